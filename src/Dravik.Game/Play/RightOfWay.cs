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
/// The board changes at once, while the pictures follow it: each move of the board is a glide with a rank, given when
/// the move is made and kept for the glide's whole life, and no mover goes deeper into what is left of the way of
/// another piece's glide that ranks before it. Every picture off its cell has a glide or is under the finger. A piece
/// under the finger ranks after every glide asked for before it was taken, and its stopped glides keep the way from
/// where it was taken. A piece's own glides follow one another, unless it may go straight to its new cell: where that
/// straight way holds no other piece's cell, and either nothing waits for its picture or that way meets nothing and ends
/// outside every way, it drops them for one new glide. Else a new cell on what is left of the way of one of them, and in
/// the way of no glide that ranks after that one, ends that one there, with its rank. docs/architecture.md tells why no
/// board then waits for ever; if one still did, it is put right.
/// </summary>
public sealed class RightOfWay : Component
{
    /// <summary>Begins the fault line written when a board's glides wait for each other for good and are put in place.</summary>
    public const string StuckFault = "[Play] The pieces of a board waited for each other";

    // Pictures that only touch are not in each other's way, whatever the float rounding says.
    private const float Touch = 0.01f;

    // What float rounding leaves between two pictures that meet; a move so short is made at once.
    private const float Rounding = 0.001f;

    // So long without a glide moving, while no finger holds a piece, is a wait for ever.
    private const float MostSecondsStill = 1;

    private readonly List<IGlidingPiece> pieces = [];
    private readonly List<IGlidingPiece> held = [];

    // By rank.
    private readonly List<Glide> glides = [];

    // Where each piece that glides in this frame was drawn when the frame began.
    private readonly List<(IGlidingPiece Piece, Vector2 At)> starts = [];
    private long ranks;
    private float still;
    private bool moved;

    /// <summary>Puts a piece on the board; one that is destroyed leaves by itself.</summary>
    public void Join(IGlidingPiece piece) => pieces.Add(piece);

    /// <summary>
    /// Glides the piece in straight legs, into the line of its end first, as far as the others let it: straight from
    /// where it is drawn where it may go so, else to an end on the way of one of its glides by ending that one short,
    /// else on from the end of its last glide.
    /// </summary>
    /// <param name="seconds">How long a leg takes, given the way it has to go once it starts.</param>
    /// <param name="catchesUp">It makes up for the time that it waits for others, at up to twice its pace.</param>
    public Glide Glide(
        IGlidingPiece piece, Vector2 to, Func<float, float> seconds, Ease ease = Ease.OutQuad, bool catchesUp = false)
    {
        Prune();
        var last = LastOf(piece);
        // Already on its way there in one leg, a second glide would only start its pace afresh. No finger holds a piece
        // that is sent, but one that did would keep its glides.
        var alone = last != null && IsFront(glides.IndexOf(last));
        var straight = last != null && !(alone && IsNear(last.To, to)) && !held.Contains(piece) && MayGoStraight(piece, to);
        if (straight)
        {
            Drop(piece);
            last = null;
        }
        else if (last != null && IsNear(last.To, to))
        {
            return last;
        }
        else if (!held.Contains(piece) && EndOnItsWay(piece, to) is { } shortened)
        {
            return shortened;
        }
        var start = last?.To ?? piece.Node.LocalPosition;
        if (!IsInLine(start, to))
        {
            var corner = Corner(start, to);
            glides.Add(new Glide(piece, start, corner, seconds, ease, catchesUp, ++ranks));
            start = corner;
        }
        var glide = new Glide(piece, start, to, seconds, ease, catchesUp, ++ranks);
        glides.Add(glide);
        return glide;
    }

    /// <summary>
    /// The finger takes the piece: its glides stop where it is drawn, keeping their way from there, to go on, with their
    /// ranks, once it lets go.
    /// </summary>
    /// <returns>The rank of the finger's moves.</returns>
    public long Take(IGlidingPiece piece)
    {
        foreach (var glide in glides)
        {
            if (glide.Piece == piece && glide.IsAlive)
                glide.Suspend();
        }
        if (!held.Contains(piece))
            held.Add(piece);
        return ++ranks;
    }

    /// <summary>The finger lets the piece go: its stopped glides go on, unless a new one, asked for next, replaces them.</summary>
    public void LetGo(IGlidingPiece piece)
    {
        held.Remove(piece);
        foreach (var glide in glides)
        {
            if (glide.Piece == piece && glide.IsSuspended)
                glide.Resume();
        }
    }

    /// <summary>
    /// Moves the piece from one point towards another, as far as it gets: along the axis with the shorter way first, and
    /// on along the other only once it is there.
    /// </summary>
    /// <param name="rank">It goes no deeper into the ways of the glides that rank before it.</param>
    internal Vector2 Move(IGlidingPiece piece, Vector2 from, Vector2 to, long rank)
    {
        var first = Corner(from, to);
        // A hair across the way, as little as counts as in line, is rounding, which a neighbour that touches must not
        // hold up.
        var reached = Vector2.DistanceSquared(first, from) < Touch * Touch ? first : Reach(piece, from, first, rank);
        if (reached == first)
            reached = Reach(piece, first, to, rank);
        if (Vector2.DistanceSquared(reached, to) < Rounding * Rounding)
            reached = to;
        moved |= Vector2.DistanceSquared(reached, piece.Node.LocalPosition) >= Rounding * Rounding;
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
        moved = false;
        starts.Clear();
        // A completion may ask for more glides, which join the end.
        for (var i = 0; i < glides.Count; i++)
        {
            if (!glides[i].IsAlive)
                continue;
            if (IsFront(i))
                glides[i].Advance(this, delta, FrameStart(glides[i].Piece));
            else
                glides[i].Wait(delta);
        }
        Watch(delta);
    }

    private static bool IsInLine(Vector2 from, Vector2 to) => Math.Abs(from.X - to.X) < Touch || Math.Abs(from.Y - to.Y) < Touch;

    private static bool IsNear(Vector2 one, Vector2 other) => Vector2.DistanceSquared(one, other) < Rounding * Rounding;

    /// <summary>Where a way between two points turns: it goes along the axis with the shorter way first.</summary>
    internal static Vector2 Corner(Vector2 from, Vector2 to)
    {
        var offset = to - from;
        return Math.Abs(offset.X) < Math.Abs(offset.Y) ? new Vector2(to.X, from.Y) : new Vector2(from.X, to.Y);
    }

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
        held.RemoveAll(static piece => piece.Node.IsDestroyed);
    }

    /// <summary>
    /// What is left of a glide's way: from where its piece is drawn, or from where its earlier legs end. A held piece's
    /// stopped glide keeps the way from where the finger took it, which does not follow the finger.
    /// </summary>
    private Rect Way(int index)
    {
        var glide = glides[index];
        var piece = glide.Piece;
        var from = !IsFront(index) ? glide.Start : glide.IsSuspended ? glide.StoppedAt : piece.Node.LocalPosition;
        return piece.Footprint(from).Union(piece.Footprint(glide.To));
    }

    /// <summary>
    /// Whether the piece may leave its glides for one new glide, which ranks after all. Its straight way must hold no
    /// cell where the board has another piece, beyond what its picture covers already. Then it may go where its picture
    /// lies in no other glide's way, so that nothing that ranks before waits for it; or where that way meets nothing
    /// else either, neither another picture nor the way of another glide, and ends outside all of them, so that it
    /// never waits, and whatever waits for its picture waits only until it has gone.
    /// </summary>
    private bool MayGoStraight(IGlidingPiece piece, Vector2 to)
    {
        var drawn = piece.Node.LocalPosition;
        var (covered, corner) = (piece.Footprint(drawn).Grow(Touch), Corner(drawn, to));
        var way = (First: piece.Footprint(drawn).Union(piece.Footprint(corner)),
            Then: piece.Footprint(corner).Union(piece.Footprint(to)));
        bool Meets(Rect rect) => Beyond(way.First, rect, covered) || Beyond(way.Then, rect, covered);
        foreach (var other in pieces)
        {
            if (other != piece && !other.Node.IsDestroyed && Meets(other.Footprint(other.RestPosition)))
                return false;
        }
        if (!LiesInAWay(piece, drawn))
            return true;
        foreach (var other in pieces)
        {
            if (other != piece && !other.Node.IsDestroyed && Meets(other.Footprint(other.Node.LocalPosition)))
                return false;
        }
        for (var i = 0; i < glides.Count; i++)
        {
            if (glides[i].Piece != piece && glides[i].IsPending && Meets(Way(i)))
                return false;
        }
        return !LiesInAWay(piece, to);
    }

    // Whether the way and the rect share more than what the picture covers already.
    private static bool Beyond(Rect way, Rect rect, Rect covered)
    {
        if (!way.Grow(-Touch).Overlaps(rect))
            return false;
        var common = way.Intersect(rect);
        return common.Min.X < covered.Min.X || common.Min.Y < covered.Min.Y
            || common.Max.X > covered.Max.X || common.Max.Y > covered.Max.Y;
    }

    /// <summary>
    /// Where the point lies on what is left of the way of one of the piece's glides, that glide ends there, with its
    /// rank, and the piece's later glides are dropped, to complete with it; so the picture does not run past the point
    /// and back. Its way only shrinks, so nothing waits for it longer than before; and it may not end in the way of a
    /// glide that ranks after it, which counts on its picture leaving. One that ranks before goes on through its end
    /// before it gets there.
    /// </summary>
    /// <returns>The glide that now ends there, or null.</returns>
    private Glide? EndOnItsWay(IGlidingPiece piece, Vector2 to)
    {
        for (var i = 0; i < glides.Count; i++)
        {
            var glide = glides[i];
            // A picture beside the line of its front glide goes back into it first.
            if (glide.Piece != piece || !glide.IsPending
                || !Passes(IsFront(i) ? Corner(piece.Node.LocalPosition, glide.To) : glide.Start, glide.To, to))
            {
                continue;
            }
            if (LiesInAWay(piece, to, after: glide.Rank))
                return null;
            for (var later = i + 1; later < glides.Count; later++)
            {
                if (glides[later].Piece == piece)
                    glide.Absorb(glides[later]);
            }
            Prune();
            glide.EndAt(to);
            return glide;
        }
        return null;
    }

    // Whether the point lies on the straight way between the two, up to how far apart touching pictures are.
    private static bool Passes(Vector2 from, Vector2 to, Vector2 point)
    {
        var length = Vector2.Distance(from, to);
        if (length < Rounding)
            return false;
        var ahead = (to - from) / length;
        var (along, across) = (Vector2.Dot(point - from, ahead), Vector2.Dot(point - from, new Vector2(-ahead.Y, ahead.X)));
        return Math.Abs(across) < Touch && along > -Touch && along < length + Touch;
    }

    private void Drop(IGlidingPiece piece)
    {
        for (var i = glides.Count - 1; i >= 0; i--)
        {
            if (glides[i].Piece != piece)
                continue;
            glides[i].Stop();
            glides.RemoveAt(i);
        }
    }

    // One leg that ends in a frame leaves the next of its piece only what is left of the frame's stride.
    private Vector2 FrameStart(IGlidingPiece piece)
    {
        foreach (var (each, at) in starts)
        {
            if (each == piece)
                return at;
        }
        starts.Add((piece, piece.Node.LocalPosition));
        return piece.Node.LocalPosition;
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

    // Whether the piece, with its middle there, lies in what is left of the way of another piece's glide, of any rank
    // or only of one that ranks after the given.
    private bool LiesInAWay(IGlidingPiece piece, Vector2 middle, long after = 0)
    {
        var footprint = piece.Footprint(middle).Grow(-Touch);
        for (var i = 0; i < glides.Count; i++)
        {
            if (glides[i].Piece != piece && glides[i].IsPending && glides[i].Rank > after && Way(i).Overlaps(footprint))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The last guard: glides that stand still for a second, while no finger holds a piece, can only be waiting for each
    /// other. Every picture then goes where the board has it, and the glides arrive.
    /// </summary>
    private void Watch(float delta)
    {
        var waiting = held.Count == 0 && glides.Exists(static glide => glide.IsAlive);
        still = waiting && !moved ? still + delta : 0;
        if (still < MostSecondsStill)
            return;
        still = 0;
        Log.Fault($"{StuckFault} for {MostSecondsStill} s, and are put where the board has them.");
        foreach (var piece in pieces)
            piece.Node.LocalPosition = LastOf(piece)?.To ?? piece.RestPosition;
        var stuck = glides.ToArray();
        glides.Clear();
        foreach (var glide in stuck)
            glide.Arrive();
    }
}
