using System.Diagnostics;
using System.Reflection;

namespace Dravik.Desktop;

/// <param name="network">Its first reading may still be under way.</param>
/// <param name="console">Where faults are said besides the log file; the process's error stream unless a test gives one.</param>
/// <param name="quit">Cancelled when the player asks the game to end.</param>
internal sealed class DesktopPlatform(
    ISaveFolder saveFolder, Task<NetworkWatch> network, TextWriter? console = null, CancellationToken quit = default) : IPlatform
{
    private readonly LogFile log = new(Path.Combine(saveFolder.Location, LogFile.FileName), console ?? Console.Error);

    public bool IsDebugBuild { get; } =
        typeof(DesktopPlatform).Assembly.GetCustomAttribute<DebuggableAttribute>()?.IsJITOptimizerDisabled == true;

    public IContent Content => ContentFolder.Shipped;

    public ISaveFolder SaveFolder => saveFolder;

    /// <summary>None until the device is opened, which comes after the saves are read.</summary>
    public IAudioDevice? Audio { get; set; }

    public Reachability Reachability => network.Result.State;

    public string Clipboard { get => SDL_GetClipboardText() ?? ""; set => SDL_SetClipboardText(value); }

    public void OpenUrl(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Fault($"{address} could not be opened: {SDL_GetError()}");
    }

    public void Sleep(TimeSpan time)
    {
        if (quit.WaitHandle.WaitOne(time))
            throw new OperationCanceledException(quit);
    }

    public void WriteLog(LogLevel level, string line)
    {
        if (level == LogLevel.Fault)
            log.Write(line);
        // The saves are read before the run's log can be switched off.
        else if (IsDebugBuild)
            ConsoleLine.Write(Console.Out, line);
    }

    public void ReportError(Exception exception) => log.Write(exception.ToString());
}
