namespace NetworkObserver;

/// <summary>Compares the platform's reachability with the last known one at intervals, and tells of changes.</summary>
public sealed class NetworkObserveManager : MonoSingleton<NetworkObserveManager>
{
    public float ObserveTimeSpan = 1;

    public event Action<Reachability>? NetworkChangedAction;

    public Reachability CurrentReachability { get; private set; } = Run.Current.Platform.Reachability;

    public void StartObserveNetwork() => StartRoutine(Observe());

    private IEnumerable<Wait> Observe()
    {
        while (true)
        {
            yield return Wait.Seconds(ObserveTimeSpan);
            var state = Run.Current.Platform.Reachability;
            if (state == CurrentReachability)
                continue;
            CurrentReachability = state;
            if (NetworkChangedAction == null)
                continue;
            Log.Info("[NetworkObserve] reachability did changed: " + state);
            // A listener that fails must not end the watch.
            Run.Current.Guard(NetworkChangedAction, state);
        }
    }
}
