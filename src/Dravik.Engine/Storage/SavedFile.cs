using System.Security.Cryptography;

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
    private bool unreadable;
    private bool failing;
    private Dictionary<string, object>? values;
    private Func<byte[], Dictionary<string, object>, bool>? parse;

    // What the store held after a load while the journal could not be read, to tell the changes made since.
    private Dictionary<string, object>? loaded;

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

    internal bool HasChanges => dueFrame != Never && !unreadable;

    private string FullPath => Path.Combine(run.Platform.SaveFolder.Location, Name);

    /// <summary>
    /// Fills the store from the file, if there is one, with a parser that takes what it can and answers whether all was sound.
    /// </summary>
    public void Load(Dictionary<string, object> values, Func<byte[], Dictionary<string, object>, bool> parse)
    {
        (this.values, this.parse) = (values, parse);
        try
        {
            var bytes = run.Saves.Read(Name);
            var sound = bytes == null || parse(bytes, values);
            if (run.Saves.HoldsWrites)
                loaded = new Dictionary<string, object>(values);
            if (bytes == null || sound)
                return;
            damagedBytes = bytes;
            Log.Fault($"{FullPath} is damaged. What is readable was loaded, and a copy is kept as {CopyName(bytes)}.");
            RequestWrite();
        }
        catch (Exception error) when (SaveFolder.IsFailure(error))
        {
            // The file may be perfectly good, so it must not be replaced by an empty store.
            unreadable = true;
            Log.Fault($"{FullPath} cannot be read, so it is left alone and nothing is saved to it: {error.Message}");
        }
    }

    /// <summary>
    /// Lays what a journal that could be read at last holds of the file, if anything, over the store: what that commit
    /// changed is taken from it, since the changes made since were made without it, and every other change stays.
    /// </summary>
    internal void Recover(byte[]? journaled)
    {
        var before = loaded ?? [];
        loaded = null;
        if (journaled == null || values == null || parse == null)
            return;
        var committed = new Dictionary<string, object>();
        parse(journaled, committed);
        foreach (var key in before.Keys.Union(committed.Keys))
        {
            var value = committed.GetValueOrDefault(key);
            if (Equals(value, before.GetValueOrDefault(key)))
                continue;
            if (value == null)
                values.Remove(key);
            else
                values[key] = value;
        }
        // The journal holds the whole file, so it no longer matters whether the file could be read.
        unreadable = false;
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

    internal void Finished(Exception? error, bool copied)
    {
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

    // Named by its content, so that a later damage does not replace the copy of an earlier one.
    private string CopyName(byte[] bytes) => $"{Name}.damaged-{Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 4)}";
}
