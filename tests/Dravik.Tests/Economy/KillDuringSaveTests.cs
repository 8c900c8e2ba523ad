/*
 * Cuts the game off at the writes of its save files and checks that a reward and the record of it
 * survive together or not at all. BootEveryKill runs a flow, boots a game from each kill point and
 * reads a value there, and EachReadsAsBeforeOrAfter or a rule between the read numbers judges the
 * list. Another test replays cuts by hand while the journal cannot be read. The helpers below are
 * the flows to be cut and the readers that turn a booted game into something comparable.
 */
using System.Text;
using Dravik.Engine;
using Dravik.Game.Economy;
using Dravik.Game.Frame;
using Dravik.Game.Hub;
using Dravik.Headless;
using Dravik.Tests.Play;
using TaskEvent;

namespace Dravik.Tests.Economy;

/// <summary>A reward changes both save files; a kill at any moment must leave it whole or not at all.</summary>
public class KillDuringSaveTests
{
    private static int Coins => InstanceHolder.CoinManager.Coins;

    /// <summary>
    /// Coins, counter and opened chests have to move together from (0, 2, 0) to (100, 3, 1). The
    /// last kill point has everything written, so it shows that the flow did reach the payment.
    /// </summary>
    [Fact]
    public void The_daily_chest_is_paid_exactly_when_it_counts_as_opened()
    {
        using var game = DailyPuzzleTests.AtMenu(DailyPuzzleTests.Solved(pipe: 2));
        game.Tap("plumberbtn");

        var kills = game.BootEveryKill(
            () => SolveAndWait(game),
            _ => (Coins, DailyChallengesManager.Instance.plumbergameProgress, OpenChestManager.Instance.OpenChestNum));

        EachReadsAsBeforeOrAfter(kills);
        Assert.All(kills, kill => Assert.Contains(kill.Read, new[] { (0, 2, 0), (DailyPuzzleTests.Chest, 3, 1) }));
        Assert.Equal((DailyPuzzleTests.Chest, 3, 1), kills[^1].Read);
    }

    /// <summary>
    /// Whether the prize is closed, raised by a video or left by a quit, its coins, the emptied
    /// chest and the day's reward count belong to one change.
    /// </summary>
    [Theory]
    [InlineData(false, "mCloseBtn")]
    [InlineData(false, "m_PlayVideoButton")]
    [InlineData(false, "quit")]
    [InlineData(true, "mCloseBtn")]
    [InlineData(true, "m_PlayVideoButton")]
    public void The_luck_draw_pays_exactly_when_it_empties_the_chest_and_uses_up_the_days_reward(bool daily, string ending)
    {
        using var game = daily ? DailyPuzzleTests.AtMenu(DailyPuzzleTests.Solved(pipe: 2)) : TestGame.AtHome(tutorialsDone: true);
        if (daily)
            game.Tap("plumberbtn");
        else
        {
            // Fills a chest and opens the clearance screen directly, so that the draw is reached
            // without playing a level.
            OpenChestManager.Instance.DidFinishGameForCurrentChest();
            DravikGameClearance.Open(null, "zrv", 1, true, null);
        }
        // The daily chest is paid, and counts as opened, before its draw begins.
        var chestCoins = daily ? DailyPuzzleTests.Chest : 0;

        var kills = game.BootEveryKill(
            () =>
            {
                if (daily)
                    game.Solve();
                game.TapWhenReady("openChestBtn");
                if (ending == "quit")
                {
                    // Quits as soon as the prize shows and before it is taken. The last kill still
                    // has to read as paid, so the quit itself must save the prize.
                    game.WaitUntil(() => game.Shows("getRewardObj"));
                    game.Run.Quit();
                    return;
                }
                game.TapWhenReady(ending);
                if (ending == "m_PlayVideoButton")
                    game.WatchVideo();
                game.Wait(2);
            },
            _ => (Coins, OpenChestManager.Instance.OpenChestNum, InstanceHolder.CoinManager.RewardCountToday));

        EachReadsAsBeforeOrAfter(kills);
        // Skips daily kills from before the chest was paid. With 100 chest coins, exactly 100
        // means no draw yet and (1, 0), and more means (1, 1). Outside the daily puzzles the chest
        // counts as opened only with the draw, so the pair is (0, 0) or (1, 1).
        Assert.All(kills.Where(kill => kill.Read.Coins >= chestCoins), kill =>
        {
            var drawn = kill.Read.Coins > chestCoins ? 1 : 0;
            Assert.True((kill.Read.OpenChestNum, kill.Read.RewardCountToday) == (daily ? 1 : drawn, drawn), $"{kill.Read}");
        });
        Assert.Equal((1, 1), (kills[^1].Read.OpenChestNum, kills[^1].Read.RewardCountToday));
    }

    /// <summary>
    /// The clear and the chest's count may both be 0 or both be 1, but never differ. The clears are
    /// summed over the puzzles, so the same reader serves whichever one was played.
    /// </summary>
    [Theory]
    [InlineData("playButton")]
    [InlineData("plumberButton")]
    [InlineData("connectButton")]
    [InlineData("numPuzzleGameButton")]
    public void A_first_clear_fills_the_chest_whenever_the_game_is_killed(string puzzle)
    {
        using var game = TestGame.AtHome(tutorialsDone: true);
        game.Tap(puzzle);

        var kills = game.BootEveryKill(
            () => SolveAndWait(game),
            reader =>
            {
                reader.WaitForHome();
                return (Cleared: Puzzles.Controllers.Sum(FirstClears), Chest: OpenChestManager.Instance.GamePlayedForCurrentChest);
            });

        Assert.Equal((1, 1), kills[^1].Read);
        Assert.All(kills, kill => Assert.True(kill.Read.Cleared == kill.Read.Chest, $"{kill.Read} at frame {kill.Point.Frame}"));
    }

    [Theory]
    [InlineData("a level cleared with a hint")]
    [InlineData("ad-free time earned by videos")]
    public void Every_other_step_that_writes_both_files_survives_a_kill_whole(string step)
    {
        using var game = AtPlay();
        Action flow = step == "a level cleared with a hint" ? () => ClearWithHint(game) : () => EarnAdFreeTime(game, 3);

        var kills = game.BootEveryKill(flow, _ => BothFiles());
        // Makes sure that some kill fell while a journal was on disk. Without one, the check below
        // could pass without a commit ever being cut.
        Assert.Contains(kills, kill => kill.Point.Files.ContainsKey(SavedFiles.JournalName));
        EachReadsAsBeforeOrAfter(kills);
    }

    // Each commit is cut at each of its writes. While another program holds the journal, the start is refused and leaves
    // the folder as it was; the first start that reads it has the commit whole, and the next one pays nothing again.
    [Theory]
    [InlineData("a first clear")]
    [InlineData("a luck draw")]
    [InlineData("the daily pipe chest")]
    public void A_cut_commit_whose_journal_is_held_stops_the_start_and_is_whole_at_the_next(string commit)
    {
        // The cast gives the switch a delegate type for its tuples, since a bare method name has
        // none of its own.
        var (game, flow) = commit switch
        {
            "a first clear" => (TestGame.AtHome(tutorialsDone: true), FirstClear("plumberButton")),
            "a luck draw" => (TestGame.AtHome(tutorialsDone: true), (Action<TestGame>)DrawLuck),
            _ => (DailyPuzzleTests.AtMenu(DailyPuzzleTests.Solved(pipe: 2)), SolvePipeDaily),
        };
        using var _ = game;
        var history = game.SaveFolder.Record();
        flow(game);
        game.SaveFolder.StopRecording();
        var points = history.KillPoints();
        // The last kill point holds the finished commit, so what it boots to is the measure for
        // every cut.
        game.RestartFrom(points[^1]);
        var whole = Progress(game);

        var cuts = points.Where(point => point.Files.ContainsKey(SavedFiles.JournalName)).ToList();
        // Keeps the loop from passing on too few cuts, or on none at all.
        Assert.True(cuts.Count >= 3, $"{cuts.Count} cuts");
        foreach (var cut in cuts)
        {
            game.SaveFolder.RefuseRead = name => name == SavedFiles.JournalName;
            var refused = Assert.Throws<UnreadableSaveException>(() => game.RestartFrom(cut));
            Assert.Contains(SavedFiles.JournalName, refused.Message);
            // A refused start must not repair, delete or write anything, or the commit in the
            // journal could be lost before it was read.
            Assert.Equal(cut.Files, game.SaveFolder.Files());

            game.SaveFolder.RefuseRead = null;
            // The first restart recovers the commit from the same folder, now that the journal can
            // be read. The second shows that recovery is not repeated and pays nothing twice.
            game.Restart();
            Assert.Equal(whole, Progress(game));
            game.Restart();
            Assert.Equal(whole, Progress(game));
        }
    }

    /// <summary>
    /// The dialog that comes up on entry is closed here, so flows start on the free board and reach
    /// the videos by the button. The caller disposes the game.
    /// </summary>
    private static TestGame AtPlay()
    {
        var game = PlayScreenTests.Enter("playButton", new GameOptions().WithHost(ServiceOptions.ExampleHost));
        game.TapWhenReady("m_CloseButton");
        return game;
    }

    /// <summary>
    /// Six seconds reach past the payment of a daily chest, about 5.25 seconds after the solve, so
    /// its writes are among those recorded.
    /// </summary>
    private static void SolveAndWait(TestGame game)
    {
        game.Solve();
        game.Wait(6);
    }

    private static Action<TestGame> FirstClear(string puzzle) => game =>
    {
        game.TapWhenReady(puzzle);
        SolveAndWait(game);
    };

    private static void SolvePipeDaily(TestGame game)
    {
        game.Tap("plumberbtn");
        SolveAndWait(game);
    }

    /// <summary>
    /// Fills the chest without playing and closes the draw without a video. The last wait gives the
    /// prize time to be saved before the recording stops.
    /// </summary>
    private static void DrawLuck(TestGame game)
    {
        OpenChestManager.Instance.DidFinishGameForCurrentChest();
        DravikGameClearance.Open(null, "zrv", 1, true, null);
        game.TapWhenReady("openChestBtn");
        game.TapWhenReady("mCloseBtn");
        game.Wait(2);
    }

    private static void ClearWithHint(TestGame game)
    {
        game.Wait(3);
        game.TapWhenReady("hintButton");
        game.Solve();
        game.Wait(3);
    }

    private static void EarnAdFreeTime(TestGame game, int videos)
    {
        game.TapWhenReady("mVideoRemoveAdsButton");
        AdFreeWidgetTests.Watch(game, videos);
        game.Wait(2);
    }

    /// <summary>Whatever a commit may hold, as the game shows it once it is home.</summary>
    private static string Progress(TestGame game)
    {
        // Waiting for home first lets the start-up finish what it recovers, so that two starts are
        // compared at the same point.
        game.WaitForHome();
        var (daily, chest) = (DailyChallengesManager.Instance, OpenChestManager.Instance);
        // The login reward follows the clock, which goes on between two plays.
        var tasks = TaskManager.Instance.TaskList.Where(task => task is not LoginRewardTask)
            .Select(task => $"{task.TaskData.task_id} {task.TaskData.did_complete_count}");
        return $"{Coins} coins, {InstanceHolder.CoinManager.RewardCountToday} rewards, chests {chest.OpenChestNum} "
            + $"{chest.GamePlayedForCurrentChest}, clears {string.Join(' ', Puzzles.Controllers.Select(FirstClears))}, "
            + $"daily {daily.parkinggameProgress} {daily.plumbergameProgress} {daily.fillgameProgress}, "
            + $"videos {DravikInterstitialsPrivilegeManager.Instance.mVideoImpressionCount}, tasks {string.Join(", ", tasks)}";
    }

    private static int FirstClears(StoredSelectionController puzzle) =>
        puzzle.Stages().Sum(at => puzzle.StageFinishedGames(at.Chapter, at.Stage));

    /// <summary>Both stores as the start-up leaves them, entry by entry.</summary>
    private static string BothFiles()
    {
        // Both files are split into entries, the one by lines and the other by " ; ", then merged
        // and sorted, so that a different order of entries does not count as a change. A file that
        // is not there reads as empty.
        Run.Current.SetPaused(true);
        var folder = Run.Current.Platform.SaveFolder;
        var store = Encoding.UTF8.GetString(folder.Read(PlayerPrefs.FileName) ?? []).Split('\n');
        var prefs = Encoding.UTF8.GetString(folder.Read(AdvancedPlayerPrefs.FileName) ?? []).Split(" ; ");
        return string.Join('\n', store.Concat(prefs).Order(StringComparer.Ordinal));
    }

    /// <summary>A kill during the writes of a frame leaves what the frame before left, or what this one did.</summary>
    private static void EachReadsAsBeforeOrAfter<T>(IReadOnlyList<(KillPoint Point, T Read)> kills)
    {
        // Starts at 1, as the first kill has nothing before it, and needs the second to lie in a
        // later frame, or Last finds no match and throws. For frames 0, 4, 4, 4, a kill in frame 4
        // must read like the one in frame 0 or like the last of frame 4. Anything between the two
        // is half a reward.
        for (var i = 1; i < kills.Count; i++)
        {
            var frame = kills[i].Point.Frame;
            var before = kills.Take(i).Last(kill => kill.Point.Frame < frame).Read;
            var after = kills.Last(kill => kill.Point.Frame == frame).Read;
            Assert.True(
                Equals(kills[i].Read, before) || Equals(kills[i].Read, after),
                $"A kill in frame {frame} left {kills[i].Read}, neither {before} nor {after}.");
        }
    }
}
