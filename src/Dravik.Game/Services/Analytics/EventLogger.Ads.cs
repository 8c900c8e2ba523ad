/*
 * Turns ad activity into calls of LogEvent, with the details joined by underscores into one value.
 * Native ad and banner calls go through LogByKeyAndId, which sends two events for each; the
 * readiness calls go through LogReadiness, and the others call LogEvent themselves. Where a key
 * starts with the user's type, UTString reads it at the moment of the call. No call passes a
 * once-only mark, so repeating one sends its event again.
 */
namespace Dravik.Game.Services;

// The ready-made ad events. Reports depend on both spellings of the keys, "_keyinfo" and "-keyinfo".
public sealed partial class EventLogger
{
    /// <summary>
    /// The platform comes first here but last in LogByKeyAndId; all are strings, so the compiler
    /// would not notice a swap.
    /// </summary>
    public void LogRegisterNativeAd(string? platform, string? place, string? placementKey, string? placementId) =>
        LogByKeyAndId("native_ad_register", place, placementKey, placementId, platform);

    /// <summary>
    /// Clicks and closes share one event name, and only the start of the value tells them apart:
    /// place "home" gives "click_home" here and "close_home" below.
    /// </summary>
    public void LogClickNativeAd(string? platform, string? place, string? placementKey, string? placementId) =>
        LogByKeyAndId("native_ad_action", "click_" + place, placementKey, placementId, platform);

    public void LogCloseNativeAd(string? platform, string? place, string? placementKey, string? placementId) =>
        LogByKeyAndId("native_ad_action", "close_" + place, placementKey, placementId, platform);

    public void LogRegisterStandardBanner(string? platform, string? place, string? placementKey, string? placementId) =>
        LogByKeyAndId("banner_register", place, placementKey, placementId, platform);

    public void LogClickStandardBanner(string? platform, string? place, string? placementKey, string? placementId) =>
        LogByKeyAndId("banner_action", "click_" + place, placementKey, placementId, platform);

    public void LogVideoDidLoad(string? placementId, string? platform, string? result) =>
        LogEvent("video_load_result", "idinfo", $"{placementId}_{platform}_{result}");

    public void LogVideoStatus(string? place, bool ready) => LogReadiness("video_states", place, ready);

    public void LogWatchVideo(string? platform, string? placementId, string? where) =>
        LogEvent("watch_video", UTString() + "-keyinfo", $"{where}_{platform}_{placementId}");

    public void LogInterstitialStatus(string? place, bool ready) => LogReadiness("interstitial_imp_result", place, ready);

    public void LogInterstitialDidImpression(string? where, string? placementKey, string? placementId, string? platform) =>
        LogEvent("interstitial_register", UTString() + "-idinfo", $"{where}_{placementId}_{platform}");

    public void LogDidClickInterstitial(string? where, string? placementKey, string? placementId, string? platform) =>
        LogEvent("interstitial_action", UTString() + "-keyinfo", $"click_{where}_{platform}");

    public void LogDidCloseInterstitial(string? where, string? placementKey, string? placementId, string? platform) =>
        LogEvent("interstitial_action", UTString() + "-keyinfo", $"close_{where}_{platform}");

    /// <summary>
    /// Readiness is written as a digit: place "home" gives "home_1" when ready and "home_0" when
    /// not.
    /// </summary>
    private void LogReadiness(string eventName, string? place, bool ready) =>
        LogEvent(eventName, "resultinfo", $"{place}_{(ready ? 1 : 0)}");

    /// <summary>
    /// One call makes two events of the same name, so counting events by name gives twice the
    /// calls. For a "good_user", place "home", key "k", id "7" and platform "p", they are
    /// "good_user_keyinfo" with "home_k_p" and "good_user_idinfo" with "home_7_p".
    /// </summary>
    private void LogByKeyAndId(string eventName, string? place, string? placementKey, string? placementId, string? platform)
    {
        LogEvent(eventName, UTString() + "_keyinfo", $"{place}_{placementKey}_{platform}");
        LogEvent(eventName, UTString() + "_idinfo", $"{place}_{placementId}_{platform}");
    }
}
