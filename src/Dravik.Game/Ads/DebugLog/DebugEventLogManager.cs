/*
 * Collects the steps of both ad stacks as records and hands them out as filtered text. The event
 * methods turn a callback into a stage and end in Add, which stores the record by kind, remembers
 * its stage and network for the filter lists, and raises that kind's update event. While logging
 * is off, nothing is stored and no event is raised by a step. The configuration texts are kept
 * apart from the records and can be set at any time.
 */
using System.Text.Json;
using Dravik.Game.Services;
using VelqaInterstitialAds;
using VelqaVideoAds;

namespace Dravik.Game.Ads;

public delegate void DebugEventLogUpdate();

/// <summary>The in-app ad log. It records nothing until it is switched on, and keeps its records in memory only.</summary>
public sealed class DebugEventLogManager : VelqaUnityAdsHelper.Singleton<DebugEventLogManager>
{
    public const string kAllItemKey = "all";
    private const string EnabledKey = "velqa_unity_ads_debug_log_enable";

    /// <summary>
    /// A second serializer context, because indentation is an option of the context and not of a
    /// single call.
    /// </summary>
    private static readonly AdsJson Indented = new(new JsonSerializerOptions { WriteIndented = true });

    /// <summary>
    /// Stages and networks seen so far, in order of first appearance. Videos and interstitials
    /// share both lists, so a filter can offer a value that the kind on view has no record of.
    /// </summary>
    private readonly List<string> statusList = [];
    private readonly List<string> platformList = [];
    private readonly List<DebugLogModel> videoRecords = [];
    private readonly List<DebugLogModel> interstitialRecords = [];
    /// <summary>
    /// Read once when the instance is created; afterwards EnableDebugLog changes the field and the
    /// stored value together, so the switch survives a restart.
    /// </summary>
    private bool isDebugEnabled = PlayerPrefs.GetInt(EnabledKey) == 1;
    private string? videoConfig;
    private string? interstitialConfig;

    public event DebugEventLogUpdate? VideoLogUpdateEvents;

    public event DebugEventLogUpdate? InterstitialLogUpdateEvents;

    public static void EnableDebugLog()
    {
        Instance.isDebugEnabled = true;
        PlayerPrefs.SetInt(EnabledKey, 1);
    }

    public static bool isDebugLogEnabled() => Instance.isDebugEnabled;

    public void LogDebugInfo(string? platform, string? placementId, AdLogStage status, string? error, bool isVideo)
    {
        if (isDebugEnabled)
            Add(new(platform, placementId, status, error, isVideo), isVideo);
    }

    public void LogDebugInfo(string? debugInfo, bool isVideo)
    {
        if (isDebugEnabled)
            Add(new(debugInfo, isVideo), isVideo);
    }

    public void videoEvent_didRequest(VelqaVideoAdType network, string? id) => Step(network, id, AdLogStage.DidRequest);

    /// <summary>
    /// Null and empty errors both mean success here. The interstitial methods differ: for them only
    /// null does.
    /// </summary>
    public void videoEvent_didResponse(VelqaVideoAdType network, string? id, string? error) =>
        Step(network, id, string.IsNullOrEmpty(error) ? AdLogStage.LoadOK : AdLogStage.LoadFailed, error);

    public void videoEvent_didPlay(VelqaVideoAdType network, string? id, string? error) =>
        Step(network, id, string.IsNullOrEmpty(error) ? AdLogStage.PlayOK : AdLogStage.PlayFailed, error);

    public void videoEvent_didImpression(VelqaVideoAdType network, string? id) => Step(network, id, AdLogStage.Impression);

    public void videoEvent_didClick(VelqaVideoAdType network, string? id) => Step(network, id, AdLogStage.Click);

    public void videoEvent_didClose(VelqaVideoAdType network, string? id, bool receivedReward)
    {
        // Built here and not through Step, because the reward flag has to be set while the record
        // is being created.
        if (isDebugEnabled)
            Add(new(network.ToString(), id, AdLogStage.Close, null, true) { hasRewardAfterClosed = receivedReward }, true);
    }

    public void InterstitialEvent_AdDidRequest(WimrInterstitialAdPlatform network, string? id) =>
        Step(network, id, AdLogStage.DidRequest);

    /// <summary>
    /// An empty error string counts as a failure, since only null means that the ad loaded.
    /// </summary>
    public void InterstitialEvent_AdLoaded(WimrInterstitialAdPlatform network, string? id, string? error) =>
        Step(network, id, error == null ? AdLogStage.LoadOK : AdLogStage.LoadFailed, error);

    public void InterstitialEvent_AdWillShow(WimrInterstitialAdPlatform network, string? id, string? error) =>
        Step(network, id, error == null ? AdLogStage.PlayOK : AdLogStage.PlayFailed, error);

    public void InterstitialEvent_AdDidImpression(WimrInterstitialAdPlatform network, string? id) =>
        Step(network, id, AdLogStage.Impression);

    public void InterstitialEvent_AdDidClick(WimrInterstitialAdPlatform network, string? id) =>
        Step(network, id, AdLogStage.Click);

    public void InterstitialEvent_AdDidClose(WimrInterstitialAdPlatform network, string? id) =>
        Step(network, id, AdLogStage.Close);

    /// <summary>
    /// Each call builds a new list with "all" in front, so callers can't change the remembered
    /// stages.
    /// </summary>
    public List<string> GetStatusList() => [kAllItemKey, .. statusList];

    public List<string> GetPlatformList() => [kAllItemKey, .. platformList];

    public string GetVideoLogs(string status, string platform) => Filter(videoRecords, status, platform);

    public string GetInterstitialLogs(string status, string platform) => Filter(interstitialRecords, status, platform);

    public void ClearVideoLogs()
    {
        // Only the records go; the remembered stages and networks stay available as filters. The
        // event lets an open view redraw itself empty.
        videoRecords.Clear();
        VideoLogUpdateEvents?.Invoke();
    }

    public void ClearIntersLogs()
    {
        interstitialRecords.Clear();
        InterstitialLogUpdateEvents?.Invoke();
    }

    /// <summary>
    /// A text that was handed in wins over the helper's current model, which is serialised only
    /// when there is none. Either way the result passes through the mask before it is shown.
    /// </summary>
    public string GetVideoConfig() => Secrets.Mask(
        videoConfig
        ?? JsonSerializer.Serialize(VelqaVideoAdsHelper.Instance.ConfigModel!, Indented.VelqaVideoInitializationModel));

    public string GetInterstitialConfig() => Secrets.Mask(
        interstitialConfig
        ?? JsonSerializer.Serialize(VelqaInterstitialHelper.Instance.ConfigModel!, Indented.VelqaInterstitialConfigModel));

    /// <summary>
    /// Null drops the text handed in earlier, so the getter goes back to serialising the current
    /// model.
    /// </summary>
    public void SetVideoConfigWithPrettyPrintJson(string? json) => videoConfig = json;

    public void SetInterstitialConfigWithPrettyPrintJson(string? json) => interstitialConfig = json;

    /// <summary>
    /// With status "all" and platform "admob", a LoadOK record of admob passes, while one of fb_an
    /// and a developer line don't. With status "DEBUG" only developer lines pass, whatever the
    /// platform, because they carry none. Both values are compared with the names that Add
    /// remembered, so the enum names serve as filter keys.
    /// </summary>
    private static string Filter(List<DebugLogModel> records, string status, string platform)
    {
        // Developer lines have no network and show only when asked for.
        bool Matches(DebugLogModel record) => record.status == AdLogStage.DEBUG
            ? status == nameof(AdLogStage.DEBUG)
            : (status == kAllItemKey || status == record.status.ToString())
                && (platform == kAllItemKey || platform == record.platform);

        return string.Concat(records.Where(Matches).Select(record => record.log + "\n\n"));
    }

    private static void Remember(List<string> seen, string? name)
    {
        // Developer lines have a null platform, which must not become an entry in the network
        // filter.
        if (!string.IsNullOrEmpty(name) && !seen.Contains(name))
            seen.Add(name);
    }

    private void Step(VelqaVideoAdType network, string? id, AdLogStage status, string? error = null) =>
        LogDebugInfo(network.ToString(), id, status, error, isVideo: true);

    private void Step(WimrInterstitialAdPlatform network, string? id, AdLogStage status, string? error = null) =>
        LogDebugInfo(network.ToString(), id, status, error, isVideo: false);

    private void Add(DebugLogModel record, bool isVideo)
    {
        (isVideo ? videoRecords : interstitialRecords).Add(record);
        // The lists are updated before the event goes out, so a listener that reads them already
        // finds the new stage and network.
        Remember(statusList, record.status.ToString());
        Remember(platformList, record.platform);
        // Developer lines raise no event, so an open view shows them only at its next refresh.
        if (record.status != AdLogStage.DEBUG)
            (isVideo ? VideoLogUpdateEvents : InterstitialLogUpdateEvents)?.Invoke();
    }
}
