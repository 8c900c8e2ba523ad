namespace Dravik.Engine;

/// <summary>Where progress is kept. It fails only with what <see cref="SaveFolder.IsFailure"/> accepts.</summary>
public interface ISaveFolder
{
    string Location { get; }

    /// <summary>Null when there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>Null when there is no such file; told without reading it, as another program's hold allows.</summary>
    long? Length(string name);

    /// <summary>All or nothing: a failure or a kill leaves the old file. Called from a worker thread.</summary>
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

    public byte[]? Read(string name) => Path.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null;

    public long? Length(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : null;

    public void Write(string name, byte[] bytes)
    {
        var draft = PathOf(name + ".new");
        File.Delete(draft);
        try
        {
            using (var file = new FileStream(draft, PrivateFile(FileMode.CreateNew)))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, PathOf(name), overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    public void Delete(string name) => File.Delete(PathOf(name));

    private string PathOf(string name) => Path.Combine(Location, name);
}
