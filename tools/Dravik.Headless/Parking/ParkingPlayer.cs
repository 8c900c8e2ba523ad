/*
 * Plays a parking level through pointer drags and checks that what is drawn agrees with the model.
 * Solve waits until the lot is at rest, takes its moves from the hint solver or, in the guide,
 * from TutorialMoves, and performs them one by one through Drag. Disagreement compares the cars'
 * drawn places and the grid with the lot, and holds its verdict while anything moves.
 */
using System.Numerics;
using Dravik.Engine;
using Dravik.Game.Parking;

namespace Dravik.Headless;

public sealed class ParkingPlayer : IPuzzlePlayer
{
    public string Name => "parking";

    private static PlayingManager State => PlayingManager.getInstance();

    /// <summary>Drags a car by so many cells, positive to the right or downwards.</summary>
    public static void Drag(TestGame game, int carId, float cells, int frames = 4)
    {
        var car = Board(game).vehicles[carId];
        // World y grows upwards while positive cells mean downwards, hence the minus: 2 cells on
        // an upright car shift it by (0, -2 * OneStepLen). The sum is made in the parent's space
        // and then taken to world space, which is what the pointer needs.
        var lane = car.vModel.IsHorizontal ? Vector2.UnitX : -Vector2.UnitY;
        game.Drag(car.Node.WorldPosition, car.Node.Parent!.ToWorld(car.Node.LocalPosition + lane * cells * car.OneStepLen), frames);
    }

    /// <summary>The moves of a shortest solution from the position on screen.</summary>
    public static List<DravikHintMoveAction> Solution(TestGame game) =>
        [.. DravikHintFixer.ResolveCurrentPuzzle(Board(game).ParkingLot.LayoutString(), int.MaxValue)?.Chain() ?? []];

    public static ParkingBoard Board(TestGame game) =>
        game.Find<ParkingBoard>() ?? throw new InvalidOperationException("No lot is shown.");

    public bool IsOnScreen(TestGame game) => game.TopView is ParkingGameUI.ViewName or Dravik4GridBoardLayout.ViewName;

    public void Solve(TestGame game)
    {
        // A win ends the wait too, and the check below then leaves a won level alone.
        game.WaitUntil(() => State.DidTargetCarMoveOut() || (State.TakesMoves && !IsMoving(game)), "the cars to stand still");
        if (State.DidTargetCarMoveOut())
            return;
        foreach (var move in State.isShowingGuide ? TutorialMoves(game) : Solution(game))
        {
            Drag(game, move.carId, move.moveStep);
            // The moves were worked out in advance, each for the position that the earlier ones
            // leave, so a car must settle before the next is dragged.
            game.WaitUntil(() => State.DidTargetCarMoveOut() || !IsMoving(game), "the car to settle");
        }
        if (!State.DidTargetCarMoveOut())
            throw new InvalidOperationException("The drags did not win " + Board(game).ParkingLot.LayoutString());
    }

    public string? Disagreement(TestGame game)
    {
        var board = Board(game);
        if (board.vehicles.Count == 0 || !State.TakesMoves || IsMoving(game))
            return null;
        if (board.ParkingLot.Fault(State.Grid.Shape) is { } fault)
            return fault;
        if (board.vehicles.FirstOrDefault(car => Vector2.Distance(car.Node.LocalPosition, car.Place) > 0.01f) is { } astray)
            return $"car {astray.vModel} is drawn at {astray.Node.LocalPosition}, not at {astray.Place}";
        // A fresh grid filled from the lot's cars is compared cell by cell with the live one,
        // which shows up a cell left blocked or free after a move.
        var covered = new ParkingGrid(State.Grid.Shape, board.ParkingLot).blockState;
        return covered.Cast<int>().SequenceEqual(State.Grid.blockState.Cast<int>()) ? null : "the grid does not match the cars";
    }

    private static List<DravikHintMoveAction> TutorialMoves(TestGame game)
    {
        var cars = Board(game).ParkingLot.Cars;
        // The steps are counted from where the cars stand, to x = 0 and y = 2. With car 1 at y = 0
        // its step is 2; at y = 2 it is 0, and the move is dropped.
        DravikHintMoveAction[] moves = [new(0, -cars[0].x), new(1, 2 - cars[1].y)];
        return [.. moves.Where(move => move.moveStep != 0)];
    }

    private static bool IsMoving(TestGame game) =>
        PointerInput.TouchCount > 0 || Board(game).vehicles.Any(car => car.IsTweening());
}
