/*
 * Decides what a rewarded video and a chest pay, and lets the remote configuration replace those
 * tables. The number of videos counted today is the index into the video list, so the list's
 * length is also the daily limit. Count and date live in the settings store. CanWatchRewardVideo,
 * DidGotReward and LoadRewardVideoConfig first reset them if a new day has begun, while GetReward
 * takes the count as it stands.
 */
using System.Globalization;
using Dravik.Game.Services;

namespace Dravik.Game.Economy;

// The reward tables, and what the remote configuration may change in them.
public sealed partial class UserCoinManager
{
    public const string kGotRewardCountAfterWatchVideoKey = "ZRV_Coin_kGotRewardCountAfterWatchVideoKey";
    public const string kLatestUpdateRewardCountDateKey = "ZRV_Coin_kLatestUpdateRewardCountDateKey";

    private readonly List<int> m_rewardListForWatchVideo = [50, 60, 60, 70, 70];
    /// <summary>
    /// Weights for the chest rewards at the same index. They add up to 100, so the first reward
    /// comes up in 5 % of draws.
    /// </summary>
    private readonly int[] m_RewardsProbability = [5, 10, 20, 25, 25, 10, 5];
    private int[] m_LevelClearChestRewards = [10, 20, 30, 40, 50, 80, 100];

    public int RewardCountToday
    {
        get => Math.Max(0, AdvancedPlayerPrefs.GetValue(kGotRewardCountAfterWatchVideoKey, 0));
        set => AdvancedPlayerPrefs.Save(kGotRewardCountAfterWatchVideoKey, value);
    }

    /// <summary>In local seconds since 1970.</summary>
    public long LatestUpdateRewardCountDate
    {
        get => AdvancedPlayerPrefs.GetValue(kLatestUpdateRewardCountDateKey, 0L);
        set => AdvancedPlayerPrefs.Save(kLatestUpdateRewardCountDateKey, value);
    }

    public bool CanWatchRewardVideo()
    {
        ResetRewardCountIfPossible();
        return RewardCountToday < m_rewardListForWatchVideo.Count;
    }

    /// <summary>What the day's next video pays; 0 when none is left.</summary>
    public int GetReward() => m_rewardListForWatchVideo.ElementAtOrDefault(RewardCountToday);

    public void DidGotReward()
    {
        // Must come first: a video that ends after midnight would otherwise add to yesterday's
        // count, and with the date moved to today that count would stay for the whole day.
        ResetRewardCountIfPossible();
        RewardCountToday++;
        LatestUpdateRewardCountDate = TimeUtils.GetCurrentLocalSeconds();
    }

    /// <summary>Only a later date starts a new day, so setting the clock back earns nothing.</summary>
    public void ResetRewardCountIfPossible()
    {
        var now = TimeUtils.GetCurrentLocalSeconds();
        if (TimeUtils.DiffNaturalDay(now, LatestUpdateRewardCountDate) <= 0)
            return;
        LatestUpdateRewardCountDate = now;
        RewardCountToday = 0;
    }

    public int GetNormalLevelChestReward()
    {
        var draw = Run.Current.Random.Next(m_RewardsProbability.Sum());
        // Subtracts weights until the draw falls below 0: 17 becomes 12, then 2, then -18 at index
        // 2, which pays 30 in the built-in table. The draw starts below the sum, so an index is
        // always found.
        return m_LevelClearChestRewards[Array.FindIndex(m_RewardsProbability, weight => (draw -= weight) < 0)];
    }

    public int GetDailyPuzzleChestReward() => GetNormalLevelChestReward();

    /// <summary>A value that does not parse ends the reload there; what was read before it stays.</summary>
    public void LoadRemoteConfig()
    {
        var misc = VelqaConfigCache.Instance.config.misc_config;
        try
        {
            // Runs before the tables are read, so a list that does not parse cannot hold back the
            // gift.
            GiveNewUserFreeCoinsIfNeed(misc?.new_user_free_coins ?? 0);
            LoadChestConfig(misc?.level_clear_lucky_draw_reward);
            LoadRewardVideoConfig(misc?.get_free_coins_by_video);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Log.Info("The remote coin rewards do not parse: " + error.Message);
        }
    }

    private static string[] Entries(string? list) => list?.Split(',', StringSplitOptions.RemoveEmptyEntries) ?? [];

    private static int Number(string entry) => int.Parse(entry, CultureInfo.InvariantCulture);

    private void GiveNewUserFreeCoinsIfNeed(int coins)
    {
        // The saved key makes this a one-time gift. An amount of 0 leaves no key, so a later
        // configuration can still give it.
        if (coins <= 0 || AdvancedPlayerPrefs.HasKey(kNewUerFreeCoinsKey))
            return;
        IncreaseCoins(coins, "new_user_free_coins");
        AdvancedPlayerPrefs.Save(kNewUerFreeCoinsKey, 1);
        AdvancedPlayerPrefs.Flush();
    }

    private void LoadChestConfig(string? list)
    {
        if (string.IsNullOrEmpty(list))
            return;
        var rewards = Array.ConvertAll(Entries(list), Number);
        if (rewards.Length == 0)
            throw new FormatException("The chest table is empty.");
        // The weights pick by index, so a list of another length is ignored.
        if (rewards.Length == m_LevelClearChestRewards.Length)
            m_LevelClearChestRewards = rewards;
    }

    private void LoadRewardVideoConfig(string? list)
    {
        ResetRewardCountIfPossible();
        if (Entries(list) is not [_, ..] entries)
            return;
        // Entries go in one by one, so "50,60,x" leaves a list of two, and with it two videos a
        // day.
        m_rewardListForWatchVideo.Clear();
        foreach (var entry in entries)
            m_rewardListForWatchVideo.Add(Number(entry));
    }
}
