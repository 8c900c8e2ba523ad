namespace Dravik.Engine;

/// <summary>A save file that no wait makes readable: not a plain file, or longer than any that the game writes.</summary>
public sealed class OddFileException(string reason) : IOException(reason)
{
    /// <param name="kind">What <see cref="FileKind.NotPlain"/> told.</param>
    public static OddFileException NotPlain(string kind) =>
        new(kind == "a folder" ? "it is a folder, not a file." : $"it is {kind}, not a plain file.");
}
