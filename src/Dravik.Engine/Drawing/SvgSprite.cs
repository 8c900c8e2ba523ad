using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Dravik.Engine;

/// <summary>
/// An SVG file, sized by its root's width and height. <c>data-slice="left top right bottom"</c> on the root makes it
/// nine-slice: those borders keep their size, and only the middle stretches.
/// </summary>
public sealed record SvgSprite : Sprite
{
    private readonly Lazy<SKPicture?> parsed;
    private readonly float[] slice;

    private SvgSprite(string name, Vector2 size, float[] slice, byte[] bytes) : base(name, size)
    {
        this.slice = slice;
        parsed = new Lazy<SKPicture?>(() => Parse(name, bytes));
    }

    /// <summary>Reads only the root; the rest is parsed when it is first needed. Null when the root is not sound.</summary>
    public static SvgSprite? Open(string name, byte[] bytes)
    {
        try
        {
            using var xml = XmlReader.Create(new MemoryStream(bytes));
            xml.MoveToContent();
            var size = new Vector2(Number(xml["width"]), Number(xml["height"]));
            float[] slice = [.. (xml["data-slice"] ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Number)];
            return size is { X: > 0, Y: > 0 } && slice.Length is 0 or 4 ? new SvgSprite(name, size, slice, bytes) : null;
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            return null;
        }
    }

    /// <summary>Parses the picture now, on any thread. False when it is damaged.</summary>
    public bool Prepare() => parsed.Value != null;

    protected internal override void Draw(SKCanvas canvas, Vector2 size)
    {
        if (parsed.Value is not { } picture)
            return;
        var fit = slice.Length == 0 ? 0 : Math.Min(1, Math.Min(size.X / (slice[0] + slice[2]), size.Y / (slice[1] + slice[3])));
        foreach (var column in Bands(Size.X, size.X, 0, fit))
        {
            foreach (var row in Bands(Size.Y, size.Y, 1, fit))
            {
                canvas.Save();
                canvas.ClipRect(new SKRect(column.Start, row.Start, column.End, row.End));
                canvas.Translate(column.Offset, row.Offset);
                canvas.Scale(column.Scale, row.Scale);
                canvas.DrawPicture(picture);
                canvas.Restore();
            }
        }
    }

    private static float Number(string? text) => float.Parse(text?.Replace("px", "") ?? "", CultureInfo.InvariantCulture);

    private static SKPicture? Parse(string name, byte[] bytes)
    {
        try
        {
            // Only the drawing commands are kept: the parsed document is many times their size.
            using var svg = SKSvg.CreateFromStream(new MemoryStream(bytes));
            using var recorder = new SKPictureRecorder();
            var picture = svg.Picture ?? throw new FormatException("It draws nothing.");
            recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
            return recorder.EndRecording();
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            Log.Fault($"The sprite {name} is damaged: {error.Message}");
            return null;
        }
    }

    private IEnumerable<(float Start, float End, float Offset, float Scale)> Bands(
        float natural, float wanted, int axis, float fit)
    {
        var (near, far) = slice.Length == 0 ? (0, 0) : (slice[axis], slice[axis + 2]);
        float[] from = [0, near, natural - far, natural];
        float[] to = [0, near * fit, wanted - far * fit, wanted];
        for (var i = 0; i < 3; i++)
        {
            var scale = (to[i + 1] - to[i]) / (from[i + 1] - from[i]);
            if (scale > 0 && float.IsFinite(scale))
                yield return (to[i], to[i + 1], to[i] - from[i] * scale, scale);
        }
    }
}
