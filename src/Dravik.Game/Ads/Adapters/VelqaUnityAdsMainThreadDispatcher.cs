using Dravik.Game.Services;

namespace VelqaUnityAdsPlatform;

/// <summary>Starts on the next frame the ad work that any thread hands in. Take its instance on the main thread.</summary>
public sealed class VelqaUnityAdsMainThreadDispatcher : VelqaUnityAdsHelper.MonoSingleton<VelqaUnityAdsMainThreadDispatcher>
{
    private readonly ActionQueue _executionQueue = new();

    public static IEnumerable<Wait> ActionWrapper1(Action action)
    {
        yield return Wait.EndOfFrame;
        action();
    }

    public void Enqueue(Action action) => Enqueue(ActionWrapper(action));

    public void Enqueue(IEnumerable<Wait>? routine)
    {
        if (routine != null)
            _executionQueue.Enqueue(() => StartRoutine(routine));
    }

    protected override void Update() => _executionQueue.RunAll();

    private static IEnumerable<Wait> ActionWrapper(Action action)
    {
        action();
        yield return Wait.NextFrame;
    }
}
