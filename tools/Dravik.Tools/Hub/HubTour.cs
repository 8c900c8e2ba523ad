using Dravik.Game.Hub;
using Dravik.Tools.Shots;

namespace Dravik.Tools.Hub;

internal sealed class HubTour : IShotTour
{
    public void Run(Camera camera)
    {
        using var game = TestGame.Boot(camera.Options);
        game.Wait(4.6);
        camera.Take(game);
        game.WaitForHome();
        game.Wait(1.33);
        camera.Take(game, "DravikHomeView_first_run");
        game.Tap("settingButton");
        game.Tap("soundSwitch");
        game.Wait(0.5);
        camera.Take(game);
        DravikLoadingAlert.ShowLoading();
        game.Wait(0.2);
        camera.Take(game, DravikLoadingAlert.ViewName);
    }
}
