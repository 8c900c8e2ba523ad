namespace Dravik.Game.Pipe;

/// <summary>A car, which waits on its source until the board is solved.</summary>
public sealed class PlumberGameCar : Component
{
    /// <summary>Design units a second.</summary>
    private const float Speed = 220;

    // In cells. A car is on a bridge from before its nose reaches the deck until its tail has left it.
    private const float BridgeReach = 0.9f, BridgeHalfWidth = 0.2f, DoorToNose = 0.8f;

    private readonly PlumberBoardArea area;
    private readonly float cell;

    public PlumberGameCar(PlumberGameItem source, PlumberBoardArea area, float cell)
    {
        (this.area, this.cell, ColorId) = (area, cell, source.Road.color);
        var picture = PipeArt.Cell($"car_{ColorId}", cell).Named("car").Rotated(source.Road.Rotation);
        area.Car.Add(picture.Node.With(this)).LocalPosition = source.Centre * cell;
    }

    public int ColorId { get; }

    /// <param name="garage">Where the route ends; null for a dead end.</param>
    public void DoMove(PlumberGamePath route, PlumberGarage? garage, float DelayTime, Action OnCompleteAction)
    {
        var bridges = route.path.Zip(route.Channels)
            .Where(step => step.First is PlumberGameItem6 && step.Second == step.First.OutLetPairs[1])
            .Select(step => (step.First.Centre, Rotation: step.Second.a))
            .ToArray();
        var drive = this.TweenPath(route.Outletpath.Select(point => point * cell), curved: true).AtSpeed(Speed).Facing(90);
        drive.Delayed(DelayTime).OnUpdate(() => ChooseLayer(bridges)).OnComplete(() =>
        {
            if (garage != null)
                Node.SetParent(garage.CarPos, keepWorldPosition: true);
            OnCompleteAction();
        });
        if (garage != null)
            this.After(DelayTime + Math.Max(0, drive.Duration - DoorToNose * cell / Speed), garage.LightUp);
    }

    private void ChooseLayer((Vector2 Centre, int Rotation)[] bridges)
    {
        var layer = area.Car;
        foreach (var (centre, rotation) in bridges)
        {
            var offset = Vector2.Abs(Sides.Turned(Node.LocalPosition / cell - centre, rotation));
            if (offset.X < BridgeHalfWidth && offset.Y < BridgeReach)
                layer = area.CarOnBridge;
        }
        if (Node.Parent != layer)
            Node.SetParent(layer);
    }
}
