namespace Dravik.Game.Frame;

/// <summary>The kit's rounded shapes, which fit any size. Lips and shadows reach below the node.</summary>
public static class Shapes
{
    public const float LipDepth = 4;

    /// <summary>A radius that makes the short sides half circles.</summary>
    public const float Round = 1000;

    public static Shape Box(Color color, float radius) => new(new ShapeLayer(color, radius));

    public static Shape Frame(Color color, float radius, float width) => new(new ShapeLayer(color, radius) { Stroke = width });

    public static Shape Gradient(Color top, Color bottom, float radius = 0) =>
        new(new ShapeLayer(top, radius) { FadesTo = bottom });

    /// <summary>A face with its highlight, lip and shadow, for what does not sink.</summary>
    public static Shape Slab(Color tone, float radius, float height = 44) =>
        new([.. Base(tone, radius), .. Face(tone, radius, height)]);

    public static Shape SlabBase(Color tone, float radius) => new(Base(tone, radius));

    public static Shape SlabFace(Color tone, float radius, float height) => new(Face(tone, radius, height));

    /// <summary>A matt card with a lip, paper unless another colour is given.</summary>
    public static Shape Card(float radius, Color? color = null) => new(
        new ShapeLayer(Theme.Shadow, radius, Top: 8, Bottom: -8),
        new ShapeLayer(Color.Lerp(color ?? Theme.Paper, Theme.Ink, 0.2f), radius, Top: 5, Bottom: -5),
        new ShapeLayer(color ?? Theme.Paper, radius));

    private static ShapeLayer[] Base(Color tone, float radius) =>
    [
        new(Theme.Shadow, radius, Top: LipDepth + 3, Bottom: -LipDepth - 3),
        new(Theme.Lip(tone), radius, Top: LipDepth, Bottom: -LipDepth),
    ];

    private static ShapeLayer[] Face(Color tone, float radius, float height) =>
    [
        new(tone, radius),
        new(Color.White.WithAlpha(0.16f), radius * 0.75f, 5, 3, 5) { MaxHeight = Math.Min(26, height * 0.42f) },
    ];
}
