using System.Numerics;
using Dravik.Engine;
using Dravik.Game.Number;
using Dravik.Game.Parking;
using Dravik.Headless;
using static Dravik.Headless.NumberPlayer;

namespace Dravik.Tests.Play;

// A piece caught on its way, perhaps twice, goes straight to where it is let go near, and is a plain piece again once
// it rests there.
public class CaughtPieceTests
{
    private const string Row = "1-0-0-2-3-4-5-6-7-8-9-10-11-12-13-0";
    private const string Lot = "0,2,1,1,2 2,0,0,0,2 3,0,1,0,2 0,4,1,0,2 5,2,0,0,2";

    private static NumPuzzleGameManager Numbers => NumPuzzleGameManager.Instance;

    [Theory]
    // Pushed past the cell that it was heading for, it goes straight on.
    [InlineData(Row, 1, 0.5f, 1.8f, 2)]
    [InlineData(Row, 1, 0.3f, 1.6f, 2)]
    [InlineData(Row, 1, 0.7f, 1.9f, 2)]
    // Pushed back behind the cell that it left, it comes straight on to the nearest.
    [InlineData("0-1-0-0-2-3-4-5-6-7-8-9-10-11-12-13", 2, 1.6f, 0.75f, 1)]
    public void Caught_tile_goes_straight_to_the_cell_nearest_where_it_is_let_go(
        string board, int to, float drawn, float letGo, int settles)
    {
        using var game = NumberGames.OnBoard(board);
        var tile = TileOne(game);
        var from = (int)MathF.Round(tile.At());
        Slide(game, from, to, 0.3f);
        tile.StepUntil(drawn);
        LetGoAt(tile, letGo, moves: 6, frames: 40, settles);
    }

    [Theory]
    // Pushed back a little along its way, then a hair across it as the finger lets go.
    [InlineData(0.5f, 0.37f, 0.03f, 0)]
    [InlineData(0.6f, 0.48f, -0.05f, 0)]
    // Pushed on onto the cell that it was heading for, where it may turn.
    [InlineData(0.5f, 0.95f, 0.05f, 1)]
    public void Caught_tile_wobbled_across_as_it_is_let_go_keeps_to_its_way(float drawn, float letGo, float across, int settles)
    {
        // Tile 1 goes right to a cell from which it could go on down as well.
        const string Board = "1-0-2-0-0-3-4-5-6";
        using var game = NumberGames.OnBoard(Board);
        var tile = TileOne(game);
        Slide(game, 0, 1, 0.3f);
        tile.StepUntil(drawn);
        tile.Push(letGo, across: across);
        tile.Watch(40);
        Assert.Equal(settles == 0 ? Board : "0-1-2-0-0-3-4-5-6", BoardText.Format(Numbers.CurPuzzleStatus));
        Assert.Equal(settles, tile.At(), 0.01);
    }

    [Theory]
    [InlineData(0.5f, 0.7f, 0.1f)]
    [InlineData(0.4f, 0.6f, -0.1f)]
    public void Caught_twice_and_pushed_back_goes_straight_back(float drawn, float first, float second)
    {
        using var game = NumberGames.OnBoard(Row);
        var tile = TileOne(game);
        Slide(game, 0, 1, 0.3f);
        tile.StepUntil(drawn);
        tile.Push(first);
        tile.Push(second);
        Assert.Equal(Row, BoardText.Format(Numbers.CurPuzzleStatus));
        Assert.InRange(tile.Watch(40), 0, first + 0.05f);
    }

    [Fact]
    public void Car_caught_twice_and_pushed_back_goes_straight_back()
    {
        using var game = ParkingGame.AtLevel();
        var track = CarOne(game);
        ParkingPlayer.Drag(game, 1, 0.6f);
        track.StepUntil(0.5f);
        track.Push(0.8f);
        track.Push(0.1f);
        Assert.InRange(track.Watch(60), 0, 0.85f);
    }

    [Theory]
    // Flicked back towards the row that it left, caught, and let go past the row that it was heading for.
    [InlineData(2, -1.6f, 3, 1.33f, 1)]
    // Dragged on, caught as it settles back, and let go a hair short of the row where it began.
    [InlineData(1, 1.3f, 2, 0.92f, 1)]
    public void Car_caught_and_let_go_goes_straight_to_the_row_nearest(
        int first, float flick, int frames, float letGo, int settles)
    {
        using var game = ParkingGame.AtLevel();
        var track = CarOne(game);
        if (first != 0)
        {
            ParkingPlayer.Drag(game, 1, first);
            game.Wait(0.5);
        }
        ParkingPlayer.Drag(game, 1, flick, frames: 3);
        game.Step(frames);
        LetGoAt(track, letGo, moves: 3, frames: 60, settles);
    }

    [Theory]
    // Car 1, on its way down behind the target car, lies in the way of car 2, which takes the top row's cell that it
    // leaves: let go a little further down, it goes straight on out of that way.
    [InlineData(0.5f, 0.9f, 1)]
    [InlineData(0.1f, 0.55f, 1)]
    public void Car_caught_in_the_way_of_another_goes_straight_out_of_it(float drawn, float letGo, int settles)
    {
        using var game = ParkingGame.AtLevel();
        var track = CarOne(game);
        ParkingPlayer.Drag(game, 0, 1);
        game.Wait(0.5);
        ParkingPlayer.Drag(game, 0, -0.6f, frames: 2);
        ParkingPlayer.Drag(game, 1, 2, frames: 2);
        ParkingPlayer.Drag(game, 2, -2, frames: 2);
        track.StepUntil(drawn);
        LetGoAt(track, letGo, moves: 3, frames: 90, settles);
    }

    [Fact]
    public void Car_dragged_to_and_fro_goes_no_further_than_from_its_last_let_go()
    {
        using var game = ParkingGame.AtLevel();
        var track = CarOne(game);
        for (var i = 0; i < 8; i++)
        {
            track.Push(i % 2 == 0 ? 1.4f : 0.2f, moves: 3);
            game.Step(3);
        }
        track.Watch(60);
        Assert.Equal(0, track.At(), 0.01);
        AssertStraight(track);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Tile_at_rest_after_a_catch_takes_a_plain_drag(bool caught)
    {
        using var game = NumberGames.OnBoard(Row);
        var tile = TileOne(game);
        Slide(game, 0, 1, 0.3f);
        tile.StepUntil(0.5f);
        if (caught)
            game.Drag(tile.Node.WorldPosition, tile.Node.WorldPosition + 0.2f * tile.Cell, frames: 3);
        tile.StepUntil(0.999f);
        // On its cell, a plain drag of 0.35 of a cell goes on to the next.
        game.Drag(tile.Node.WorldPosition, tile.Node.WorldPosition + 0.35f * tile.Cell, frames: 3);
        game.Wait(0.5);
        Assert.Equal("0-0-1-2-3-4-5-6-7-8-9-10-11-12-13-0", BoardText.Format(Numbers.CurPuzzleStatus));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(5)]
    public void Target_car_drives_out_behind_a_car_that_leaves_its_row(int frames)
    {
        using var game = ParkingGame.AtLevel();
        var board = LaidOut(game);
        var one = board.vehicles[0];
        var cell = one.Node.Parent!.ToWorld(new Vector2(one.OneStepLen, 0)) - one.Node.Parent.ToWorld(Vector2.Zero);
        var overlap = PieceMotion.Watch(game, [.. board.vehicles.Select(car => car.Node)], () =>
        {
            ParkingPlayer.Drag(game, 4, 2, frames: 2);
            game.Step(frames);
            ParkingPlayer.Drag(game, 0, 4, frames: 2);
            game.Wait(2);
        }).Overlap;
        Assert.InRange(overlap / cell.Length(), 0, 0.01f);
        Assert.True(PlayingManager.getInstance().DidTargetCarMoveOut());
    }

    private static Track TileOne(TestGame game)
    {
        var home = CellPoint(game, 0);
        return new Track(game, Numbers.NumBlockDic[1].Node, home, CellPoint(game, 1) - home);
    }

    // Car 1 of the lot, along its column from the row where it starts, downwards.
    private static Track CarOne(TestGame game)
    {
        var car = LaidOut(game).vehicles[1];
        var start = car.Node.WorldPosition;
        return new Track(game, car.Node, start, car.Node.Parent!.ToWorld(car.Node.LocalPosition - Vector2.UnitY * car.OneStepLen) - start);
    }

    // Caught where it is drawn and let go so many cells from where it started, it settles on that cell.
    private static void LetGoAt(Track track, float letGo, int moves, int frames, int settles)
    {
        track.Push(letGo, moves);
        track.Watch(frames);
        Assert.Equal(settles, track.At(), 0.01);
        AssertStraight(track);
    }

    // From where it is let go, it goes one way only, straight and never more than a third of a cell in a frame.
    private static void AssertStraight(Track track)
    {
        Assert.InRange(track.MostStride, 0, 1 / 3f);
        Assert.InRange(track.Detour, 0, 0.01f);
    }

    private static VehiclesLayout LaidOut(TestGame game)
    {
        var board = game.Find<VehiclesLayout>()!;
        board.InitWithLayoutString(Lot);
        game.Step();
        return board;
    }

    /// <summary>Where a piece is drawn along its line, in cells from where it started, as the finger moves it.</summary>
    private sealed class Track(TestGame game, Node node, Vector2 home, Vector2 cell)
    {
        private readonly List<float> along = [];

        public Node Node => node;

        public Vector2 Cell => cell;

        /// <summary>The longest way that it went in a frame since it was let go.</summary>
        public float MostStride => along.Skip(1).Zip(along).Max(pair => Math.Abs(pair.First - pair.Second));

        /// <summary>How much further than straight from where it was let go to where it is it went, to and fro.</summary>
        public float Detour =>
            along.Skip(1).Zip(along).Sum(pair => Math.Abs(pair.First - pair.Second)) - Math.Abs(along[^1] - along[0]);

        public float At() => Vector2.Dot(node.WorldPosition - home, cell) / cell.LengthSquared();

        public void StepUntil(float cells)
        {
            while (At() < cells)
                game.Step();
        }

        /// <summary>
        /// Catches it where it is drawn, moves the grabbed point to that many cells from the start, and so many cells
        /// across its way in two more moves, and lets go.
        /// </summary>
        public void Push(float cells, int moves = 4, float across = 0)
        {
            var grab = node.WorldPosition;
            var end = grab + (cells - At()) * cell;
            game.Press(grab);
            for (var i = 1; i <= moves; i++)
            {
                game.Run.Input.Send(PointerAction.Move, Vector2.Lerp(grab, end, i / (float)moves));
                game.Step();
            }
            for (var i = 1; across != 0 && i <= 2; i++)
            {
                game.Run.Input.Send(PointerAction.Move, end + new Vector2(cell.Y, -cell.X) * across * i / 2);
                game.Step();
            }
            end += new Vector2(cell.Y, -cell.X) * across;
            along.Clear();
            along.Add(At());
            game.Release(end);
        }

        /// <summary>Frames after the last release; gives the furthest along that the piece was drawn meanwhile.</summary>
        public float Watch(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                game.Step();
                along.Add(At());
            }
            return along.Max();
        }
    }
}
