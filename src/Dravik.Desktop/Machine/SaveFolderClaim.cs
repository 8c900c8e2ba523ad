namespace Dravik.Desktop;

/// <summary>Keeps a second copy of the game off the save folder. The system drops the lock however the process ends.</summary>
internal sealed class SaveFolderClaim(SaveFolder folder, FileStream lockFile) : IDisposable
{
    // "Would block" on Linux and on macOS, and "sharing violation" on Windows.
    private static readonly int[] AlreadyLocked = [11, 35, unchecked((int)0x80070020)];

    public SaveFolder Folder => folder;

    public static SaveFolderClaim Take(string location)
    {
        try
        {
            var folder = new SaveFolder(location);
            Directory.CreateDirectory(folder.Location);
            var lockFile = new FileStream(
                Path.Combine(folder.Location, "lock"), SaveFolder.PrivateFile(FileMode.OpenOrCreate, FileShare.None));
            // Better to say now that nothing can be saved than to let somebody play for nothing.
            folder.Write("probe", [0]);
            folder.Delete("probe");
            return new SaveFolderClaim(folder, lockFile);
        }
        catch (IOException error) when (AlreadyLocked.Contains(error.HResult))
        {
            throw new LaunchException($"Another copy of the game is already running on {location}.");
        }
        catch (Exception error) when (SaveFolder.IsFailure(error) || error is ArgumentException)
        {
            throw new LaunchException($"Cannot use the save folder {location}: {error.Message}");
        }
    }

    public void Dispose() => lockFile.Dispose();
}
