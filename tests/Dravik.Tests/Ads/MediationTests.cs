/*
 * Plays ads from configuration to reward through both stacks, on the headless game's house cards.
 * A test starts a game with a configuration, listens for notices, shows ads and ends them by
 * watching, closing or breaking them. Each Were call lists the notices since the previous check,
 * so a test reads as a dialogue of acts and answers. Loading goes on between frames, which is why
 * a step often comes before a check that the next ad is ready.
 */
using Dravik.Engine;
using Dravik.Game.Ads;
using Dravik.Game.Hub;
using Dravik.Game.Services;
using Dravik.Headless;
using VelqaUnityAdsHelper;
using VelqaUnityAdsPlatform;
using static Dravik.Tests.Ads.Mediation;

namespace Dravik.Tests.Ads;

public class MediationTests
{
    /// <summary>
    /// Lets two ids be loaded side by side, so that a second ad is at hand while the first is open.
    /// </summary>
    private const string TwoAtOnce = """{ "max_concurrent_placement_number": 2 }""";

    [Fact]
    public void A_hosts_configuration_loads_shows_and_pays_through_the_house_cards_and_fills_the_ad_log()
    {
        var config = Config("vungle#x#2 broken admob#y#2 fb_an#a#3 fb_an#b#3");
        // The configuration goes in without quotes, so it must already be a valid JSON value.
        var host = $$"""{ "messages": [{ "name": "set_config", "text": {{config}} }] }""";
        using var game = TestGame.AtHome(tutorialsDone: true, new GameOptions().WithHost(host));
        DebugEventLogManager.EnableDebugLog();
        var told = Listen();
        Show(video: true);
        told.Were("video global False", "play count dummy did not find a playable video");

        VelqaAppLaunchControl.Instance.startAds();
        game.Step();
        told.Were("video global True", "interstitial global True");

        Show(video: true);
        game.WatchVideo();
        game.Step();
        told.Were("play fb_an a", "finish fb_an a True", "video global True");

        Show(video: false);
        game.Wait(1);
        game.Tap(game.Ads.OpenCard!.Node.GetAllInChildren<Button>().First().Node);
        game.Tap("adCloseButton");
        game.Step();
        told.Were(
            "impression fb_an a", "interstitial global False", "click fb_an a", "dismiss fb_an a", "interstitial global True");

        DebugEventLogController.ShowDebugView();
        game.Step();
        game.Tap("statusDropdown");
        game.Tap("Close");
        game.Step();
        var rows = game.Find<RecyclingList>()!.ShownItems.Select(row => row.Require<Text>().Value);
        // The shown rows are joined before the first 25 characters are cut off, so a further row
        // that the Close filter let through would fail the check too.
        Assert.Equal("Video: Close, fb_an, a reward:True", string.Concat(rows)[25..]);
    }

    [Fact]
    public void A_video_that_is_closed_early_destroyed_or_broken_pays_nothing_and_is_replaced()
    {
        // The cap of 9 stays out of the way: the test asks for only four shows.
        using var game = Start(Config("fb_an#a#9"));
        var told = Listen();
        Show(video: true);
        game.WatchVideo();
        game.Step();
        told.Clear();

        foreach (var end in new Action<HouseCard>[] { card => card.Close(), card => card.Node.Destroy() })
        {
            Show(video: true);
            end(game.Ads.OpenCard!);
            game.Step(2);
            told.Were("play fb_an a", "finish fb_an a False", "video global True");
        }

        // The show itself now fails, so a play line with an error comes and no finish line, yet
        // the next video must still be loaded.
        game.Ads.Faults = AdFaults.RewardedShow;
        Show(video: true);
        game.Step(2);
        told.Were("play fb_an a unknown", "video global True");
    }

    [Fact]
    public void A_second_show_is_refused_for_five_seconds_and_then_tried()
    {
        using var game = Start(Config("fb_an#a#9 fb_an#b#9", TwoAtOnce));
        var told = Listen();
        Show(video: false);
        game.Wait(4.9);
        Show(video: false);
        // With a on screen, b is still loaded, hence the True. The second show comes after 4.9
        // seconds and is refused without using b up.
        told.Were("impression fb_an a", "interstitial global True", "dismiss unknown unknown-error-already-show");

        // Now 5.1 seconds have passed, so the show is tried: b is taken and nothing is left ready,
        // though no impression is told.
        game.Wait(0.2);
        Show(video: false);
        told.Were("interstitial global False");

        game.Tap("adCloseButton");
        told.Clear();
        Show(video: true);
        Show(video: true);
        told.Were("play fb_an a", "play count dummy already a playing video");
    }

    [Theory]
    [InlineData(true, 1800)]
    [InlineData(false, 1200)]
    public void Each_id_is_shown_up_to_its_own_cap_until_the_period_ends(bool video, int period)
    {
        // One id is the beginning of the other, so counts that were looked up by a prefix would
        // get mixed. The caps of 1 and 2 allow three shows, "12 123 123", out of five attempts.
        using var game = Start(Config("fb_an#12#1 fb_an#123#2"));
        var told = Listen();

        string Shown(int attempts)
        {
            told.Clear();
            for (var i = 0; i < attempts; i++)
            {
                Show(video);
                game.Ads.OpenCard?.Close();
                game.Step();
            }
            // Only lines of exactly three words count. A failed show adds an error as a fourth
            // word and is left out.
            return string.Join(' ', told.Select(line => line.Split(' ')).Where(it => it is ["play" or "impression", "fb_an", _])
                .Select(it => it[2]));
        }

        Assert.Equal("12 123 123", Shown(5));
        // For videos this is 1799 seconds, when both caps must still hold; one second later id 12
        // may be shown again.
        game.Clock.Advance(TimeSpan.FromSeconds(period - 1));
        Assert.Equal("", Shown(2));
        game.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal("12", Shown(2));
    }

    [Fact]
    public void A_new_configuration_sets_the_order_and_still_shows_an_ad_that_it_no_longer_lists()
    {
        using var game = Start(Config("fb_an#a#9 fb_an#b#9", TwoAtOnce));
        var told = Listen();
        // Both ads are loaded by now. The new list names b alone with a cap of 1, so b goes first,
        // its cap is spent, and the second show has to fall back on the loaded a.
        VelqaConfigCache.Instance.setConfig(Config("fb_an#b#1", TwoAtOnce));
        VelqaAppLaunchControl.Instance.startAds();

        foreach (var id in new[] { "b", "a" })
        {
            Show(video: true);
            game.WatchVideo();
            told.Were($"play fb_an {id}", $"finish fb_an {id} True");
        }
    }

    [Fact]
    public void A_network_without_settings_loads_nothing_until_it_is_given_some()
    {
        using var game = Start(Config("fb_an#a#9", "null"));
        VelqaConfigCache.Instance.setConfig(Config("fb_an#a#9"));
        // Setting the configuration does not make a video ready; that takes startAds and a frame.
        Assert.False(Videos.IsVideoReady("global", "test", false));

        VelqaAppLaunchControl.Instance.startAds();
        game.Step();

        Assert.True(Videos.IsVideoReady("global", "test", false));
        Assert.True(Interstitials.IsInterstitialReady("global"));
    }

    [Fact]
    public void A_debug_build_asks_for_test_ads_and_reports_the_plain_id()
    {
        using var game = Start(Config("fb_an#a#9"), new GameOptions { DebugBuild = true });
        var told = Listen();

        Show(video: true);

        told.Were("play fb_an a");
        // The network is asked with the test prefix before the id, while the listeners above are
        // told the plain "a".
        Assert.Equal(
            ["VID_HD_9_16_39S_APP_INSTALL#a"],
            game.LinesAfter("【VelqaAdLog:fb_an: VideoSDK】: will load video at placement id "));
    }

    [Fact]
    public void Work_from_another_thread_runs_on_the_next_frame_with_what_it_adds()
    {
        using var game = TestGame.Empty();
        var queue = VelqaUnityAdsMainThreadDispatcher.Instance;
        List<int> threads = [];
        void NoteThread() => threads.Add(Environment.CurrentManagedThreadId);
        // The outer action is queued on the producer's thread and queues NoteThread only when it
        // runs. A dispatcher that ran just what was waiting when the frame began would leave the
        // list empty after one step.
        var producer = new Thread(() => queue.Enqueue(() => queue.Enqueue(NoteThread)));
        producer.Start();
        producer.Join();
        Assert.Empty(threads);

        game.Step();

        Assert.Equal([Environment.CurrentManagedThreadId], threads);
    }
}
