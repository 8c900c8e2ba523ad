using SkiaSharp;

namespace Dravik.Engine;

/// <summary>A raster, or without one the unit square in a colour, with its place in pixels.</summary>
/// <param name="Exact">It lies pixel on pixel, so it needs no filtering.</param>
/// <param name="Mask">Null, or the outline outside which it is cut off.</param>
internal readonly record struct DrawItem(
    Raster? Raster, Matrix3x2 Matrix, Color Color, bool Exact, Rect Clip, Rect Bounds, Mask? Mask = null);

/// <param name="ToPixels">Places the path, which lies in a unit square.</param>
internal readonly record struct Mask(SKPath Path, Matrix3x2 ToPixels);

/// <summary>Turns graphics into draw items, choosing the raster for each.</summary>
internal sealed class DisplayList(RasterCache cache)
{
    private const float Faintest = 1 / 255f;
    private const float LongestShadow = 16;

    private Matrix3x2 worldToPixels;
    private float screenScale;

    public List<DrawItem> Items { get; private set; } = [];

    public List<DrawItem> Previous { get; private set; } = [];

    /// <summary>In pixels; applies to what is added next.</summary>
    private Rect Clip { get; set; }

    public void Begin()
    {
        (Items, Previous) = (Previous, Items);
        Items.Clear();
        worldToPixels = Screen.WorldToPixels;
        screenScale = Screen.Scale;
    }

    public void ClipTo(Rect world)
    {
        var pixels = world.Transform(worldToPixels);
        Clip = new Rect(Snap(pixels.Min), Snap(pixels.Max));
    }

    public void Add(Art? art, RasterSlot slot, Rect rect, in Matrix3x2 localToWorld, Color color, bool smooth)
    {
        var matrix = new Matrix3x2(1, 0, 0, -1, rect.Min.X, rect.Max.Y) * localToWorld * worldToPixels;
        var scale = new Vector2(matrix.X.Length(), matrix.Y.Length());
        var reach = new Rect(Vector2.Zero, rect.Size).Transform(matrix);
        var fitsGrid = art?.FitsPixelGrid != false;
        var outOfSight = fitsGrid && (rect.IsEmpty || !reach.Grow(LongestShadow * screenScale).Overlaps(Clip));
        if (outOfSight || color.A < Faintest || Math.Min(scale.X, scale.Y) < 0.01f)
            return;

        Mask? mask = null;
        if (art?.RoundFill is var (fill, outline) && !IsUpright(matrix, scale) && IsTurnedOnly(matrix, scale))
        {
            mask = new Mask(outline, Matrix3x2.CreateScale(rect.Size) * matrix);
            var middle = Vector2.Transform(rect.Size / 2, matrix);
            (art, matrix) = (fill, Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(middle - scale * rect.Size / 2));
        }

        var steady = IsNear(scale, slot.Raster == null ? new Vector2(screenScale) : slot.LastScale);
        var exact = !smooth && IsUpright(matrix, scale) && (steady || art == null);
        slot.LastScale = scale;
        var pixelScale = steady || art == null ? Vector2.Round(scale * 1024) / 1024 : ScaleWhileAnimating(scale, slot);
        if (exact)
            matrix = SnapToPixels(matrix, scale, rect.Size, fitsGrid, ref pixelScale);
        else
            matrix = Matrix3x2.CreateScale(Vector2.One / pixelScale) * matrix;

        var tint = color.WithAlpha(1);
        if (art == null)
            Add(null, Matrix3x2.CreateScale(rect.Size * pixelScale) * matrix, Vector2.One, color, exact);
        else
            AddRaster(new RasterKey(art, rect.Size, pixelScale, tint, Matrix3x2.Identity), slot, matrix, color.A, exact, mask);
    }

    /// <summary>For swarms: one raster at the canvas's own scale, placed about its middle and always filtered.</summary>
    public void AddParticle(Art art, RasterSlot slot, Vector2 size, in Matrix3x2 toWorld, Color color)
    {
        var key = new RasterKey(art, size, new Vector2(screenScale), color.WithAlpha(1), Matrix3x2.Identity);
        var matrix = Matrix3x2.CreateTranslation(-size * screenScale / 2)
            * Matrix3x2.CreateScale(1 / screenScale, -1 / screenScale) * toWorld * worldToPixels;
        AddRaster(key, slot, matrix, color.A, exact: false);
    }

    // The slight bias puts two edges that meet on the same side of a half pixel.
    private static Vector2 Snap(Vector2 point) => Vector2.Round(point + new Vector2(0.01f));

    private static bool IsNear(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-9f;

    private static bool IsUpright(in Matrix3x2 m, Vector2 scale) =>
        Math.Min(Math.Abs(m.M11), Math.Abs(m.M12)) < scale.X * 1e-4f
        && Math.Min(Math.Abs(m.M21), Math.Abs(m.M22)) < scale.Y * 1e-4f;

    // Neither stretched across its turn nor mirrored, so that a round fill looks the same upright.
    private static bool IsTurnedOnly(in Matrix3x2 m, Vector2 scale) =>
        Math.Abs(scale.X - scale.Y) < scale.X * 1e-3f
        && Math.Abs(Vector2.Dot(m.X, m.Y)) < scale.X * scale.Y * 1e-3f
        && m.GetDeterminant() > 0;

    // Both corners go to whole pixels and the raster is made for exactly that size, so neighbours meet without a seam.
    private static Matrix3x2 SnapToPixels(in Matrix3x2 matrix, Vector2 scale, Vector2 size, bool stretch, ref Vector2 pixelScale)
    {
        var (right, down) = (Vector2.Round(matrix.X / scale.X), Vector2.Round(matrix.Y / scale.Y));
        var origin = Snap(matrix.Translation);
        var diagonal = Snap(Vector2.Transform(size, matrix)) - origin;
        if (stretch)
            pixelScale = Vector2.Max(new Vector2(Vector2.Dot(diagonal, right), Vector2.Dot(diagonal, down)), Vector2.One) / size;
        return Matrix3x2.Create(right, down, origin);
    }

    // A picture that is growing or shrinking keeps one raster for as long as that stays sharp enough.
    private Vector2 ScaleWhileAnimating(Vector2 scale, RasterSlot slot)
    {
        if (slot.Raster?.Key.Scale is { } held && Vector2.LessThanOrEqualAll(scale, held * 1.2f))
            return held;
        var zoom = Math.Max(1, Math.Max(scale.X, scale.Y) / screenScale / 1.2f);
        return new Vector2(screenScale * MathF.Pow(1.5f, MathF.Ceiling(MathF.Log(zoom, 1.5f))));
    }

    private void AddRaster(RasterKey key, RasterSlot slot, Matrix3x2 matrix, float alpha, bool exact, Mask? mask = null)
    {
        if (exact)
        {
            key = key with { Turn = matrix with { Translation = default } };
            matrix = Matrix3x2.CreateTranslation(matrix.Translation);
        }
        var raster = cache.Get(key, slot);
        var placed = Matrix3x2.CreateTranslation(raster.Area.Min) * matrix;
        Add(raster, placed, raster.Area.Size, Color.White.WithAlpha(alpha), exact, mask);
    }

    private void Add(Raster? raster, in Matrix3x2 matrix, Vector2 size, Color color, bool exact, Mask? mask = null)
    {
        var bounds = new Rect(Vector2.Zero, size).Transform(matrix).Grow(exact ? 0 : 2);
        bounds = new Rect(Snap(bounds.Min), Snap(bounds.Max)).Intersect(Clip);
        if (!bounds.IsEmpty)
            Items.Add(new DrawItem(raster, matrix, color, exact, Clip, bounds, mask));
    }
}
