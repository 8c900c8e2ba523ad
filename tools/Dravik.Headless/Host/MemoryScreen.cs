using Dravik.Engine;
using SkiaSharp;

namespace Dravik.Headless;

/// <summary>Draws a run into memory, as the window does without OpenGL.</summary>
public sealed class MemoryScreen(Run run) : IDisposable
{
    private readonly Renderer renderer = new(run);
    private SKBitmap? bitmap;
    private SKCanvas? canvas;

    public SKBitmap Pixels => bitmap ?? throw new InvalidOperationException("Nothing was drawn yet.");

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
