/*
 * Starts the game with various setup files, puzzle tables and hosts, and checks what the player,
 * the log and the host get to see. Files are replaced through GameOptions before the start, where
 * null stands for a missing file. Some tests boot and watch the loading view, others begin at
 * home, and the one about scenes needs no view, as it only listens for the event that names the
 * scene.
 */
using Dravik.Game.Frame;
using Dravik.Game.Hub;
using Dravik.Game.Services;
using Dravik.Headless;

namespace Dravik.Tests.Hub;

public class StartupTests
{
    private const string SetupFile = "GameSetupDefaultConfig.json";

    [Fact]
    public void Home_replaces_the_loading_view_after_seven_seconds_with_every_puzzle_loaded()
    {
        using var game = TestGame.Boot();

        Assert.InRange(game.WaitForView(DravikHomeView.ViewName), 6.95, 7.1);

        // Index 0 is the bottom of the view stack, so nothing of the loading view is left beneath
        // home.
        Assert.Equal(0, WindowManagerV2.GetViewIndex(DravikHomeView.ViewName));
        // A puzzle that failed to load is filtered out and would make the list too short, so this
        // also proves that all four loaded.
        Assert.Equal([26_400, 350, 150, 2000], Puzzles.Controllers.Where(it => it.IsLoaded).Select(it => it.TotalGames()));
        Assert.Empty(game.Platform.Faults);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("chapters: [")]
    public void A_puzzle_that_cannot_be_loaded_is_greyed_out_and_the_others_can_be_played(string? chapterTable)
    {
        // Only the table of one puzzle is damaged, either missing or cut off in the middle of a
        // list.
        var options = new GameOptions().WithFile("Puzzles/dravik_game_selection.yaml", chapterTable);
        using var game = TestGame.AtHome(tutorialsDone: true, options);
        game.Wait(1);

        Assert.NotEmpty(game.Platform.Faults);
        Assert.Equal("Unavailable", game.Text("currentGame"));
        // The button is still there but takes no tap, while the plumber puzzle beside it opens as
        // usual.
        Assert.False(game.CanTap(game.Find("playButton")));
        game.Tap("plumberButton");
        Assert.Equal("PlumberGamingView", game.TopView);
    }

    [Theory]
    [InlineData("""{"InDebugMode": true}""", true, true, 1)]
    [InlineData("""{"InDebugMode": true}""", false, false, 1)]
    [InlineData("""{"ShouldStartIndependently": true}""", true, false, 0)]
    [InlineData("{", true, false, 1)]
    [InlineData(null, true, false, 1)]
    public void The_setup_file_decides_on_the_log_and_the_hosts_one_message(
        string? file, bool debugBuild, bool logs, int messages)
    {
        var options = new GameOptions { DebugBuild = debugBuild }.WithFile(SetupFile, file).WithHost();
        using var game = TestGame.AtHome(options: options);

        // The log needs both the debug flag in the file and a debug build. A broken or missing
        // file gives the defaults: no log, and one message to the host, which only an independent
        // start holds back.
        Assert.Equal(logs, game.Platform.Log.Contains("Run EnterHomeView "));
        Assert.Equal(messages, game.Host.Received.Count(message => message.Name == "unity_set_up_finished"));
    }

    [Theory]
    [InlineData(true, false, false, "money")]
    [InlineData(true, false, true, "money")]
    [InlineData(true, true, true, "harmless")]
    [InlineData(true, true, false, "good")]
    [InlineData(false, true, false, null)]
    public void A_new_configuration_chooses_the_scene(bool autoSwitch, bool special, bool harmless, string? scene)
    {
        // The flag is spelled out by hand because C# writes a bool as True, which is not valid
        // JSON.
        var setup = $$"""
            {"MoneySceneName": "money", "GoodSceneName": "good", "HarmlessSceneName": "harmless",
             "AutoSwitchScenes": {{(autoSwitch ? "true" : "false")}}}
            """;
        using var game = TestGame.Empty(new GameOptions().WithFile(SetupFile, setup));
        string? chosen = null;
        // Has to be in place before the reload, which raises the event. Without automatic
        // switching nothing is raised and the name stays null.
        GameSetup.WillIntoMainScene += (name, _) => chosen = name;

        VelqaConfigCache.Instance.ReloadConfig(new()
        {
            switchers_config = new() { special_home = new() { enable = special }, harmless_style = new() { enable = harmless } },
        });

        // The harmless switch counts only when the special one is on, and then wins over the good
        // scene; with special off the answer is money either way.
        Assert.Equal(scene, chosen);
    }

    [Fact]
    public void A_hosts_configuration_reaches_the_wallet()
    {
        using var game = TestGame.Boot(new GameOptions().WithHost());

        game.Host.Deliver("set_config", """{"misc_config": {"new_user_free_coins": 120}}""");

        Assert.Equal(120, InstanceHolder.CoinManager.Coins);
    }
}
