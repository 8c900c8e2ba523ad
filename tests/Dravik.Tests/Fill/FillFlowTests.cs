/*
 * Follows the fill game across its windows: guide, levels, results, grid, daily puzzles and home.
 * Many cases strike during the car's drive, between the last drawn cell and the results. By then
 * the win must already be recorded, and it must be recorded once, whatever closes, skips or kills
 * the drive. Player.Solve leaves the game in that drive, while game.Solve goes on to the results.
 * Progress is read from the managers' shared instances, and labels and the top view show what the
 * player would see.
 */
using Dravik.Engine;
using Dravik.Game.Economy;
using Dravik.Game.Fill;
using Dravik.Game.Frame;
using Dravik.Game.Hub;
using Dravik.Game.Services;
using Dravik.Headless;
using Dravik.Headless.Fill;

namespace Dravik.Tests.Fill;

public class FillFlowTests
{
    private const string FillButton = "connectButton";
    private const string NextButton = "nextGameBtn";

    [Fact]
    public void The_tutorial_leads_to_the_first_level_and_a_win_outlives_a_kill_during_the_drive()
    {
        using var game = TestGame.AtHome(tutorialsDone: true);
        // AtHome has marked the tutorials as done, so the guide has to be asked for again.
        CommonDataManager.Instance.ShowGuide = true;
        game.Tap(FillButton);
        game.Wait(1);
        Assert.Equal(QXGuideView.ViewName, game.TopView);
        Assert.True(game.Shows("FingerImg"));
        game.Solve();
        // Solving the guide is not a finished level.
        Assert.Equal(0, QXStageProgessManager.Instance.TotalFinishedGames());

        game.TapWhenReady(NextButton);
        Assert.Equal("Lv. 1", game.Text("levelTxt"));
        game.Player!.Solve(game);
        // The app is killed while the car still drives, so Lv. 2 below proves that the win was
        // saved before the drive ended.
        game.Restart();
        game.WaitForHome();
        game.Tap(FillButton);

        Assert.Equal("Lv. 2", game.Text("levelTxt"));
    }

    [Theory]
    [InlineData("hintButton")]
    [InlineData("restartButton")]
    [InlineData("skipButton")]
    [InlineData("backButton")]
    [InlineData("homeButton")]
    public void A_double_click_during_the_drive_only_skips_it(string control)
    {
        using var game = AtFirstLevel();
        var window = game.Find<QXRunView>()!;
        // Switched on before solving, since the play event checked below is read from the log.
        Log.Enabled = true;
        game.Player!.Solve(game);

        // The first click skips the drive. The second lands where the control was and must reach
        // neither it nor the results.
        game.TapAt(window.Node.Find(control)!.WorldRect.Centre, times: 2);
        Assert.Equal(DravikGameClearance.ViewName, game.TopView);
        // Called directly, past the pointer, to show that the finished window itself ignores them.
        // The wait then leaves time for a second result to appear if the drive were still running.
        window.OnHintBtn();
        window.ResetButton();
        window.SkipCarMoveAnimation();
        game.Wait(8);

        Assert.True(Assert.Single(game.Run.Root.GetAllInChildren<DravikGameClearance>()).IsFirstFinishThisGameLevel);
        Assert.Single(game.LinesAfter("EventLogger: play_fill_games"));
        Assert.Empty(game.LinesAfter("EventLogger: click_hint"));

        game.Tap(NextButton);
        Assert.Equal("Lv. 2", game.Text("levelTxt"));
        game.Solve();
        Assert.Equal(DravikGameClearance.ViewName, game.TopView);
    }

    [Fact]
    public void Quitting_during_the_drive_still_fills_the_chest()
    {
        using var game = AtFirstLevel();
        game.Player!.Solve(game);

        game.QuitAndRestart();

        // The chest counts the game although the drive never reached its end.
        Assert.Equal(1, OpenChestManager.Instance.GamePlayedForCurrentChest);
    }

    [Fact]
    public void A_window_that_is_closed_during_the_drive_opens_nothing_over_home()
    {
        using var game = AtFirstLevel();
        game.Player!.Solve(game);

        // Home is requested without any button. The wait outlasts the drive, whose end must not
        // open the results over home.
        MessageBus.Post(QXHomeEvent.BackToHome);
        game.Wait(8);

        Assert.Equal(DravikHomeView.ViewName, game.TopView);
        Assert.Equal(1, QXStageProgessManager.Instance.TotalFinishedGames());
    }

    [Fact]
    public void Back_opens_the_grid_from_which_a_replay_is_no_first_clear()
    {
        using var game = AtFirstLevel();
        game.Solve();
        game.TapWhenReady(NextButton);
        game.TapWhenReady("backButton");
        game.Wait(2);

        // The grid's labels share one node name, so level 1 is picked by its text.
        game.Tap(game.FindAll("gameNumber").First(label => label.Require<Text>().Value == "1"));
        game.Solve();

        Assert.False(game.Find<DravikGameClearance>()!.IsFirstFinishThisGameLevel);
    }

    [Theory]
    [InlineData("garbled", "backButton", DravikGameSelectionView.ViewName)]
    [InlineData(null, "homeButton", DravikHomeView.ViewName)]
    public void A_damaged_or_missing_level_is_logged_and_can_be_left(string? firstLine, string wayOut, string leadsTo)
    {
        var packed = ContentFolder.Shipped.ReadText(QXDataParse.LevelFile)!;
        // The slice keeps the line break, so the damaged line takes the place of level 1 and later
        // levels keep their numbers. Null removes the file altogether.
        var file = firstLine == null ? null : firstLine + packed[packed.IndexOf('\n')..];
        using var game = AtFirstLevel(new GameOptions().WithFile(QXDataParse.LevelFile + ".txt", file));
        game.Wait(1);

        Assert.True(game.Shows("loadFailure"));
        Assert.Contains(game.Platform.Faults, line => line.StartsWith("Fill level 1 ", StringComparison.Ordinal));
        // TapAt presses the position without the checks by which Tap refuses a covered node. The
        // hint button must do nothing here.
        game.TapAt(game.Find("hintButton").WorldPosition);
        game.Tap(wayOut);
        Assert.Equal(leadsTo, game.TopView);

        var second = QXDataParse.ParseStringByLine(packed.Split('\n')[1], DataMapStore.Instance.FillScriptableObject)!;
        var loaded = QXGameLevelDataManager.Instance.GetStageMapData(new QXStageModel { StageIndex = 1 });
        // With one garbled line the second level still loads with its own path; with no file there
        // is none to load.
        Assert.Equal(firstLine == null ? null : QXMapData.BuildMap(second).Path, loaded?.Path);
    }

    [Fact]
    public void The_three_daily_puzzles_follow_in_one_window_record_no_level_and_leave_the_grid_ordinary()
    {
        using var game = TestGame.AtHome(tutorialsDone: true);
        var daily = DailyChallengesManager.Instance;
        var handedOver = new List<UserCoinManager.GameTypeForCoin>();
        // Assignment replaces whatever handler was set, so the list receives the hand-over.
        daily.ChallengePassedAction = handedOver.Add;
        var first = daily.CurFill;
        QXGameConroller.Instance.EnterGame(new QXStageModel { LevelIndex = first.stage, StageIndex = first.game });
        // Set after EnterGame and before the frame in which the window's title is checked.
        QXGameConroller.Instance.isDailyPuzzle = true;
        game.Step();

        for (var puzzle = 1; puzzle <= 3; puzzle++)
        {
            Assert.Equal($"Daily Puzzle 3-{puzzle}", game.Text("levelTxt"));
            Assert.Equal(new GameSelectionInfo(0, daily.CurFill.stage, daily.CurFill.game), game.Find<QXRunView>()!.Level);
            game.Player!.Solve(game);
            // The second tap lands after the skip and must not count the puzzle twice.
            game.TapAt(game.Find("skipButton").WorldPosition, times: 2);
            Assert.Equal(puzzle, daily.fillgameProgress);
            game.Find<DailyPuzzlesClearanceView>()!.ProcceedToNextGame(false);
        }

        // Three puzzles cause a single hand-over.
        Assert.Equal([UserCoinManager.GameTypeForCoin.Fill], handedOver);
        Assert.Equal(DravikHomeView.ViewName, game.TopView);
        Assert.Equal(0, QXStageProgessManager.Instance.TotalFinishedGames());

        // Home's fill button is not the only way back in: a level of the grid is no daily puzzle either.
        QXStageProgessManager.Instance.DidClickGameItem(0, 0, 0);
        game.Step();
        Assert.Equal("Lv. 1", game.Text("levelTxt"));
        game.Solve();
        Assert.Equal(DravikGameClearance.ViewName, game.TopView);
        // The grid level counts as a finished level and leaves the daily progress at 3.
        Assert.Equal((1, 3), (QXStageProgessManager.Instance.TotalFinishedGames(), daily.fillgameProgress));
    }

    [Fact]
    public void Moving_on_to_level_18_offers_the_host_its_redeem_guide_with_the_mirrored_coins()
    {
        using var game = FillGame.AtLevel(1, 1, new GameOptions().WithHost());
        QXCoinManager.Instance.IncreaseCoinsForWatchVideo(20);
        // The host's user has 80 coins while 20 were added on the game's side. The message must
        // carry the host's 80, neither 20 nor 100.
        VelqaUserInfoCache.Instance.setUser("""{"user_id": "7", "coins": 80}""");

        for (var level = 0; level < 2; level++)
        {
            game.Solve();
            game.Find<DravikGameClearance>()!.ProcceedToNextGame(false);
        }

        // Two levels are won, yet the message goes out once.
        var sent = Assert.Single(game.Host.Received, message => message.Name == "qx_try_show_redeem_guide");
        Assert.Equal("""{"coins":80}""", sent.Text);
    }

    private static TestGame AtFirstLevel(GameOptions? options = null)
    {
        var game = TestGame.AtHome(tutorialsDone: true, options);
        game.Tap(FillButton);
        return game;
    }
}
