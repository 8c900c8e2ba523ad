/*
 * Pictures the fill game: its guide, one early level from start to drive, one level each of five
 * later stages at the start and half drawn, and the debug view. Each part boots its own game.
 * FillPlayer draws from the level's known route, so the pictures don't depend on a search.
 */
using Dravik.Game.Fill;
using Dravik.Game.Frame;
using Dravik.Headless.Fill;
using Dravik.Tools.Shots;

namespace Dravik.Tools.Fill;

internal sealed class FillTour : IShotTour
{
    public void Run(Camera camera)
    {
        Tutorial(camera);
        OneLevel(camera);
        // The stage doubles as the seed, so each game has a different but repeatable one. Pictures
        // are named by board size, so two stages of the same size here would share a name.
        foreach (var stage in new[] { 1, 2, 4, 6, 7 })
        {
            using var game = FillGame.AtLevel(stage, 20, camera.Options with { Seed = stage });
            var level = FillPlayer.Board(game).gamepaly.map;
            game.Wait(2);
            camera.Take(game, $"QXRunView_{level.Row}x{level.Col}_start");
            // Integer division rounds down: a path of 25 cells is drawn for 12, which leaves the
            // level unfinished.
            FillPlayer.Draw(game, level.Path.Take(level.Path.Count / 2));
            game.Wait(1.5);
            camera.Take(game, $"QXRunView_{level.Row}x{level.Col}");
        }

        using var review = TestGame.Boot(camera.Options with { Scene = QXDebugView.SceneName });
        review.Tap("next100");
        review.Wait(1.5);
        camera.Take(review, nameof(QXDebugView));
    }

    private static void Tutorial(Camera camera)
    {
        using var game = TestGame.Empty(camera.Options);
        WindowManagerV2.ShowScreen<QXGuideView>(QXGuideView.ViewName);
        game.Wait(3.3);
        camera.Take(game);
    }

    private static void OneLevel(Camera camera)
    {
        using var game = FillGame.AtLevel(0, 4, camera.Options);
        game.Wait(2);
        camera.Take(game);
        // Both hints are taken before the drawing, so the picture shows them together with the
        // first four cells of the route.
        for (var hint = 0; hint < 2; hint++)
            game.Tap("hintButton");
        FillPlayer.Draw(game, FillPlayer.Board(game).gamepaly.Route.Take(4));
        game.Wait(1);
        camera.Take(game, "QXRunView_hints");
        // Completes the level from the partly drawn board; the wait after it is short enough to
        // picture the drive.
        new FillPlayer().Solve(game);
        game.Wait(2.4);
        camera.Take(game, "QXRunView_drive");
    }
}
