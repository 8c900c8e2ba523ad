/*
 * Judges packed parking levels and collects what is wrong with them in a Verdict. Run reads and
 * checks the levels in parallel, where Fault compares each one's stored data with an exhaustive
 * walk of its positions and with the game's own solver. The sound levels then go through Twins,
 * which looks for repeated sets of cars. CourseFaults comes last and looks at how the move counts
 * rise over the stages.
 */
using System.Collections.Concurrent;
using Dravik.Engine;
using Dravik.Game.Parking;
using Dravik.Tools.Levels;
using PuzzleKiller;

namespace Dravik.Tools.Parking;

/// <summary>Checks the packed levels one by one with an exhaustive search, and then as a course.</summary>
public static class ParkingLevelCheck
{
    /// <summary>
    /// A level that can reach more positions than this makes Explore return false, and so counts as
    /// a fault.
    /// </summary>
    private const int MaxPositions = 100_000;

    // The first levels, and the moves that one of them must reach.
    private static readonly (int Levels, int Moves)[] Opening = [(20, 6), (100, 10)];

    public static Verdict Run(IContent content)
    {
        var table = DravikChaptersConfig.Load(content);
        var files = new ParkingLevelFiles(content);
        // One slot per level by global index. A faulty level leaves its slot null, and OfType
        // drops it below.
        var levels = new DravikPuzzleModel?[table.chapters.Sum(row => row.stages_count * row.game_count_in_each_stage)];
        var faults = new ConcurrentDictionary<int, string>();
        // Each worker keeps one graph and passes it on from level to level, which works because
        // Explore clears it first. Workers must not share one, since a walk overwrites its lists.
        Parallel.For(0, levels.Length, () => new PositionGraph(MaxPositions), (index, _, graph) =>
        {
            try
            {
                var level = files.Read(index);
                if ((level.index == index ? Fault(level, graph) : $"its index is {level.index}") is { } fault)
                    faults[index] = fault;
                else
                    levels[index] = level;
            }
            catch (Exception error) when (error is InvalidDataException or FormatException)
            {
                faults[index] = error.Message;
            }
            return graph;
        }, _ => { });

        // Workers finish in no fixed order, so the faults are sorted by index to keep the report
        // stable. Levels are reported counting from one.
        var found = faults.OrderBy(fault => fault.Key).Select(fault => $"level {fault.Key + 1}: {fault.Value}").ToList();
        var sound = levels.OfType<DravikPuzzleModel>().ToArray();
        found.AddRange(Twins(sound));
        // CourseFaults finds a stage by its offset in the move list. A dropped level would shift
        // all that follow, so it runs only when no level is faulty.
        if (faults.IsEmpty)
            found.AddRange(CourseFaults(table, [.. sound.Select(level => level.minMove)]));
        return new Verdict(levels.Length, found);
    }

    /// <summary>What is wrong with one level; null when nothing is.</summary>
    public static string? Fault(DravikPuzzleModel level, PositionGraph graph)
    {
        var start = ParkingLotModel.Parse(level.board);
        var end = ParkingLotModel.Parse(level.solvedBoard);
        if ((start.Fault(LotShape.Standard) ?? end.Fault(LotShape.Standard)) is { } fault)
            return fault;
        // Printing the parsed lot must give back the very same text, and each car's stored length
        // and orientation must agree with the derived ones.
        if (start.LayoutString() != level.board
            || start.Cars.Any(car => car.len != car.Length || car.IsHorizontal != (car.orientation == 1)))
            return "its board is not well-formed";

        var solver = new Solver(new Board(level.board));
        var (cars, solved) = (Car.AllOf(start), Car.AllOf(end));
        if (!graph.Explore(cars))
            return "it has no solution";
        if (graph.MovesFromStart == 0)
            return "it is solved already";
        if (graph.MovesFromStart != level.minMove)
            return $"it takes {graph.MovesFromStart} moves, not {level.minMove}";
        // The graph's key holds only the cars' starts, by their place in the array. The cars must
        // therefore match in order, lane, direction and length before the solved board can be
        // looked up in it.
        if (!cars.Select(Unplaced).SequenceEqual(solved.Select(Unplaced)) || !graph.EndsShortestSolution(solved))
            return "no shortest solution ends in its solved board";
        solver.startSolve();
        return solver.NodesPath.Count == level.minMove ? null : $"its hints take {solver.NodesPath.Count} moves";
    }

    /// <summary>
    /// Sliding cars cannot change the signature, so two levels count as twins even when their cars
    /// start in different places.
    /// </summary>
    public static IEnumerable<string> Twins(IEnumerable<DravikPuzzleModel> levels) =>
        from level in levels
        group level.index + 1 by Car.Signature(Car.AllOf(ParkingLotModel.Parse(level.board))) into same
        where same.Count() > 1
        select $"levels {string.Join(", ", same)} have the same cars";

    private static IEnumerable<string> CourseFaults(DravikChaptersConfig table, int[] moves)
    {
        // The first level may take at most 3 moves, one of the first 20 must take at least 6, and
        // one of the first 100 at least 10.
        if (moves[0] > 3 || Opening.Any(goal => moves.Take(goal.Levels).Max() < goal.Moves))
            yield return "the first levels do not start gently and then pick up";
        var first = 0;
        foreach (var (row, band) in table.chapters.Zip(DifficultyPlan.Bands))
        {
            for (var stage = 1; stage <= row.stages_count; stage++)
            {
                // The slice also moves first on to the next stage. A stage must open with its
                // easiest level and close at the top of its band. In the last band, 26 to 45, a
                // hardest level of 50 moves counts as 45, and the closing level passes with 45 or
                // more.
                var climb = moves[first..(first += row.game_count_in_each_stage)];
                var (least, most) = (climb.Min(), Math.Min(climb.Max(), DifficultyPlan.Top));
                if (least != band.Least || most != band.Most || climb[0] != least || climb[^1] < most)
                    yield return $"stage {stage} of {row.name} does not climb from {band.Least} to {band.Most} moves";
            }
        }
    }

    private static Car Unplaced(Car car) => car with { Start = 0 };
}
