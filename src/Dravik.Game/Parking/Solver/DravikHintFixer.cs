using PuzzleKiller;

namespace Dravik.Game.Parking;

public static class DravikHintFixer
{
    /// <summary>The first moves of a solution; null when the layout has none or is beyond the solver.</summary>
    public static DravikHintMoveAction? ResolveCurrentPuzzle(string layout, int stepHint)
    {
        Solver solver;
        try
        {
            solver = new Solver(new Board(layout));
        }
        catch (FormatException)
        {
            return null;
        }
        solver.startSolve();
        DravikHintMoveAction? chain = null;
        foreach (var node in solver.NodesPath.Take(stepHint).Reverse())
            chain = new DravikHintMoveAction(node.move.carId, node.move.step * node.move.direction, chain);
        return chain;
    }
}
