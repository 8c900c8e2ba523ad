namespace Dravik.Engine;

/// <summary>A save file exists and cannot be read, so the game must not start: what it saved would be lost.</summary>
public sealed class UnreadableSaveException(string message, Exception cause) : Exception(message, cause)
{
    /// <summary>The one line that tells the player which file, why, and what to do.</summary>
    /// <param name="path">The file's path, or what else names it.</param>
    /// <param name="written">Whether it is writing that failed, as of the folder or its lock, and not reading.</param>
    public static string Line(string path, Exception cause, bool written = false)
    {
        var told = cause.Message.ReplaceLineEndings(" ").TrimEnd('.');
        var (done, doing) = written ? ("written", "write") : ("read", "read");
        var (reason, advice) = cause switch
        {
            OddFileException odd => (odd.Message, odd.Advice),
            UnauthorizedAccessException => (
                $"this user may not {doing} it.", "Let this user read and write it, or start the game as its owner."),
            _ when SaveFolder.IsHeld(cause) => (
                $"another program holds it open ({told}).", "Close that program, and start the game again."),
            _ => ($"the system says: {told}.", $"Once the system can {doing} it, start the game again."),
        };
        return $"{path} cannot be {done}, so the game does not start: {reason} Nothing is lost. {advice}";
    }

    /// <summary>Writes the line, and gives it as the exception.</summary>
    internal static UnreadableSaveException Report(string path, Exception cause)
    {
        var line = Line(path, cause);
        Log.Fault(line);
        return new UnreadableSaveException(line, cause);
    }
}
