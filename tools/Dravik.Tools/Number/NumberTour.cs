/*
 * Drives the number game with scripted slides, taps and waits, and has the camera take a shot at
 * each stop. The first games are opened right where they are needed and disposed after their shot.
 * The last one stays open from home to the end, so each step relies on the view that the step
 * before it left showing.
 */
using Dravik.Game.Number;
using Dravik.Tools.Shots;

namespace Dravik.Tools.Number;

/// <summary>The tutorial, a board of each size, the technique list and each playback.</summary>
internal sealed class NumberTour : IShotTour
{
    public void Run(Camera camera)
    {
        using (var tutorial = NumberGames.AtTutorial(camera.Options))
            camera.Take(tutorial);
        // The order only goes into the shot's name, so it has to match the board size of its
        // chapter: (3, 5) opens chapter 3 and ends the name in _5x5.
        foreach (var (chapter, order) in new[] { (0, 3), (1, 4), (3, 5) })
        {
            using var level = NumberGames.AtLevel(chapter, 1, 7, camera.Options);
            camera.Take(level, $"{level.TopView}_{order}x{order}");
        }

        // From home, so that the banner has loaded.
        using var game = TestGame.AtHome(tutorialsDone: true, camera.Options);
        QuilloGameProgressManager.Instance.DidClickGameItem(2, 0, 7);
        game.Wait(0.5);
        NumberPlayer.Slide(game, 0, 1);
        game.Wait(0.3);
        camera.Take(game);
        game.Find<NumPuzzleGameView>()!.mShowHintAlert();
        game.Step();
        camera.Take(game);
        game.Tap("closeButton");
        game.Tap("tipBtn");
        camera.Take(game);
        // Each pass has to end back on the technique list, or the next tip's button is not there
        // to tap.
        for (var tipsID = 1; tipsID <= NumberFiles.Techniques; tipsID++)
        {
            game.Tap($"tip{tipsID}/checkButton");
            game.Wait(0.5);
            if (tipsID == 1)
                camera.Take(game);
            game.Tap("PlayBtn");
            game.Wait(2.6);
            camera.Take(game, $"{game.TopView}_{tipsID}");
            game.WaitUntil(() => game.Shows("EndImg"));
            game.Wait(0.3);
            camera.Take(game, $"{game.TopView}_{tipsID}_end");
            game.Tap("BackBtn");
        }
    }
}
