/*
 * Checks what the module pays for watched videos: hints from the store and the alert, and coins
 * from the reward view. The tests open a view, play or close the video, and compare the top view
 * with the balances in the managers. Buttons that pay or close are often tapped twice at one
 * point, since a double click must count once. Host and hostless boots are both covered, as a
 * message to the player takes another way in each.
 */
using Dravik.Engine;
using Dravik.Game.Ads;
using Dravik.Game.Economy;
using Dravik.Game.Fill;
using Dravik.Game.Services;
using Dravik.Headless;
using Dravik.Headless.Fill;
using ZUV;

namespace Dravik.Tests.Fill;

public class ModuleRewardTests
{
    /// <summary>
    /// Goes through Instance at each call, so after a restart it reads the manager of the new run.
    /// </summary>
    private static int Hints => HintDataManager.Instance.CurrentFreeHintCount;

    /// <summary>
    /// The second round runs in the same open store, so the count has to go from x1 to x2 without
    /// reopening it.
    /// </summary>
    [Fact]
    public void Each_store_video_pays_one_hint_and_the_store_stays_open()
    {
        using var game = FillModule.Boot();
        FillModule.Open(game, QXViewConst.SingleHome);
        game.Tap("storeButton");
        foreach (var count in new[] { "x1", "x2" })
        {
            game.TapWhenReady("freeButton");
            game.WatchVideo();
            ClaimHint(game, thenOn: QXViewConst.Store);
            Assert.Equal(count, game.Text("CurHintsCount"));
        }

        game.TapAt(game.Find("closeButton").WorldRect.Centre, times: 2);
        game.Wait(1);

        Assert.Equal(QXViewConst.SingleHome, game.TopView);
        // The two hints must come out of the save, not just out of the label.
        game.Restart();
        Assert.Equal(2, Hints);
    }

    // A debug build pays while the alert is still open.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_alerts_video_pays_one_hint_and_leaves_only_the_reward_open(bool debugBuild)
    {
        using var game = FillModule.Boot(new GameOptions { DebugBuild = debugBuild });
        QXHintAlertManager.Instance.ShowAlert();
        game.Wait(0.5);

        // The double tap could start two videos or pay twice; one reward and a count of 1 rule
        // that out.
        game.TapAt(game.Find("Container/VideoButton").WorldRect.Centre, times: 2);

        ClaimHint(game, thenOn: QXViewConst.StageSelection);
        Assert.Equal(1, Hints);
        // The page below has to take input again once the reward is claimed.
        game.Tap("PageNextButton");
    }

    [Theory]
    [InlineData(QXViewConst.Store, "freeButton", QXViewConst.Store)]
    [InlineData(QXViewConst.HintAlertView, "VideoButton", QXViewConst.StageSelection)]
    [InlineData(QXViewConst.RewardCoin, "PlayVideoButton", QXViewConst.RewardCoin)]
    [InlineData(QXViewConst.FreeCoinVideo, "videoButton", QXViewConst.FreeCoinVideo)]
    public void A_video_that_is_closed_early_pays_nothing(string view, string button, string thenOn)
    {
        using var game = FillModule.Boot(coins: 100);
        // The alert is opened through its manager, the other views by name.
        if (view == QXViewConst.HintAlertView)
            QXHintAlertManager.Instance.ShowAlert();
        else
            FillModule.Open(game, view);
        game.TapWhenReady(button);

        game.TapWhenReady("adCloseButton");
        // Waits past the full length of the card, so a payment that was only delayed would show up
        // too.
        game.Wait(RewardedCard.Seconds + 1);

        Assert.Equal((thenOn, 0, 100), (game.TopView, Hints, QXCoinManager.Instance.Coins));
    }

    [Fact]
    public void The_store_says_when_no_video_is_ready()
    {
        // Loading of rewarded ads fails from the start, so the button is tapped with no video to
        // show.
        using var game = FillModule.Boot(new GameOptions().WithFailingAds(AdFaults.RewardedLoad));
        FillModule.Open(game, QXViewConst.Store);
        Log.Enabled = true;

        game.Tap("freeButton");

        Assert.Contains(new HostMessage("_showToast", "Video not ready"), game.Host.Received);
        // The order counts: first the state of the video, with 0 at its end for not ready, then
        // the click itself.
        Assert.Equal(
            ["video_states, key:resultinfo, value:fill_store_0", "shop_click, key:action, value:watch_video"],
            game.LinesAfter("EventLogger: "));
    }

    [Theory]
    [InlineData(QXViewConst.Store, "freeButton")]
    [InlineData(QXViewConst.RewardCoin, "PlayVideoButton")]
    public void Without_a_host_the_module_itself_says_so_for_a_while(string view, string button)
    {
        using var game = FillModule.BootAlone(new GameOptions().WithFailingAds(AdFaults.RewardedLoad));
        FillModule.Open(game, view);

        // The second tap comes while the first message may still be up; it must not stack another.
        // From that tap the message has 2.8 seconds to vanish.
        game.Tap(button);
        game.Wait(1);
        game.Tap(button);
        game.Wait(0.3);
        Assert.Single(game.FindAll("moduleToast"));
        Assert.Equal("Video not ready", game.Text("moduleToast"));

        game.Wait(2.5);
        Assert.False(game.Shows("moduleToast"));
    }

    [Fact]
    public void The_coin_reward_adds_a_videos_coins_and_is_claimed_once()
    {
        using var game = FillModule.Boot(coins: 100);
        QXGameConroller.Instance.BigwinDidOpen();
        var dismissals = 0;
        // Counts the callback, so that a double click on the claim button which dismisses twice is
        // noticed.
        game.Find<QXRewardCoinView>()!.WillDismiss = () => dismissals++;
        game.Wait(1);
        Assert.Equal("+0", game.Text("amountText"));
        game.Tap("PlayVideoButton");
        game.WatchVideo();
        // The video only raises the amount on offer; the balance stays at 100 until the claim.
        Assert.Equal(("+20", "100"), (game.Text("amountText"), game.Text("coinView")));

        game.TapAt(game.Find("claimButton").WorldRect.Centre, times: 2);
        game.Wait(0.6);
        // Ten coins are in flight at 0.6 seconds. By 1.4 seconds they are gone and the header
        // shows 100 + 20.
        Assert.Equal(10, game.FindAll(QXViewConst.CenterCoin).Count());
        game.Wait(0.8);
        Assert.Equal(("120", false), (game.Text("coinView"), game.Shows(QXViewConst.CenterCoin)));
        game.Wait(1);

        Assert.Equal((QXViewConst.StageSelection, 1, "120"), (game.TopView, dismissals, game.Text("coinView")));
    }

    [Fact]
    public void The_coin_flight_counts_up_to_the_balance_in_twelve_steps()
    {
        using var game = FillModule.Boot(coins: 100);
        // No time may pass on opening, because addCoins has to be set before the first frame of
        // the animation.
        FillModule.Open(game, QXViewConst.GetCoinsAnimation, seconds: 0);
        game.Find<QXGetCoinsAnimation>()!.addCoins = 60;
        var shown = new List<string>();

        // One sample a frame until the view closes itself; the cap of 200 ends the loop if it does
        // not.
        for (game.Step(); game.TopView == QXViewConst.GetCoinsAnimation && shown.Count < 200; game.Step())
            shown.Add(game.Text("coinView"));

        // The balance of 100 already includes the 60, so the count starts at 40 and rises by 60 /
        // 12 = 5: 40, 45, up to 100, thirteen values. Distinct drops the frames that repeat a
        // number.
        Assert.Equal(Enumerable.Range(0, 13).Select(step => $"{40 + 5 * step}"), shown.Distinct());
        Assert.Equal(QXViewConst.StageSelection, game.TopView);
    }

    /// <summary>
    /// The balance stays at 100 here even after a full video: the module only closes the offer and
    /// leaves the placement's name behind.
    /// </summary>
    [Fact]
    public void The_free_coins_video_closes_its_offer_and_leaves_the_paying_to_the_host()
    {
        using var game = FillModule.Boot(coins: 100);
        FillModule.Open(game, QXViewConst.FreeCoinVideo);

        game.Tap("videoButton");
        game.WatchVideo();

        Assert.Equal(
            (QXViewConst.StageSelection, 100, "fill_solo_free_coins"),
            (game.TopView, QXCoinManager.Instance.Coins, Zuv_AdsManage.Type_Reward_Video));
    }

    /// <summary>
    /// Waits for the reward, checks that it is one hint and claims it with a double tap. The caller
    /// names the view that must be on top afterwards, and compares the balance itself.
    /// </summary>
    private static void ClaimHint(TestGame game, string thenOn)
    {
        game.WaitFor("claimButton");
        game.Wait(0.3);
        Assert.Equal("+1", game.Text("amountText"));
        game.TapAt(game.Find("claimButton").WorldRect.Centre, times: 2);
        game.Wait(1);
        Assert.Equal(thenOn, game.TopView);
    }
}
