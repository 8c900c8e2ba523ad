/*
 * Pictures the fill module's pages and popups in four separate games, so what one part changes on
 * screen doesn't reach the next. Much of it is reached by setting views and cells directly instead
 * of playing up to them. The waits are tuned to the animations: a short one catches a movement
 * midway, a longer one lets it finish.
 */
using System.Numerics;
using Dravik.Engine;
using Dravik.Game.Ads;
using Dravik.Game.Fill;
using Dravik.Game.Frame;
using Dravik.Headless.Fill;
using Dravik.Tools.Shots;

namespace Dravik.Tools.Fill;

internal sealed class FillModuleTour : IShotTour
{
    public void Run(Camera camera)
    {
        Home(camera);
        Alone(camera);
        Rewards(camera);
        Results(camera);
    }

    private static void Home(Camera camera)
    {
        using var game = FillModule.Boot(camera.Options);
        camera.Take(game);

        foreach (var (number, status) in new[] { (13, QXCellStatus.Playing), (14, QXCellStatus.WillPlay) })
        {
            // Sets what the cell shows without playing the levels before it.
            var slot = new QXStageModel { StageIndex = number, Status = status, StageRevenue = 20 };
            FillModule.Cell(game, number).Require<QXLevelCell>().UpdateCellModel(slot);
        }
        game.Step(3);
        camera.Take(game, "QXHomeView_cell_states");

        game.Find<QXLevelPage>()!.ScrollToPosition(7, 30, animation: true);
        game.Wait(1);
        camera.Take(game, "QXHomeView_scrolled");
        // The picture is taken between the move and the release, while the page is held partway;
        // releasing first would let it settle.
        game.Press(new Vector2(-100, 0));
        game.MoveTo(new Vector2(60, 0));
        camera.Take(game, "QXHomeView_paging");
        game.Release(new Vector2(60, 0));
        game.Wait(1);

        var home = game.Find<QXHomeDataConnect>()!;
        // Turned on by hand, so no network failure is needed; the tap on retryButton follows
        // before the next popup opens.
        home.networkErrorAlert.Active = true;
        game.Step();
        camera.Take(game, nameof(QXNetworkUnavaible));
        game.Tap("retryButton");

        WindowManagerV2.ShowDialog<QXLockView>(QXViewConst.GameLock).ConfigLockModel(new QXLockModel(6));
        game.Step();
        camera.Take(game);
    }

    private static void Alone(Camera camera)
    {
        // Booted alone, without the host game, and with rewarded ads that fail to load, so the
        // store's free button leads to the no-video picture.
        using var game = FillModule.BootAlone(camera.Options.WithFailingAds(AdFaults.RewardedLoad));
        camera.Take(game, "QXHomeView_no_host");
        FillModule.Open(game, QXViewConst.Store);
        game.Tap("freeButton");
        game.Wait(1);
        camera.Take(game, "QXStoreView_no_video");
    }

    private static void Rewards(Camera camera)
    {
        // The flag is set through the options, so that it belongs to this game's setup.
        using var game = FillModule.Boot(camera.Options.With(_ => QXLaunch.hasHomePage = true));
        camera.Take(game);
        FillModule.Open(game, QXViewConst.SingleHome);
        camera.Take(game);
        TakeEach(camera, game, QXViewConst.HintAlertView, QXViewConst.FreeCoinVideo);
        // TakeEach has closed its popups, so this tap goes to the page beneath them.
        game.Tap("storeButton");
        game.Wait(1);
        camera.Take(game);
        game.Tap("freeButton");
        game.WatchVideo();
        game.Wait(1.5);
        camera.Take(game);
    }

    private static void Results(Camera camera)
    {
        using var game = FillModule.Boot(camera.Options);
        // The amount is set right after the dialog is shown and before time moves on, so the
        // animation pictured has its coins.
        WindowManagerV2.ShowDialog<QXGetCoinsAnimation>(QXViewConst.GetCoinsAnimation).addCoins = 50;
        game.Wait(0.65);
        camera.Take(game);
        game.Wait(2);

        // A level is entered first, as the popups that follow are about a level or chapter just
        // passed.
        FillModule.Enter(game, 2, 11);
        TakeEach(
            camera, game, QXViewConst.LevelPassNoAd, QXViewConst.LevelPassNoAdWithNextAndHome, QXViewConst.GamePassedNoAdView,
            QXViewConst.LevelPassedWithAds, QXViewConst.ChapterPassedWithAds);

        // Called directly to bring up the reward; from there the tour goes on by taps through the
        // video and the claim, back to the game view.
        QXGameConroller.Instance.RewardDidOpen();
        game.TapWhenReady("PlayVideoButton");
        game.WatchVideo();
        camera.Take(game);
        game.Tap("claimButton");
        game.WaitForView(QXViewConst.GameView);

        var window = game.Find<QXRunView>()!;
        // Hidden to make room for the level navigation, which is built and added by hand to the
        // same window.
        window.levelBg.Active = false;
        window.Node.Add(QXRunNavigationLevels.Build().Top(88));
        game.Step();
        camera.Take(game, nameof(QXRunNavigationLevels));
    }

    /// <summary>
    /// Closes each view after its picture, so that the next one opens over the same page and not on
    /// top of the last.
    /// </summary>
    private static void TakeEach(Camera camera, TestGame game, params string[] viewNames)
    {
        foreach (var viewName in viewNames)
        {
            FillModule.Open(game, viewName);
            camera.Take(game);
            WindowManagerV2.CloseView();
        }
    }
}
