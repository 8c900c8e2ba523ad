namespace Dravik.Desktop;

/// <summary>Writes to a console that may be full or closed: a line that cannot be written there is dropped.</summary>
internal static class ConsoleLine
{
    public static void Write(TextWriter console, string line)
    {
        try
        {
            console.WriteLine(line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            // The log file has it, if it can; nothing said may stop the game.
        }
    }
}
