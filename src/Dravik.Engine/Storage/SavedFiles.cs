namespace Dravik.Engine;

/// <summary>All files that a run saves to.</summary>
public sealed class SavedFiles
{
    private readonly List<SavedFile> files = [];

    /// <summary>Blocks until the writes that have started are on disk.</summary>
    public void Wait()
    {
        for (var i = 0; i < files.Count; i++)
            files[i].Wait();
    }

    internal void Add(SavedFile file) => files.Add(file);

    internal void WriteDue(long frame)
    {
        for (var i = 0; i < files.Count; i++)
            files[i].WriteIfDue(frame);
    }

    internal void WriteAll()
    {
        Wait();
        WriteDue(long.MaxValue);
        Wait();
    }
}
