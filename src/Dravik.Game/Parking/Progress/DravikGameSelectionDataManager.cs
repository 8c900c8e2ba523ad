/*
 * Gives the hub the chapters, stages and games of the parking game, and starts levels through
 * PlayingManager. LoadShape fills the chapter table on which the counts rest, and MigrateProgress
 * needs that table to move an old progress record into the chapter stores. Clears go through
 * RecordClear of the base class, and DidRecordClear reports them as finished.
 */
using Dravik.Game.Hub;

namespace Dravik.Game.Parking;

/// <summary>The parking game as the hub sees it. Its shape comes from the chapter table.</summary>
public sealed class DravikGameSelectionDataManager() : StoredSelectionController(Names)
{
    public const string Name = "dravik";
    /// <summary>
    /// The saved keys below must keep their exact text, or progress stored under them is no longer
    /// found.
    /// </summary>
    public const string LocalSavedLastPlayedStageKey = "Mazelot_Game_Last_Played_Stage_Key";
    public const string LocalSavedLastPlayedChapterKey = "Mazelot_Game_Last_Played_Chapter_Key";
    public const string GameProgressKey = "Dravik_GameStars";

    private const string ConfigName = "DravikGameSelectionConfig";

    private static readonly SelectionNames Names = new(
        Name, GameKind: 0, ConfigName, chapter => $"Mazelot_Chapter{chapter + 1}",
        LocalSavedLastPlayedStageKey, LocalSavedLastPlayedChapterKey);

    /// <summary>
    /// Empty until LoadShape succeeds. If the table cannot be loaded it stays so, and the game has
    /// no chapters.
    /// </summary>
    private DravikChaptersConfig mChapterConfig = new();

    public static DravikGameSelectionDataManager Instance => Run.Current.Get<DravikGameSelectionDataManager>();

    public override int ChapterCount() => mChapterConfig.chapters.Count;

    public override string ChapterName(int chapterIndex) => Row(chapterIndex)?.name ?? "";

    public override int ChapterStageCount(int chapterIndex) => Row(chapterIndex)?.stages_count ?? 0;

    /// <summary>
    /// The stage is not looked at, since all stages of a chapter have the same number of games.
    /// </summary>
    public override int StageGameCount(int chapterIndex, int stage) => Row(chapterIndex)?.game_count_in_each_stage ?? 0;

    /// <summary>Every clear earns three stars, however many steps it took.</summary>
    public void UpdateProgressAfterFinishingGame(int chapter, int stage, int game, int stepCount) =>
        RecordClear(chapter, stage, game);

    [Resource(ConfigName)]
    internal static GameSelectionConfigObject BuildConfig() =>
        SelectionConfigs.FromAtlas("GameSelection", "PARKING", Theme.Parking, chapters: 10, stages: 11);

    protected override void StartLevel(int chapter, int stage, int game) =>
        PlayingManager.getInstance().Play(new(chapter, stage, game));

    protected override void DidRecordClear(int chapter, int stage, int game) =>
        DravikGamePlayInfos.RecordGameFinished(chapter, stage, game);

    protected override void LoadShape()
    {
        try
        {
            // The table is assigned before the levels are read ahead, so a failure there still
            // leaves the chapters usable.
            mChapterConfig = DravikChaptersConfig.Load(Run.Current.Content);
            DravikPuzzleDataLoader.Instance.ReadAhead();
        }
        catch (InvalidDataException error)
        {
            Log.Fault("[Parking] " + error.Message);
        }
    }

    // The old record goes only after all that it holds has been saved in the new stores.
    protected override void MigrateProgress()
    {
        var text = PlayerPrefs.GetString(GameProgressKey);
        // Without chapters there is nowhere to carry the stars, so the old record is left for a
        // later run.
        if (text == "" || ChapterCount() == 0)
            return;
        if (DravikGameProgress.FromJson(text) is { } legacy)
        {
            for (var chapter = 0; chapter < ChapterCount(); chapter++)
                CarryStarsOver(chapter, legacy.Chapter(chapter)?.stagesProgress ?? []);
            var last = Math.Clamp(legacy.latestPlayedChapterIndex, 0, ChapterCount() - 1);
            // A saved stage beyond the table falls back to the last one: 14 in a chapter of 11
            // stages becomes 10. A chapter without stages gives -1, which the Max below lifts to
            // 0.
            var stage = Math.Min(legacy.Chapter(last)?.latestPlayStageIndex ?? 0, ChapterStageCount(last) - 1);
            SetLastPlayed(last, Math.Max(0, stage));
        }
        else
            GameProgressManager.KeepAside(GameProgressKey, text);
        // Also reached when the text could not be read, but only after KeepAside has been given
        // it.
        PlayerPrefs.DeleteKey(GameProgressKey);
    }

    private void CarryStarsOver(int chapter, List<DravikStageProgress?> stages)
    {
        // Stages and games beyond the current table are dropped, and a null stage counts as one
        // without stars.
        foreach (var (stage, old) in stages.Take(ChapterStageCount(chapter)).Index())
        {
            var record = Store(chapter).progress.GetStageProgress(stage);
            foreach (var (game, stars) in (old?.gameStars ?? []).Take(StageGameCount(chapter, stage)).Index())
            {
                // Only a better result is written, so a migration that was cut short can run again
                // without lowering newer stars.
                if (stars > record.StarsReward(game))
                    record.DidFinishGame(game, stars);
            }
            // The last played game is carried over only if it has stars in the new record.
            if (old != null && record.StarsReward(old.latestPlayedGameIndex) > 0)
                record.LastPlayedGame = old.latestPlayedGameIndex;
        }
        Store(chapter).SaveCurrentProgress();
    }

    /// <summary>
    /// Null for an index outside the table, which the callers turn into an empty name or a count of
    /// 0.
    /// </summary>
    private DravikChapterBaseInfo? Row(int chapter) =>
        chapter >= 0 && chapter < ChapterCount() ? mChapterConfig.chapters[chapter] : null;
}
