/*
 * Plays the pipe game in a headless run: taps go in at points, frames are stepped by hand, and
 * results are read from labels, views, the board and the managers. A level goes from turned tiles
 * to a recorded win, a drive of the cars to their garages, and the clearance view that leads on. A
 * restart destroys the old board, so PipePlayer.Board has to be asked again after it. Wins are
 * counted in managers reached through static instances, not on the board.
 */
using Dravik.Engine;
using Dravik.Game.Economy;
using Dravik.Game.Frame;
using Dravik.Game.Hub;
using Dravik.Game.Pipe;
using Dravik.Headless;
using Dravik.Headless.Pipe;

namespace Dravik.Tests.Pipe;

public class PipePlayTests
{
    private const string Passed = DravikGameClearance.ViewName;

    [Theory]
    [InlineData(1, 50)]
    [InlineData(51, 100)]
    [InlineData(101, 150)]
    public void Every_level_is_won_by_taps_and_each_car_ends_in_a_garage_of_its_colour(int first, int last)
    {
        using var game = PipeGame.AtLevel(first);
        for (var number = first; number <= last; number++)
        {
            Assert.Equal($"Lv. {number}", game.Text("levelTxt"));
            game.Solve();

            var board = PipePlayer.Board(game);
            Assert.Equal(board.Garages.Count, board.Cars.Count);
            foreach (var garage in board.Garages)
            {
                var car = Assert.Single(garage.CarPos.GetAllInChildren<PlumberGameCar>());
                Assert.Equal(garage.Item.Road.color, car.ColorId);
                Assert.True(garage.IsLit && garage.Node.ContainsWorldPoint(car.Node.WorldPosition));
            }
            game.Find<DravikGameClearance>()!.ProcceedToNextGame(false);
            game.Step();
        }
        // Counts the wins of this game alone: a start at level 51 does not mark the 50 before it
        // as finished.
        Assert.Equal(last - first + 1, PlumberGameProgressManager.Instance.TotalFinishedGames());
        // After level 150 the label stays there instead of going on to 151.
        Assert.Equal($"Lv. {Math.Min(last + 1, 150)}", game.Text("levelTxt"));
    }

    [Fact]
    public void Hints_alone_win_a_level_and_lock_their_tiles()
    {
        using var game = PipeGame.AtLevel(150);
        game.TapAt(game.Find("hintButton").WorldPosition, times: 2);
        game.Wait(1);
        var board = PipePlayer.Board(game);
        var locked = board.Roads.Where(tile => tile.isCurrent).ToList();
        // The second of the two quick taps must add nothing: one hint locks a fifth of the tiles,
        // rounded up, so 11 items give 3.
        Assert.Equal((board.puzzleKiller.RoadItems.Count + 4) / 5, locked.Count);
        game.Tap(locked[0].Node);
        Assert.False(board.isRotating);

        game.Tap("restartButton");
        // Starts at 1 because the hint before the restart still counts towards HintsUsed.
        var hints = 1;
        for (; !PipePlayer.Board(game).GameHadPass && hints < 10; hints++)
        {
            Assert.Null(game.Player!.Disagreement(game));
            game.Tap("hintButton");
            game.Wait(1);
        }
        game.WaitForView(Passed);
        Assert.Equal(hints, game.Find<DravikGameClearance>()!.HintsUsed);
    }

    [Fact]
    public void One_tile_turns_at_a_time_and_a_board_destroyed_in_a_turn_leaves_the_next_tappable()
    {
        using var game = PipeGame.AtLevel(30);
        var tile = PipePlayer.Board(game).Roads[0];
        var start = tile.Item.Road.Rotate;

        game.TapAt(tile.Node.WorldPosition, times: 2);
        // The second tap falls within the first turn and is dropped, so the model is one quarter
        // on, not two.
        Assert.Equal(1, Sides.ClockwiseTurns(start, tile.Item.Road.Rotate));
        // Restarting now destroys the board in mid-turn; if the turning state outlived it, Solve
        // below could not tap the new one.
        game.Tap("restartButton");

        Assert.Equal(start, PipePlayer.Board(game).Roads[0].Item.Road.Rotate);
        game.Solve();
    }

    [Fact]
    public void Picture_and_model_agree_after_hasty_taps_and_hints()
    {
        using var game = PipeGame.AtLevel(148);
        // The fixed seed makes the 40 rounds repeatable; 0 to 19 frames pass between tap and
        // button, so the button can land within the turn.
        var random = new Random(1);
        for (var round = 0; round < 40; round++)
        {
            var board = PipePlayer.Board(game);
            game.TapAt(board.Roads[random.Next(board.Roads.Count)].Node.WorldPosition);
            game.Step(random.Next(20));
            game.TapAt(game.Find(round % 4 == 3 ? "restartButton" : "hintButton").WorldPosition);
            game.Wait(0.9);
            Assert.False(PipePlayer.Board(game).isRotating);
            Assert.Null(game.Player!.Disagreement(game));
        }
    }

    [Theory]
    [InlineData("hintButton", 0.1, 1, true)] // While the winning tap still turns.
    [InlineData("skipButton", 0.5, 2, true)]
    [InlineData("restartButton", 0.5, 1, false)]
    [InlineData("backButton", 0.5, 1, false)]
    public void A_solved_board_drives_once_and_is_recorded_once(string button, double afterSeconds, int clicks, bool celebrates)
    {
        using var game = PipeGame.AtLevel(30);
        var records = 0;
        PlumberGameProgressManager.Instance.GameFinishHandler += (_, _, _) => records++;
        var board = PipePlayer.Board(game);
        var taps = PipePlayer.TapsToSolve(board);
        // All but the last turn are finished here; the last is a bare tap, so that the button can
        // be pressed during the winning turn or the drive.
        taps[..^1].ForEach(tile => PipePlayer.Turn(game, tile));

        game.Tap(taps[^1].Node);
        game.Wait(afterSeconds);
        game.TapAt(game.Find(button).WorldPosition, clicks);
        // The win is recorded once the last tile has turned, before the clearance view: 0.1 s is
        // too early, 0.5 s is not.
        Assert.Equal(button == "hintButton" ? 0 : 1, records);
        game.Wait(10);

        Assert.Equal((1, 1), (records, OpenChestManager.Instance.GamePlayedForCurrentChest));
        Assert.Equal(board.Garages.Count, board.Cars.Count);
        // Leaving or restarting during the drive keeps the record but shows no clearance view, and
        // a double click on skip must not bring up two.
        Assert.Equal(celebrates ? 1 : 0, game.Run.Root.GetAllInChildren<DravikGameClearance>().Count());
    }

    [Fact]
    public void Cars_pass_over_or_under_a_crossing_as_their_road_does()
    {
        using var game = PipeGame.AtLevel(148);
        var (board, area) = (PipePlayer.Board(game), game.Find<PlumberGameView>()!.Gamearea);
        PipePlayer.Turn(game, board.Roads.First(tile => tile.Bridge != null));
        game.Player!.Solve(game);
        var seen = new HashSet<(PlumberTile, bool)>();
        var crossings = board.Roads.Where(tile => tile.Bridge != null).ToList();

        for (; game.TopView != Passed; game.Step())
        {
            foreach (var (car, tile) in board.Cars.SelectMany(_ => crossings, (car, tile) => (car.Node, tile)))
            {
                if (!tile.Node.ContainsWorldPoint(car.WorldPosition))
                    continue;
                // Whether the number of quarter turns is odd or even tells the car's axis, as the
                // side number does for the road. Rotation 270 gives 3, which matches a deck from
                // side 1 or 3, so that car belongs in CarOnBridge.
                var followsDeck = Sides.Wrap((int)Math.Round(car.Rotation / 90)) % 2 == tile.Item.OutLetPairs[1].a % 2;
                Assert.Same(followsDeck ? area.CarOnBridge : area.Car, car.Parent);
                seen.Add((tile, followsDeck));
            }
        }
        // Each crossing must have been driven both along and under its deck, or the loop would
        // prove nothing about the other way.
        Assert.Equal(2 * crossings.Count, seen.Count);
    }

    [Fact]
    public void The_tutorial_leads_to_the_first_level_and_progress_survives_a_kill()
    {
        using var game = TestGame.AtHome(options: new GameOptions().WithSaved(DailyPuzzleEntrance.MarkShownToday));
        game.TapWhenReady("plumberButton");
        game.TapWhenReady("backButton");
        game.TapWhenReady("plumberButton");
        var (hole, dimmed) = (game.Find("Target").WorldPosition, PipePlayer.Board(game).Roads[0].Node.WorldPosition);

        game.TapAt(dimmed);
        game.Drag(hole, dimmed);
        // Neither a tap on a covered tile nor a drag that starts in the hole and ends outside may
        // turn a tile or end the guide.
        Assert.True(game.Shows("GuideHand") && !PipePlayer.Board(game).isRotating);
        game.TapAt(hole);
        Assert.False(game.Shows("GuideHand") || game.Shows("Mask"));
        game.TapWhenReady("nextGameBtn");
        Assert.Equal("Lv. 1", game.Text("levelTxt"));
        game.Solve();

        // No view is closed before this restart, so Lv. 2 shows that the win was saved without
        // leaving the level.
        game.Restart();
        game.TapWhenReady("plumberButton");
        Assert.Equal("Lv. 2", game.Text("levelTxt"));
    }

    [Fact]
    public void A_level_picked_in_the_grid_is_played_over_the_banner_and_back_returns_to_that_grid()
    {
        using var game = TestGame.AtHome(tutorialsDone: true);
        game.OpenGrid("plumberButton");
        var grid = game.Find(DravikGameSelectionView.ViewName);
        game.Tap(game.Labelled("gameNumber", "7"));
        game.Wait(0.5);
        Assert.Equal("Lv. 7", game.Text("levelTxt"));
        Assert.True(game.Shows("BannerCard"));

        game.Solve();
        game.TapWhenReady("nextGameBtn");
        Assert.Equal("Lv. 8", game.Text("levelTxt"));
        game.GoBack();

        // The grid is the same node as before, so it was kept while the level was played, not
        // built anew.
        Assert.Same(grid, Assert.Single(game.FindAll(DravikGameSelectionView.ViewName)));
        // Only level 7 has been won; the 1 counts wins, not the furthest level.
        Assert.Equal("1/15", game.Text("StageHeader/progress"));
        Assert.False(game.Shows("BannerCard"));
    }

    [Theory]
    [InlineData(null, "homeButton", DravikHomeView.ViewName)]
    [InlineData("no cipher text", "backButton", "DravikSelectGameView")]
    public void A_level_that_does_not_load_is_logged_and_can_be_left(string? text, string button, string view)
    {
        using var game = TestGame.AtHome(tutorialsDone: true, new GameOptions().WithFile("GameData/plumbermap_1_1.txt", text));
        game.TapWhenReady("plumberButton");

        Assert.Contains(game.Platform.Faults, line => line.Contains("plumbermap_1_1"));
        Assert.True(game.Shows("loadFailure"));
        game.Tap("restartButton");
        game.Tap(button);
        game.WaitForView(view);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Three_daily_puzzles_follow_each_other_and_pay_one_chest(bool leavesDuringLastDrive)
    {
        using var game = TestGame.AtHome(tutorialsDone: true);
        var (daily, coins, passes) = (DailyChallengesManager.Instance, InstanceHolder.CoinManager.Coins, 0);
        var view = PlumberGameView.OpenDaily(new(daily.CurPlumber.stage, daily.CurPlumber.game), () => passes++);

        for (var puzzle = 1; puzzle <= 3; puzzle++)
        {
            game.Step();
            Assert.Equal($"Daily Puzzle 2-{puzzle}", game.Text("levelTxt"));
            Assert.Equal(new GameSelectionInfo(0, daily.CurPlumber.stage, daily.CurPlumber.game), view.Level);
            game.Player!.Solve(game);
            if (puzzle < 3)
                game.TapWhenReady("nextGameBtn");
        }
        // The third win has no next puzzle to tap for; its chest must be paid once even when home
        // is tapped during the last drive.
        if (leavesDuringLastDrive)
            game.Tap("homeButton");
        game.Wait(20);

        Assert.Equal((3, 3), (passes, daily.plumbergameProgress));
        Assert.Equal(coins + DailyPuzzlesClearanceView.m_RewardCoins, InstanceHolder.CoinManager.Coins);
        // Daily wins must not count towards the ordinary levels.
        Assert.Equal(0, PlumberGameProgressManager.Instance.TotalFinishedGames());
    }

    /// <summary>
    /// The target sits at the origin, so the tap at default falls in the hole and (100, 100)
    /// outside it. With None the mask takes neither touch, with Traget it leaves the hole alone and
    /// takes the rest, and with All it takes both.
    /// </summary>
    [Theory]
    [InlineData(PyxoGuideMaskClickArea.None, false, false)]
    [InlineData(PyxoGuideMaskClickArea.Traget, false, true)]
    [InlineData(PyxoGuideMaskClickArea.All, true, true)]
    public void The_guide_mask_takes_the_touches_of_its_click_area(PyxoGuideMaskClickArea area, bool inHole, bool outside)
    {
        using var game = TestGame.Empty();
        var target = game.Run.Root.Add(new Node().Sized(40).With(new TriggerArea()));
        var mask = game.Run.Root.Add(new Node().Stretched()).Attach(new PyxoGuideMaskView());
        var clicked = false;
        mask.GuideMaskAreaDidClickDelegate += () => clicked = true;
        mask.SetTarget(target, 1, area);

        game.TapAt(default);

        Assert.Equal(inHole, clicked);
        Assert.Equal(outside, game.Run.Input.HitTest(new(100, 100)) == mask.Node);
    }
}
