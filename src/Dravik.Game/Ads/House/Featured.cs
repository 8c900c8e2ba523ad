namespace Dravik.Game.Ads;

/// <summary>A puzzle as the house cards present it.</summary>
internal sealed record Featured(string Art, string Title, string Pitch, Palette Palette)
{
    public static IReadOnlyList<Featured> All { get; } =
    [
        new("parking", "PARKING", "Slide the cars, free the red one", Theme.Parking),
        new("fill", "FILL", "One road through every square", Theme.Fill),
        new("pipe", "PIPES", "Turn the roads, bring them home", Theme.Pipe),
        new("number", "NUMBERS", "Slide the tiles into order", Theme.Number),
    ];

    public Image Board(float side) => Kit.Picture("board", "Atlas/HouseAds/" + Art).Sized(side);

    /// <summary>The mark that tells a card from the game's own screens.</summary>
    public static Node AdMark(float height) =>
        Kit.Box("adMark", Theme.Ink.WithAlpha(0.6f), height * 1.7f, height).Node
            .Holding(Kit.Label("label", "AD", MathF.Round(height * 0.55f), Color.White));
}
