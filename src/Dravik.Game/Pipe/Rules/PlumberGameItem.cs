namespace Dravik.Game.Pipe;

/// <summary>The rules of one tile: its channels, its solution test and the way a car takes across it.</summary>
public abstract class PlumberGameItem
{
    protected static readonly Vector2 Top = new(0, 0.5f), LeftEdge = new(-0.5f, 0), Bottom = -Top, RightEdge = -LeftEdge;

    public ItemCongfig Road { get; private set; }

    public int index { get; private set; }

    /// <summary>The middle of the tile, in cells from the board's bottom-left corner.</summary>
    public Vector2 Centre { get; private set; }

    public IReadOnlyList<Outlet> OutLetPairs { get; private set; } = [];

    /// <summary>The way-points of the unturned tile, in cells from its middle.</summary>
    protected virtual IReadOnlyList<Vector2> Outlets => [];

    /// <summary>The tile of a cell; null for an empty one.</summary>
    public static PlumberGameItem? Create(ItemCongfig cell, int index, int cellsPerRow)
    {
        PlumberGameItem? item = cell.RoadsId switch
        {
            RoadKind.Source => new PlumberGameItem1(),
            RoadKind.Garage => new PlumberGameItem2(),
            RoadKind.Elbow => new PlumberGameItem3(),
            RoadKind.Junction => new PlumberGameItem4(),
            RoadKind.Straight => new PlumberGameItem5(),
            RoadKind.Crossing => new PlumberGameItem6(),
            RoadKind.DoubleElbow => new PlumberGameItem7(),
            _ => null,
        };
        if (item == null)
            return null;
        item.Road = cell;
        item.index = index;
        item.Centre = new Vector2(index % cellsPerRow + 0.5f, index / cellsPerRow + 0.5f);
        item.OutLetPairs = item.setOutletPairs(cell.Rotate);
        return item;
    }

    public virtual bool checkRightRotation(int succcessRotation) => true;

    /// <summary>Appends the way-points of a car that enters at <paramref name="outlet"/> and leaves at the other side.</summary>
    public virtual void GetOutletPair(int outlet, List<Vector2> path, int outlet2)
    {
    }

    public void TurnClockwise(int quarters)
    {
        Road = Road with { Rotate = Sides.Wrap(Road.Rotate - quarters) };
        for (var i = 0; i < OutLetPairs.Count; i++)
            OutLetPairs[i].TurnClockwise(quarters);
    }

    public void TurnTo(int rotation) => TurnClockwise(Sides.ClockwiseTurns(Road.Rotate, rotation));

    public void ChangeColor(int colorId) => Road = Road with { color = colorId };

    public void ResetOutletColor()
    {
        for (var i = 0; i < OutLetPairs.Count; i++)
            OutLetPairs[i].Color = 0;
    }

    protected abstract Outlet[] setOutletPairs(int r);

    /// <summary>The side of the unturned tile that now faces the given way.</summary>
    protected int OwnSide(int side) => Sides.Wrap(side - Road.Rotate);

    protected void Append(List<Vector2> path, params ReadOnlySpan<int> points)
    {
        foreach (var point in points)
            path.Add(Centre + Sides.Turned(Outlets[point], Road.Rotate));
    }
}
