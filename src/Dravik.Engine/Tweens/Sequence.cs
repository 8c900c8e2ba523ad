namespace Dravik.Engine;

/// <summary>Tweens, pauses and calls on one timeline. Give a tween its ease, delay and loops before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Tween Tween)> parts = [];
    private float lastStart;
    private float shown = -1;

    internal Sequence(Node node) : base(node, 0) => Curve = Ease.Linear;

    /// <summary>After everything so far.</summary>
    public Sequence Then(Tween tween) => Insert(Duration, tween);

    /// <summary>Together with the part added last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Call(Action action) => Then(Node.After(0, action));

    public Sequence Pause(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence Insert(float at, Tween tween)
    {
        tween.Owner = this;
        parts.Insert(parts.FindLastIndex(part => part.At <= at) + 1, (at, tween));
        lastStart = at;
        Duration = Math.Max(Duration, at + (float)tween.Length);
        return this;
    }

    protected override void Show(float progress) => MoveTo(progress * Duration);

    protected override void Rewind() => MoveTo(-1);

    private void MoveTo(float time)
    {
        var forwards = time >= shown;
        shown = time;
        for (var i = 0; i < parts.Count && IsAlive; i++)
        {
            var (at, tween) = parts[forwards ? i : parts.Count - 1 - i];
            tween.Seek(time < 0 ? -1 : time - at);
        }
    }
}
