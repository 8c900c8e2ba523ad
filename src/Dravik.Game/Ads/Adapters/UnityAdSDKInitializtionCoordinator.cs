using Dravik.Game.Ads;

namespace VelqaUnityAdsPlatform;

/// <summary>The adapters' object in the scene: their way to the network, to routines and to the app's pauses.</summary>
public sealed class UnityAdSDKInitializtionCoordinator : MonoSingleton<UnityAdSDKInitializtionCoordinator>
{
    private const string BridgeName = "IronSourceEvents";

    private readonly VelqaUnityAdsMainThreadDispatcher mainThread = VelqaUnityAdsMainThreadDispatcher.Instance;
    private Action<bool>? pauseHandlers;
    private Action<string>? eventObservers;
    private Node? bridge;

    public IAdNetwork Network => IAdNetwork.Current;

    public void AddApplicationPauseHandler(Action<bool> handler) => pauseHandlers += handler;

    public void RemoveApplicationPauseHandler(Action<bool> handler) => pauseHandlers -= handler;

    public void BeginCoroutine(IEnumerable<Wait> routine) => mainThread.Enqueue(() => StartRoutine(routine));

    /// <summary>Makes the object that a network's kit sends its events to, with its component if the build has one.</summary>
    public void AddIronSourceBridge()
    {
        if (bridge != null)
            return;
        bridge = Run.Current.Root.Add(new Node(BridgeName) { Persistent = true });
        if (ManagerBuilder.Create<Component>(Type.GetType(BridgeName)) is { } receiver)
            bridge.Attach(receiver);
    }

    public void AddApplovinEventsObserver(Action<string> observer) => eventObservers += observer;

    public void RemoveApplovinEventsObserve(Action<string> observer) => eventObservers -= observer;

    /// <summary>Passes a network's event, from any thread, to the observers.</summary>
    public void ReceiveEvent(string networkEvent) => mainThread.Enqueue(() => eventObservers?.Invoke(networkEvent));

    protected override void OnPause(bool paused) => pauseHandlers?.Invoke(paused);
}
