using Dravik.Game.Hub;
using Dravik.Game.Pipe;
using Dravik.Headless.Pipe;
using Dravik.Tools.Shots;

namespace Dravik.Tools.Pipe;

/// <summary>The tutorial, a half-solved board of each size, a hint and a drive.</summary>
internal sealed class PipeTour : IShotTour
{
    public void Run(Camera camera)
    {
        Tutorial(camera);
        foreach (var number in new[] { 12, 27, 48, 90, 148 })
        {
            using var game = PipeGame.AtLevel(number, camera.Options);
            var board = PipePlayer.Board(game);
            var taps = PipePlayer.TapsToSolve(board);
            foreach (var tile in taps.Take(taps.Count * 3 / 5))
                PipePlayer.Turn(game, tile);
            game.Wait(0.6);
            var width = board.puzzleKiller.CellsPerRow;
            camera.Take(game, $"{PlumberGameView.ViewName}_{width}x{width}");
        }
        HintAndDrive(camera);
    }

    private static void Tutorial(Camera camera)
    {
        using var game = TestGame.AtHome(options: camera.Options.WithSaved(DailyPuzzleEntrance.MarkShownToday));
        game.TapWhenReady("plumberButton");
        game.WaitForView(PlumberGameGuideView.ViewName);
        game.Wait(0.5);
        camera.Take(game);
    }

    private static void HintAndDrive(Camera camera)
    {
        // From home, so that the banner has loaded.
        using var game = TestGame.AtHome(tutorialsDone: true, camera.Options.WithCleared("plumber_game", 15, 35, 5));
        game.TapWhenReady("plumberButton");
        game.TapWhenReady("hintButton");
        game.Wait(1);
        camera.Take(game, PlumberGameView.ViewName + "_hint");
        game.Player!.Solve(game);
        game.Wait(1);
        camera.Take(game, PlumberGameView.ViewName + "_drive");
        game.WaitUntil(() => PipePlayer.Board(game).Garages.Count(garage => garage.IsLit) > 2);
        game.Wait(0.25);
        camera.Take(game, PlumberGameView.ViewName + "_arrival");
    }
}
