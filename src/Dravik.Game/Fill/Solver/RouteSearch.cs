namespace Dravik.Game.Fill;

/// <summary>What a search found.</summary>
/// <param name="Count">How many covering routes, up to the limit asked for.</param>
/// <param name="First">The first of them; empty when there is none.</param>
/// <param name="Effort">How many positions the search had to look at.</param>
public readonly record struct CoveringRoutes(int Count, IReadOnlyList<QXPos> First, int Effort);

/// <summary>
/// Finds the routes that cover every open cell of one layout. A set of cells is a bit mask with one spare bit after each
/// grid line, so that a shift to the side never wraps round.
/// </summary>
public sealed class RouteSearch
{
    private readonly int stride;
    private readonly ulong open;
    private readonly ulong evenCells;
    private readonly int[] steps;
    private readonly int[] trail;
    private QXPos[] first = [];
    private int found, limit, effort;

    public RouteSearch(int width, int height, IEnumerable<QXPos> openCells)
    {
        stride = width + 1;
        if (stride * height > 64)
            throw new ArgumentException($"A grid of {width} × {height} is too large to search.");
        foreach (var cell in openCells)
        {
            open |= 1UL << Index(cell);
            if ((cell.X + cell.Y) % 2 == 0)
                evenCells |= 1UL << Index(cell);
        }
        steps = [1, stride, -1, -stride];
        trail = new int[BitOperations.PopCount(open)];
    }

    public RouteSearch(QXMapData level) : this(level.Row, level.Col, level.Path)
    {
    }

    /// <summary>Searches from an open cell, trying right, down, left and up, until it has enough routes.</summary>
    public CoveringRoutes From(QXPos start, int atMost = 2)
    {
        (first, found, limit, effort) = ([], 0, atMost, 0);
        var head = Index(start);
        if (ColoursAllow(head))
            Extend(head, open & ~(1UL << head), 0);
        return new CoveringRoutes(found, first, effort);
    }

    private int Index(QXPos cell) => cell.Y * stride + cell.X;

    // A route alternates between the colours of a chessboard, so its start's colour has half the cells, rounded up.
    private bool ColoursAllow(int start) =>
        BitOperations.PopCount((evenCells >> start & 1) != 0 ? evenCells : open & ~evenCells) == (trail.Length + 1) / 2;

    private void Extend(int head, ulong free, int depth)
    {
        effort++;
        trail[depth] = head;
        if (free == 0)
        {
            if (found++ == 0)
                first = Array.ConvertAll(trail, index => new QXPos(index % stride, index / stride));
            return;
        }
        if (HasTwoDeadEnds(free, 1UL << head) || !IsInOnePiece(free))
            return;
        foreach (var step in steps)
        {
            var next = head + step;
            if (next is >= 0 and < 64 && (free >> next & 1) != 0 && found < limit)
                Extend(next, free & ~(1UL << next), depth + 1);
        }
    }

    // A free cell with a single way in has to be the route's last, and there is only one last cell.
    private bool HasTwoDeadEnds(ulong free, ulong head)
    {
        var usable = free | head;
        ulong left = usable << 1, right = usable >> 1, above = usable << stride, below = usable >> stride;
        var withTwoWays = (left & right) | (above & below) | ((left | right) & (above | below));
        return BitOperations.PopCount(free & ~withTwoWays) > 1;
    }

    private bool IsInOnePiece(ulong free)
    {
        ulong reached = 1UL << BitOperations.TrailingZeroCount(free), before = 0;
        while (reached != before)
        {
            before = reached;
            reached = free & (reached | reached << 1 | reached >> 1 | reached << stride | reached >> stride);
        }
        return reached == free;
    }
}
