using System.Runtime.InteropServices;

namespace PuzzleKiller;

/// <summary>A breadth-first search over reasonable moves, for one request. It leaves the board as it found it.</summary>
public sealed class Solver(Board board)
{
    /// <summary>The first solved node; null when the search found none.</summary>
    public SearchNode? finalNode { get; private set; }

    /// <summary>The solution's nodes after the start; the start alone when that is solved already.</summary>
    public List<SearchNode> NodesPath { get; } = [];

    public void startSolve()
    {
        var rootNote = new SearchNode(-1, Move.None, board.HashID, 0);
        var moves = new List<Move>();
        using var nodesToBeChecked = new SearchQueue();
        nodesToBeChecked.Offer(rootNote);
        for (var at = 0; at < nodesToBeChecked.Count; at++)
        {
            var node = nodesToBeChecked[at];
            board.Load(node.NodeHashCode);
            if (board.isSolved())
            {
                TracePath(node, nodesToBeChecked);
                break;
            }
            board.PossibleMoves(node.move.carId, moves);
            foreach (var move in CollectionsMarshal.AsSpan(moves))
                nodesToBeChecked.Offer(new SearchNode(at, move, board.HashAfter(move), node.Level + 1));
        }
        board.Load(rootNote.NodeHashCode);
    }

    private void TracePath(SearchNode node, SearchQueue nodes)
    {
        finalNode = node;
        NodesPath.Add(node);
        while (node.parent > 0)
            NodesPath.Add(node = nodes[node.parent]);
        NodesPath.Reverse();
    }
}
