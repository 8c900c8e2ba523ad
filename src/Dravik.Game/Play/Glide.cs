namespace Dravik.Game.Play;

/// <summary>
/// One straight leg that <see cref="RightOfWay"/> moves a piece along, frame by frame, as far as the others let it.
/// Meanwhile its piece counts as tweening. One that catches up takes the time that it waited off its own, down to half
/// of it, so that pictures do not fall ever further behind a quick player and yet never leap.
/// </summary>
public sealed class Glide
{
    // One that catches up still takes this share of its time, so that it goes at most twice its pace.
    private const float LeastShare = 0.5f;

    // What a picture that is held up creeps towards a neighbour's edge, as float rounding lets it, is no setting off.
    private const float Creep = 0.01f;

    // Of the side of a cell, which is the narrow side of a piece: a little short of a third.
    private const float MostStride = 0.3f;

    private readonly Func<float, float> seconds;
    private readonly Ease ease;
    private readonly bool catchesUp;
    private Tween token;
    private Action? completed;
    private Vector2 from;
    private float elapsed;
    private float duration;
    private float least;
    private float waited;

    internal Glide(IGlidingPiece piece, Vector2 start, Vector2 to, Func<float, float> seconds, Ease ease, bool catchesUp, long rank)
    {
        (Piece, Start, To, this.seconds, this.ease, this.catchesUp, Rank) = (piece, start, to, seconds, ease, catchesUp, rank);
        token = Token(piece);
    }

    public IGlidingPiece Piece { get; }

    public Vector2 To { get; private set; }

    /// <summary>False once it has arrived, or its piece is gone, or something has killed it, or the finger holds it.</summary>
    public bool IsAlive => !IsSuspended && token.IsAlive;

    /// <summary>Where the leg begins when the piece gets to it; the piece's earlier legs end there.</summary>
    internal Vector2 Start { get; }

    /// <summary>Counts from the first glide asked for: a lower one goes first where ways cross.</summary>
    internal long Rank { get; }

    /// <summary>Stopped by the finger, it may yet go on, with its rank, when the piece is let go.</summary>
    internal bool IsSuspended { get; private set; }

    /// <summary>Where its picture was drawn when the finger stopped it.</summary>
    internal Vector2 StoppedAt { get; private set; }

    /// <summary>Still to move, or held by the finger, on a piece that is still there.</summary>
    internal bool IsPending => (IsSuspended || token.IsAlive) && !Piece.Node.IsDestroyed;

    private bool HasStarted { get; set; }

    /// <summary>Runs when the piece arrives.</summary>
    public Glide OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Leaves the piece where it is drawn, and never completes.</summary>
    internal void Stop()
    {
        IsSuspended = false;
        token.Kill();
    }

    /// <summary>Ends the leg short, at a point on its way; a picture already on it sets off afresh from where it is.</summary>
    internal void EndAt(Vector2 to) => (To, HasStarted) = (to, false);

    /// <summary>Stops a later leg of its piece, and runs what that one was to run when it arrived, after its own.</summary>
    internal void Absorb(Glide later)
    {
        completed += later.completed;
        later.Stop();
    }

    internal void Suspend()
    {
        token.Kill();
        (IsSuspended, HasStarted, waited, StoppedAt) = (true, false, 0, Piece.Node.LocalPosition);
    }

    internal void Resume()
    {
        token = Token(Piece);
        IsSuspended = false;
    }

    /// <summary>Takes the piece as far along the leg as the frame's time and the others allow.</summary>
    /// <param name="frameStart">Where the piece was drawn when the frame began, before an earlier leg that ended in it.</param>
    internal void Advance(RightOfWay traffic, float delta, Vector2 frameStart)
    {
        var here = Piece.Node.LocalPosition;
        // Whatever its pace, and back into its line too, a picture goes no further in a frame than this, over all its
        // legs, and then follows its pace once more; a leg that the last left nothing of the frame's stride starts in
        // the next.
        var footprint = Piece.Footprint(here);
        var most = Math.Min(footprint.Width, footprint.Height) * MostStride - Vector2.Distance(here, frameStart);
        if (most <= 0)
            return;
        if (!HasStarted)
        {
            var own = seconds(Vector2.Distance(here, To));
            // A picture that the finger left a little beside the leg first goes back into its line, and then along it.
            from = RightOfWay.Corner(here, To);
            elapsed = 0;
            least = own * LeastShare;
            duration = catchesUp ? Math.Max(least, own - waited) : own;
        }
        var wanted = elapsed + delta >= duration ? To : Vector2.Lerp(from, To, ease.At((elapsed + delta) / duration));
        if (Vector2.DistanceSquared(here, wanted) > most * most)
            wanted = here + Vector2.Normalize(wanted - here) * most;
        var reached = traffic.Move(Piece, here, wanted, Rank);
        if (reached == wanted)
        {
            (elapsed, HasStarted) = (elapsed + delta, true);
            if (reached == To && elapsed >= duration)
                Arrive();
            return;
        }
        // What only creeps up to a neighbour's edge has not set off yet.
        if (!HasStarted && Vector2.DistanceSquared(reached, here) < Creep * Creep)
        {
            waited += delta;
            return;
        }
        // Held back on its way: its clock goes back to where the picture is, so that it does not leap once let through,
        // and one that catches up makes up for the frame.
        if (catchesUp && HasStarted)
            duration = Math.Max(least, duration - delta);
        (elapsed, HasStarted) = (TimeAt(reached), true);
    }

    /// <summary>Behind its piece's earlier legs, it counts the time that it waits as well.</summary>
    internal void Wait(float delta) => waited += delta;

    private static Tween Token(IGlidingPiece piece)
    {
        var token = piece.After(1, static () => { });
        token.Paused = true;
        return token;
    }

    /// <summary>Ends it where it is drawn, as if it had arrived.</summary>
    internal void Arrive()
    {
        token.Kill();
        completed?.Invoke();
    }

    // The time at which the ease has the piece at that point of the leg.
    private float TimeAt(Vector2 point)
    {
        var length = Vector2.Distance(from, To);
        var share = length > 0 ? Math.Clamp(Vector2.Dot(point - from, To - from) / (length * length), 0, 1) : 1;
        var (low, high) = (0f, 1f);
        for (var i = 0; i < 24; i++)
        {
            var middle = (low + high) / 2;
            if (ease.At(middle) < share)
                low = middle;
            else
                high = middle;
        }
        return low * duration;
    }
}
