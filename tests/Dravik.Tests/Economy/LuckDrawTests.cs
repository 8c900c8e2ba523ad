/*
 * Plays the chest's prize draw in a headless game and checks that the prize shown is the prize
 * paid, once. Spinning starts a game, opens the clearance view and taps the chest; the tests then
 * read the prize, leave by a button, a quit or a restart, and compare it with the wallet. The
 * clearance view's callback writes into nextSteps, which shows how often the view went on and with
 * what answer.
 */
using System.Globalization;
using Dravik.Engine;
using Dravik.Game.Economy;
using Dravik.Game.Frame;
using Dravik.Game.Hub;
using Dravik.Headless;

namespace Dravik.Tests.Economy;

public sealed class LuckDrawTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the list starts empty and holds that
    /// case's callbacks alone.
    /// </summary>
    private readonly List<bool> nextSteps = [];

    private static int Coins => InstanceHolder.CoinManager.Coins;

    private static int Rewards => InstanceHolder.CoinManager.RewardCountToday;

    // No view lies below, so there is no coin counter either.
    [Theory]
    [InlineData(1, "mCloseBtn", 1)]
    [InlineData(2, "mCloseBtn", 1)]
    [InlineData(3, "m_PlayVideoButton", 2)]
    public void ThePrizeUnderThePointerIsPaidOnce(int seed, string button, int factor)
    {
        using var game = Spinning(new GameOptions { Seed = seed, DebugBuild = true });
        game.Wait(3.6);
        // The winning card is the one whose centre lies within one unit of the pin; Single fails
        // if two cards qualify or none does.
        var card = game.FindAll("ItemPrefab").Single(it => Math.Abs(it.WorldPosition.X - game.Find("pin").WorldPosition.X) < 1);
        var prize = card.Require<ListItem>().mRewardModel!.RewardCoins;
        Assert.False(game.Shows("mCloseBtn") || game.Shows("m_PlayVideoButton"));
        Assert.InRange(game.Platform.Speaker.Played.Count(name => name == "LuckDraw_scroll"), 17, 19);

        game.WaitFor("mCloseBtn");
        Assert.Equal(prize, ShownPrize(game));
        // Two taps on one spot must count once. The debug build pays for a video with no card to
        // watch, so a prize of 20 doubles to 40 coins, one reward and a single true in nextSteps.
        game.TapAt(game.Find(button).WorldPosition, times: 2);

        Assert.Equal([factor == 2], nextSteps);
        Assert.Null(game.TopView);
        Assert.Equal((prize * factor, 1), (Coins, Rewards));
        game.QuitAndRestart();
        Assert.Equal((prize * factor, 1), (Coins, Rewards));
    }

    [Fact]
    public void ADoubledPrizeFliesIntoTheCounterOfTheScreenBelow()
    {
        using var game = TestGame.AtHome(tutorialsDone: true);
        game.Tap("playButton");
        OpenChestManager.Instance.DidFinishGameForCurrentChest();
        DravikGameClearance.Open(null, "zrv", 1, true, null);
        game.TapWhenReady("openChestBtn");
        game.TapWhenReady("m_PlayVideoButton");
        game.WatchVideo();
        game.Wait(2);

        Assert.Equal("DravikGamingView", game.TopView);
        Assert.Equal($"{Coins}", game.Text("coinValue"));
        // Doubling a prize of 10 to 80 gives this range.
        Assert.InRange(Coins, 20, 160);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShownPrizeOutlivesTheGame(bool orderly)
    {
        using var game = Spinning(new GameOptions());
        game.WaitUntil(() => game.Shows("getRewardObj"));
        var prize = ShownPrize(game);

        // Without Quit the restart acts as a kill, so the prize must be on record before a button
        // is tapped. The later restart shows that it is not credited again.
        if (orderly)
            game.Run.Quit();
        game.Restart();
        Assert.Equal((prize, 1), (Coins, Rewards));
        game.QuitAndRestart();
        Assert.Equal((prize, 1), (Coins, Rewards));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ broken")]
    [InlineData("""{"RewardCoins": [{"RewardCoins": -5, "CoinsIcon": "prize_coin"}, {"RewardCoins": 20}]}""")]
    public void ADamagedTableIsReportedAndStillPays(string? table)
    {
        // The third table is valid JSON with a negative prize and a row lacking an icon, yet it
        // ends like the others: 10 coins and a fault.
        using var game = Spinning(new GameOptions().WithFile(LuckDrawRewardCoinsItemController.TablePath + ".json", table));
        game.TapWhenReady("mCloseBtn");

        Assert.Equal(10, Coins);
        Assert.Contains("luck-draw table", game.Platform.Faults.Last());
    }

    private static int ShownPrize(TestGame game) => int.Parse(game.Text("getRewardObj"), CultureInfo.InvariantCulture);

    private TestGame Spinning(GameOptions options)
    {
        var game = TestGame.Empty(options);
        OpenChestManager.Instance.DidFinishGameForCurrentChest();
        DravikGameClearance.Open(null, "zrv", 1, true, nextSteps.Add);
        game.TapWhenReady("openChestBtn");
        return game;
    }
}
