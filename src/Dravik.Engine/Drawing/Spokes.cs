using SkiaSharp;

namespace Dravik.Engine;

/// <summary>A round fill seen through spokes from its middle, the first pointing right. It turns cheaply.</summary>
public sealed record Spokes : Sprite
{
    private readonly SKPath outline;

    /// <param name="degrees">The angle that each spoke spans.</param>
    public Spokes(Sprite fill, int count, float degrees) : base(fill.Name, fill.Size)
    {
        (Fill, Count, Degrees) = (fill, count, degrees);
        // Just far enough to cover the round fill: a larger outline costs more to cut out on every frame.
        var reach = 0.5f / MathF.Cos(degrees / 2 * MathF.PI / 180);
        using var builder = new SKPathBuilder();
        for (var i = 0; i < count; i++)
        {
            builder.MoveTo(0.5f, 0.5f);
            builder.LineTo(Tip(360f * i / count - degrees / 2, reach));
            builder.LineTo(Tip(360f * i / count + degrees / 2, reach));
            builder.Close();
        }
        outline = builder.Detach();
    }

    public Sprite Fill { get; }

    public int Count { get; }

    public float Degrees { get; }

    protected internal override (Art Fill, SKPath Outline)? RoundFill => (Fill, outline);

    public bool Equals(Spokes? other) => other is not null && (Fill, Count, Degrees) == (other.Fill, other.Count, other.Degrees);

    public override int GetHashCode() => HashCode.Combine(Fill, Count, Degrees);

    protected internal override void Draw(SKCanvas canvas, Vector2 size)
    {
        canvas.Save();
        canvas.Scale(size.X, size.Y);
        canvas.ClipPath(outline, antialias: true);
        canvas.Scale(1 / size.X, 1 / size.Y);
        Fill.Draw(canvas, size);
        canvas.Restore();
    }

    private static SKPoint Tip(float degrees, float reach)
    {
        var radians = degrees * MathF.PI / 180;
        return new SKPoint(0.5f + reach * MathF.Cos(radians), 0.5f + reach * MathF.Sin(radians));
    }
}
