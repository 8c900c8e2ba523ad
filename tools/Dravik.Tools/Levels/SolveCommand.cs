using System.CommandLine;

namespace Dravik.Tools.Levels;

/// <summary>The console driver of one game's solver, a sub-command of <c>solve</c>.</summary>
public interface ISolverDriver
{
    Command Create();
}

internal sealed class SolveCommand : IToolCommand
{
    public Command Create()
    {
        var solve = new Command("solve", "Runs a game's solver");
        foreach (var driver in Plugins.All<ISolverDriver>())
            solve.Add(driver.Create());
        return solve;
    }

    /// <summary>Prints "moves milliseconds" for each line of standard input; -1 moves stands for no solution.</summary>
    public static void SolveEachLine(Func<string, int> countMoves)
    {
        while (Console.ReadLine() is { } line)
        {
            var start = TimeProvider.System.GetTimestamp();
            var moves = countMoves(line.Trim());
            Console.WriteLine($"{moves} {TimeProvider.System.GetElapsedTime(start).TotalMilliseconds:0.###}");
        }
    }
}
