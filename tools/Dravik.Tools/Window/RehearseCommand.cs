using System.CommandLine;
using System.Numerics;
using Dravik.Engine;

namespace Dravik.Tools.Window;

/// <summary>
/// Plays a new player's first minutes headless and prints the mouse moves as an xdotool script for the window in $WINDOW,
/// so that the check of the real window holds no coordinates of its own.
/// </summary>
internal sealed class RehearseCommand : IToolCommand
{
    public Command Create()
    {
        var size = new SizeOption();
        var rehearse = new Command("rehearse", "Prints an xdotool script that plays the parking tutorial and one level") { size };
        rehearse.SetAction(result => Rehearse(new GameOptions { Size = size.Value(result) }));
        return rehearse;
    }

    private static void Rehearse(GameOptions options)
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
        game.TapWhenReady("playButton");
        game.Solve();
        game.TapWhenReady("nextGameBtn");
        game.Solve();
        game.WaitFor("nextGameBtn");
        Sleep(generously: true);

        // A busy machine falls behind the manual clock, and the game does not mind waiting for a press.
        void Sleep(bool generously)
        {
            var seconds = Time.RealSeconds - last;
            last = Time.RealSeconds;
            Console.WriteLine($"sleep {(generously ? 2 * seconds + 1.5 : seconds):0.00}");
        }
    }
}
