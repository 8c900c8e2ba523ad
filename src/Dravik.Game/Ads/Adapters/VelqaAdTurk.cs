using Dravik.Game.Ads;
using VelqaInterstitialAds;
using VelqaVideoAds;

namespace VelqaUnityAdsPlatform;

/// <summary>
/// The adapter of one network, for both stacks. A load reports its request before it returns, and later either the ad or
/// the failure. The adapter alone limits how many ads it handles at once. This base can load and show nothing.
/// </summary>
public abstract class VelqaAdTurk
{
    internal const string NotPlayable = "not playable";

    /// <summary>The network's name, which is also its key in the registry.</summary>
    public abstract string Platform { get; }

    public IQovRewardVideoManager? VideoDelegate { get; set; }

    public IWimrInterstitialAdDelegate? InterstitialDelegate { get; set; }

    public virtual void InitVideo(VelqaVideoInitializationSDK? config, IReadOnlyList<string>? placementIds) =>
        LogNotIntegrated("Video");

    public virtual void InitInterstitial(
        VelqaInterstitialSinglePlatformSDKConfigModel? config, IReadOnlyList<string>? placementIds) =>
        LogNotIntegrated("Interstitial");

    public virtual bool CanExplicitLoadVideo(string placement) => false;

    public virtual void LoadVideo(string placement) { }

    public virtual bool CanPlayVideo(string placement) => false;

    public virtual void PlayVideo(string placement) { }

    public virtual bool CanExplicitLoadInterstitial(string placement) => false;

    public virtual void LoadInterstitial(string placement) { }

    public virtual bool CanShowInterstitial(string placement) => false;

    public virtual void ShowInterstitial(string placement) { }

    protected static void LogWhatIsMissing(AdNetworkSettings? config, IReadOnlyList<string>? placementIds, Action<string> log)
    {
        if (placementIds == null)
            log("did not config any placement id");
        if (config == null)
            log("sdk config is null when init sdk");
    }

    private void LogNotIntegrated(string kind) =>
        Log.Error($"{Platform} {kind} is not integrated!!! If you intend it, just ignore this error log");
}
