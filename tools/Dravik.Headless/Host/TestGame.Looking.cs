using Dravik.Engine;
using Dravik.Game.Frame;

namespace Dravik.Headless;

// What a player sees. A name may be a path, "row2/collect", whose parts may lie at any depth. Where several shown nodes
// bear a name, the one in the frontmost view counts.
public sealed partial class TestGame
{
    /// <summary>The name of the top view of the normal layer.</summary>
    public string? TopView
    {
        get
        {
            Run.MakeCurrent();
            return WindowManagerV2.GetTopView()?.Name;
        }
    }

    public static bool IsShown(Node node) =>
        node.ActiveInHierarchy && Lineage(node).All(it => it.Visible && it.Alpha > 0 && it.Scale.X != 0 && it.Scale.Y != 0);

    public IEnumerable<Node> FindAll(string name) =>
        name.Split('/')
            .Aggregate((IEnumerable<Node>)[Run.Root], (roots, part) =>
                roots.SelectMany(root => root.Descendants()).Where(it => it.Name == part))
            .Where(IsShown)
            .Distinct()
            .OrderByDescending(node => Lineage(node).Sum(it => (long)it.SortingOrder));

    public bool Shows(string name) => FindAll(name).Any();

    public Node Find(string name) =>
        FindAll(name).FirstOrDefault() ?? throw new InvalidOperationException($"Nothing named {name} is shown on {TopView}.");

    /// <summary>The newest living component of a type; null when there is none.</summary>
    public T? Find<T>() where T : class => Run.Root.GetAllInChildren<T>().LastOrDefault();

    /// <summary>The text on a node, or the first below it.</summary>
    public string Text(string name) =>
        Find(name).GetAllInChildren<Text>().FirstOrDefault(text => IsShown(text.Node))?.Value
        ?? throw new InvalidOperationException($"{name} shows no text.");

    public double WaitForView(string viewName, double mostSeconds = 30) =>
        WaitUntil(() => TopView == viewName, viewName, mostSeconds);

    /// <summary>Steps until a tap on the node would work.</summary>
    public double WaitFor(string name, double mostSeconds = 30) =>
        WaitUntil(() => FindAll(name).FirstOrDefault() is { } node && CanTap(node), name, mostSeconds);

    private static IEnumerable<Node> Lineage(Node node)
    {
        for (var it = node; it != null; it = it.Parent)
            yield return it;
    }
}
