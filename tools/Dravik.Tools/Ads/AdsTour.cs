using Dravik.Game.Ads;
using Dravik.Game.Frame;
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
        using var game = TestGame.Empty(camera.Options.WithServices());
        game.Run.Root.Add(Kit.Screen(Theme.Parking));
        game.Wait(15);

        Zuv_AdsManage.ShowBanner(0);
        game.Step();
        camera.Take(game, "BannerCard");

        Zuv_AdsManage.ShowInterstitial();
        game.Wait(1);
        camera.Take(game, nameof(InterstitialCard));
        game.Tap("adCloseButton");

        Zuv_AdsManage.ShowRewardedVideo(null, null, "shots");
        game.Wait(0.8);
        camera.Take(game, nameof(RewardedCard));
        game.Wait(3.4);
        camera.Take(game, nameof(RewardedCard) + "-ending");
        game.WatchVideo();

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
        VelqaVideoAdsHelper.Instance.InitializeBuilder<VelqaUnityVideoAdBuilder>();
        game.Ads.Faults = AdFaults.RewardedLoad;
        VelqaAppLaunchControl.Instance.startAds();
        game.Ads.Faults = AdFaults.None;
        game.Wait(1);
        VelqaVideoAdsHelper.Instance.PlayVideo("shots", PlacementKeys.Global);
        game.WatchVideo();
    }
}
