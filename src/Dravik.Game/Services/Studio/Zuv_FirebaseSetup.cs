namespace Dravik.Game.Services;

/// <summary>Starts the usage kit. Events are held back from it until its check has passed.</summary>
public sealed class Zuv_FirebaseSetup : Component
{
    // Set on whichever thread the check ends.
    private volatile bool ready;

    public static Zuv_FirebaseSetup? firebaseInstance => Run.Current.Find<Zuv_FirebaseSetup>();

    public static bool init => firebaseInstance is { ready: true };

    public static void analysticEvent(string text)
    {
        if (init)
            AnalyticsKits.Current.Usage.LogEvent(text);
    }

    public void checkUninstalls() { }

    protected override void Awake() => this.BecomeTheOnlyOne();

    protected override void Start()
    {
        Log.Info("Zuv_FirebaseSetup Start 0 ");
        AnalyticsKits.Current.Usage.CheckDependencies(problem =>
        {
            Log.Error(problem == null
                ? "Firebase.DependencyStatus.Available true "
                : $"Could not resolve all Firebase dependencies: {problem}");
            ready = problem == null;
        });
    }

    /// <summary>Passes the device's push token on, by which uninstalls are measured.</summary>
    public sealed class Callback
    {
        public void onSuccess(Func<string> getToken)
        {
            AnalyticsKits.Current.AppEvents.SetPushToken(getToken());
            Log.Info("setup unsinstall done");
        }
    }
}
