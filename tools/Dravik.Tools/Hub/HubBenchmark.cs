/*
 * Plays one fixed walk through the hub twice in the same game. The first pass merely runs each
 * step; after a restart, loading and opening home are measured, and the second pass hands each
 * step to the meter. Walk holds the route for both, and each step relies on the screen that the
 * one before it left open.
 */
using System.Numerics;
using Dravik.Game.Parking;
using Dravik.Tools.Bench;

namespace Dravik.Tools.Hub;

/// <summary>The hub at its heaviest: with every parking level cleared.</summary>
internal sealed class HubBenchmark : IBenchmark
{
    public void Run(Meter meter)
    {
        var options = meter.Options.WithAllParkingCleared();
        using var game = TestGame.AtHome(tutorialsDone: true, options);
        // Once unmeasured, so that the figures are the game's and not the JIT compiler's.
        Walk(game, (_, play) => play());
        game.Restart();
        meter.Play("hub.loading", game, () => game.Wait(6));
        meter.Play("hub.open_home", game, game.WaitForHome);
        game.Wait(2);
        meter.Screen("hub.home", game);
        Walk(game, (name, play) => meter.Play("hub." + name, game, play));
    }

    /// <summary>
    /// Only what goes through measure is timed; the other taps, waits and steps back just lead to
    /// the next screen.
    /// </summary>
    private static void Walk(TestGame game, Action<string, Action> measure)
    {
        measure("open_settings", () => game.Tap("settingButton"));
        game.GoBack();
        game.Tap("playButton");
        game.Wait(1);
        measure("open_grid", game.GoBack);
        measure("scroll_grid", () => Swipe(game, new Vector2(0, 420), times: 6));
        measure("open_pager", game.GoBack);
        measure("turn_pages", () => Swipe(game, new Vector2(-240, 0), times: 9));
        measure("save_level", () =>
        {
            game.Run.Post(() => DravikGameSelectionDataManager.Instance.UpdateProgressAfterFinishingGame(9, 10, 239, 0));
            game.Step(3);
        });
        measure("back_home", game.GoBack);
    }

    private static void Swipe(TestGame game, Vector2 by, int times)
    {
        var middle = new Vector2(0, -80);
        for (var i = 0; i < times; i++)
        {
            // The drag is centred on middle: a by of (0, 420) runs from (0, -290) to (0, 130).
            game.Drag(middle - by / 2, middle + by / 2, frames: 14);
            game.Wait(0.4);
        }
    }
}
