namespace Dravik.Game.Frame;

/// <summary>Delayed calls in scaled time that cannot be cancelled and outlive the view that asked for them.</summary>
public sealed class DelayInvokeUtils : MonoSingleton<DelayInvokeUtils>
{
    /// <summary>The routine alone, for a caller whose own end should cancel the call.</summary>
    public static IEnumerable<Wait> DelayToInvokeDo(Action? action, float delaySeconds)
    {
        yield return Wait.Seconds(delaySeconds);
        action?.Invoke();
    }

    public void DelayInvoke(Action? action, float delaySeconds) => StartRoutine(DelayToInvokeDo(action, delaySeconds));
}
