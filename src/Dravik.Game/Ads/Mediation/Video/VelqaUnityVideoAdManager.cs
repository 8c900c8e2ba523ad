/*
 * Lets the game use rewarded video through handlers instead of the core's delegate. The builder
 * creates one manager and returns that same one on each call. The manager makes itself the core's
 * delegate, passes the game's calls down to the core, and turns the core's three delegate
 * callbacks into calls of the handlers set here. A callback for which no handler is set is
 * dropped.
 */
using Dravik.Game.Ads;

namespace VelqaVideoAds;

/// <summary>The setup file finds this type by its full name.</summary>
public sealed class VelqaUnityVideoAdBuilder : IVelqaVideoAdsManagerBuilder
{
    private readonly VelqaUnityVideoAdManager mManager = new();

    public IVelqaVideoAdsManager VideoManager() => mManager;
}

/// <summary>Joins the video facade to the core. Whatever key a caller names, the global one is used.</summary>
public sealed class VelqaUnityVideoAdManager : IVelqaVideoAdsManager, IQovRewardVideoManagerDelegate
{
    public const string sdk_version = "2.2.2";

    private readonly QovRewardVideoManager core = QovRewardVideoManager.Instance;
    private VelqaVideoWillPlayHandler? videoWillPlayHandler;
    private VelqaVideoDidFinishHandler? videoDidFinishHandler;

    public VelqaUnityVideoAdManager() => core.managerDelegate = this;

    /// <summary>
    /// Observers add up here, while the two handlers above hold one each and a later Set call
    /// replaces the earlier handler.
    /// </summary>
    private event VelqaVideoStatusDidUpdateHandler? statusUpdatingHandlers;

    public void StartVideo(VelqaVideoInitializationModel model)
    {
        // The configuration goes in before the first request, which needs the placements it names.
        core.ConfigVideo(model);
        core.StartRequest();
    }

    public void AddVideoStatusUpdatingObserver(VelqaVideoStatusDidUpdateHandler handler) => statusUpdatingHandlers += handler;

    public void RemoveVideoStatusUpdatingObserver(VelqaVideoStatusDidUpdateHandler handler) => statusUpdatingHandlers -= handler;

    public void SetVideoWillPlayHandler(VelqaVideoWillPlayHandler handler) => videoWillPlayHandler = handler;

    public void SetVideoDidFinishHandler(VelqaVideoDidFinishHandler handler) => videoDidFinishHandler = handler;

    public void PlayVideo(string place, string placementKey)
    {
        // The core has a single delegate slot, so it is claimed again here in case something else
        // took it since construction.
        core.managerDelegate = this;
        core.PlayVideo(PlacementKeys.Global);
    }

    public bool IsVideoReady(string placementKey, string place, bool logEvent) => core.IsVideoReady();

    /// <summary>
    /// The two-valued status becomes a bool: Ready gives true and Loading gives false.
    /// </summary>
    public void videoDidUpdateStatus(QovRewardVideoStatus status) =>
        statusUpdatingHandlers?.Invoke(PlacementKeys.Global, status == QovRewardVideoStatus.Ready);

    public void videoWillStartPlayingWithPlatform(VelqaVideoAdType platform, string placementId, string? error) =>
        videoWillPlayHandler?.Invoke(platform, placementId, error);

    public void videoDidFinishedWithPlatform(VelqaVideoAdType platform, string placementId, bool receivedReward) =>
        videoDidFinishHandler?.Invoke(platform, placementId, receivedReward);
}
