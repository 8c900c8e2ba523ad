namespace Dravik.Engine;

/// <summary>A save file exists and cannot be read, so the game must not start: what it saved would be lost.</summary>
public sealed class UnreadableSaveException(string message, Exception cause) : Exception(message, cause)
{
    /// <summary>The one line that tells the player which file, why, and what to do.</summary>
    public static string Line(string path, Exception cause)
    {
        var (reason, advice) = cause switch
        {
            OddFileException => (cause.Message, "Move it out of the save folder, and start the game again."),
            UnauthorizedAccessException => (
                "this user may not read it.", "Let this user read and write it, or start the game as its owner."),
            _ => (
                $"another program holds it open ({cause.Message.ReplaceLineEndings(" ").TrimEnd('.')}).",
                "Close that program, and start the game again."),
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
