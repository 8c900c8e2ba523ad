/*
 * Passes the facts of a first launch to the delegate held in EventLogger, one key and value a
 * call. The public methods only choose a flag key, an event name and the pairs; SendOnce decides
 * whether they go out. With no delegate set a call is dropped, not queued, so it has to be made
 * again later.
 */
namespace Dravik.Game.Services;

public delegate void LogLaunchEvent(string eventName, string key, string? value);

/// <summary>The events of a first launch. Each is sent once for good, and waits until there is somebody to take it.</summary>
public sealed class Velqa3LaunchEventHelper : Singleton<Velqa3LaunchEventHelper>
{
    public LogLaunchEvent? EventLogger { get; set; }

    public void LogAppsflyerCategoryAndMediaSource(string? category, string? mediaSource) =>
        SendOnce("LogAppsflyerCategory", "appsflyer", ("category", category), ("media_source", mediaSource));

    /// <summary>
    /// Null counts as empty in the text: from null to "m" gives "-&gt;m".
    /// </summary>
    public void LogUserModeChange(string? oldUserMode, string? newUserMode) =>
        SendOnce("LogUserModeChange", "appsflyer", ("user_mode_change", $"{oldUserMode}->{newUserMode}"));

    public void LogLoadingSceneShow() => SendOnce("LogLoadingSceneShow", "user_path", ("path", "loading_scene"));

    public void LogMainSceneShow() => SendOnce("LogMainSceneShow", "user_path", ("path", "main_scene"));

    private void SendOnce(string flagKey, string eventName, params (string Key, string? Value)[] pairs)
    {
        // The delegate is tested first, so MaySend is not asked while nobody could take the event.
        // The Services prefix is needed because the property hides the class of the same name.
        if (EventLogger == null || !Services.EventLogger.MaySend(flagKey))
            return;
        // Two pairs make two calls with the same event name.
        foreach (var (key, value) in pairs)
            EventLogger(eventName, key, value);
    }
}
