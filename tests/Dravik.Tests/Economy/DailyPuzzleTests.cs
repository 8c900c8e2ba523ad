/*
 * Plays the daily puzzles from the menu: the chain from one game to the next, the chest for a
 * game's third puzzle, the change of day, and which games are offered under a level limit. Most
 * tests start from AtMenu, often with Solved to preset the day's counters, then solve on and
 * compare coins, counters and the view on top. LevelsOf gives the levels expected from the shipped
 * table, and TakeLuckDraw collects a prize so that its random amount can be added to the expected
 * coins.
 */
using Dravik.Engine;
using Dravik.Game.Economy;
using Dravik.Game.Frame;
using Dravik.Game.Hub;
using Dravik.Game.Play;
using Dravik.Headless;

namespace Dravik.Tests.Economy;

public class DailyPuzzleTests
{
    internal const int Chest = 100;

    private static readonly List<DailyChallengeLevelConfig> Table =
        DailyChallengeLevelConfigList.Load(ContentFolder.Shipped).configlist;

    private static int Coins => InstanceHolder.CoinManager.Coins;

    /// <summary>
    /// The day's nine levels come in threes, so index 4 is puzzle 2-2. Positions 1 and 2 lead on by
    /// the next button, and position 3 pays a chest and opens a luck draw.
    /// </summary>
    [Fact]
    public void A_whole_day_chains_from_game_to_game_and_back_home()
    {
        using var game = AtMenu();
        game.Tap("dravikbtn");
        var coins = 0;
        foreach (var (index, level) in LevelsOf(day: 0).Index())
        {
            var (number, position) = (index / 3 + 1, index % 3 + 1);
            game.Step();
            Assert.Equal(($"Daily Puzzle {number}-{position}", level), (game.Text("levelTxt"), game.Find<PlayScreen>()!.Level));
            game.Solve();
            if (position < 3)
            {
                Assert.Equal(3.15, game.WaitFor("nextGameBtn"), tolerance: 0.1);
                Assert.Equal($"{position}/3", game.Text("pogressText"));
                game.Tap("nextGameBtn");
                continue;
            }
            // The chest is not paid at the winning move but by the time its button shows, about
            // 5.25 seconds later, and before the button is tapped. The prize of the draw comes on
            // top.
            Assert.Equal(coins, Coins);
            Assert.Equal(5.25, game.WaitFor("openChestBtn"), tolerance: 0.1);
            Assert.Equal(coins += Chest, Coins);
            coins += TakeLuckDraw(game);
        }

        Assert.Equal((DravikHomeView.ViewName, coins), (game.TopView, Coins));
        Assert.Equal(3, OpenChestManager.Instance.OpenChestNum);
        game.TapWhenReady("dailypuzzleButton");
        game.Wait(0.5);
        Assert.Equal(3, game.FindAll("completed").Count());
        // A finished game's row does not open a puzzle again, so the menu stays on top.
        game.Tap("fillbtn");
        Assert.Equal(DailyChallengesView.ViewName, game.TopView);
        game.Tap("closebtn");
        // Daily solves leave the ordinary progress of the same puzzle alone, which is still at its
        // first level.
        game.TapWhenReady("connectButton");
        Assert.Equal("Lv. 1", game.Text("levelTxt"));
    }

    /// <summary>
    /// After 30 days the table starts over at its first day. The new day has to show both after a
    /// restart and when the menu is merely opened again.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(1, 1, false)]
    [InlineData(30, 0, true)]
    public void A_later_day_brings_new_puzzles(int daysLater, int tableDay, bool restart)
    {
        using var game = AtMenu(Solved(parking: 3, pipe: 1));
        Assert.Equal(("1/3", "0/3"), (game.Text("plumberbtn/progress"), game.Text("fillbtn/progress")));
        game.Tap("closebtn");
        game.ShiftClock(TimeSpan.FromDays(daysLater));
        if (restart)
            game.Restart();
        else
            game.TapWhenReady("dailypuzzleButton");

        game.WaitFor("dravikbtn");
        Assert.Equal("0/3", game.Text("plumberbtn/progress"));
        game.Tap("dravikbtn");
        // Three parking puzzles were solved the day before, so opening the new day's first level
        // shows that this counter was cleared too.
        Assert.Equal(LevelsOf(tableDay).First(), game.Find<PlayScreen>()!.Level);
    }

    /// <summary>
    /// The menu is neither closed nor reopened, so it has to notice the new day by itself within a
    /// second.
    /// </summary>
    [Fact]
    public void A_menu_left_open_overnight_offers_the_new_day()
    {
        using var game = AtMenu(Solved(parking: 3));
        game.ShiftClock(TimeSpan.FromDays(1));
        game.Wait(1);

        Assert.Equal(("0/3", false), (game.Text("dravikbtn/progress"), game.Shows("completed")));
        game.Tap("dravikbtn");
        Assert.Equal(LevelsOf(day: 1).First(), game.Find<PlayScreen>()!.Level);
    }

    /// <summary>
    /// The chest is paid some 5 seconds after the solve, so 0 seconds leaves before the payment and
    /// 6 after it.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0)]
    [InlineData(false, 6)]
    public void Leaving_around_the_chest_pays_it_once(bool orderly, double afterSeconds)
    {
        using var game = AtMenu(Solved(pipe: 2));
        game.Tap("plumberbtn");
        game.Solve();
        game.Wait(afterSeconds);
        if (orderly)
            game.QuitAndRestart();
        // Runs in the orderly case too, as a second start, which would show a chest that is paid
        // again at each start.
        game.Restart();
        var solved = DailyChallengesManager.Instance.plumbergameProgress;
        Assert.Equal((Chest, 3, 1), (Coins, solved, OpenChestManager.Instance.OpenChestNum));
    }

    /// <summary>
    /// Each game stands at two, so one more solve makes seven in all and fills exactly one chest,
    /// whichever row was chosen.
    /// </summary>
    [Theory]
    [InlineData("dravikbtn", false)]
    [InlineData("dravikbtn", true)]
    [InlineData("plumberbtn", false)]
    [InlineData("plumberbtn", true)]
    [InlineData("fillbtn", false)]
    [InlineData("fillbtn", true)]
    public void Leaving_right_after_the_winning_move_loses_neither_puzzle_nor_chest(string row, bool quit)
    {
        using var game = AtMenu(Solved(2, 2, 2));
        game.Tap(row);
        // Solves through the player itself, so that the test can leave half a second after the
        // winning move, long before the chest would be paid on screen.
        game.Player!.Solve(game);
        game.Wait(0.5);
        if (quit)
            game.QuitAndRestart();
        else
            game.TapAt(game.Find("backButton").WorldRect.Centre);
        // Longer than the 5.25 seconds until a chest is normally paid, so a second payment still
        // under way would show as well.
        game.Wait(8);

        var daily = DailyChallengesManager.Instance;
        var solved = daily.parkinggameProgress + daily.plumbergameProgress + daily.fillgameProgress;
        Assert.Equal((Chest, 7, 1), (Coins, solved, OpenChestManager.Instance.OpenChestNum));
    }

    /// <summary>
    /// With no other game to chain to, the third parking puzzle ends the day, and the way back
    /// leads to the menu that has only parking.
    /// </summary>
    [Fact]
    public void While_the_other_games_are_hidden_the_day_ends_on_the_parking_menu()
    {
        using var game = AtMenu(Solved(parking: 2).WithConfig("""{"misc_config":{"new_game_appear_level_limited":5}}"""));
        Assert.False(game.Shows("plumberbtn"));
        game.Tap("dravikbtn");
        game.Solve();
        var prize = TakeLuckDraw(game);

        Assert.Equal((OnlyParkingDailyChallengeView.ViewName, Chest + prize), (game.TopView, Coins));
        Assert.True(game.Shows("dravikbtn/completed"));
    }

    [Fact]
    public void Under_a_level_limit_only_games_with_a_finished_tutorial_are_offered()
    {
        using var game = TestGame.Empty(new GameOptions()
            .WithConfig("""{"misc_config":{"new_game_appear_level_limited":5}}""")
            .WithSaved(() => CommonDataManager.Instance.ShowGuide = false));
        WindowManagerV2.ShowDialog<DailyChallengesView>(DailyChallengesView.ViewName);
        game.Step();
        Assert.Equal((false, true, 320), (game.Shows("plumberbtn"), game.Shows("fillbtn"), game.Find("panel").Height));
    }

    /// <summary>
    /// Without its guide key the pipe game counts as not learnt and is hidden, so the chain goes
    /// from the third parking puzzle straight to the one after pipe.
    /// </summary>
    [Fact]
    public void The_chain_passes_over_a_game_that_the_menu_does_not_offer()
    {
        using var game = AtMenu(Solved(parking: 2)
            .WithConfig("""{"misc_config":{"new_game_appear_level_limited":3}}""")
            .WithCleared("Mazelot_Chapter2", 0, 3)
            .WithSaved(() => PlayerPrefs.DeleteKey("PlumberGuide")));
        Assert.Equal((DailyChallengesView.ViewName, false), (game.TopView, game.Shows("plumberbtn")));
        game.Tap("dravikbtn");
        game.Solve();
        TakeLuckDraw(game);

        Assert.Equal("QXRunView", game.TopView);
    }

    /// <summary>
    /// The order is that of the chain: parking, pipe, fill. Only parking entries carry a chapter,
    /// so the others use 0.
    /// </summary>
    private static IEnumerable<GameSelectionInfo> LevelsOf(int day) =>
    [
        .. Table[day].parkingdailychallenges.Select(at => new GameSelectionInfo(at.chapter, at.stage, at.game)),
        .. Table[day].plumberdailychallenges.Select(at => new GameSelectionInfo(0, at.stage, at.game)),
        .. Table[day].filldailychallenges.Select(at => new GameSelectionInfo(0, at.stage, at.game)),
    ];

    /// <summary>
    /// Writes the counters straight into the save before the game starts. Nothing is played, so
    /// with two pipe puzzles preset a test begins with no coins and no opened chest.
    /// </summary>
    internal static GameOptions Solved(int parking = 0, int pipe = 0, int fill = 0) => new GameOptions().WithSaved(() =>
    {
        var daily = DailyChallengesManager.Instance;
        (daily.parkinggameProgress, daily.plumbergameProgress, daily.fillgameProgress) = (parking, pipe, fill);
        daily.SaveProgress();
    });

    internal static TestGame AtMenu(GameOptions? options = null)
    {
        var game = TestGame.AtHome(tutorialsDone: true, options);
        game.Tap("dailypuzzleButton");
        game.Wait(0.5);
        return game;
    }

    /// <summary>
    /// Returns only the drawn prize, not the chest's own coins. It is read while the dialog is
    /// open, and the closing wait lets the game move on to the next view.
    /// </summary>
    private static int TakeLuckDraw(TestGame game)
    {
        game.TapWhenReady("openChestBtn");
        game.WaitFor("mCloseBtn");
        var prize = game.Find("getRewardObj").Require<ListItem>().mRewardModel!.RewardCoins;
        game.Tap("mCloseBtn");
        game.Wait(2);
        return prize;
    }
}
