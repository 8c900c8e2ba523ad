/*
 * Drives the event services of a headless game and checks what comes out of them, either as
 * messages the host received or as lines of the platform log. The tests open a game of their own
 * and call the services directly, except for the puzzle test, which taps and solves its way to the
 * events. Several tests restart the game halfway, since the rules at stake are about counts and
 * marks that must outlive a run. After a restart the log is read for the new run alone.
 */
using System.Text.Json.Nodes;
using Dravik.Game.Services;
using Dravik.Headless;
using ZUV;

namespace Dravik.Tests.Services;

public class AnalyticsTests
{
    /// <summary>
    /// Reads Instance at every use, so a test that restarts the game holds on to no logger from the
    /// earlier run.
    /// </summary>
    private static EventLogger Events => EventLogger.Instance;

    /// <summary>
    /// Five calls give four messages: OnStartGameLevel sends the host nothing. Pairs are folded
    /// into one key and one value joined by underscores, so a=1 and b=2 become a_b and 1_2. A null
    /// value stays null in the JSON, while a null dictionary turns into two empty strings.
    /// </summary>
    [Fact]
    public void The_host_gets_each_event_form_with_its_members_in_order()
    {
        using var game = TestGame.Empty(new GameOptions().WithHost());
        var pairs = new Dictionary<string, string> { ["a"] = "1", ["b"] = "2" };
        Events.AddEventLogger<IOSEventLogger>();

        Events.LogEvent("plain", "k", null);
        Events.LogEvent("pairs", pairs);
        Events.LogEvent("none", dict: null);
        Events.calEvent("coins", pairs, 5);
        Events.OnStartGameLevel("level_1");

        Assert.Equal(
            [
                new("unity_log_event", """{"key":"k","value":null,"event_name":"plain"}"""),
                new("unity_log_event", """{"key":"a_b","value":"1_2","event_name":"pairs"}"""),
                new("unity_log_event", """{"key":"","value":"","event_name":"none"}"""),
                new HostMessage("unity_cal_event", """{"key":"a_b","value":"1_2","count":5,"event_name":"coins"}"""),
            ],
            game.Host.Received);
    }

    /// <summary>
    /// The first expected entry belongs to the restart and the rest to the win, which for
    /// connectButton sends two events. Each entry is written as the event name, a space, then
    /// key:value.
    /// </summary>
    [Theory]
    [InlineData("playButton", "game_replacement times:Maple Park_Stage0", "play_game gameinfo:dravik")]
    [InlineData("connectButton", "game_replacement times:onyxline", "play_game gameinfo:fill", "play_fill_games gameinfo:1")]
    [InlineData("plumberButton", "game_replacement times:plumber_pipe", "play_game gameinfo:plumber")]
    [InlineData("numPuzzleGameButton", "game_replacement times:quillo", "play_game gameinfo:quillo")]
    public void Each_puzzle_tells_the_host_once_of_a_restart_and_of_a_win(string homeButton, params string[] expected)
    {
        using var game = TestGame.AtHome(tutorialsDone: true, new GameOptions().WithHost());
        game.Tap(homeButton);
        game.Wait(2);
        // Whatever the host was told while the puzzle opened is left out of the comparison by this
        // count.
        var before = game.Host.Received.Count;

        game.Tap("restartButton");
        // A restart may bring up an ad card, which has to be closed before the puzzle can be
        // solved. With no card open the step does nothing.
        game.Ads.OpenCard?.Close();
        game.Solve();

        var events = game.Host.Received.Skip(before).Select(message => JsonNode.Parse(message.Text!)!);
        Assert.Equal(expected, events.Select(sent => $"{sent["event_name"]} {sent["key"]}:{sent["value"]}"));
    }

    [Fact]
    public void A_launch_event_waits_for_a_listener_and_is_then_sent_once_for_good()
    {
        using var game = TestGame.Empty();
        var sent = new List<string>();
        // Logged with no listener attached, this change never shows up in the list, yet it does
        // not use up the single send: g->m still gets through in the first pass below. The second
        // pass attaches a listener again after the restart and makes the same call, which must add
        // nothing.
        Velqa3LaunchEventHelper.Instance.LogUserModeChange("l", "g");
        for (var launch = 0; launch < 2; launch++)
        {
            Velqa3LaunchEventHelper.Instance.EventLogger = (_, key, value) => sent.Add($"{key} {value}");
            Velqa3LaunchEventHelper.Instance.LogUserModeChange("g", "m");
            game.Step();
            game.Restart();
        }
        Assert.Equal(["user_mode_change g->m"], sent);
    }

    [Fact]
    public void Ad_events_carry_the_saved_users_label()
    {
        using var game = TestGame.Empty();
        VelqaUserInfoCache.Instance.setUser("""{"user_id": "7", "ut": "m2"}""");
        // The restart makes the label come from the saved user and not from the one just set. For
        // the type m2 that label is money_user.
        game.QuitAndRestart();

        Events.LogWatchVideo("net", "abc", "shop");
        // One click gives two lines, one with the key and one with the id, so three calls make
        // four lines.
        Events.LogClickNativeAd("net", "home", "key", "abc");
        Events.LogVideoStatus("shop", true);

        Assert.Equal(
            [
                "watch_video, key:money_user-keyinfo, value:shop_net_abc",
                "native_ad_action, key:money_user_keyinfo, value:click_home_key_net",
                "native_ad_action, key:money_user_idinfo, value:click_home_abc_net",
                "video_states, key:resultinfo, value:shop_1",
            ],
            game.LinesAfter("EventLogger: "));
    }

    [Fact]
    public void A_log_once_event_is_not_sent_again_even_after_a_kill()
    {
        using var game = TestGame.Empty();
        Events.LogEvent("once", "", "", "once_key");
        Assert.Single(game.LinesAfter("EventLogger: once"));

        game.Step();
        game.Restart();
        // Uses the other logging method with the same once_key, so the mark must be shared by both
        // methods and survive the restart. The first line was already asserted above, so an empty
        // result also relies on the log starting afresh.
        Events.calEvent("once", "", "", 1, "once_key");

        Assert.Empty(game.LinesAfter("EventLogger: once"));
    }

    [Fact]
    public void Campaign_milestones_count_across_restarts()
    {
        using var game = TestGame.Empty(new GameOptions().WithHost());
        // The count goes 4, then 5 after the restart, then 25. Marks 5, 10 and 15 each send one
        // message, which makes three in all, and the ten calls past the last mark send none.
        void Count(int times) => Repeat(times, () => Events.LogAdCampaignSupportEvent("click_reset", [5, 10, 15]));
        Count(4);
        Assert.Empty(game.Host.Received);

        game.QuitAndRestart();
        Count(1);
        Assert.Equal([new("unity_ad_campaign_support_event", """{"event_name":"click_reset_5"}""")], game.Host.Received);
        Count(20);
        Assert.Equal(3, game.Host.Received.Count);
    }

    [Fact]
    public void Studio_milestones_follow_the_games_played_and_the_installs_age()
    {
        using var game = TestGame.Empty();
        Zuv_LogEventController.LogEventInstalledDay();
        Repeat(22, Zuv_LogEventController.LogEventPlayGame);
        game.QuitAndRestart();
        ServiceObjects.Spawn();
        game.Wait(0.1);
        game.ShiftClock(TimeSpan.FromDays(15));

        // These are plays 23 to 26. The third of them is the 25th overall, so it reaches the total
        // mark of 25 and the per-one mark of 3 together; the latter therefore does not count the
        // 22 plays made earlier.
        Repeat(4, Zuv_LogEventController.LogEventPlayGame);
        // Fifteen days pass both the 7 and the 14 day marks. The call is made twice, and still
        // each mark is reported once.
        Repeat(2, Zuv_LogEventController.LogEventInstalledDay);

        Assert.Equal(
            ["Total_played_game_25", "Played_game_per_one_3", "Install 7 days", "Install 14 days"],
            game.LinesAfter("App event: "));
        Assert.Equal(4, game.LinesAfter("Usage event: custom_progress_event").Count);
    }

    private static void Repeat(int times, Action action)
    {
        for (var i = 0; i < times; i++)
            action();
    }
}
