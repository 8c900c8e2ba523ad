namespace Dravik.Game.Frame;

public static class ColorUtil
{
    /// <summary>Text that is no HTML colour gives a clear black.</summary>
    public static Color HexToColor(string? hexColor) => Color.TryParse(hexColor, out var color) ? color : Color.Clear;
}
