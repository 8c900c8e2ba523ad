using System.Numerics;
using Dravik.Engine;
using Dravik.Game.Number;
using Dravik.Game.Parking;
using Dravik.Headless;
using static Dravik.Headless.NumberPlayer;

namespace Dravik.Tests.Play;

/// <summary>
/// Moves in an order that the pictures cannot follow at once, on both boards, with the overlap of the drawn pieces
/// measured in every frame.
/// </summary>
public class PiecesNeverCoverEachOtherTests
{
    // Deeper than this, in cells, two pictures cover each other.
    private const float Cover = 0.01f;

    // In seconds: a second is what the game's guard takes for a wait for ever, and a player for a fault.
    private const float MostStill = 59f / 60;

    private static NumPuzzleGameManager Numbers => NumPuzzleGameManager.Instance;

    [Theory]
    // Caught as it leaves the row that another crosses, and pushed back into it.
    [InlineData("caught back", 0)]
    [InlineData("caught back", 1)]
    [InlineData("caught back", 2)]
    // Held still in the way of a snap that waits for it.
    [InlineData("held in a way", 0)]
    public void Cars_caught_or_held_in_a_way(string row, int frames)
    {
        using var game = ParkingGame.AtLevel();
        var board = game.Find<VehiclesLayout>()!;
        board.InitWithLayoutString(row == "caught back"
            ? "0,2,1,1,2 2,0,0,0,2 3,0,1,0,2 0,4,1,0,2 5,2,0,0,2"
            : "0,2,1,1,2 2,0,0,0,2 3,1,1,0,2 3,3,1,0,2 5,2,0,0,2");
        game.Step();
        var cars = board.vehicles.Select(car => car.Node).ToList();
        var one = board.vehicles[1];
        var cell = one.Node.Parent!.ToWorld(new Vector2(0, one.OneStepLen)) - one.Node.Parent.ToWorld(Vector2.Zero);

        var overlap = PieceMotion.Watch(game, cars, () =>
        {
            if (row == "caught back")
            {
                ParkingPlayer.Drag(game, 1, 0.6f);
                ParkingPlayer.Drag(game, 2, -3);
                game.Step(frames);
                var grab = one.Node.WorldPosition;
                Drag(game, grab, grab + 0.6f * cell);
                return;
            }
            ParkingPlayer.Drag(game, 3, -2.5f, frames: 2);
            ParkingPlayer.Drag(game, 1, 2, frames: 2);
            ParkingPlayer.Drag(game, 2, -2, frames: 2);
            game.Press(one.Node.WorldPosition);
            game.Wait(1);
            game.Release(one.Node.WorldPosition);
        }).Overlap;

        Assert.InRange(overlap / cell.Length(), 0, Cover);
        Assert.True(PlayingManager.getInstance().TakesMoves);
        Assert.Null(game.Player!.Disagreement(game));
    }

    [Theory]
    // Each car that the undos move crosses the way of the one moved before it, which goes first.
    [InlineData("RRRRR", 2)]
    [InlineData("RRRRR", 8)]
    [InlineData("RRRRRAAAAA", 2)]
    [InlineData("RRRRRAAAAA", 16)]
    public void Quick_history_presses_on_cars_whose_ways_cross_leave_no_car_standing_a_second(string presses, int apart)
    {
        using var game = ParkingGame.AtLevel();
        var board = game.Find<VehiclesLayout>()!;
        board.InitWithLayoutString("0,2,1,1,2 3,2,0,0,3 4,1,0,0,2 5,1,0,0,2 0,4,1,0,2 3,5,1,0,2 1,5,1,0,2 1,1,1,0,3 4,3,1,0,2");
        game.Step();
        foreach (var (car, cells) in new[] { (5, 1), (7, -1), (1, -2), (8, -4), (2, 2), (2, -3) })
        {
            ParkingPlayer.Drag(game, car, cells);
            game.Wait(1);
        }
        var cell = board.vehicles[0].Node.WorldRect.Height;

        var motion = PieceMotion.Watch(game, [.. board.vehicles.Select(car => car.Node)], () =>
        {
            foreach (var press in presses)
            {
                game.TapAt(game.Find(press == 'R' ? "retreatButton" : "advanceButton").WorldPosition);
                game.Step(apart - 1);
            }
        });

        Assert.InRange(motion.Stall, 0, MostStill);
        Assert.InRange(motion.Overlap / cell, 0, Cover);
        Assert.Null(game.Player!.Disagreement(game));
    }

    [Theory]
    // Caught as it leaves the row that another crosses, and pushed back into it.
    [InlineData("0-1-2-3-0-4-5-6-0", 1, 4, 0.3f, 2, 0, 0, -0.6f, "2-1-0-3-0-4-5-6-0")]
    [InlineData("0-1-2-3-0-4-5-6-0", 1, 4, 0.3f, 2, 0, 1, -0.6f, "2-1-0-3-0-4-5-6-0")]
    [InlineData("0-1-2-3-0-4-5-6-0", 1, 4, 0.3f, 2, 0, 2, -0.6f, "2-1-0-3-0-4-5-6-0")]
    public void Tiles_caught_in_a_way(
        string start, int from, int to, float share, int second, int secondTo, int frames, float push, string after)
    {
        using var game = NumberGames.OnBoard(start);
        var tiles = Numbers.NumBlockDic.Values.Select(tile => tile.Node).ToList();
        var caught = Numbers.NumBlockDic[Numbers.CurPuzzleStatus[from]].Node;
        var down = Vector2.Normalize(CellPoint(game, to) - CellPoint(game, from)) * CellLength(game);

        var overlap = PieceMotion.Watch(game, tiles, () =>
        {
            Slide(game, from, to, share);
            Slide(game, second, secondTo);
            game.Step(frames);
            var grab = caught.WorldPosition;
            Drag(game, grab, grab + push * down);
        }).Overlap;

        Assert.InRange(overlap / CellLength(game), 0, Cover);
        AssertAtRest(game, after);
    }

    [Theory]
    // Pushed on towards the cell that it was heading for, it settles there.
    [InlineData(0.51f, 0.71f)]
    [InlineData(0.51f, 0.61f)]
    [InlineData(0.61f, 0.76f)]
    public void Tiles_caught_on_their_way(float drawn, float letGo)
    {
        using var game = NumberGames.OnBoard("1-0-0-2-3-4-5-6-7-8-9-10-11-12-13-0");
        var tile = Numbers.NumBlockDic[1].Node;
        var (home, cell) = (CellPoint(game, 0), CellPoint(game, 1) - CellPoint(game, 0));
        Slide(game, 0, 1, 0.3f);
        while (Vector2.Dot(tile.WorldPosition - home, cell) < drawn * cell.LengthSquared())
            game.Step();

        var grab = tile.WorldPosition;
        Drag(game, grab, home + letGo * cell);

        AssertAtRest(game, "0-1-0-2-3-4-5-6-7-8-9-10-11-12-13-0");
    }

    [Fact]
    public void A_tile_caught_before_it_passes_a_cell_that_a_later_move_takes_goes_on_past_it_first()
    {
        // Tile 7 goes up two cells once 4 has left the middle one, and 4, caught on its way, goes back into it behind 7.
        using var game = NumberGames.OnBoard("1-2-0-3-0-4-5-6-7");
        var (four, seven) = (Numbers.NumBlockDic[4].Node, Numbers.NumBlockDic[7].Node);
        var up = CellPoint(game, 5) - CellPoint(game, 8);

        var overlap = PieceMotion.Watch(game, [.. Numbers.NumBlockDic.Values.Select(tile => tile.Node)], () =>
        {
            Slide(game, 5, 4, 0.3f);
            Slide(game, 8, 2, 0.65f);
            Slide(game, 4, 5, 0.3f);
            Assert.True(four.IsTweening());
            Assert.True(Vector2.Dot(seven.WorldPosition - CellPoint(game, 8), up) < 0.5f * up.LengthSquared());
            Drag(game, seven.WorldPosition, seven.WorldPosition + 0.2f * up);
        }).Overlap;

        Assert.InRange(overlap / CellLength(game), 0, Cover);
        AssertAtRest(game, "1-2-7-3-0-4-5-6-0");
    }

    [Theory]
    // Caught just short of the column that it turns up, and dragged on along it or let go where it is.
    [InlineData(0.06f, true, "7-9-1-0-4-2-5-0-3-11-12-6-8-14-13-10")]
    [InlineData(0.06f, false, "7-9-0-1-4-2-5-0-3-11-12-6-8-14-13-10")]
    [InlineData(0.2f, false, "7-9-0-1-4-2-5-0-3-11-12-6-8-14-13-10")]
    [InlineData(0.4f, false, "7-9-0-1-4-2-5-0-3-11-12-6-8-14-13-10")]
    public void A_tile_caught_on_its_way_round_a_corner_never_covers_the_one_that_takes_its_cell(
        float away, bool draggedOn, string after)
    {
        // Tile 6 leaves 1's way down the last column; 1 goes on round its corner, and 5 comes down behind it.
        using var game = NumberGames.OnBoard("7-9-5-0-4-2-1-6-3-11-12-0-8-14-13-10");
        var (one, five) = (Numbers.NumBlockDic[1].Node, Numbers.NumBlockDic[5].Node);
        var (across, down) = (CellPoint(game, 1) - CellPoint(game, 0), CellPoint(game, 4) - CellPoint(game, 0));

        var overlap = PieceMotion.Watch(game, [.. Numbers.NumBlockDic.Values.Select(tile => tile.Node)], () =>
        {
            Slide(game, 7, 11, 0.34f);
            game.Drag(one.WorldPosition, one.WorldPosition + 1.08f * across, frames: 1);
            game.Drag(CellPoint(game, 7), CellPoint(game, 7) - 0.68f * down, frames: 1);
            game.Step(4);
            game.Drag(five.WorldPosition, five.WorldPosition + 0.31f * down, frames: 1);
            while (Vector2.Dot(CellPoint(game, 7) - one.WorldPosition, across) > away * across.LengthSquared())
                game.Step();
            if (draggedOn)
            {
                game.Drag(CellPoint(game, 3), CellPoint(game, 3) - 0.76f * across, frames: 2);
                return;
            }
            game.Press(one.WorldPosition);
            game.Step(2);
            game.Release(one.WorldPosition);
        }).Overlap;

        Assert.InRange(overlap, 0, 0.01f);
        AssertAtRest(game, after);
    }

    // Several pointer events in a frame, as a mouse sends them.
    private static void Drag(TestGame game, Vector2 from, Vector2 to) => game.Drag(from, to, frames: 3, movesPerFrame: 3);

    private static float CellLength(TestGame game) => Vector2.Distance(CellPoint(game, 0), CellPoint(game, 1));

    private static void AssertAtRest(TestGame game, string board)
    {
        game.Wait(0.3);
        Assert.Equal((board, board), (BoardText.Format(Picture(game)), BoardText.Format(Numbers.CurPuzzleStatus)));
    }
}
