namespace Dravik.Game.Play;

/// <summary>
/// A glide that <see cref="RightOfWay"/> starts once its way is clear. Meanwhile its piece counts as tweening. One that
/// catches up takes the time that it waited off its own, so that pictures do not fall ever further behind a quick player.
/// </summary>
public sealed class Glide
{
    // Should two that catch up ever each wait for the other's picture, they go after so long.
    private const float MostSecondsWaited = 0.5f;

    // One that catches up still takes this share of its time, lest it leap.
    private const float LeastShare = 0.15f;

    private readonly Func<float, float> seconds;
    private readonly Ease ease;
    private readonly bool catchesUp;
    private readonly Tween waiting;
    private Tween? moving;
    private Action? completed;
    private float waited;

    internal Glide(IGlidingPiece piece, Vector2 to, Func<float, float> seconds, Ease ease, bool catchesUp)
    {
        (Piece, To, this.seconds, this.ease, this.catchesUp) = (piece, to, seconds, ease, catchesUp);
        waiting = piece.After(1, static () => { });
        waiting.Paused = true;
    }

    public IGlidingPiece Piece { get; }

    public Vector2 To { get; }

    /// <summary>False once it has arrived, or its piece is gone, or something has killed it.</summary>
    public bool IsAlive => (moving ?? waiting).IsAlive;

    internal bool IsWaiting => moving == null;

    /// <summary>Runs when the piece arrives.</summary>
    public Glide OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Leaves the piece where it is drawn, and never completes.</summary>
    internal void Stop()
    {
        waiting.Kill();
        moving?.Kill();
    }

    /// <summary>Counts the time that it waits for others; true once one that catches up has waited too long.</summary>
    internal bool HasWaited(float delta)
    {
        waited += delta;
        return catchesUp && waited > MostSecondsWaited;
    }

    internal void Start()
    {
        waiting.Kill();
        var own = seconds(Vector2.Distance(Piece.Node.LocalPosition, To));
        var time = catchesUp ? Math.Max(own * LeastShare, own - waited) : own;
        moving = Piece.TweenPosition(To, time).Eased(ease).OnComplete(() => completed?.Invoke());
    }
}
