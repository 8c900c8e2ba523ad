using Dravik.Engine;

namespace Dravik.Headless;

/// <summary>A real save folder that is removed afterwards, on a disk that can be made to fail.</summary>
public sealed class TempSaveFolder : ISaveFolder, IDisposable
{
    public const string NoSpace = "No space left on device";

    private readonly SaveFolder folder = new(Directory.CreateTempSubdirectory("dravik-").FullName);
    private int writes;

    public string Location => folder.Location;

    public bool DiskIsFull { get; set; }

    public int Writes => writes;

    public string PathOf(string name) => Path.Combine(Location, name);

    public byte[]? Read(string name) => folder.Read(name);

    public void Write(string name, byte[] bytes)
    {
        if (DiskIsFull)
            throw new IOException(NoSpace);
        folder.Write(name, bytes);
        Interlocked.Increment(ref writes);
    }

    public void Delete(string name) => folder.Delete(name);

    public void Dispose() => Directory.Delete(Location, recursive: true);
}
