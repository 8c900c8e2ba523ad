/*
 * Drives games along fixed routes and has the camera take a picture at each stop. One tour covers
 * the first start, the settings, the loading alert and two changed set-ups; the other visits the
 * grid of each puzzle with some levels cleared. A picture shows what the game has reached by then,
 * so the order of taps, waits and steps back decides its content.
 */
using Dravik.Game.Hub;
using Dravik.Tools.Shots;

namespace Dravik.Tools.Hub;

internal sealed class HubTour : IShotTour
{
    public void Run(Camera camera)
    {
        using var game = TestGame.Boot(camera.Options);
        game.Wait(4.6);
        camera.Take(game);
        game.WaitForHome();
        game.Wait(2);
        camera.Take(game, "DravikHomeView_first_run");
        game.Tap("settingButton");
        game.Tap("soundSwitch");
        game.Wait(0.5);
        camera.Take(game);
        DravikLoadingAlert.ShowLoading();
        game.Wait(0.2);
        camera.Take(game, DravikLoadingAlert.ViewName);

        // Config and files are handed over when a game starts, so each variant needs a game of its
        // own. The earlier ones stay alive until Run returns, when they are disposed in reverse
        // order.
        var heldBack = camera.Options.WithConfig("""{"misc_config": {"new_game_appear_level_limited": 5}}""");
        using var parkingOnly = TestGame.AtHome(tutorialsDone: true, heldBack);
        parkingOnly.Wait(1.3);
        camera.Take(parkingOnly, "DravikHomeView_parking_only");

        var linked = camera.Options.WithFile("Json/AppLinks.json", """{"feedback_page": "https://town.example/feedback"}""");
        using var withFeedback = TestGame.AtHome(options: linked);
        withFeedback.Tap("settingButton");
        withFeedback.Wait(0.5);
        camera.Take(withFeedback, "DravikSetting_with_feedback");
    }
}

internal sealed class SelectionTour : IShotTour
{
    public void Run(Camera camera)
    {
        var options = camera.Options
            .WithCleared("Mazelot_Chapter1", 240, 11)
            .WithCleared("onyxline_game", 15, 35, 6)
            .WithCleared("plumber_game", 9)
            .WithCleared("NumPuzzle_Chapter1", 50, 7, 20);
        using var game = TestGame.AtHome(tutorialsDone: true, options);
        game.Wait(2.3);
        camera.Take(game);
        (string Button, string Name)[] puzzles =
            [("playButton", "parking"), ("connectButton", "fill"), ("plumberButton", "pipe"), ("numPuzzleGameButton", "number")];
        foreach (var (button, name) in puzzles)
        {
            game.OpenGrid(button);
            // The puzzle's name keeps the pictures apart where two puzzles have the same top view.
            camera.Take(game, $"{game.TopView}_{name}");
            game.GoBack();
            camera.Take(game, $"{game.TopView}_{name}");
            if (name == "parking")
                TakeLateChapter(camera, game);
            game.GoBack();
        }
    }

    /// <summary>
    /// Must end on the view it started from, since the caller steps back once more to reach home.
    /// Turning chapters needs no undoing; the one GoBack closes what the tap on the stage opened.
    /// </summary>
    private static void TakeLateChapter(Camera camera, TestGame game)
    {
        for (var turns = 0; turns < 8; turns++)
        {
            game.Tap("nextChapterButton");
            game.Wait(0.7);
        }
        camera.Take(game, game.TopView + "_late_chapter");
        game.Tap(game.Labelled("stageName", "STAGE 3"));
        game.Wait(1);
        camera.Take(game, game.TopView + "_late_chapter");
        game.GoBack();
    }
}
