using Dravik.Game.Economy;
using Dravik.Game.Frame;
using Dravik.Tools.Shots;

namespace Dravik.Tools.Play;

/// <summary>The ad-free dialogs, and the widget on each play screen.</summary>
internal sealed class AdFreeTour : IShotTour
{
    public void Run(Camera camera)
    {
        WithTheExampleHost(camera);
        AtItsWidest(camera);
    }

    // The longest level label beside the longest time.
    private static void AtItsWidest(Camera camera)
    {
        using var game = TestGame.AtHome(tutorialsDone: true, camera.Options.WithConfig("""
            {"misc_config": {"remove_ads_by_video": {"enable": true, "need_watch_video_times": 1, "get_no_ads_time_limited": 90}}}
            """));
        game.Tap("dailypuzzleButton");
        game.TapWhenReady("dravikbtn");
        Watch(game);
        game.Wait(3);
        camera.Take(game, game.TopView + "_ad_free_hours");
    }

    private static void WithTheExampleHost(Camera camera)
    {
        using var game = TestGame.AtHome(tutorialsDone: true, camera.Options.WithHost(ServiceOptions.ExampleHost));
        game.TapWhenReady("playButton");
        Watch(game);
        Watch(game);
        camera.Take(game);
        game.Tap("m_CloseButton");
        game.Wait(1);
        camera.Take(game, game.TopView + "_ad_free_bar");
        game.Tap("mVideoRemoveAdsButton");
        Watch(game);
        foreach (var entrance in new[] { "connectButton", "plumberButton", "numPuzzleGameButton" })
        {
            game.TapWhenReady("homeButton");
            game.TapWhenReady(entrance);
            game.Wait(3);
            camera.Take(game, game.TopView + "_ad_free");
        }
        WindowManagerV2.ShowDialog<DravikAdsPrivilegeAlert>(DravikAdsPrivilegeAlert.ViewName);
        game.Wait(0.5);
        camera.Take(game);
    }

    private static void Watch(TestGame game)
    {
        game.Wait(1);
        game.Tap("m_UnlockButton");
        game.WatchVideo();
        game.Wait(1);
    }
}
