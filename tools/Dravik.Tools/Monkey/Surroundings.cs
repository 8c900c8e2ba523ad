/*
 * Plays the world around the game: pauses, clock jumps, ad faults, window sizes and messages from
 * the host. Outing draws the instance methods from its weighted table of mishaps, some of them in
 * the middle of a drag, and calls HostFile before the game is booted. Only Pause takes back its
 * own change before it returns. HostFile and SendHostMessage share Config, so a configuration can
 * arrive at the start or during play.
 */
using Dravik.Game.Ads;

namespace Dravik.Tools.Monkey;

/// <summary>What happens to the game that is not the player's doing.</summary>
internal sealed class Surroundings(TestGame game, Random random, Journal journal)
{
    /// <summary>
    /// A name listed twice is drawn twice as often.
    /// </summary>
    private static readonly string[] Messages =
    [
        "set_config", "set_config", "set_user", "user_card_claimed", "SettingPage_ShutUpBGM", "SettingPage_PlayBGM",
        "VelqaUnityLaunch_IOSClientPauseUnity", "VelqaUnityLaunch_IOSClientResumeUnity", "no_such_message", "",
    ];

    /// <summary>
    /// Covers no text, broken JSON, JSON of the wrong kind, values of the wrong type and very deep
    /// nesting.
    /// </summary>
    private static readonly string?[] BadTexts =
    [
        null, "", "null", "[]", "{", "7", """{"misc_config":"x"}""", """{"coins":1e99}""", new string('[', 5000),
        """{"misc_config":null,"switchers_config":null,"bonus_config":null,"video_config":null,"ads_display_config":null}""",
    ];

    /// <summary>
    /// Three dollar signs make three braces a hole, so the five that end the text close the hole
    /// and then two objects.
    /// </summary>
    public static string HostFile(Random random) =>
        $$$"""
        {"messages":[{"name":"set_config","text":{{{Config(random)}}}}],
         "remote_settings":{"ENABLE_BANNER":{{{Flag(random)}}},"TIME_SHOW_INTERS":{{{random.Pick(0, 5, 30)}}}}}
        """;

    public void Pause()
    {
        journal.Note("pause");
        game.SetPaused(true);
        // With 0 the game resumes without a single frame in between.
        game.Step(random.Pick(0, 1, 30, 200));
        game.SetPaused(false);
    }

    public void JumpClock()
    {
        // Lands three seconds before midnight, so that play soon crosses into a new day: at
        // 22:00:00 the jump is 1:59:57.
        var toMidnight = TimeSpan.FromDays(1) - game.Clock.GetLocalNow().TimeOfDay - TimeSpan.FromSeconds(3);
        var hours = random.Pick(0.02, 0.5, 7, 24, 24, 24 * 30, 24 * 400);
        // One jump in five goes to midnight; of the others, a quarter go backwards.
        var jump = random.OneIn(5) ? toMidnight : TimeSpan.FromHours(random.OneIn(4) ? -hours : hours);
        journal.Note($"move the clock by {jump}");
        game.ShiftClock(jump);
    }

    public void ChangeAds()
    {
        // Values 0 to 31 cover each mix of the five lowest bits; a higher flag would need a larger
        // bound.
        game.Ads.Faults = random.OneIn(2) ? AdFaults.None : (AdFaults)random.Next(32);
        journal.Note($"ad faults: {game.Ads.Faults}");
    }

    public void Resize()
    {
        var (width, height) = random.Pick((414, 736), (414, 896), (560, 900), (900, 500), (120, 700), (100, 100));
        journal.Note($"resize to {width}x{height}");
        game.Resize(width, height);
    }

    public void SendHostMessage()
    {
        var (name, text) = random.Next(4) switch
        {
            0 => (random.Pick(Messages), random.Pick(BadTexts)),
            1 => ("set_user", $$"""{"user_id":"u{{random.Next(3)}}","coins":{{random.Next(-5, 500)}},"ut":"g"}"""),
            _ => ("set_config", Config(random)),
        };
        // Shortened and stripped of line breaks to keep the note on one line; a null text adds
        // nothing.
        journal.Note($"host message {name} {text?[..Math.Min(text.Length, 60)].ReplaceLineEndings("")}");
        game.Host.Deliver(name, text);
        // A refused text is reported, and rightly so.
        game.Platform.Faults.Clear();
    }

    private static string Flag(Random random) => random.OneIn(3) ? "false" : "true";

    /// <summary>
    /// The JSON stays well-formed while single values are odd, such as a negative time or "2,x,3".
    /// The spaces between closing braces are needed, since two in a row would end a hole.
    /// </summary>
    private static string Config(Random random) =>
        $$"""
        {"misc_config":{"show_hint_time":{{random.Pick(0, 2, 10, -1)}},"new_user_free_coins":{{random.Pick(0, 100)}},
          "new_game_appear_level_limited":{{random.Pick(0, 0, 0, 3)}},
          "open_level_clear_chest":"{{random.Pick("", "1", "2,x,3", "0", "-4")}}",
          "remove_ads_by_video":{"enable":{{Flag(random)}},"interstitial_imp_limit":{{random.Pick(0, 0, 2)}},
            "need_watch_video_times":{{random.Pick(1, 2, 3, 0)}},"get_no_ads_time_limited":{{random.Pick(1, 30, 0)}} } },
         "switchers_config":{"show_like":{"enable":{{Flag(random)}},"cleared_level":{{random.Next(4)}} },
          "get_video_double_reward":{"enable":{{Flag(random)}} } } }
        """;
}
