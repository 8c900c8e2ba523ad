namespace Dravik.Game.Services;

/// <summary>Writes to the system's log, also while the game's own log is switched off.</summary>
public sealed class Zuv_Logger : Component
{
    public static void debug(string text)
    {
        if (Run.Current.Find<Zuv_Logger>() != null)
            Run.Current.Platform.WriteLog(LogLevel.Info, "Unity: " + text);
    }

    protected override void Awake() => this.BecomeTheOnlyOne();
}
