namespace Dravik.Game.Services;

/// <summary>Work that any thread hands in for the main thread.</summary>
public sealed class ActionQueue
{
    private readonly Queue<Action> queue = [];

    public void Enqueue(Action action)
    {
        lock (queue)
            queue.Enqueue(action);
    }

    /// <summary>Also runs what the actions themselves add.</summary>
    public void RunAll()
    {
        lock (queue)
        {
            while (queue.TryDequeue(out var action))
                action();
        }
    }
}
