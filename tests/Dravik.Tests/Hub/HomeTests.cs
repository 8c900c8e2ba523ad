/*
 * Plays the home screen by tapping nodes by name and checks which view ends up on top, which
 * buttons are offered and what the speaker played. Progress, configuration and files are put into
 * GameOptions before the game starts, as the home screen acts on them while it opens. Tests about
 * lasting state restart the game and wait for home again, so that the second half can rely only on
 * what was saved.
 */
using Dravik.Engine;
using Dravik.Game.Frame;
using Dravik.Game.Hub;
using Dravik.Headless;

namespace Dravik.Tests.Hub;

public class HomeTests
{
    private const string DailyView = "PuzzlesDailyChallengeView";

    /// <summary>
    /// The first entry is the parking puzzle, which is offered from the start; the others can be
    /// held back by configuration.
    /// </summary>
    private static readonly string[] PuzzleButtons = ["playButton", "connectButton", "plumberButton", "numPuzzleGameButton"];

    [Theory]
    [InlineData("playButton", "currentGame", "Dravik4GridGamingView", "DravikGamingView")]
    [InlineData("connectButton", "connectCurrentGameText", "QXGuideView", "QXRunView")]
    [InlineData("plumberButton", "plumberCurrentGameText", "PlumberGameGuideView", "PlumberGamingView")]
    [InlineData("numPuzzleGameButton", "numPuzzleCurrentGameText", "NumPuzzleGuideView", "NumPuzzleGamingView")]
    public void A_puzzle_opens_with_its_tutorial_and_later_at_its_next_level(
        string button, string label, string tutorial, string play)
    {
        // A separate game without finished tutorials: the daily button is hidden and the tap leads
        // to the tutorial instead of the puzzle.
        using (var newcomer = TestGame.AtHome())
        {
            Assert.False(newcomer.Shows("dailypuzzleButton"));
            newcomer.Tap(button);
            Assert.Equal(tutorial, newcomer.TopView);
        }
        using var game = TestGame.AtHome(tutorialsDone: true);

        game.Tap(button);
        game.Solve();
        // After the restart, "Lv. 2" on the button must come from the saved clear, not from
        // memory.
        game.Restart();
        game.WaitForHome();

        Assert.Equal("Lv. 2", game.Text(label));
        game.Tap(button);
        game.Wait(1);
        Assert.Equal(play, game.TopView);
        Assert.Contains(game.Find(play).GetAllInChildren<Text>(), text => text.Value == "Lv. 2");
    }

    /// <summary>
    /// The first row is the current day of the game's clock, so nothing opens by itself. The day
    /// before does open the view, and text that is not a date counts as not yet shown.
    /// </summary>
    [Theory]
    [InlineData("03/10/2026 00:00:00", false)]
    [InlineData("03/09/2026 00:00:00", true)]
    [InlineData("no date", true)]
    public void The_daily_puzzles_open_by_themselves_once_a_day(string lastShown, bool opens)
    {
        var options = new GameOptions().WithSaved(() => AdvancedPlayerPrefs.Save(DailyPuzzleEntrance.LastForcedKey, lastShown));
        using var game = TestGame.AtHome(tutorialsDone: true, options);
        Assert.Equal(opens, game.TopView == DailyView);

        game.QuitAndRestart();
        game.WaitForHome();

        // On the second start of the same day home stays on top in all three cases, since a forced
        // opening has recorded the day. The button still opens the view by hand.
        Assert.Equal(DravikHomeView.ViewName, game.TopView);
        game.Tap("dailypuzzleButton");
        Assert.Equal(DailyView, game.TopView);
    }

    /// <summary>
    /// The limit is inclusive: with 2 levels cleared only parking is offered, and with 3 all four
    /// puzzles are. The daily button follows the same limit and leads to a different view on each
    /// side of it.
    /// </summary>
    [Theory]
    [InlineData(2, 1, "DravikDailyChallengeView")]
    [InlineData(3, 4, DailyView)]
    public void The_configuration_holds_the_other_puzzles_back_until_a_parking_level(int cleared, int offered, string dailyView)
    {
        var options = new GameOptions()
            .WithConfig("""{"misc_config": {"new_game_appear_level_limited": 3}}""")
            .WithCleared("Mazelot_Chapter2", 0, cleared);
        using var game = TestGame.AtHome(tutorialsDone: true, options);

        Assert.Equal(offered, PuzzleButtons.Count(game.Shows));
        game.Tap("dailypuzzleButton");
        Assert.Equal(dailyView, game.TopView);
    }

    [Theory]
    [InlineData(0, "plumberButton")]
    [InlineData(1, "playButton")]
    public void The_highlight_is_on_the_untried_puzzles_and_else_on_parking(int pipeLevels, string highlighted)
    {
        // The other two puzzles have a cleared level, so only the pipes can be untried. With 0
        // they get the highlight; with 1 nothing is left untried and it falls back to parking.
        // Comparing the whole list also proves that no second button is lit.
        var options = new GameOptions()
            .WithCleared("onyxline_game", 1).WithCleared("NumPuzzle_Chapter3", 1).WithCleared("plumber_game", pipeLevels);
        using var game = TestGame.AtHome(tutorialsDone: true, options);

        Assert.Equal([highlighted], PuzzleButtons.Where(name => game.Find(name).Require<FlowLightController>().mIsPlaying));
    }

    [Fact]
    public void The_horn_sounds_only_while_home_is_in_front()
    {
        using var game = TestGame.AtHome();

        game.Tap("settingButton");
        // The settings cover home for 2 seconds without a horn, whereas 0.3 seconds back at home
        // are enough to hear it.
        game.Wait(2);
        Assert.DoesNotContain("Dravik_CarHorn", game.Platform.Speaker.Played);

        game.GoBack();
        game.Wait(0.3);
        Assert.Contains("Dravik_CarHorn", game.Platform.Speaker.Played);
    }

    [Fact]
    public void The_settings_silence_the_game_across_a_kill_and_bring_the_music_back()
    {
        using var game = TestGame.AtHome();
        game.Tap("settingButton");
        game.Tap("musicSwitch");
        game.Tap("soundSwitch");
        // The music takes a second to fade out, so an earlier reading would still find it audible.
        game.Wait(1.1);
        Assert.Equal(0, game.Platform.Speaker.Loudness("Dravik_BGM"));

        game.Restart();
        game.WaitForHome();
        game.Tap("settingButton");
        // Covers the tap on the settings button too: with sound off it makes no click.
        Assert.Empty(game.Platform.Speaker.Played);

        game.Tap("musicSwitch");
        // The music starts as soon as its switch is turned on, and the tap itself stays silent
        // because the sound switch is still off.
        Assert.Equal(["Dravik_BGM"], game.Platform.Speaker.Played);
    }

    [Theory]
    [InlineData("https://town.example/feedback")]
    [InlineData("")]
    public void The_settings_offer_feedback_only_when_there_is_a_page(string page)
    {
        // In a raw string with two dollar signs, double braces mark the inserted value and single
        // ones are plain JSON.
        var options = new GameOptions().WithFile("Json/AppLinks.json", $$"""{"feedback_page": "{{page}}"}""");
        using var game = TestGame.AtHome(options: options);
        game.Tap("settingButton");

        Assert.Equal(page != "", game.Shows("feedbackButton"));
        if (page == "")
            return;
        game.Tap("feedbackButton");
        Assert.Equal(new Uri(page), Assert.Single(game.Platform.OpenedUrls));
    }
}
