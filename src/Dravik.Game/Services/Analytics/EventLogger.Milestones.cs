/*
 * Counts chosen actions in PlayerPrefs, one saved counter for each action name, and sends a
 * milestone such as "play_game_5" when the new count is in the action's list. SendMilestone hands
 * it to the run's IAppEventReceiver if it finds one, else as JSON to the native host. Milestones
 * bypass the analytics sinks and LogEvent.
 */
using System.Text.Json.Nodes;

namespace Dravik.Game.Services;

/// <summary>Takes the campaign milestones in place of the native host, when a run is given one.</summary>
public interface IAppEventReceiver
{
    void LogAppEvent(string milestone);
}

// The campaign milestones: actions counted across runs and reported at chosen counts.
public sealed partial class EventLogger
{
    public const string AdCampaignSupportEventMessage = "unity_ad_campaign_support_event";
    /// <summary>
    /// Begins the saved counters' keys, as in "AdCampaignEventTimesKey_play_game"; another text
    /// would start the counts afresh.
    /// </summary>
    public const string AdCampaignEventTimesKey = "AdCampaignEventTimesKey";

    private static readonly int[] mPlayGameTimesConfig = [5, 10, 20, 30];
    private static readonly int[] mWatchVideoTimesConfig = [1, 2, 3, 5];
    private static readonly int[] mInterstitialImpressionConfig = [5, 8, 10, 15];
    /// <summary>
    /// Also used for native ad clicks, whose counter stays separate because the action name is part
    /// of its key.
    /// </summary>
    private static readonly int[] mInterstitialClickConfig = [1, 2, 3];

    /// <summary>
    /// Turns false for good in this logger at the first milestone that finds no receiver, so a
    /// receiver must be in place before that one.
    /// </summary>
    private bool mayHaveReceiver = true;

    /// <param name="times">The counts that are milestones; null makes every count one.</param>
    public void LogAdCampaignSupportEvent(string? supportEvent, IReadOnlyCollection<int>? times)
    {
        if (string.IsNullOrEmpty(supportEvent))
            return;
        var key = $"{AdCampaignEventTimesKey}_{supportEvent}";
        // Every call counts, milestone or not. With 4 saved for "play_game", this call saves 5,
        // which is in the list, and sends "play_game_5"; the next saves 6 and sends nothing.
        var count = PlayerPrefs.GetInt(key) + 1;
        PlayerPrefs.SetInt(key, count);
        if (times == null || times.Contains(count))
            SendMilestone($"{supportEvent}_{count}");
    }

    public void LogAdCampaignSupportEventPlayGame(string? game) => LogAdCampaignSupportEvent("play_game", mPlayGameTimesConfig);

    public void LogAdCampaignSupportEventWatchVideo() => LogAdCampaignSupportEvent("watch_video", mWatchVideoTimesConfig);

    public void LogAdCampaignSupportEventInterstitialRegister() =>
        LogAdCampaignSupportEvent("interstitial_imp", mInterstitialImpressionConfig);

    public void LogAdCampaignSupportEventInterstitialClick() =>
        LogAdCampaignSupportEvent("click_interstitial", mInterstitialClickConfig);

    public void LogAdCampaignSupportEventNativeAdClick(string? platform) =>
        LogAdCampaignSupportEvent("click_ad", mInterstitialClickConfig);

    private void SendMilestone(string milestone)
    {
        if (!mayHaveReceiver)
        {
            Log.Info("Cannot log event using unity facebook");
        }
        else if (Run.Current.Find<IAppEventReceiver>() is { } receiver)
        {
            receiver.LogAppEvent(milestone);
            return;
        }
        // Reached with no receiver, whether just looked for or given up on earlier; the milestone
        // goes to the native host either way.
        mayHaveReceiver = false;
        var text = new JsonObject { ["event_name"] = milestone };
        MessageToNativeBridge.SendMessageToNative(AdCampaignSupportEventMessage, text.ToJsonString());
    }
}
