/*
 * Shows the style chosen for a moment and reports the result. handleAdDisplay picks video,
 * interstitial or card by the style name, and each branch checks that an ad is available before
 * showing it. Results from the facade, the native handlers or the mediation-shaped methods all go
 * through Complete, which calls the pending completion once. The pending completion and display
 * info are single fields, so there is one current display at a time.
 */
using Dravik.Game.Services;
using VelqaVideoAds;
using ZUV;
using static Dravik.Game.Ads.AdCompletionInfo;

namespace Dravik.Game.Ads;

// Showing one style, and telling the caller once how it ended.
public sealed partial class VelqaAdsShowManager
{
    /// <summary>
    /// Set just before a display starts and cleared in Complete. A new display overwrites one still
    /// waiting, whose caller then hears nothing.
    /// </summary>
    private OnAdCompletion? currentAdCompletion;
    private VelqaAdDisplayInfo? currentDisplayInfo;
    /// <summary>
    /// Remembers the place of the last video asked for, to be compared when a reward arrives.
    /// </summary>
    private string videoShowPlace = "";

    private static EventLogger Events => EventLogger.Instance;

    // The next five have the shapes of the mediation's handlers, for a game that shows its ads there.
    public void videoWillStartPlayingWithPlatform(VelqaVideoAdType network, string? placementId, string? errorMsg)
    {
        // Only a failed start ends the display. A null or empty message means the video is
        // playing, and the completion waits for its finish. On failure isAdReady stays true while
        // showSuccess becomes false.
        if (!string.IsNullOrEmpty(errorMsg))
            Complete(Shown(AdTypeVideo, network.ToString(), placementId) with { showSuccess = false, errorMsg = errorMsg });
    }

    public void videoDidFinishedWithPlatform(VelqaVideoAdType network, string? placementId, bool hasReward)
    {
        // Read before Complete, because the completion may start another display and replace
        // currentDisplayInfo; the event must name the place of the video that just ended.
        var where = currentDisplayInfo?.showPlace;
        Complete(Shown(AdTypeVideo, network.ToString(), placementId) with { hasReward = hasReward });
        Events.LogWatchVideo(network.ToString(), placementId, where);
    }

    public void interstitialAdDidDismiss(string platform, string placementKey, string placementId)
    {
        // Taken before Complete for the same reason as with video.
        var where = currentDisplayInfo?.showPlace;
        Log.Info("VelqaAdShowManager interstital ad did dismiss");
        Complete(Shown(AdTypeInterstitial, platform, placementId));
        Events.LogDidCloseInterstitial(where, placementKey, placementId, platform);
    }

    /// <summary>
    /// A click is only logged; the display is still open, so the completion keeps waiting.
    /// </summary>
    public void interstitialAdDidClick(string platform, string placementKey, string placementId) =>
        Events.LogDidClickInterstitial(currentDisplayInfo?.showPlace, placementKey, placementId, platform);

    public void interstitialDidImpression(string platform, string placementKey, string placementId) =>
        Events.LogInterstitialDidImpression(currentDisplayInfo?.showPlace, placementKey, placementId, platform);

    private void handleAdDisplay(VelqaAdDisplayInfo display)
    {
        // Stored before any branch runs, since later callbacks read the place from it.
        currentDisplayInfo = display;
        Log.Info("ad show manager will show ad type" + display.adStyle);
        if (display.adStyle == VelqaAdDisplayDefine.VideoStyle)
            ShowVideo(display.showPlace);
        else if (display.adStyle == VelqaAdDisplayDefine.InterstitialStyle)
            ShowInterstitial(display.showPlace);
        else if (VelqaNativeAdStyle.isCardAdStyleValid(display.adStyle))
            ShowCard(display);
        else
        {
            // An empty style also lands here, so a place without ads still gives its caller an
            // answer, with isAdReady false and no type.
            Log.Info("ad show manager will show nothing");
            Complete(NotReady(null, "ad style is not video neither interstitial"));
        }
    }

    private void ShowVideo(string showPlace)
    {
        Log.Info("ad show manager will show video");
        videoShowPlace = showPlace;
        if (Zuv_AdsManage.isHadRewarded())
        {
            Zuv_AdsManage.ShowRewardedVideo(OnRewardComplete, () => Log.Info("OnRewardFail displayInfo.showPlace"), showPlace);
            return;
        }
        Complete(NotReady(AdTypeVideo, "video is not ready"));
        // Uses the parameter, not currentDisplayInfo, so the event keeps the right place even if
        // the completion has started another display.
        Events.LogVideoStatus(showPlace, false);
    }

    private void OnRewardComplete()
    {
        Log.Info("OnRewardComplete displayInfo.showPlace 0 ");
        // A reward recorded for another place does not complete this display. For example, a video
        // asked for at "shop" is not completed by a reward for "bonus".
        if (Zuv_AdsManage.Type_Reward_Video != videoShowPlace)
            return;
        Log.Info("OnRewardComplete displayInfo.showPlace 1 ");
        // This callback carries no platform or placement id, so both stay null in the result.
        Complete(Shown(AdTypeVideo) with { hasReward = true });
    }

    // The facade never says how an interstitial ended, so one that is shown gives no completion.
    private void ShowInterstitial(string showPlace)
    {
        Log.Info("ad show manager will show interstitial");
        if (Zuv_AdsManage.isHadInterstitial())
        {
            Zuv_AdsManage.ShowInterstitial();
            return;
        }
        Complete(NotReady(AdTypeInterstitial, "interstitial is not ready"));
        Events.LogInterstitialStatus(showPlace, false);
    }

    private void ShowCard(VelqaAdDisplayInfo display)
    {
        Log.Info("ad show manager will show card ad");
        var native = VelqaNativeAdHelper.Instance;
        // The handlers are set before ShowCardAd, so they are in place for whatever it raises.
        // They are set again for each card, and the manager's setters receive new ones each time.
        native.SetNativeAdsDidRegesterHandler((type, platform, place, key, id) =>
        {
            if (type == VelqaNativeAdsType.CardAds)
                Events.LogRegisterNativeAd(platform, place, key, id);
        });
        native.SetNativeAdsDidClickHandler((type, platform, place, key, id) =>
        {
            if (type == VelqaNativeAdsType.CardAds)
                Events.LogClickNativeAd(platform, place, key, id);
        });
        native.SetNativeAdsDidCloseHandler((type, platform, place, key, id) =>
        {
            if (type == VelqaNativeAdsType.CardAds)
                Events.LogCloseNativeAd(platform, place, key, id);
            // A card counts as shown only when it closes; registering and clicking write events
            // but do not complete.
            Complete(Shown(AdTypeNativeAds, platform, id));
        });
        // When no native manager is installed ShowCardAd gives false too, so the caller gets an
        // answer in that case as well.
        if (!native.ShowCardAd(display.adStyle, display.showPlace))
            Complete(NotReady(AdTypeNativeAds, "native ads is not ready"));
    }

    private void Complete(AdCompletionInfo info)
    {
        // Does nothing when the caller gave no completion or it has already run, so a late second
        // callback is harmless to the caller.
        if (currentAdCompletion is not { } completion)
            return;
        Log.Info("VelqaAdShowManager will execute ad completion");
        // Forgotten first, since it may start the next display.
        currentAdCompletion = null;
        completion(info);
    }
}
