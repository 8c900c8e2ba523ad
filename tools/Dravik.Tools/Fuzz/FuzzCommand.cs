using System.Collections.Concurrent;
using System.CommandLine;
using System.Text;

namespace Dravik.Tools.Fuzz;

/// <summary>Plays the sliding puzzles at random on many boards, and fails where a picture covers another.</summary>
internal sealed class FuzzCommand : IToolCommand
{
    private const int FindingsShown = 3;

    private readonly Option<int> seed = new("--seed") { Description = "The first seed", DefaultValueFactory = _ => 1 };
    private readonly CountOption seeds = new("--seeds", "How many seeds to play, on all cores", 1);
    private readonly CountOption boards = new("--boards", "The boards of each puzzle that a seed plays", 10);
    private readonly CountOption actions = new("--actions", "The drags, catches, waits and presses on each board", 150);
    private readonly Option<int> only = new("--board")
    {
        Description = "Plays only this board of each puzzle, counted from 1, to replay a finding",
    };

    public Command Create()
    {
        var fuzz = new Command("fuzz", "Drags, flicks and catches the pieces of both sliding puzzles, and checks each frame")
        {
            seed, seeds, boards, actions, only,
        };
        fuzz.SetAction(result =>
        {
            var board = result.GetValue(only);
            var chosen = board > 0 ? [board - 1] : Enumerable.Range(0, result.GetValue(boards));
            return Play(Enumerable.Range(result.GetValue(seed), result.GetValue(seeds)), [.. chosen], result.GetValue(actions));
        });
        return fuzz;
    }

    /// <param name="boards">Which of each puzzle's boards to play.</param>
    private static int Play(IEnumerable<int> seeds, IReadOnlyList<int> boards, int actions)
    {
        var totals = new ConcurrentDictionary<string, Figures>();
        var failed = new ConcurrentBag<int>();
        var oneByOne = Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
        {
            var report = new StringBuilder();
            foreach (var (puzzle, table) in new Table[] { new NumberTable(seed), new ParkingTable(seed) }.Index())
            {
                using (table)
                {
                    var figures = new Figures();
                    // A board plays the same whatever the number of boards.
                    var all = table.Boards(new Random(seed), boards.Max() + 1);
                    foreach (var index in boards.Where(index => index < all.Count))
                    {
                        var random = new Random(seed * 7919 + index * 2 + puzzle);
                        new BoardPlay(table, random, figures).Play(index, all[index], actions);
                    }
                    report.AppendLine($"seed {seed} {table.Name}: {figures}");
                    // The first in full, and the rest in a line each.
                    foreach (var (count, finding) in figures.Findings.Index())
                        report.AppendLine($"seed {seed} FAILED on {(count < FindingsShown ? finding : finding.Split('\n')[0])}");
                    if (figures.Findings.Count > 0)
                        failed.Add(seed);
                    lock (totals)
                        totals.GetOrAdd(table.Name, _ => new Figures()).Add(figures);
                }
            }
            Console.Write(report);
        });
        foreach (var (name, figures) in totals.OrderBy(total => total.Key))
            Console.WriteLine($"{name}: {figures}");
        var failures = failed.Distinct().Order().ToList();
        Console.WriteLine(failures.Count == 0 ? "All seeds passed." : "Failed seeds: " + string.Join(' ', failures));
        return failures.Count == 0 ? 0 : 1;
    }
}
