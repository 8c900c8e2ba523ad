/*
 * Measures the shop, the task list, the coin flight and the daily menu in one game that starts at
 * home. The steps form one path through the screens, so each button must be on the screen that the
 * step before leaves open.
 */
using System.Numerics;
using Dravik.Game.Economy;
using Dravik.Tools.Bench;

namespace Dravik.Tools.Economy;

internal sealed class EconomyBench : IBenchmark
{
    public void Run(Meter meter)
    {
        using var game = TestGame.AtHome(tutorialsDone: true, meter.Options);
        Open("shop", CoinIconView.TemplateName);
        game.Tap("backButton");
        Open("tasks", "taskButton");
        meter.Play("tasks.scroll", game, () => game.Drag(new Vector2(0, -200), new Vector2(0, 100), frames: 40));
        game.Scroll(Vector2.Zero, 10);
        game.Wait(1);
        Open("double_reward", "login");
        meter.Play("coin_flight", game, () => TapAndWatch("closeButton"));
        game.Tap("backButton");
        Open("daily_menu", "dailypuzzleButton");

        // Measures the opening first and then the settled screen, which is why the button's two
        // seconds of waiting come before Screen.
        void Open(string name, string button)
        {
            meter.Play(name + ".open", game, () => TapAndWatch(button));
            meter.Screen(name, game);
        }

        void TapAndWatch(string button)
        {
            game.Tap(button);
            game.Wait(2);
        }
    }
}
