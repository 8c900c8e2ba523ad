/*
 * Solves number boards from the command line, either one given as the argument or, for "-", one
 * per input line. Both ways go through Solve, which wraps the text in a config of one board and
 * returns null for a board without a solution and for unreadable text alike.
 */
using System.CommandLine;
using Dravik.Game.Number;
using Dravik.Tools.Levels;

namespace Dravik.Tools.Number;

internal sealed class NumberSolverDriver : ISolverDriver
{
    public Command Create()
    {
        var board = new Argument<string>("board") { Description = "A board such as 1-5-2-4-0-3-7-8-6, or - for one a line" };
        var command = new Command("number", "Solves number boards") { board };
        command.SetAction(result =>
        {
            var text = result.GetRequiredValue(board);
            if (text == "-")
            {
                // A null result becomes -1 for that line and the exit code stays 0, whereas a
                // single board that fails exits with 1.
                SolveCommand.SolveEachLine(line => Solve(line)?.Count ?? -1);
                return 0;
            }
            var moves = Solve(text);
            Console.WriteLine(moves is null
                ? "No solution"
                : $"{moves.Count} moves: {string.Join(' ', moves.Select(move => move.Tile))}");
            return moves is null ? 1 : 0;
        });
        return command;
    }

    private static IReadOnlyList<TileMove>? Solve(string text)
    {
        try
        {
            return NumPuzzleKiller.Solve(new NumPuzzleDataConfig([text]).Board(0));
        }
        catch (InvalidDataException error)
        {
            Console.Error.WriteLine(error.Message);
            return null;
        }
    }
}
