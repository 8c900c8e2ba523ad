namespace Dravik.Desktop;

/// <summary>The game cannot start; the message tells the player why, in one line.</summary>
internal sealed class LaunchException(string message) : Exception(message)
{
    /// <summary>The save folder that was chosen when the start was refused, whose log takes the line too.</summary>
    public string? SaveFolder { get; init; }
}
