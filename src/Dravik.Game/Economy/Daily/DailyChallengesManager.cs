using System.Globalization;
using static Dravik.Game.Economy.DailyChallengeLevelConfigList;
using static Dravik.Game.Economy.UserCoinManager;

namespace Dravik.Game.Economy;

/// <summary>Knows today's puzzles and how many of them are solved in each game.</summary>
public sealed class DailyChallengesManager : Singleton<DailyChallengesManager>
{
    private const string FirstUseKey = "Dravik_DailyChallenge_FristLogintime";
    private const string LastDayKey = "Dravik_DailyChallenge_LastLoginDate";
    private const string ParkingKey = "Dravik_DailyChallenge_parkinggameProgress";
    private const string PlumberKey = "Dravik_DailyChallenge_plumbergameProgress";
    private const string FillKey = "Dravik_DailyChallenge_fillgameProgress";

    /// <summary>A game raises it when the player moves on from that game's last puzzle of the day.</summary>
    public Action<GameTypeForCoin>? ChallengePassedAction;

    public int parkinggameProgress = LoadCounter(ParkingKey);
    public int plumbergameProgress = LoadCounter(PlumberKey);
    public int fillgameProgress = LoadCounter(FillKey);

    private readonly DailyChallengeLevelConfigList alldailychallenges = Load(Run.Current.Content);
    private readonly long firstUse = FirstUse();

    public DailyChallengesManager() => ShowNewDailyChallenge();

    /// <summary>The day of the table as last computed.</summary>
    public int CurDailyChallengeIndex { get; private set; }

    /// <summary>Computes today's day of the table, which starts again after its last.</summary>
    public int curDailyChallengeIndex => CurDailyChallengeIndex = DaysSinceFirstUse % Days;

    public parkinglevelconfig CurParking => Today.parkingdailychallenges.AtOrLast(parkinggameProgress);

    public Plumberlevelconfig CurPlumber => Today.plumberdailychallenges.AtOrLast(plumbergameProgress);

    public Filllevelconfig CurFill => Today.filldailychallenges.AtOrLast(fillgameProgress);

    private DailyChallengeLevelConfig Today => alldailychallenges.configlist.AtOrLast(CurDailyChallengeIndex);

    private int DaysSinceFirstUse => Math.Max(0, TimeUtils.DiffNaturalDay(TimeUtils.GetCurrentLocalSeconds(), firstUse));

    public void addparkinggameProgress() => CountSolved(GameTypeForCoin.Dravik);

    public void addplumberProgress() => CountSolved(GameTypeForCoin.Plumber);

    public void addfillProgress() => CountSolved(GameTypeForCoin.Fill);

    public int Solved(GameTypeForCoin game) => Counter(game);

    public bool IsFinished(GameTypeForCoin game) => Solved(game) >= PuzzlesPerGame;

    public void CountSolved(GameTypeForCoin game)
    {
        if (IsFinished(game))
            return;
        Counter(game)++;
        SaveProgress();
    }

    /// <summary>Starts the counters afresh when the day has changed.</summary>
    public void ShowNewDailyChallenge()
    {
        // The stored day does not wrap, or a return after exactly one round of the table would go unnoticed.
        var day = DaysSinceFirstUse;
        CurDailyChallengeIndex = day % Days;
        if (day == PlayerPrefs.GetInt(LastDayKey, 0))
            return;
        PlayerPrefs.SetInt(LastDayKey, day);
        parkinggameProgress = plumbergameProgress = fillgameProgress = 0;
        SaveProgress();
    }

    public void SaveProgress()
    {
        PlayerPrefs.SetInt(ParkingKey, parkinggameProgress);
        PlayerPrefs.SetInt(PlumberKey, plumbergameProgress);
        PlayerPrefs.SetInt(FillKey, fillgameProgress);
        PlayerPrefs.Save();
    }

    private static int LoadCounter(string key) => Math.Clamp(PlayerPrefs.GetInt(key, 0), 0, PuzzlesPerGame);

    private static long FirstUse()
    {
        if (long.TryParse(PlayerPrefs.GetString(FirstUseKey, ""), CultureInfo.InvariantCulture, out var stored)
            && stored >= 0 && stored <= DateTimeOffset.MaxValue.ToUnixTimeSeconds())
            return stored;
        var now = TimeUtils.GetCurrentLocalSeconds();
        PlayerPrefs.SetString(FirstUseKey, now.ToString(CultureInfo.InvariantCulture));
        PlayerPrefs.Save();
        return now;
    }

    private ref int Counter(GameTypeForCoin game) =>
        ref game == GameTypeForCoin.Plumber ? ref plumbergameProgress
        : ref game == GameTypeForCoin.Fill ? ref fillgameProgress
        : ref parkinggameProgress;
}

internal static class DailyTags
{
    /// <summary>The game's name inside the daily events.</summary>
    public static string ToDailyTag(this GameTypeForCoin game) => game switch
    {
        GameTypeForCoin.Plumber => "plumber",
        GameTypeForCoin.Fill => "fill",
        _ => "zrv",
    };
}
