using System.Runtime.InteropServices;

namespace PuzzleKiller;

/// <summary>A breadth-first search over reasonable moves, for one request. It leaves the board as it found it.</summary>
public sealed class Solver(Board board)
{
    private const int Exhausted = int.MinValue;

    // Every node in the order in which it is expanded; a node's children follow all nodes of its own level.
    private readonly List<SearchNode> nodes = [];
    private readonly Dictionary<long, int> searchedBoards = [];

    public bool resolved => finalNode != null;

    public SearchNode? finalNode { get; private set; }

    /// <summary>The nodes of the solution after the start: the start alone when it is solved, none when nothing solves it.</summary>
    public List<SearchNode> NodesPath { get; } = [];

    public void startSolve()
    {
        var rootNote = new SearchNode(-1, Move.None, board.HashID, 0);
        var moves = new List<Move>();
        Offer(rootNote);
        for (var at = 0; at < nodes.Count; at++)
        {
            var node = nodes[at];
            board.Load(node.NodeHashCode);
            if (board.isSolved())
            {
                TracePath(node);
                break;
            }
            board.PossibleMoves(node.move.carId, moves);
            foreach (var move in CollectionsMarshal.AsSpan(moves))
                Offer(new SearchNode(at, move, board.HashAfter(move), node.Level + 1));
        }
        board.Load(rootNote.NodeHashCode);
    }

    // A position may come up once more, one level after it first did. Another car has then moved last, which opens
    // moves that the first visit left out.
    private void Offer(in SearchNode node)
    {
        ref var firstLevel = ref CollectionsMarshal.GetValueRefOrAddDefault(searchedBoards, node.NodeHashCode, out var seen);
        if (seen && firstLevel != node.Level - 1)
            return;
        firstLevel = seen ? Exhausted : node.Level;
        nodes.Add(node);
    }

    private void TracePath(SearchNode node)
    {
        finalNode = node;
        NodesPath.Add(node);
        while (node.parent > 0)
            NodesPath.Add(node = nodes[node.parent]);
        NodesPath.Reverse();
    }
}
