/*
 * Plays two parking levels from the home screen, once to photograph what follows a win and once to
 * measure it. Both Run overloads start from AfterOneLevel, which returns a game whose first level
 * has just been solved, and tap on to a second win, whose clearance view offers the chest. The
 * caller owns that game and disposes it.
 */
using Dravik.Tools.Bench;
using Dravik.Tools.Shots;

namespace Dravik.Tools.Play;

/// <summary>Two parking levels, the chest that they fill, its luck draw and the rating prompt.</summary>
internal sealed class LevelEndTour : IShotTour, IBenchmark
{
    private const string RatingAfterTwo = """{"switchers_config": {"show_like": {"enable": true, "cleared_level": 2}}}""";

    public void Run(Camera camera)
    {
        using var game = AfterOneLevel(camera.Options.WithConfig(RatingAfterTwo));
        Take(1.9, "DravikGameClearanceView_stars");
        // With no name given, the picture is called after the view that is on top by then.
        Take(1.6);
        game.Tap("nextGameBtn");
        game.Solve();
        Take(5.7, "DravikGameClearanceView_chest");
        game.Tap("openChestBtn");
        Take(3.6, "DravikLuckDrawView_strip");
        Take(2.4);
        game.Tap("mCloseBtn");
        Take(0.5);

        void Take(double afterSeconds, string? name = null)
        {
            // Waits add up: the first two pictures come 1.9 s and 3.5 s after the level is solved.
            game.Wait(afterSeconds);
            camera.Take(game, name);
        }
    }

    public void Run(Meter meter)
    {
        using var game = AfterOneLevel(meter.Options);
        meter.Play("level_passed", game, () => game.Wait(7));
        meter.Screen("level_passed.settled", game);
        game.Tap("nextGameBtn");
        game.Solve();
        // Waiting here keeps the chest's arrival out of the luck_draw measurement.
        game.WaitFor("openChestBtn");
        meter.Play("luck_draw", game, () =>
        {
            game.Tap("openChestBtn");
            game.WaitFor("mCloseBtn");
        });
    }

    private static TestGame AfterOneLevel(GameOptions options)
    {
        var game = TestGame.AtHome(tutorialsDone: true, options);
        game.TapWhenReady("playButton");
        game.Solve();
        return game;
    }
}
