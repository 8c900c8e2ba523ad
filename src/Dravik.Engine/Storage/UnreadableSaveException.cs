namespace Dravik.Engine;

/// <summary>A save file exists and cannot be read, so the game must not start: what it saved would be lost.</summary>
public sealed class UnreadableSaveException(string message, Exception cause) : Exception(message, cause)
{
    /// <summary>The one line that tells the player which file, why, and what to do.</summary>
    public static string Line(string path, Exception cause)
    {
        var told = cause.Message.ReplaceLineEndings(" ").TrimEnd('.');
        var (reason, advice) = cause switch
        {
            OddFileException odd => (odd.Message, odd.Advice),
            UnauthorizedAccessException => (
                "this user may not read it.", "Let this user read and write it, or start the game as its owner."),
            _ when SaveFolder.IsHeld(cause) => (
                $"another program holds it open ({told}).", "Close that program, and start the game again."),
            _ => ($"the system says: {told}.", "Once the system can read it, start the game again."),
        };
        return $"{path} cannot be read, so the game does not start: {reason} Nothing is lost. {advice}";
    }

    /// <summary>Writes the line, and gives it as the exception.</summary>
    internal static UnreadableSaveException Report(string path, Exception cause)
    {
        var line = Line(path, cause);
        Log.Fault(line);
        return new UnreadableSaveException(line, cause);
    }
}
