namespace Dravik.Game.Number;

/// <summary>A best-first search that trades the shortest solution for speed and never reopens a finished top row.</summary>
/// <param name="log">Takes the search's figures.</param>
public sealed class NumPuzzleKiller(Action<string>? log = null)
{
    private readonly PriorityQueue UnCheckedStatus = new();
    private readonly HashSet<NumPuzzleStatus> DidCheckedStatus = [];

    /// <summary>The slides that solve a board; null when none do.</summary>
    public static IReadOnlyList<TileMove>? Solve(int[] board, Action<string>? log = null)
    {
        if (new NumPuzzleKiller(log).AstarSearch(new NumPuzzleStatus(board))?.Path() is not { } path)
            return null;
        return [.. path.Skip(1).Select(node => NumberRules.MoveBetween(node.ParentStatus!.CurNumList, node.CurNumList)!.Value)];
    }

    /// <summary>The solved node, whose parents lead back to the start; null when the board has no solution.</summary>
    public NumPuzzleStatus? AstarSearch(NumPuzzleStatus InitStatus)
    {
        if (!NumberRules.IsSolvable(InitStatus.CurNumList))
            return null;
        if (InitStatus.CheckWin())
            return InitStatus;

        UnCheckedStatus.clear();
        DidCheckedStatus.Clear();
        DidCheckedStatus.Add(InitStatus);
        Expand(InitStatus);
        var (rowsLeft, searched, excluded) = (InitStatus.row, 0, 0);
        NumPuzzleStatus? solved = null;
        while (solved == null && UnCheckedStatus.Count > 0)
        {
            var node = UnCheckedStatus.Pop();
            if (!DidCheckedStatus.Add(node))
            {
                excluded++;
                continue;
            }
            searched++;
            if (node.row < rowsLeft)
            {
                UnCheckedStatus.clear();
                rowsLeft = node.row;
            }
            if (node.CheckWin())
                solved = node;
            else
                Expand(node);
        }
        log?.Invoke("共查找了" + searched);
        log?.Invoke("共排除了" + excluded);
        log?.Invoke("待检查的节点" + UnCheckedStatus.Count);
        return solved;
    }

    public int GetPathLength(NumPuzzleStatus node) => node.deep - 1;

    public void PrintPath(NumPuzzleStatus node) => log?.Invoke(node.Path()[0].statusIdentifier);

    private void Expand(NumPuzzleStatus node)
    {
        foreach (var child in node.CreateChildStatus())
            UnCheckedStatus.Push(child);
    }
}
