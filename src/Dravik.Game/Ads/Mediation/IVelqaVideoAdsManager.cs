/*
 * Sets out how the game talks to the rewarded-video mediation. StartVideo hands over the model,
 * IsVideoReady and the status observers tell whether a video can be played, and PlayVideo reports
 * its outcome through the will-play and did-finish handlers.
 */
namespace VelqaVideoAds;

public delegate void VelqaVideoStatusDidUpdateHandler(string placementKey, bool isReady);

/// <param name="errorMsg">Null or empty when the video starts.</param>
public delegate void VelqaVideoWillPlayHandler(VelqaVideoAdType platform, string? placementId, string? errorMsg);

/// <summary>
/// A video can finish without a reward, so paying the player must depend on hasReward and not on
/// the call alone.
/// </summary>
public delegate void VelqaVideoDidFinishHandler(VelqaVideoAdType platform, string? placementId, bool hasReward);

public interface IVelqaVideoAdsManagerBuilder
{
    IVelqaVideoAdsManager VideoManager();
}

public interface IVelqaVideoAdsManager
{
    void StartVideo(VelqaVideoInitializationModel model);
    void AddVideoStatusUpdatingObserver(VelqaVideoStatusDidUpdateHandler handler);
    void RemoveVideoStatusUpdatingObserver(VelqaVideoStatusDidUpdateHandler handler);
    void SetVideoWillPlayHandler(VelqaVideoWillPlayHandler handler);
    void SetVideoDidFinishHandler(VelqaVideoDidFinishHandler handler);
    void PlayVideo(string place, string placementKey);
    bool IsVideoReady(string placementKey, string place, bool logEvent);
}
