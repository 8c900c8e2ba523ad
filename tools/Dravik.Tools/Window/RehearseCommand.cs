using System.CommandLine;
using System.Numerics;
using Dravik.Engine;
using Dravik.Game.Frame;

namespace Dravik.Tools.Window;

/// <summary>
/// Plays a new player's first levels headless and prints the mouse moves as an xdotool script for the window in $WINDOW,
/// so that the check of the real window holds no coordinates of its own.
/// </summary>
internal sealed class RehearseCommand : IToolCommand
{
    private static readonly string[] WaysOn = ["nextGameBtn", "openChestBtn", "mCloseBtn"];

    public Command Create()
    {
        var size = new SizeOption();
        var levels = new Option<int>("--levels") { Description = "How many follow each tutorial", DefaultValueFactory = _ => 1 };
        var all = new Option<bool>("--all") { Description = "Plays all four puzzles, not only parking" };
        var rehearse = new Command("rehearse", "Prints an xdotool script that plays a new game") { size, levels, all };
        rehearse.SetAction(result => Rehearse(
            new GameOptions { Size = size.Value(result) },
            result.GetValue(all) ? ["playButton", "connectButton", "plumberButton", "numPuzzleGameButton"] : ["playButton"],
            result.GetValue(levels)));
        return rehearse;
    }

    private static void Rehearse(GameOptions options, string[] homeButtons, int levels)
    {
        using var game = TestGame.Boot(options);
        var last = 0.0;
        game.PointerSent += (action, point) =>
        {
            Sleep(generously: action == PointerAction.Down);
            var pixel = Vector2.Round(Vector2.Transform(point, Screen.WorldToPixels));
            Console.WriteLine($"mousemove --window $WINDOW {pixel.X} {pixel.Y}");
            if (action != PointerAction.Move)
                Console.WriteLine(action == PointerAction.Down ? "mousedown 1" : "mouseup 1");
        };
        game.WaitForHome();
        foreach (var button in homeButtons)
        {
            if (game.Shows("closeBtn"))
                game.TapWhenReady("closeBtn");
            game.TapWhenReady(button);
            for (var level = 0; level <= levels; level++)
                WinAndGoOn(game);
            game.TapWhenReady("homeButton");
            game.Wait(1);
        }
        Sleep(generously: true);

        // A busy machine falls behind the manual clock, and the game does not mind waiting for a press.
        void Sleep(bool generously)
        {
            var seconds = Time.RealSeconds - last;
            last = Time.RealSeconds;
            Console.WriteLine($"sleep {(generously ? 2 * seconds + 1.5 : seconds):0.00}");
        }
    }

    private static void WinAndGoOn(TestGame game)
    {
        game.Solve();
        while (game.Player == null)
        {
            game.WaitUntil(() => WayOn() != null, "a way on");
            game.Wait(0.5);
            game.Tap(WayOn()!);
        }
        game.WaitUntil(() => WindowManagerV2.GetWindow().InputEnabled, "the prize's coins to land");

        Node? WayOn() => WaysOn.SelectMany(game.FindAll).FirstOrDefault(game.CanTap);
    }
}
