using Dravik.Game.Hub;

namespace Dravik.Game.Pipe;

/// <summary>The level being played outside daily mode, and whether the tutorial is done.</summary>
public sealed class PlumberGameManager : Singleton<PlumberGameManager>
{
    private const string GuideKey = "PlumberGuide";

    public PlumberGamelevel curlevel { get; set; } = FirstUncleared;

    private static PlumberGamelevel FirstUncleared => Address(PlumberGameProgressManager.Instance.MinPlayableButNotPlayedGame());

    /// <summary>The way in from home: the tutorial until it is done, and then the first level that is not cleared.</summary>
    public void EnterFromHome()
    {
        if (ShouldPlumberShowGuide())
            WindowManagerV2.ShowScreen<PlumberGameGuideView>(PlumberGameGuideView.ViewName);
        else
            PlumberGameView.Open(FirstUncleared);
    }

    /// <summary>The last level is followed by itself.</summary>
    public PlumberGamelevel GetNextLevel(PlumberGamelevel level) =>
        Address(PlumberGameProgressManager.Instance.NextGameInfo(0, level.stage, level.level));

    public bool ShouldPlumberShowGuide() => PlayerPrefs.GetString(GuideKey).Length == 0;

    public static void CompletePlumberGuide()
    {
        PlayerPrefs.SetString(GuideKey, "Completed");
        PlayerPrefs.Save();
    }

    private static PlumberGamelevel Address(GameSelectionInfo level) => new(level.Stage, level.Game);
}
