namespace Dravik.Engine;

/// <summary>Where progress is kept. It fails only with what <see cref="SaveFolder.IsFailure"/> accepts.</summary>
public interface ISaveFolder
{
    string Location { get; }

    /// <summary>Null when there is no such file.</summary>
    /// <exception cref="OddFileException">It is not a plain file, nor a link to one.</exception>
    byte[]? Read(string name);

    /// <summary>Null when there is no such file; told without reading it, as another program's hold allows.</summary>
    /// <exception cref="OddFileException">It is not a plain file, nor a link to one.</exception>
    long? Length(string name);

    /// <summary>
    /// All or nothing: a failure, a kill or a power cut leaves the old file. A link stays, and its target is replaced.
    /// Called from a worker thread.
    /// </summary>
    void Write(string name, byte[] bytes);

    /// <summary>
    /// As <see cref="Write"/>, to a file of its own that is never a link: when the name is taken by anything but a plain
    /// file, a free one beside it is used. Gives the name written. Called from a worker thread.
    /// </summary>
    string WriteAside(string name, byte[] bytes);

    /// <summary>
    /// Renames the file as it is, a link as a link, to the new name, or to a free one beside it when anything has that name.
    /// Gives the name it now has. Called from a worker thread.
    /// </summary>
    string SetAside(string name, string newName);

    /// <summary>Removes the file; a link goes with the plain file at its end.</summary>
    void Delete(string name);
}

public sealed class SaveFolder(string location) : ISaveFolder
{
    // A sharing or a lock violation on Windows; on the others, the runtime's "would block" of a file that another holds.
    private static readonly int[] HeldErrors =
        [unchecked((int)0x80070020), unchecked((int)0x80070021), OperatingSystem.IsLinux() ? 11 : 35];

    // A full disk, or a full share of it, on Windows and on the others.
    private static readonly int[] FullErrors =
        [unchecked((int)0x80070070), unchecked((int)0x80070027), unchecked((int)0x8007050F), 28, OperatingSystem.IsLinux() ? 122 : 69];

    public string Location { get; } = Path.GetFullPath(location);

    /// <summary>Options for a file that only its owner may read.</summary>
    public static FileStreamOptions PrivateFile(FileMode mode, FileShare share = FileShare.Read)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = share };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return options;
    }

    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Whether another program holds the file open or locked, which a moment's wait may end.</summary>
    public static bool IsHeld(Exception error) => error is IOException && HeldErrors.Contains(error.HResult);

    /// <summary>Whether the disk has no room for what was written, which making room mends.</summary>
    public static bool IsFull(Exception error) => error is IOException && FullErrors.Contains(error.HResult);

    public byte[]? Read(string name) => IsPlain(name) ? File.ReadAllBytes(Target(name)) : null;

    public long? Length(string name) => IsPlain(name) ? new FileInfo(Target(name)).Length : null;

    public void Write(string name, byte[] bytes) => WriteAt(Target(name), bytes);

    public string WriteAside(string name, byte[] bytes)
    {
        var path = FreeName(PathOf(name), other => $"{PathOf(name)}.{other}");
        WriteAt(path, bytes);
        return Path.GetFileName(path);
    }

    public string SetAside(string name, string newName)
    {
        // Nothing is written over: a file at the new name may be another that was set aside.
        var path = PathOf(newName);
        for (var count = 1; FileKinds.Of(path) != FileKind.None; count++)
            path = $"{PathOf(newName)}.{count}";
        File.Move(PathOf(name), path);
        FolderSync.Flush(Location);
        return Path.GetFileName(path);
    }

    public void Delete(string name)
    {
        // A link's end goes too, first: a journal kept there would be finished again over newer saves once the link is
        // put back. Only a plain file is removed there; anything else is somebody's. Where nothing is, not even a link,
        // there is nothing to remove, nor a folder to sync.
        var path = PathOf(name);
        if (FileKinds.Of(path) == FileKind.None)
            return;
        if (new FileInfo(path).LinkTarget != null && Target(name) is var target && FileKinds.Of(target) == FileKind.Plain)
        {
            File.Delete(target);
            FolderSync.Flush(Path.GetDirectoryName(target)!);
        }
        File.Delete(path);
        FolderSync.Flush(Location);
    }

    // A plain file at the name is written over, as a draft that a kill left or a copy of the same bytes is; anything else,
    // as a folder or a link, is somebody's, and stays.
    private static string FreeName(string path, Func<int, string> other)
    {
        for (var count = 1; ; count++)
        {
            var kind = FileKinds.Of(path);
            if (kind == FileKind.None || (kind == FileKind.Plain && new FileInfo(path).LinkTarget == null))
                return path;
            path = other(count);
        }
    }

    private static void WriteAt(string path, byte[] bytes)
    {
        // Beside the target, so that the rename stays on its disk; ending in ".new", so that a kill's leftover is told.
        var draft = FreeName(path + ".new", other => $"{path}.{other}.new");
        File.Delete(draft);
        try
        {
            using (var file = new FileStream(draft, PrivateFile(FileMode.CreateNew)))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
            FolderSync.Flush(Path.GetDirectoryName(path)!);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    private string PathOf(string name) => Path.Combine(Location, name);

    /// <summary>Where the file's links end, or the file itself.</summary>
    private string Target(string name)
    {
        var path = PathOf(name);
        return new FileInfo(path).LinkTarget == null ? path : File.ResolveLinkTarget(path, returnFinalTarget: true)!.FullName;
    }

    // Told before anything opens it: a FIFO would wait for a writer, a device would never end, and a link that leads
    // nowhere would read as a file that is missing.
    private bool IsPlain(string name) => FileKinds.Of(PathOf(name)) switch
    {
        FileKind.None => false,
        FileKind.Plain => true,
        var kind => throw OddFileException.NotPlain(kind, PathOf(name)),
    };
}
