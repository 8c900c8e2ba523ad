/*
 * Feeds the config cache, the user cache and the message client with texts as the host would send
 * them. It checks what the caches then hold, which observers are called, which faults are reported
 * and what reaches the log. Most tests call the caches directly; the one about secrets also goes
 * through the message client, after registering the user cache as a receiver. The last test covers
 * the masking of texts by itself.
 */
using Dravik.Game.Services;
using Dravik.Headless;

namespace Dravik.Tests.Services;

public class HostMessageTests
{
    /// <summary>
    /// Covers missing, empty and malformed texts, JSON of the wrong shape, members of the wrong
    /// type, a number too large for 32 bits and arrays nested 5000 deep. Several rows carry the
    /// valid user_id 8, which would show if a text were applied in part.
    /// </summary>
    public static TheoryData<string?> BadTexts =>
    [
        (string?)null,
        "",
        "null",
        "not json",
        "[]",
        """{"user_id": "8", "coins": "many", "misc_config": {"show_hint_time": "soon"}}""",
        """{"user_id": "8", "coins": 99999999999, "misc_config": 3}""",
        """{"user_id": "8", "x": """ + new string('[', 5000) + new string(']', 5000) + "}",
    ];

    private static VelqaConfigCache Config => VelqaConfigCache.Instance;

    private static VelqaUserInfoCache Users => VelqaUserInfoCache.Instance;

    [Fact]
    public void A_config_replaces_the_whole_tree_over_the_defaults()
    {
        using var game = TestGame.Empty();
        var reloads = 0;
        Config.AddConfigReLoadedObserver(() => reloads++);
        Config.setConfig("""{"misc_config": {"show_hint_time": 9, "save_life_times": 4}}""");

        // Leaves out show_hint_time and save_life_times, so they fall back from 9 and 4 to the
        // defaults 0 and 2 instead of keeping the first config's values. An explicit null does
        // override a default, as ow_config shows, while the absent switchers_config keeps its own.
        Config.setConfig("""{"misc_config": {"open_level_clear_chest": "3,0,x,-2, 7", "free_stars": null}, "ow_config": null}""");

        var misc = Config.RemoteConfig.misc_config!;
        Assert.Equal((0, 2, "10,15,20"), (misc.show_hint_time, misc.save_life_times, misc.new_game_unlock_level_limited));
        // From "3,0,x,-2, 7" the zero, the negative and the non-number are dropped, and the space
        // before 7 does no harm.
        Assert.Equal([3, 7], misc.GamesNeededForOpenChest());
        Assert.Null(Config.RemoteConfig.ow_config);
        Assert.NotNull(Config.RemoteConfig.switchers_config);
        Assert.Equal(2, reloads);
    }

    [Theory]
    [MemberData(nameof(BadTexts))]
    public void A_bad_text_changes_nothing_and_is_reported_in_one_line(string? text)
    {
        using var game = TestGame.Empty();
        Users.setUser("""{"user_id": "7"}""");
        var (config, user) = (Config.RemoteConfig, Users.CurrentUser);
        Config.AddConfigReLoadedObserver(() => Assert.Fail("reloaded"));
        Users.AddUserClaimCardObservers(() => Assert.Fail("claimed"));

        Config.setConfig(text);
        Users.userCardClaimed(text);

        // Compares references, so even swapping in an equal copy would fail. The two faults are
        // one for each call.
        Assert.Same(config, Config.RemoteConfig);
        Assert.Same(user, Users.CurrentUser);
        Assert.Equal(2, game.Platform.Faults.Count);
    }

    [Fact]
    public void Observers_hear_only_what_changed_about_the_user()
    {
        using var game = TestGame.Empty();
        var heard = new List<string>();
        Users.AddUserFirstLoadedObserver(() => heard.Add("first"));
        Users.AddUserReLoadedObservers(() => heard.Add("reload"));
        Users.AddCoinsChangedObserver(() => heard.Add("coins"));
        Users.AddUserClaimCardObservers(() => heard.Add("card"));

        Users.setUser("""{"coins": 9}""");
        Users.setUser("""{"user_id": "7", "coins": 50}""");
        // Repeats the 50 coins already held, so the coins observer is not called a second time,
        // though the card observer is.
        Users.userCardClaimed("""{"user_id": "7", "coins": 50}""");
        Assert.Equal(["first", "reload", "coins", "reload", "card"], heard);

        // The deletion has to be saved as well: after the restart no user may come back from
        // storage.
        Users.DeleteUserFromDevice();
        game.Step();
        game.Restart();
        Assert.Null(Users.CurrentUser.user_id);
    }

    [Fact]
    public void The_first_receiver_of_a_name_answers()
    {
        using var game = TestGame.Empty();
        MessageConnectUnityClient.Instance.AddMessageReceiver("echo", text => text);
        // The name is taken, so this receiver is turned down with a logged error and the first
        // keeps answering. Names are matched by case, and an unknown or null name gives null.
        MessageConnectUnityClient.Instance.AddMessageReceiver("echo", _ => "second");

        Assert.Equal("hi", MessageConnectUnityClient.CallbackFromCClient("echo", "hi"));
        Assert.Null(MessageConnectUnityClient.CallbackFromCClient("Echo", "hi"));
        Assert.Null(MessageConnectUnityClient.CallbackFromCClient(null, "hi"));
        Assert.Contains("Error Same MessageName:echo", game.Platform.Log);
    }

    [Fact]
    public void Secrets_are_saved_but_never_logged()
    {
        using var game = TestGame.Empty();
        Users.RegisterAsAnObserveToReceiveNativeUser();

        MessageConnectUnityClient.CallbackFromCClient("set_user", """{"user_id": "7", "email":"hush", "device_token":"hush"}""");
        Config.setConfig("""{"ow_config": {"offerwall_list": {"a": {"client_secret": "hush"}}}}""");
        // This text and the two after it are not valid JSON, so the report of the failure must
        // hide the values too, even where the broken part is the secret itself.
        Config.setConfig("""{"x": nope, "api_key": "hush"}""");
        Users.setUser("""{"email": true-hush}""");
        Users.setUser("""{"email": nhush}""");

        Assert.DoesNotContain(game.Platform.Log, line => line.Contains("hush"));
        game.QuitAndRestart();
        // Masking applies to the log alone: the email comes back whole from the save.
        Assert.Equal("hush", Users.CurrentUser.email);
    }

    [Theory]
    [InlineData("""{"é": {"token": "x\"y"}, "b":[{"api_key": 12}]}""", """{"é": {"token": "***"}, "b":[{"api_key": "***"}]}""")]
    [InlineData("""{"\u0074oken": {"a": ["x"]}, "email": null}""", """{"\u0074oken": "***", "email": null}""")]
    [InlineData("""{"a": 1 "email": "x", "token": "y"}""", """{"a": 1 "email***""")]
    [InlineData("""{"a": 1 "\u0065mail": "x"}""", """{"a": 1 "***""")]
    [InlineData("plain words", "plain words")]
    public void Masking_hides_the_values_and_nothing_else(string text, string masked) => Assert.Equal(masked, Secrets.Mask(text));
}
