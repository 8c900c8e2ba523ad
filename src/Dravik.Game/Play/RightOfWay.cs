namespace Dravik.Game.Play;

/// <summary>A piece of a board that can glide by itself.</summary>
public interface IGlidingPiece : INodeHolder, IRestingPiece
{
    /// <summary>What the piece covers, in its parent's space, with its middle at that point.</summary>
    Rect Footprint(Vector2 middle);
}

/// <summary>
/// Lets the glides of a board's pieces take turns where their ways cross. The board may change at once, while a picture
/// still leaves the cells that another is heading for; that one waits until the way is clear, so no two pictures ever
/// cover one spot. A glide waits only for those asked for before it, and for pieces that move by other means, so nothing
/// waits for ever. A piece's own glides follow one another, except that the last glide asked for turns where the piece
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
    public Glide Glide(IGlidingPiece piece, Vector2 to, Func<float, float> seconds, Ease ease = Ease.OutQuad)
    {
        glides.RemoveAll(glide => !glide.IsAlive);
        if (glides.Count > 0 && glides[^1].Piece == piece && IsInLine(piece.Node.LocalPosition, to))
        {
            glides[^1].Stop();
            glides.RemoveAt(glides.Count - 1);
        }
        var glide = new Glide(piece, to, seconds, ease);
        glides.Add(glide);
        Release();
        return glide;
    }

    protected override void Update() => Release();

    private static Rect Way(IGlidingPiece piece, Vector2 to) =>
        piece.Footprint(piece.Node.LocalPosition).Union(piece.Footprint(to)).Grow(-Touch);

    private static bool IsInLine(Vector2 from, Vector2 to) => Math.Abs(from.X - to.X) < Touch || Math.Abs(from.Y - to.Y) < Touch;

    private static bool IsAway(IGlidingPiece piece) => Vector2.Distance(piece.Node.LocalPosition, piece.RestPosition) > Touch;

    private void Release()
    {
        glides.RemoveAll(glide => !glide.IsAlive);
        for (var i = 0; i < glides.Count; i++)
        {
            if (glides[i].IsWaiting && IsClear(i))
                glides[i].Start();
        }
    }

    private bool IsClear(int index)
    {
        var glide = glides[index];
        var way = Way(glide.Piece, glide.To);
        for (var i = 0; i < index; i++)
        {
            if (glides[i].Piece == glide.Piece || Way(glides[i].Piece, glides[i].To).Overlaps(way))
                return false;
        }
        // A piece that the finger holds or that snaps goes back to its own place.
        return !pieces().Any(piece => piece != glide.Piece && !glides.Any(other => other.Piece == piece) && IsAway(piece)
            && Way(piece, piece.RestPosition).Overlaps(way));
    }
}

/// <summary>A glide that <see cref="RightOfWay"/> starts once its way is clear. Meanwhile its piece counts as tweening.</summary>
public sealed class Glide
{
    private readonly Func<float, float> seconds;
    private readonly Ease ease;
    private readonly Tween waiting;
    private Tween? moving;
    private Action? completed;

    internal Glide(IGlidingPiece piece, Vector2 to, Func<float, float> seconds, Ease ease)
    {
        (Piece, To, this.seconds, this.ease) = (piece, to, seconds, ease);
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

    internal void Start()
    {
        waiting.Kill();
        var way = Vector2.Distance(Piece.Node.LocalPosition, To);
        moving = Piece.TweenPosition(To, seconds(way)).Eased(ease).OnComplete(() => completed?.Invoke());
    }
}
