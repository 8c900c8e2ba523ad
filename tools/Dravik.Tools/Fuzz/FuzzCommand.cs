using System.Collections.Concurrent;
using System.CommandLine;
using System.Text;

namespace Dravik.Tools.Fuzz;

/// <summary>
/// Plays the sliding puzzles at random on many boards, at machine pace and at a player's, and fails where a picture
/// covers another, leaps, stands still with a glide pending, or has to be put in place.
/// </summary>
internal sealed class FuzzCommand : IToolCommand
{
    private const int FindingsShown = 3;

    private static readonly string[] Puzzles = ["number", "parking"];

    private readonly Option<int> seed = new("--seed") { Description = "The first seed", DefaultValueFactory = _ => 1 };
    private readonly CountOption seeds = new("--seeds", "How many seeds to play", 1);
    private readonly CountOption boards = new("--boards", "The boards of each puzzle that a seed plays", 10);
    private readonly CountOption actions = new("--actions", "The drags, catches, waits and presses on each board", 150);
    private readonly Option<int> only = new("--board")
    {
        Description = "Plays only this board of each puzzle, counted from 1, to replay a finding",
    };
    private readonly Option<string> paces = new("--pace")
    {
        Description = "machine, player or both: quicker than the pictures can follow, or 3 to 8 actions a second",
        DefaultValueFactory = _ => "both",
    };
    private readonly CountOption jobs = new("--jobs", "How many boards to play at once", Environment.ProcessorCount);

    public Command Create()
    {
        paces.AcceptOnlyFromAmong("machine", "player", "both");
        var fuzz = new Command("fuzz", "Drags, flicks and catches the pieces of both sliding puzzles, and checks each frame")
        {
            seed, seeds, boards, actions, only, paces, jobs,
        };
        fuzz.SetAction(result =>
        {
            var board = result.GetValue(only);
            var chosen = board > 0 ? [board - 1] : Enumerable.Range(0, result.GetValue(boards));
            var pace = result.GetValue(paces) switch
            {
                "machine" => [Pace.Machine],
                "player" => [Pace.Player],
                _ => new[] { Pace.Machine, Pace.Player },
            };
            var seeded = Enumerable.Range(result.GetValue(seed), result.GetValue(seeds));
            return Play([.. seeded], [.. chosen], pace, result.GetValue(actions), result.GetValue(jobs));
        });
        return fuzz;
    }

    /// <param name="boards">Which of each puzzle's boards to play.</param>
    /// <param name="parallel">How many boards are played at once.</param>
    private static int Play(
        IReadOnlyList<int> seeds, IReadOnlyList<int> boards, IReadOnlyList<Pace> paces, int actions, int parallel)
    {
        // Every board is a job of its own, so that a few seeds fill the cores; they are told in this order.
        var jobs = (
            from seed in seeds
            from pace in paces
            from puzzle in Enumerable.Range(0, Puzzles.Length)
            from board in boards
            select new Job(seed, pace, puzzle, board)).ToList();
        var played = new Figures?[jobs.Count];
        var longestFirst = jobs.Index().OrderBy(job => job.Item.Pace == Pace.Player ? 0 : 1).Select(job => job.Index);
        Parallel.ForEach(
            Partitioner.Create(longestFirst, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = parallel },
            index => played[index] = jobs[index].Play(boards.Max() + 1, actions));

        var report = new StringBuilder();
        var totals = new SortedDictionary<(Pace, string), Figures>();
        List<string> failed = [];
        foreach (var group in jobs.Index().GroupBy(job => (job.Item.Seed, job.Item.Pace, job.Item.Puzzle)))
        {
            var (seed, pace, name) = (group.Key.Seed, group.Key.Pace, Puzzles[group.Key.Puzzle]);
            var figures = new Figures();
            foreach (var (index, _) in group)
            {
                if (played[index] is { } board)
                    figures.Add(board);
            }
            var paced = pace.ToString().ToLowerInvariant();
            report.AppendLine($"seed {seed} {paced} {name}: {figures}");
            // The first in full, and the rest in a line each.
            foreach (var (count, finding) in figures.Findings.Index())
                report.AppendLine($"seed {seed} FAILED on {(count < FindingsShown ? finding : finding.Split('\n')[0])}");
            failed.AddRange(group.Where(job => played[job.Index]?.FailedBoards > 0)
                .Select(job => $"--seed {seed} --board {job.Item.Board + 1} --pace {paced} ({name})"));
            if (!totals.TryGetValue((pace, name), out var total))
                totals[(pace, name)] = total = new Figures();
            total.Add(figures);
        }
        foreach (var ((pace, name), figures) in totals)
        {
            foreach (var worst in figures.Worst())
                report.AppendLine($"{pace.ToString().ToLowerInvariant()} {name} {worst}");
        }
        foreach (var ((pace, name), figures) in totals)
            report.AppendLine($"{pace.ToString().ToLowerInvariant()} {name}: {figures}");
        report.AppendLine(failed.Count == 0 ? "All boards passed." : "Failed: " + string.Join("; ", failed));
        Console.Write(report);
        return failed.Count == 0 ? 0 : 1;
    }

    /// <summary>One board of one puzzle at one pace.</summary>
    /// <param name="Puzzle">0 for the number puzzle, 1 for parking.</param>
    /// <param name="Board">Counted from 0.</param>
    internal sealed record Job(int Seed, Pace Pace, int Puzzle, int Board)
    {
        /// <returns>Null for a board that the puzzle does not have.</returns>
        public Figures? Play(int boards, int actions)
        {
            using Table table = Puzzle == 0 ? new NumberTable(Seed) : new ParkingTable(Seed);
            // A board plays the same whatever the number of boards and whatever else runs.
            var all = table.Boards(new Random(Seed), boards);
            if (Board >= all.Count)
                return null;
            var salt = Seed * 7919 + Board * 2 + Puzzle;
            var random = new Random(Pace == Pace.Machine ? salt : salt ^ 0x5A17_0000);
            var figures = new Figures();
            new BoardPlay(table, random, figures, Pace).Play(Board, all[Board], actions);
            return figures;
        }
    }
}
