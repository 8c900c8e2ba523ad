namespace Dravik.Desktop;

/// <summary>Keeps a second copy of the game off the save folder. The system drops the lock however the process ends.</summary>
internal sealed class SaveFolderClaim(SaveFolder folder, FileStream lockFile) : IDisposable
{
    private const string LockName = "lock";

    public SaveFolder Folder => folder;

    /// <exception cref="UnreadableSaveException">The lock or the log is not a plain file; the line is said.</exception>
    public static SaveFolderClaim Take(string location)
    {
        try
        {
            var folder = new SaveFolder(location);
            Directory.CreateDirectory(folder.Location);
            RefuseOddFiles(folder.Location);
            var lockFile = new FileStream(
                Path.Combine(folder.Location, LockName), SaveFolder.PrivateFile(FileMode.OpenOrCreate, FileShare.None));
            // Better to say now that nothing can be saved than to let somebody play for nothing. Aside, so that a link
            // at its name is not written through.
            folder.Delete(folder.WriteAside("probe", [0]));
            return new SaveFolderClaim(folder, lockFile);
        }
        catch (IOException error) when (SaveFolder.IsHeld(error))
        {
            throw new LaunchException($"Another copy of the game is already running on {location}.") { SaveFolder = location };
        }
        catch (Exception error) when (SaveFolder.IsFailure(error) || error is ArgumentException)
        {
            throw new LaunchException($"Cannot use the save folder {location}: {error.Message}") { SaveFolder = location };
        }
    }

    public void Dispose() => lockFile.Dispose();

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
