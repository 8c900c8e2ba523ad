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

    void Delete(string name);
}

public sealed class SaveFolder(string location) : ISaveFolder
{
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

    public byte[]? Read(string name) => IsPlain(name) ? File.ReadAllBytes(Target(name)) : null;

    public long? Length(string name) => IsPlain(name) ? new FileInfo(Target(name)).Length : null;

    public void Write(string name, byte[] bytes)
    {
        // Beside the target, so that the rename stays on its disk.
        var path = Target(name);
        var draft = path + ".new";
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

    public void Delete(string name)
    {
        File.Delete(PathOf(name));
        FolderSync.Flush(Location);
    }

    private string PathOf(string name) => Path.Combine(Location, name);

    /// <summary>Where the file's links end, or the file itself.</summary>
    private string Target(string name)
    {
        var path = PathOf(name);
        return new FileInfo(path).LinkTarget == null ? path : File.ResolveLinkTarget(path, returnFinalTarget: true)!.FullName;
    }

    // Told before anything opens it: a FIFO would wait for a writer, and a device would never end.
    private bool IsPlain(string name)
    {
        var path = PathOf(name);
        if (!Path.Exists(path))
            return false;
        return FileKind.NotPlain(path) is not { } kind ? true : throw OddFileException.NotPlain(kind);
    }
}
