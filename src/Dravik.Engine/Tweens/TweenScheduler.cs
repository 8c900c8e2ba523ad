/*
 * Advance runs the outermost living, unpaused tweens in two passes, prepare then move, and
 * afterwards drops the dead ones. A tween with an Owner is left to that owner. One that throws is
 * killed and reported, so the others still run.
 */
namespace Dravik.Engine;

/// <summary>Holds every living tween, those inside sequences too, and plays the outermost.</summary>
internal sealed class TweenScheduler(Run run)
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance()
    {
        // Fixed for both passes, so a tween added by a step waits for the next call.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
            Drive(tweens[i], static it => it.Prepare());
        for (var i = 0; i < count; i++)
            Drive(tweens[i], static it => it.Advance(it.IsUnscaled ? Time.UnscaledDeltaTime : Time.DeltaTime));
        tweens.RemoveAll(static it => !it.IsAlive || !Outermost(it).IsAlive);
    }

    public void ReplaceRivalsOf(PropertyTween newer)
    {
        // Rivals inside the newer tween's own sequence are spared; elsewhere one rival ends the
        // whole sequence around it.
        var spared = Outermost(newer);
        foreach (var tween in tweens)
        {
            if (tween is PropertyTween older && older.Rivals(newer) && older.IsMoving && Outermost(older) != spared)
                Outermost(older).Kill();
        }
    }

    /// <summary>The outermost living tweens that touch a node.</summary>
    public Tween[] On(Node node) => [.. tweens.Where(it => it.Node == node).Select(Outermost).Where(it => it.IsAlive).Distinct()];

    private static Tween Outermost(Tween tween) => tween.Owner == null ? tween : Outermost(tween.Owner);

    private void Drive(Tween tween, Action<Tween> step)
    {
        try
        {
            if (tween.Owner == null && tween.IsAlive && !tween.Paused)
                step(tween);
        }
        catch (Exception error)
        {
            tween.Kill();
            run.Platform.ReportError(error);
        }
    }
}
