/*
 * Turns reachability into analytics events, with NetworkObserveManager as the one source of
 * changes. The base class reports the present state and then subscribes; a change arrives at
 * Changed, which each subclass leads back to Report. Both subclasses send the same event name and
 * key and differ in the value, so with both in place a change gives two events.
 */
using NetworkObserver;

namespace Dravik.Game.Services;

/// <summary>Reports the reachability as an analytics event, on its first frame and at each change.</summary>
public abstract class NetworkReporter(string reachable, string unreachable) : Component
{
    private NetworkObserveManager? manager;

    protected override void Start()
    {
        // Kept for OnDestroy, which unsubscribes from this same object, and does nothing if Start
        // never ran.
        manager = NetworkObserveManager.Instance;
        Report(manager.CurrentReachability);
        manager.NetworkChangedAction += Changed;
    }

    protected override void OnDestroy() => manager?.NetworkChangedAction -= Changed;

    protected abstract void Changed(Reachability reachability);

    protected void Report(Reachability reachability) => EventLogger.Instance.LogEvent(
        "network_state", "network_info", reachability == Reachability.NotReachable ? unreachable : reachable);
}

/// <summary>The reporter that starts the polling.</summary>
public sealed class ObserveNetwork() : NetworkReporter("succeed", "no_network")
{
    public void LogNetworkReachability(Reachability reachability) => Report(reachability);

    /// <summary>
    /// The base goes first, so the present state is reported and the listener attached before
    /// polling begins. StartObserveNetwork begins a further routine at each call, so it belongs in
    /// one place only.
    /// </summary>
    protected override void Start()
    {
        base.Start();
        NetworkObserveManager.Instance.StartObserveNetwork();
    }

    protected override void Changed(Reachability reachability) => LogNetworkReachability(reachability);
}

/// <summary>The reporter that only listens.</summary>
public sealed class NetworkObserve() : NetworkReporter("success", "no network")
{
    private Reachability m_CurrentNetworkReachability;

    public void NetworkStatusCHanged(Reachability reachability)
    {
        // Drops a repeat of the last state, so this method reports changes only;
        // NetworkStatusConfirmed reports without that test.
        if (reachability == m_CurrentNetworkReachability)
            return;
        m_CurrentNetworkReachability = reachability;
        NetworkStatusConfirmed(reachability);
    }

    public void NetworkStatusConfirmed(Reachability reachability) => Report(reachability);

    protected override void Start()
    {
        // Set before the base subscribes. Otherwise the field would hold the enum's default, and a
        // first change to that value would be taken for a repeat.
        m_CurrentNetworkReachability = NetworkObserveManager.Instance.CurrentReachability;
        base.Start();
    }

    protected override void Changed(Reachability reachability) => NetworkStatusCHanged(reachability);
}
