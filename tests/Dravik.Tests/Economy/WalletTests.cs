/*
 * Checks the wallet behind the coin counter, the daily video rewards, the chest prizes, the hint
 * counts and the counter's animation. Most tests start an empty game and call the managers
 * directly, then compare values, log lines or stored keys, often across a restart. Wallet looks up
 * the current manager on each use, so it stays right after one. WithRemoteRewards supplies the
 * reward lists from remote settings, and TakeVideoRewards uses up a day's videos.
 */
using Dravik.Game.Economy;
using Dravik.Game.Frame;
using Dravik.Headless;
using static Dravik.Game.Economy.UserCoinManager;

namespace Dravik.Tests.Economy;

public class WalletTests
{
    private static readonly GameOptions Logged = new() { DebugBuild = true };

    private static UserCoinManager Wallet => InstanceHolder.CoinManager;

    [Fact]
    public void The_balance_stays_in_range_and_survives_a_kill_one_frame_later()
    {
        using var game = TestGame.Empty(Logged);
        List<int> announced = [];
        Wallet.UserCoinsDidChangedEvent += announced.Add;

        // Zero and negative amounts change nothing, announce nothing and are not logged. Taking 80
        // from 20 stops at 0, and adding int.MaxValue to 7 stops at int.MaxValue instead of
        // overflowing.
        Wallet.IncreaseCoins(50, "gift");
        Wallet.IncreaseCoins(0, "gift");
        Wallet.IncreaseCoins(-5, "gift");
        Wallet.DecreaseCoins(-5);
        Wallet.DecreaseCoins(30);
        Wallet.DecreaseCoins(80);
        Assert.Equal(["gift_50, number:50"], game.LinesAfter("EventLogger: get_coins, key:from, value:"));
        Wallet.IncreaseCoins(7, "gift");
        Wallet.IncreaseCoins(int.MaxValue, "gift");
        // One frame is enough to store the balance; the restart comes without a quit.
        game.Step();
        game.Restart();

        Assert.Equal([50, 20, 0, 7, int.MaxValue], announced);
        Assert.Equal(int.MaxValue, Wallet.Coins);
    }

    [Fact]
    public void Video_rewards_return_at_local_midnight_but_not_when_the_clock_goes_back()
    {
        using var game = TestGame.Empty();
        Assert.Equal([50, 60, 60, 70, 70], TakeVideoRewards());
        Assert.Equal(0, Wallet.GetReward());

        // Turning the clock back a day must not bring the rewards back. The next shift leads to
        // 23:54 on the first day, still too early, and the last one to 00:06.
        game.ShiftClock(TimeSpan.FromDays(-1));
        Assert.Empty(TakeVideoRewards());
        game.ShiftClock(TimeSpan.FromHours(24 + 14.9));
        Assert.Empty(TakeVideoRewards());
        game.ShiftClock(TimeSpan.FromHours(0.2));
        Assert.Equal(5, TakeVideoRewards().Count);
    }

    /// <summary>
    /// An empty entry is skipped and blanks are trimmed, while a bad one ends the list: 80,x,90
    /// keeps just 80. With nothing usable the built-in list applies. The last row shows that a bad
    /// chest list sets the video list aside too.
    /// </summary>
    [Theory]
    [InlineData("80,, 90", "", new[] { 80, 90 })]
    [InlineData(",", "", new[] { 50, 60, 60, 70, 70 })]
    [InlineData("80,x,90", "", new[] { 80 })]
    [InlineData("80", "1,x", new[] { 50, 60, 60, 70, 70 })]
    public void The_remote_video_rewards_apply_up_to_the_first_bad_entry(string videos, string chest, int[] expected)
    {
        using var game = WithRemoteRewards(videos, chest);
        Assert.Equal(expected, TakeVideoRewards());
    }

    [Theory]
    [InlineData("1,2,3,4,5,6,7", new[] { 1, 2, 3, 4, 5, 6, 7 })]
    [InlineData("1,2,3,4,5,6", new[] { 10, 20, 30, 40, 50, 80, 100 })]
    public void The_chest_table_is_replaced_only_by_a_whole_one(string remote, int[] expected)
    {
        using var game = WithRemoteRewards(videos: "", chest: remote);
        // With 2000 draws, each of the seven prizes is expected to turn up. The fourth should come
        // about one time in four, so near 500, and the range allows for chance.
        var draws = Enumerable.Range(0, 2000).Select(_ => Wallet.GetNormalLevelChestReward()).ToList();
        Assert.Equal(expected, draws.Distinct().Order());
        Assert.InRange(draws.Count(coins => coins == expected[3]), 420, 580);
    }

    [Fact]
    public void The_hosts_welcome_coins_are_given_once()
    {
        using var game = TestGame.Empty(new GameOptions()
            .With(_ => InstanceHolder.Init())
            .WithConfig("""{"misc_config":{"new_user_free_coins":200}}"""));
        // A second welcome gift after this restart would make 400.
        game.Restart();
        Assert.Equal(200, Wallet.Coins);
    }

    [Fact]
    public void Hints_are_counted_for_each_level_and_mode_until_it_is_passed()
    {
        using var game = TestGame.Empty(Logged);
        var level = new HintUsageModel { Game = GameTypeForCoin.Plumber, Stage = 2, Level = 5 };
        var daily = new HintUsageModel { Game = GameTypeForCoin.Plumber, Stage = 2, Level = 5 };
        // The same level played as a daily puzzle keeps a count of its own, so passing the
        // ordinary level resets one count and leaves the other at 2.
        daily.GameplayType = GameplayTypeForCoin.Daily;
        foreach (var model in new[] { level, daily, daily })
            HintDataManager.Instance.UseVipHint(model);
        HintDataManager.Instance.GameDidPass(level);
        HintDataManager.Instance.AddFreeHints(3);
        HintDataManager.Instance.AddFreeHints(-1);
        // The daily hint is used twice, hence Distinct.
        Assert.Equal(
            ["plumber_pipe_hint_vip", "daily_puzzle_plumber_pipe_hint_vip"],
            game.LinesAfter("EventLogger: use_hint, key:times, value:").Distinct());
        game.QuitAndRestart();

        // The fallback of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, AdvancedPlayerPrefs.GetValue("ZRV_Coins_Plumber_0_2_5_PassLevel_HintCountKey", -1));
        Assert.Equal(2, AdvancedPlayerPrefs.GetValue("ZRV_Coins_Plumber_0_2_5_Daily_HintCountKey", -1));
        Assert.Equal(3, HintDataManager.Instance.CurrentFreeHintCount);
    }

    [Fact]
    public void The_counter_counts_up_in_twelve_steps_once_the_coins_have_landed()
    {
        using var game = TestGame.Empty(new GameOptions().WithSaved(() => Wallet.Coins = 100));
        var counter = CoinIconView.PlaceCoinIconInView(WindowManagerV2.GetWindow(), "test");
        var width = counter.Node.Width;
        // With automatic updates on, the label would jump to 160 as soon as the coins are added,
        // leaving nothing to animate.
        counter.ShouldUpdateCoinValueAuto = false;
        Wallet.IncreaseCoins(60, "gift");
        counter.IncreaseCoinValueWithAnimation(Wallet.Coins);
        Assert.False(game.CanTap(counter.Node));

        List<string> shown = [];
        // Records the label before each frame. The 60 new coins are split into twelve steps of 5,
        // so 13 different texts appear, from 100 to 160.
        for (var frame = 0; frame < 100; frame++, game.Step())
            shown.Add(game.Text("coinValue"));
        Assert.Equal(Enumerable.Range(0, 13).Select(step => $"{100 + 5 * step}"), shown.Distinct());
        // The first step shows after about sixty frames; until then the label must stay at 100.
        Assert.InRange(shown.IndexOf("105"), 60, 62);
        Assert.True(game.CanTap(counter.Node));

        counter.ShouldUpdateCoinValueAuto = true;
        // The counter grows by 8 for each digit beyond five: nothing at 99,999, 8 at six digits
        // and 16 at seven.
        foreach (var (coins, extra) in new[] { (0, 0), (99_999, 0), (100_000, 8), (1_000_000, 16) })
        {
            Wallet.Coins = coins;
            Assert.Equal(($"{coins}", width + extra), (game.Text("coinValue"), counter.Node.Width));
        }
    }

    private static TestGame WithRemoteRewards(string videos, string chest) => TestGame.Empty(new GameOptions()
        .With(_ => InstanceHolder.Init())
        .WithConfig($$"""
            {"misc_config": {"get_free_coins_by_video": "{{videos}}", "level_clear_lucky_draw_reward": "{{chest}}"} }
            """));

    private static List<int> TakeVideoRewards()
    {
        List<int> rewards = [];
        // The reward is read in the body before DidGotReward moves on to the next. The loop ends
        // when the day's videos are used up, and is empty if they already were.
        for (; Wallet.CanWatchRewardVideo(); Wallet.DidGotReward())
            rewards.Add(Wallet.GetReward());
        return rewards;
    }
}
