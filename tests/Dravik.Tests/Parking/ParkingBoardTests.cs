/*
 * Drives the parking board with pointer presses, history buttons and hints, and checks that the
 * drawn cars, the board model and the move history agree. Most tests put a hand-made lot on an
 * ordinary level with OnLot, act on it, and finish with AssertAtRest. The model changes at once
 * when a move is made, while the cars glide after it, so many tests press again during the glide.
 * Watch records how far cars move in a frame, how much they overlap and how long they stall.
 */
using System.Numerics;
using Dravik.Engine;
using Dravik.Game.Parking;
using Dravik.Headless;

namespace Dravik.Tests.Parking;

public class ParkingBoardTests
{
    // Car 1 has the top row up to car 2. The truck blocks the exit until car 4 lets it down.
    private const string Lot = "0,2,1,1,2 0,0,1,0,2 5,0,0,0,2 3,1,0,0,3 2,5,1,0,2";

    /// <summary>
    /// The manager is a singleton, so this reads the state of the game that is running; open the
    /// game first.
    /// </summary>
    private static PlayingManager State => PlayingManager.getInstance();

    /// <summary>
    /// Car 1 is two cells long and car 2 stands in column 5, so column 3 is as far as it gets.
    /// Exact halves go to the even column: 1.5 and 2.5 both give 2. A pull to the left meets the
    /// wall and stays at 0.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0)]
    [InlineData(0.6f, 1)]
    [InlineData(1.5f, 2)]
    [InlineData(2.5f, 2)]
    [InlineData(9f, 3)]
    [InlineData(-2f, 0)]
    public void A_car_settles_on_the_nearest_cell_that_it_can_reach(float cells, int column)
    {
        using var game = OnLot(Lot);

        ParkingPlayer.Drag(game, 1, cells);
        game.Wait(0.25);

        Assert.Equal(column, Car(game, 1).vModel.x);
        // A car dropped back on its own cell has made no move: nothing to take back and no step
        // counted.
        Assert.Equal(column != 0, game.CanTap(game.Find("retreatButton")));
        Assert.Equal(column == 0 ? 0 : 1, State.stepsCount);
        Assert.False(game.Shows("DravikDialog"));
        AssertAtRest(game);
    }

    [Theory]
    [InlineData(414, 736)]
    [InlineData(1080, 2160)]
    [InlineData(1600, 600)]
    public void A_car_stays_under_the_pointer_stops_at_its_neighbour_and_settles_without_a_jump(int width, int height)
    {
        using var game = OnLot(Lot, new GameOptions { Size = (width, height) });
        var car = Car(game, 1).Node;
        // The car is gripped off its centre, so one that jumped to centre itself under the pointer
        // would show at once.
        var (start, grip) = (car.WorldPosition, new Vector2(17, -9));

        game.Press(start + grip);
        // A cell is 60 wide and three are free, so the car stops at 180. It stays there while the
        // pointer comes back from 260 to 200 and follows again below 180. The sideways 35 must
        // have no effect.
        foreach (var (pointer, expected) in new[] { (43f, 43f), (260, 180), (200, 180), (82, 82) })
        {
            game.MoveTo(start + grip + new Vector2(pointer, 35));
            Assert.True(Vector2.Distance(start + new Vector2(expected, 0), car.WorldPosition) < 0.01f);
        }
        // 82 is 1.37 cells, so the car settles back to 60, at most 4 in a frame.
        game.Release(start + grip + new Vector2(82, 0));
        for (var last = 82f; car.IsTweening(); game.Step())
        {
            var now = car.WorldPosition.X - start.X;
            Assert.InRange(last - now, 0, 4);
            last = now;
        }

        Assert.Equal(60, car.WorldPosition.X - start.X, 0.01);
    }

    /// <summary>
    /// From 0.4 the car is on its way back to its old cell, from 0.6 and 1.6 on to a new one. The
    /// frame count sets how far into that glide the second grab comes.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0)]
    [InlineData(0.4f, 3)]
    [InlineData(0.6f, 1)]
    [InlineData(0.6f, 2)]
    [InlineData(1.6f, 0)]
    [InlineData(1.6f, 3)]
    public void A_car_grabbed_while_it_snaps_stays_under_the_pointer_and_settles_without_a_jump(float cells, int frames)
    {
        using var game = OnLot(Lot);
        var car = Car(game, 1);
        var cell = CellInWorld(car);
        ParkingPlayer.Drag(game, 1, cells);
        game.Step(frames);
        Assert.True(car.IsTweening());

        // Taken from where the car is drawn now, not from the cell it is heading for.
        var grab = car.Node.WorldPosition + new Vector2(-7, 4);
        var grip = car.Node.WorldPosition - grab;
        game.Press(grab);
        foreach (var share in new[] { 0.1f, 0.35f, 0.8f, 0.55f })
        {
            game.MoveTo(grab + share * cell + new Vector2(0, 9));
            Assert.InRange(Vector2.Distance(grab + share * cell + grip, car.Node.WorldPosition), 0, 2);
        }
        // The release comes where the last move left the pointer, so this is also the place the
        // car is let go, and the cell nearest to it must win.
        var drawn = car.Node.LocalPosition;
        Assert.InRange(Watch(game, () => game.Release(grab + 0.55f * cell)).Stride, 0, cell.Length() / 10);

        Assert.Equal(State.Geometry.NearestStart(car.vModel, drawn), car.vModel.Start);
        AssertAtRest(game);
        // Both drags must undo cleanly, which fails if the grab left a wrong or missing entry in
        // the history.
        TakeEverythingBack(game);
        Assert.Equal(Lot, ParkingPlayer.Board(game).ParkingLot.LayoutString());
    }

    /// <summary>
    /// A move is a car and its cells, R takes back, A plays again, and the gap is in frames. In the
    /// first lot of moves the cars do not depend on each other. In the second, car 1 enters the
    /// corner that car 2 has left, so on the way back car 2 must wait for car 1.
    /// </summary>
    [Theory]
    [InlineData("1:3 4:-2 2:4", "RR", 2)]
    [InlineData("1:3 4:-2 2:4", "RRR", 1)]
    [InlineData("1:3 4:-2 2:4", "RA", 2)]
    [InlineData("1:3 4:-2 2:4", "RRA", 3)]
    [InlineData("1:3 4:-2 2:4", "RRAA", 0)]
    [InlineData("2:1 1:4", "RR", 0)]
    [InlineData("2:1 1:4", "RR", 2)]
    [InlineData("2:1 1:4", "RR", 5)]
    [InlineData("2:1 1:4", "RRAA", 1)]
    public void Quick_history_presses_move_no_car_further_in_a_frame_than_twice_a_lone_move_back_nor_into_another(
        string moves, string presses, int gap)
    {
        using var game = OnLot(Lot);
        var board = ParkingPlayer.Board(game);
        List<string> positions = [board.ParkingLot.LayoutString()];
        foreach (var move in moves.Split(' ').Select(move => move.Split(':').Select(int.Parse).ToArray()))
        {
            ParkingPlayer.Drag(game, move[0], move[1]);
            game.Wait(0.3);
            positions.Add(board.ParkingLot.LayoutString());
        }
        // One move back, measured alone, gives the yardstick; playing it again restores the last
        // position before the quick presses begin.
        var lone = Watch(game, () => game.Tap("retreatButton")).Stride;
        game.Tap("advanceButton");
        game.Wait(1);

        var at = positions.Count - 1;
        var quick = Watch(game, () =>
        {
            foreach (var press in presses)
            {
                game.TapAt(game.Find(press == 'R' ? "retreatButton" : "advanceButton").WorldPosition);
                at += press == 'R' ? -1 : 1;
                // Checked before any further frame: the board takes a press at once, however far
                // behind the cars are.
                Assert.Equal(positions[at], board.ParkingLot.LayoutString());
                game.Step(gap);
            }
        });

        // A car that waited makes up for it at up to twice its pace.
        Assert.InRange(quick.Stride, 0, 2 * lone + 0.01f);
        Assert.InRange(quick.Overlap, 0, 0.01f);
        // A car that waits for another never stands for long behind its own queued moves.
        Assert.InRange(quick.Stall, 0, 0.5f);
        AssertAtRest(game);
        Assert.Equal(positions[at], board.ParkingLot.LayoutString());
        TakeEverythingBack(game);
        Assert.Equal(Lot, board.ParkingLot.LayoutString());
    }

    [Fact]
    public void However_fast_the_history_is_pressed_it_agrees_with_the_board_and_wins_nothing()
    {
        using var game = ParkingGame.AtLevel(chapter: 5, level: 200);
        var board = ParkingPlayer.Board(game);
        List<string> positions = [board.ParkingLot.LayoutString()];
        // The winning move is left out, so the car stays in the lot and the history can be pressed
        // freely.
        foreach (var move in ParkingPlayer.Solution(game).SkipLast(1))
        {
            ParkingPlayer.Drag(game, move.carId, move.moveStep);
            game.Wait(0.2);
            positions.Add(board.ParkingLot.LayoutString());
        }

        var (random, at) = (new Random(7), positions.Count - 1);
        var motion = Watch(game, () =>
        {
            for (var press = 0; press < 300; press++)
            {
                var direction = random.Next(2) * 2 - 1;
                game.TapAt(game.Find(direction < 0 ? "retreatButton" : "advanceButton").WorldPosition);
                // A press at either end of the history must change nothing, hence the clamp.
                at = Math.Clamp(at + direction, 0, positions.Count - 1);
                Assert.Equal(positions[at], board.ParkingLot.LayoutString());
                game.Step(random.Next(12));
            }
        });

        Assert.InRange(motion.Overlap, 0, 0.01f);
        AssertAtRest(game);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_car_dragged_while_its_neighbour_snaps_never_covers_it(int frames)
    {
        // Cars 2 and 1 share the top row, in that order.
        using var game = OnLot("0,2,1,1,2 2,0,1,0,2 0,0,1,0,2 4,1,0,0,2");

        var overlap = Watch(game, () =>
        {
            // Car 1 is let go at 2.6 cells and snaps to 3. Car 2, dragged one cell to the right,
            // then wants everything up to 3, so it would cover car 1 if it did not wait.
            ParkingPlayer.Drag(game, 1, 0.6f, frames);
            ParkingPlayer.Drag(game, 2, 1, frames);
        }).Overlap;

        Assert.InRange(overlap, 0, 0.01f);
        Assert.Equal((3, 1), (Car(game, 1).vModel.x, Car(game, 2).vModel.x));
        AssertAtRest(game);
    }

    [Fact]
    public void A_car_grabbed_while_it_snaps_moves_on_from_its_new_cell()
    {
        using var game = OnLot(Lot);

        // The first drag settles in column 1 and the second goes on from there to 2. One press
        // back must return to 1, which shows that they count as two moves.
        ParkingPlayer.Drag(game, 1, 0.6f);
        ParkingPlayer.Drag(game, 1, 1);
        game.Tap("retreatButton");
        game.Wait(0.5);

        Assert.Equal(1, Car(game, 1).vModel.x);
        AssertAtRest(game);
    }

    [Fact]
    public void A_second_finger_neither_moves_a_car_nor_presses_a_button_nor_strands_the_first()
    {
        using var game = OnLot(Lot);
        var (held, other) = (Car(game, 1).Node.WorldPosition, Car(game, 4).Node.WorldPosition);
        var (restart, cell) = (game.Find("restartButton"), new Vector2(60, 0));

        game.Press(held);
        game.MoveTo(held + cell / 2);
        // Finger 2 taps restart and then tries to drag car 4 while finger 1 holds car 1. It lifts
        // after finger 1 has let go, so it must not take over then either.
        game.Run.Input.Send(PointerAction.Down, restart.WorldPosition, finger: 2);
        game.Run.Input.Send(PointerAction.Up, restart.WorldPosition, finger: 2);
        game.Run.Input.Send(PointerAction.Down, other, finger: 2);
        game.Run.Input.Send(PointerAction.Move, other + cell, finger: 2);
        game.Release(held + 2 * cell);
        game.Run.Input.Send(PointerAction.Up, other + cell, finger: 2);
        game.Wait(0.25);

        // Car 1 has followed the first finger two cells; car 4 is still in its starting column.
        Assert.Equal((2, 2), (Car(game, 1).vModel.x, Car(game, 4).vModel.x));
        AssertAtRest(game);
    }

    /// <summary>
    /// The solution is read before the hint so that the time, 0.35 seconds per cell over five
    /// moves, can be foretold. The buttons are pressed by position while the screen is locked, and
    /// the counts show that none of them did anything: five steps, one hint.
    /// </summary>
    [Fact]
    public void A_hint_locks_the_screen_for_five_moves_which_restart_forgets()
    {
        using var game = ParkingGame.AtLevel(chapter: 3);
        var board = ParkingPlayer.Board(game);
        var solution = ParkingPlayer.Solution(game);

        game.Tap("hintButton");
        game.Step(2);
        foreach (var button in new[] { "hintButton", "restartButton", "retreatButton" })
            game.TapAt(game.Find(button).WorldPosition);
        Assert.DoesNotContain(board.vehicles, car => car.CanMove);
        var seconds = game.WaitFor("hintButton");

        Assert.Equal(0.35 * solution.Take(5).Sum(move => Math.Abs(move.moveStep)), seconds, 0.12);
        Assert.Equal((5, 1), (State.stepsCount, State.HintsUsed));
        Assert.Equal(solution.Count - 5, ParkingPlayer.Solution(game).Count);

        game.Tap("restartButton");
        Assert.Equal(board.layoutString, board.ParkingLot.LayoutString());
        Assert.False(game.CanTap(game.Find("retreatButton")));
        // Restarting clears the steps and the history but not the hints used.
        Assert.Equal((0, 1), (State.stepsCount, State.HintsUsed));
    }

    [Fact]
    public void A_hint_on_a_hopeless_lot_moves_nothing_and_locks_nothing()
    {
        // Two trucks of three fill the whole of column 5, so neither can move and the target car
        // cannot get past.
        using var game = OnLot("0,2,1,1,2 5,0,0,0,3 5,3,0,0,3");

        game.Tap("hintButton");

        Assert.InRange(game.WaitFor("hintButton"), 0, 0.1);
        Assert.Equal(0, State.stepsCount);
    }

    [Theory]
    [InlineData(736)]
    [InlineData(828)]
    [InlineData(920)]
    public void The_controls_lie_on_screen_between_the_lot_and_the_banner(int height)
    {
        using var game = ParkingGame.AtLevel(options: new GameOptions { Size = (414, height) });

        // The buttons are visited from left to right, and edge carries the right side of the last
        // one, so overlap or wrong order fails.
        var edge = -Screen.Size.X / 2;
        foreach (var button in new[] { "retreatButton", "advanceButton", "restartButton", "hintButton" })
        {
            var rect = game.Find(button).WorldRect;
            // Y runs up from the middle of the screen. At a height of 736 the buttons must fit
            // between 56 - 368 = -312 and -207.
            Assert.True(rect.Min.X > edge && rect.Max.X < Screen.Size.X / 2 && rect.Min.Y > 56 - height / 2 && rect.Max.Y < -207);
            edge = rect.Max.X;
        }
    }

    /// <summary>
    /// Loads an ordinary level and then replaces its lot. The extra frame lets the new cars take
    /// their places before a test touches them.
    /// </summary>
    private static TestGame OnLot(string layout, GameOptions? options = null)
    {
        var game = ParkingGame.AtLevel(options: options);
        game.Find<VehiclesLayout>()!.InitWithLayoutString(layout);
        game.Step();
        return game;
    }

    /// <summary>
    /// The car nodes are collected before the act runs, so the act must not rebuild the lot.
    /// </summary>
    private static PieceMotion Watch(TestGame game, Action act) =>
        PieceMotion.Watch(game, [.. ParkingPlayer.Board(game).vehicles.Select(car => car.Node)], act);

    private static void TakeEverythingBack(TestGame game)
    {
        while (game.CanTap(game.Find("retreatButton")))
        {
            game.Tap("retreatButton");
            game.Wait(1);
        }
        AssertAtRest(game);
    }

    /// <summary>
    /// The difference of two converted points drops the parent's position and keeps its scale. It
    /// points along X, so it suits cars that lie in a row.
    /// </summary>
    private static Vector2 CellInWorld(VehicleOnFingerDrag car) =>
        car.Node.Parent!.ToWorld(new Vector2(car.OneStepLen, 0)) - car.Node.Parent.ToWorld(Vector2.Zero);

    private static VehicleOnFingerDrag Car(TestGame game, int id) => ParkingPlayer.Board(game).vehicles[id];

    /// <summary>
    /// The manager must accept moves, no car may still glide, and the player must find no
    /// disagreement between the screen and the board.
    /// </summary>
    private static void AssertAtRest(TestGame game)
    {
        Assert.True(State.TakesMoves);
        Assert.DoesNotContain(ParkingPlayer.Board(game).vehicles, car => car.IsTweening());
        Assert.Null(game.Player!.Disagreement(game));
    }
}
