using System.Collections.Concurrent;
using PuzzleKiller;

namespace Dravik.Tools.Parking;

/// <summary>
/// Collects puzzles in rounds of annealing runs. A run has its own seed and the results are merged in order, so the
/// number of cores changes nothing but the time.
/// </summary>
internal sealed class PuzzleSearch(int seed)
{
    private const int FreshRuns = 16;
    private const int FollowUps = 400;

    // A hint searches the reachable positions within one frame, so a level may not have more.
    private const int MaxPositions = 20_000;

    // Runs go on from puzzles at least this hard.
    private const int Promising = 23;

    private readonly Random seeds = new(seed);
    private readonly ConcurrentBag<PositionGraph> idleGraphs = [];
    private readonly Dictionary<long, Puzzle> hardestBySignature = [];
    private readonly Dictionary<long, int> followUps = [];

    /// <summary>No two of these are the same cars slid elsewhere.</summary>
    public IEnumerable<Puzzle> Found => hardestBySignature.Values;

    public void RunRound()
    {
        AnnealingRun[] runs = [.. Enumerable.Range(0, FreshRuns).Select(Fresh), .. Leads().Select(FollowUp)];
        var results = new List<Puzzle>[runs.Length];
        Parallel.ForEach(Partitioner.Create(0, runs.Length, 1), range => results[range.Item1] = Anneal(runs[range.Item1]));
        foreach (var puzzle in results.SelectMany(met => met))
        {
            if (puzzle.Moves > (hardestBySignature.GetValueOrDefault(puzzle.Signature)?.Moves ?? 1))
                hardestBySignature[puzzle.Signature] = puzzle;
        }
    }

    // Fresh runs bring variety, and those held to a few cars bring the easy levels.
    private AnnealingRun Fresh(int run) => new(seeds.Next(), PuzzleAnnealer.Empty, Steps: 400, Heat: 2, MaxCars: 5 + run);

    // Hard puzzles are a car or two away from other hard puzzles.
    private AnnealingRun FollowUp(Puzzle lead)
    {
        followUps[lead.Signature] = followUps.GetValueOrDefault(lead.Signature) + 1;
        return new(seeds.Next(), lead, Steps: 80, Heat: 1.5, Board.MaxCarsNumber);
    }

    private Puzzle[] Leads() =>
    [
        .. Found.Where(puzzle => puzzle.Moves >= Promising)
            .OrderBy(puzzle =>
                10 * followUps.GetValueOrDefault(puzzle.Signature) - Math.Min(puzzle.Moves, 30) + 4 * seeds.NextDouble())
            .Take(FollowUps),
    ];

    private List<Puzzle> Anneal(AnnealingRun run)
    {
        var graph = idleGraphs.TryTake(out var idle) ? idle : new PositionGraph(MaxPositions);
        var met = new PuzzleAnnealer(graph, new Random(run.Seed)).Anneal(run.Start, run.Steps, run.Heat, run.MaxCars);
        idleGraphs.Add(graph);
        return met;
    }

    private sealed record AnnealingRun(int Seed, Puzzle Start, int Steps, double Heat, int MaxCars);
}
