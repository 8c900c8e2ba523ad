using Dravik.Desktop;
using Dravik.Engine;
using Dravik.Game;
using Dravik.Headless;

namespace Dravik.Tests.Desktop;

/// <summary>The desktop's start on a save folder that holds it up.</summary>
public sealed class StartTests : IDisposable
{
    private readonly TempSaveFolder folder = new();
    private readonly NetworkWatch network = new();

    public void Dispose()
    {
        network.Dispose();
        folder.Dispose();
    }

    // The player who ends a start that waits for a file another program holds wants it ended now, not after the wait, and
    // no box about a refusal that the quit made moot.
    [Fact]
    public void A_quit_asked_for_while_the_start_waits_for_a_held_file_ends_it_at_once_and_changes_nothing()
    {
        File.WriteAllText(folder.PathOf(PlayerPrefs.FileName), "[\"coins\",\"int\",\"1\"]\n");
        folder.RefuseRead = name => name == PlayerPrefs.FileName;
        var before = folder.Files();
        using var quit = new CancellationTokenSource(TimeSpan.FromSeconds(1.2));

        Assert.Throws<OperationCanceledException>(() => DravikApp.CreateRun(
            new DesktopPlatform(folder, Task.FromResult(network), TextWriter.Null, quit.Token), TimeProvider.System, seed: 1));
        Assert.Equal(before, folder.Files());
    }
}
