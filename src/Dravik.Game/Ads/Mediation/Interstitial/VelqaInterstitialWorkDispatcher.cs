/*
 * Runs the requesting, showing and closing of interstitials on top of the shared WorkDispatcher,
 * to which most calls are simply forwarded. This class supplies the request state and the cache,
 * and prepares the ad adapters. OnInitializationConfig comes first, as it hands the base its
 * configuration.
 */
using Dravik.Game.Ads;
using VelqaUnityAdsPlatform;

namespace VelqaInterstitialAds;

public sealed class VelqaInterstitialWorkDispatcher(VelqaInterstitialRequestAbstractStrategy strategy)
    : WorkDispatcher<WimrInterstitialAdPlatform, VelqaInterstitialAdCacheItem>(
        AdKind.Interstitial, "interstitial", "No Interstitial Config", strategy)
{
    public override VelqaInterstitialRequestState RequestState { get; } = new();

    public VelqaInterstitialAdsCache InterstitialCache { get; } = new();

    /// <summary>
    /// The base and outside callers work on this same instance, so both see the same loaded ads.
    /// </summary>
    internal override VelqaInterstitialAdsCache Cache => InterstitialCache;

    public void OnInitializationConfig(
        VelqaInterstitialInitializationModel? model, IWimrInterstitialAdDelegate interstitialDelegate)
    {
        // Adapters are prepared only when Configure returns true, and they report to the delegate
        // given here.
        if (Configure(model))
            VelqaAdTurkBuilder.Instance.PrepareTurks(model, interstitialDelegate);
    }

    public void RequestInterstitial(string placementKey) => Request(placementKey);

    public VelqaAdTurk? ShowInterstitial(string placementKey) => Show(placementKey);

    public VelqaInterstitialAdCacheItem? GetTopPriorityReadyInterstitial(string placementKey) => TopPriority(placementKey);

    /// <summary>
    /// A failed show has to be finished here, because no close follows one that reports an error.
    /// </summary>
    public void OnInterstitialPlayFailed(WimrInterstitialAdPlatform platform, string placementId, string? error) =>
        OnShowFailed(platform, placementId, error);

    public void OnInterstitialClose(WimrInterstitialAdPlatform platform, string placementId) => OnClosed(platform, placementId);
}
