/*
 * Checks that broken consoles and a full disk neither stop the game nor cost it its log and saves.
 * Console makes the broken writer, Start builds a run on a temporary folder with a fake clock, and
 * Step moves that clock by one frame, runs the frame and waits for the saves. Results are read
 * back from the folder; in the log the message begins after 21 characters of each line. The last
 * two tests use LogFile alone, with a log large enough to be set aside.
 */
using System.IO.Pipes;
using System.Text;
using Dravik.Desktop;
using Dravik.Engine;
using Dravik.Game;
using Dravik.Headless;
using Microsoft.Extensions.Time.Testing;

namespace Dravik.Tests.Desktop;

/// <summary>A console that cannot be written, as one on a full disk or a closed one, must not stop the game.</summary>
public sealed class FaultLineTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees the files of another.
    /// </summary>
    private readonly TempSaveFolder folder = new();
    private readonly NetworkWatch network = new();

    public static TheoryData<string> Consoles => ["full", "closed", "a pipe with no reader"];

    public void Dispose()
    {
        network.Dispose();
        folder.Dispose();
    }

    [Theory]
    [MemberData(nameof(Consoles))]
    public void A_refused_start_ends_with_its_one_line_in_the_log(string console)
    {
        // A folder under the journal's name cannot be read as a file, which makes the start
        // refuse.
        Directory.CreateDirectory(folder.PathOf(SavedFiles.JournalName));

        var refused = Assert.Throws<UnreadableSaveException>(() => Start(Console(console)));
        Assert.Equal([refused.Message], File.ReadAllLines(folder.PathOf(LogFile.FileName)).Select(line => line[21..]));
        Assert.Contains(SavedFiles.JournalName + " cannot be read", refused.Message);
    }

    // Started from a launcher, nobody sees the console.
    [Theory]
    [MemberData(nameof(Consoles))]
    public void A_second_copy_is_refused_with_its_line_in_the_log(string console)
    {
        using var first = SaveFolderClaim.Take(folder.Location);
        var refused = Assert.Throws<LaunchException>(() => SaveFolderClaim.Take(folder.Location));

        LogFile.Refusal(refused.Message, refused.SaveFolder, Console(console));
        Assert.Equal([refused.Message], File.ReadAllLines(folder.PathOf(LogFile.FileName)).Select(line => line[21..]));
        Assert.Contains("already running", refused.Message);
    }

    [Theory]
    [MemberData(nameof(Consoles))]
    public void Play_goes_on_through_a_full_disk_and_saves_once_there_is_room(string console)
    {
        var run = Start(Console(console));
        // Filled only after the start, so that the saving fails and not the start.
        folder.DiskIsFull = true;
        PlayerPrefs.SetInt("coins", 7);
        PlayerPrefs.Save();
        for (var frame = 0; frame < 10 * Time.FramesPerSecond; frame++)
            Step(run);
        Assert.Null(folder.Read(PlayerPrefs.FileName));
        Assert.Contains(TempSaveFolder.NoSpace, File.ReadAllText(folder.PathOf(LogFile.FileName)));

        // Save is not called again: the game has to repeat the failed save by itself within three
        // seconds of frames.
        folder.DiskIsFull = false;
        for (var frame = 0; frame < 3 * Time.FramesPerSecond; frame++)
            Step(run);
        Assert.Contains("\"coins\",\"int\",\"7\"", Encoding.UTF8.GetString(folder.Read(PlayerPrefs.FileName)!));
        run.Dispose();
    }

    [Fact]
    public void A_log_that_cannot_be_set_aside_still_takes_each_line()
    {
        var path = folder.PathOf(LogFile.FileName);
        File.WriteAllText(path, new string('x', 1 << 20) + "\n");
        // A folder already has the name that the old log would be moved to, so the move fails and
        // the long line stays. That is why the check skips the first line.
        Directory.CreateDirectory(path + ".old");

        var log = new LogFile(path, new FullConsole());
        log.Write("first");
        log.Write("second");
        Assert.Equal(["first", "second"], File.ReadAllLines(path)[1..].Select(line => line[21..]));
    }

    // The link stays, as a linked save does, and its target is set aside.
    [Fact]
    public void A_log_that_is_a_link_is_set_aside_by_its_targets_length()
    {
        var target = Path.Combine(Directory.CreateDirectory(folder.PathOf("elsewhere")).FullName, "log");
        File.WriteAllText(target, new string('x', 1 << 20) + "\n");
        File.CreateSymbolicLink(folder.PathOf(LogFile.FileName), target);

        new LogFile(folder.PathOf(LogFile.FileName), new FullConsole()).Write("first");
        Assert.Equal(target, new FileInfo(folder.PathOf(LogFile.FileName)).LinkTarget);
        Assert.Equal(["first"], File.ReadAllLines(target).Select(line => line[21..]));
        // The old log has all 1,048,577 bytes. The length of the link itself would be far too
        // small to have it set aside.
        Assert.Equal((1 << 20) + 1, new FileInfo(target + ".old").Length);
    }

    private static TextWriter Console(string how) => how switch
    {
        "full" => new FullConsole(),
        "closed" => ClosedConsole(),
        _ => PipeWithNoReader(),
    };

    /// <summary>
    /// Writing to a disposed writer throws ObjectDisposedException, which is no IOException, so
    /// handling that one alone would not do.
    /// </summary>
    private static StreamWriter ClosedConsole()
    {
        var closed = new StreamWriter(new MemoryStream());
        closed.Dispose();
        return closed;
    }

    // As a console whose terminal or reader has gone: each write fails with a broken pipe.
    private static StreamWriter PipeWithNoReader()
    {
        var pipe = new AnonymousPipeServerStream(PipeDirection.Out);
        // Closes the only reading end, so that writes to the pipe fail.
        pipe.DisposeLocalCopyOfClientHandle();
        // Without AutoFlush, short lines would stay in the buffer and the broken pipe would not
        // show.
        return new StreamWriter(pipe) { AutoFlush = true };
    }

    // As the main loop steps it, so that a failure that escapes the frame is reported through the log too.
    private static void Step(Run run)
    {
        ((FakeTimeProvider)run.Clock).Advance(TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond));
        run.Guard(static run => run.Step(), run);
        // Otherwise a check could read the folder while a save is still being written.
        run.Saves.Wait();
    }

    /// <summary>
    /// Step casts the run's clock back to FakeTimeProvider, so a run that it steps must be made
    /// with one.
    /// </summary>
    private Run Start(TextWriter console) =>
        DravikApp.CreateRun(new DesktopPlatform(folder, Task.FromResult(network), console), new FakeTimeProvider(), seed: 1);

    private sealed class FullConsole : TextWriter
    {
        public override Encoding Encoding => Encoding.UTF8;

        /// <summary>
        /// The other overloads of TextWriter pass their text on to this one, so a single override
        /// makes them fail too.
        /// </summary>
        public override void Write(char value) => throw new IOException("No space left on device");
    }
}
