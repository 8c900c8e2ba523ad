namespace Dravik.Engine;

/// <summary>Places the node's active children from its top left corner, every frame before it is drawn.</summary>
public abstract class Layout : Component
{
    /// <summary>Places the children now, for a caller that needs their positions at once.</summary>
    public void Arrange()
    {
        var index = 0;
        Begin();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!child.Active || child.IsDestroyed)
                continue;
            child.AnchorMin = child.AnchorMax = Vector2.UnitY;
            var corner = Place(child, index++);
            child.AnchoredPosition = new Vector2(corner.X, -corner.Y) + child.SizeDelta * (child.Pivot - Vector2.UnitY);
        }
        End();
    }

    protected internal override void Start() => Arrange();

    protected internal override void LateUpdate() => Arrange();

    protected virtual void Begin() { }

    /// <summary>The child's top left corner, counted right and down.</summary>
    protected abstract Vector2 Place(Node child, int index);

    protected virtual void End() { }
}

/// <summary>Equal cells, row by row.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; set; }

    /// <summary>0 takes as many as fit the width.</summary>
    public int Columns { get; set; }

    protected override Vector2 Place(Node child, int index)
    {
        var pitch = CellSize + Spacing;
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((Node.Width + Spacing.X + 0.01f) / pitch.X));
        child.SizeDelta = CellSize;
        return new Vector2(index % columns, index / columns) * pitch;
    }
}

/// <summary>A centred column; the children keep their sizes.</summary>
public sealed class VerticalLayout : Layout
{
    private float bottom;

    public float Spacing { get; set; }

    /// <summary>Above the first child and below the last.</summary>
    public float Padding { get; set; }

    /// <summary>Makes the node as high as its column, as the content of a scroll area needs.</summary>
    public bool FitsHeight { get; set; }

    protected override void Begin() => bottom = Padding - Spacing;

    protected override Vector2 Place(Node child, int index)
    {
        bottom += Spacing + child.Height;
        return new Vector2((Node.Width - child.Width) / 2, bottom - child.Height);
    }

    protected override void End()
    {
        if (FitsHeight)
            Node.Height = bottom + Padding;
    }
}
