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

    public Command Create()
    {
        var fuzz = new Command("fuzz", "Drags, flicks and catches the pieces of both sliding puzzles, and checks each frame")
        {
            seed, seeds, boards, actions,
        };
        fuzz.SetAction(result => Play(
            Enumerable.Range(result.GetValue(seed), result.GetValue(seeds)), result.GetValue(boards), result.GetValue(actions)));
        return fuzz;
    }

    private static int Play(IEnumerable<int> seeds, int boards, int actions)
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
                    foreach (var (index, board) in table.Boards(new Random(seed), boards).Index())
                        new BoardPlay(table, new Random(seed * 7919 + index * 2 + puzzle), figures).Play(index, board, actions);
                    report.AppendLine($"seed {seed} {table.Name}: {figures}");
                    foreach (var finding in figures.Findings.Take(FindingsShown))
                        report.AppendLine($"seed {seed} FAILED on {finding}");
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
