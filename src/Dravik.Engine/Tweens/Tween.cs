namespace Dravik.Engine;

/// <summary>What a tween drives. When one starts to move, it replaces older ones that drive the same thing.</summary>
[Flags]
public enum TweenChannel
{
    None = 0,
    X = 1,
    Y = 2,
    Position = X | Y,
    ScaleX = 4,
    ScaleY = 8,
    Scale = ScaleX | ScaleY,
    Rotation = 16,
    GroupAlpha = 32,
    Color = 64,
    Value = 128,
}

/// <summary>A change over time. It plays by itself, and ends with its node. A killed or replaced tween never completes.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    private Action? onComplete;
    private Action? onUpdate;
    private double position = -1;
    private int cycle;
    private int loops = 1;
    private bool yoyo;
    private bool ended;
    private bool begun;

    protected Tween(Node node, float duration)
    {
        Node = node;
        Duration = duration;
        Scheduler = (node.Run ?? Run.Current).Tweens;
        Scheduler.Add(this);
    }

    public Node Node { get; }

    /// <summary>The length of one loop, in seconds.</summary>
    public float Duration { get; protected set; }

    public bool IsAlive => !ended && !Node.IsDestroyed;

    public bool Paused { get; set; }

    internal TweenScheduler Scheduler { get; }

    internal Sequence? Owner { get; set; }

    internal bool IsUnscaled { get; private set; }

    internal float Delay { get; private set; }

    internal double Length => loops == Forever ? double.PositiveInfinity : Delay + (double)Duration * loops;

    internal bool IsMoving => IsAlive && begun && position >= Delay && position < Length;

    protected Ease Curve { get; set; }

    /// <summary>The default is <see cref="Ease.OutQuad"/>, and linear for sequences.</summary>
    public Tween Eased(Ease ease) => Set(() => Curve = ease);

    /// <summary>Waits first. The start value is read when the wait is over.</summary>
    public Tween Delayed(float seconds) => Set(() => Delay = seconds);

    /// <summary>With <paramref name="backAndForth"/>, every second loop runs backwards.</summary>
    public Tween Looped(int count = Forever, bool backAndForth = false) => Set(() => (loops, yoyo) = (count, backAndForth));

    public Tween Unscaled() => Set(() => IsUnscaled = true);

    public Tween OnComplete(Action action) => Set(() => onComplete += action);

    public Tween OnUpdate(Action action) => Set(() => onUpdate += action);

    /// <summary>Stops where it is.</summary>
    public void Kill() => ended = true;

    /// <summary>Jumps to the end and runs the completion. An endless tween just stops.</summary>
    public void Complete()
    {
        if (IsAlive && loops != Forever)
            Seek(Length);
        Kill();
    }

    /// <summary>Takes the start value of a tween that has no delay, so that two made in one frame start from the same.</summary>
    internal void Prepare()
    {
        if (Delay == 0 && !Paused)
            BeginOnce();
    }

    internal void Advance(double seconds) => Seek(Math.Max(position, 0) + seconds);

    /// <summary>Moves to a time counted from the start of the delay. A negative time rewinds to before the start.</summary>
    internal void Seek(double time)
    {
        time = time >= Length - Time.Tolerance ? Length : Math.Max(time, -1);
        if (time == position || !IsAlive)
            return;
        var wasStarted = position >= Delay;
        position = time;
        if (time < Delay)
        {
            if (wasStarted)
                Rewind();
            cycle = 0;
            return;
        }
        BeginOnce();
        Play(time - Delay);
        onUpdate?.Invoke();
        if (time < Length || !IsAlive)
            return;
        ended = Owner == null;
        onComplete?.Invoke();
    }

    /// <summary>Reads the start value.</summary>
    protected virtual void Begin() { }

    /// <summary>Shows the state at an eased progress, which an overshooting ease takes beyond 0 and 1.</summary>
    protected abstract void Show(float progress);

    protected virtual void Rewind() => Show(0);

    private void BeginOnce()
    {
        if (begun)
            return;
        begun = true;
        position = Math.Max(position, Delay == 0 && Length > 0 ? 0 : -1);
        Begin();
    }

    private void Play(double elapsed)
    {
        var cycles = Duration <= 0 || position >= Length ? Math.Max(loops, 1) : elapsed / Duration;
        var reached = loops == Forever ? (int)cycles : Math.Min((int)cycles, loops - 1);
        for (; cycle < reached && IsAlive; cycle++)
        {
            ShowCycle(1);
            if (!yoyo && IsAlive)
                Rewind();
        }
        cycle = reached;
        if (IsAlive)
            ShowCycle((float)(cycles - reached));
    }

    private void ShowCycle(float t) => Show(Curve.At(yoyo && cycle % 2 == 1 ? 1 - t : t));

    private Tween Set(Action change)
    {
        change();
        return this;
    }
}
