/*
 * Decides which interstitial placements may be requested and in which order. The abstract class
 * gives typed views of the shared cache and configuration, and the sealed one keeps to the
 * configured order.
 */
using Dravik.Game.Ads;
using Entry = Dravik.Game.Ads.Placement<VelqaInterstitialAds.WimrInterstitialAdPlatform>;

namespace VelqaInterstitialAds;

public abstract class VelqaInterstitialRequestAbstractStrategy()
    : RequestStrategy<WimrInterstitialAdPlatform, VelqaInterstitialAdCacheItem>(AdKind.Interstitial)
{
    /// <summary>
    /// Null while Cache is unset or of another type; InterstitialConfig behaves alike.
    /// </summary>
    public VelqaInterstitialAdsCache? InterstitialCache => Cache as VelqaInterstitialAdsCache;

    public VelqaInterstitialInitializationModel? InterstitialConfig => Config as VelqaInterstitialInitializationModel;
}

public sealed class VelqaInterstitialRequestStrategyByConfigOrder : VelqaInterstitialRequestAbstractStrategy
{
    /// <summary>
    /// The preferred placement is ignored, so it never moves ahead of the configured order.
    /// </summary>
    public override List<Entry> OrderedRequestCandidates(string placementKey, Entry? preferredIdModel) =>
        InConfigOrder(placementKey);

    public override bool CanRequest(Entry idModel) => IsLoadable(idModel);

    public override int GetPlacementIdOrder(string placementKey, string placementId) =>
        InterstitialConfig?.GetPlacementIdOrder(placementKey, placementId) ?? -1;
}
