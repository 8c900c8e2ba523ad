namespace Dravik.Engine;

/// <summary>Look-ups in the tree. They find inactive nodes too, and never destroyed ones.</summary>
public static class NodeSearch
{
    /// <summary>The node and all below it, parents before children.</summary>
    public static IEnumerable<Node> Descendants(this Node root, bool includeDestroyed = false)
    {
        var open = new Stack<Node>([root]);
        while (open.TryPop(out var node))
        {
            if (node.IsDestroyed && !includeDestroyed)
                continue;
            yield return node;
            for (var i = node.Children.Count - 1; i >= 0; i--)
                open.Push(node.Children[i]);
        }
    }

    /// <summary>The child at a path such as "container/light".</summary>
    public static Node? Child(this Node root, string path) =>
        path.Split('/').Aggregate(
            (Node?)root, (node, name) => node?.Children.FirstOrDefault(c => c.Name == name && !c.IsDestroyed));

    /// <summary>The first node of that name at any depth.</summary>
    public static Node? Find(this Node root, string name) => root.Descendants().FirstOrDefault(node => node.Name == name);

    /// <summary>The first component of that type on the node itself.</summary>
    public static T? Get<T>(this Node node) where T : class
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T found)
                return found;
        }
        return null;
    }

    public static T Require<T>(this Node node) where T : class =>
        node.Get<T>() ?? throw new InvalidOperationException($"{node.Path} has no {typeof(T).Name}.");

    public static T GetOrAttach<T>(this Node node) where T : Component, new() => node.Get<T>() ?? node.Attach(new T());

    public static T? GetInParents<T>(this Node node) where T : class => node.Get<T>() ?? node.Parent?.GetInParents<T>();

    public static T? GetInChildren<T>(this Node node) where T : class => node.GetAllInChildren<T>().FirstOrDefault();

    public static IEnumerable<T> GetAllInChildren<T>(this Node root) where T : class =>
        root.Descendants().SelectMany(node => node.Components).OfType<T>();

    public static bool IsWithin(this Node node, Node ancestor) => node == ancestor || node.Parent?.IsWithin(ancestor) == true;
}
