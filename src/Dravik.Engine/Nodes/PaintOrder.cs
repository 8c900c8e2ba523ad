namespace Dravik.Engine;

/// <param name="Clip">In world space.</param>
/// <param name="Reachable">No ancestor keeps the pointer away.</param>
internal readonly record struct PlacedNode(Node Node, float Alpha, Rect Clip, bool Reachable, long Order, int Index);

/// <summary>The shown nodes from back to front. Drawing and hit-testing share it, so they cannot disagree.</summary>
internal sealed class PaintOrder
{
    private readonly List<PlacedNode> nodes = [];

    /// <summary>The list is reused by the next call.</summary>
    public List<PlacedNode> Of(Node root)
    {
        nodes.Clear();
        Visit(root, new PlacedNode(root, 1, root.WorldRect, true, 0, 0));
        for (var i = 1; i < nodes.Count; i++)
        {
            if (nodes[i].Order >= nodes[i - 1].Order)
                continue;
            nodes.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index - b.Index);
            break;
        }
        return nodes;
    }

    private void Visit(Node node, in PlacedNode parent)
    {
        if (!node.ActiveInHierarchy || !node.Visible)
            return;
        var placed = new PlacedNode(
            node,
            parent.Alpha * node.Alpha,
            node.Clips ? parent.Clip.Intersect(node.WorldRect) : parent.Clip,
            parent.Reachable && node.InputEnabled,
            parent.Order + node.SortingOrder,
            nodes.Count);
        if (node.TakesInput || node.Get<Graphic>() != null)
            nodes.Add(placed);
        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], placed);
    }
}
