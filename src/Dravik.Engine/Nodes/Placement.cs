namespace Dravik.Engine;

/// <summary>
/// The words that templates are written in. Each returns what it was called on. The edge words measure from the parent's
/// edge to the node's own and keep the pivot in the middle, so give the size first.
/// </summary>
public static class Placement
{
    /// <summary>Attaches a component and returns the node.</summary>
    public static Node With(this Node node, Component component)
    {
        node.Attach(component);
        return node;
    }

    /// <summary>Adds children, back to front.</summary>
    public static T Holding<T>(this T it, params INodeHolder[] children) where T : INodeHolder
    {
        foreach (var child in children)
            it.Node.Add(child);
        return it;
    }

    public static T Named<T>(this T it, string name) where T : INodeHolder => it.Edit(node => node.Name = name);

    public static T Inactive<T>(this T it) where T : INodeHolder => it.Edit(node => node.Active = false);

    /// <summary>Keeps the pointer from whatever lies behind.</summary>
    public static T Blocking<T>(this T it) where T : INodeHolder => it.Edit(node => node.TakesInput = true);

    public static T Clipping<T>(this T it) where T : INodeHolder => it.Edit(node => node.Clips = true);

    public static T Sized<T>(this T it, float width, float height) where T : INodeHolder =>
        it.Edit(node => node.SizeDelta = new Vector2(width, height));

    public static T Sized<T>(this T it, float side) where T : INodeHolder => it.Sized(side, side);

    public static T Scaled<T>(this T it, float scale) where T : INodeHolder => it.Edit(node => node.Scale = new Vector2(scale));

    public static T Rotated<T>(this T it, float degrees) where T : INodeHolder => it.Edit(node => node.Rotation = degrees);

    public static T Pivoted<T>(this T it, float x, float y) where T : INodeHolder =>
        it.Edit(node => node.Pivot = new Vector2(x, y));

    public static T Anchored<T>(this T it, float x, float y) where T : INodeHolder =>
        it.Edit(node => node.AnchorMin = node.AnchorMax = new Vector2(x, y));

    /// <summary>The offset from the anchors, which are the parent's middle unless set; y upwards.</summary>
    public static T At<T>(this T it, float x, float y) where T : INodeHolder
    {
        // Scenery is placed with this on every frame, so it makes no closure.
        it.Node.AnchoredPosition = new Vector2(x, y);
        return it;
    }

    /// <summary>Fills the parent, less the margins.</summary>
    public static T Stretched<T>(this T it, float left = 0, float top = 0, float right = 0, float bottom = 0)
        where T : INodeHolder =>
        it.Edit(node =>
        {
            node.AnchorMin = Vector2.Zero;
            node.AnchorMax = Vector2.One;
            node.OffsetMin = new Vector2(left, bottom);
            node.OffsetMax = new Vector2(-right, -top);
        });

    public static T Top<T>(this T it, float margin, float x = 0) where T : INodeHolder => it.Dock(0.5f, 1, x, -margin);

    public static T Bottom<T>(this T it, float margin, float x = 0) where T : INodeHolder => it.Dock(0.5f, 0, x, margin);

    public static T Left<T>(this T it, float margin, float y = 0) where T : INodeHolder => it.Dock(0, 0.5f, margin, y);

    public static T Right<T>(this T it, float margin, float y = 0) where T : INodeHolder => it.Dock(1, 0.5f, -margin, y);

    public static T TopLeft<T>(this T it, float left, float top) where T : INodeHolder => it.Dock(0, 1, left, -top);

    public static T TopRight<T>(this T it, float right, float top) where T : INodeHolder => it.Dock(1, 1, -right, -top);

    public static T BottomLeft<T>(this T it, float left, float bottom) where T : INodeHolder => it.Dock(0, 0, left, bottom);

    public static T BottomRight<T>(this T it, float right, float bottom) where T : INodeHolder => it.Dock(1, 0, -right, bottom);

    private static T Dock<T>(this T it, float anchorX, float anchorY, float x, float y) where T : INodeHolder =>
        it.Anchored(anchorX, anchorY)
            .Edit(node => node.AnchoredPosition = new Vector2(x, y) + node.SizeDelta * (node.Pivot - node.AnchorMin));

    private static T Edit<T>(this T it, Action<Node> edit) where T : INodeHolder
    {
        edit(it.Node);
        return it;
    }
}
