/*
 * Drives the ad facade through a headless game and checks when ads open, what callers hear and
 * when loads are repeated. Started spawns the service objects and waits out the first loads, so
 * the tests count their seconds from 2 and not from 0. Rewards and closings are collected in
 * heard, and load attempts are counted from the game's log.
 */
using Dravik.Game.Ads;
using Dravik.Game.Services;
using Dravik.Headless;
using ZUV;

namespace Dravik.Tests.Ads;

public class AdFacadeTests
{
    private const string RewardedLoad = "Loading the rewarded ad.";

    private readonly List<string> heard = [];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Interstitials_wait_15_seconds_at_first_and_then_30_after_each_attempt(bool debug)
    {
        using var game = Started(TestGame.Empty(new() { DebugBuild = debug }));
        // The count covers the whole log and not just this call, so a refused attempt shows as an
        // unchanged number.
        int AttemptsAfter(double seconds)
        {
            game.Wait(seconds);
            Zuv_AdsManage.ShowInterstitial();
            return game.LinesAfter("ADS: Call interstitial!").Count;
        }

        // Started has used 2 s, so this call comes at 14.9 s and the next at 15.
        Assert.Equal(0, AttemptsAfter(12.9));
        Assert.Equal(1, AttemptsAfter(0.1));
        // A debug build counts the attempt as well but opens no card.
        Assert.Equal(!debug, game.Ads.OpenCard is InterstitialCard);
        game.Ads.OpenCard?.Close();
        // The refused call at 29.9 s must not start the wait anew, since 0.1 s later the next
        // attempt goes through.
        Assert.Equal(1, AttemptsAfter(29.9));
        Assert.Equal(2, AttemptsAfter(0.1));
        Assert.Equal(!debug, game.Ads.OpenCard is InterstitialCard);
    }

    [Fact]
    public void Remote_settings_take_hold_and_are_kept_for_the_next_run()
    {
        const string Host = """{"remote_settings": {"ENABLE_BANNER": false, "TIME_SHOW_INTERS": 5}}""";
        using var game = Started(TestGame.Empty(new GameOptions().WithHost(Host)));
        Zuv_AdsManage.ShowBanner(0);
        Assert.Empty(game.LinesAfter("show banner ad."));

        // The next run gets no settings from the host, so the values checked below can only come
        // from what the first run saved.
        game.Options = game.Options with { Configure = null };
        game.QuitAndRestart();
        Started(game);

        Assert.Equal((5, false), (Zuv_AdsManage.TIME_SHOW_TRANSFER, Zuv_AdsManage.REMOTE_ENABLE_BANNER));
    }

    [Fact]
    public void A_debug_build_pays_at_once_and_shows_nothing()
    {
        using var game = Started(TestGame.Empty(new() { DebugBuild = true }));

        Assert.True(Zuv_AdsManage.isHadRewarded());
        ShowVideo();

        // The debug build calls both callbacks, the reward first.
        Assert.Equal(["reward shop", "close"], heard);
        Assert.Null(game.Ads.OpenCard);
    }

    [Fact]
    public void A_video_pays_once_at_its_end_even_when_a_reload_drops_it_meanwhile()
    {
        using var game = Started(TestGame.Empty());

        ShowVideo();
        // While the video plays no other rewarded ad is ready. At 4.9 s nothing is paid yet, and
        // the long wait after that would reveal a second payment.
        Assert.False(Zuv_AdsManage.isHadRewarded());
        game.Wait(4.9);
        Assert.Empty(heard);
        game.Wait(10);

        Assert.Equal(["reward shop"], heard);
        Assert.Null(game.Ads.OpenCard);
        Assert.True(Zuv_AdsManage.isHadRewarded());
    }

    [Fact]
    public void Failed_loads_are_retried_only_on_demand()
    {
        using var game = TestGame.Empty();
        // Set before the launch, so that even the first load fails. A minute later there is still
        // just one load line.
        game.Ads.Faults = AdFaults.EveryLoad;
        Started(game).Wait(60);
        Assert.Single(game.LinesAfter(RewardedLoad));
        Assert.False(Zuv_AdsManage.isHadInterstitial());

        game.Ads.Faults = AdFaults.None;
        // The first call starts a load and the second must not add another, which makes two load
        // lines with the failed one. Neither call is answered, and the video does not open by
        // itself once loaded.
        ShowVideo();
        ShowVideo();
        game.Wait(1);

        Assert.Equal(2, game.LinesAfter(RewardedLoad).Count);
        Assert.Empty(heard);
        Assert.True(Zuv_AdsManage.isHadRewarded());
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 0)]
    public void An_ad_that_fails_to_open_reloads_only_within_the_bound(int loadsInVain, int reloads)
    {
        using var game = Started(TestGame.Empty());
        // Opens the interstitial gate. The ads are loaded by now, so the faults set next hit their
        // showing and the loads after it.
        game.Wait(15);
        game.Ads.Faults = AdFaults.EveryLoad | AdFaults.EveryShow;
        ShowVideo();
        Zuv_AdsManage.ShowInterstitial();
        for (var i = 0; i < loadsInVain; i++)
        {
            // Each round asks for both ads, using up load attempts that fail. After three rounds
            // the failed showing still leads to one reload, after four to none.
            Zuv_AdsManage.isHadRewarded();
            KessaAd.Instance!.ShowInterstitial();
        }
        // Drops the lines of the loads above, so that only reloads after the failed showing are
        // counted.
        game.Platform.Log.Clear();

        game.Wait(5);

        Assert.Equal(["close"], heard);
        Assert.Equal(reloads, game.LinesAfter(RewardedLoad).Count);
        Assert.Equal(reloads, game.LinesAfter("Loading the interstitial ad.").Count);
    }

    /// <summary>Two seconds after the launch, when the first loads are over.</summary>
    private static TestGame Started(TestGame game)
    {
        ServiceObjects.Spawn();
        game.Wait(2);
        return game;
    }

    /// <summary>
    /// The place is read when the reward arrives, so "reward shop" also shows that it was kept
    /// until then.
    /// </summary>
    private void ShowVideo() => Zuv_AdsManage.ShowRewardedVideo(
        () => heard.Add("reward " + Zuv_AdsManage.Type_Reward_Video), () => heard.Add("close"), "shop");
}
