using System.Security.Cryptography;

namespace Dravik.Engine;

/// <summary>
/// The file behind a store. Writes that are asked for in one frame become one at its end, made on a worker so that a slow
/// disk drops no frame, and a failed one is tried again.
/// </summary>
public sealed class SavedFile
{
    private const long Never = long.MaxValue;
    private const int RetryFrames = 2 * Time.FramesPerSecond;

    private readonly Run run = Run.Current;
    private readonly string name;
    private readonly Func<Func<byte[]>> snapshot;
    private byte[]? damagedBytes;
    private Task<Exception?>? writing;
    private long dueFrame = Never;
    private bool unreadable;
    private bool failing;

    /// <param name="snapshot">Copies the store's state, and gives the function that encodes the copy on the worker.</param>
    public SavedFile(string name, Func<Func<byte[]>> snapshot)
    {
        this.name = name;
        this.snapshot = snapshot;
        run.Saves.Add(this);
    }

    /// <summary>Raised for the first of a row of failed writes, with the file's path.</summary>
    public event Action<string>? WriteFailed;

    private ISaveFolder Folder => run.Platform.SaveFolder;

    private string FullPath => Path.Combine(Folder.Location, name);

    /// <summary>Hands the file, if there is one, to a parser that takes what it can and answers whether all was sound.</summary>
    public void Load(Func<byte[], bool> parse)
    {
        try
        {
            if (Folder.Read(name) is not { } bytes || parse(bytes))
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

    public void RequestWrite(int withinFrames = 0) => dueFrame = Math.Min(dueFrame, run.Time.Frame + withinFrames);

    internal void WriteIfDue(long frame)
    {
        if (writing is { IsCompleted: true })
            Wait();
        if (writing == null && dueFrame <= frame && dueFrame != Never && !unreadable)
            StartWriting();
    }

    internal void Wait()
    {
        if (writing == null)
            return;
        var error = writing.Result;
        writing = null;
        if (error != null)
            RequestWrite(RetryFrames);
        if (error != null && !failing)
        {
            Log.Fault($"{FullPath} could not be written; the old file stays, and the write is tried again: {error.Message}");
            WriteFailed?.Invoke(FullPath);
        }
        failing = error != null;
    }

    private void StartWriting()
    {
        dueFrame = Never;
        var encode = snapshot();
        // Not the pool: whoever waits for this write may be holding its last free thread.
        writing = Task.Factory.StartNew(
            () => Write(encode), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    private Exception? Write(Func<byte[]> encode)
    {
        try
        {
            if (damagedBytes != null)
                Folder.Write(CopyName(damagedBytes), damagedBytes);
            damagedBytes = null;
            Folder.Write(name, encode());
            return null;
        }
        catch (Exception error) when (SaveFolder.IsFailure(error))
        {
            return error;
        }
    }

    // Named by its content, so that a later damage does not replace the copy of an earlier one.
    private string CopyName(byte[] bytes) => $"{name}.damaged-{Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 4)}";
}
