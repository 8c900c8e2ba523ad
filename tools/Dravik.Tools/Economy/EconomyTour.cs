/*
 * Takes pictures of the shop and the task list in a game without the home screen, then of the task
 * test scene. The views are shown directly, so the tasks are initialised by hand first. The first
 * game is disposed before the second one boots.
 */
using Dravik.Game.Economy;
using Dravik.Game.Frame;
using Dravik.Tools.Shots;
using TaskEvent;

namespace Dravik.Tools.Economy;

internal sealed class EconomyTour : IShotTour
{
    public void Run(Camera camera)
    {
        using (var game = TestGame.Empty(camera.Options with { DebugBuild = true }))
        {
            TaskManager.Instance.InitTasks();
            PurchaseStoreView.ShowShopView("", false);
            game.Step();
            camera.Take(game);
            game.Tap("videoButton");
            game.Wait(0.7);
            camera.Take(game, CoinFlyAnimationUtils.ViewName);
            // With the tap above this makes five rewards, after which the shop is pictured as sold
            // out. Unlike in ShopTour, no call to WatchVideo follows a tap.
            for (var i = 0; i < 4; i++)
                game.TapWhenReady("videoButton");
            game.Wait(2);
            camera.Take(game, "ShopSoldOut");
            WindowManagerV2.ShowScreen<DravikTaskView>(DravikTaskView.ViewName);
            game.Step(2);
            camera.Take(game);
            game.Tap("login");
            game.Wait(1);
            camera.Take(game);
        }
        using var test = TestGame.Boot(camera.Options with { Scene = TaskTestView.SceneName });
        test.Tap("PlayDravik");
        camera.Take(test, nameof(TaskTestView));
    }
}
