namespace Dravik.Game.Frame;

/// <summary>A game's colours: that of its buttons, and its background from top to bottom.</summary>
public sealed record Palette(Color Accent, Color SkyTop, Color SkyBottom);

public static class Theme
{
    public static readonly Color Ink = Color.Hex(0x22304A);
    public static readonly Color Paper = Color.Hex(0xFFF9EE);

    /// <summary>For rows and wells on paper.</summary>
    public static readonly Color PaperShade = Color.Hex(0xF1E7D3);

    public static readonly Color Go = Color.Hex(0x35B85F);
    public static readonly Color Reward = Color.Hex(0xFFC533);
    public static readonly Color Alert = Color.Hex(0xF0483E);
    public static readonly Color Asphalt = Color.Hex(0x46526B);
    public static readonly Color Lawn = Color.Hex(0x8FD16A);
    public static readonly Color Disabled = Color.Hex(0xA9B6C9);
    public static readonly Color Shadow = Ink.WithAlpha(0.16f);
    public static readonly Color Dim = Color.Hex(0x141C30, 0.78f);

    public static readonly Palette Hub = new(Color.Hex(0x2F8FE8), Color.Hex(0x4FB2F0), Color.Hex(0xD8F2FF));
    public static readonly Palette Parking = new(Hub.Accent, Color.Hex(0xA2DB78), Color.Hex(0x76C35E));
    public static readonly Palette Fill = new(Color.Hex(0x8E5BE8), Color.Hex(0xB99BF5), Color.Hex(0xEBDDFF));
    public static readonly Palette Pipe = new(Color.Hex(0x14AFA2), Color.Hex(0x63D3C8), Color.Hex(0xD5F7EF));
    public static readonly Palette Number = new(Color.Hex(0xFF8A3D), Color.Hex(0xFFB56B), Color.Hex(0xFFEBCB));

    /// <summary>The darker edge below a slab of this colour.</summary>
    public static Color Lip(Color tone) => tone == Reward ? Color.Hex(0xD98E00) : Color.Lerp(tone, Color.Hex(0x14203C), 0.3f);

    /// <summary>The colour of type and icons on a slab: ink on a light one, else white.</summary>
    public static Color On(Color tone) => 0.3f * tone.R + 0.59f * tone.G + 0.11f * tone.B > 0.75f ? Ink : Color.White;
}
