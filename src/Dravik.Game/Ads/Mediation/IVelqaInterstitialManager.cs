/*
 * Sets out how the game talks to the interstitial mediation: a builder hands out the manager,
 * which takes the configuration, shows ads and reports back through delegates. Status observers
 * can be several, added and removed one by one. Impression, click and dismiss have one handler
 * each, which VelqaUnityInterstitialManager replaces on the next Set call.
 */
namespace VelqaInterstitialAds;

public delegate void VelqaInterstitialStatusDidUpdateHandler(string placementKey, bool isReady);

public delegate void VelqaInterstitialDidImpressionHandler(string platform, string placementKey, string placementId);

public delegate void VelqaInterstitialDidClickHandler(string platform, string placementKey, string placementId);

public delegate void VelqaInterstitialDidDismissHandler(string platform, string placementKey, string placementId);

public interface IVelqaInterstitialBuilder
{
    IVelqaInterstitialManager InterstitialManager();
}

public interface IVelqaInterstitialManager
{
    void AddInterstitialStatusUpdatingObserver(VelqaInterstitialStatusDidUpdateHandler? handler);
    void RemoveInterstitialStatusUpdatingObserver(VelqaInterstitialStatusDidUpdateHandler? handler);
    void SetInterstitialDidImpressionHandler(VelqaInterstitialDidImpressionHandler? handler);
    void SetInterstitialDidClickHandler(VelqaInterstitialDidClickHandler? handler);
    void SetInterstitialDidDismissHandler(VelqaInterstitialDidDismissHandler? handler);
    void StartWithConfigure(VelqaInterstitialConfigModel config);
    /// <summary>
    /// Returns nothing, so a caller learns from the impression and dismiss handlers what became of
    /// the ad.
    /// </summary>
    void ShowInterstitial(string place, string placementKey);
    bool IsInterstitialReady(string placementKey);
}
