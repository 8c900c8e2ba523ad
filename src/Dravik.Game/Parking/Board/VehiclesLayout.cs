using Dravik.Game.Play;

namespace Dravik.Game.Parking;

/// <summary>The 6 x 6 lot of the play screen, with its tip bubble and the moves that cars make by themselves.</summary>
public sealed class VehiclesLayout() : ParkingBoard(LotShape.Standard, share: 360f / 414, "vehiclesContainer")
{
    private const float HistorySecondsPerCell = 0.2f;

    private Node? tipsObject;

    /// <summary>Raised when a level has been laid out, also on a restart.</summary>
    public event Action? LaidOut;

    public static VehiclesLayout Create() =>
        Kit.Picture("gameArea", VehiclePictures.Load("dravik_lot")).Node.Attach(new VehiclesLayout());

    public void InitWithLayoutString(string layoutString)
    {
        var container = PlaceCars(layoutString);
        if (ParkingLot.Target is { } target)
            (tipsObject = VehicleTemplates.Dialog(container)).LocalPosition = State.Geometry.Point(target.x + 1, target.y - 0.5f);
        else
            container.Add(LoadFailureNotice.Create()).Active = true;
        LaidOut?.Invoke();
    }

    public void clear(bool restart)
    {
        RemoveCars();
        if (restart)
            InitWithLayoutString(layoutString);
    }

    public override void HideGameDialog() => tipsObject?.Active = false;

    /// <summary>Nothing stands between the target car and the exit, or there is no target car.</summary>
    public bool DidClearedObstacle() => ParkingLot.Target is not { } target || State.Grid.IsWayOutFree(target);

    public void ExecuteHintMove(DravikHintMoveAction? action) =>
        NextToMove(action)?.MoveByHint(action!.moveStep, () => ExecuteHintMove(action.nextMove));

    /// <summary>May start while other cars still move, whichever button started them.</summary>
    public void ExecuteUndoRedoMove(DravikHintMoveAction? action) => NextToMove(action)?.MoveCarAuto(
        action!.moveStep, () => ExecuteUndoRedoMove(action.nextMove), HistorySecondsPerCell);

    // A chain that ends leaves the lot busy while a car of another chain is still on its way.
    private VehicleOnFingerDrag? NextToMove(DravikHintMoveAction? action)
    {
        var car = action is { moveStep: not 0 } && !State.DidTargetCarMoveOut() ? vehicles[action.carId] : null;
        State.isCarAutoMoving = car != null || vehicles.Any(other => other.IsAutoMoving);
        return car;
    }
}
