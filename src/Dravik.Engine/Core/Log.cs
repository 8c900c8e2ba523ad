namespace Dravik.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Fault,
}

public static class Log
{
    /// <summary>Switches every level but <see cref="Fault"/>.</summary>
    public static bool Enabled
    {
        get => Run.Current.LogEnabled;
        set => Run.Current.LogEnabled = value;
    }

    public static void Info(string line) => Write(LogLevel.Info, line);

    public static void Warning(string line) => Write(LogLevel.Warning, line);

    public static void Error(string line) => Write(LogLevel.Error, line);

    /// <summary>Damaged data or refused input. Written in release builds too, since somebody will want to know why.</summary>
    public static void Fault(string line) => Write(LogLevel.Fault, line);

    // Rules and loaders also run in the tools, where there is no run to log to.
    private static void Write(LogLevel level, string line)
    {
        if (Run.CurrentOrNull is { } run && (run.LogEnabled || level == LogLevel.Fault))
            run.Platform.WriteLog(level, line);
    }
}
