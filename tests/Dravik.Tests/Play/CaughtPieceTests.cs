using System.Numerics;
using Dravik.Engine;
using Dravik.Game.Number;
using Dravik.Headless;
using static Dravik.Headless.NumberPlayer;

namespace Dravik.Tests.Play;

// A piece caught on its way, perhaps twice, goes straight to where it is let go near, and is a plain piece again once
// it rests there.
public class CaughtPieceTests
{
    private static NumPuzzleGameManager Numbers => NumPuzzleGameManager.Instance;

    [Theory]
    [InlineData(0.5f, 1.8f)]
    [InlineData(0.3f, 1.6f)]
    [InlineData(0.7f, 1.9f)]
    public void Caught_tile_pushed_past_its_cell_goes_straight_on(float drawn, float letGo)
    {
        using var game = NumberGames.OnBoard("1-0-0-2-3-4-5-6-7-8-9-10-11-12-13-0");
        var tile = Numbers.NumBlockDic[1].Node;
        var (home, cell) = (CellPoint(game, 0), CellPoint(game, 1) - CellPoint(game, 0));
        Slide(game, 0, 1, 0.3f);
        while (Vector2.Dot(tile.WorldPosition - home, cell) < drawn * cell.LengthSquared())
            game.Step();
        var grab = tile.WorldPosition;
        var end = home + letGo * cell;
        game.Press(grab);
        for (var i = 1; i <= 6; i++)
        {
            game.Run.Input.Send(PointerAction.Move, Vector2.Lerp(grab, end, i / 6f));
            game.Step();
        }
        var along = new List<float>();
        float At() => Vector2.Dot(tile.WorldPosition - home, cell) / cell.LengthSquared();
        along.Add(At());
        game.Release(end);
        for (var i = 0; i < 40; i++)
        {
            along.Add(At());
            game.Step();
        }
        var back = 0f;
        for (var i = 1; i < along.Count; i++)
            back = Math.Max(back, along[i - 1] - along[i]);
        Assert.Equal("0-0-1-2-3-4-5-6-7-8-9-10-11-12-13-0", BoardText.Format(Numbers.CurPuzzleStatus));
        Assert.InRange(back, 0, 0.01f);
    }

    [Theory]
    [InlineData(0.5f, 0.7f, 0.1f)]
    [InlineData(0.4f, 0.6f, -0.1f)]
    public void Caught_twice_and_pushed_back_goes_straight_back(float drawn, float first, float second)
    {
        using var game = NumberGames.OnBoard("1-0-0-2-3-4-5-6-7-8-9-10-11-12-13-0");
        var tile = Numbers.NumBlockDic[1].Node;
        var (home, cell) = (CellPoint(game, 0), CellPoint(game, 1) - CellPoint(game, 0));
        float At() => Vector2.Dot(tile.WorldPosition - home, cell) / cell.LengthSquared();
        Slide(game, 0, 1, 0.3f);
        while (At() < drawn)
            game.Step();
        var along = new List<float>();
        void Push(float to)
        {
            var grab = tile.WorldPosition;
            var end = grab + (to - At()) * cell;
            game.Press(grab);
            for (var i = 1; i <= 4; i++)
            {
                game.Run.Input.Send(PointerAction.Move, Vector2.Lerp(grab, end, i / 4f));
                along.Add(At());
                game.Step();
            }
            game.Release(end);
            along.Add(At());
        }
        Push(first);
        var atRelease = along.Count;
        Push(second);
        atRelease = along.Count;
        for (var i = 0; i < 40; i++)
        {
            game.Step();
            along.Add(At());
        }
        Assert.Equal("1-0-0-2-3-4-5-6-7-8-9-10-11-12-13-0", BoardText.Format(Numbers.CurPuzzleStatus));
        Assert.InRange(along.Skip(atRelease).Max(), 0, first + 0.05f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Tile_at_rest_after_a_catch_takes_a_plain_drag(bool caught)
    {
        using var game = NumberGames.OnBoard("1-0-0-2-3-4-5-6-7-8-9-10-11-12-13-0");
        var tile = Numbers.NumBlockDic[1].Node;
        var (home, cell) = (CellPoint(game, 0), CellPoint(game, 1) - CellPoint(game, 0));
        float At() => Vector2.Dot(tile.WorldPosition - home, cell) / cell.LengthSquared();
        Slide(game, 0, 1, 0.3f);
        while (At() < 0.5f)
            game.Step();
        var grab = tile.WorldPosition;
        if (caught)
            game.Drag(grab, grab + 0.2f * cell, frames: 3);
        var frames = 0;
        while (At() < 0.999f)
        {
            game.Step();
            frames++;
        }
        // On its cell, a plain drag of 0.35 of a cell goes on to the next.
        grab = tile.WorldPosition;
        game.Drag(grab, grab + 0.35f * cell, frames: 3);
        game.Wait(0.5);
        Assert.Equal("0-0-1-2-3-4-5-6-7-8-9-10-11-12-13-0", BoardText.Format(Numbers.CurPuzzleStatus));
    }

    [Fact]
    public void Car_caught_twice_and_pushed_back_goes_straight_back()
    {
        using var game = ParkingGame.AtLevel();
        var board = game.Find<Dravik.Game.Parking.VehiclesLayout>()!;
        board.InitWithLayoutString("0,2,1,1,2 2,0,0,0,2 3,0,1,0,2 0,4,1,0,2 5,2,0,0,2");
        game.Step();
        var car = board.vehicles[1];
        var start = car.Node.WorldPosition;
        var lane = car.vModel.IsHorizontal ? Vector2.UnitX : -Vector2.UnitY;
        var cell = car.Node.Parent!.ToWorld(car.Node.LocalPosition + lane * car.OneStepLen) - start;
        float At() => Vector2.Dot(car.Node.WorldPosition - start, cell) / cell.LengthSquared();
        Dravik.Headless.ParkingPlayer.Drag(game, 1, 0.6f);
        while (At() < 0.5f)
            game.Step();
        var along = new List<float>();
        void Push(float to)
        {
            var grab = car.Node.WorldPosition;
            var end = grab + (to - At()) * cell;
            game.Press(grab);
            for (var i = 1; i <= 4; i++)
            {
                game.Run.Input.Send(PointerAction.Move, Vector2.Lerp(grab, end, i / 4f));
                along.Add(At());
                game.Step();
            }
            game.Release(end);
            along.Add(At());
        }
        Push(0.8f);
        Push(0.1f);
        var atRelease = along.Count;
        for (var i = 0; i < 60; i++)
        {
            game.Step();
            along.Add(At());
        }
        Assert.InRange(along.Skip(atRelease).Max(), 0, 0.85f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(5)]
    public void Target_car_drives_out_behind_a_car_that_leaves_its_row(int frames)
    {
        using var game = ParkingGame.AtLevel();
        var board = game.Find<Dravik.Game.Parking.VehiclesLayout>()!;
        board.InitWithLayoutString("0,2,1,1,2 2,0,0,0,2 3,0,1,0,2 0,4,1,0,2 5,2,0,0,2");
        game.Step();
        var cars = board.vehicles.Select(car => car.Node).ToList();
        var one = board.vehicles[0];
        var cell = one.Node.Parent!.ToWorld(new Vector2(one.OneStepLen, 0)) - one.Node.Parent.ToWorld(Vector2.Zero);
        var overlap = PieceMotion.Watch(game, cars, () =>
        {
            Dravik.Headless.ParkingPlayer.Drag(game, 4, 2, frames: 2);
            game.Step(frames);
            Dravik.Headless.ParkingPlayer.Drag(game, 0, 4, frames: 2);
            game.Wait(2);
        }).Overlap;
        Assert.InRange(overlap / cell.Length(), 0, 0.01f);
    }
}
