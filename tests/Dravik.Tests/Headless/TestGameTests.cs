using Dravik.Engine;
using Dravik.Game.Frame;
using Dravik.Headless;

namespace Dravik.Tests.Headless;

public sealed class TestGameTests
{
    // Tools end a frame by throwing from it, as the monkey does when a level is won; what comes next must see its save whole.
    [Fact]
    public void A_frame_that_throws_has_its_save_on_disk_when_the_step_ends()
    {
        using var game = TestGame.Empty();
        PlayerPrefs.SetInt("coins", 1);
        PlayerPrefs.Save();
        AdvancedPlayerPrefs.Save("coins", 1);
        AdvancedPlayerPrefs.Flush();
        game.FrameRunner = () =>
        {
            game.Run.Step();
            throw new OperationCanceledException();
        };

        Assert.Throws<OperationCanceledException>(() => game.Step());
        Assert.Equal(3, game.SaveFolder.Writes);
        Assert.False(File.Exists(game.SaveFolder.PathOf(SavedFiles.JournalName)));
    }
}
