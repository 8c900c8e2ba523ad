using System.Collections.Concurrent;
using System.Text;
using Dravik.Engine;

namespace Dravik.Headless;

/// <summary>A real save folder that is removed afterwards, on a disk that can be made to fail.</summary>
public sealed class TempSaveFolder : ISaveFolder, IDisposable
{
    public const string NoSpace = "No space left on device";

    // As the system tells it.
    private static readonly int NoSpaceError = OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : 28;

    public const string HeldOpen = "The file is being used by another process";

    private readonly SaveFolder folder = new(Directory.CreateTempSubdirectory("dravik-").FullName);
    private int writes;

    public string Location => folder.Location;

    public bool DiskIsFull { get; set; }

    /// <summary>
    /// Picks the files that another program holds open, as a scanner or backup tool does: reading one that exists fails.
    /// </summary>
    public Func<string, bool>? RefuseRead { get; set; }

    /// <summary>
    /// Gives, for a file whose reading fails for good, how it fails: as with no right to read it, which the system's rights
    /// cannot show to root, or with a disk error.
    /// </summary>
    public Func<string, Exception?>? FailRead { get; set; }

    public int Writes => writes;

    /// <summary>Where each call, by name, and the thread that made it are noted, if anywhere.</summary>
    public ConcurrentQueue<(string Call, int Thread)>? Calls { get; set; }

    /// <summary>Where changes are noted, if anywhere.</summary>
    public FolderHistory? History { get; private set; }

    /// <summary>The frame that changes are noted with.</summary>
    public int Frame { get; internal set; }

    public string PathOf(string name) => Path.Combine(Location, name);

    public byte[]? Read(string name)
    {
        Note(nameof(Read));
        if (RefuseRead?.Invoke(name) == true && Path.Exists(PathOf(name)))
            throw new IOException(HeldOpen, unchecked((int)0x80070020));
        if (FailRead?.Invoke(name) is { } failure && Path.Exists(PathOf(name)))
            throw failure;
        return folder.Read(name);
    }

    public long? Length(string name)
    {
        Note(nameof(Length));
        return folder.Length(name);
    }

    public void Write(string name, byte[] bytes)
    {
        Note(nameof(Write));
        if (DiskIsFull)
            throw new IOException(NoSpace, NoSpaceError);
        folder.Write(name, bytes);
        Interlocked.Increment(ref writes);
        History?.Add(Frame, name, bytes);
    }

    public string WriteAside(string name, byte[] bytes)
    {
        Note(nameof(WriteAside));
        if (DiskIsFull)
            throw new IOException(NoSpace, NoSpaceError);
        var written = folder.WriteAside(name, bytes);
        Interlocked.Increment(ref writes);
        History?.Add(Frame, written, bytes);
        return written;
    }

    // A rename takes no room, so a full disk allows it.
    public string SetAside(string name, string newName)
    {
        var named = folder.SetAside(name, newName);
        History?.Add(Frame, name, null);
        History?.Add(Frame, named, Content(PathOf(named)));
        return named;
    }

    public void Delete(string name)
    {
        Note(nameof(Delete));
        var existed = File.Exists(PathOf(name));
        folder.Delete(name);
        if (existed)
            History?.Add(Frame, name, null);
    }

    private void Note(string call) => Calls?.Enqueue((call, Environment.CurrentManagedThreadId));

    /// <summary>
    /// Starts noting changes, from the files as they are now; with <paramref name="lastFrameOnly"/>, only those of the last
    /// frame that made any.
    /// </summary>
    public FolderHistory Record(bool lastFrameOnly = false) => History = new FolderHistory(Files(), Frame, lastFrameOnly);

    public void StopRecording() => History = null;

    /// <summary>
    /// The saved files, without the drafts that a kill can leave. One that is not a plain file, too long to read, or that
    /// the system cannot open, is told by what it is.
    /// </summary>
    public Dictionary<string, byte[]> Files() =>
        Directory.GetFiles(Location)
            .Where(path => !path.EndsWith(".new", StringComparison.Ordinal))
            .ToDictionary(path => Path.GetFileName(path), Content);

    private static byte[] Content(string path) => FileKinds.Of(path) is not FileKind.Plain and var kind
        ? Encoding.UTF8.GetBytes($"<{kind}>")
        : new FileInfo(path).Length is > SavedFiles.MostBytes and var length
            ? Encoding.UTF8.GetBytes($"<{length} bytes>")
            : Readable(path);

    private static byte[] Readable(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception error) when (SaveFolder.IsFailure(error))
        {
            return Encoding.UTF8.GetBytes($"<{error.Message}>");
        }
    }

    /// <summary>Makes the folder hold these files and nothing else.</summary>
    public void Restore(IReadOnlyDictionary<string, byte[]> files)
    {
        foreach (var path in Directory.GetFiles(Location))
            File.Delete(path);
        foreach (var (name, bytes) in files)
            File.WriteAllBytes(PathOf(name), bytes);
        History?.Reset(new Dictionary<string, byte[]>(files), Frame);
    }

    public void Dispose() => Directory.Delete(Location, recursive: true);
}
