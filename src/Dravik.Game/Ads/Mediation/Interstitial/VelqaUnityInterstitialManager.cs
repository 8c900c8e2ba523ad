/*
 * Connects the game's interstitial interface to WimrInterstitialAdsManager. Inward,
 * StartWithConfigure converts the configuration and starts the requests, while ShowInterstitial
 * and IsInterstitialReady pass the question on. Outward, the constructor hooks private methods to
 * the core's delegates; each adds the global key and calls whatever handler the game has set.
 */
using Dravik.Game.Ads;

namespace VelqaInterstitialAds;

/// <summary>The setup file finds this type by its full name.</summary>
public sealed class VelqaUnityInterstitialBuilder : IVelqaInterstitialBuilder
{
    /// <summary>
    /// Made once with the builder, so each call of InterstitialManager returns the same manager and
    /// handlers set earlier stay in place.
    /// </summary>
    private readonly VelqaUnityInterstitialManager manager = new();

    public IVelqaInterstitialManager InterstitialManager() => manager;
}

/// <summary>Joins the interstitial facade to the core. Whatever key a caller names, the global one is used.</summary>
public sealed class VelqaUnityInterstitialManager : IVelqaInterstitialManager
{
    public const string VelqaUnityInterstitialGlobalPlacementKey = PlacementKeys.Global;

    private readonly WimrInterstitialAdsManager unityManager = WimrInterstitialAdsManager.Instance;
    /// <summary>
    /// Can hold several observers, unlike the three fields below, which keep one handler each.
    /// </summary>
    private VelqaInterstitialStatusDidUpdateHandler? statusDidUpdate;
    private VelqaInterstitialDidImpressionHandler? didImpressionDelegate;
    private VelqaInterstitialDidClickHandler? didClickDelegate;
    private VelqaInterstitialDidDismissHandler? didDismissDelegate;

    /// <summary>
    /// The delegates are assigned, not added to, so a second manager on the same Instance would
    /// take the events away from the first.
    /// </summary>
    public VelqaUnityInterstitialManager()
    {
        unityManager.InterstitialsDidUpdateStatus = UnityInterstitialDidUpdateStatus;
        unityManager.InterstitialsDidImpression = UnityInterstitialDidImpression;
        unityManager.InterstitialsDidClick = UnityInterstitialDidClick;
        unityManager.InterstitialsDidDismiss = UnityInterstitialDidDismiss;
    }

    /// <summary>
    /// Earlier observers stay. A handler added twice is called twice, and null adds nothing.
    /// </summary>
    public void AddInterstitialStatusUpdatingObserver(VelqaInterstitialStatusDidUpdateHandler? handler) =>
        statusDidUpdate += handler;

    /// <summary>
    /// Takes out one registration of an equal delegate, meaning the same method on the same target;
    /// an unknown handler changes nothing.
    /// </summary>
    public void RemoveInterstitialStatusUpdatingObserver(VelqaInterstitialStatusDidUpdateHandler? handler) =>
        statusDidUpdate -= handler;

    /// <summary>
    /// Replaces the former handler, and null clears it. The click and dismiss setters work the same
    /// way.
    /// </summary>
    public void SetInterstitialDidImpressionHandler(VelqaInterstitialDidImpressionHandler? handler) =>
        didImpressionDelegate = handler;

    public void SetInterstitialDidClickHandler(VelqaInterstitialDidClickHandler? handler) => didClickDelegate = handler;

    public void SetInterstitialDidDismissHandler(VelqaInterstitialDidDismissHandler? handler) => didDismissDelegate = handler;

    public void StartWithConfigure(VelqaInterstitialConfigModel config)
    {
        // The configuration has to be in place before StartRequest, since it names the ids to
        // request.
        unityManager.ConfigIntersitial(VelqaInterstitialInitializationModel.ConvertFrom(config));
        unityManager.StartRequest();
    }

    public void ShowInterstitial(string place, string placementKey) => unityManager.ShowInterstital(PlacementKeys.Global);

    public bool IsInterstitialReady(string placementKey) => unityManager.IsInterstitialReady();

    /// <summary>
    /// With no observer registered the event is dropped, and one added later is not told of it
    /// here.
    /// </summary>
    private void UnityInterstitialDidUpdateStatus(WimrInterstitialAdsStatus status) =>
        statusDidUpdate?.Invoke(PlacementKeys.Global, status == WimrInterstitialAdsStatus.Ready);

    private void UnityInterstitialDidImpression(string platform, string placementId) =>
        didImpressionDelegate?.Invoke(platform, PlacementKeys.Global, placementId);

    private void UnityInterstitialDidClick(string platform, string placementId) =>
        didClickDelegate?.Invoke(platform, PlacementKeys.Global, placementId);

    private void UnityInterstitialDidDismiss(string platform, string placementId) =>
        didDismissDelegate?.Invoke(platform, PlacementKeys.Global, placementId);
}
