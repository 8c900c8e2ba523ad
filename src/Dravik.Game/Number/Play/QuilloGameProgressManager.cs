/*
 * Describes the number puzzle to the hub and starts the level chosen there. Its counts come from
 * NumPuzzleLevelConfig and are the same for every chapter and stage, so those arguments are
 * ignored. Won levels go to the base class through DidPlay.
 */
using Dravik.Game.Hub;

namespace Dravik.Game.Number;

/// <summary>The number puzzle as the hub sees it.</summary>
public sealed class QuilloGameProgressManager() : StoredSelectionController(Names)
{
    public const string LocalSavedLastPlayedStageKey = "Quillo_Game_Last_Played_Stage_Key";
    public const string LocalSavedLastPlayedChapterKey = "Quillo_Game_Last_Played_Chapter_Key";

    private const string ConfigName = "QuilloGameSelectionConfig";

    /// <summary>
    /// The two last-played keys name stored values, so changing their text would cut players off
    /// from what was saved under the old one.
    /// </summary>
    private static readonly SelectionNames Names = new(
        "quillo", GameKind: 3, ConfigName, chapter => $"NumPuzzle_Chapter{chapter + 1}",
        LocalSavedLastPlayedStageKey, LocalSavedLastPlayedChapterKey);

    private static readonly string[] ChapterNames = ["NOVICE", "REGULAR", "ADVANCED", "EXPERT"];

    public static QuilloGameProgressManager Instance => Run.Current.Get<QuilloGameProgressManager>();

    public override int ChapterCount() => NumPuzzleLevelConfig.Chapters;

    /// <summary>
    /// An index outside the four names gives an empty string instead of an exception.
    /// </summary>
    public override string ChapterName(int chapterIndex) => ChapterNames.ElementAtOrDefault(chapterIndex) ?? "";

    public override int ChapterStageCount(int chapterIndex) => NumPuzzleLevelConfig.StagesPerChapter;

    public override int StageGameCount(int chapterIndex, int stage) => TotalGames(stage);

    public int TotalGames(int stage) => NumPuzzleLevelConfig.LevelsPerStage;

    /// <summary>Records a won level.</summary>
    public void DidPlay(int chapter, int stage, int level) => RecordClear(chapter, stage, level);

    [Resource(ConfigName)]
    internal static GameSelectionConfigObject BuildConfig() => SelectionConfigs.FromAtlas(
        "QuilloGameSelection", "NUMBERS", Theme.Number, NumPuzzleLevelConfig.Chapters, NumPuzzleLevelConfig.StagesPerChapter) with
    {
        StageItemViewName = DravikStageSelectionItem.SpringingViewName,
        GameSelectionRowViewName = DravikGameSelectionRow.ForwardViewName,
    };

    protected override void StartLevel(int chapter, int stage, int game)
    {
        // Must be set before Open, because the view's Start loads Model.curlevel. Chapter 0, stage
        // 2, game 4 leads to the fifth board of num_puzzle_1_3.
        NumPuzzleGameManager.Instance.curlevel = new NumPuzzleLevelConfig(chapter, stage, game);
        NumPuzzleGameView.Open();
    }
}
