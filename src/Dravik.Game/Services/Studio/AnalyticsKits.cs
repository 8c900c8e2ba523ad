namespace Dravik.Game.Services;

/// <summary>The kit that takes app events by name.</summary>
public interface IAppEventsKit
{
    bool IsInitialized { get; }

    /// <param name="gameShown">Told false while the kit's own screens hide the game, and true afterwards.</param>
    void Initialize(Action completed, Action<bool> gameShown);

    void ActivateApp();

    void LogAppEvent(string name);

    void SetPushToken(string token);
}

/// <summary>The kit that takes usage events with a measurement.</summary>
public interface IUsageKit
{
    /// <summary>Reports null when the kit can be used, else what is wrong. It may answer on any thread.</summary>
    void CheckDependencies(Action<string?> completed);

    void LogEvent(string name, (string Name, double Value)? parameter = null);
}

/// <summary>The run's kits: the ones it was given, else ones that only write to the log.</summary>
public sealed class AnalyticsKits
{
    public static AnalyticsKits Current => Run.Current.Get<AnalyticsKits>();

    public IAppEventsKit AppEvents { get; } = Run.Current.Find<IAppEventsKit>() ?? new LoggedAppEvents();

    public IUsageKit Usage { get; } = Run.Current.Find<IUsageKit>() ?? new LoggedUsage();

    private sealed class LoggedAppEvents : IAppEventsKit
    {
        public bool IsInitialized { get; private set; }

        public void Initialize(Action completed, Action<bool> gameShown)
        {
            IsInitialized = true;
            completed();
        }

        public void ActivateApp() => Log.Info("App events: activated");

        public void LogAppEvent(string name) => Log.Info("App event: " + name);

        public void SetPushToken(string token) => Log.Info("App events: push token set");
    }

    private sealed class LoggedUsage : IUsageKit
    {
        public void CheckDependencies(Action<string?> completed) => completed(null);

        public void LogEvent(string name, (string Name, double Value)? parameter = null) =>
            Log.Info($"Usage event: {name} {parameter}".TrimEnd());
    }
}
