using SkiaSharp;

namespace Dravik.Engine;

/// <summary>Draws a run into memory: for a window without OpenGL, and for the tools.</summary>
public sealed class MemoryScreen(Run run) : IDisposable
{
    private readonly Renderer renderer = new(run);
    private SKBitmap? bitmap;
    private SKCanvas? canvas;

    public SKBitmap Pixels => bitmap ?? throw new InvalidOperationException("Nothing was drawn yet.");

    /// <summary>The pixels that the last <see cref="Draw"/> painted.</summary>
    public List<Rect> PaintedAreas { get; } = [];

    /// <summary>One art alone, at a size in pixels.</summary>
    public static SKBitmap Rasterise(Art art, int width, int height)
    {
        var picture = new SKBitmap(width, height, Renderer.PixelFormat, SKAlphaType.Premul);
        using var target = new SKCanvas(picture);
        target.Clear();
        art.Draw(target, new Vector2(width, height));
        return picture;
    }

    /// <summary>False when nothing had changed, so that nothing was drawn.</summary>
    public bool Draw(bool inFull = false)
    {
        var changed = renderer.Prepare();
        if (inFull)
            renderer.Invalidate();
        if (bitmap?.Width != Screen.Width || bitmap.Height != Screen.Height)
        {
            ReleasePixels();
            bitmap = new SKBitmap(Screen.Width, Screen.Height, Renderer.PixelFormat, SKAlphaType.Premul);
            canvas = new SKCanvas(bitmap);
        }
        PaintedAreas.Clear();
        PaintedAreas.AddRange(renderer.ChangedAreas);
        renderer.Draw(canvas!);
        return changed;
    }

    public void SavePng(string path)
    {
        // A picture whose scale has just changed is drawn sharp on the second frame.
        Draw();
        Draw();
        using var file = File.Create(path);
        Pixels.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        renderer.Dispose();
        ReleasePixels();
    }

    private void ReleasePixels()
    {
        canvas?.Dispose();
        bitmap?.Dispose();
    }
}
