/*
 * Chooses and opens a daily challenge view and logs where the player came from. A tap opens it
 * directly; the forced path first asks ShouldForceShowChallengeView, then stores today's date so
 * that it is not due again that day.
 */
using System.Globalization;
using Dravik.Game.Services;

namespace Dravik.Game.Hub;

/// <summary>Opens the daily puzzles from home: on a tap, and by itself once a day.</summary>
public static class DailyPuzzleEntrance
{
    public const string LastForcedKey = "ZRV_LastForceShowChallengeTime";

    public static void onDailyPuzzleClicked() => showDailyPuzzleView("home_page");

    public static bool ShouldForceShowChallengeView()
    {
        var stored = AdvancedPlayerPrefs.GetValue(LastForcedKey, "");
        // A date that cannot be parsed counts as not seen, and one later than today, as after the
        // clock is set back, counts as seen.
        var seenToday = DateTime.TryParse(stored, CultureInfo.InvariantCulture, out var last) && last.Date >= Time.Now.Date;
        var justSignedUp = VelqaUserInfoCache.Instance.currentUser.first_signup_user == 1;
        return !seenToday && !justSignedUp && PuzzleEntrances.ParkingTutorialIsDone;
    }

    /// <summary>Does nothing unless it is due.</summary>
    public static void ForceShowChallengeView()
    {
        if (!ShouldForceShowChallengeView())
            return;
        showDailyPuzzleView("force_show");
        MarkShownToday();
        EventLogger.Instance.LogEvent("daily_puzzle_force_show");
    }

    /// <summary>
    /// Written in the invariant culture because it is parsed in it; a change of device language
    /// could otherwise spoil the stored date.
    /// </summary>
    public static void MarkShownToday() =>
        AdvancedPlayerPrefs.Save(LastForcedKey, Time.Now.Date.ToString(CultureInfo.InvariantCulture));

    private static void showDailyPuzzleView(string from)
    {
        var viewName = PuzzleEntrances.mCanShowOtherGames() ? "PuzzlesDailyChallengeView" : "DravikDailyChallengeView";
        WindowManagerV2.ShowView(viewName, WindowManagerV2.NormalWindowDistance, hidePreviousView: false);
        TramlexBehaviorEventsHelper.LogClickHomePage("daily_puzzle");
        TramlexBehaviorEventsHelper.LogEnterDailyPuzzlePage(from);
        EventLogger.Instance.LogEvent("click_daily_puzzle");
    }
}
