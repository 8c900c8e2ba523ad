/*
 * Builds a house ad whose puzzle tiles pop in one after another. Build makes the card, fills its
 * tiles list and passes the tiles together with the scenery to Framed. Start later animates the
 * same nodes through that list, so the list has to be filled before Start runs.
 */
namespace Dravik.Game.Ads;

/// <summary>A poster of the four puzzles that can be closed at once.</summary>
public sealed class InterstitialCard : HouseCard
{
    private readonly List<Button> tiles = [];

    internal static HouseCard Build()
    {
        var card = new InterstitialCard();
        // The index picks a place in a grid of two columns: even indexes go left and odd ones
        // right, the first two on the upper row. Index 3 lands at (93, -130). A fifth puzzle would
        // land on the spot of index 2.
        foreach (var (index, puzzle) in Featured.All.Index())
            card.tiles.Add(card.Tappable(puzzle.Art, Tile(puzzle)).At(index % 2 == 0 ? -93 : 93, index < 2 ? 84 : -130));
        return card.Framed(
        [
            Kit.Screen(Theme.Hub),
            Kit.Picture("rays", "Atlas/HouseAds/rays").Sized(820).At(0, 60),
            Kit.Picture("cloud", Icon.Cloud).At(-178, 226),
            Kit.Picture("cloud", Icon.Cloud).At(184, 250),
            Kit.Picture("lawn", Shapes.Box(Theme.Lawn, 0)).Sized(414, 260).At(0, -340),
            Kit.Picture("tree", Icon.Tree).Sized(52).At(-172, -312),
            Kit.Picture("tree", Icon.Tree).Sized(42).At(174, -290),
            Kit.Title("title", "DRAVIK", 58, Theme.Hub.Accent).At(0, 264),
            Kit.Label("pitch", "FOUR PUZZLES, ONE TOWN", 15).At(0, 214),
            .. card.tiles,
            card.Closing(Kit.Button("adContinueButton", "Keep playing", Theme.Go, 240, 58).At(0, -298)),
        ]);
    }

    protected override void Start()
    {
        // Tiles begin at scale 0, so each stays hidden until its own delay is over: none for index
        // 0, 0.21 for index 3.
        foreach (var (index, tile) in tiles.Index())
            tile.Scaled(0).TweenScale(1, 0.35f).Eased(Ease.OutBack).Delayed(0.07f * index).Unscaled();
    }

    private static Node Tile(Featured puzzle) =>
        Kit.Picture("tile", Shapes.Slab(puzzle.Palette.Accent, 26)).Sized(172, 196).Node.Holding(
            puzzle.Board(148).Top(12),
            Kit.Title("name", puzzle.Title, 20, puzzle.Palette.Accent).Bottom(7));
}
