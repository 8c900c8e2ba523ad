/*
 * Names the shared dispatcher's work in video terms and supplies its video cache and request
 * state. The manager configures it first, then requests and plays through it, and reports failures
 * and closes back to it.
 */
using Dravik.Game.Ads;
using VelqaUnityAdsPlatform;

namespace VelqaVideoAds;

public sealed class VelqaVideoWorkDispatcher(VelqaVideoRequestAbstractStrategy strategy)
    : WorkDispatcher<VelqaVideoAdType, VelqaVideoAdCacheItem>(AdKind.Video, "Video", "No Video Config", strategy)
{
    public override VelqaVideoRequestState RequestState { get; } = new();

    public VelqaVideoAdsCache VideoCache { get; } = new();

    /// <summary>
    /// The base class works on the same instance that VideoCache exposes, so both see the same
    /// videos.
    /// </summary>
    internal override VelqaVideoAdsCache Cache => VideoCache;

    public void OnInitializationConfig(VelqaVideoInitializationModel? model, IQovRewardVideoManager videoDelegate)
    {
        // The networks are prepared only when Configure accepts the model; otherwise the delegate
        // is not handed to them.
        if (Configure(model))
            VelqaAdTurkBuilder.Instance.PrepareTurks(model, videoDelegate);
    }

    public void RequestVideo(string placementKey) => Request(placementKey);

    public VelqaAdTurk? PlayVideo(string placementKey) => Show(placementKey);

    public VelqaVideoAdCacheItem? GetTopPriorityReadyVideo(string placementKey) => TopPriority(placementKey);

    public void OnVideoPlayFailed(VelqaVideoAdType platform, string placementId, string? error) =>
        OnShowFailed(platform, placementId, error);

    public void OnVideoClose(VelqaVideoAdType platform, string placementId) => OnClosed(platform, placementId);
}
