using SkiaSharp;

namespace Dravik.Engine;

public enum FontWeight
{
    /// <summary>For titles and numbers.</summary>
    ExtraBold,

    /// <summary>For sentences.</summary>
    SemiBold,
}

/// <summary>The embedded type; the system is never asked for a font.</summary>
internal static class Fonts
{
    /// <summary>The height of a capital, in font sizes. Lines are centred on their capitals.</summary>
    public const float CapHeight = 0.714f;

    public const float LineHeight = 1.3f;

    private static readonly SKTypeface[] Faces = [.. Enum.GetValues<FontWeight>().Select(Load)];

    public static SKFont Open(FontWeight weight, float size) => new(Faces[(int)weight], size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    private static SKTypeface Load(FontWeight weight)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf")!;
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
