/*
 * Keeps two tallies that seeds playing in parallel add to, hence the concurrent dictionaries.
 * Print sets the views reached against the full-screen views in the catalog, to name those that no
 * seed came to.
 */
using System.Collections.Concurrent;
using Dravik.Engine;
using Dravik.Game;
using Dravik.Game.Frame;

namespace Dravik.Tools.Monkey;

/// <summary>What all the seeds have seen and won between them.</summary>
internal sealed class Coverage
{
    private readonly ConcurrentDictionary<string, int> views = [];
    /// <summary>
    /// Starting at 0 makes a puzzle that was never won show up in the output.
    /// </summary>
    private readonly ConcurrentDictionary<string, int> wins = new(Plugins.All<IPuzzlePlayer>().ToDictionary(it => it.Name, _ => 0));

    public void Reached(string view) => Count(views, view);

    public void Won(string puzzle) => Count(wins, puzzle);

    public void Print()
    {
        Console.WriteLine("Views reached: " + Describe(views));
        // Names are compared exactly, so Reached has to be given them without the ViewRoot prefix.
        Console.WriteLine("Never reached: " + string.Join(", ", AllViews().Except(views.Keys).Order().DefaultIfEmpty("none")));
        Console.WriteLine("Levels won: " + Describe(wins));
    }

    private static void Count(ConcurrentDictionary<string, int> tally, string name) => tally.AddOrUpdate(name, 1, (_, n) => n + 1);

    private static string Describe(ConcurrentDictionary<string, int> tally) =>
        string.Join(", ", tally.OrderBy(it => it.Key).Select(it => $"{it.Key} {it.Value}"));

    // Rows and cells are registered beside the views, but do not fill the screen.
    private static List<string> AllViews()
    {
        // The list is filled before the return, so the templates are built while this game is
        // still alive.
        using var game = TestGame.Empty();
        return
        [
            .. from template in DravikApp.Catalog.Resources
               where template.Key.StartsWith(AssetUtils.ViewRoot, StringComparison.Ordinal)
               where template.Value() is Node root && root.AnchorMax - root.AnchorMin == System.Numerics.Vector2.One
               select template.Key[AssetUtils.ViewRoot.Length..],
        ];
    }
}
