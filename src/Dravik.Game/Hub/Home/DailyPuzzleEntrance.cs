using System.Globalization;

namespace Dravik.Game.Hub;

/// <summary>Opens the daily puzzles from home: on a tap, and by itself once a day.</summary>
public static class DailyPuzzleEntrance
{
    public const string LastForcedKey = "ZRV_LastForceShowChallengeTime";

    public static void MarkShownToday() =>
        AdvancedPlayerPrefs.Save(LastForcedKey, Time.Now.Date.ToString(CultureInfo.InvariantCulture));
}
