/*
 * Runs a routine that reports and lowers one shared counter. Subclasses choose the length of a
 * step through OneSecond.
 */
namespace Dravik.Game.Frame;

/// <summary>Reports n, n − 1, … 0 a second of real time apart, and finishes a second after 0.</summary>
public class CountDownUtil : Component
{
    private const long Idle = -2;

    private long lastSecond = Idle;
    private Routine? routine;

    public event Action<long>? OnCountDown;

    public event Action? OnCountDownFinish;

    protected virtual Wait OneSecond => Wait.RealSeconds(1);

    /// <summary>A negative value only stops the countdown.</summary>
    public void StartCountDown(long countdown)
    {
        StopCountDown();
        if (countdown < 0)
            return;
        lastSecond = countdown;
        routine = StartRoutine(Count());
    }

    /// <summary>
    /// Leaves the counter alone, so GetRemainTime gives the next unreported second and a restart
    /// can go on from there.
    /// </summary>
    public void StopCountDown() => routine?.Stop();

    public long GetRemainTime() => lastSecond;

    public void SetRemainTime(long seconds) => lastSecond = seconds;

    private IEnumerable<Wait> Count()
    {
        while (lastSecond >= 0)
        {
            OnCountDown?.Invoke(lastSecond);
            lastSecond--;
            yield return OneSecond;
        }
        // A count that ran out stands at -1 here, which tells it from Idle.
        if (lastSecond == Idle || OnCountDownFinish == null)
            yield break;
        // Reset before the event, so a handler may start a new countdown.
        lastSecond = Idle;
        OnCountDownFinish();
    }
}
