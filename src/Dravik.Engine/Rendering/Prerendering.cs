namespace Dravik.Engine;

/// <summary>
/// Trees outside the scene whose pictures the renderer rasterises at its next frame, and then forgets. A view that is built
/// like this ahead of time opens without rasterising its art in its first frame.
/// </summary>
public sealed class Prerendering
{
    private readonly List<Node> pending = [];
    private long addedInFrame;

    /// <summary>Builds the tree apart from the scene, so that nothing of it runs, and lays it out as if on the root.</summary>
    public static void Add(Template template)
    {
        var stand = new Node("prerendered") { Size = Screen.Size };
        template.Instantiate(stand);
        var waiting = Run.Current.Get<Prerendering>();
        // Trees that no renderer took in their frame are dropped, so that a run that is never drawn holds none for long.
        if (waiting.addedInFrame != Time.Frame)
            waiting.pending.Clear();
        waiting.addedInFrame = Time.Frame;
        waiting.pending.Add(stand);
    }

    /// <summary>Makes the rasters of each waiting tree's shown graphics, and leaves the list as it was.</summary>
    internal void Rasterise(DisplayList list)
    {
        if (pending.Count == 0)
            return;
        var shown = list.Items.Count;
        list.ClipTo(Run.Current.Root.WorldRect);
        foreach (var tree in pending)
            Visit(tree, list);
        list.Items.RemoveRange(shown, list.Items.Count - shown);
        pending.Clear();
    }

    private static void Visit(Node node, DisplayList list)
    {
        if (!node.Active || !node.Visible)
            return;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic)
                graphic.Emit(list, 1);
        }
        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], list);
    }
}
