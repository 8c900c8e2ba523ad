namespace Dravik.Game.Play;

/// <summary>A piece of a board that can glide by itself.</summary>
public interface IGlidingPiece : INodeHolder, IRestingPiece
{
    /// <summary>What the piece covers, in its parent's space, with its middle at that point.</summary>
    Rect Footprint(Vector2 middle);
}

/// <summary>
/// Keeps the pictures of a board's pieces from covering one another. The board may change at once, while a picture still
/// leaves the cells that another is heading for: a glide waits until its way is clear, and a piece that the finger moves
/// stops short of the other pictures and of the ways that they are to glide along. A glide waits for the glides in its way
/// that were asked for before it or that move already, unless they wait for it to leave their way, and for pictures that
/// stand in its way. A piece's own glides follow one another, except that the last glide asked for turns where the piece
/// is drawn when the next goes along the same line: no other waits for it yet.
/// </summary>
/// <param name="pieces">Every piece on the board.</param>
public sealed class RightOfWay(Func<IEnumerable<IGlidingPiece>> pieces) : Component
{
    // Pictures that only touch are not in each other's way, whatever the float rounding says.
    private const float Touch = 0.01f;

    private readonly List<Glide> glides = [];

    /// <summary>Glides the piece in a straight line, as soon as its way is clear.</summary>
    /// <param name="seconds">How long the glide takes, given the way it has to go once it starts.</param>
    /// <param name="catchesUp">It makes up for the time that it waits for others, and at length goes through them.</param>
    public Glide Glide(
        IGlidingPiece piece, Vector2 to, Func<float, float> seconds, Ease ease = Ease.OutQuad, bool catchesUp = false)
    {
        glides.RemoveAll(glide => !glide.IsAlive);
        if (glides.Count > 0 && glides[^1].Piece == piece && IsInLine(piece.Node.LocalPosition, to))
        {
            glides[^1].Stop();
            glides.RemoveAt(glides.Count - 1);
        }
        var glide = new Glide(piece, to, seconds, ease, catchesUp);
        glides.Add(glide);
        Release(0);
        return glide;
    }

    /// <summary>
    /// Where a piece that the finger moves gets to on its way from one point towards another along an axis: up to the first
    /// picture, or the way of a glide, that it would cover. What it covers already keeps it only from going deeper in.
    /// </summary>
    public Vector2 Reach(IGlidingPiece piece, Vector2 from, Vector2 to)
    {
        var room = Vector2.Distance(from, to);
        if (room < Touch / 2)
            return to;
        var (start, swept) = (piece.Footprint(from), piece.Footprint(from).Union(piece.Footprint(to)));
        var ahead = (to - from) / room;
        foreach (var other in pieces())
        {
            if (other == piece || other.Node.IsDestroyed)
                continue;
            var taken = Taken(other);
            if (!taken.Overlaps(swept))
                continue;
            if (taken.Overlaps(start))
            {
                if (Vector2.Dot(taken.Centre - start.Centre, ahead) > 0)
                    room = 0;
                continue;
            }
            var gap = ahead.X > 0.5f ? taken.Min.X - start.Max.X
                : ahead.X < -0.5f ? start.Min.X - taken.Max.X
                : ahead.Y > 0.5f ? taken.Min.Y - start.Max.Y
                : start.Min.Y - taken.Max.Y;
            room = Math.Min(room, Math.Max(0, gap - Touch));
        }
        return from + ahead * room;
    }

    protected override void Update() => Release(Time.DeltaTime);

    private static Rect Way(IGlidingPiece piece, Vector2 to) =>
        piece.Footprint(piece.Node.LocalPosition).Union(piece.Footprint(to)).Grow(-Touch);

    private static Rect Drawn(IGlidingPiece piece) => piece.Footprint(piece.Node.LocalPosition).Grow(-Touch);

    private static bool IsInLine(Vector2 from, Vector2 to) => Math.Abs(from.X - to.X) < Touch || Math.Abs(from.Y - to.Y) < Touch;

    private static bool IsAway(IGlidingPiece piece) => Vector2.Distance(piece.Node.LocalPosition, piece.RestPosition) > Touch;

    // A piece that is to glide keeps its whole way, so that the finger takes no piece into it.
    private Rect Taken(IGlidingPiece piece)
    {
        var taken = Drawn(piece);
        foreach (var glide in glides)
        {
            if (glide.Piece == piece && glide.IsAlive)
                taken = taken.Union(Way(piece, glide.To));
        }
        return taken;
    }

    private void Release(float delta)
    {
        glides.RemoveAll(glide => !glide.IsAlive);
        for (var i = 0; i < glides.Count; i++)
        {
            var glide = glides[i];
            if (glide.IsWaiting && !IsBehindItsOwn(i) && (IsClear(i) || glide.HasWaited(delta)))
                glide.Start();
        }
    }

    private bool IsBehindItsOwn(int index)
    {
        for (var i = 0; i < index; i++)
        {
            if (glides[i].Piece == glides[index].Piece)
                return true;
        }
        return false;
    }

    private bool IsClear(int index)
    {
        var glide = glides[index];
        var (way, drawn) = (Way(glide.Piece, glide.To), Drawn(glide.Piece));
        for (var i = 0; i < glides.Count; i++)
        {
            var other = glides[i];
            if (i == index || other.Piece == glide.Piece)
                continue;
            var theirs = Way(other.Piece, other.To);
            // One that has to wait for this piece to leave its way lets it go first.
            if (theirs.Overlaps(way) && !theirs.Overlaps(drawn) && (!other.IsWaiting || i < index))
                return false;
        }
        // Pictures that stand still, held by the finger or waiting to glide, unless they wait for this one: the two
        // would wait for each other for ever.
        foreach (var piece in pieces())
        {
            if (piece != glide.Piece && IsAway(piece) && !IsGliding(piece) && Drawn(piece).Overlaps(way)
                && !IsWaitingFor(piece, drawn))
                return false;
        }
        return true;
    }

    // Loops and not lambdas, which would allocate their closures in every frame that a glide waits.
    private bool IsGliding(IGlidingPiece piece)
    {
        foreach (var glide in glides)
        {
            if (glide.Piece == piece && glide.IsAlive && !glide.IsWaiting)
                return true;
        }
        return false;
    }

    private bool IsWaitingFor(IGlidingPiece piece, Rect drawn)
    {
        foreach (var glide in glides)
        {
            if (glide.Piece == piece && glide.IsAlive && glide.IsWaiting && Way(piece, glide.To).Overlaps(drawn))
                return true;
        }
        return false;
    }
}
