using Dravik.Game.Pipe;

namespace Dravik.Tools.Pipe;

/// <summary>
/// A solved board under construction. Every change keeps all road ends joined; one that answers false leaves the draft
/// unusable, so changes are tried on a <see cref="Copy"/>.
/// </summary>
internal sealed class RoadDraft(int width, ItemCongfig[] cells)
{
    public IReadOnlyList<ItemCongfig> Cells => cells;

    public int Roads => cells.Count(cell => cell.IsRoad);

    public RoadDraft Copy() => new(width, [.. cells]);

    public int Count(RoadKind kind) => cells.Count(cell => cell.RoadsId == kind);

    public int[] Where(Func<ItemCongfig, bool> test) => [.. Enumerable.Range(0, cells.Length).Where(i => test(cells[i]))];

    /// <summary>Puts a source on an empty cell and its garage on the first free cell in front of it.</summary>
    public bool AddRoute(int cell, int direction, int colour)
    {
        cells[cell] = new(RoadKind.Source, direction, colour);
        return PlaceEnd(cell, direction, RoadKind.Garage, colour);
    }

    /// <summary>Paves a source or a garage over and moves it on in the given direction.</summary>
    public bool Extend(int cell, int direction)
    {
        var end = cells[cell];
        var open = SidesOf(end)[0];
        if (direction == open)
            return false;
        cells[cell] = Joining(direction == Sides.GetJointOutlet(open) ? RoadKind.Straight : RoadKind.Elbow, [open, direction]);
        return PlaceEnd(cell, direction, end.RoadsId, end.color);
    }

    /// <summary>Makes a junction of an elbow or a straight, with a new garage on its third side.</summary>
    public bool Branch(int cell, int direction)
    {
        var sides = SidesOf(cells[cell]);
        if (sides.Contains(direction))
            return false;
        var colour = Traced().allitem[cell]!.Road.color;
        cells[cell] = Joining(RoadKind.Junction, [.. sides, direction]);
        return PlaceEnd(cell, direction, RoadKind.Garage, colour);
    }

    public PlumberPuzzleKiller Traced()
    {
        var board = new PlumberPuzzleKiller(cells, cells);
        board.makeAllRoadChangeColor();
        return board;
    }

    /// <summary>Runs a road on to the next empty cell, over straights and along the back of elbows.</summary>
    private bool PlaceEnd(int from, int direction, RoadKind kind, int colour)
    {
        for (var at = Sides.Neighbour(from, direction, width); at >= 0; at = Sides.Neighbour(at, direction, width))
        {
            var entry = Sides.GetJointOutlet(direction);
            var cell = cells[at];
            if (cell.RoadsId == RoadKind.Empty)
            {
                cells[at] = Joining(kind, [entry]) with { color = colour };
                return true;
            }
            if (cell.RoadsId is not (RoadKind.Straight or RoadKind.Elbow) || SidesOf(cell).Contains(entry))
                return false;

            // A car cannot be on one bridge and under the next at the same time.
            if (cell.RoadsId == RoadKind.Straight && TouchesCrossing(at))
                return false;
            direction = Enumerable.Range(0, 4).Except([entry, .. SidesOf(cell)]).Single();
            cells[at] = cell with { RoadsId = cell.RoadsId == RoadKind.Straight ? RoadKind.Crossing : RoadKind.DoubleElbow };
        }
        return false;
    }

    private bool TouchesCrossing(int cell) => Enumerable.Range(0, 4)
        .Any(side => Sides.Neighbour(cell, side, width) is >= 0 and var next && cells[next].RoadsId == RoadKind.Crossing);

    /// <summary>The sides on which a tile shows a road end.</summary>
    public static int[] SidesOf(ItemCongfig cell) => PlumberGameItem.Create(cell, 0, 1) switch
    {
        null => [],
        { Road.IsRoad: false } end => [end.OutLetPairs[0].a],
        var road => [.. road.OutLetPairs.SelectMany(channel => new[] { channel.a, channel.b }).Distinct()],
    };

    private static ItemCongfig Joining(RoadKind kind, int[] sides) => Enumerable.Range(0, 4)
        .Select(rotation => new ItemCongfig(kind, rotation))
        .First(cell => SidesOf(cell).All(sides.Contains));
}
