namespace Dravik.Engine;

/// <summary>
/// All files that a run saves to. What changed in them by the end of a frame is written as one commit, so that a change
/// that spans two files survives a kill whole or not at all: a commit of more than one file goes through the
/// <see cref="SaveJournal"/>. The writing happens on a worker, so that a slow disk drops no frame.
/// </summary>
public sealed class SavedFiles(Run run)
{
    /// <summary>The file that holds a commit of several files until all of them are written.</summary>
    public const string JournalName = SaveJournal.FileName;

    internal const int RetryFrames = 2 * Time.FramesPerSecond;

    private const long Never = long.MaxValue;

    private readonly List<SavedFile> files = [];
    private Task<(Exception? Error, bool Written)>? writing;
    private Entry[] committing = [];
    private bool journalRead;
    private bool journalMayExist;
    private bool journalUnreadable;
    private long journalRetryFrame;

    // What a journal that a kill left behind holds, until a commit has written it to the files. An entry for a file that
    // this run does not save to is only ever carried on in the journal.
    private Dictionary<string, byte[]>? recovered;
    private long recoveredDueFrame = Never;

    private ISaveFolder Folder => run.Platform.SaveFolder;

    /// <summary>
    /// While a journal cannot be read, it may hold the one whole copy of a commit, so nothing is written: not over it, and
    /// not to a file that finishing it would overrule.
    /// </summary>
    internal bool HoldsWrites => journalUnreadable;

    /// <summary>
    /// Raised once a journal that could not be read at the start has been laid over the stores, before its commit is
    /// written: whatever keeps a saved value outside its store must read it again, or its next save undoes the commit.
    /// </summary>
    public event Action? Recovered;

    /// <summary>Blocks until the writes that have started are on disk.</summary>
    public void Wait()
    {
        if (writing == null)
            return;
        var (error, written) = writing.Result;
        writing = null;
        foreach (var entry in committing)
            entry.File?.Finished(written ? null : error, entry.Copied);
        var carried = committing.Where(entry => entry.Carried).ToDictionary(entry => entry.Name, entry => entry.Encode());
        if (written)
        {
            // A journal that could not be removed holds just what the files hold, until the next commit replaces it.
            journalMayExist = carried.Count > 0 || error != null;
            recovered = carried.Count > 0 ? carried : null;
            recoveredDueFrame = Never;
            if (error != null)
                Log.Warning($"{SaveJournal.FileName} could not be removed: {error.Message}");
        }
        else if (recovered != null)
        {
            recoveredDueFrame = run.Time.Frame + RetryFrames;
        }
        committing = [];
    }

    /// <summary>The file as the last whole commit left it.</summary>
    internal byte[]? Read(string name)
    {
        ReadJournal();
        if (recovered?.GetValueOrDefault(name) is not { } bytes)
            return Folder.Read(name);
        recoveredDueFrame = Math.Min(recoveredDueFrame, run.Time.Frame);
        return bytes;
    }

    internal void Add(SavedFile file) => files.Add(file);

    internal void WriteDue(long frame)
    {
        if (writing is { IsCompleted: true })
            Wait();
        if (writing == null && (recoveredDueFrame <= frame || AnyDue(frame)) && JournalReadBy(frame))
            StartWriting();
    }

    internal void WriteAll()
    {
        Wait();
        WriteDue(long.MaxValue - 1);
        Wait();
    }

    // A loop and not a lambda, which would allocate its closure in every frame.
    private bool AnyDue(long frame)
    {
        for (var i = 0; i < files.Count; i++)
        {
            if (files[i].IsDue(frame))
                return true;
        }
        return false;
    }

    private void StartWriting()
    {
        var entries = new List<Entry>();
        foreach (var file in files)
        {
            if (file.HasChanges)
                entries.Add(file.TakeChanges());
        }
        foreach (var (name, bytes) in recovered ?? [])
        {
            if (!entries.Exists(entry => entry.Name == name))
                entries.Add(new Entry(name, () => bytes, null, null) { Carried = !files.Exists(file => file.Name == name) });
        }
        recoveredDueFrame = Never;
        committing = [.. entries];
        var journaled = committing.Length > 1 || journalMayExist;
        journalMayExist |= journaled;
        var commit = committing;
        // Not the pool: whoever waits for this write may be holding its last free thread.
        writing = Task.Factory.StartNew(
            () => Commit(commit, journaled), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    private (Exception?, bool Written) Commit(Entry[] entries, bool journaled)
    {
        try
        {
            foreach (var entry in entries)
            {
                if (entry.DamagedCopy is var (copyName, copy))
                    Folder.Write(copyName, copy);
                entry.Copied = true;
            }
            var encoded = Array.ConvertAll(entries, entry => (entry.Name, entry.Encode()));
            if (journaled)
                Folder.Write(SaveJournal.FileName, SaveJournal.Encode(encoded));
            for (var i = 0; i < entries.Length; i++)
            {
                if (!entries[i].Carried)
                    Folder.Write(encoded[i].Name, encoded[i].Item2);
            }
        }
        catch (Exception error) when (SaveFolder.IsFailure(error))
        {
            return (error, false);
        }
        try
        {
            if (journaled && !Array.Exists(entries, entry => entry.Carried))
                Folder.Delete(SaveJournal.FileName);
            return (null, true);
        }
        catch (Exception error) when (SaveFolder.IsFailure(error))
        {
            return (error, true);
        }
    }

    // Once, before the first file is read: a journal means that a kill cut a commit short, and the files may not match.
    private void ReadJournal()
    {
        if (journalRead)
            return;
        journalRead = true;
        TryReadJournal();
    }

    // Tried again before each save, though at most every few seconds, as a file that another program holds open is soon let go.
    private bool JournalReadBy(long frame)
    {
        ReadJournal();
        if (!journalUnreadable)
            return true;
        if (frame < journalRetryFrame)
            return false;
        journalRetryFrame = run.Time.Frame + RetryFrames;
        TryReadJournal();
        if (journalUnreadable)
            return false;
        foreach (var file in files)
            file.Recover(recovered?.GetValueOrDefault(file.Name));
        Recovered?.Invoke();
        return true;
    }

    private void TryReadJournal()
    {
        var path = Path.Combine(Folder.Location, SaveJournal.FileName);
        try
        {
            var journal = Folder.Read(SaveJournal.FileName);
            journalUnreadable = false;
            if (journal == null)
                return;
            journalMayExist = true;
            recovered = SaveJournal.Decode(journal);
            recoveredDueFrame = 0;
            if (recovered == null)
                Log.Fault($"{path} is damaged, so the saves are read as they are, and it is removed with the next save.");
        }
        catch (Exception error) when (SaveFolder.IsFailure(error))
        {
            journalMayExist = true;
            if (!journalUnreadable)
                Log.Fault($"{path} cannot be read, so it is kept, and nothing is saved until it can be read: {error.Message}");
            journalUnreadable = true;
        }
    }

    /// <summary>One file of a commit; a recovered one has no <see cref="SavedFile"/> behind it.</summary>
    internal sealed class Entry(string name, Func<byte[]> encode, SavedFile? file, (string Name, byte[] Bytes)? damagedCopy)
    {
        public string Name => name;

        public Func<byte[]> Encode => encode;

        public SavedFile? File => file;

        public (string Name, byte[] Bytes)? DamagedCopy => damagedCopy;

        /// <summary>Kept in the journal and not written: no file of this run has its name.</summary>
        public bool Carried { get; init; }

        /// <summary>Set on the worker, read after it has finished.</summary>
        public bool Copied { get; set; }
    }
}
