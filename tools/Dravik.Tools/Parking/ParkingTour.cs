/*
 * Takes the parking game's shots: first a new player's path from the play button through the first
 * games, then one hinted level for each of four landscapes.
 */
using Dravik.Tools.Shots;

namespace Dravik.Tools.Parking;

internal sealed class ParkingTour : IShotTour
{
    public void Run(Camera camera)
    {
        FirstRun(camera);
        for (var landscape = 1; landscape <= 4; landscape++)
        {
            // The four passes open chapters 3, 5, 7 and 9 at stages 0, 1, 1 and 2, with levels 101
            // to 104. Their shots are numbered landscape2 to landscape5.
            using var game = ParkingGame.AtLevel(2 * landscape + 1, stage: landscape / 2, level: 100 + landscape, camera.Options);
            ParkingGame.Hint(game);
            camera.Take(game, $"DravikGamingView_landscape{landscape + 1}");
        }
    }

    private static void FirstRun(Camera camera)
    {
        using var game = TestGame.AtHome(options: camera.Options);
        game.TapWhenReady("playButton");
        game.Wait(0.9);
        camera.Take(game);
        ParkingPlayer.Drag(game, carId: 0, cells: -2);
        game.Wait(1.3);
        camera.Take(game, "Dravik4GridGamingView_second_step");
        game.Solve();
        game.TapWhenReady("nextGameBtn");
        game.Wait(1.5);
        camera.Take(game);
        new ParkingPlayer().Solve(game);
        game.Wait(0.6);
        camera.Take(game, "DravikGamingView_drive_out");
    }
}
