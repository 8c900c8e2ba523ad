/*
 * Forwards the game's interstitial calls to whichever manager the installed builder supplies.
 * InitializeBuilder has to run first: earlier calls are dropped, not queued, so observers and
 * handlers registered before it are lost. The logger properties and ConfigModel live here,
 * independent of the manager.
 */
using Dravik.Game.Ads;

namespace VelqaInterstitialAds;

/// <summary>The face of the interstitial mediation. Until a builder is installed every call does nothing.</summary>
public sealed class VelqaInterstitialHelper : Singleton<VelqaInterstitialHelper>
{
    private IVelqaInterstitialManager? internalManager;

    // Attachment points for an analytics back end.
    public Action<string, string, string, string, string> InterstitialEventLogger { get; set; } = default5ParamsLogger;
    public Action<string, string, string> InterstitialRequestLogger { get; set; } = default3ParamsLogger;
    public Action<string, string, string> InterstitialFillSuccessLogger { get; set; } = default3ParamsLogger;
    public Action<string, string, string, string, string> InterstitialFillFailureLogger { get; set; } = default5ParamsLogger;
    public Action<string, string, string> InterstitialImpressionLogger { get; set; } = default3ParamsLogger;
    public Action<string, string, string> InterstitialClickLogger { get; set; } = default3ParamsLogger;

    public VelqaInterstitialConfigModel? ConfigModel { get; private set; }

    /// <summary>
    /// A null type, or one that is not an interstitial builder, leaves the current manager in
    /// place. When a new manager does replace it, handlers given to the old one are not carried
    /// over here.
    /// </summary>
    public void InitializeBuilder(Type? builderType) =>
        internalManager = ManagerBuilder.Create<IVelqaInterstitialBuilder>(builderType)?.InterstitialManager() ?? internalManager;

    public void StartInterstitial(VelqaInterstitialConfigModel config)
    {
        if (internalManager == null)
            return;
        // Set before the start, so that code running inside StartWithConfigure can already read
        // it. Without a manager it is not set at all.
        ConfigModel = config;
        internalManager.StartWithConfigure(config);
    }

    public void ShowInterstitial(string place, string placementKey) => internalManager?.ShowInterstitial(place, placementKey);

    /// <summary>
    /// Without a manager the answer is false, the same as when no ad is ready.
    /// </summary>
    public bool IsInterstitialReady(string placementKey) => internalManager?.IsInterstitialReady(placementKey) ?? false;

    public void AddInterstitialStatusUpdatingObserver(VelqaInterstitialStatusDidUpdateHandler? handler) =>
        internalManager?.AddInterstitialStatusUpdatingObserver(handler);

    public void RemoveInterstitialStatusUpdatingObserver(VelqaInterstitialStatusDidUpdateHandler? handler) =>
        internalManager?.RemoveInterstitialStatusUpdatingObserver(handler);

    /// <summary>
    /// A null handler is passed on to the manager as it is, not filtered out here.
    /// </summary>
    public void SetInterstitialDidImpressionHandler(VelqaInterstitialDidImpressionHandler? handler) =>
        internalManager?.SetInterstitialDidImpressionHandler(handler);

    public void SetInterstitialDidClickHandler(VelqaInterstitialDidClickHandler? handler) =>
        internalManager?.SetInterstitialDidClickHandler(handler);

    public void SetInterstitialDidDismissHandler(VelqaInterstitialDidDismissHandler? handler) =>
        internalManager?.SetInterstitialDidDismissHandler(handler);

    private static void default3ParamsLogger(string a, string b, string c) { }

    private static void default5ParamsLogger(string a, string b, string c, string d, string e) { }
}
