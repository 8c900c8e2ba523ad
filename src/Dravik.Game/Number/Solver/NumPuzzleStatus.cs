using System.Runtime.InteropServices;

namespace Dravik.Game.Number;

/// <summary>One board state and search node. Two nodes are equal when their boards are.</summary>
public sealed class NumPuzzleStatus : IEquatable<NumPuzzleStatus>
{
    private const int DistanceWeight = 5;

    /// <summary>A single row cannot be put in order, so the last two are always solved together.</summary>
    private const int FewestRows = 2;

    public NumPuzzleStatus(int[] numlist, int matrixoeder = 0)
    {
        MatrixOrder = matrixoeder != 0 ? matrixoeder : NumberRules.Order(numlist);
        CurNumList = [.. numlist];
        manhattanDistance = NumberRules.Distance(numlist);
        deep = 1;
    }

    private NumPuzzleStatus(NumPuzzleStatus parent, int empty, int neighbour)
    {
        ParentStatus = parent;
        MatrixOrder = parent.MatrixOrder;
        deep = parent.deep + 1;
        CurNumList = [.. parent.CurNumList];
        var tile = CurNumList[neighbour];
        (CurNumList[empty], CurNumList[neighbour]) = (tile, NumberRules.Empty);
        manhattanDistance = parent.manhattanDistance + (tile == NumberRules.Empty
            ? 0
            : NumberRules.Distance(empty, tile - 1, MatrixOrder) - NumberRules.Distance(neighbour, tile - 1, MatrixOrder));
    }

    public int MatrixOrder { get; }

    public int column => MatrixOrder;

    /// <summary>The rows still to solve, counted from the bottom.</summary>
    public int row => Math.Max(MatrixOrder - LeadingTilesAtHome() / MatrixOrder, FewestRows);

    public int[] CurNumList { get; }

    // Most nodes are never taken from the queue, so what only an expansion needs is worked out then.
    public int[] EmptyIndexs => field ??= NumberRules.EmptyCells(CurNumList);

    public int deep { get; }

    public int manhattanDistance { get; }

    public NumPuzzleStatus? ParentStatus { get; }

    public string statusIdentifier => "-" + BoardText.Format(CurNumList);

    public int weights => deep + DistanceWeight * manhattanDistance;

    public bool CheckWin() => LeadingTilesAtHome() == CurNumList.Length - EmptyIndexs.Length;

    /// <summary>The boards one slide away, without undoing the last slide or touching the finished top rows.</summary>
    public List<NumPuzzleStatus> CreateChildStatus()
    {
        var n = MatrixOrder;
        var firstOpenCell = n * (n - row);
        var children = new List<NumPuzzleStatus>(4 * EmptyIndexs.Length);
        for (var position = 0; position < EmptyIndexs.Length; position++)
        {
            var empty = EmptyIndexs[position];
            var cameFrom = ParentStatus?.EmptyIndexs[position];
            Add(empty + n, empty + n < n * n);
            Add(empty - n, empty - n >= firstOpenCell);
            Add(empty + 1, (empty + 1) % n != 0);
            Add(empty - 1, empty % n != 0);

            void Add(int neighbour, bool allowed)
            {
                if (allowed && neighbour != cameFrom)
                    children.Add(new NumPuzzleStatus(this, empty, neighbour));
            }
        }
        return children;
    }

    /// <summary>The states from the root of the search to this one.</summary>
    public List<NumPuzzleStatus> Path()
    {
        var path = new List<NumPuzzleStatus>(deep);
        for (var node = this; node != null; node = node.ParentStatus)
            path.Add(node);
        path.Reverse();
        return path;
    }

    /// <summary>A new root: this board after ten random slides for each of its cells.</summary>
    public NumPuzzleStatus CreatePuzzle(Random random) =>
        new(Scrambler.Walk(CurNumList, random).Take(CurNumList.Length * 10).LastOrDefault(CurNumList), MatrixOrder);

    public bool Equals(NumPuzzleStatus? other) => other != null && CurNumList.AsSpan().SequenceEqual(other.CurNumList);

    public override bool Equals(object? obj) => Equals(obj as NumPuzzleStatus);

    public override int GetHashCode()
    {
        var hash = new HashCode();
        hash.AddBytes(MemoryMarshal.AsBytes(CurNumList.AsSpan()));
        return hash.ToHashCode();
    }

    private int LeadingTilesAtHome()
    {
        var cell = 0;
        while (cell < CurNumList.Length && NumberRules.IsHome(CurNumList[cell], cell))
            cell++;
        return cell;
    }
}
