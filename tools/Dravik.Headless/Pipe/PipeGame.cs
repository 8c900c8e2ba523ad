using Dravik.Game.Pipe;

namespace Dravik.Headless.Pipe;

/// <summary>A short cut to one pipe level, past the loading view, home and the tutorial.</summary>
public static class PipeGame
{
    /// <param name="number">The level's number as the player sees it, from 1.</param>
    public static TestGame AtLevel(int number, GameOptions? options = null)
    {
        var (stage, level) = PlumberGamelevel.All.ElementAt(number - 1);
        var game = TestGame.Empty(options);
        PlumberGameProgressManager.Instance.InitData();
        PlumberGameProgressManager.Instance.DidClickGameItem(0, stage, level);
        game.Step();
        return game;
    }
}
