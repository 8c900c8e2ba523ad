/*
 * Runs a sequence of waits as a timeline spread over frames. Resume advances the steps until one
 * yields a wait that takes time, and records it; ResumeIfDue calls Resume again once that wait is
 * over. Nested steps go on a stack, so the inner sequence finishes before its caller continues.
 */
namespace Dravik.Engine;

/// <summary>A running timeline.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> calls = [];
    private readonly FrameClock time;
    private Wait wait;
    private long waitingSince;
    private double deadline;
    private bool stopped;

    internal Routine(Component owner, IEnumerable<Wait> steps, FrameClock time)
    {
        Owner = owner;
        this.time = time;
        calls.Push(steps.GetEnumerator());
    }

    public bool IsRunning => !stopped && !Owner.IsDestroyed && Owner.Node.ActiveInHierarchy;

    internal Component Owner { get; }

    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    public void Stop() => stopped = true;

    internal void ResumeIfDue()
    {
        if (time.Frame == waitingSince)
            return;
        // NextFrame is the default wait, game time of zero seconds, so it falls due here one frame
        // later. An end-of-frame wait is never due here; the scheduler resumes it in its own pass.
        var due = wait.Kind switch
        {
            WaitKind.GameTime => time.Seconds >= deadline,
            WaitKind.RealTime => time.RealSeconds >= deadline,
            WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
            _ => false,
        };
        if (due)
            Resume();
    }

    internal void Resume()
    {
        while (IsRunning && calls.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
                calls.Pop().Dispose();
            else if (steps.Current.Kind == WaitKind.Steps)
                calls.Push(((IEnumerable<Wait>)steps.Current.Subject!).GetEnumerator());
            else
            {
                wait = steps.Current;
                waitingSince = time.Frame;
                deadline = (wait.Kind == WaitKind.RealTime ? time.RealSeconds : time.Seconds) + wait.Duration - Time.Tolerance;
                return;
            }
        }
        Stop();
    }
}
