/*
 * Checks how level progress is saved, read back and walked through, on a made-up puzzle of ten
 * levels that can be followed by hand. Some steps use GameProgressManager directly, the others go
 * through Toy, whose Clear records a win without any play. A TestGame has to exist before a store
 * or Toy is made, and Toy has to load its data before it is asked anything. Results are read from
 * level states, from the raw text in PlayerPrefs and from a task that listens for clears.
 */
using Dravik.Engine;
using Dravik.Game.Hub;
using Dravik.Headless;
using TaskEvent;
using static Dravik.Game.Hub.GameCompleteState;

namespace Dravik.Tests.Hub;

public class ProgressTests
{
    /// <summary>
    /// Toy names the store of chapter 0 "toy0" as well, so text put under this key is what
    /// Toy.Loaded reads.
    /// </summary>
    private const string Key = "toy0_game_progress_key";

    [Fact]
    public void A_store_keeps_its_saved_format_and_never_lowers_its_reach()
    {
        using var game = TestGame.Empty();
        var store = new GameProgressManager("toy0");

        // Clearing level 5 opens level 6. The clear of level 2 then changes the level last played
        // but leaves the reach at 6, and a finish with no stars on level 9 leaves no trace in the
        // saved text.
        store.DidFinishGame(1, 5, shouldSave: false);
        store.DidFinishGame(1, 2, shouldSave: false);
        store.progress.GetStageProgress(1).DidFinishGame(9, starCount: 0);
        store.UnlockStagePermanently(1, false, 5);
        store.UnlockStage(1);

        // Level 0 was skipped, yet lies below the reach of 6 and so counts as playing, not as
        // locked; 7 is the first one out of reach.
        Assert.Equal([playing, played, playing, future_play], new[] { 0, 2, 6, 7 }.Select(level => store.GameState(1, level)));
        // A raw string cannot begin its content with a quote, so the second half starts with a
        // space, and TrimStart, which binds to that half alone, takes it off again.
        Assert.Equal(
            """{"StageProgresses":{"1":{"GameStarResult":{"5":3,"2":3},"LastPlayedGame":2,"MaxPlayableGame":6,"""
            + """ "isUnlockPermanently":true,"m_IsFreeTrialStage":false,"m_FreeTrialGamesCount":0}}}""".TrimStart(),
            PlayerPrefs.GetString(Key));
    }

    [Theory]
    [InlineData("""{"StageProgresses":{"0":{"GameStarRes""")]
    [InlineData("null")]
    [InlineData("""{"StageProgresses":null}""")]
    [InlineData("""{"StageProgresses":{"0":null}}""")]
    [InlineData("""{"StageProgresses":{"0":{"GameStarResult":null}}}""")]
    public void An_unreadable_store_starts_empty_and_is_kept_beside_an_earlier_one(string text)
    {
        using var game = TestGame.Empty();
        // The name for a damaged copy is already taken here, so the new copy must go to the one
        // ending in _2 and leave the earlier text untouched.
        PlayerPrefs.SetString(Key + "_unreadable", "earlier");
        PlayerPrefs.SetString(Key, text);

        Assert.Equal(0, Toy.Loaded().TotalFinishedGames());

        Assert.Equal("earlier", PlayerPrefs.GetString(Key + "_unreadable"));
        Assert.Equal(text, PlayerPrefs.GetString(Key + "_unreadable_2"));
        Assert.Contains(Key, Assert.Single(game.Platform.Faults));
    }

    [Fact]
    public void Playing_on_visits_every_level_once_in_the_order_of_the_global_index()
    {
        using var game = TestGame.Empty();
        var toy = Toy.Loaded();
        // The default value is chapter 0, stage 0, level 0, which is where the walk starts.
        GameSelectionInfo level = default;

        for (var index = 0; index < 10; index++)
        {
            Assert.Equal(level, toy.MinPlayableButNotPlayedGame());
            // The index counts the levels of earlier chapters and stages: level 2 of stage 1 in
            // chapter 1 is 5 + 2 + 2 = 9, the last of the ten.
            Assert.Equal(index, toy.GameGlobalIndex(level.Chapter, level.Stage, level.Game));
            Assert.Equal(playing, toy.GameState(index));
            toy.Clear(level.Chapter, level.Stage, level.Game);
            Assert.Equal(played, toy.GameState(index));
            level = toy.NextGameInfo(level.Chapter, level.Stage, level.Game);
        }

        // After the last level there is no next one, so the walk stays where it is. With nothing
        // left to play, the search falls back to the first level, and an index outside 0 to 9
        // counts as played.
        Assert.Equal(new(1, 1, 2), level);
        Assert.Equal(default, toy.MinPlayableButNotPlayedGame());
        Assert.Equal((10, 10, 4), (toy.TotalGames(), toy.TotalFinishedGames(), toy.TotalStages()));
        Assert.Equal((played, played), (toy.GameState(-1), toy.GameState(10)));
    }

    [Fact]
    public void A_clear_and_the_place_last_played_survive_a_kill_and_the_next_chapter_is_opened()
    {
        using var game = TestGame.Empty();
        Toy.Loaded().Clear(0, 1, 2);
        game.Step();

        game.Restart();

        var toy = Toy.Loaded();
        // An uncleared level gives -1 stars, which keeps it apart from a clear. With levels 0 and
        // 1 still open, the stage stays at playing.
        Assert.Equal((3, -1), (toy.GameStars(0, 1, 2), toy.GameStars(0, 1, 1)));
        Assert.Equal((1, 2, playing), (toy.LatestPlayedStageIndex(0), toy.LatestPlayedGameIndex(0, 1), toy.StageState(0, 1)));
        // Level 2 of stage 1 ends chapter 0, so its clear opens the next chapter even though
        // levels before it were skipped.
        Assert.Equal(playing, new GameProgressManager("toy1").GameState(0, 0));
    }

    [Fact]
    public void A_pick_in_the_grid_remembers_the_chapter_but_not_the_stage_and_home_remembers_neither()
    {
        using var game = TestGame.Empty();
        var toy = Toy.Loaded();

        toy.DidClickGameItem(1, 1, 2);
        toy.StartFirstOpenLevel();

        Assert.Equal([new(1, 1, 2), new(0, 0, 0)], toy.Started);
        // Chapter 1 stays stored although the second start went to chapter 0.
        Assert.Equal((1, 0), (PlayerPrefs.GetInt("toy_chapter"), PlayerPrefs.GetInt("toy_stage")));
    }

    [Fact]
    public void The_tasks_hear_of_each_first_clear_and_of_the_one_that_fills_a_stage()
    {
        using var game = TestGame.Empty();
        var (toy, task) = (Toy.Loaded(), new ListeningTask());
        TaskManager.Instance.TaskList.Add(task);

        // Level 1 is reported once, its repeat is not, then level 0 brings both its own report and
        // the one for the full stage, in that order.
        foreach (var level in new[] { 1, 1, 0, 0 })
            toy.Clear(1, 0, level);

        Assert.Equal(["level 2", "level 2", "stage 2"], task.Heard);
    }

    private sealed class ListeningTask : BaseTask, ITaskEventGamePlay, ITaskEventGameStageFinish
    {
        /// <summary>
        /// Both kinds of event go into one list, so their order can be checked too.
        /// </summary>
        public List<string> Heard { get; } = [];

        public override void ParseData(TaskLocalDataModel dataModel) { }

        public void GameDidPlay(int gameType) => Heard.Add($"level {gameType}");

        public void GameStageDidFinish(int gameType) => Heard.Add($"stage {gameType}");
    }

    /// <summary>Two chapters, each with a stage of two levels and one of three.</summary>
    private sealed class Toy()
        : StoredSelectionController(new("toy", 2, "", chapter => $"toy{chapter}", "toy_stage", "toy_chapter"))
    {
        public List<GameSelectionInfo> Started { get; } = [];

        public static Toy Loaded()
        {
            var toy = new Toy();
            toy.InitData();
            return toy;
        }

        public void Clear(int chapter, int stage, int game) => RecordClear(chapter, stage, game);

        public override int ChapterCount() => 2;

        public override int ChapterStageCount(int chapterIndex) => 2;

        public override int StageGameCount(int chapterIndex, int stage) => 2 + stage;

        /// <summary>
        /// Records the level instead of opening a view, so a test can see which one was chosen.
        /// </summary>
        protected override void StartLevel(int chapter, int stage, int game) => Started.Add(new(chapter, stage, game));
    }
}
