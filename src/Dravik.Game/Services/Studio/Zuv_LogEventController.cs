/*
 * Reports play milestones and install age to the analytics kits. The static methods work without
 * an instance and pass through LogEvent, which only writes to the log while TEST is set and
 * otherwise asks each kit whether it is ready. Counts and milestones already reported are kept in
 * PlayerPrefs, while the count for one run lives in the current Run.
 */
using System.Globalization;
using Dravik.Game.Services;

namespace ZUV;

/// <summary>The studio's own events: the rating, the install's age and the number of games played.</summary>
public sealed class Zuv_LogEventController : Component
{
    public const string INSTALL_DATE = "INSTALLDATE";
    public const string COUNT_NUMBER_GAMEPLAYED = "Total_played_game_";
    public const string DAY_7 = "DAY_7";
    public const string DAY_14 = "DAY_14";
    public const string DAY_21 = "DAY_21";
    public const string DAY_28 = "DAY_28";
    public const string TYPE_USER = "TYPE_USER";
    public const string COUNT_TYPE_USER = "COUNT_TYPE_USER";

    private static readonly (int Days, string Key)[] Ages = [(7, DAY_7), (14, DAY_14), (21, DAY_21), (28, DAY_28)];

    public int _typeUser { get; private set; }

    public int _countTypeUser { get; private set; }

    public static int Get(string key) => PlayerPrefs.GetInt(key);

    public static void Set(string key, int value) => PlayerPrefs.SetInt(key, value);

    public static void LogEvent(string v, string value)
    {
        if (Zuv_AdsManage.TEST)
        {
            Log.Info("Ads: [LOG-TEST] " + v + value);
            return;
        }
        Log.Info("Ads: [LOG] ");
        var kits = AnalyticsKits.Current;
        if (kits.AppEvents.IsInitialized)
            kits.AppEvents.LogAppEvent(v + value);
        if (Zuv_FirebaseSetup.init)
            kits.Usage.LogEvent("custom_progress_event", ("percent", 0.4f));
    }

    public static void LogEventInstalledDay()
    {
        var now = Time.Now.Ticks;
        var saved = PlayerPrefs.GetString(INSTALL_DATE);
        // Only plain digits are accepted. A missing or damaged value therefore counts as a first
        // call: it stores the present time and reports nothing.
        if (!long.TryParse(saved, NumberStyles.None, CultureInfo.InvariantCulture, out var then))
        {
            PlayerPrefs.SetString(INSTALL_DATE, now.ToString(CultureInfo.InvariantCulture));
            return;
        }
        // Integer division gives whole days, so 6 days and 23 hours are still 6. At 15 days both
        // the 7 and the 14 milestone are reported if neither has its key yet.
        var age = (now - then) / TimeSpan.TicksPerDay;
        foreach (var (days, key) in Ages.Where(milestone => age >= milestone.Days && !PlayerPrefs.HasKey(milestone.Key)))
        {
            LogEvent($"Install {days} days", "");
            // The key's presence keeps this milestone from being reported again.
            Set(key, 1);
        }
    }

    public static void LogEventPlayGame()
    {
        var total = Get(COUNT_NUMBER_GAMEPLAYED) + 1;
        Set(COUNT_NUMBER_GAMEPLAYED, total);
        // The stored total goes up by one per call, so equality hits each milestone once.
        if (total is 25 or 50 or 75 or 100 or 150 or 200 or 300 or 500 or 750 or 1000)
            LogEvent(COUNT_NUMBER_GAMEPLAYED + total, "");

        var inThisRun = ++Run.Current.Get<GamesInThisRun>().Count;
        if (inThisRun is 3 or 6 or 9 or 12 or 15 or 20)
            LogEvent("Played_game_per_one_" + inThisRun, "");
    }

    protected override void Start() => (_typeUser, _countTypeUser) = (Get(TYPE_USER), Get(COUNT_TYPE_USER));

    private sealed class GamesInThisRun
    {
        public int Count { get; set; }
    }
}
