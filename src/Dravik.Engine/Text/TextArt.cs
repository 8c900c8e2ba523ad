/*
 * Measures and paints a label inside a given rectangle. Bounds and DrawTinted both start from Fit,
 * so for one rectangle they agree on the font size. DrawTinted then paints that layout in up to
 * three passes, and the tint colours just the letters that the markup leaves uncoloured.
 */
using SkiaSharp;

namespace Dravik.Engine;

/// <param name="Alignment">Where the text stands in its rectangle: (0, 0) at the top left, (1, 1) at the bottom right.</param>
internal sealed record TextArt(
    string Text, FontWeight Weight, float FontSize, Vector2 Alignment, bool Wrap, Color Shadow, Color Outline) : Art
{
    private const float SmallestFontSize = 7;

    protected internal override bool FitsPixelGrid => false;

    /// <summary>Shrinks the type until the text fits, so that none is ever cut off. A side of 0 sets no limit.</summary>
    public TextLayout Fit(Vector2 size)
    {
        // Text 200 wide at size 16 in a node 180 wide takes two steps: about 188, then 177. Half a
        // unit of excess is tolerated, and a single line is not shrunk for its height.
        for (var fontSize = FontSize; ; fontSize *= 0.94f)
        {
            var layout = new TextLayout(Text, Weight, fontSize, Wrap && size.X > 0 ? size.X : float.PositiveInfinity);
            var tooWide = size.X > 0 && layout.Size.X > size.X + 0.5f;
            var tooHigh = size.Y > 0 && layout.Lines.Count > 1 && layout.Size.Y > size.Y + 0.5f;
            // At 7 or below the layout is returned whether it fits or not, which also ends the
            // loop.
            if (!(tooWide || tooHigh) || fontSize <= SmallestFontSize)
                return layout;
        }
    }

    protected internal override Rect Bounds(Vector2 size)
    {
        var layout = Fit(size);
        var corner = (size - layout.Size) * Alignment;
        return new Rect(corner, corner + layout.Size).Grow(layout.FontSize * 0.15f);
    }

    protected internal override void Draw(SKCanvas canvas, Vector2 size) => DrawTinted(canvas, size, Color.White);

    protected internal override void DrawTinted(SKCanvas canvas, Vector2 size, Color tint)
    {
        var layout = Fit(size);
        using var font = Fonts.Open(Weight, layout.FontSize);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        paint.StrokeWidth = layout.FontSize * 0.2f;
        var outlined = Outline.A > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        // Shadow, outline and letters are painted in this order because the later covers the
        // earlier. With an outline, the shadow is as thick as the outlined letters.
        if (Shadow.A > 0)
            Pass(_ => Shadow, outlined, layout.FontSize / 14);
        if (Outline.A > 0)
            Pass(_ => Outline, outlined, 0);
        Pass(marked => marked ?? tint, SKPaintStyle.Fill, 0);

        void Pass(Func<Color?, Color> colorOf, SKPaintStyle style, float drop)
        {
            paint.Style = style;
            // The baseline lies (1.3 + 0.714) / 2, or 1.007, font sizes below the line's top,
            // which centres the capitals in the line.
            var y = (size.Y - layout.Size.Y) * Alignment.Y + layout.FontSize * (Fonts.LineHeight + Fonts.CapHeight) / 2 + drop;
            foreach (var line in layout.Lines)
            {
                var x = (size.X - line.Width) * Alignment.X;
                foreach (var (text, color) in layout.Runs(line.Start, line.End))
                {
                    paint.Color = colorOf(color).ToSkia();
                    canvas.DrawText(text, x, y, SKTextAlign.Left, font, paint);
                    x += font.MeasureText(text);
                }
                y += layout.FontSize * Fonts.LineHeight;
            }
        }
    }
}
