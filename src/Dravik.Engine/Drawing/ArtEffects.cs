/*
 * Wraps one art in another to cut, enlarge, light or bend it. Each wrapper's Draw calls the inner
 * Draw on the same canvas or, for a mesh, on a recording. Its parameters take part in record
 * equality, and so decide which raster it shares.
 */
using SkiaSharp;

namespace Dravik.Engine;

/// <summary>An art that changes how another is drawn.</summary>
internal abstract record ArtEffect(Art Inner) : Art
{
    protected internal override Rect Bounds(Vector2 size) => Inner.Bounds(size);
}

internal sealed record FilledArt(Art Inner, float Amount) : ArtEffect(Inner)
{
    protected internal override void Draw(SKCanvas canvas, Vector2 size)
    {
        var bounds = Bounds(size);
        // Only the right edge moves, so a shadow past the other edges stays; at width 200 and
        // Amount 0.25 the cut is at x = 50.
        var shown = bounds with { Max = bounds.Max with { X = size.X * Amount } };
        canvas.Save();
        canvas.ClipRect(shown.ToSkia(), antialias: true);
        Inner.Draw(canvas, size);
        canvas.Restore();
    }
}

/// <summary>Covers the rectangle in the sprite's proportions, and is cut off.</summary>
internal sealed record CoveringArt(Sprite Sprite) : Art
{
    protected internal override void Draw(SKCanvas canvas, Vector2 size)
    {
        var ratio = size / Sprite.Size;
        // The larger ratio leaves no gap: a 100x50 sprite in 100x100 is drawn 200x100, then
        // shifted 50 left.
        var drawn = Sprite.Size * Math.Max(ratio.X, ratio.Y);
        canvas.Save();
        canvas.Translate((size.X - drawn.X) / 2, (size.Y - drawn.Y) / 2);
        Sprite.Draw(canvas, drawn);
        canvas.Restore();
    }
}

/// <summary>A slanted band of light over the opaque parts; the offset is 0 at the left edge and 1 at the right.</summary>
internal sealed record HighlightedArt(Art Inner, float Offset) : ArtEffect(Inner)
{
    private const float HalfWidth = 16;

    protected internal override void Draw(SKCanvas canvas, Vector2 size)
    {
        Inner.Draw(canvas, size);
        var (x, y) = (size.X * Offset, size.Y / 2);
        SKColor[] light = [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(170), SKColors.White.WithAlpha(0)];
        using var band = SKShader.CreateLinearGradient(
            new(x - HalfWidth, y - 6), new(x + HalfWidth, y + 6), light, SKShaderTileMode.Clamp);
        // SrcATop keeps the alpha already there, so filling the whole canvas lights only what is
        // painted.
        using var paint = new SKPaint { Shader = band, BlendMode = SKBlendMode.SrcATop };
        canvas.DrawPaint(paint);
    }
}

/// <summary>
/// Draw does not read Version; a new number makes the record unequal, so a changed Effect is not
/// shown with the old raster.
/// </summary>
internal sealed record MeshArt(Art Inner, IMeshEffect Effect, int Version) : Art
{
    protected internal override void Draw(SKCanvas canvas, Vector2 size)
    {
        var mesh = Mesh.Quad(size);
        Effect.ModifyMesh(mesh);
        using var recorder = new SKPictureRecorder();
        Inner.Draw(recorder.BeginRecording(Bounds(size).ToSkia()), size);
        using var picture = recorder.EndRecording();
        using var texture = picture.ToShader();
        using var paint = new SKPaint { Shader = texture };
        // Mesh positions and Uv run upwards and the canvas downwards, so both are flipped: at
        // height 100, y = 100 becomes 0.
        using var vertices = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            [.. mesh.Vertices.Select(vertex => new SKPoint(vertex.Position.X, size.Y - vertex.Position.Y))],
            [.. mesh.Vertices.Select(vertex => new SKPoint(vertex.Uv.X * size.X, (1 - vertex.Uv.Y) * size.Y))],
            [.. mesh.Vertices.Select(vertex => vertex.Color.ToSkia())],
            [.. mesh.Triangles.Select(index => (ushort)index)]);
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }
}
