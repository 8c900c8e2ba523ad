/*
 * Checks the full-screen cards and the banner as a player meets them: countdown, closing, blocked
 * input and the banner's place. Ads are opened through Zuv_AdsManage and the cards are then worked
 * by taps on named nodes. Started first lets 15 s pass, without which an interstitial would not
 * open.
 */
using Dravik.Engine;
using Dravik.Game.Ads;
using Dravik.Game.Frame;
using Dravik.Headless;
using ZUV;

namespace Dravik.Tests.Ads;

public class HouseCardTests
{
    [Fact]
    public void A_rewarded_card_counts_down_and_pays_nothing_when_closed_early()
    {
        using var game = Started();
        // Closing early must call neither callback, so both fail the test if they run.
        Zuv_AdsManage.ShowRewardedVideo(() => Assert.Fail("paid"), () => Assert.Fail("failed"), "shop");

        game.Wait(0.5);
        // The rest is rounded up: 4.5 s reads as 5, and after 4.9 s the remaining 0.1 s reads as
        // 1.
        Assert.Equal("Reward in 5 s", game.Text("adCountdown"));
        game.Wait(4.4);
        Assert.Equal("Reward in 1 s", game.Text("adCountdown"));
        game.Tap("adCloseButton");
        // Goes past the end of the countdown, where a payment that was not cancelled would show.
        game.Wait(5);

        Assert.Null(game.Ads.OpenCard);
        Assert.True(Zuv_AdsManage.isHadRewarded());
    }

    [Fact]
    public void Nothing_below_a_card_takes_input_not_even_a_press_that_is_under_way()
    {
        using var game = Started();
        var taps = 0;
        var button = game.Run.Root.Add(Kit.Button("below", "", Theme.Go).OnClick(() => taps++).Top(10));
        var point = button.Node.WorldPosition;
        // The press begins before the card exists and is released with the card on top. Neither
        // that release nor a whole new tap may reach the button.
        game.Press(point);

        Zuv_AdsManage.ShowInterstitial();
        game.Release(point);
        game.TapAt(point);
        Assert.Equal(0, taps);

        game.Tap("adContinueButton");
        game.Tap("below");
        Assert.Equal(1, taps);
    }

    [Fact]
    public void A_double_click_that_closes_a_card_does_not_press_what_lies_below()
    {
        using var game = Started();
        var taps = 0;
        Zuv_AdsManage.ShowInterstitial();
        game.Step();
        var point = game.Find("adContinueButton").WorldPosition;
        // The button lies exactly where the card's own button is, so a tap that passes through
        // would be counted.
        game.Run.Root.Add(Kit.Button("below", "", Theme.Go).OnClick(() => taps++)).Node.WorldPosition = point;

        game.TapAt(point);
        // The first tap closes the card. The second comes 0.2 s later and is swallowed, while a
        // third, 0.3 s after that, counts again.
        game.Wait(0.2);
        game.TapAt(point);
        Assert.Equal(0, taps);

        game.Wait(0.3);
        game.TapAt(point);
        Assert.Equal(1, taps);
    }

    [Fact]
    public void A_second_ad_fails_to_open_while_a_card_is_up()
    {
        using var game = Started();
        var failed = false;
        Zuv_AdsManage.ShowInterstitial();

        // The failure is reported to the second caller, and the first card stays open.
        Zuv_AdsManage.ShowRewardedVideo(() => Assert.Fail("paid"), () => failed = true, "shop");
        game.Wait(6);

        Assert.True(failed);
        Assert.IsType<InterstitialCard>(game.Ads.OpenCard);
    }

    [Fact]
    public void The_banner_keeps_to_the_free_strip_and_opens_the_poster()
    {
        using var game = Started();
        Assert.False(game.Shows("BannerCard"));

        Zuv_AdsManage.ShowBanner(1);
        // World heights count from the middle of the screen, so adding half its height measures
        // from the bottom edge. The banner's top must lie within the lowest 56 units.
        Assert.InRange(game.Find("BannerCard").WorldRect.Max.Y + Screen.Size.Y / 2, 0, 56);
        game.Tap("BannerCard");
        game.Tap("adCloseButton");
        Zuv_AdsManage.HideBanner();

        Assert.False(game.Shows("BannerCard"));
        // The first banner line precedes the impression and is skipped. The rest must come in this
        // order, with opening and closing caused by the tap on the banner.
        Assert.Equal(
            [
                "recorded an impression.", "paid 0 USD.", "was clicked.",
                "full screen content opened.", "full screen content closed.",
            ],
            game.LinesAfter("Banner view ").Skip(1));
    }

    /// <summary>With every ad loaded and the interstitial gate open.</summary>
    private static TestGame Started()
    {
        var game = TestGame.Empty(new GameOptions().WithServices());
        game.Wait(15);
        return game;
    }
}
