/*
 * Checks the coin shop, where watching a video earns coins, and the remote switch for doubling a
 * reward by video. AtShop enters the shop from the home screen by way of the coin icon; the tests
 * then tap the video button, finish or close the ad card and move the clock. The switch test needs
 * no shop and drives VideoDoubleRewardControl directly.
 */
using Dravik.Game.Ads;
using Dravik.Game.Economy;
using Dravik.Game.Frame;
using Dravik.Headless;

namespace Dravik.Tests.Economy;

public class ShopTests
{
    private static int Coins => InstanceHolder.CoinManager.Coins;

    [Fact]
    public void The_shop_pays_five_videos_a_day_and_then_stops()
    {
        using var game = AtShop();
        List<string> offers = [];
        // The offer is read before each video and must move on by one step a round, although the
        // button is tapped twice. The five offers add up to the 310 checked below.
        for (var video = 0; video < 5; video++)
        {
            game.WaitFor("videoButton");
            offers.Add(game.Text("coinCount"));
            game.TapAt(game.Find("videoButton").WorldRect.Centre, times: 2);
            game.WatchVideo();
            game.Wait(1.6);
        }
        Assert.Equal(["+50", "+60", "+60", "+70", "+70"], offers);
        Assert.Equal("310", game.Text("coinValue"));
        Assert.False(game.Shows("videoButton"));
        // Inside the shop the coin icon leads nowhere once the videos are used up; from home it
        // still opens the shop, which then shows the notice about tomorrow.
        Assert.False(game.CanTap(game.Find(CoinIconView.TemplateName)));

        game.Restart();
        game.WaitForHome();
        Assert.Equal("310", game.Text("coinValue"));
        game.Tap(CoinIconView.TemplateName);
        Assert.Contains("tomorrow", game.Text("notice"));
        game.Tap("backButton");
        game.ShiftClock(TimeSpan.FromDays(1));
        game.Tap(CoinIconView.TemplateName);
        Assert.Equal("+50", game.Text("coinCount"));
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_and_the_next_waits_out_the_debounce()
    {
        using var game = AtShop();
        game.Tap("videoButton");
        game.Ads.OpenCard!.Close();
        game.Wait(1);
        // One second after the first card closed, this tap is still swallowed. After two more
        // seconds the same tap works.
        game.Tap("videoButton");
        Assert.Null(game.Ads.OpenCard);
        game.Wait(2);
        Assert.Equal(0, Coins);

        game.Tap("videoButton");
        game.WatchVideo();
        // The full first reward of 50 shows that the abandoned video did not use up a step of the
        // daily list.
        Assert.Equal(50, Coins);
    }

    [Fact]
    public void Without_a_video_the_shop_says_so()
    {
        using var game = AtShop(new GameOptions().WithFailingAds(AdFaults.RewardedLoad));
        Assert.False(game.Shows("videoButton"));
        Assert.StartsWith("No video", game.Text("notice"));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_doubling_control_follows_its_remote_switch(bool enabled, int started)
    {
        // The closing braces are spaced apart because, with two dollar signs, a pair of adjacent
        // braces would be read as part of an interpolation.
        var config = $$"""{"switchers_config":{"get_video_double_reward":{"enable": {{(enabled ? "true" : "false")}} } } }""";
        using var game = TestGame.Empty(new GameOptions { DebugBuild = true }.WithConfig(config));
        var control = new VideoDoubleRewardControl();
        var starts = 0;
        List<(bool, bool)> results = [];
        // The debug build answers within the call, so the results can be checked without running a
        // frame. With the switch off the answer still comes, as (false, false), but the start
        // callback is not called.
        control.PlayVideo(() => starts++, (played, paid) => results.Add((played, paid)));
        Assert.Equal([(enabled, enabled)], results);
        Assert.Equal((started, false), (starts, control.InPlayMode));
    }

    private static TestGame AtShop(GameOptions? options = null)
    {
        var game = TestGame.AtHome(tutorialsDone: true, options);
        game.Tap(CoinIconView.TemplateName);
        Assert.Equal(PurchaseStoreView.ViewName, game.TopView);
        return game;
    }
}
