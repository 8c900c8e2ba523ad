using System.Security.Cryptography;
using System.Text;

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

    /// <summary>The most that a save file may hold; a longer one is not the game's, and is refused unread.</summary>
    public const long MostBytes = 64 << 20;

    /// <summary>The most that the journal may hold, more than any commit of files that are each read.</summary>
    public const long MostJournalBytes = SaveJournal.MostBytes;

    internal const int RetryFrames = 2 * Time.FramesPerSecond;

    // Another program, as a virus scanner, may hold a file open for a moment; past that, the start gives up.
    private static readonly TimeSpan HeldAtMost = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan HeldRetry = TimeSpan.FromMilliseconds(100);

    private const long Never = long.MaxValue;

    private readonly List<SavedFile> files = [];
    private Task<(Exception? Error, bool Written)>? writing;
    private Entry[] committing = [];
    private bool journalRead;
    private bool journalMayExist;

    // A journal that is no whole commit, until a commit has kept it aside before it writes over it: how it is kept, on the
    // worker, which gives the name it is kept as, and the line that tells of it.
    private (Func<string> Keep, Func<string, string> Line)? damagedJournal;
    private string? journalCopiedAs;

    // What a journal that a kill left behind holds, until a commit has written it to the files. An entry for a file that
    // this run does not save to is only ever carried on in the journal.
    private Dictionary<string, byte[]>? recovered;
    private long recoveredDueFrame = Never;

    private ISaveFolder Folder => run.Platform.SaveFolder;

    /// <summary>Blocks until the writes that have started are on disk.</summary>
    public void Wait()
    {
        if (writing == null)
            return;
        var (error, written) = writing.Result;
        writing = null;
        if (journalCopiedAs != null && damagedJournal is var (_, line))
        {
            Log.Fault(line(journalCopiedAs));
            damagedJournal = null;
        }
        foreach (var entry in committing)
        {
            entry.File?.Finished(written ? null : error, entry.Copied, entry.CopiedAs);
            if (entry.RemovalFailure is { } failure)
                Log.Warning($"{entry.File!.Supersedes} could not be removed: {failure.Message}");
        }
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
    /// <exception cref="UnreadableSaveException">The file or the journal exists and cannot be read.</exception>
    internal byte[]? Read(string name)
    {
        ReadJournal();
        if (recovered?.GetValueOrDefault(name) is not { } bytes)
            return ReadHeld(name, ReadBounded);
        // Its commit goes to that name, which must then take it as a read would: a FIFO, a folder or a link to a device
        // is refused the same way, unread.
        ReadHeld(name, Bounded);
        recoveredDueFrame = Math.Min(recoveredDueFrame, run.Time.Frame);
        return bytes;
    }

    internal void Add(SavedFile file) => files.Add(file);

    internal void WriteDue(long frame)
    {
        if (writing is { IsCompleted: true })
            Wait();
        if (writing == null && (recoveredDueFrame <= frame || AnyDue(frame)))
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
        ReadJournal();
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
        var keepJournal = damagedJournal?.Keep;
        // Not the pool: whoever waits for this write may be holding its last free thread.
        writing = Task.Factory.StartNew(
            () => Commit(commit, journaled, keepJournal),
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default);
    }

    /// <summary>The name of the copy that is kept of a damaged file, by its content: a later damage keeps its own.</summary>
    internal static string CopyName(string name, byte[] bytes) =>
        $"{name}.damaged-{Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 4)}";

    private (Exception?, bool Written) Commit(Entry[] entries, bool journaled, Func<string>? keepJournal)
    {
        try
        {
            // Before the journal is written over.
            journalCopiedAs = null;
            if (keepJournal != null)
                journalCopiedAs = keepJournal();
            foreach (var entry in entries)
            {
                if (entry.DamagedCopy is var (copyName, copy))
                    entry.CopiedAs = Folder.WriteAside(copyName, copy);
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
        RemoveSuperseded(entries);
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

    // Once the file that takes its place is written; one that stays only costs a warning.
    private void RemoveSuperseded(Entry[] entries)
    {
        foreach (var entry in entries)
        {
            try
            {
                if (entry.File?.Supersedes is { } old)
                    Folder.Delete(old);
            }
            catch (Exception error) when (SaveFolder.IsFailure(error))
            {
                entry.RemovalFailure = error;
            }
        }
    }

    // Once, before the first file is read: a journal means that a kill cut a commit short, and the files may not match.
    // Its commit goes over the files, so a journal that exists but cannot be read stops the start: going on without it
    // would save over the one whole copy of that commit. One longer than any commit holds none, and stops nothing.
    private void ReadJournal()
    {
        if (journalRead)
            return;
        journalRead = true;
        var path = Path.Combine(Folder.Location, SaveJournal.FileName);
        if (ReadHeld(SaveJournal.FileName, Folder.Length) is not { } length)
            return;
        journalMayExist = true;
        recoveredDueFrame = 0;
        // Kept by the first commit and said once it is, so that a start that is refused after this changes and says
        // nothing. A copy of one that long could fill the disk: it is renamed, unread, and so named by its length.
        if (length > SaveJournal.MostBytes)
        {
            var aside = CopyName(SaveJournal.FileName, Encoding.ASCII.GetBytes($"{length} bytes"));
            damagedJournal = (
                () => Folder.SetAside(SaveJournal.FileName, aside),
                keptAs => $"{path} held more than {SaveJournal.MostBytes >> 20} MB, far more than any commit of the saves, "
                    + $"so the saves were read as they are, and it is kept as {keptAs}.");
            return;
        }
        if (ReadHeld(SaveJournal.FileName, Folder.Read) is not { } journal)
            return;
        recovered = SaveJournal.Decode(journal);
        if (recovered == null)
        {
            // A copy goes to a file of its own: one at its name that is no plain file must neither stop the commit nor be
            // written through.
            damagedJournal = (
                () => Folder.WriteAside(CopyName(SaveJournal.FileName, journal), journal),
                keptAs => $"{path} was damaged, so the saves were read as they are, and a copy is kept as {keptAs}.");
        }
    }

    // Measured on the run's clock, and waited for through the platform, so that a test need not wait at all. Only a file
    // that another program holds is waited for; any other failure stops the start at once.
    private T ReadHeld<T>(string name, Func<string, T> read)
    {
        var start = run.Clock.GetTimestamp();
        while (true)
        {
            try
            {
                return read(name);
            }
            catch (Exception error) when (SaveFolder.IsFailure(error))
            {
                if (!SaveFolder.IsHeld(error) || run.Clock.GetElapsedTime(start) >= HeldAtMost)
                    throw UnreadableSaveException.Report(Path.Combine(Folder.Location, name), error);
                run.Platform.Sleep(HeldRetry);
            }
        }
    }

    private byte[]? ReadBounded(string name)
    {
        Bounded(name);
        return Folder.Read(name);
    }

    // Reading one longer than any that the game writes could take all the memory there is, and its copy all the disk.
    private long? Bounded(string name)
    {
        var length = Folder.Length(name);
        return length > MostBytes ? throw OddFileException.TooLong() : length;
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

        /// <summary>Set on the worker, read after it has finished: whether the copy, if any, is written, and where.</summary>
        public bool Copied { get; set; }

        public string? CopiedAs { get; set; }

        /// <summary>Set on the worker: why the file that this one supersedes could not be removed.</summary>
        public Exception? RemovalFailure { get; set; }
    }
}
