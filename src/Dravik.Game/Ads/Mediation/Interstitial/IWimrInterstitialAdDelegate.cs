/*
 * Names the events that interstitials raise on two levels. Adapters report each step of an ad,
 * from request to close, through IWimrInterstitialAdDelegate with the network as an enum. The
 * manager delegates carry a smaller set of events to the facade, with the network as text.
 */
namespace VelqaInterstitialAds;

public enum WimrInterstitialAdsStatus { Ready, Loading }

/// <summary>
/// Carries no placement key; the facade adds the global one, and turns Ready into true and Loading
/// into false.
/// </summary>
public delegate void InterstitialManager_DidUpdateStatus(WimrInterstitialAdsStatus status);

public delegate void InterstitialManager_DidImpression(string platform, string placementId);

public delegate void InterstitialManager_DidClick(string platform, string placementId);

public delegate void InterstitialManager_DidDismiss(string platform, string placementId);

/// <summary>What an adapter reports about its interstitials.</summary>
public interface IWimrInterstitialAdDelegate
{
    void InterstitialAdDidRequest(WimrInterstitialAdPlatform platform, string placementId);
    void InterstitialAdLoaded(WimrInterstitialAdPlatform platform, string placementId);
    void InterstitialAdFailToLoad(WimrInterstitialAdPlatform platform, string placementId, string error);

    /// <summary>With an error, the ad does not show and no close follows.</summary>
    void InterstitialAdWillShow(WimrInterstitialAdPlatform platform, string placementId, string? error);

    void InterstitialAdDidImpression(WimrInterstitialAdPlatform platform, string placementId);
    void InterstitialAdDidClick(WimrInterstitialAdPlatform platform, string placementId);
    void InterstitialAdDidClose(WimrInterstitialAdPlatform platform, string placementId);
}
