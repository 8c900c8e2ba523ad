namespace Dravik.Engine;

/// <summary>
/// The file behind a store of values by key. Writes that are asked for in one frame become one at its end, together with
/// those of every other file that has changes (see <see cref="SavedFiles"/>), and a failed one is tried again.
/// </summary>
public sealed class SavedFile
{
    private const long Never = long.MaxValue;

    private readonly Run run = Run.Current;
    private readonly Func<Func<byte[]>> snapshot;
    private byte[]? damagedBytes;
    private long dueFrame = Never;
    private bool failing;

    /// <param name="snapshot">Copies the store's state, and gives the function that encodes the copy on the worker.</param>
    public SavedFile(string name, Func<Func<byte[]>> snapshot)
    {
        Name = name;
        this.snapshot = snapshot;
        run.Saves.Add(this);
    }

    /// <summary>Raised for the first of a row of failed writes, with the file's path.</summary>
    public event Action<string>? WriteFailed;

    internal string Name { get; }

    /// <summary>An older file that this one takes the place of: each commit that writes this one removes it, if it is there.</summary>
    public string? Supersedes { get; init; }

    internal bool HasChanges => dueFrame != Never;

    private string FullPath => Path.Combine(run.Platform.SaveFolder.Location, Name);

    /// <summary>Hands the file, if there is one, to a parser that takes what it can and answers whether all was sound.</summary>
    /// <exception cref="UnreadableSaveException">The file exists and cannot be read.</exception>
    public void Load(Func<byte[], bool> parse)
    {
        if (run.Saves.Read(Name) is not { } bytes || parse(bytes))
            return;
        // Said once the copy is written, so that a start that is refused after this says nothing untrue.
        damagedBytes = bytes;
        RequestWrite();
    }

    public void RequestWrite(int withinFrames = 0) => dueFrame = Math.Min(dueFrame, run.Time.Frame + withinFrames);

    internal bool IsDue(long frame) => HasChanges && dueFrame <= frame;

    /// <summary>What the next commit writes of this file: the copy of a damaged one first, if it still needs one.</summary>
    internal SavedFiles.Entry TakeChanges()
    {
        dueFrame = Never;
        var copy = damagedBytes is { } damaged ? (CopyName(damaged), damaged) : default((string, byte[])?);
        return new SavedFiles.Entry(Name, snapshot(), this, copy);
    }

    /// <param name="copiedAs">Where the copy of a damaged file was written, if it was.</param>
    internal void Finished(Exception? error, bool copied, string? copiedAs)
    {
        if (copiedAs != null && damagedBytes != null)
            Log.Fault($"{FullPath} was damaged. What was readable was loaded, and a copy is kept as {copiedAs}.");
        if (copied)
            damagedBytes = null;
        if (error != null)
            RequestWrite(SavedFiles.RetryFrames);
        if (error != null && !failing)
        {
            Log.Fault($"{FullPath} could not be written; the old file stays, and the write is tried again: {error.Message}");
            WriteFailed?.Invoke(FullPath);
        }
        failing = error != null;
    }

    private string CopyName(byte[] bytes) => SavedFiles.CopyName(Name, bytes);
}
