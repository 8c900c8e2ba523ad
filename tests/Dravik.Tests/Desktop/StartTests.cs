using Dravik.Desktop;
using Dravik.Engine;
using Dravik.Game;
using Dravik.Game.Frame;
using Dravik.Headless;
using Microsoft.Extensions.Time.Testing;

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
        using var quit = new CancellationTokenSource();
        // A thread of its own, as a signal's, and not a timer of the pool, which tests that run beside may keep busy
        // past the wait.
        var signal = new Thread(() =>
        {
            Thread.Sleep(TimeSpan.FromSeconds(1.2));
            quit.Cancel();
        });
        signal.Start();

        Assert.Throws<OperationCanceledException>(() => DravikApp.CreateRun(
            new DesktopPlatform(folder, Task.FromResult(network), TextWriter.Null, quit.Token), TimeProvider.System, seed: 1));
        signal.Join();
        Assert.Equal(before, folder.Files());
    }

    // A full disk is for a while, and the same one in play stops nothing. The journal of a commit that a kill cut short is
    // the one whole copy of it until the commit is written.
    [Fact]
    public void A_full_disk_starts_the_game_with_one_line_and_a_left_journal_stays_until_its_commit_is_written()
    {
        LeaveACutCommit();
        folder.DiskIsFull = true;
        var before = Saved();

        using var claim = SaveFolderClaim.Take(folder.Location, _ => folder);
        var line = Assert.Single(File.ReadAllLines(folder.PathOf(LogFile.FileName)))[21..];
        Assert.Equal($"{folder.Location} has no room to save in ({TempSaveFolder.NoSpace}). The game plays on, and saves once there is room.", line);
        var clock = new FakeTimeProvider();
        var run = DravikApp.CreateRun(new DesktopPlatform(claim.Folder, Task.FromResult(network), TextWriter.Null), clock, seed: 1);
        Assert.Equal((2, 2), Coins());
        Play(run, clock, seconds: 10);
        Assert.Equal(before, Saved());

        folder.DiskIsFull = false;
        Play(run, clock, seconds: 3);
        run.Dispose();
        Assert.False(File.Exists(folder.PathOf(SavedFiles.JournalName)));
        using var reader = TestGame.Empty();
        reader.SaveFolder.Restore(Saved());
        reader.Restart();
        Assert.Equal((2, 2), Coins());
    }

    private static (int, int) Coins() => (PlayerPrefs.GetInt("coins"), AdvancedPlayerPrefs.GetValue("coins", 0));

    private static void Play(Run run, FakeTimeProvider clock, int seconds)
    {
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            clock.Advance(TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond));
            run.Step();
            run.Saves.Wait();
        }
    }

    // The stores hold one coin, and the journal the commit that makes it two.
    private void LeaveACutCommit()
    {
        using var game = TestGame.Empty();
        SaveCoins(1);
        game.Step();
        var history = game.SaveFolder.Record();
        SaveCoins(2);
        game.Step();
        folder.Restore(history.KillPoints().First(point => point.Files.ContainsKey(SavedFiles.JournalName)).Files);

        static void SaveCoins(int coins)
        {
            PlayerPrefs.SetInt("coins", coins);
            PlayerPrefs.Save();
            AdvancedPlayerPrefs.Save("coins", coins);
            AdvancedPlayerPrefs.Flush();
        }
    }

    // Everything but the log, which a full disk may or may not take, and the lock, which the claim holds.
    private Dictionary<string, byte[]> Saved() =>
        folder.Files().Where(file => file.Key is not (LogFile.FileName or "lock")).ToDictionary();
}
