/*
 * Checks when the rating prompt appears during play and what its two thumb buttons do. The first
 * test plays through three levels from each entrance that PlayScreenTests lists, with the prompt
 * due from two clears on, while the second opens the prompt directly. Both get their settings from
 * After and ask a new DravikRateManager at the end whether a prompt may still come.
 */
using Dravik.Game.Frame;
using Dravik.Game.Hub;
using Dravik.Headless;
using Dravik.Tests.Play;

namespace Dravik.Tests.Hub;

public sealed class RatingPromptTests
{
    private const string Prompt = DravikGameEvaluationView.ViewName;

    [Theory]
    [MemberData(nameof(PlayScreenTests.Entrances), MemberType = typeof(PlayScreenTests))]
    public void It_shows_once_a_screen_and_never_costs_the_prize_of_the_chest_before_it(string entrance)
    {
        using var game = PlayScreenTests.Enter(entrance, After(levels: 2));
        game.Solve();
        game.TapWhenReady("nextGameBtn");
        Assert.NotEqual(Prompt, game.TopView);

        // The second clear makes the prompt due, but the chest comes first. The coins must already
        // be in the wallet while the prompt is on top, and the label must match them once it
        // closes.
        game.Solve();
        game.TapWhenReady("openChestBtn");
        game.TapWhenReady("mCloseBtn");
        Assert.Equal(Prompt, game.TopView);
        Assert.InRange(InstanceHolder.CoinManager.Coins, 10, 80);
        game.Wait(0.5);
        game.Tap("closeBtn");
        game.Wait(0.5);
        Assert.Equal($"{InstanceHolder.CoinManager.Coins}", game.Text("coinValue"));

        game.Solve();
        game.TapWhenReady("nextGameBtn");
        Assert.Equal("Lv. 4", game.Text("levelTxt"));
        Assert.NotEqual(Prompt, game.TopView);
        // Closing the prompt is no answer: it stays away for the rest of this screen but may come
        // again later.
        Assert.True(new DravikRateManager().CanShowLikeAlert());
    }

    [Theory]
    [InlineData("thumbUpBtn", "market://details")]
    [InlineData("thumbDownBtn", "mailto:a%3Fcc%3Db@town.example?subject=Feedback&body=%0A%0A%0A%0A%0AUser%20ID%3A%20Anonymous")]
    public void A_thumb_opens_its_address_and_ends_the_prompts_for_good(string button, string address)
    {
        using var game = TestGame.Empty(After(levels: 0));
        WindowManagerV2.ShowDialog<DravikGameEvaluationView>(Prompt);
        game.Step();
        game.Tap(button);

        // The question mark and equals sign in the configured address must arrive escaped, or they
        // would start the query of the mail link and add a recipient.
        Assert.StartsWith(address, Assert.Single(game.Platform.OpenedUrls).OriginalString);
        Assert.Null(game.TopView);
        game.QuitAndRestart();
        Assert.False(new DravikRateManager().CanShowLikeAlert());
    }

    /// <summary>
    /// With two dollar signs, two braces in a row open or close an inserted value, so the closing
    /// braces of the JSON are kept apart by spaces.
    /// </summary>
    private static GameOptions After(int levels) => new GameOptions()
        .WithConfig($$"""{"switchers_config": {"show_like": {"enable": true, "cleared_level": {{levels}} } } }""")
        .WithFile("Json/AppLinks.json", """{"store_page": "market://details?id=a.b", "feedback_email": "a?cc=b@town.example"}""");
}
