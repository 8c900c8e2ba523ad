/*
 * Each public method puts a tag before the caller's text, where a null adds nothing. Most pass the
 * line to Write, which sends it to the engine log and then to DebugEventLogManager, marked as
 * video or interstitial. LogHard and the two strategy error methods call the engine log directly,
 * so their lines do not reach that manager.
 */
using VelqaInterstitialAds;
using VelqaVideoAds;

namespace Dravik.Game.Ads;

/// <summary>The ad layer's tagged log lines. Most are also kept for the in-app debug view.</summary>
public static class VelqaAdDebug
{
    private const string VideoStrategy = "【VelqaAdLog:VideoStrategy】:";
    private const string InterstitialStrategy = "【VelqaAdLog:InterstitialStrategy】:";

    /// <summary>
    /// The overloads differ only in the enum type of the network, and that type decides both the
    /// tag and the isVideo flag.
    /// </summary>
    public static void Log(VelqaVideoAdType network, string? info) => Write(Tag(network) + info, isVideo: true);

    public static void LogError(VelqaVideoAdType network, string? info) => Write(Tag(network) + info, isVideo: true, error: true);

    public static void Log(WimrInterstitialAdPlatform network, string? info) => Write(Tag(network) + info, isVideo: false);

    public static void LogError(WimrInterstitialAdPlatform network, string? info) =>
        Write(Tag(network) + info, isVideo: false, error: true);

    public static void LogHard(string? info) => Engine.Log.Info("【VelqaAdLog】:" + info);

    public static void LogVideoStrategy(string? info) => Write(VideoStrategy + info, isVideo: true);

    public static void LogVideoStrategyError(string? info) => Engine.Log.Error(VideoStrategy + info);

    public static void LogInterstitialStrategy(string? info) => Write(InterstitialStrategy + info, isVideo: false);

    public static void LogInterstitialStrategyError(string? info) => Engine.Log.Error(InterstitialStrategy + info);

    public static void LogVideoManager(string? info) => Write("【VelqaAdLog:VideoManager】: " + info, isVideo: true);

    public static void LogInterAdManager(string? info) => Write("【VelqaAdLog:InterstitialManager: " + info, isVideo: false);

    /// <summary>
    /// The enum value is formatted into the tag by its member name, so renaming a member changes
    /// the logged text.
    /// </summary>
    private static string Tag(VelqaVideoAdType network) => $"【VelqaAdLog:{network}: VideoSDK】: ";

    private static string Tag(WimrInterstitialAdPlatform network) => $"【VelqaAdLog:{network}: InterstitialSDK】:";

    /// <summary>
    /// The error flag only picks the engine log level. The manager gets the same line either way,
    /// without the level.
    /// </summary>
    private static void Write(string line, bool isVideo, bool error = false)
    {
        if (error)
            Engine.Log.Error(line);
        else
            Engine.Log.Info(line);
        DebugEventLogManager.Instance.LogDebugInfo(line, isVideo);
    }
}
