namespace Dravik.Desktop;

/// <summary>Keeps a second copy of the game off the save folder. The system drops the lock however the process ends.</summary>
internal sealed class SaveFolderClaim(ISaveFolder folder, FileStream lockFile) : IDisposable
{
    private const string LockName = "lock";

    public ISaveFolder Folder => folder;

    /// <exception cref="UnreadableSaveException">The lock or the log is not a plain file; the line is said.</exception>
    /// <param name="open">Gives the folder at the location; a test's may fail as it is told.</param>
    public static SaveFolderClaim Take(string location, Func<string, ISaveFolder>? open = null)
    {
        var refused = $"The save folder {location}";
        try
        {
            var folder = open?.Invoke(location) ?? new SaveFolder(location);
            var whole = $"The save folder {folder.Location}";
            refused = whole;
            Directory.CreateDirectory(folder.Location);
            RefuseOddFiles(folder.Location);
            // What the system refuses is the lock where there is one, and else the folder it cannot be made in.
            var lockPath = Path.Combine(folder.Location, LockName);
            refused = File.Exists(lockPath) ? lockPath : whole;
            var lockFile = new FileStream(lockPath, SaveFolder.PrivateFile(FileMode.OpenOrCreate, FileShare.None));
            refused = whole;
            try
            {
                Probe(folder);
            }
            catch
            {
                lockFile.Dispose();
                throw;
            }
            return new SaveFolderClaim(folder, lockFile);
        }
        catch (IOException error) when (SaveFolder.IsHeld(error))
        {
            throw new LaunchException($"Another copy of the game is already running on {location}.") { SaveFolder = location };
        }
        catch (Exception error) when (SaveFolder.IsFailure(error))
        {
            throw new LaunchException(UnreadableSaveException.Line(refused, error, written: true)) { SaveFolder = location };
        }
        catch (ArgumentException error)
        {
            throw new LaunchException($"Cannot use the save folder {location}: {error.Message}") { SaveFolder = location };
        }
    }

    public void Dispose() => lockFile.Dispose();

    // Better to say now that nothing can be saved than to let somebody play for nothing; but a full disk is full for a
    // while, and play saves once there is room. Aside, so that a link at its name is not written through.
    private static void Probe(ISaveFolder folder)
    {
        try
        {
            folder.Delete(folder.WriteAside("probe", [0]));
        }
        catch (IOException error) when (SaveFolder.IsFull(error))
        {
            var told = error.Message.ReplaceLineEndings(" ").TrimEnd('.');
            new LogFile(Path.Combine(folder.Location, LogFile.FileName)).Write(
                $"{folder.Location} has no room to save in ({told}). The game plays on, and saves once there is room.");
        }
    }

    // Opening a FIFO would wait, with no window and no line, for a program at its other end, and a link that leads nowhere
    // would be made to lead to a new file.
    private static void RefuseOddFiles(string location)
    {
        foreach (var name in new[] { LockName, LogFile.FileName })
        {
            var path = Path.Combine(location, name);
            var kind = FileKinds.Of(path);
            if (kind is FileKind.None or FileKind.Plain)
                continue;
            var cause = OddFileException.NotPlain(kind, path);
            var line = UnreadableSaveException.Line(path, cause);
            new LogFile(Path.Combine(location, LogFile.FileName)).Write(line);
            throw new UnreadableSaveException(line, cause);
        }
    }
}
