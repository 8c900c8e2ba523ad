/*
 * Runs rewarded video between the ad networks and one delegate. ConfigVideo hands this object to
 * the dispatcher as the receiver of the networks' callbacks, and PlayVideo asks the dispatcher for
 * a video to show. What happens next arrives through the video... callbacks, which log, write a
 * record and, for a start or a close, tell the dispatcher and the delegate. mIsShowing, kept in
 * the base class, is cleared here when a play fails to start or closes.
 */
using Dravik.Game.Ads;

namespace VelqaVideoAds;

/// <summary>The core of the rewarded-video mediation.</summary>
public sealed class QovRewardVideoManager()
    : MediationCore<QovRewardVideoManager, VelqaVideoAdType, VelqaVideoAdCacheItem>(AdKind.Video), IQovRewardVideoManager
{
    /// <summary>
    /// Fills the placement id in reports of a play that never reached a placement.
    /// </summary>
    private const string NoId = "dummy";

    public IQovRewardVideoManagerDelegate? managerDelegate { get; set; }

    /// <summary>
    /// Changed in UpdateStatus alone, so it is as fresh as the last call of that method.
    /// </summary>
    public QovRewardVideoStatus videoStatus { get; private set; } = QovRewardVideoStatus.Loading;

    protected override VelqaVideoWorkDispatcher Dispatcher { get; } = new(new VelqaVideoRequestStrategyByConfigOrder());

    public void ConfigVideo(VelqaVideoInitializationModel? model) => Dispatcher.OnInitializationConfig(model, this);

    public bool IsVideoReady() => videoStatus == QovRewardVideoStatus.Ready;

    /// <summary>A play that starts leaves the status as it is, also when it takes the last video.</summary>
    public void PlayVideo(string placementKey)
    {
        if (IsBusy)
        {
            VelqaAdDebug.LogVideoManager("fail to play video ,there is a video playing");
            Records.LogDebugInfo(Unknown, Unknown, AdLogStage.PlayFailed, "there is a video playing", isVideo: true);
            // A refusal uses the same callback as a real start. The non-empty error tells them
            // apart, and count stands in because no platform was chosen.
            managerDelegate?.videoWillStartPlayingWithPlatform(VelqaVideoAdType.count, NoId, "already a playing video");
        }
        else if (!TryShow(() => Dispatcher.PlayVideo(placementKey)))
        {
            const string Error = "did not find a playable video";
            VelqaAdDebug.LogVideoManager(Error);
            // The status is worked out again before the failure is reported, so the delegate hears
            // of the status first and the error second.
            UpdateStatus();
            managerDelegate?.videoWillStartPlayingWithPlatform(VelqaVideoAdType.count, NoId, Error);
        }
    }

    public override VelqaVideoAdCacheItem? GetTopPriorityReadyAds(string placementKey) =>
        Dispatcher.GetTopPriorityReadyVideo(placementKey);

    public void videoDidRequest(VelqaVideoAdType platform, string placementId) =>
        OnDidRequest(platform, placementId, Records.videoEvent_didRequest);

    public void videoLoaded(VelqaVideoAdType platform, string placementId) =>
        OnLoaded(platform, placementId, Records.videoEvent_didResponse);

    public void videoDidLoadFailed(VelqaVideoAdType platform, string placementId, string error) =>
        OnLoadFailed(platform, placementId, error, Records.videoEvent_didResponse);

    public void videoWillStart(VelqaVideoAdType platform, string placementId, string? error)
    {
        LogWillPlay(platform, placementId, error);
        Records.videoEvent_didPlay(platform, placementId, error);
        managerDelegate?.videoWillStartPlayingWithPlatform(platform, placementId, error);
        // A null or empty error means that the video did start, so the showing flag is left for
        // the close to clear.
        if (string.IsNullOrEmpty(error))
            return;
        mIsShowing = false;
        Dispatcher.OnVideoPlayFailed(platform, placementId, error);
    }

    public void videoDidImpression(VelqaVideoAdType platform, string placementId)
    {
        LogStep("impression", platform, placementId);
        Records.videoEvent_didImpression(platform, placementId);
    }

    public void videoClosedWithReward(VelqaVideoAdType platform, string placementId, bool receivedReward)
    {
        LogClosed(platform, placementId, $", has reward:{receivedReward}");
        Records.videoEvent_didClose(platform, placementId, receivedReward);
        // The flag and the dispatcher are settled before the delegate is told, because the
        // delegate may ask for the next video from inside its callback.
        mIsShowing = false;
        Dispatcher.OnVideoClose(platform, placementId);
        managerDelegate?.videoDidFinishedWithPlatform(platform, placementId, receivedReward);
    }

    public void videoDidClick(VelqaVideoAdType platform, string placementId)
    {
        LogStep("clicked", platform, placementId);
        Records.videoEvent_didClick(platform, placementId);
    }

    protected override void Request() => Dispatcher.RequestVideo(PlacementKeys.Global);

    protected override void UpdateStatus()
    {
        // The delegate is notified on each call, even if the value is the same as before, so it
        // must accept repeats.
        videoStatus = HasAd ? QovRewardVideoStatus.Ready : QovRewardVideoStatus.Loading;
        managerDelegate?.videoDidUpdateStatus(videoStatus);
    }
}
