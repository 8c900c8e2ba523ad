/*
 * Builds the levels command from the level sets that Plugins returns. Under generate each set
 * becomes a sub-command of its own, while verify is a single command that takes set names as
 * arguments. Both work on the same list and the same content option, so a set's Name is the word
 * that either accepts.
 */
using System.CommandLine;

namespace Dravik.Tools.Levels;

internal sealed class LevelsCommand : IToolCommand
{
    private const int FaultsShown = 20;

    private readonly IReadOnlyList<ILevelSet> sets = Plugins.All<ILevelSet>();
    /// <summary>
    /// Recursive, so that it can also be given after the sub-commands.
    /// </summary>
    private readonly ContentOption content = new() { Recursive = true };

    public Command Create() => new("levels", "Makes and checks the packed levels") { content, Generate(), Verify() };

    private Command Generate()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1, Recursive = true };
        var generate = new Command("generate", "Makes one game's level files") { seed };
        foreach (var set in sets)
        {
            var command = new Command(set.Name);
            foreach (var option in set.Options)
                command.Add(option);
            // The whole parse result goes along, so that the set can read the options it added
            // above.
            command.SetAction(result => set.Generate(content.Folder(result), result.GetValue(seed), result));
            generate.Add(command);
        }
        return generate;
    }

    private Command Verify()
    {
        var only = new Argument<string[]>("games") { Description = "The games to check; all when none is named" };
        only.AcceptOnlyFromAmong([.. sets.Select(set => set.Name)]);
        var verify = new Command("verify", "Checks every packed level") { only };
        verify.SetAction(result =>
        {
            var names = result.GetValue(only) ?? [];
            var faults = 0;
            foreach (var set in sets.Where(set => names.Length == 0 || names.Contains(set.Name)))
            {
                var verdict = set.Verify(content.Folder(result));
                Console.WriteLine($"{set.Name}: {verdict.Levels} levels, {verdict.Faults.Count} faults");
                // Only the printing is cut short: with 35 faults, 20 are listed, but the summary
                // and the exit code count them all.
                foreach (var fault in verdict.Faults.Take(FaultsShown))
                    Console.Error.WriteLine("  " + fault);
                faults += verdict.Faults.Count;
            }
            return faults == 0 ? 0 : 1;
        });
        return verify;
    }
}
