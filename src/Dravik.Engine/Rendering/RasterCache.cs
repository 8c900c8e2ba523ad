using SkiaSharp;

namespace Dravik.Engine;

/// <param name="Scale">Pixels for each unit of the art.</param>
/// <param name="Turn">A quarter turn or a flip that is part of the raster, which can then be copied plainly.</param>
internal readonly record struct RasterKey(Art Art, Vector2 Size, Vector2 Scale, Color Tint, Matrix3x2 Turn);

/// <param name="area">Where the image lies, in pixels from the art's top left corner.</param>
internal sealed class Raster(RasterKey key, SKImage image, Rect area)
{
    public RasterKey Key { get; } = key;

    /// <summary>Null once the cache has dropped it.</summary>
    public SKImage? Image { get; set; } = image;

    public Rect Area { get; } = area;

    public long LastUse { get; set; }

    public long Bytes => (long)(Area.Width * Area.Height) * 4;
}

/// <summary>What a graphic drew last, so that an unchanged one costs no look-up.</summary>
internal sealed class RasterSlot
{
    public Raster? Raster { get; set; }

    public Vector2 LastScale { get; set; }
}

/// <summary>Arts as pixels. Those used longest ago go when it grows beyond its budget.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int LargestSide = 8192;
    private const int MostRasters = 1500;

    private readonly Dictionary<RasterKey, Raster> rasters = [];
    private long bytes;
    private long frame;

    public Raster Get(in RasterKey key, RasterSlot slot)
    {
        if (slot.Raster is not { Image: not null } raster || raster.Key != key)
            slot.Raster = raster = rasters.GetValueOrDefault(key) ?? Make(key);
        raster.LastUse = frame;
        return raster;
    }

    public void EndFrame(long budgetBytes)
    {
        if (bytes > budgetBytes || rasters.Count > MostRasters)
            Shrink(budgetBytes * 3 / 4, MostRasters * 3 / 4);
        frame++;
    }

    public void Dispose()
    {
        frame++;
        Shrink(0, 0);
    }

    private void Shrink(long toBytes, int toCount)
    {
        foreach (var raster in rasters.Values.Where(raster => raster.LastUse < frame).OrderBy(raster => raster.LastUse))
        {
            if (bytes <= toBytes && rasters.Count <= toCount)
                return;
            rasters.Remove(raster.Key);
            bytes -= raster.Bytes;
            raster.Image!.Dispose();
            raster.Image = null;
        }
    }

    private Raster Make(RasterKey key)
    {
        var toPixels = Matrix3x2.CreateScale(key.Scale) * key.Turn;
        var bounds = key.Art.Bounds(key.Size).Transform(toPixels);
        var corner = Vector2.Round(bounds.Min + new Vector2(0.01f), MidpointRounding.ToNegativeInfinity);
        var far = Vector2.Round(bounds.Max - new Vector2(0.01f), MidpointRounding.ToPositiveInfinity);
        var size = Vector2.Clamp(far - corner, Vector2.One, new Vector2(LargestSide));
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, Renderer.PixelFormat, SKAlphaType.Premul));
        surface.Canvas.SetMatrix((toPixels * Matrix3x2.CreateTranslation(-corner)).ToSkia());
        key.Art.DrawTinted(surface.Canvas, key.Size, key.Tint);
        var raster = rasters[key] = new Raster(key, surface.Snapshot(), new Rect(corner, corner + size));
        bytes += raster.Bytes;
        return raster;
    }
}
