namespace Dravik.Engine;

/// <summary>The canvas and its place in the window. It is always 414 units wide, and grows taller with the window.</summary>
public sealed class Screen
{
    /// <summary>Backgrounds are drawn this tall; a window that is slimmer still gets bars above and below.</summary>
    public const float MaxHeight = 920;

    public const string SizeRule = "The size must be WxH in pixels, each from 100 to 8000, such as 414x736.";

    private Vector2 pixels = DesignSize;

    public static Vector2 DesignSize => new(414, 736);

    /// <summary>The canvas, in design units.</summary>
    public static Vector2 Size => Run.Current.Root.Size;

    /// <summary>The window, in pixels.</summary>
    public static int Width => (int)Current.pixels.X;

    public static int Height => (int)Current.pixels.Y;

    /// <summary>At least twice as high as wide.</summary>
    public static bool IsTall => Height / Width >= 2;

    /// <summary>Pixels for each design unit.</summary>
    public static float Scale => Math.Min(Width / DesignSize.X, Height / DesignSize.Y);

    /// <summary>From world space to window pixels, whose origin is at the top left.</summary>
    public static Matrix3x2 WorldToPixels =>
        Matrix3x2.CreateScale(Scale, -Scale) * Matrix3x2.CreateTranslation(Current.pixels / 2);

    private static Screen Current => Run.Current.Get<Screen>();

    /// <summary>Null when the text breaks <see cref="SizeRule"/>.</summary>
    public static (int Width, int Height)? ParseSize(string? text) =>
        text?.Split('x', 'X') is [var first, var second]
        && int.TryParse(first, out var width) && int.TryParse(second, out var height)
        && Math.Min(width, height) >= 100 && Math.Max(width, height) <= 8000
            ? (width, height)
            : null;

    public static void Resize(int width, int height)
    {
        Current.pixels = new Vector2(Math.Max(1, width), Math.Max(1, height));
        Run.Current.Root.SizeDelta = new Vector2(DesignSize.X, Math.Clamp(Height / Scale, DesignSize.Y, MaxHeight));
    }

    public static Vector2 PixelsToWorld(Vector2 point) => (point - Current.pixels / 2) / new Vector2(Scale, -Scale);
}
