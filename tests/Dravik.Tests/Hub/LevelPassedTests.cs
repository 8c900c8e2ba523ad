/*
 * Checks the screen shown after a level and the chest progress it feeds. DravikGameClearance.Open
 * shows the screen and counts the level, while OpenChestManager holds how many levels the current
 * chest has and needs. Tests that restart the game before reading the manager prove that the
 * numbers were saved. The expected seconds are the length of the motion before a button can be
 * used.
 */
using Dravik.Engine;
using Dravik.Game.Economy;
using Dravik.Game.Hub;
using Dravik.Headless;

namespace Dravik.Tests.Hub;

public sealed class LevelPassedTests
{
    /// <summary>
    /// A replay shows the same screen without counting, and the tutorial does not count even on its
    /// first clear.
    /// </summary>
    [Theory]
    [InlineData(4, true, 3.15, "Lv. 5", 1)]
    [InlineData(4, false, 3.15, "Lv. 5", 0)]
    [InlineData(DravikGameClearance.Tutorial, true, 1.8, "Lv. 1", 0)]
    public void Only_a_first_clear_of_a_real_level_counts(int index, bool first, double seconds, string label, int counted)
    {
        using var game = TestGame.Empty();
        var steps = new List<bool>();
        DravikGameClearance.Open(null, "zrv", index, first, steps.Add);

        Assert.Equal(seconds, game.WaitFor("nextGameBtn"), 0.05);
        Assert.Equal(label, game.Text("nextGameBtn"));
        Assert.Equal(3, game.FindAll("star").Count());
        Assert.Equal(index >= 0, game.Shows("chestPogress"));
        // Two quick taps must call the callback once, so the list holds a single entry.
        game.TapAt(game.Find("nextGameBtn").WorldPosition, times: 2);
        Assert.Equal([false], steps);
        Assert.Null(game.TopView);
        game.Restart();
        Assert.Equal(counted, OpenChestManager.Instance.GamePlayedForCurrentChest);
    }

    /// <summary>
    /// With three chests opened the default ladder asks for 8 levels. One less than the wanted
    /// number is saved and the clear adds the last. 3/8 is 37.5 and shows as 38%, 5/8 is 62.5 and
    /// shows as 62%, but 1/8 is expected as 10%, so the text is not plain rounding of 12.5.
    /// </summary>
    [Theory]
    [InlineData(1, "10%")]
    [InlineData(3, "38%")]
    [InlineData(5, "62%")]
    public void The_bar_shows_the_share_of_eight_levels(int cleared, string percent)
    {
        using var game = TestGame.Empty(new GameOptions().WithSaved(() =>
        {
            PlayerPrefs.SetInt(OpenChestManager.TramlexChestOpenedTimeKey, 3);
            PlayerPrefs.SetInt(OpenChestManager.TramlexGamesPlayedForCurrentChestKey, cleared - 1);
        }));
        DravikGameClearance.Open(null, "zrv", 0, true, null);
        game.WaitFor("nextGameBtn");

        Assert.Equal(percent, game.Text("pogressText"));
    }

    // Quitting during the chest's own motion, at the offer, or while the draw spins.
    [Theory]
    [InlineData(5, false)]
    [InlineData(6, false)]
    [InlineData(6, true)]
    public void A_chest_left_without_a_prize_is_offered_again_by_the_next_replay(double secondsBeforeQuitting, bool spin)
    {
        using var game = TestGame.Empty();
        // The first chest needs 2 levels: this call counts one, and the clear below fills it.
        OpenChestManager.Instance.DidFinishGameForCurrentChest();
        DravikGameClearance.Open(null, "zrv", 1, true, null);
        // The offer comes at 5.35 seconds, so 5 quits before it and 6 just after.
        game.Wait(secondsBeforeQuitting);
        if (spin)
        {
            game.Tap("openChestBtn");
            game.Wait(3);
        }
        game.Restart();
        Assert.True(OpenChestManager.Instance.IsFull);
        // A replay adds nothing to the count, yet the full chest must be offered again in place of
        // the next-level button.
        DravikGameClearance.Open(null, "zrv", 1, false, null);

        Assert.Equal(5.35, game.WaitFor("openChestBtn"), 0.05);
        Assert.False(game.Shows("nextGameBtn"));
        game.TapWhenReady("openChestBtn");
        game.WaitUntil(() => game.Shows("getRewardObj"));
        // The chest counts as opened, and progress returns to zero, only once the reward is
        // reached; the earlier quits used up nothing.
        Assert.Equal((1, 0), (OpenChestManager.Instance.OpenChestNum, OpenChestManager.Instance.GamePlayedForCurrentChest));
    }

    /// <summary>
    /// Entries of zero or below are dropped, so "3,0,-1,5" leaves 3 and 5. If nothing is left, the
    /// default ladder of 2 to 10 applies. Past the end, the last step repeats.
    /// </summary>
    [Theory]
    [InlineData("", new[] { 2, 4, 6, 8, 10, 10 })]
    [InlineData("0", new[] { 2, 4 })]
    [InlineData("3,0,-1,5", new[] { 3, 5, 5 })]
    public void Chests_climb_the_ladder(string configured, int[] expected)
    {
        var config = $$$"""{"misc_config": {"open_level_clear_chest": "{{{configured}}}"}}""";
        using var game = TestGame.Empty(new GameOptions().WithConfig(config));

        foreach (var needed in expected)
        {
            Assert.Equal(needed, OpenChestManager.Instance.GamesNeededForOpeningCurrentChest);
            OpenChestManager.Instance.DidOpenChest();
        }
    }
}
