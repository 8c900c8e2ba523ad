/*
 * Passes login outcomes on to subscribers and starts the ads. Whoever learns an outcome calls
 * loginSucceed, loginFailed or reloginSucceed, which only raise the matching event. startAds is
 * not tied to those events: it reads the cached config at the moment of the call.
 */
using Dravik.Game.Services;
using VelqaInterstitialAds;
using VelqaUnityLaunch;
using VelqaVideoAds;

namespace Dravik.Game.Hub;

/// <summary>The login of a game that starts without a native host. This game has no login, so nothing sets it going.</summary>
public sealed class VelqaAppLaunchControl : Singleton<VelqaAppLaunchControl>
{
    public event Action? LoginSuccess;

    public event Action? ReLoginSuccessOnChannelChanged;

    public event Action? LoginFailed;

    public void StartLaunch(object? tracker) { }

    public void registerAppsFlyerCallback() { }

    public void login() { }

    public void simulateAppsflyerDataReceived() =>
        AppsFlyerDataManager.Instance.onConversionDataReceived("""{"af_status":"Non-organic"}""");

    public void startAds()
    {
        var config = VelqaConfigCache.Instance.config;
        // Video and interstitial ads are independent: a section that converts to null skips its
        // own kind and leaves the other to start.
        if (VelqaVideoAdConfigConvert.toInitializationModel(config.video_config) is { } video)
        {
            // Set before StartVideo, which receives the model; 0 when the config gives no
            // percentage.
            video.internalEventPercentage = config.misc_config?.ad_sdk_event_percentage ?? 0;
            VelqaVideoAdsHelper.Instance.StartVideo(video);
        }
        if (VelqaInterstitialConfigModel.From(config.interstitial_ads_config) is { } interstitial)
            VelqaInterstitialHelper.Instance.StartInterstitial(interstitial);
    }

    public void loginSucceed() => LoginSuccess?.Invoke();

    public void loginFailed() => LoginFailed?.Invoke();

    public void relogin() => Log.Info("will relogin");

    public void reloginSucceed() => ReLoginSuccessOnChannelChanged?.Invoke();
}
