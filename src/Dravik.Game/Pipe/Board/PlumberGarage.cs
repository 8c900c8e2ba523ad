namespace Dravik.Game.Pipe;

/// <summary>A garage on screen. Only its door turns, so that the house and its symbol always stand upright.</summary>
public sealed class PlumberGarage : INodeHolder
{
    private const float LightSeconds = 0.5f;

    private readonly Node building;
    private readonly Image glow;
    private readonly Image Exit;

    public PlumberGarage(PlumberGameItem item, float cell)
    {
        Item = item;
        var (color, door) = (item.Road.color, item.Road.Rotation - 90);
        Drive = new RoadLane("road_stub", cell).Rotated(door);
        Drive.Paint(color);
        glow = PipeArt.Cell("garage_glow", cell * 1.8f, Color.White.WithAlpha(0));
        Exit = PipeArt.Cell("garage_roof", cell, PipeArt.LightColor(color).WithAlpha(0));
        building = new Node("building").Holding(
            PipeArt.Cell($"garage_{color}", cell),
            PipeArt.Cell("garage_roof", cell, PipeArt.RoadColor(color)),
            Exit,
            PipeArt.Cell("garage_door", cell).Rotated(door),
            PipeArt.Cell("garage_house", cell),
            PipeArt.Cell($"symbol_{color}", cell));
        Node = new Node($"Exit{item.index}").Sized(cell).Holding(glow, CarPos, building);
    }

    public PlumberGameItem Item { get; }

    public Node Node { get; }

    /// <summary>The short road up to the door, which belongs below the cars.</summary>
    public RoadLane Drive { get; }

    /// <summary>Holds the car that has arrived.</summary>
    public Node CarPos { get; } = new("CarPos");

    public bool IsLit => Exit.Alpha > 0;

    public void LightUp()
    {
        Exit.TweenAlpha(1, LightSeconds);
        glow.TweenAlpha(1, LightSeconds);
        building.TweenScale(1.14f, LightSeconds / 2).Looped(2, backAndForth: true);
    }
}
