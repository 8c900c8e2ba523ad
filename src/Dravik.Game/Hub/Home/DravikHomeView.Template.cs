/*
 * Builds the home screen's node tree and hands its parts to the DravikHomeView component. Tile
 * makes a square button, and Place puts it on the screen and pairs it with a level label; the
 * parking button gets its label from a separate pill. Level texts, visibility and several
 * positions stay open here, since mRefreshHomeUI sets them when the view appears.
 */
using Dravik.Game.Economy;

namespace Dravik.Game.Hub;

public sealed partial class DravikHomeView
{
    [View(ViewName)]
    internal static Node Build()
    {
        var screen = TownScenery.Screen();
        var logo = screen.Add(DravikLogo.Build());
        var parking = screen.Add(new Node("parkingArea"));
        var play = parking.Add(PlayButton());
        // Starts empty: HomePuzzleButton.Show writes the level into this label.
        var level = parking.Add(Kit.Pill("dravikCurrentProgressLayout", "currentGame", "", 116, 28));
        level.Node.Add(Kit.Picture("rim", Shapes.Frame(Theme.Lip(Theme.Go), Shapes.Round, 2.5f)).Stretched());
        // The two footer buttons get their X from RefreshFooter, as it depends on whether the
        // daily puzzle shows.
        var footer = screen.Add(new Node("footer").At(0, -322));
        // The tiles are 116 wide and stand 128 apart, which leaves gaps of 12.
        return screen.With(new DravikHomeView
        {
            m_LogoAnimator = logo,
            playButton = new HomePuzzleButton(play, level.Label),
            parkingArea = parking,
            dravikCurrentProgressLayout = level.Node,
            connectButton = Place(screen, -128, Tile("connectButton", "FILL", "fill", Theme.Fill), "connectCurrentGameText"),
            plumberButton = Place(screen, 0, Tile("plumberButton", "PIPES", "pipe", Theme.Pipe), "plumberCurrentGameText"),
            numPuzzleGameButton =
                Place(screen, 128, Tile("numPuzzleGameButton", "NUMBERS", "number", Theme.Number), "numPuzzleCurrentGameText"),
            dailypuzzleButton = footer.Add(Kit.RoundButton("dailypuzzleButton", Icon.Calendar, Theme.Hub.Accent, 52)),
            m_TaskEntrance = footer.Add(DravikTaskEntrance.Build()).Node,
            settingButton = screen.Add(Kit.RoundButton("settingButton", Icon.Settings, Theme.Hub.Accent).TopLeft(14, 16)),
        });
    }

    private static SlabButton PlayButton()
    {
        var button = new SlabButton("playButton", Theme.Go, 300, 80);
        button.Label = button.Face.Node.Add(Kit.Label("Text", "PARKING", 31).At(4, -5));
        button.Icon = button.Face.Node.Add(Kit.Picture("icon", Icon.Play).Sized(42).At(110, -1));
        button.Face.Holding(TownScenery.Picture("mark_parking").At(-107, 0));
        return button;
    }

    /// <summary>
    /// The mark is part of a picture name: "pipe" asks for "mark_pipe".
    /// </summary>
    private static SlabButton Tile(string name, string title, string mark, Palette palette)
    {
        var button = new SlabButton(name, palette.Accent, 116, 116);
        button.Face.Holding(TownScenery.Picture("mark_" + mark).At(0, 23).Scaled(0.92f));
        button.Label = button.Face.Node.Add(Kit.Label("Text", title, 16).At(0, -18));
        return button;
    }

    /// <summary>
    /// The plate hangs on the tile's face, not on the screen, so it moves and hides with the tile;
    /// levelName names the label's node and is not shown.
    /// </summary>
    private static HomePuzzleButton Place(Node screen, float x, SlabButton tile, string levelName)
    {
        screen.Add(tile.At(x, -220));
        var plate = tile.Face.Node.Add(Kit.Box("levelPlate", Theme.Ink.WithAlpha(0.32f), 80, 20).At(0, -41)).Node;
        return new HomePuzzleButton(tile, plate.Add(Kit.Label(levelName, "", 13, Color.White, 70)));
    }
}
