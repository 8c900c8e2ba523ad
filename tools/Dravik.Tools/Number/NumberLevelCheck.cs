/*
 * Verifies the packed number levels and the technique boards, and gathers what is wrong as text
 * instead of stopping at the first fault. Run walks the chapters and stages through CheckStage,
 * which asks Problem about each board and then compares the stage's mean difficulty with the one
 * before. Guard turns unreadable data into a fault, so the remaining stages are still checked. The
 * counter and both collections grow over a whole run, so an instance is good for one Run.
 */
using Dravik.Engine;
using Dravik.Game.Frame;
using Dravik.Game.Number;
using Dravik.Tools.Levels;
using static Dravik.Game.Number.NumPuzzleLevelConfig;

namespace Dravik.Tools.Number;

/// <summary>Checks the stage files and the techniques of one content folder.</summary>
internal sealed class NumberLevelCheck(IContent content)
{
    /// <summary>
    /// Both limits are inclusive: 4 moves pass for the first level and 5 fail, 28 pass at the end
    /// of the first chapter and 27 fail.
    /// </summary>
    private const int FirstLevelMostMoves = 4;
    private const int NoviceEndFewestMoves = 28;

    /// <summary>
    /// Loaded while the object is built, outside Guard, so a failure here reaches the caller and is
    /// not listed as a fault.
    /// </summary>
    private readonly NumbersPuzzleDataMap key = NumbersPuzzleDataMap.Load(content);
    private readonly SmallBoards smallBoards = new();
    /// <summary>
    /// Maps a board's text to the place where it first appeared, across all chapters; a third copy
    /// is still reported against the first.
    /// </summary>
    private readonly Dictionary<string, string> seen = [];
    private readonly List<string> faults = [];
    private int levels;

    public Verdict Run()
    {
        for (var chapter = 0; chapter < Chapters; chapter++)
        {
            // Starts anew with each chapter, so difficulty has to climb only within one. A stage
            // that cannot be read leaves the value alone, and the next is compared with the last
            // one that could.
            var before = 0.0;
            for (var stage = 0; stage < StagesPerChapter; stage++)
                Guard(NumberFiles.StageName(chapter, stage), () => before = CheckStage(chapter, stage, before));
        }
        for (var tipsID = 1; tipsID <= NumberFiles.Techniques; tipsID++)
        {
            Guard($"technique {tipsID}", () =>
            {
                if (!NumberRules.IsSolvable(NumberFiles.ReadTechnique(content, tipsID)[0]))
                    faults.Add($"technique {tipsID}: its board has no solution");
            });
        }
        return new Verdict(levels, faults);
    }

    /// <returns>The stage's mean difficulty.</returns>
    private double CheckStage(int chapter, int stage, double stageBefore)
    {
        var name = NumberFiles.StageName(chapter, stage);
        var file = NumberFiles.ReadStage(content, key, chapter, stage);
        var boards = Enumerable.Range(0, LevelsPerStage).Select(file.Board).ToArray();
        // Solving is spread over threads, so Problem returns its finding and leaves the shared
        // collections to the loop below. AsOrdered keeps problems[level] in step with
        // boards[level].
        var problems = boards.AsParallel().AsOrdered()
            .Select((board, level) => Problem(new NumPuzzleLevelConfig(chapter, stage, level), board)).ToArray();
        foreach (var (level, board) in boards.Index())
        {
            levels++;
            var (place, text) = ($"{name} level {level + 1}", BoardText.Format(board));
            if (problems[level] is { } problem)
                faults.Add($"{place}: {problem}");
            if (!seen.TryAdd(text, place))
                faults.Add($"{place}: repeats {seen[text]}");
        }

        var mean = boards.Average(Difficulty);
        // An equal mean is a fault too: 12.0 after 12.0 fails.
        if (mean <= stageBefore)
            faults.Add($"{name}: is no harder than the stage before ({mean:0.0} after {stageBefore:0.0})");
        return mean;
    }

    /// <summary>
    /// Gives only the first problem found, or null. The shape comes first, so the move limits
    /// further down are applied to 3 × 3 boards, whose difficulty is an exact count.
    /// </summary>
    private string? Problem(NumPuzzleLevelConfig at, int[] board)
    {
        var shape = NumberLevelGenerator.Shape(at.chapter, at.stage);
        if ((NumberRules.Order(board), NumberRules.EmptyCells(board).Length) != shape)
            return $"is not {shape.Order} × {shape.Order} with {shape.Empties} empty";
        if (NumberRules.IsSolved(board))
            return "is already solved";
        if (NumPuzzleKiller.Solve(board) is not { } moves)
            return "has no solution";
        // Replays the moves from the start, so a solver that returns a wrong list is caught as
        // well.
        if (!NumberRules.IsSolved(moves.Aggregate(board, (state, move) => move.ApplyTo(state))))
            return "is not solved by the solver's moves";
        if (at is (0, 0, 0) && Difficulty(board) > FirstLevelMostMoves)
            return $"needs more than {FirstLevelMostMoves} moves";
        if (at is (0, StagesPerChapter - 1, _) && Difficulty(board) < NoviceEndFewestMoves)
            return $"needs fewer than {NoviceEndFewestMoves} moves";
        return null;
    }

    /// <summary>
    /// Fewest moves and distance are different scales.
    /// </summary>
    private int Difficulty(int[] board) =>
        NumberRules.Order(board) == 3 ? smallBoards.FewestMoves(board) : NumberRules.Distance(board);

    private void Guard(string name, Action check)
    {
        try
        {
            check();
        }
        catch (InvalidDataException error)
        {
            faults.Add($"{name}: {error.Message}");
        }
    }
}
