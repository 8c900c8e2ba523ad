namespace VelqaVideoAds;

public enum QovRewardVideoStatus { Ready, Loading }

/// <summary>What an adapter reports about its videos.</summary>
public interface IQovRewardVideoManager
{
    void videoDidRequest(VelqaVideoAdType platform, string placementId);
    void videoLoaded(VelqaVideoAdType platform, string placementId);
    void videoDidLoadFailed(VelqaVideoAdType platform, string placementId, string error);

    /// <summary>With an error, the video does not start and no close follows.</summary>
    void videoWillStart(VelqaVideoAdType platform, string placementId, string? error);

    void videoDidImpression(VelqaVideoAdType platform, string placementId);
    void videoClosedWithReward(VelqaVideoAdType platform, string placementId, bool receivedReward);
    void videoDidClick(VelqaVideoAdType platform, string placementId);
}

/// <summary>What the video core tells the layer above it.</summary>
public interface IQovRewardVideoManagerDelegate
{
    void videoDidUpdateStatus(QovRewardVideoStatus status);
    void videoWillStartPlayingWithPlatform(VelqaVideoAdType platform, string placementId, string? error);
    void videoDidFinishedWithPlatform(VelqaVideoAdType platform, string placementId, bool receivedReward);
}
