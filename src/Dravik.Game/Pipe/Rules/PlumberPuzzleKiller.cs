namespace Dravik.Game.Pipe;

/// <summary>The tiles of one board, the routes that run over them, and the win check.</summary>
public sealed class PlumberPuzzleKiller
{
    private readonly IReadOnlyList<ItemCongfig> solution;

    public PlumberPuzzleKiller(IReadOnlyList<ItemCongfig> cells, IReadOnlyList<ItemCongfig> solution)
    {
        this.solution = solution;
        CellsPerRow = (int)Math.Sqrt(cells.Count);
        allitem = [.. cells.Select((cell, index) => PlumberGameItem.Create(cell, index, CellsPerRow))];
        RoadItems = [.. allitem.OfType<PlumberGameItem>()];
        RoadsHead = [.. allitem.OfType<PlumberGameItem1>()];
        RoadsTail = [.. allitem.OfType<PlumberGameItem2>()];
    }

    public int CellsPerRow { get; }

    /// <summary>The tile of every cell; null where there is none.</summary>
    public IReadOnlyList<PlumberGameItem?> allitem { get; }

    public IReadOnlyList<PlumberGameItem> RoadItems { get; }

    /// <summary>The sources, in cell order.</summary>
    public IReadOnlyList<PlumberGameItem> RoadsHead { get; }

    /// <summary>The garages, in cell order.</summary>
    public IReadOnlyList<PlumberGameItem> RoadsTail { get; }

    /// <summary>The routes of the last tracing.</summary>
    public List<PlumberGamePath> AllPathInGame { get; private set; } = [];

    public static void ResetColor(IEnumerable<PlumberGameItem> path)
    {
        foreach (var tile in path)
            tile.ResetOutletColor();
    }

    public int GetNextBlockByOutlet(int index, int OutletNum) => Sides.Neighbour(index, OutletNum, CellsPerRow);

    /// <summary>The tile beside another; null at the edge and for an empty cell.</summary>
    public PlumberGameItem? Beside(PlumberGameItem tile, int direction) =>
        GetNextBlockByOutlet(tile.index, direction) is >= 0 and var next ? allitem[next] : null;

    public int SolutionOf(PlumberGameItem tile) => solution[tile.index].Rotate;

    public int ColorOf(PlumberGamePath route) => RoadsHead[route.pathID].Road.color;

    /// <summary>Traces the whole board again and paints every road. Where routes share a tile, the last one wins.</summary>
    public void makeAllRoadChangeColor()
    {
        ResetColor(RoadItems);
        foreach (var tile in RoadItems.Where(tile => tile.Road.IsRoad))
            tile.ChangeColor(0);
        AllPathInGame = [];
        for (var i = 0; i < RoadsHead.Count; i++)
            FindPath(RoadsHead[i], i);
        foreach (var route in AllPathInGame)
        {
            foreach (var tile in route.path.Where(tile => tile.Road.IsRoad))
                tile.ChangeColor(ColorOf(route));
        }
    }

    /// <summary>Judges the rotations, and the colours of the last tracing.</summary>
    public bool CheckPlumberGameWin() => RoadItems.All(tile => tile.checkRightRotation(SolutionOf(tile))) && checkTailColor();

    public bool checkTailColor() => RoadsTail.All(HasItsColourAtTheDoor);

    private bool HasItsColourAtTheDoor(PlumberGameItem garage)
    {
        var door = garage.OutLetPairs[0].a;
        return Beside(garage, door) is { } front && front.OutLetPairs
            .Where(channel => channel.IsOneOfOutlet(Sides.GetJointOutlet(door)))
            .All(channel => channel.Color == garage.Road.color || (channel.Color == 0 && front is PlumberGameItem4));
    }

    private void FindPath(PlumberGameItem startBlock, int index)
    {
        ResetItem4();
        new RouteTracer(this, startBlock, index).Trace();
    }

    private void ResetItem4()
    {
        foreach (var channel in RoadItems.OfType<PlumberGameItem4>().SelectMany(junction => junction.OutLetPairs))
            channel.accupy = false;
    }
}
