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
    [InlineData(0.5f, 1.8f)]
    [InlineData(0.3f, 1.6f)]
    [InlineData(0.7f, 1.9f)]
    public void Caught_tile_pushed_past_its_cell_goes_straight_on(float drawn, float letGo)
    {
        using var game = NumberGames.OnBoard(Row);
        var tile = TileOne(game);
        Slide(game, 0, 1, 0.3f);
        tile.StepUntil(drawn);
        tile.Push(letGo, moves: 6);
        tile.Watch(40);
        Assert.Equal("0-0-1-2-3-4-5-6-7-8-9-10-11-12-13-0", BoardText.Format(Numbers.CurPuzzleStatus));
        Assert.InRange(tile.MostBack, 0, 0.01f);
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
        var board = LaidOut(game);
        var car = board.vehicles[1];
        var lane = car.vModel.IsHorizontal ? Vector2.UnitX : -Vector2.UnitY;
        var start = car.Node.WorldPosition;
        var track = new Track(game, car.Node, start, car.Node.Parent!.ToWorld(car.Node.LocalPosition + lane * car.OneStepLen) - start);
        ParkingPlayer.Drag(game, 1, 0.6f);
        track.StepUntil(0.5f);
        track.Push(0.8f);
        track.Push(0.1f);
        Assert.InRange(track.Watch(60), 0, 0.85f);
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

        /// <summary>The furthest that it went back between two frames.</summary>
        public float MostBack => along.Skip(1).Zip(along).Max(pair => pair.Second - pair.First);

        public float At() => Vector2.Dot(node.WorldPosition - home, cell) / cell.LengthSquared();

        public void StepUntil(float cells)
        {
            while (At() < cells)
                game.Step();
        }

        /// <summary>Catches it where it is drawn, moves the grabbed point to that many cells from the start, lets go.</summary>
        public void Push(float cells, int moves = 4)
        {
            var grab = node.WorldPosition;
            var end = grab + (cells - At()) * cell;
            game.Press(grab);
            for (var i = 1; i <= moves; i++)
            {
                game.Run.Input.Send(PointerAction.Move, Vector2.Lerp(grab, end, i / (float)moves));
                game.Step();
            }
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
