namespace Dravik.Engine;

public enum TextAlign
{
    Centre,
    Left,
    Right,
    Top,
    TopLeft,
}

/// <summary>
/// A label, in the graphic's colour except inside <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c>. Type that would not fit
/// the node shrinks; a node without width sets no limit.
/// </summary>
public sealed class Text : Graphic
{
    public string Value { get; set => Change(ref field, value); } = "";

    public float FontSize { get; set => Change(ref field, value); } = 16;

    public FontWeight Weight { get; set => Change(ref field, value); }

    public TextAlign Align { get; set => Change(ref field, value); }

    public bool Wrap { get; set => Change(ref field, value); }

    /// <summary>A hard shadow just below the letters.</summary>
    public Color Shadow { get; set => Change(ref field, value); }

    public Color Outline { get; set => Change(ref field, value); }

    /// <summary>The width without wrapping or shrinking. It is measured on each call.</summary>
    public float PreferredWidth => Letters.Fit(Vector2.Zero).Size.X;

    /// <summary>The height at the node's width.</summary>
    public float PreferredHeight => Letters.Fit(new Vector2(Node.Width, 0)).Size.Y;

    private TextArt Letters => (TextArt)Art!;

    internal override void Emit(DisplayList list, float alpha)
    {
        if (Value.Length > 0)
            base.Emit(list, alpha);
    }

    protected override Art BuildArt()
    {
        var alignment = Align switch
        {
            TextAlign.Left => new Vector2(0, 0.5f),
            TextAlign.Right => new Vector2(1, 0.5f),
            TextAlign.Top => new Vector2(0.5f, 0),
            TextAlign.TopLeft => Vector2.Zero,
            _ => new Vector2(0.5f),
        };
        return new TextArt(Value, Weight, FontSize, alignment, Wrap, Shadow, Outline);
    }
}
