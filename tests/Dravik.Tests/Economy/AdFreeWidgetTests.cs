/*
 * Plays the ad-free offer through the screen: the dialog that asks for videos, the button that
 * shows progress and then the countdown, and the ads that stay away meanwhile. Tests enter a
 * puzzle with the dialog offered, call Watch to tap and sit through videos, then read the button's
 * text or the manager's state. The waits matter, because the dialog takes a moment to hand over to
 * the button after the last video.
 */
using Dravik.Game.Economy;
using Dravik.Headless;
using Dravik.Tests.Play;

namespace Dravik.Tests.Economy;

public sealed class AdFreeWidgetTests
{
    private const string Dialog = DravikAdsPrivilegeProgressAlert.ViewName;
    private const string Widget = "mVideoRemoveAdsButton";

    /// <summary>
    /// The example host's config supplies the 3 videos and 30 minutes that the dialog text names.
    /// </summary>
    [Theory]
    [MemberData(nameof(PlayScreenTests.Entrances), MemberType = typeof(PlayScreenTests))]
    public void ThreeVideosEarnHalfAnHourWithTheExampleHost(string entrance)
    {
        using var game = PlayScreenTests.Enter(entrance, new GameOptions().WithHost(ServiceOptions.ExampleHost));
        Assert.Equal("Watch 3 videos to remove\nall ads for next 30 minutes.", game.Text("m_InfoText"));
        Watch(game, 2);
        // Closing the dialog in the middle of a task keeps its progress, which the button then
        // shows as two filled segments and an empty one.
        game.Tap("m_CloseButton");
        game.WaitFor(Widget);
        game.Wait(1);
        var (filled, empty) = (VideoProgressBar.ProgressBarFillColor, VideoProgressBar.ProgressBarEmptyColor);
        Assert.Equal([filled, filled, empty], game.Find<VideoProgressBar>()!.Segments.Select(segment => segment.Color));

        game.Tap(Widget);
        Watch(game, 1);
        game.Wait(1.7);
        Assert.NotNull(game.Player);
        Assert.Equal("30:00", game.Text(Widget));
        game.Wait(10);
        // Ten seconds off 30:00 is 29:50. The second value allows for the countdown having passed
        // one more whole second.
        Assert.Matches("29:(50|49)", game.Text(Widget));
        // While the countdown runs, a tap on the button must not bring the dialog back.
        game.Tap(Widget);
        Assert.NotEqual(Dialog, game.TopView);
        game.Wait(30);
        game.Tap("restartButton");
        game.Wait(1);
        Assert.Null(game.Ads.OpenCard);
        Assert.False(game.Shows("BannerCard"));

        // Over 40 seconds of the period are already used, so another 30 minutes surely passes its
        // end, and the banner has to return without a restart.
        game.ShiftClock(TimeSpan.FromMinutes(30));
        game.Wait(1.5);
        Assert.False(game.Shows(Widget));
        Assert.True(game.Shows("BannerCard"));
    }

    /// <summary>
    /// The hour part appears only when needed: 90 minutes read 1:30:00, while 5 minutes read 05:00
    /// with a leading zero.
    /// </summary>
    [Theory]
    [InlineData(1, 90, "1:30:00")]
    [InlineData(8, 5, "05:00")]
    public void AnyThresholdIsReachedAndHoursAreShown(int videos, int minutes, string time)
    {
        using var game = PlayScreenTests.Enter("playButton", AdFreeRulesTests.Offering(videos, minutes));
        Watch(game, videos);
        game.Wait(1.7);

        Assert.Equal(time, game.Text(Widget));
    }

    /// <summary>
    /// The home button is tapped either as soon as it is there or 0.4 seconds later, both before
    /// the 1.7 seconds that other tests allow for the countdown to appear.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.4)]
    public void LeavingDuringTheHandOverKeepsTheTime(double seconds)
    {
        using var game = PlayScreenTests.Enter("playButton", AdFreeRulesTests.Offering(videos: 1));
        Watch(game, 1);
        game.WaitFor("homeButton");
        game.Wait(seconds);
        game.Tap("homeButton");
        game.Wait(1);

        Assert.True(DravikInterstitialsPrivilegeManager.Instance.ShouldBeFreeOfAds());
        Assert.Equal("DravikHomeView", game.TopView);
    }

    /// <summary>
    /// The dialog is already open when 25 hours pass, one more than a task lasts, yet its single
    /// video still earns the full period.
    /// </summary>
    [Fact]
    public void TheLastVideoCountsEvenIfTheTaskRanOutUnderTheDialog()
    {
        using var game = PlayScreenTests.Enter("playButton", AdFreeRulesTests.Offering(videos: 1));
        game.ShiftClock(TimeSpan.FromHours(25));
        Watch(game, 1);
        game.Wait(1.7);

        Assert.Equal("30:00", game.Text(Widget));
    }

    /// <summary>
    /// The video has to count towards the task that the tap began. If the expired task were cleared
    /// only later, the count would read 0 here and not 1.
    /// </summary>
    [Fact]
    public void ATapAfterTheTaskRanOutStartsANewOneThatKeepsItsVideos()
    {
        using var game = PlayScreenTests.Enter("playButton", AdFreeRulesTests.Offering());
        game.TapWhenReady("m_CloseButton");
        game.WaitFor(Widget);
        game.Wait(1);
        game.ShiftClock(TimeSpan.FromHours(25));
        game.Tap(Widget);
        Watch(game, 1);
        game.Tap("m_CloseButton");
        game.Wait(1);

        Assert.Equal(1, DravikInterstitialsPrivilegeManager.Instance.mVideoImpressionCount);
    }

    [Theory]
    [InlineData("dravikbtn", "dravik")]
    [InlineData("plumberbtn", "plumber_pipe")]
    [InlineData("fillbtn", "onyxline")]
    public void ADailyPuzzleTagsItsDialogAndStillGetsTheCountdown(string button, string name)
    {
        using var game = PlayScreenTests.Enter("dailypuzzleButton", AdFreeRulesTests.Offering(videos: 1));
        game.Tap(button);
        game.WaitForView(Dialog);
        Assert.Equal("daily_puzzle" + name, game.Find<DravikAdsPrivilegeProgressAlert>()!.game);
        Watch(game, 1);
        game.Wait(1.7);

        Assert.Equal("30:00", game.Text(Widget));
    }

    /// <summary>
    /// Needs the dialog open, or about to open, since each round waits for its unlock button. With
    /// fewer videos than the threshold the dialog stays open for the caller to close.
    /// </summary>
    internal static void Watch(TestGame game, int videos)
    {
        for (var i = 0; i < videos; i++)
        {
            game.Wait(1);
            game.TapWhenReady("m_UnlockButton");
            game.WatchVideo();
        }
    }
}
