namespace Dravik.Game.Pipe;

/// <summary>The sprites and colours of the board.</summary>
public static class PipeArt
{
    /// <summary>Road sprites reach a little into the next cell, so that no seam shows at any board size.</summary>
    private const float Bleed = 1.08f;

    private static readonly int[] RoadColors = [0x8792A8, 0xF0483E, 0x2F8FE8, 0xF9A915, 0x8E5BE8, 0xF062B4, 0x0F9D92];

    /// <param name="colorId">0 is bare road.</param>
    public static Color RoadColor(int colorId) => Color.Hex(RoadColors[colorId]);

    /// <summary>The roof of a garage whose car is home.</summary>
    public static Color LightColor(int colorId) => Color.Lerp(RoadColor(colorId), Color.Hex(0xFFFBE0), 0.35f);

    public static Sprite? Load(string sprite) => UGUIAtlasSpriteLoader.Instance.Load(sprite, "PlumberGame");

    /// <summary>A picture that fills one cell.</summary>
    internal static Image Cell(string sprite, float cell, Color? tint = null) =>
        Kit.Picture(sprite, Load(sprite), tint).Sized(cell);

    internal static Image Road(string sprite, float cell) => Cell(sprite, cell * Bleed);
}
