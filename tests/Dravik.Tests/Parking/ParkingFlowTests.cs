/*
 * Follows the parking game from screen to screen: tutorial, levels, daily puzzles, quitting,
 * broken level files and old save records. Many tests act between the winning move and the
 * clearance screen, where a win could be lost or counted twice. They use Player.Solve and then
 * choose how long to wait. Restart or QuitAndRestart before the last checks makes the answers come
 * from what was saved. Chapters, stages and levels count from 0, while the labels on screen count
 * from 1.
 */
using Dravik.Engine;
using Dravik.Game.Economy;
using Dravik.Game.Hub;
using Dravik.Game.Parking;
using Dravik.Headless;

namespace Dravik.Tests.Parking;

public class ParkingFlowTests
{
    /// <summary>
    /// The start of the log line for a finished level; the level's name follows, as in level_1.
    /// </summary>
    private const string Finished = "[EventLogger_GameTrack]-OnFinishGameLevel: level->";

    private static DravikGameSelectionDataManager Progress => DravikGameSelectionDataManager.Instance;

    [Fact]
    public void A_new_player_is_led_through_the_tutorial_into_the_levels_and_keeps_them_after_a_kill()
    {
        using var game = TestGame.AtHome();
        game.TapWhenReady("playButton");
        var cars = ParkingPlayer.Board(game).ParkingLot.Cars;

        ParkingPlayer.Drag(game, 0, -1);
        game.Wait(0.3);
        // One step was not enough: the guide still asks for car 0 and keeps the others locked.
        Assert.Equal([true, false, false], ParkingPlayer.Board(game).vehicles.Select(car => car.CanMove));
        Assert.True(game.Shows("guideFinger"));
        ParkingPlayer.Drag(game, 0, -1);
        game.Wait(0.3);
        // Car 0 has now reached column 0, and pulling it back must no longer move it.
        ParkingPlayer.Drag(game, 0, 1);
        Assert.Equal(0, cars[0].x);
        game.Solve();
        // The tutorial lot is not a level, so solving it adds nothing to the count.
        Assert.Equal(0, Progress.TotalFinishedGames());

        game.TapWhenReady("nextGameBtn");
        Assert.Equal("Lv. 1", game.Text("levelTxt"));
        game.Solve();
        game.TapWhenReady("nextGameBtn");
        Assert.Equal("Lv. 2", game.Text("levelTxt"));
        game.Solve();
        // The game is stopped without a tap on the next button, so the second win must have been
        // saved by itself.
        game.Restart();
        game.WaitForHome();

        Assert.Equal("Lv. 3", game.Text("currentGame"));
        Assert.False(PlayingManager.getInstance().ShouldShowGuide());
    }

    [Fact]
    public void Hints_alone_win_the_very_last_level()
    {
        // A chapter has 11 stages of 240 levels, 2640 in all, so this is 9 × 2640 + 10 × 240 + 239
        // = 26399, the last index.
        using var game = ParkingGame.AtLevel(9, 10, 239);

        while (!PlayingManager.getInstance().DidTargetCarMoveOut())
            ParkingGame.Hint(game);
        Assert.Equal(1.2, game.WaitForView(DravikGameClearance.ViewName), 0.06);
        var view = game.Find<DravikGameClearance>()!;
        Assert.Equal((26_399, true), (view.GameGlobalIndex, view.IsFirstFinishThisGameLevel));
        Assert.InRange(view.HintsUsed, 9, 10);
        game.Restart();
        game.WaitForHome();

        // Hints cost no stars, and with no level to follow, the place stays on the last chapter
        // and stage.
        Assert.Equal(3, Progress.GameStars(9, 10, 239));
        Assert.Equal((9, 10), (Progress.LatestPlayedChapterIndex(), Progress.LatestPlayedStageIndex(9)));
    }

    /// <summary>
    /// Home and back leave at once, while restart and retreat are ignored and the clearance screen
    /// still comes. The finish must be logged once in each case.
    /// </summary>
    [Theory]
    [InlineData("homeButton", 0, DravikHomeView.ViewName)]
    [InlineData("homeButton", 0.6, DravikHomeView.ViewName)]
    [InlineData("backButton", 0, "DravikSelectGameView")]
    [InlineData("backButton", 1.1, "DravikSelectGameView")]
    [InlineData("restartButton", 0, DravikGameClearance.ViewName)]
    [InlineData("retreatButton", 0.1, DravikGameClearance.ViewName)]
    public void A_button_pressed_during_the_drive_out_neither_loses_nor_doubles_the_win(string button, double after, string view)
    {
        using var game = ParkingGame.AtLevel();
        Log.Enabled = true;

        game.Player!.Solve(game);
        game.Wait(after);
        game.TapAt(game.Find(button).WorldPosition);
        game.Wait(3);

        Assert.Equal(view, game.TopView);
        Assert.Equal(["level_1"], game.LinesAfter(Finished));
        // The second level is now the first one open and not yet played, so the first was saved as
        // finished.
        Assert.Equal(new GameSelectionInfo(0, 0, 1), Progress.MinPlayableButNotPlayedGame());
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 0.6)]
    [InlineData(true, 0)]
    [InlineData(true, 0.6)]
    [InlineData(true, 1.5)]
    public void Quitting_after_the_winning_move_keeps_the_win_once(bool daily, double after)
    {
        using var game = daily ? TestGame.AtHome(tutorialsDone: true) : ParkingGame.AtLevel();
        if (daily)
            ParkingGameUI.OpenDaily(() => { });
        game.Step();

        game.Player!.Solve(game);
        game.Wait(after);
        game.QuitAndRestart();
        game.WaitForHome();

        // A daily win counts towards the daily puzzles alone and a level win towards the levels
        // alone; the chest counts levels.
        var counted = (DailyChallengesManager.Instance.parkinggameProgress, Progress.TotalFinishedGames());
        Assert.Equal(daily ? (1, 0) : (0, 1), counted);
        Assert.Equal(daily ? 0 : 1, OpenChestManager.Instance.GamePlayedForCurrentChest);
    }

    [Fact]
    public void A_chapters_last_level_leads_to_the_next_landscape()
    {
        using var game = ParkingGame.AtLevel(1, 10, 239);

        game.Solve();
        game.TapWhenReady("nextGameBtn");

        // Level index 2640 + 2400 + 239 = 5279 is shown as 5280, so the next chapter opens with
        // 5281.
        Assert.Equal("Lv. 5281", game.Text("levelTxt"));
        Assert.Equal("dravik_bg_2", game.Find<ParkingGameUI>()!.GamePlayBg.Image.Sprite!.Name);
    }

    [Fact]
    public void Daily_puzzles_follow_each_other_count_when_left_early_and_clear_no_level()
    {
        using var game = TestGame.AtHome(tutorialsDone: true);
        var (daily, passed) = (DailyChallengesManager.Instance, 0);
        ParkingGameUI.OpenDaily(() => passed++);
        game.Step();

        Assert.Equal("Daily Puzzle 1-1", game.Text("levelTxt"));
        game.Solve();
        game.TapWhenReady("nextGameBtn");
        // By now the daily manager has moved on, so CurParking names the second puzzle, and the
        // lot on screen must be its board.
        var second = DravikPuzzleDataLoader.Instance.GetBoard(4, daily.CurParking.stage, daily.CurParking.game);
        Assert.Equal("Daily Puzzle 1-2", game.Text("levelTxt"));
        Assert.Equal(second, ParkingPlayer.Board(game).layoutString);
        game.Player!.Solve(game);
        // Leaving straight after the winning move must still count the puzzle and call the
        // callback a second time.
        game.Tap("backButton");
        game.Wait(2);

        Assert.Equal(DravikHomeView.ViewName, game.TopView);
        Assert.Equal((2, 2, 0), (daily.parkinggameProgress, passed, Progress.TotalFinishedGames()));
    }

    /// <summary>
    /// No content, unreadable text and an empty file must end alike: one fault, a notice on screen
    /// and a way out. Hint and restart are pressed first because there is no lot for them to work
    /// on.
    /// </summary>
    [Theory]
    [InlineData(null, "backButton", "DravikSelectGameView")]
    [InlineData("not a cipher\n", "homeButton", DravikHomeView.ViewName)]
    [InlineData("", "homeButton", DravikHomeView.ViewName)]
    public void A_level_that_does_not_load_says_so_and_can_be_left(string? file, string button, string view)
    {
        using var game = ParkingGame.AtLevel(options: new GameOptions().WithFile(ParkingLevelFiles.FileName(0), file));

        Assert.StartsWith("[Parking] Level 1 does not load.", Assert.Single(game.Platform.Faults));
        Assert.True(game.Shows("loadFailure"));
        game.Tap("hintButton");
        game.Tap("restartButton");
        game.Tap(button);

        Assert.Equal(view, game.TopView);
    }

    [Fact]
    public void A_legacy_record_hands_over_its_stars_and_its_place_before_it_goes()
    {
        // The record has gaps on purpose: a null stage, a stage without stars and a level with 0
        // stars.
        using var game = WithLegacyRecord("""
            {"latestPlayedChapterIndex":1,"chaptersProgress":[
              {"stagesProgress":[{"gameStars":[3,2,0,1],"latestPlayedGameIndex":1},null]},
              {"stagesProgress":[{},{"gameStars":[3]}],"latestPlayStageIndex":3}]}
            """);
        // A second start shows that the progress was saved in its new form and not just held in
        // memory.
        game.Restart();
        game.WaitForHome();

        // 0 stars in the record means not finished and reads as -1. That leaves three finished
        // levels here and one in the second chapter, four together.
        Assert.Equal([3, 2, -1, 1], Enumerable.Range(0, 4).Select(level => Progress.GameStars(0, 0, level)));
        Assert.Equal((4, 1), (Progress.TotalFinishedGames(), Progress.LatestPlayedGameIndex(0, 0)));
        Assert.Equal((1, 3), (Progress.LatestPlayedChapterIndex(), Progress.LatestPlayedStageIndex(1)));
        Assert.False(PlayerPrefs.HasKey(DravikGameSelectionDataManager.GameProgressKey));
    }

    /// <summary>
    /// The first record breaks off in the middle and cannot be parsed, so its text is put aside
    /// under another key. The second can be parsed but names a chapter that does not exist; it is
    /// not put aside, and the player starts at level 1.
    /// </summary>
    [Theory]
    [InlineData("""{"chaptersProgress":[{"stagesProg""", true)]
    [InlineData("""{"latestPlayedChapterIndex":40}""", false)]
    public void An_odd_legacy_record_does_not_stop_the_load_and_an_unreadable_one_is_kept(string record, bool kept)
    {
        using var game = WithLegacyRecord(record);

        Assert.Equal("Lv. 1", game.Text("currentGame"));
        Assert.Equal(kept ? record : "", PlayerPrefs.GetString(DravikGameSelectionDataManager.GameProgressKey + "_unreadable"));
    }

    /// <summary>
    /// The record is written among the saved values before the game starts, so the first load finds
    /// it.
    /// </summary>
    private static TestGame WithLegacyRecord(string record) => TestGame.AtHome(
        tutorialsDone: true,
        new GameOptions().WithSaved(() => PlayerPrefs.SetString(DravikGameSelectionDataManager.GameProgressKey, record)));
}
