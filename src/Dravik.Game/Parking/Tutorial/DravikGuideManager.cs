/*
 * Steps through a fixed list of car moves on guided levels and records in PlayerPrefs, by chapter,
 * stage and game, that a level's guide is finished. BeginGuidingOnCrtGame has to come first: until
 * then the list is empty and no step is current.
 */
namespace Dravik.Game.Parking;

/// <summary>One guided step: the car to drag, and by how many cells.</summary>
public sealed record DravikGuideModel(int vId, int vMove);

/// <summary>Keeps the guided steps of single levels. No screen uses it at present.</summary>
public sealed class DravikGuideManager : MonoSingleton<DravikGuideManager>
{
    private static readonly int[] GuidedLevels = [0, 4];
    private static readonly DravikGuideModel[] Configuration = [new(1, 2), new(3, -1), new(2, 4)];

    private readonly List<DravikGuideModel> steps = [];

    public int crtStep { get; private set; }

    private static PlayingManager State => PlayingManager.getInstance();

    private static string Key => $"{PlayingManager.GuideKey}{State.chapter}{State.stage}{State.game}";

    public void BeginGuidingOnCrtGame()
    {
        if (GuidedLevels.Contains(State.game))
            steps.AddRange(Configuration);
        crtStep = 0;
    }

    public DravikGuideModel? GetCurrentGuideModel() => steps.ElementAtOrDefault(crtStep);

    public bool IsCurrentGameDuringGuiding() => crtStep < steps.Count;

    public bool ShouldShowGuideOnCrtGame() => GuidedLevels.Contains(State.game) && PlayerPrefs.GetString(Key) == "";

    public void CompleteOneGuideStepOnCrtGame()
    {
        // Saves only on the call that reaches the end, the third for three steps; with an empty
        // list crtStep becomes 1, not 0, and nothing is saved.
        if (++crtStep == steps.Count)
            PlayerPrefs.SetString(Key, PlayingManager.GuideCompleted);
    }
}
