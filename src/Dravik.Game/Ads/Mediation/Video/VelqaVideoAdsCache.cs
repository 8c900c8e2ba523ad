/*
 * Gives the shared ad cache names and types for video, and tells it how to build an item.
 */
using Dravik.Game.Ads;

namespace VelqaVideoAds;

public sealed record VelqaVideoAdCacheItem(VelqaVideoAdType platform, string placementId)
    : AdCacheItem<VelqaVideoAdType>(platform, placementId);

public sealed class VelqaVideoAdsCache()
    : AdCache<VelqaVideoAdType, VelqaVideoAdCacheItem>(AdKind.Video, "video", defaultCapPeriod: 1800)
{
    public void CacheReadyVideo(VelqaVideoAdType aPlatform, string? aPlacementId) => Add(aPlatform, aPlacementId);
    public void OnPlayVideo(string aPlacementId, string placementKey) => CountShow(aPlacementId, placementKey);
    /// <summary>
    /// The item that Get finds goes on to Take, whereas GetVideo returns it without that step. Both
    /// results are nullable, so callers must expect no video.
    /// </summary>
    public VelqaVideoAdCacheItem? TakeVideo(string placementId) => Take(Get(placementId));
    public VelqaVideoAdCacheItem? TakeAnyVideo() => Take(GetAny());
    public VelqaVideoAdCacheItem? GetVideo(string placementId) => Get(placementId);
    public VelqaVideoAdCacheItem? GetAnyVideo() => GetAny();

    protected override VelqaVideoAdCacheItem NewItem(VelqaVideoAdType platform, string placementId) => new(platform, placementId);
}
