/*
 * Enters the puzzles from home in a headless game and checks what their play screens share: the
 * layout of the buttons, the way back and home, and the glow of the hint button. Each test starts
 * with Enter, then drives the game by taps, waits and resizes. The layout and navigation tests run
 * once for each name in Entrances, the hint test for playButton alone.
 */
using Dravik.Engine;
using Dravik.Game.Frame;
using Dravik.Game.Hub;
using Dravik.Game.Play;
using Dravik.Headless;

namespace Dravik.Tests.Play;

public sealed class PlayScreenTests
{
    /// <summary>Home's buttons to the four puzzles.</summary>
    public static TheoryData<string> Entrances => ["playButton", "connectButton", "plumberButton", "numPuzzleGameButton"];

    /// <summary>
    /// The caller owns the returned game and has to dispose it.
    /// </summary>
    public static TestGame Enter(string entrance, GameOptions? options = null)
    {
        var game = TestGame.AtHome(tutorialsDone: true, options);
        game.TapWhenReady(entrance);
        game.Wait(1);
        return game;
    }

    [Theory]
    [MemberData(nameof(Entrances))]
    public void EveryButtonIsWholeApartAndAboveTheBannerAtAnyShape(string entrance)
    {
        using var game = Enter(entrance);
        foreach (var (width, height) in new[] { (414, 736), (1080, 2159), (1080, 2160), (414, 896), (300, 900), (1200, 700) })
        {
            game.Resize(width, height);
            game.Step();
            var canvas = game.Run.Root.WorldRect;
            // The lowest 56 units are kept for the banner: a button that reaches into them is cut
            // by Intersect and no longer equals its own rectangle.
            var free = canvas with { Min = canvas.Min with { Y = canvas.Min.Y + 56 } };
            var screen = game.Find<PlayScreen>()!.Node;
            var buttons = screen.GetAllInChildren<SlabButton>().Select(it => it.Node).Where(TestGame.IsShown);

            Assert.All(buttons, button =>
            {
                Assert.Equal(button.WorldRect, button.WorldRect.Intersect(free));
                Assert.True(game.CanReach(button) && button.WorldRect.Width >= 43.9f);
                // A button overlaps itself, so exactly one match means that it touches no other.
                Assert.Single(buttons, other => other.WorldRect.Overlaps(button.WorldRect));
            });
        }
    }

    [Theory]
    [MemberData(nameof(Entrances))]
    public void BackLeadsToOneGridAndHomeToHomeWithTheMusicOn(string entrance)
    {
        using var game = Enter(entrance);
        var screen = game.Find<PlayScreen>()!;
        Assert.Equal("Lv. 1", screen.levelTxt.Value);
        game.Tap("backButton");
        Assert.Equal(DravikGameSelectionView.ViewName, game.TopView);
        Assert.Same(screen.GameSelection, game.Find<DravikGameSelectionView>()!.GameSelection);

        screen.GameSelection.DidClickGameItem(0, 0, 2);
        game.TapWhenReady("backButton");
        // The grid must still be at index 1 after a second round, not stacked once more above the
        // first.
        Assert.Equal(1, WindowManagerV2.GetViewIndex(DravikGameSelectionView.ViewName));
        Assert.Equal(DravikGameSelectionView.ViewName, game.TopView);

        screen.GameSelection.DidClickGameItem(0, 0, 2);
        game.Wait(2);
        game.Tap("homeButton");
        game.Wait(2);
        Assert.Equal(DravikHomeView.ViewName, game.TopView);
        Assert.True(game.Platform.Speaker.Loudness("Dravik_BGM") > 0);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 2)]
    public void TheHintButtonGlowsOnlyAtAConfiguredInterval(int seconds, int glows)
    {
        var config = $$$"""{"misc_config": {"show_hint_time": {{{seconds}}}}}""";
        using var game = Enter("playButton", new GameOptions { DebugBuild = true }.WithConfig(config));
        game.Wait(9);

        // At an interval of 4 the glows fall at 4 and 8 seconds; the next, at 12, lies beyond the
        // wait. An interval of 0 gives none.
        Assert.Equal(glows, game.LinesAfter("EventLogger: show_user_hint").Count);
    }
}
