namespace Dravik.Engine;

/// <summary>A save file that no wait makes readable: not a plain file, a link that leads nowhere, or far too long.</summary>
public sealed class OddFileException(string reason, string advice) : IOException(reason)
{
    private const string MoveIt = "Move it out of the save folder, and start the game again.";
    private const string MendTheLink = "Point the link at the save file, or remove it, and start the game again.";

    /// <summary>What the player can do about it, as one sentence.</summary>
    public string Advice => advice;

    /// <param name="kind">Anything but <see cref="FileKind.None"/> and <see cref="FileKind.Plain"/>.</param>
    /// <param name="path">Where the file is, to name a link's end.</param>
    public static OddFileException NotPlain(FileKind kind, string path) => kind switch
    {
        FileKind.Folder => new("it is a folder, not a file.", MoveIt),
        FileKind.Fifo => new("it is a FIFO, not a plain file.", MoveIt),
        FileKind.Device => new("it is a device, not a plain file.", MoveIt),
        FileKind.Socket => new("it is a socket, not a plain file.", MoveIt),
        FileKind.LinkToNothing => new(
            $"it is a link to {new FileInfo(path).LinkTarget}, where there is no file.", MendTheLink),
        FileKind.LinkLoop => new("it is a link that leads round in a loop, to no file.", MendTheLink),
        _ => new("it is not a plain file.", MoveIt),
    };

    /// <summary>One longer than <see cref="SavedFiles.MostBytes"/>.</summary>
    public static OddFileException TooLong() => new(
        $"it holds more than {SavedFiles.MostBytes >> 20} MB, far more than any save that the game writes, so it is not the game's.",
        MoveIt);
}
