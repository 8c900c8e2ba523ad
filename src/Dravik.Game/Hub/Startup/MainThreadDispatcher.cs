using Dravik.Game.Services;

namespace Dravik.Game.Hub;

/// <summary>Runs on the next frame what other threads hand in.</summary>
public sealed class MainThreadDispatcher : Component
{
    private readonly Queue<Action> queue = [];

    public void Enqueue(Action action)
    {
        lock (queue)
            queue.Enqueue(action);
    }

    protected override void Awake() => this.BecomeTheOnlyOne();

    protected override void Update()
    {
        lock (queue)
        {
            while (queue.TryDequeue(out var action))
                action();
        }
    }
}
