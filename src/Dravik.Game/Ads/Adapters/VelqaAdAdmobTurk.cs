/*
 * Stands in the registry under the name admob and answers both ad stacks without ever having an
 * ad. The two Init methods run through one private Init, which logs missing input, collects the
 * ids and marks the SDK as initialised once. Load calls only log. Show calls tell the delegate at
 * once that the ad is not playable, so the caller gets an answer instead of waiting.
 */
using Dravik.Game.Ads;
using Dravik.Game.Services;
using VelqaInterstitialAds;
using VelqaVideoAds;

namespace VelqaUnityAdsPlatform;

/// <summary>Accepts a configuration and logs what it is asked. It starts no load, so its ids stay idle.</summary>
public sealed class VelqaAdAdmobTurk : VelqaAdTurk
{
    private const VelqaVideoAdType Videos = VelqaVideoAdType.admob;
    private const WimrInterstitialAdPlatform Interstitials = WimrInterstitialAdPlatform.admob;

    /// <summary>
    /// Both id lists only grow: a second Init call appends its ids, duplicates included.
    /// </summary>
    private readonly List<string> mVideoUnitIds = [];
    private readonly List<string> mAllInterstitialAdUnitIds = [];
    /// <summary>
    /// Shared by videos and interstitials, so whichever stack comes first with an app id sets it,
    /// and the other one then logs that it is already initialised.
    /// </summary>
    private bool mIsSDKInitlized;

    public override string Platform => nameof(VelqaVideoAdType.admob);

    public static string? GetTestDevice() => null;

    public static string Md5Sum(string? text) => string.IsNullOrEmpty(text) ? "" : Md5.Hex(text);

    public override void InitVideo(VelqaVideoInitializationSDK? config, IReadOnlyList<string>? placementIds)
    {
        Init(config, placementIds, mVideoUnitIds, LogVideo, it => VelqaAdDebug.LogError(Videos, it));
        LogVideo("Unit Ids are: " + string.Join(',', mVideoUnitIds));
    }

    public override void InitInterstitial(
        VelqaInterstitialSinglePlatformSDKConfigModel? config, IReadOnlyList<string>? placementIds)
    {
        Init(config, placementIds, mAllInterstitialAdUnitIds, LogInterstitial, it => VelqaAdDebug.LogError(Interstitials, it));
        LogInterstitial("Interstitial Unit Ids are: " + string.Join(',', mAllInterstitialAdUnitIds));
    }

    public override bool CanExplicitLoadVideo(string placement)
    {
        if (!string.IsNullOrEmpty(placement))
            return true;
        LogVideo("cannot load null or empty unit id");
        return false;
    }

    public override void LoadVideo(string placement) => LogVideo("will load ad at " + placement);

    public override void PlayVideo(string placement)
    {
        // CanPlayVideo is not overridden here, so the base's false is what gets logged.
        LogVideo("will try to play, playable: " + CanPlayVideo(placement));
        // The non-null error marks this start as failed; nothing else is reported for the
        // placement afterwards.
        VideoDelegate?.videoWillStart(Videos, placement, NotPlayable);
    }

    /// <summary>
    /// Unlike the video check, this accepts a null or empty placement as well.
    /// </summary>
    public override bool CanExplicitLoadInterstitial(string placement) => true;

    public override void LoadInterstitial(string placement) => LogInterstitial("will load ad at" + placement);

    public override bool CanShowInterstitial(string placement)
    {
        if (string.IsNullOrEmpty(placement))
            LogInterstitial("can not show, cuz placement is empty");
        return false;
    }

    public override void ShowInterstitial(string placement)
    {
        LogInterstitial("will try to play, playable: " + CanShowInterstitial(placement));
        InterstitialDelegate?.InterstitialAdWillShow(Interstitials, placement, NotPlayable);
    }

    private static void LogVideo(string line) => VelqaAdDebug.Log(Videos, line);

    private static void LogInterstitial(string line) => VelqaAdDebug.Log(Interstitials, line);

    private void Init(
        AdNetworkSettings? config, IReadOnlyList<string>? ids, List<string> knownIds, Action<string> log, Action<string> logError)
    {
        LogWhatIsMissing(config, ids, log);
        // Ids are kept even when the config is null; only the SDK step below needs a config.
        knownIds.AddRange(ids ?? []);
        if (config != null)
            mInitSDK(config.app_id, log, logError);
    }

    private void mInitSDK(string? appId, Action<string> log, Action<string> logError)
    {
        // This test comes before the one for an empty app id, so after a successful call even an
        // empty id logs only the repeat.
        if (mIsSDKInitlized)
            log("already init, won't init again");
        else if (string.IsNullOrEmpty(appId))
            logError("app id is empty");
        else
        {
            log($"will init admob sdk, app id : {appId} ");
            // Set only for a non-empty app id, so a call that failed on an empty one can be
            // followed by one that succeeds.
            mIsSDKInitlized = true;
        }
    }
}
