/*
 * Walks through play screens, daily puzzles, the shop, tips and dialogs, and checks that the
 * banner overlaps no control there. Every test brings up a screen by taps or directly and then
 * calls AssertClear, which keeps looking for some seconds while game time runs. The canvas has to
 * have its design size for the result to count.
 */
using Dravik.Engine;
using Dravik.Game.Economy;
using Dravik.Game.Frame;
using Dravik.Game.Hub;
using Dravik.Headless;
using Dravik.Tests.Economy;
using Dravik.Tests.Play;
using VelqaUnityAdsHelper;

namespace Dravik.Tests.Ads;

/// <summary>The banner stays up under whatever opens over a play screen. The lowest canvas leaves it the least room.</summary>
public class BannerRoomTests
{
    [Theory]
    [MemberData(nameof(PlayScreenTests.Entrances), MemberType = typeof(PlayScreenTests))]
    public void It_covers_no_control_from_a_level_to_its_end_and_leaves_with_the_screen(string entrance)
    {
        using var game = PlayScreenTests.Enter(entrance);
        AssertClear(game, seconds: 1);
        game.Player!.Solve(game);
        // Solving starts the end of the level, which brings its controls in over time, hence the
        // longer look.
        AssertClear(game, seconds: 10);

        // The way back leads through the next game, and the banner has to go with the play screen.
        game.TapWhenReady("nextGameBtn");
        game.TapWhenReady("backButton");
        Assert.False(game.Shows("BannerCard"));
    }

    [Fact]
    public void It_covers_no_control_of_a_daily_puzzles_end_or_of_the_luck_draw()
    {
        using var game = TestGame.AtHome(tutorialsDone: true);
        game.Tap("dailypuzzleButton");
        // The first button opens a puzzle and the other two go on to the next, so three puzzles
        // are solved before the chest can be opened.
        foreach (var button in new[] { "dravikbtn", "nextGameBtn", "nextGameBtn" })
        {
            game.TapWhenReady(button);
            game.Solve();
            AssertClear(game, seconds: 7);
        }
        game.TapWhenReady("openChestBtn");
        AssertClear(game, seconds: 7);
        // Confirms that the look above really took place on the luck draw.
        Assert.Equal(DravikLuckDrawView.ViewName, game.TopView);
    }

    [Fact]
    public void It_covers_no_control_of_the_shop_the_tips_or_the_ad_log()
    {
        using var game = PlayScreenTests.Enter("numPuzzleGameButton");
        // The order is a path: into the shop, back to the game, to the tips and on to the check
        // button of tip 4.
        foreach (var button in new[] { CoinIconView.TemplateName, "backButton", "tipBtn", "tip4/checkButton" })
        {
            game.TapWhenReady(button);
            AssertClear(game, seconds: 1);
        }
        DebugEventLogController.ShowDebugView();
        AssertClear(game, seconds: 1);
    }

    [Theory]
    [InlineData(DravikGameEvaluationView.ViewName)]
    [InlineData(DravikHintView.ViewName)]
    [InlineData(DravikAdsPrivilegeAlert.ViewName)]
    [InlineData(DravikAdsPrivilegeProgressAlert.ViewName)]
    public void It_covers_no_control_of_a_dialog(string dialog)
    {
        using var game = PlayScreenTests.Enter("playButton", AdFreeRulesTests.Offering(3, 30));
        // Opened by name and as a plain Component, so one test serves dialogs of different types.
        WindowManagerV2.ShowDialog<Component>(dialog);
        AssertClear(game, seconds: 1);
    }

    // All the while, since some controls come late or stay briefly. One as large as the screen can be pressed anywhere.
    private static void AssertClear(TestGame game, int seconds)
    {
        Assert.Equal(Screen.DesignSize, Screen.Size);
        // Two looks a second, so 7 seconds make 14 looks.
        for (var look = 0; look < seconds * 2; look++)
        {
            game.Wait(0.5);
            // Banner and controls are looked up afresh each time, because both may move or be
            // replaced between looks.
            var banner = game.Find("BannerCard");
            // A control is a shown node with a pointer handler. Scroll areas are left out, and so
            // is the banner, which would overlap itself.
            var controls = game.Run.Root.Descendants().Where(node =>
                node != banner && node.Get<IPointerHandler>() is not (null or ScrollArea) && TestGame.IsShown(node));
            Assert.DoesNotContain(controls, node => node.Height < Screen.Size.Y && node.WorldRect.Overlaps(banner.WorldRect));
        }
    }
}
