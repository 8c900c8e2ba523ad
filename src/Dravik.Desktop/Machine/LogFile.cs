using System.Text;

namespace Dravik.Desktop;

/// <summary>Faults and exceptions, in the save folder and on the console. A place that cannot take a line drops it.</summary>
internal sealed class LogFile(string path, TextWriter console)
{
    public const string FileName = "log.txt";

    private const int MostBytes = 1 << 20;

    private readonly Lock writing = new();
    private readonly HashSet<int> written = [];

    public LogFile(string path)
        : this(path, Console.Error)
    {
    }

    /// <summary>
    /// Says why the start is refused on the console, and in the save folder's log where there is one: a launcher shows no
    /// console. Nothing here throws.
    /// </summary>
    public static void Refusal(string line, string? saveFolder, TextWriter console)
    {
        ConsoleLine.Write(console, "Dravik: " + line);
        if (saveFolder == null)
            return;
        try
        {
            // Only into a folder that is there: a refused start makes none.
            var folder = Path.GetFullPath(saveFolder);
            if (Directory.Exists(folder))
                new LogFile(Path.Combine(folder, FileName), TextWriter.Null).Write(line);
        }
        catch (Exception error) when (SaveFolder.IsFailure(error) || error is ArgumentException or NotSupportedException)
        {
            // A name that no folder can have: the console has the line.
        }
    }

    public void Write(string entry)
    {
        lock (writing)
        {
            // What fails in one frame tends to fail in every frame, and once is enough to read.
            if (!written.Add(entry.GetHashCode()))
                return;
            ConsoleLine.Write(console, entry);
            // Opening a FIFO would wait for a reader; the start refuses one, and this keeps a later one from hanging.
            if (FileKinds.Of(path) is not (FileKind.None or FileKind.Plain))
                return;
            try
            {
                // What grows is a link's target, which is set aside; the link stays, as a linked save does.
                var target = new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true);
                var log = target ?? new FileInfo(path);
                if (log is FileInfo { Exists: true, Length: > MostBytes })
                    SetAside(log.FullName, linked: target != null);
            }
            catch (Exception error) when (SaveFolder.IsFailure(error))
            {
                // The log goes on growing; a line lost would be worse.
            }
            try
            {
                using var file = new FileStream(path, SaveFolder.PrivateFile(FileMode.Append));
                file.Write(Encoding.UTF8.GetBytes($"{TimeProvider.System.GetUtcNow():u} {entry}\n"));
            }
            catch (Exception error) when (SaveFolder.IsFailure(error))
            {
                // The console has it, and a full disk must not stop the game.
            }
        }
    }

    // A link is left leading to a new, empty target: one that led nowhere would refuse the next start. Where no new
    // target can be made, as on a full disk, the old one comes back and goes on growing.
    private static void SetAside(string log, bool linked)
    {
        File.Move(log, log + ".old", overwrite: true);
        if (!linked)
            return;
        try
        {
            new FileStream(log, SaveFolder.PrivateFile(FileMode.CreateNew)).Dispose();
        }
        catch (Exception error) when (SaveFolder.IsFailure(error))
        {
            File.Move(log + ".old", log);
        }
    }
}
