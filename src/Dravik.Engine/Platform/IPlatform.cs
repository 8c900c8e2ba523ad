namespace Dravik.Engine;

/// <summary>Everything that a run needs of the machine it is on.</summary>
public interface IPlatform
{
    bool IsDebugBuild { get; }

    IContent Content { get; }

    ISaveFolder SaveFolder { get; }

    /// <summary>Null when the machine has no sound.</summary>
    IAudioDevice? Audio { get; }

    /// <summary>The last known state; asking costs nothing.</summary>
    Reachability Reachability { get; }

    string Clipboard { get; set; }

    /// <summary>Hands an address to the system. Game code goes through <see cref="Links"/>, which checks it first.</summary>
    void OpenUrl(Uri address);

    /// <summary>Blocks the thread, as while another program holds a save file for a moment.</summary>
    /// <exception cref="OperationCanceledException">The player asked the game to end meanwhile; nothing waits longer.</exception>
    void Sleep(TimeSpan time);

    /// <summary>May be called from any thread.</summary>
    void WriteLog(LogLevel level, string line);

    /// <summary>An exception escaped from a callback; the frame goes on.</summary>
    void ReportError(Exception exception);
}
