namespace Dravik.Game.Play;

/// <summary>A piece of a board that can glide by itself.</summary>
public interface IGlidingPiece : INodeHolder, IRestingPiece
{
    /// <summary>What the piece covers, in its parent's space, with its middle at that point.</summary>
    Rect Footprint(Vector2 middle);
}

/// <summary>
/// Every move of a picture on a board passes through here, whoever asks for it, and goes along one axis at a time up to
/// where it would cover another picture, or cover more of it. So no two ever cover each other, whatever the timing.
/// The board may change at once, while a picture still leaves the cells that another is heading for; the pictures then
/// keep the board's order: each glide gets a rank when it is asked for, and no mover goes deeper into what is left of
/// the way of another piece's glide that ranks before it. A piece under the finger ranks after every glide asked for
/// before it was taken. A piece's own glides follow one another.
/// </summary>
public sealed class RightOfWay : Component
{
    /// <summary>Begins the fault line written when a board's glides wait for each other for good and are put in place.</summary>
    public const string StuckFault = "[Play] The pieces of a board waited for each other";

    // Pictures that only touch are not in each other's way, whatever the float rounding says.
    private const float Touch = 0.01f;

    // What float rounding leaves between two pictures that meet; a move so short is made at once.
    private const float Rounding = 0.001f;

    private readonly List<IGlidingPiece> pieces = [];

    // By rank.
    private readonly List<Glide> glides = [];
    private long ranks;

    /// <summary>Puts a piece on the board; one that is destroyed leaves by itself.</summary>
    public void Join(IGlidingPiece piece) => pieces.Add(piece);

    /// <summary>
    /// Glides the piece in straight legs, into the line of its end first, as far as the others let it. A piece that goes
    /// on along the line that it glides on turns where it is drawn, unless another waits for it.
    /// </summary>
    /// <param name="seconds">How long a leg takes, given the way it has to go once it starts.</param>
    /// <param name="catchesUp">It makes up for the time that it waits for others.</param>
    public Glide Glide(
        IGlidingPiece piece, Vector2 to, Func<float, float> seconds, Ease ease = Ease.OutQuad, bool catchesUp = false)
    {
        Prune();
        var drawn = piece.Node.LocalPosition;
        if (Turning(piece, to) is { } turned)
        {
            glides[turned].Stop();
            glides.RemoveAt(turned);
        }
        var last = LastOf(piece);
        // Already on its way there: a second glide of no length would only keep it counted as gliding, and queue the
        // piece's next moves behind one more leg.
        if (last != null && Vector2.DistanceSquared(last.To, to) < Rounding * Rounding)
            return last;
        var start = last?.To ?? drawn;
        if (!IsInLine(start, to))
        {
            var offset = to - start;
            var corner = Math.Abs(offset.X) < Math.Abs(offset.Y) ? new Vector2(to.X, start.Y) : new Vector2(start.X, to.Y);
            glides.Add(new Glide(piece, start, corner, seconds, ease, catchesUp, ++ranks));
            start = corner;
        }
        var glide = new Glide(piece, start, to, seconds, ease, catchesUp, ++ranks);
        glides.Add(glide);
        return glide;
    }

    /// <summary>
    /// The finger takes the piece: its glides stop where it is drawn, to go on only if <see cref="LetGo"/> says so.
    /// </summary>
    /// <returns>The rank of the finger's moves.</returns>
    public long Take(IGlidingPiece piece)
    {
        foreach (var glide in glides)
        {
            if (glide.Piece == piece && glide.IsAlive)
                glide.Suspend();
        }
        return ++ranks;
    }

    /// <summary>
    /// The finger lets the piece go. Its stopped glides go on first, with their ranks, unless it goes back the way that
    /// it came while no other waits for its picture: the board made its moves in that order, and on its way on the piece
    /// may find cells that others took once it had passed them. The piece's new glides, asked for after this, then start
    /// where those end.
    /// </summary>
    /// <param name="to">Where it goes next; null when it goes on to where it was going.</param>
    /// <returns>Whether the stopped glides go on.</returns>
    public bool LetGo(IGlidingPiece piece, Vector2? to)
    {
        var (stopped, first) = (0, -1);
        for (var i = 0; i < glides.Count; i++)
        {
            if (glides[i].Piece == piece && glides[i].IsSuspended)
                (stopped, first) = (stopped + 1, first < 0 ? i : first);
        }
        if (stopped == 0)
            return false;
        var drawn = piece.Node.LocalPosition;
        var goesBack = to is { } next && stopped == 1 && Vector2.Dot(next - drawn, glides[first].To - drawn) <= 0;
        var goesOn = !goesBack || IsInAWay(piece);
        for (var i = glides.Count - 1; i >= 0; i--)
        {
            var glide = glides[i];
            if (glide.Piece != piece || !glide.IsSuspended)
                continue;
            if (goesOn)
            {
                glide.Resume();
                if (i == first)
                    Back(i, glide);
            }
            else
            {
                glide.Stop();
                glides.RemoveAt(i);
            }
        }
        return goesOn;
    }

    /// <summary>
    /// Moves the piece from one point towards another, as far as it gets: along the axis with the shorter way first, and
    /// on along the other only once it is there.
    /// </summary>
    /// <param name="rank">It goes no deeper into the ways of the glides that rank before it.</param>
    internal Vector2 Move(IGlidingPiece piece, Vector2 from, Vector2 to, long rank)
    {
        var offset = to - from;
        var first = Math.Abs(offset.X) < Math.Abs(offset.Y) ? new Vector2(to.X, from.Y) : new Vector2(from.X, to.Y);
        // A hair across the way is rounding, which a neighbour that touches must not hold up.
        var shift = first - from;
        var reached = shift.LengthSquared() < Rounding * Rounding ? first : Reach(piece, from, first, rank);
        if (reached == first)
            reached = Reach(piece, first, to, rank);
        if (Vector2.DistanceSquared(reached, to) < Rounding * Rounding)
            reached = to;
        piece.Node.LocalPosition = reached;
        return reached;
    }

    /// <summary>Where a piece that moves along an axis, from one point towards another, gets to.</summary>
    /// <param name="rank">It goes no deeper into the ways of the glides that rank before it.</param>
    public Vector2 Reach(IGlidingPiece piece, Vector2 from, Vector2 to, long rank)
    {
        var whole = Vector2.Distance(from, to);
        if (whole == 0)
            return to;
        var (room, ahead) = (whole, (to - from) / whole);
        var mover = piece.Footprint(from);
        foreach (var other in pieces)
        {
            if (other != piece && !other.Node.IsDestroyed)
                room = Limit(room, mover, other.Footprint(other.Node.LocalPosition), ahead);
        }
        for (var i = 0; i < glides.Count && glides[i].Rank < rank; i++)
        {
            if (glides[i].Piece != piece && glides[i].IsPending)
                room = Limit(room, mover, Way(i), ahead);
        }
        return room < whole ? from + ahead * room : to;
    }

    protected override void Update()
    {
        Prune();
        var delta = Time.DeltaTime;
        // A completion may ask for more glides, which join the end.
        for (var i = 0; i < glides.Count; i++)
        {
            if (!glides[i].IsAlive)
                continue;
            if (IsFront(i))
                glides[i].Advance(this, delta);
            else
                glides[i].Wait(delta);
        }
    }

    private static bool IsInLine(Vector2 from, Vector2 to) => Math.Abs(from.X - to.X) < Touch || Math.Abs(from.Y - to.Y) < Touch;

    /// <summary>How far a mover may go along an axis before it starts to cover the rect, or covers more of it.</summary>
    private static float Limit(float room, Rect mover, Rect rect, Vector2 ahead)
    {
        var across = new Vector2(Math.Abs(ahead.Y), Math.Abs(ahead.X));
        var side = Math.Min(Vector2.Dot(mover.Max, across), Vector2.Dot(rect.Max, across))
            - Math.Max(Vector2.Dot(mover.Min, across), Vector2.Dot(rect.Min, across));
        if (side <= Touch)
            return room;
        // Measured along the way the mover goes.
        var (lead, trail) = (Math.Max(Vector2.Dot(mover.Min, ahead), Vector2.Dot(mover.Max, ahead)),
            Math.Min(Vector2.Dot(mover.Min, ahead), Vector2.Dot(mover.Max, ahead)));
        var (near, far) = (Math.Min(Vector2.Dot(rect.Min, ahead), Vector2.Dot(rect.Max, ahead)),
            Math.Max(Vector2.Dot(rect.Min, ahead), Vector2.Dot(rect.Max, ahead)));
        if (lead <= near + Touch)
            return Math.Min(room, Math.Max(0, near - lead));
        // Overlapping already, it covers more while its front is short of the far side and its back short of the near.
        return lead < far - Touch && trail < near - Touch ? 0 : room;
    }

    // Static lambdas, which allocate nothing.
    private void Prune()
    {
        glides.RemoveAll(static glide => !glide.IsPending);
        pieces.RemoveAll(static piece => piece.Node.IsDestroyed);
    }

    /// <summary>What is left of a glide's way: from where its piece is drawn, or from where its earlier legs end.</summary>
    private Rect Way(int index)
    {
        var glide = glides[index];
        var piece = glide.Piece;
        if (!IsFront(index))
            return piece.Footprint(glide.Start).Union(piece.Footprint(glide.To));
        var way = piece.Footprint(piece.Node.LocalPosition).Union(piece.Footprint(glide.To));
        // Held by the finger, it keeps the rest of its leg from where it was taken, and the way back there.
        return glide.IsSuspended ? way.Union(piece.Footprint(glide.TakenAt)) : way;
    }

    // A piece's one glide, which it may leave where it is drawn to go along the same line to its new end: no other waits
    // for its picture, and the line holds no cell that the board did not let it cross.
    private int? Turning(IGlidingPiece piece, Vector2 to)
    {
        int? only = null;
        for (var i = 0; i < glides.Count; i++)
        {
            if (glides[i].Piece != piece || !glides[i].IsPending)
                continue;
            if (only != null || glides[i].IsSuspended || glides[i].IsReplayed)
                return null;
            only = i;
        }
        var drawn = piece.Node.LocalPosition;
        if (only is not { } index || !IsInLine(drawn, to) || !IsInLine(drawn, glides[index].To) || !IsInLine(glides[index].To, to))
            return null;
        return IsInAWay(piece) ? null : index;
    }

    private bool IsFront(int index)
    {
        for (var i = 0; i < index; i++)
        {
            if (glides[i].Piece == glides[index].Piece && glides[i].IsPending)
                return false;
        }
        return true;
    }

    private Glide? LastOf(IGlidingPiece piece)
    {
        for (var i = glides.Count - 1; i >= 0; i--)
        {
            if (glides[i].Piece == piece && glides[i].IsPending)
                return glides[i];
        }
        return null;
    }

    // Where the finger has moved the picture out of line with the end of its leg, it first goes back to where it was
    // taken, round the corner that no other picture covers.
    private void Back(int index, Glide glide)
    {
        var (piece, drawn, taken) = (glide.Piece, glide.Piece.Node.LocalPosition, glide.TakenAt);
        if (IsInLine(drawn, glide.To) || Vector2.DistanceSquared(drawn, taken) < Rounding * Rounding)
            return;
        if (IsInLine(drawn, taken))
        {
            glides.Insert(index, glide.Leg(drawn, taken));
            return;
        }
        var corner = new Vector2(taken.X, drawn.Y);
        if (IsCovered(piece, corner))
            corner = new Vector2(drawn.X, taken.Y);
        glides.Insert(index, glide.Leg(corner, taken));
        glides.Insert(index, glide.Leg(drawn, corner));
    }

    private bool IsCovered(IGlidingPiece piece, Vector2 middle)
    {
        var footprint = piece.Footprint(middle).Grow(-Touch);
        foreach (var other in pieces)
        {
            if (other != piece && !other.Node.IsDestroyed && other.Footprint(other.Node.LocalPosition).Overlaps(footprint))
                return true;
        }
        return false;
    }

    // Whether the picture lies in what is left of the way of another piece's glide.
    private bool IsInAWay(IGlidingPiece piece)
    {
        var drawn = piece.Footprint(piece.Node.LocalPosition).Grow(-Touch);
        for (var i = 0; i < glides.Count; i++)
        {
            if (glides[i].Piece != piece && glides[i].IsPending && Way(i).Overlaps(drawn))
                return true;
        }
        return false;
    }
}
