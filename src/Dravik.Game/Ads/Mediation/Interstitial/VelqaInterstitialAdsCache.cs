/*
 * Keeps loaded interstitials by way of the shared AdCache and offers its operations under
 * interstitial names. The base does the work, while this side supplies the ad kind, a default cap
 * period and the item type.
 */
using Dravik.Game.Ads;
using Network = VelqaInterstitialAds.WimrInterstitialAdPlatform;

namespace VelqaInterstitialAds;

public sealed record VelqaInterstitialAdCacheItem(Network platform, string placementId)
    : AdCacheItem<Network>(platform, placementId);

public sealed class VelqaInterstitialAdsCache()
    : AdCache<Network, VelqaInterstitialAdCacheItem>(AdKind.Interstitial, "intertitial", defaultCapPeriod: 1200)
{
    public void CacheReadyInterstitial(Network aPlatform, string? aPlacementId) => Add(aPlatform, aPlacementId);
    public void OnShowInterstitial(string aPlacementId, string placementKey) => CountShow(aPlacementId, placementKey);
    /// <summary>
    /// Looks the item up first and hands the result to Take, whereas GetInterstitial stops at the
    /// lookup.
    /// </summary>
    public VelqaInterstitialAdCacheItem? TakeInterstitial(string placementId) => Take(Get(placementId));
    public VelqaInterstitialAdCacheItem? TakeAnyIntertitial() => Take(GetAny());
    public VelqaInterstitialAdCacheItem? GetInterstitial(string placementId) => Get(placementId);
    public VelqaInterstitialAdCacheItem? GetAnyInterstitial() => GetAny();

    /// <summary>
    /// Lets the generic base create items of this concrete record type.
    /// </summary>
    protected override VelqaInterstitialAdCacheItem NewItem(Network platform, string placementId) => new(platform, placementId);
}
