namespace Dravik.Engine;

/// <summary>A component that draws in its node's rectangle. It catches no pointer unless the node takes input.</summary>
public abstract class Graphic : Component
{
    private Art? art;
    private bool artIsStale = true;

    /// <summary>Multiplies the picture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The opacity of this graphic alone.</summary>
    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Pictures rest on whole pixels, which is sharp and quick. Set this on one that drifts slowly.</summary>
    public bool Smooth { get; set; }

    internal RasterSlot Slot { get; } = new();

    internal Art? Art
    {
        get
        {
            if (artIsStale)
                art = BuildArt();
            artIsStale = false;
            return art;
        }
    }

    public Tween TweenColor(Color to, float seconds) =>
        Tweening.Between(this, TweenChannel.Color, () => Color, color => Color = color, _ => to, Color.Lerp, seconds);

    public Tween TweenAlpha(float to, float seconds) =>
        Tweening.Number(this, TweenChannel.Color, () => Alpha, alpha => Alpha = alpha, to, seconds);

    internal virtual void Emit(DisplayList list, float alpha) =>
        list.Add(Art, Slot, Node.Rect, Node.LocalToWorld, Color.WithAlpha(Color.A * alpha), Smooth);

    /// <summary>Null stands for a plain rectangle.</summary>
    protected abstract Art? BuildArt();

    protected void Change<T>(ref T property, T value)
    {
        artIsStale |= !EqualityComparer<T>.Default.Equals(property, value);
        property = value;
    }
}
