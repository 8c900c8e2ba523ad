/*
 * Decides which video placements are requested and in what order, by following the configuration.
 * The abstract class gives typed views of the base's cache and configuration, and the sealed one
 * supplies the choices.
 */
using Dravik.Game.Ads;
using Entry = Dravik.Game.Ads.Placement<VelqaVideoAds.VelqaVideoAdType>;

namespace VelqaVideoAds;

public abstract class VelqaVideoRequestAbstractStrategy()
    : RequestStrategy<VelqaVideoAdType, VelqaVideoAdCacheItem>(AdKind.Video)
{
    /// <summary>
    /// Null when the base holds no cache or one of another type.
    /// </summary>
    public VelqaVideoAdsCache? VideoCache => Cache as VelqaVideoAdsCache;

    public VelqaVideoInitializationModel? VideoConfig => Config as VelqaVideoInitializationModel;
}

public sealed class VelqaVideoRequestStrategyByConfigOrder : VelqaVideoRequestAbstractStrategy
{
    /// <summary>
    /// The preferred placement has no influence here.
    /// </summary>
    public override List<Entry> OrderedRequestCandidates(string placementKey, Entry? preferredIdModel) =>
        InConfigOrder(placementKey);

    public override bool CanRequest(Entry idModel) => IsLoadable(idModel);

    /// <summary>
    /// Without a video configuration the order is -1.
    /// </summary>
    public override int GetPlacementIdOrder(string placementKey, string placementId) =>
        VideoConfig?.GetPlacementIdOrder(placementKey, placementId) ?? -1;
}
