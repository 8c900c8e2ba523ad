/*
 * Plays the task screen from the home screen through its reward dialog to the wallet. Most tests
 * enter through AtGiftDialog, which collects the morning gift and stops with the dialog open,
 * before coins are paid. From there they close it, double the reward by video, run into missing
 * videos or restart. Collect brings a task's row into reach and taps its button. The last test
 * uses the separate test scene, which moves the tasks but leaves the wallet alone.
 */
using System.Numerics;
using Dravik.Game.Ads;
using Dravik.Game.Economy;
using Dravik.Game.Frame;
using Dravik.Game.Pipe;
using Dravik.Headless;

namespace Dravik.Tests.Economy;

// The clock starts at 09:00, when the morning's gift of 20 coins is waiting.
public class TaskScreenTests
{
    private static int Coins => InstanceHolder.CoinManager.Coins;

    [Fact]
    public void Every_kind_is_earned_by_playing_and_doubled_after_midnight_and_a_restart()
    {
        // One level of the first pipe stage is left.
        using var game = TestGame.AtHome(tutorialsDone: true, new GameOptions().WithSaved(() =>
        {
            PlumberGameProgressManager.Instance.InitData();
            // Plays levels 0 to 13, so the one solved below completes the stage and earns
            // stage_pipe.
            for (var level = 0; level < 14; level++)
                PlumberGameProgressManager.Instance.DidPlay(0, level);
        }));
        // Three different puzzles serve several tasks at once: three levels, three games, two
        // hints and one pipe stage.
        foreach (var (puzzle, hints) in new[] { ("plumberButton", 0), ("connectButton", 2), ("numPuzzleGameButton", 0) })
        {
            game.TapWhenReady(puzzle);
            for (var hint = 0; hint < hints; hint++)
            {
                game.Wait(3);
                game.TapWhenReady("hintButton");
            }
            game.Solve();
            game.Restart();
            game.WaitForHome();
        }
        // The rewards earned above must outlast midnight and a restart; the login gift is the new
        // day's own.
        game.ShiftClock(TimeSpan.FromHours(24));
        game.Restart();
        game.WaitForHome();
        game.TapWhenReady("closebtn");
        game.TapWhenReady("taskButton");

        // The list holds daily_games twice because its second tier is waiting as soon as the first
        // is collected. daily_videos comes last because the videos watched in this loop are what
        // completes it.
        var total = 0;
        (string, int)[] rewards =
        [
            ("login", 20), ("daily_levels", 20), ("daily_games", 20), ("daily_games", 40), ("daily_hints", 10),
            ("stage_pipe", 100), ("daily_videos", 30),
        ];
        foreach (var (task, reward) in rewards)
        {
            Collect(game, task);
            Assert.Equal($"+{reward}", game.Text("coinCount"));
            game.TapWhenReady("doubleButton");
            game.WatchVideo();
            game.Wait(2);
            // Adds to the total while building the text: 40, 80, 120, 200, 220, 420 and at last
            // 480.
            Assert.Equal($"{total += 2 * reward}", game.Text("coinValue"));
        }
        // Yesterday's levels were paid but do not carry over, so the task is back at its first
        // tier.
        Assert.Equal(("Clear 3 new levels", "0/3"), (game.Text("daily_levels/caption"), game.Text("daily_levels/count")));
        Assert.Equal("4/4", game.Text("daily_videos/count"));
    }

    [Fact]
    public void Closing_the_dialog_pays_the_plain_reward_once_and_puts_out_the_dot()
    {
        using var game = TestGame.AtHome(tutorialsDone: true);
        Assert.True(game.Shows("taskDot"));
        game.Tap("taskButton");
        // Taps the row itself and not its button, which must open nothing.
        game.Tap("daily_levels");
        Assert.Equal(DravikTaskView.ViewName, game.TopView);

        Collect(game, "login");
        // The position is kept because the button is gone after the first tap. The extra taps then
        // land on whatever lies there, and must neither pay again nor leave the task screen.
        var close = game.Find("closeButton").WorldRect.Centre;
        game.TapAt(close, times: 2);
        game.TapAt(close);
        game.Wait(2);
        Assert.Equal((DravikTaskView.ViewName, "20"), (game.TopView, game.Text("coinValue")));
        var countDown = game.Text("login/time");
        game.Wait(1);
        Assert.NotEqual(countDown, game.Text("login/time"));

        game.Tap("backButton");
        Assert.False(game.Shows("taskDot"));
        // At 12:00 another gift is due, so the dot returns without any play.
        game.ShiftClock(TimeSpan.FromHours(3));
        game.Wait(1);
        Assert.True(game.Shows("taskDot"));
    }

    [Fact]
    public void A_double_click_on_a_video_that_pays_at_once_doubles_once()
    {
        using var game = AtGiftDialog(new GameOptions { DebugBuild = true });
        game.TapAt(game.Find("doubleButton").WorldRect.Centre, times: 2);
        game.Wait(2);
        // A second video would show as 2/2 and more coins; one video turns 20 into 40.
        Assert.Equal((DravikTaskView.ViewName, 40, "1/2"), (game.TopView, Coins, game.Text("daily_videos/count")));
    }

    [Theory]
    [InlineData(true, false, 20)]
    [InlineData(false, false, 20)]
    [InlineData(false, true, 40)]
    public void Leaving_with_the_dialog_open_pays_what_was_earned_once(bool orderly, bool afterVideo, int paid)
    {
        using var game = AtGiftDialog();
        if (afterVideo)
        {
            game.Tap("doubleButton");
            game.WatchVideo();
        }
        // Even a watched video has not reached the wallet while the dialog is open. What was
        // earned must therefore be on record, to be paid when the game quits or starts again: 20,
        // or 40 after the video.
        Assert.Equal(0, Coins);
        if (orderly)
            game.QuitAndRestart();
        else
            game.Restart();
        Assert.Equal(paid, Coins);

        // A second start must find nothing left to pay.
        game.Restart();
        game.WaitForHome();
        Assert.Equal((paid, false), (Coins, game.Shows("taskDot")));
    }

    [Fact]
    public void With_no_video_a_wait_ends_in_a_toast_and_the_reward_is_still_there()
    {
        using var game = AtGiftDialog(new GameOptions().WithFailingAds(AdFaults.RewardedLoad));
        game.Tap("doubleButton");
        // WaitFor returns the seconds it took: the dialog's button comes back once the wait of
        // three seconds for a video is over.
        Assert.Equal(3, game.WaitFor("closeButton"), tolerance: 0.05);
        game.Wait(1);
        Assert.True(game.Shows("toast"));
        // The toast is up one second after the wait and gone at 2.6 seconds.
        game.Wait(1.6);
        Assert.False(game.Shows("toast"));

        game.Tap("closeButton");
        game.Wait(0.5);
        Assert.Equal(20, Coins);
    }

    [Fact]
    public void A_video_that_arrives_during_the_wait_is_shown()
    {
        using var game = AtGiftDialog(new GameOptions().WithFailingAds(AdFaults.RewardedLoad));
        // Loading failed at the start, so no video is ready when the button is tapped. The handler
        // is called by hand 1.2 seconds into the wait, before it runs out.
        game.Ads.Faults = AdFaults.None;
        game.Tap("doubleButton");
        game.Wait(1.2);
        game.Find<DravikWatchVideoProcessControl>()!.VideoStatusDidUpdateHandler("any", isReady: true);
        game.WatchVideo();
        game.WaitFor("backButton");
        Assert.Equal(40, Coins);
    }

    [Fact]
    public void The_waiting_view_goes_with_its_owner()
    {
        using var game = AtGiftDialog(new GameOptions().WithFailingAds(AdFaults.RewardedLoad));
        game.Tap("doubleButton");
        WindowManagerV2.CloseView();
        game.Step();
        // A waiting view left behind would still cover the screen and catch this tap.
        Assert.True(game.CanTap(game.Find("backButton")));
    }

    [Fact]
    public void The_test_scene_drives_the_tasks_without_paying()
    {
        using var game = TestGame.Boot(new GameOptions { Scene = TaskTestView.SceneName });
        game.Tap("PlayPavoni");
        Assert.Equal("uncomplete 1/3", game.Text("daily_levels/state"));
        game.Tap("daily_levels/complete");
        game.Tap("CollectAll");
        // Completing the task lifts it from 1 to 3, and collecting opens the next tier at 6.
        Assert.Equal(("uncomplete 3/6", 0), (game.Text("daily_levels/state"), Coins));
    }

    private static TestGame AtGiftDialog(GameOptions? options = null)
    {
        var game = TestGame.AtHome(tutorialsDone: true, options);
        game.Tap("taskButton");
        Collect(game, "login");
        return game;
    }

    /// <summary>
    /// Scrolls by an amount taken from the row's own height on the screen, so it works for any task
    /// in the list. The waits let the list come to rest before the tap and the dialog open after
    /// it.
    /// </summary>
    private static void Collect(TestGame game, string task)
    {
        game.Step();
        game.Scroll(Vector2.Zero, game.Find(task).WorldPosition.Y / 70);
        game.Wait(1);
        game.Tap(task + "/getButton");
        game.Wait(0.5);
    }
}
