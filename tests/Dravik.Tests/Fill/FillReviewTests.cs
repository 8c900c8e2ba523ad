/*
 * Walks through the level review scene, where a verdict is saved for the level in view and moves
 * on to the next, and checks that verdicts survive a restart.
 */
using Dravik.Game.Fill;
using Dravik.Headless;

namespace Dravik.Tests.Fill;

public class FillReviewTests
{
    [Fact]
    public void Verdicts_are_saved_replaced_and_copied_and_the_jumps_stop_at_the_last_level()
    {
        using var game = TestGame.Boot(new GameOptions { Scene = QXDebugView.SceneName });
        Assert.True(game.Find<QXBoard>()!.gamepaly.IsFinish());
        game.Tap("like");
        game.Tap("like");

        game.Restart();
        Assert.Equal("Liked", game.Text("verdictLab"));
        // The restart returns to level 1, whose like becomes a dislike, while level 2 keeps its
        // like. From 112 a jump of 1000 stops at 350, and a verdict there stays put.
        var steps = new[] { ("dislike", "2"), ("next10", "12"), ("next100", "112"), ("next1000", "350"), ("like", "350") };
        foreach (var (button, level) in steps)
        {
            game.Tap(button);
            Assert.Equal(level, game.Text("levelLab"));
        }
        game.Tap("copy");

        Assert.Equal("""{"1":0,"2":1,"350":1}""", game.Platform.Clipboard);
    }
}
