using Dravik.Game.Fill;
using Dravik.Game.Frame;

namespace Dravik.Headless.Fill;

/// <summary>A short cut to one fill level, past the loading view, home and the tutorial.</summary>
public static class FillGame
{
    public static TestGame AtLevel(int stage, int level, GameOptions? options = null)
    {
        var game = TestGame.Empty((options ?? new GameOptions()).WithSaved(() => CommonDataManager.Instance.ShowGuide = false));
        QXStageProgessManager.Instance.InitData();
        QXStageProgessManager.Instance.DidClickGameItem(0, stage, level);
        game.Step();
        return game;
    }
}
