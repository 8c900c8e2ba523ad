/*
 * Holds a colour as four floats that nothing here clamps; changing one yields a new value, and
 * TryParse brings both names and hex digits to Hex as an integer.
 */
namespace Dravik.Engine;

/// <summary>Red, green, blue and alpha from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or an HTML colour name.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        color = Clear;
        if (string.IsNullOrEmpty(text))
            return false;
        if (text[0] != '#')
        {
            // FromName doesn't throw on an unknown word: IsKnownColor is then false. ToArgb
            // carries alpha in its top byte, which Hex masks off, so alpha is passed separately.
            var named = System.Drawing.Color.FromName(text);
            if (named.IsKnownColor)
                color = Hex(named.ToArgb(), named.A / 255f);
            return named.IsKnownColor;
        }
        // The length counts the '#'. Short forms double each digit, so "#F80" becomes "FF8800" and
        // shares the check and conversion below.
        var digits = text.Length is 4 or 5 ? string.Concat(text[1..].Select(digit => new string(digit, 2))) : text[1..];
        if (digits.Length is not (6 or 8) || !digits.All(char.IsAsciiHexDigit))
            return false;
        color = Hex(Convert.ToInt32(digits[..6], 16), digits.Length == 8 ? Convert.ToInt32(digits[6..], 16) / 255f : 1);
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
