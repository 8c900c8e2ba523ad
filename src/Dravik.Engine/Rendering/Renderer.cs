using SkiaSharp;

namespace Dravik.Engine;

/// <summary>Draws a run on any Skia canvas. It compares each frame with the last, and draws only what differs.</summary>
public sealed class Renderer : IDisposable
{
    public const SKColorType PixelFormat = SKColorType.Bgra8888;

    private const int CachedScreens = 10;

    private static readonly SKColor Surround = new(0x14, 0x1C, 0x30);
    private static readonly SKSamplingOptions Filtered = new(SKFilterMode.Linear);

    private readonly Run run;
    private readonly RasterCache cache = new();
    private readonly DisplayList list;
    private readonly PaintOrder order = new();
    private readonly Damage damage = new();
    private readonly SKPaint paint = new();
    private Rect window;

    public Renderer(Run run)
    {
        this.run = run;
        list = new DisplayList(cache);
    }

    /// <summary>The areas, in pixels, that the next <see cref="Draw"/> paints; all lie inside the window.</summary>
    public IReadOnlyList<Rect> ChangedAreas => damage.Areas;

    /// <summary>Has the next frame drawn in full, as when the window's picture was lost.</summary>
    public void Invalidate() => damage.Add(window);

    /// <summary>Works out the frame. False when it would look as the last one did.</summary>
    public bool Prepare()
    {
        run.MakeCurrent();
        list.Begin();
        var placed = order.Of(run.Root);
        for (var p = FrontmostCover(placed); p < placed.Count; p++)
        {
            var (node, alpha, clip, _, _, _) = placed[p];
            list.ClipTo(clip);
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is Graphic { Enabled: true } graphic)
                    graphic.Emit(list, alpha);
            }
        }
        run.Find<Prerendering>()?.Rasterise(list);
        var size = new Vector2(Screen.Width, Screen.Height);
        if (size != window.Max)
        {
            // The last frame was laid out for another window, so where it drew says nothing of this one.
            window = new Rect(Vector2.Zero, size);
            damage.Areas.Clear();
            Invalidate();
        }
        else
            damage.Compare(list.Previous, list.Items);
        cache.EndFrame((long)(Screen.Size.X * Screen.Size.Y * Screen.Scale * Screen.Scale) * 4 * CachedScreens);
        return damage.Areas.Count > 0;
    }

    /// <summary>Paints the prepared frame over the last one. For any other canvas, <see cref="Invalidate"/> first.</summary>
    public void Draw(SKCanvas canvas)
    {
        foreach (var area in damage.Areas)
        {
            canvas.Save();
            canvas.ClipRect(area.ToSkia());
            canvas.Clear(Surround);
            foreach (var item in list.Items)
            {
                if (item.Bounds.Overlaps(area))
                    Paint(canvas, item);
            }
            canvas.Restore();
        }
        damage.Areas.Clear();
    }

    public void Dispose()
    {
        cache.Dispose();
        paint.Dispose();
    }

    // What lies behind an opaque rectangle over the whole canvas, such as a view's cover in its first frame, is neither
    // rasterised nor painted.
    private int FrontmostCover(List<PlacedNode> placed)
    {
        var canvasRect = run.Root.WorldRect;
        for (var p = placed.Count - 1; p > 0; p--)
        {
            var (node, alpha, clip, _, _, _) = placed[p];
            if (node.Get<Graphic>() is { Enabled: true, Art: null } plain && plain.Color.A * alpha >= 1
                && IsUpright(node.LocalToWorld) && Covers(clip.Intersect(node.WorldRect), canvasRect))
                return p;
        }
        return 0;
    }

    private static bool IsUpright(in Matrix3x2 m) => m.M12 == 0 && m.M21 == 0;

    private static bool Covers(Rect outer, Rect inner) =>
        Vector2.LessThanOrEqualAll(outer.Min, inner.Min + new Vector2(0.01f))
        && Vector2.GreaterThanOrEqualAll(outer.Max, inner.Max - new Vector2(0.01f));

    private void Paint(SKCanvas canvas, in DrawItem item)
    {
        canvas.Save();
        canvas.ClipRect(item.Clip.ToSkia());
        if (item.Mask is { } mask)
        {
            canvas.SetMatrix(mask.ToPixels.ToSkia());
            canvas.ClipPath(mask.Path, antialias: true);
        }
        canvas.SetMatrix(item.Matrix.ToSkia());
        paint.Color = item.Color.ToSkia();
        paint.IsAntialias = !item.Exact;
        if (item.Raster == null)
            canvas.DrawRect(0, 0, 1, 1, paint);
        else
            canvas.DrawImage(item.Raster.Image, 0, 0, item.Exact ? SKSamplingOptions.Default : Filtered, paint);
        canvas.Restore();
    }
}
