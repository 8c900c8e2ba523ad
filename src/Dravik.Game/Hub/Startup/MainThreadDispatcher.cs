using Dravik.Game.Services;

namespace Dravik.Game.Hub;

/// <summary>Runs on the next frame what other threads hand in.</summary>
public sealed class MainThreadDispatcher : Component
{
    private readonly ActionQueue queue = new();

    public void Enqueue(Action action) => queue.Enqueue(action);

    protected override void Awake() => this.BecomeTheOnlyOne();

    protected override void Update() => queue.RunAll();
}
