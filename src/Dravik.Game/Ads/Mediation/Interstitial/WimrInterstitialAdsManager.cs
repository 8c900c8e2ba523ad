/*
 * Runs interstitial ads as the meeting point of game, dispatcher and network adapters.
 * ConfigIntersitial has to come first, since the dispatcher's base only logs an error on requests
 * and shows until it has a model. After that, StartRequest or a show asks for loads, and adapters
 * answer through the InterstitialAd... methods, which log and record the report, pass on to the
 * dispatcher what bears on loading, and call the game's handlers. Two pieces of state tie this
 * together: status, which tells whether an ad listed under the Global key is cached, and
 * mIsShowing, which keeps two shows apart.
 */
using Dravik.Game.Ads;

namespace VelqaInterstitialAds;

/// <summary>The core of the interstitial mediation.</summary>
public sealed class WimrInterstitialAdsManager()
    : MediationCore<WimrInterstitialAdsManager, WimrInterstitialAdPlatform, VelqaInterstitialAdCacheItem>(AdKind.Interstitial),
        IWimrInterstitialAdDelegate
{
    public WimrInterstitialAdsStatus status { get; private set; } = WimrInterstitialAdsStatus.Loading;
    public InterstitialManager_DidUpdateStatus? InterstitialsDidUpdateStatus { get; set; }
    public InterstitialManager_DidImpression? InterstitialsDidImpression { get; set; }
    public InterstitialManager_DidClick? InterstitialsDidClick { get; set; }
    public InterstitialManager_DidDismiss? InterstitialsDidDismiss { get; set; }

    /// <summary>
    /// Typed as the derived dispatcher, so that its interstitial methods can be called here without
    /// a cast, while MediationCore sees the same object as its base type.
    /// </summary>
    protected override VelqaInterstitialWorkDispatcher Dispatcher { get; } =
        new(new VelqaInterstitialRequestStrategyByConfigOrder());

    public void ConfigIntersitial(VelqaInterstitialInitializationModel? model) => Dispatcher.OnInitializationConfig(model, this);

    /// <summary>
    /// Reads the status of the last UpdateStatus and does not look into the cache. ShowInterstital
    /// does not consult it, so a show may be tried while this is false.
    /// </summary>
    public bool IsInterstitialReady() => status == WimrInterstitialAdsStatus.Ready;

    /// <summary>A show that is refused or finds no ad is reported as a dismissal, so that the caller goes on.</summary>
    public void ShowInterstital(string placementKey)
    {
        // Busy lasts at most five seconds from the start of a show: a second call after 3 s is
        // refused, one after 6 s goes ahead even if no close was reported.
        if (IsBusy)
        {
            VelqaAdDebug.LogInterAdManager("fail to play interstitial ,there is a interstitial playing");
            Records.LogDebugInfo(Unknown, Unknown, AdLogStage.PlayFailed, "there is a interstitial showing", isVideo: false);
            InterstitialsDidDismiss?.Invoke(Unknown, "unknown-error-already-show");
            return;
        }
        // Passed as a delegate because TryShow first requests missing ads and raises mIsShowing.
        // True means only that an adapter was handed the ad; its failure to show is reported to
        // InterstitialAdWillShow.
        if (!TryShow(() => Dispatcher.ShowInterstitial(placementKey)))
        {
            VelqaAdDebug.LogInterAdManager("did not find a playable interstitials");
            InterstitialsDidDismiss?.Invoke(Unknown, "unknown-error-not-playable");
        }
        // Picking an ad removes it from the cache, even when it then proves unshowable, so the
        // status is worked out again after success and failure alike.
        UpdateStatus();
    }

    public override VelqaInterstitialAdCacheItem? GetTopPriorityReadyAds(string placementKey) =>
        Dispatcher.GetTopPriorityReadyInterstitial(placementKey);

    public void InterstitialAdDidRequest(WimrInterstitialAdPlatform platform, string placementId) =>
        OnDidRequest(platform, placementId, Records.InterstitialEvent_AdDidRequest);

    public void InterstitialAdLoaded(WimrInterstitialAdPlatform platform, string placementId) =>
        OnLoaded(platform, placementId, Records.InterstitialEvent_AdLoaded);

    /// <summary>
    /// Uses the same recorder as a successful load; the non-null error is what tells the two apart.
    /// The status is left alone, since a failed load adds nothing to the cache.
    /// </summary>
    public void InterstitialAdFailToLoad(WimrInterstitialAdPlatform platform, string placementId, string error) =>
        OnLoadFailed(platform, placementId, error, Records.InterstitialEvent_AdLoaded);

    public void InterstitialAdWillShow(WimrInterstitialAdPlatform platform, string placementId, string? error)
    {
        LogWillPlay(platform, placementId, error);
        Records.InterstitialEvent_AdWillShow(platform, placementId, error);
        if (string.IsNullOrEmpty(error))
            return;
        // Reached only with an error. Lowering the flag before the dispatcher hears of it lets the
        // next show through without waiting for the guard to lapse.
        mIsShowing = false;
        Dispatcher.OnInterstitialPlayFailed(platform, placementId, error);
    }

    public void InterstitialAdDidImpression(WimrInterstitialAdPlatform platform, string placementId)
    {
        LogStep("impression", platform, placementId);
        Records.InterstitialEvent_AdDidImpression(platform, placementId);
        InterstitialsDidImpression?.Invoke(platform.ToString(), placementId);
    }

    public void InterstitialAdDidClick(WimrInterstitialAdPlatform platform, string placementId)
    {
        LogStep("clicked", platform, placementId);
        Records.InterstitialEvent_AdDidClick(platform, placementId);
        InterstitialsDidClick?.Invoke(platform.ToString(), placementId);
    }

    public void InterstitialAdDidClose(WimrInterstitialAdPlatform platform, string placementId)
    {
        LogClosed(platform, placementId);
        Records.InterstitialEvent_AdDidClose(platform, placementId);
        // Must be lowered before the dismiss handler runs, or a handler that shows the next ad at
        // once could be refused as busy.
        mIsShowing = false;
        Dispatcher.OnInterstitialClose(platform, placementId);
        InterstitialsDidDismiss?.Invoke(platform.ToString(), placementId);
    }

    /// <summary>
    /// Loads are asked for under the Global key, whatever key a show names; the show's key only
    /// decides which cached ad is picked.
    /// </summary>
    protected override void Request() => Dispatcher.RequestInterstitial(PlacementKeys.Global);

    protected override void UpdateStatus()
    {
        // The handler is called on each update, even when the status has not changed.
        status = HasAd ? WimrInterstitialAdsStatus.Ready : WimrInterstitialAdsStatus.Loading;
        InterstitialsDidUpdateStatus?.Invoke(status);
    }
}
