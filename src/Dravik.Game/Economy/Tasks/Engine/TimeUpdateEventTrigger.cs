/*
 * Calls TaskEventDispatcher.TimeDidUpdate at a fixed interval until stopped, the first time one
 * full interval after the start.
 */
namespace TaskEvent;

/// <summary>The tick that moves the tasks' countdowns and days on.</summary>
public sealed class TimeUpdateEventTrigger : Component
{
    private Routine? m_EventTimer;

    /// <summary>
    /// While a timer is held, a further call is ignored along with its interval; StopTimeUpdate has
    /// to come first.
    /// </summary>
    public void StartTimeUpdate(float seconds) => m_EventTimer ??= StartRoutine(Tick(seconds));

    public void StopTimeUpdate()
    {
        m_EventTimer?.Stop();
        m_EventTimer = null;
    }

    public void TimeUpdateCallback() => TaskEventDispatcher.TimeDidUpdate();

    private IEnumerable<Wait> Tick(float seconds)
    {
        while (true)
        {
            yield return Wait.Seconds(seconds);
            TimeUpdateCallback();
        }
    }
}
