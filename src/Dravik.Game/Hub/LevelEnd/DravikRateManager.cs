/*
 * Decides whether the rating prompt may show and carries out the player's answer. The count of
 * passed levels is written and read through Instance, whichever object is called, while the two
 * flags belong to each object. A screen asks CanShowLikeAlert and reports a shown prompt with
 * DidShowLikeAlert. Both thumbs go through RecordAnswer before the store rating or the mail opens.
 */
using System.Runtime.InteropServices;
using AppRating;
using Dravik.Game.Services;

namespace Dravik.Game.Hub;

/// <summary>
/// Decides when the rating prompt shows, and acts on its answers. Every play screen makes its own, so that each prompts
/// at most once; the run's instance only holds the count that they share.
/// </summary>
public sealed class DravikRateManager : Singleton<DravikRateManager>
{
    public const string RatedKey = "dravik_rate_before_key";

    /// <summary>
    /// Read once, when the object is made; a later answer given to another object does not change
    /// it.
    /// </summary>
    private bool hasRateBefore = PlayerPrefs.GetInt(RatedKey) == 1;
    private bool hasShownBefore;
    /// <summary>
    /// Kept in memory only, so the count starts at 0 in each run.
    /// </summary>
    private int newLevelsPassed;

    public static string FeedbackEmail => AppLinks.Current.feedback_email ?? "";

    public static void EmailFeedback()
    {
        if (FeedbackEmail.Length == 0)
            return;
        // Escaped, so that a configured address cannot add headers of its own to the mail.
        var address = string.Join('@', FeedbackEmail.Split('@').Select(MyEscapeURL));
        Links.Open($"mailto:{address}?subject={MyEscapeURL("Feedback")}&body={EmailBody()}");
    }

    public static string EmailBody()
    {
        var user = VelqaUserInfoCache.Instance.currentUser.user_id is { Length: > 0 } id ? id : "Anonymous";
        var model = VelqaDeviceCommonInfoFetcher.DeviceModel() is { Length: > 0 } known
            ? known
            : RuntimeInformation.RuntimeIdentifier;
        // The leading line breaks leave room for the player's words above the details.
        return MyEscapeURL(
            $"\n\n\n\n\nUser ID: {user}\nOs version: {RuntimeInformation.OSDescription}" +
            $"\nDevice Model: {model}\nDevice Resolution: {Screen.Width}*{Screen.Height}");
    }

    public static string MyEscapeURL(string url) => Uri.EscapeDataString(url);

    public void DidPassANewLevel() => Log.Info("过关次数：" + ++Instance.newLevelsPassed);

    public bool CanShowLikeAlert()
    {
        var prompt = VelqaConfigCache.Instance.config.switchers_config?.show_like;
        // A missing show_like section is null and fails the pattern too, so without it there is no
        // prompt.
        if (hasShownBefore || hasRateBefore || prompt is not { enable: true })
            return false;
        Log.Info("需要过关的次数：" + prompt.cleared_level);
        // With cleared_level at 3, the third pass is enough. The count is not reset after a
        // prompt; hasShownBefore is what holds this object back.
        return Instance.newLevelsPassed >= prompt.cleared_level;
    }

    public void DidShowLikeAlert() => hasShownBefore = true;

    public void DidThumbUp()
    {
        RecordAnswer();
        AppStoreRating.Rate(true, GameSetup.iOSAppId);
        TramlexBehaviorEventsHelper.LogClickRatepage("thump_up");
        EventLogger.Instance.LogEvent("click_rate_page", "action", "thump_up");
    }

    public void DidThumbDown()
    {
        RecordAnswer();
        EmailFeedback();
        TramlexBehaviorEventsHelper.LogClickRatepage("thump_down");
        EventLogger.Instance.LogEvent("click_rate_page", "action", "Thump_down");
    }

    private void RecordAnswer()
    {
        WindowManagerV2.CloseView();
        hasRateBefore = true;
        PlayerPrefs.SetInt(RatedKey, 1);
    }
}
