/*
 * Drives components from their first activation, when they add themselves just before Awake, until
 * their node's destruction. StartNew must run before Update or LateUpdate reaches a component.
 * Destroy only queues a node; FinishDestruction later runs its last callbacks and drops its
 * components, so destroying inside a loop shifts no index.
 */
namespace Dravik.Engine;

/// <summary>Calls the living components in the order of their creation. Callbacks may add and destroy freely.</summary>
internal sealed class ComponentScheduler(Run run)
{
    private readonly List<Component> all = [];
    private readonly List<Component> unstarted = [];
    private readonly Queue<Node> doomed = [];
    private bool hasRemovals;

    public int Count => all.Count;

    public void Add(Component component)
    {
        all.Add(component);
        unstarted.Add(component);
    }

    public void DestroyLater(Node node) => doomed.Enqueue(node);

    public void NoteRemoval() => hasRemovals = true;

    public void StartNew()
    {
        // Count is read afresh each turn, so a component added by a Start callback starts in this
        // same pass.
        for (var i = 0; i < unstarted.Count; i++)
        {
            if (unstarted[i].IsActiveAndEnabled)
                run.Guard(static it => it.RunStart(), unstarted[i]);
        }
        // Inactive or disabled components stay here until a later call finds them enabled.
        unstarted.RemoveAll(static it => it.HasStarted || it.IsDestroyed);
    }

    public void Update() => CallRunning(static it => it.Update());

    public void LateUpdate() => CallRunning(static it => it.LateUpdate());

    public void Pause(bool paused) => CallAll(it => it.OnPause(paused));

    public void Quit() => CallAll(static it => it.OnQuit());

    public void FinishDestruction()
    {
        // A node destroyed by an OnDestroy callback joins this queue and is finished in the same
        // call.
        while (doomed.TryDequeue(out var node))
            node.FinishDestruction();
        if (hasRemovals)
            all.RemoveAll(static it => it.IsDestroyed);
        hasRemovals = false;
    }

    private void CallRunning(Action<Component> callback)
    {
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i].HasStarted && all[i].IsActiveAndEnabled)
                run.Guard(callback, all[i]);
        }
    }

    private void CallAll(Action<Component> callback)
    {
        // The copy leaves out components added meanwhile, while the lazy filter still skips those
        // destroyed by an earlier callback.
        foreach (var component in all.ToArray().Where(it => !it.IsDestroyed))
            run.Guard(callback, component);
    }
}
