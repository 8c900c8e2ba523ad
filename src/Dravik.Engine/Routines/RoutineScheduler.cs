/*
 * Steps a run's routines in the order they were started. Start runs a routine at once up to its
 * first wait, Resume continues those that are due, and ResumeAtEndOfFrame serves the end-of-frame
 * waits, then drops what has ended.
 */
namespace Dravik.Engine;

internal sealed class RoutineScheduler(Run run)
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count;

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps, run.Time);
        routines.Add(routine);
        Drive(routine, static it => it.Resume());
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Resume()
    {
        for (var i = 0; i < routines.Count; i++)
            Drive(routines[i], static it => it.ResumeIfDue());
    }

    public void ResumeAtEndOfFrame()
    {
        // The count is fixed first, so a routine started during this pass waits for the next one.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].WaitsForEndOfFrame)
                Drive(routines[i], static it => it.Resume());
        }
        routines.RemoveAll(static it => !it.IsRunning);
    }

    /// <summary>
    /// A routine whose owner is inactive at its turn stops for good; reactivating the owner does
    /// not revive it.
    /// </summary>
    private void Drive(Routine routine, Action<Routine> step)
    {
        try
        {
            if (routine.IsRunning)
                step(routine);
            else
                routine.Stop();
        }
        catch (Exception error)
        {
            routine.Stop();
            run.Platform.ReportError(error);
        }
    }
}
