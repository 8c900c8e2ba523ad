/*
 * Runs the game's parking solver from the command line, on built-in samples or on layouts read
 * line by line. Create builds the command and picks the path: CountMoves gives a bare move count
 * for each input line, while SolveSample prints the result and the time taken for one sample. Both
 * build a Board from the text and must call startSolve before they read finalNode.
 */
using System.CommandLine;
using Dravik.Tools.Levels;
using PuzzleKiller;

namespace Dravik.Tools.Parking;

public sealed class ParkingSolverDriver : ISolverDriver
{
    /// <summary>
    /// Each car is column, row, 1 if horizontal, 1 if it is the target, and length, with cells
    /// counted from 0. So 0,2,1,1,2 is the target car, two cells long, at the left end of row 2.
    /// </summary>
    public static IReadOnlyList<string> Samples { get; } =
    [
        "0,0,1,0,3 0,2,1,1,2 4,3,1,0,2 0,5,1,0,3 0,3,0,0,2 2,1,0,0,3 4,4,0,0,2 5,0,0,0,3",
        "1,0,1,0,2 3,0,1,0,2 0,2,1,1,2 0,4,1,0,3 0,0,0,0,2 2,1,0,0,2 3,2,0,0,3 4,2,0,0,3",
        "4,0,1,0,2 0,2,1,1,2 2,3,1,0,3 2,4,1,0,2 1,3,0,0,2 2,0,0,0,3 4,4,0,0,2 5,1,0,0,3",
        "0,2,1,1,2 0,3,1,0,3 2,4,1,0,2 2,5,1,0,2 0,0,0,0,2 1,4,0,0,2 3,0,0,0,2 3,2,0,0,2 5,2,0,0,3",
        "0,0,1,0,3 1,1,1,0,2 4,1,1,0,2 1,2,1,1,2 3,3,1,0,2 0,5,1,0,3 0,1,0,0,3 2,3,0,0,2 3,0,0,0,3 4,4,0,0,2 5,2,0,0,3",
        "1,0,1,0,2 4,0,1,0,2 1,2,1,1,2 0,3,1,0,2 2,3,1,0,2 3,4,1,0,2 3,5,1,0,3 2,4,0,0,2 3,0,0,0,2 "
            + "4,2,0,0,2 5,1,0,0,2 5,3,0,0,2",
        "2,1,1,0,3 0,2,1,1,2 2,4,1,0,2 1,5,1,0,2 3,5,1,0,2 0,4,0,0,2 1,0,0,0,2 2,2,0,0,2 3,2,0,0,2 "
            + "4,2,0,0,3 5,0,0,0,2 5,2,0,0,2",
        "0,0,1,0,2 2,0,1,0,2 1,1,1,0,3 1,2,1,1,2 4,3,1,0,2 4,4,1,0,2 4,5,1,0,2 0,1,0,0,2 3,2,0,0,2 "
            + "3,4,0,0,2 4,0,0,0,2 5,0,0,0,3",
        "2,0,1,0,2 4,0,1,0,2 3,1,1,0,3 0,2,1,1,2 1,3,1,0,2 2,5,1,0,2 0,0,0,0,2 0,3,0,0,2 1,0,0,0,2 "
            + "1,4,0,0,2 2,1,0,0,2 3,2,0,0,3 4,2,0,0,2 5,2,0,0,2 5,4,0,0,2",
        "0,0,1,0,3 1,1,1,0,2 1,2,1,1,2 0,3,1,0,2 2,3,1,0,2 3,4,1,0,3 3,5,1,0,3 0,1,0,0,2 2,4,0,0,2 "
            + "3,0,0,0,3 4,2,0,0,2 5,0,0,0,2 5,2,0,0,2",
        "4,0,1,0,2 0,1,1,0,2 3,2,1,1,2 2,3,1,0,2 4,5,1,0,2 0,2,0,0,3 1,2,0,0,3 2,1,0,0,2 2,4,0,0,2 "
            + "3,0,0,0,2 3,4,0,0,2 4,3,0,0,2 5,1,0,0,3",
        "2,0,1,0,3 2,1,1,0,2 2,2,1,1,2 0,3,1,0,2 3,4,1,0,2 1,5,1,0,2 3,5,1,0,2 0,0,0,0,3 1,0,0,0,3 "
            + "2,3,0,0,2 4,1,0,0,3 5,0,0,0,3",
    ];

    public Command Create()
    {
        var which = new Argument<string?>("index")
        {
            Description = "One sample, or - for one layout a line on standard input; all samples when left out",
            Arity = ArgumentArity.ZeroOrOne,
        };
        // The accepted indexes follow the list: with twelve samples they are 0 to 11, and a sample
        // added at the end can be chosen at once. Other text is turned down before the action
        // runs.
        which.AcceptOnlyFromAmong(["-", .. Enumerable.Range(0, Samples.Count).Select(index => $"{index}")]);
        var command = new Command("parking", "Solves parking layouts") { which };
        command.SetAction(result =>
        {
            var choice = result.GetValue(which);
            // No return is needed after this: "-" is neither null nor an index, so the loop below
            // then runs no sample.
            if (choice == "-")
                SolveCommand.SolveEachLine(CountMoves);
            foreach (var index in Enumerable.Range(0, Samples.Count).Where(index => choice == null || choice == $"{index}"))
                SolveSample(index);
        });
        return command;
    }

    /// <summary>
    /// Gives -1 both for a layout without a solution, where finalNode is null, and for one that
    /// cannot be parsed. The parse error goes to standard error, which keeps it out of the normal
    /// output, and the following lines are still solved.
    /// </summary>
    private static int CountMoves(string layout)
    {
        try
        {
            var solver = new Solver(new Board(layout));
            solver.startSolve();
            return solver.finalNode?.Level ?? -1;
        }
        catch (FormatException error)
        {
            Console.Error.WriteLine($"Cannot solve \"{layout}\": {error.Message}.");
            return -1;
        }
    }

    private static void SolveSample(int index)
    {
        var board = new Board(Samples[index]);
        Console.WriteLine($"start solve board {index} : {board.CarsMeta.Count} cars");
        // The clock starts once the board is parsed, so the time covers building the solver and
        // searching, but not reading the layout.
        var start = TimeProvider.System.GetTimestamp();
        var solver = new Solver(board);
        solver.startSolve();
        var elapsed = TimeProvider.System.GetElapsedTime(start).TotalMilliseconds;
        Console.WriteLine($"PuzzleKiller find final node {solver.finalNode}");
        Console.WriteLine($"board {index} solved level {solver.finalNode?.Level}, 总共花费{elapsed:0.###}ms.\n");
    }
}
