using SkiaSharp;

namespace Dravik.Engine;

/// <summary>A rounded rectangle that fills a shape, less its margins. A negative margin reaches outside.</summary>
public readonly record struct ShapeLayer(
    Color Color, float Radius = 0, float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    /// <summary>Makes it a gradient from the top down to this colour.</summary>
    public Color? FadesTo { get; init; }

    /// <summary>Above 0, only a line of this width is drawn along the inside of the edge.</summary>
    public float Stroke { get; init; }

    public float MaxHeight { get; init; } = float.PositiveInfinity;

    internal Rect Within(Vector2 size) => new(new(Left, Top), new(size.X - Right, Math.Min(size.Y - Bottom, Top + MaxHeight)));
}

/// <summary>Rounded rectangles, back to front, whose corners stay round at any size.</summary>
public sealed record Shape : Sprite
{
    private readonly ShapeLayer[] layers;

    public Shape(params ShapeLayer[] layers) : base("shape", new Vector2(44)) => this.layers = layers;

    public bool Equals(Shape? other) => other is not null && layers.AsSpan().SequenceEqual(other.layers);

    public override int GetHashCode() => layers.Aggregate(0, HashCode.Combine);

    protected internal override Rect Bounds(Vector2 size) =>
        layers.Aggregate(base.Bounds(size), (bounds, layer) => bounds.Union(layer.Within(size)));

    protected internal override void Draw(SKCanvas canvas, Vector2 size)
    {
        foreach (var layer in layers)
        {
            var rect = layer.Within(size).Grow(-layer.Stroke / 2);
            if (rect.IsEmpty)
                continue;
            using var gradient = layer.FadesTo is { } end
                ? SKShader.CreateLinearGradient(
                    new(0, rect.Min.Y), new(0, rect.Max.Y), [layer.Color.ToSkia(), end.ToSkia()], SKShaderTileMode.Clamp)
                : null;
            using var paint = new SKPaint
            {
                Color = gradient == null ? layer.Color.ToSkia() : SKColors.White,
                Shader = gradient,
                IsAntialias = true,
                IsStroke = layer.Stroke > 0,
                StrokeWidth = layer.Stroke,
            };
            var radius = Math.Min(layer.Radius, Math.Min(rect.Width, rect.Height) / 2);
            canvas.DrawRoundRect(rect.ToSkia(), radius, radius, paint);
        }
    }
}
