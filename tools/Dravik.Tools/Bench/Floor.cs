/*
 * Times a fixed drawing load and returns its median in milliseconds; Meter divides most frame
 * times by it, so results are ratios to plain Skia work on the same machine. Measure makes both
 * images first, outside the timed part.
 */
using Dravik.Engine;
using SkiaSharp;

namespace Dravik.Tools.Bench;

/// <summary>The yardstick: a full-screen background and 25 car-sized sprites, drawn in memory with Skia alone.</summary>
internal static class Floor
{
    public static double Measure(int width, int height)
    {
        // The smaller ratio keeps the whole design area inside the size asked for. In design units
        // the last sprite, i = 24, starts at (30 + 4 * 70, 50 + 4 * 125) = (310, 550).
        var scale = Math.Min(width / Screen.DesignSize.X, height / Screen.DesignSize.Y);
        using var surface = Surface(width, height);
        using var background = Rounded(width, height, 0);
        using var car = Rounded((int)(58 * scale), (int)(118 * scale), 17 * scale);
        var filtered = new SKSamplingOptions(SKFilterMode.Linear);
        var times = Enumerable.Range(0, 200).Select(_ => Meter.Milliseconds(() =>
        {
            surface.Canvas.DrawImage(background, 0, 0, filtered);
            // Between pixels, where a sliding car is.
            for (var i = 0; i < 25; i++)
                surface.Canvas.DrawImage(car, (30 + i % 5 * 70) * scale + 0.4f, (50 + i / 5 * 125) * scale + 0.4f, filtered);
        }));
        // The query is lazy: the 200 timed draws run here, once, when Percentile sorts them, and
        // so before the surface and images are disposed.
        return Meter.Percentile(times, 0.5);
    }

    private static SKSurface Surface(int width, int height) =>
        SKSurface.Create(new SKImageInfo(width, height, Renderer.PixelFormat, SKAlphaType.Premul));

    private static SKImage Rounded(int width, int height, float radius)
    {
        using var surface = Surface(width, height);
        using var paint = new SKPaint { Color = SKColors.SteelBlue, IsAntialias = true };
        surface.Canvas.DrawRoundRect(0, 0, width, height, radius, radius, paint);
        return surface.Snapshot();
    }
}
