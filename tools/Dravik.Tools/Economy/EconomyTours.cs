/*
 * Three tours that start at home and reach most of their pictures by tapping, as a player would:
 * the shop until its videos run out, the tasks, and a day of daily puzzles. Each picture depends
 * on the state left by the taps and waits before it, so steps can't be reordered freely. Where a
 * tour needs a second setup it boots another game, with other options.
 */
using System.Numerics;
using Dravik.Game.Ads;
using Dravik.Game.Economy;
using Dravik.Game.Frame;
using Dravik.Tools.Shots;
using TaskEvent;
using static Dravik.Game.Economy.UserCoinManager;

namespace Dravik.Tools.Economy;

internal sealed class ShopTour : IShotTour
{
    public void Run(Camera camera)
    {
        using var game = TestGame.AtHome(tutorialsDone: true, camera.Options);
        game.Tap(CoinIconView.TemplateName);
        camera.Take(game);
        Watch();
        // Less than a second, so that the coins are still in flight in the picture; the later wait
        // of two seconds lets them land.
        game.Wait(0.9);
        camera.Take(game, CoinFlyAnimationUtils.ViewName);
        // Asks the game whether another video is allowed, so the tour follows the game's own
        // limit. It ends only because each watched video counts towards that limit.
        while (InstanceHolder.CoinManager.CanWatchRewardVideo())
            Watch();
        game.Wait(2);
        camera.Take(game, PurchaseStoreView.ViewName + "-sold-out");

        void Watch()
        {
            game.TapWhenReady("videoButton");
            game.WatchVideo();
        }
    }
}

internal sealed class TaskTour : IShotTour
{
    public void Run(Camera camera)
    {
        // Rewarded ads fail to load in this game, which is what brings up the no-video picture
        // after doubleButton.
        using (var game = TestGame.AtHome(tutorialsDone: true, camera.Options.WithFailingAds(AdFaults.RewardedLoad)))
        {
            // Done before the task list is opened, so that the list is first shown with these
            // states.
            BringTasksIntoEveryState();
            game.Tap("taskButton");
            camera.Take(game);
            game.Tap("login");
            game.Wait(1);
            camera.Take(game);
            game.Tap("doubleButton");
            game.Wait(3.5);
            camera.Take(game, VideoDoubleRewardView.ViewName + "-no-video");
            game.Tap("closeButton");
            game.Wait(2);
            game.Scroll(Vector2.Zero, -10);
            game.Wait(1);
            camera.Take(game, DravikTaskView.ViewName + "-stages");
        }
        using var test = TestGame.Boot(camera.Options with { Scene = TaskTestView.SceneName });
        test.Tap("PlayDravik");
        camera.Take(test, nameof(TaskTestView));
    }

    private static void BringTasksIntoEveryState()
    {
        // Each step completes a task's current stage and collects its reward, so a task with 4
        // steps has been through the pair 4 times.
        foreach (var (task, steps) in new[] { ("daily_hints", 3), ("stage_pipe", 4), ("stage_number", 2) })
        {
            for (var step = 0; step < steps; step++)
            {
                TaskEventDispatcher.SetTaskComplete(task);
                TaskEventDispatcher.CollectReward(task);
            }
        }
        // No reward is collected after these, so the progress they make stays open for the
        // pictures.
        TaskEventDispatcher.DidPlayGame((int)GameTypeForCoin.Dravik);
        TaskEventDispatcher.DidPlayGame((int)GameTypeForCoin.Fill);
        TaskEventDispatcher.DidFinishGameStage((int)GameTypeForCoin.Fill);
    }
}

internal sealed class DailyTour : IShotTour
{
    public void Run(Camera camera)
    {
        using (var game = TestGame.AtHome(tutorialsDone: true, camera.Options))
        {
            TapAndTake(game, "dailypuzzleButton");
            game.Tap("dravikbtn");
            game.Solve();
            game.Wait(3.6);
            camera.Take(game);
            // Puzzle 1 is solved above, so this goes through the other two of the first game, and
            // the chest is pictured after the third.
            for (var puzzle = 2; puzzle <= 3; puzzle++)
            {
                game.TapWhenReady("nextGameBtn");
                game.Solve();
            }
            game.Wait(5.9);
            camera.Take(game, game.TopView + "-chest");
            game.Tap("openChestBtn");
            game.TapWhenReady("mCloseBtn");
            game.Wait(2);
            // The chest is closed by now, and this solves the puzzle that follows it; the next tap
            // then leads to the pipe game's picture.
            game.Solve();
            TapAndTake(game, "nextGameBtn", "PlumberGamingView-daily", wait: 3);
            TapAndTake(game, "backButton", DailyChallengesView.ViewName + "-progress");
        }
        // A second game with a config that limits when new games appear; its daily menu is
        // pictured in that state.
        var limited = camera.Options.WithConfig("""{"misc_config":{"new_game_appear_level_limited":5}}""");
        using var parkingOnly = TestGame.AtHome(tutorialsDone: true, limited);
        TapAndTake(parkingOnly, "dailypuzzleButton");
        parkingOnly.Tap("closebtn");
        parkingOnly.Wait(0.5);
        // Shown directly, without solving a puzzle first.
        WindowManagerV2.ShowDialog<DailyChallengeSolvedView>(DailyChallengeSolvedView.ViewName);
        parkingOnly.Wait(1);
        camera.Take(parkingOnly);

        void TapAndTake(TestGame game, string button, string? name = null, double wait = 1)
        {
            game.TapWhenReady(button);
            game.Wait(wait);
            camera.Take(game, name);
        }
    }
}
