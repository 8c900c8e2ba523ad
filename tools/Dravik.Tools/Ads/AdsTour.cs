/*
 * Photographs the ad cards and the debug event log in a single game that starts at home. The order
 * matters, since each tap needs the screen that the one before it opened. Logging is switched on
 * before the mediated video plays, so that its events are there when the log view is opened.
 */
using Dravik.Game.Ads;
using Dravik.Game.Economy;
using Dravik.Game.Hub;
using Dravik.Game.Services;
using Dravik.Tools.Shots;
using VelqaUnityAdsHelper;
using VelqaVideoAds;
using ZUV;

namespace Dravik.Tools.Ads;

internal sealed class AdsTour : IShotTour
{
    public void Run(Camera camera)
    {
        using var game = TestGame.AtHome(tutorialsDone: true, camera.Options);
        game.TapWhenReady("plumberButton");
        // Waiting here lets the restart below bring up an interstitial.
        game.WaitUntil(() => Zuv_AdsManage.isCanShowTransfer, "the first interstitial's time");
        camera.Take(game, "BannerCard");

        game.Tap("restartButton");
        game.Wait(1);
        camera.Take(game, nameof(InterstitialCard));
        game.Tap("adCloseButton");

        game.TapWhenReady(CoinIconView.TemplateName);
        game.TapWhenReady("videoButton");
        game.Wait(0.8);
        camera.Take(game, nameof(RewardedCard));
        // With the 0.8 s above, this makes about 4.2 s since the tap on the video button, late in
        // the video but before WatchVideo sees it through.
        game.Wait(3.4);
        camera.Take(game, nameof(RewardedCard) + "-ending");
        game.WatchVideo();
        game.TapWhenReady("backButton");
        game.TapWhenReady("homeButton");

        DebugEventLogManager.EnableDebugLog();
        PlayAMediatedVideo(game);
        DebugEventLogController.ShowDebugView();
        game.Step(2);
        camera.Take(game, nameof(DebugEventLogView));
        game.Tap("statusDropdown");
        camera.Take(game, nameof(DebugEventLogView) + "-filter");
        game.Tap(nameof(AdLogStage.DEBUG));
        game.Step();
        camera.Take(game, nameof(DebugEventLogView) + "-developer");
        game.Tap("configButton");
        game.Step();
        camera.Take(game, nameof(DebugEventLogView) + "-config");
    }

    // The first id finds no ad, so the log shows a failure too.
    private static void PlayAMediatedVideo(TestGame game)
    {
        VelqaConfigCache.Instance.setConfig("""
            {
              "video_config": {
                "sdk_config": { "facebook": { "app_id": "house", "api_key": "example" } },
                "placement_config": { "global": ["fb_an#1001#3", "fb_an#1002#1"] }
              }
            }
            """);
        // The fault covers only what startAds loads at once. It is lifted before any frame runs,
        // so a load in the following second can succeed and leave PlayVideo an ad to show.
        game.Ads.Faults = AdFaults.RewardedLoad;
        VelqaAppLaunchControl.Instance.startAds();
        game.Ads.Faults = AdFaults.None;
        game.Wait(1);
        VelqaVideoAdsHelper.Instance.PlayVideo("shots", PlacementKeys.Global);
        game.WatchVideo();
    }
}
