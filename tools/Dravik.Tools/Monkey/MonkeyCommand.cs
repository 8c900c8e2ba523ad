/*
 * Plays a range of seeds in parallel and reports which of them failed. Each seed gets its own
 * journal and outing; only the coverage and the bag of failed seeds are shared, and both take
 * calls from several threads. PlayOnce turns an exception into a return value, so one failing seed
 * does not stop the rest. The exit code is 1 if any seed failed.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Dravik.Tools.Monkey;

internal sealed class MonkeyCommand : IToolCommand
{
    private readonly Option<int> seed = new("--seed") { Description = "The first seed", DefaultValueFactory = _ => 1 };
    private readonly CountOption seeds = new("--seeds", "How many seeds to play, on all cores", 1);
    private readonly CountOption minutes = new("--minutes", "The game time of each seed", 30);
    private readonly Option<bool> tamper = new("--tamper") { Description = "Damages the save before each restart" };
    private readonly Option<DirectoryInfo?> steps = new("--steps")
    {
        Description = "Writes the steps of each seed to a file in this folder, for comparing two runs",
    };

    public Command Create()
    {
        var monkey = new Command("monkey", "Plays at random, mistreats the game, and checks what must always hold")
        {
            seed, seeds, minutes, tamper, steps,
        };
        // The second number is a count, not an end: --seed 5 --seeds 3 plays 5, 6 and 7.
        monkey.SetAction(result => Play(
            Enumerable.Range(result.GetValue(seed), result.GetValue(seeds)), result.GetValue(minutes), result.GetValue(tamper),
            result.GetValue(steps)));
        return monkey;
    }

    private static int Play(IEnumerable<int> seeds, int minutes, bool tamper, DirectoryInfo? steps)
    {
        var coverage = new Coverage();
        var failed = new ConcurrentBag<int>();
        // Without buffering a worker takes one seed at a time, so none holds a batch in reserve
        // while others stand idle.
        var oneByOne = Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
        {
            var journal = new Journal();
            var error = PlayOnce(seed, minutes, tamper, journal, coverage);
            if (steps != null)
            {
                // Does nothing if the folder exists, so each worker may call it. The files are
                // named by seed and do not collide.
                steps.Create();
                journal.Save(Path.Combine(steps.FullName, $"{seed}.txt"), error);
            }
            if (error == null)
            {
                Console.WriteLine($"seed {seed} passed: {journal.Steps} steps");
                return;
            }
            failed.Add(seed);
            // A finding's message says what went wrong; for any other exception the stack trace is
            // needed too.
            var what = error is Finding ? error.Message : error.ToString();
            Console.Error.WriteLine($"seed {seed} FAILED: {what}\nThe last steps:\n{journal}\n");
        });
        // ForEach returns only once all its seeds are done, so the tallies are final here.
        coverage.Print();
        Console.WriteLine(failed.IsEmpty ? "All seeds passed." : "Failed seeds: " + string.Join(' ', failed.Order()));
        return failed.IsEmpty ? 0 : 1;
    }

    private static Exception? PlayOnce(int seed, int minutes, bool tamper, Journal journal, Coverage coverage)
    {
        try
        {
            // Inside the try, so that an exception from setting up or disposing of the outing also
            // counts as this seed's failure.
            using var outing = new Outing(seed, tamper, journal, coverage);
            outing.Play(minutes);
            return null;
        }
        catch (Exception error)
        {
            return error;
        }
    }
}
