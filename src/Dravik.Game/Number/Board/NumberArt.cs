namespace Dravik.Game.Number;

/// <summary>The colour of a tile, with the number's colour on it.</summary>
public sealed record TileLook(string SpriteName, Color Ink)
{
    public static readonly TileLook Plain = new("tile", NumberArt.Ink);
    public static readonly TileLook AtHome = new("tile_home", NumberArt.Ink);
    public static readonly TileLook Red = new("tile_red", Color.White);
    public static readonly TileLook Blue = new("tile_blue", Color.White);
}

internal static class NumberArt
{
    public static readonly Color Ink = Color.Hex(0x6E3A1B);

    /// <summary>The dark floor that the tiles slide on.</summary>
    public static readonly Color Well = Color.Hex(0x5F3720);

    public static Sprite Load(string name) => Sprite.At("Atlas/QuilloGame/" + name);

    public static Sprite Town(bool tall) => Load(tall ? "game_bg_tall" : "game_bg");

    /// <summary>A view's root with the evening town behind it.</summary>
    public static Node TownScreen() => Kit.View().Holding(Kit.Background("bg", Town(Screen.IsTall)));
}
