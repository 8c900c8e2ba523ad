using Dravik.Game.Ads;
using Dravik.Game.Frame;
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

        DebugEventLogController.ShowDebugView();
        RecordAVideo();
        game.Step(2);
        camera.Take(game, nameof(DebugEventLogView));
        game.Tap("statusDropdown");
        camera.Take(game, nameof(DebugEventLogView) + "-filter");
    }

    private static void RecordAVideo()
    {
        var log = DebugEventLogManager.Instance;
        log.videoEvent_didRequest(VelqaVideoAdType.fb_an, "1001");
        log.videoEvent_didResponse(VelqaVideoAdType.fb_an, "1001", "No fill.");
        log.videoEvent_didRequest(VelqaVideoAdType.fb_an, "1002");
        log.videoEvent_didResponse(VelqaVideoAdType.fb_an, "1002", null);
        log.videoEvent_didPlay(VelqaVideoAdType.fb_an, "1002", null);
        log.videoEvent_didClose(VelqaVideoAdType.fb_an, "1002", true);
    }
}
