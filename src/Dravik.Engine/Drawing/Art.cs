using SkiaSharp;

namespace Dravik.Engine;

/// <summary>
/// A vector picture that can be drawn at any size. It is rasterised once for each size on screen, and equal records share
/// that raster, so an art must never change. It draws with the origin at its top left and y downwards.
/// </summary>
public abstract record Art
{
    /// <summary>May be stretched by part of a pixel so that its edges meet those of its neighbours.</summary>
    protected internal virtual bool FitsPixelGrid => true;

    /// <summary>All that is painted, which a shadow may take beyond the size.</summary>
    protected internal virtual Rect Bounds(Vector2 size) => new(Vector2.Zero, size);

    /// <summary>
    /// For an art that shows a round fill, such as a radial glow, through an outline: the two, the outline in a unit square.
    /// Such an art turns by turning only the outline, so that the fill's raster stays upright and is copied unfiltered.
    /// </summary>
    protected internal virtual (Art Fill, SKPath Outline)? RoundFill => null;

    protected internal abstract void Draw(SKCanvas canvas, Vector2 size);

    protected internal virtual void DrawTinted(SKCanvas canvas, Vector2 size, Color tint)
    {
        Draw(canvas, size);
        if (tint != Color.White)
            canvas.DrawColor(tint.ToSkia(), SKBlendMode.Modulate);
    }
}

/// <summary>An art with a size of its own.</summary>
public abstract record Sprite(string Name, Vector2 Size) : Art
{
    /// <summary>The packed sprite at a path such as "Atlas/Common/coin". A missing one is logged and draws nothing.</summary>
    public static Sprite At(string path)
    {
        if (Resources.Load<Sprite>(path) is { } sprite)
            return sprite;
        Log.Fault("There is no sprite " + path);
        return new Shape();
    }
}

internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
