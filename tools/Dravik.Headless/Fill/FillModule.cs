using Dravik.Engine;
using Dravik.Game.Fill;
using Dravik.Game.Frame;

namespace Dravik.Headless.Fill;

/// <summary>The way into and through the fill puzzle's standalone module.</summary>
public static class FillModule
{
    /// <summary>The module's home, for a player who knows the rules and whose host reports so many coins.</summary>
    public static TestGame Boot(GameOptions? options = null, int coins = 1250)
    {
        var game = BootAlone((options ?? new GameOptions()).WithHost());
        ReportCoins(game, coins);
        game.Step();
        return game;
    }

    /// <summary>The same without a host, as on the desktop.</summary>
    public static TestGame BootAlone(GameOptions options)
    {
        var game = TestGame.Boot(
            (options with { Scene = ModuleScene.Name }).WithSaved(() => CommonDataManager.Instance.ShowGuide = false));
        game.Wait(1);
        return game;
    }

    public static void ReportCoins(TestGame game, int coins) =>
        game.Host.Deliver("set_user", $$"""{"user_id":"player","coins":{{coins}}}""");

    /// <summary>The cell of that number on the page in view.</summary>
    public static Node Cell(TestGame game, int number) =>
        game.FindAll(QXViewConst.LevelCell).Single(cell => cell.Require<QXLevelCell>().StageModel?.StageIndex == number);

    /// <summary>Opens a view over whatever is on screen, and lets it appear.</summary>
    public static void Open(TestGame game, string viewName, double seconds = 2)
    {
        WindowManagerV2.ShowDialog<Component>(viewName);
        game.Wait(seconds);
    }

    /// <summary>Opens the play window on any puzzle, without paging to its cell.</summary>
    public static void Enter(TestGame game, int level, int stage)
    {
        QXGameConroller.Instance.EnterGame(QXGameLevelDataManager.Instance.GetStageModel(level, stage));
        game.Wait(1.5);
    }
}
