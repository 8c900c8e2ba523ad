namespace Dravik.Engine;

/// <summary>A save file exists and cannot be read, so the game must not start: what it saved would be lost.</summary>
public sealed class UnreadableSaveException(string message, Exception cause) : Exception(message, cause)
{
    /// <summary>Writes the one line that tells the player what happened and what to do, and gives it as the exception.</summary>
    internal static UnreadableSaveException Report(string path, Exception cause)
    {
        // The system calls a folder in a file's place a denied access, which sends the player looking at the wrong thing.
        var reason = Directory.Exists(path) ? "it is a folder, not a file." : cause.Message.ReplaceLineEndings(" ");
        var line = $"{path} cannot be read, so the game does not start: {reason} Nothing is lost. "
            + "Close the program that holds it open, or remove it if it is not a file, and start the game again.";
        Log.Fault(line);
        return new UnreadableSaveException(line, cause);
    }
}
