/*
 * Presents the fill puzzles to the hub's selection code as a single chapter, number 0, with its
 * sizes taken from FillStages. StartLevel turns a chosen stage and game into a slot and enters it
 * through QXGameConroller, while DidPlay records a win under the same pair of numbers.
 */
using Dravik.Game.Hub;

namespace Dravik.Game.Fill;

/// <summary>The fill puzzle as the hub sees it: one chapter of eight stages.</summary>
public sealed class QXStageProgessManager() : StoredSelectionController(Names)
{
    public const string Name = "onyxline";
    public const string LocalSavedLastPlayedStageKey = "Onyxline_Last_Played_Stage_Key";
    public const string atlasName = "ConnectGameSelection";

    private const string ConfigName = "QXGameSelectionConfig";

    /// <summary>
    /// Static because it is an argument to the base constructor, where no instance member can be
    /// used yet.
    /// </summary>
    private static readonly SelectionNames Names =
        new(Name, GameKind: 2, ConfigName, StoreName: _ => "onyxline_game", LocalSavedLastPlayedStageKey);

    public static QXStageProgessManager Instance => Run.Current.Get<QXStageProgessManager>();

    public override int ChapterCount() => 1;

    public override int ChapterStageCount(int chapterIndex) => FillStages.Count;

    public override int StageGameCount(int chapterIndex, int stage) => TotalGames(stage);

    public int TotalGames(int stage) => FillStages.LevelsIn(stage);

    /// <summary>Records a won level.</summary>
    public void DidPlay(int stage, int game) => RecordClear(0, stage, game);

    [Resource(ConfigName)]
    internal static GameSelectionConfigObject BuildConfig() =>
        SelectionConfigs.FromAtlas(atlasName, "FILL", Theme.Fill, chapters: 1, FillStages.Count) with
        {
            StageItemViewName = DravikStageSelectionItem.SpringingViewName,
        };

    protected override void StartLevel(int chapter, int stage, int game)
    {
        // A level of the grid is never a daily puzzle, whatever was played last.
        QXGameConroller.Instance.isDailyPuzzle = false;
        // The hub's stage becomes LevelIndex and its game StageIndex; the new slot has no MapData
        // at this point.
        QXGameConroller.Instance.EnterGame(new QXStageModel { LevelIndex = stage, StageIndex = game });
    }
}
