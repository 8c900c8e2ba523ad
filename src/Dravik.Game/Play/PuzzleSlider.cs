namespace Dravik.Game.Play;

public enum Sliderorientation
{
    horizontal,
    vertical,
}

public enum PuzzleSliderStatus
{
    idle,
    touch,
    endtouch,
    dragging,
}

/// <summary>
/// Drags its node along one axis between the owner's bounds and snaps it to whole steps from where the owner says it
/// rests. The point that was grabbed stays under the pointer, also on a piece that is still on its way: a press on it
/// catches it, holding it where it is drawn, and a press where it is going lets it come on to the pointer. On a board the
/// picture stops short of its neighbours' pictures and waits for their ways to clear, and the snap takes its turn with
/// theirs. However it is let go, it goes on to a cell.
/// </summary>
public sealed class PuzzleSlider : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public const float SnapSeconds = 0.2f;

    /// <summary>A piece this far into the next step goes on to it.</summary>
    private const float SnapThreshold = 0.2f;

    /// <summary>In steps: a piece carried nearer its cell than this turns with each movement of the pointer.</summary>
    private const float Turning = 0.15f;

    /// <summary>In steps; keeps float rounding from deciding a snap.</summary>
    private const float Tolerance = 1e-4f;

    public ISliderMoveControl? SiliderControl;
    public Action? BeginDrag;
    public Action? PointerDown;
    public Action? PointerUp;

    /// <summary>Gets the snapped offset from where the piece rested: whole steps along one axis.</summary>
    public Action<Vector2>? EndDrag;

    /// <summary>
    /// The middle of the cell that a piece let go with its middle at that point settles on, before the bounds; by default
    /// a piece a fifth of a step into the next goes on to it, and one caught on its way goes to the nearest.
    /// </summary>
    public Func<Vector2, Vector2>? SettlesAt;

    // Pressed on while it glides, and held still until the pointer drags it or lets it go.
    private bool caught;

    // Null unless the pointer drags it.
    private Carry? carry;

    private long pressFrame;

    public Sliderorientation orientation { get; private set; }

    public PuzzleSliderStatus Status { get; private set; }

    public bool ShowsHand => CanMove;

    private bool CanMove => SiliderControl?.CanMove == true;

    private Vector2 Axis => orientation == Sliderorientation.horizontal ? Vector2.UnitX : Vector2.UnitY;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!CanMove || PointerInput.TouchCount > 1)
            return;
        PointerDown?.Invoke();
        Status = PuzzleSliderStatus.touch;
        pressFrame = Time.Frame;
        if (!Node.IsTweening() || !Node.ContainsWorldPoint(pointer.Position))
            return;
        Take();
        caught = true;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        PointerUp?.Invoke();
        Status = PuzzleSliderStatus.endtouch;
        // Held without a drag: it goes on to where it belongs.
        if (caught)
        {
            SiliderControl!.Traffic?.LetGo(SiliderControl);
            Settle(SiliderControl.RestPosition);
        }
        caught = false;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        // A second finger refuses a drag as it refuses a press.
        if (!CanMove || PointerInput.TouchCount > 1)
            return;
        var owner = SiliderControl!;
        var (rest, drawn) = (owner.RestPosition, Node.LocalPosition);
        // A quick player presses where the piece belongs before it gets there.
        var fromRest = !caught && Node.IsTweening();
        var rank = Take();
        var press = owner.SliderableArea.ToLocal(pointer.PressPosition);
        BeginDrag?.Invoke();
        var bounds = new Rect(new Vector2(owner.MinX, owner.MinY), new Vector2(owner.MaxX, owner.MaxY));
        // Caught on its way, it counts from where it is drawn and not from the cell that it was heading for.
        carry = new Carry(press, rest, drawn, bounds, fromRest, caught, rank);
        caught = false;
        orientation = bounds.Min.X == bounds.Max.X ? Sliderorientation.vertical : Sliderorientation.horizontal;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (carry is not { } drag || !CanMove)
            return;
        Status = PuzzleSliderStatus.dragging;
        var offset = OffsetSincePress(pointer, drag);
        if (drag.BothAxes && OwnMovement(pointer) is var own && own != Vector2.Zero && Turns(drag, own, offset))
            orientation = AxisOf(own);
        var anchor = drag.Anchor(Axis);
        drag.Travel = Vector2.Dot(Vector2.Clamp(anchor + offset, drag.Reach.Min, drag.Reach.Max) - anchor, Axis);
        Show(drag);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (carry is not { } drag)
            return;
        carry = null;
        var owner = SiliderControl!;
        owner.Traffic?.LetGo(owner);
        // Refused as it is let go, it goes back onto the cell that the board has for it.
        if (!CanMove)
        {
            Settle(owner.RestPosition);
            return;
        }
        var step = owner.OneStepLen;
        // A flick that ends in the frame that it began never showed the picture under the finger: it aims from the cell,
        // as a drag of a piece at rest does.
        var flick = Time.Frame == pressFrame;
        // Where the pointer lets the grabbed point go, also when a neighbour still holds the picture back.
        var letGo = (flick ? drag.Rest : drag.Anchor(Axis)) + Axis * drag.Travel;
        var settles = SettlesOn(letGo, drag, nearest: drag.Nearest && !flick);
        var steps = (int)MathF.Round(Vector2.Dot(settles - drag.Rest, Axis) / step);
        var (lowest, highest) = (Vector2.Dot(drag.Bounds.Min - drag.Rest, Axis) / step,
            Vector2.Dot(drag.Bounds.Max - drag.Rest, Axis) / step);
        steps = Math.Max(Math.Min(steps, (int)MathF.Floor(highest + Tolerance)), (int)MathF.Ceiling(lowest - Tolerance));
        var snapped = Axis * (steps * step);
        Settle(drag.Rest + snapped);
        EndDrag?.Invoke(snapped);
    }

    // What the pointer does not carry, the piece makes up over a snap's time; and it follows as soon as a neighbour that
    // held it back makes room.
    protected override void Update()
    {
        if (carry is not { } drag)
            return;
        drag.CatchUp = Math.Max(0, drag.CatchUp - Time.DeltaTime);
        Show(drag);
    }

    private static Sliderorientation AxisOf(Vector2 movement) =>
        Math.Abs(movement.X) > Math.Abs(movement.Y) ? Sliderorientation.horizontal : Sliderorientation.vertical;

    private static int StepsPast(float travelled) =>
        Math.Sign(travelled) * (int)(Math.Abs(travelled) + 1 - SnapThreshold + Tolerance);

    // Near its cell, each event's own movement chooses the axis, so that neither a push against the frame nor a hair
    // across the way holds up a sweep that follows, and a wobble near the press point does not turn a sweep across it.
    // Further off, as when caught on its way, it turns only before it moves and where the finger's whole way since the
    // press leans that way too, so that a wobble at the end of its way does not send it back to its cell's line.
    private bool Turns(Carry drag, Vector2 own, Vector2 offset)
    {
        var step = SiliderControl!.OneStepLen;
        var carried = drag.Anchor(Axis) + Axis * drag.Travel;
        return Vector2.Distance(carried, drag.Rest) < Turning * step
            || (Math.Abs(drag.Travel) < Tolerance * step && AxisOf(own) == AxisOf(offset));
    }

    // The middle of the cell that it goes to, before the bounds.
    private Vector2 SettlesOn(Vector2 letGo, Carry drag, bool nearest)
    {
        if (SettlesAt is { } settles)
            return settles(letGo);
        var step = SiliderControl!.OneStepLen;
        var travelled = Vector2.Dot(letGo - drag.Rest, Axis) / step;
        return drag.Rest + Axis * step * (nearest ? MathF.Round(travelled) : StepsPast(travelled));
    }

    private void Show(Carry drag)
    {
        var anchor = drag.Anchor(Axis);
        var behind = (drag.Drawn - anchor) * (drag.CatchUp / SnapSeconds);
        var wanted = Vector2.Clamp(anchor + Axis * drag.Travel + behind, drag.Reach.Min, drag.Reach.Max);
        var owner = SiliderControl!;
        if (owner.Traffic is not { } traffic)
        {
            Node.LocalPosition = wanted;
            return;
        }
        // Into its lane first, so that a piece caught beside it gets there before it goes along.
        var here = Node.LocalPosition;
        var across = traffic.Reach(owner, here, wanted + (here - wanted) * Axis, drag.Rank);
        Node.LocalPosition = traffic.Reach(owner, across, wanted + (across - wanted) * (Vector2.One - Axis), drag.Rank);
    }

    // Stops its glides; gives the rank of the finger's moves, after every glide asked for so far.
    private long Take()
    {
        if (SiliderControl!.Traffic is { } traffic)
            return traffic.Take(SiliderControl);
        Node.KillTweens();
        return 0;
    }

    private void Settle(Vector2 to)
    {
        var owner = SiliderControl!;
        // A piece caught on its way may have further to go than a snap ever has; it goes no faster.
        float Seconds(float way) => SnapSeconds * Math.Max(1, way / owner.OneStepLen / (1 - SnapThreshold));
        // A player who is quicker than the pictures does not have them lag ever further behind.
        if (owner.Traffic is { } traffic)
            traffic.Glide(owner, to, Seconds, catchesUp: true);
        else
            Node.TweenPosition(to, Seconds(Vector2.Distance(Node.LocalPosition, to)));
    }

    // In the board's units, which differ from the area's when the board is scaled.
    private Vector2 OwnMovement(PointerEvent pointer)
    {
        var board = Node.Parent!;
        return board.ToLocal(pointer.Position) - board.ToLocal(pointer.Position - pointer.Delta);
    }

    // From the press and not from the last event, so that a piece held back by a wall waits for the pointer to return;
    // and in the board's units, which differ from the area's when the board is scaled.
    private Vector2 OffsetSincePress(PointerEvent pointer, Carry drag)
    {
        var board = Node.Parent!;
        return board.ToLocal(pointer.Position) - board.ToLocal(SiliderControl!.SliderableArea.ToWorld(drag.Press));
    }

    /// <summary>A drag of the piece, from the press to the release, in its parent's space but for the press.</summary>
    /// <param name="press">Where the pointer was pressed, in the owner's area.</param>
    /// <param name="rest">The cell that it counts its steps from.</param>
    /// <param name="drawn">Where its picture was as the drag began.</param>
    /// <param name="fromRest">The grabbed point is carried from the cell and not from the picture.</param>
    /// <param name="nearest">Caught on its way, it settles on the cell nearest where it is let go.</param>
    /// <param name="rank">The rank of its moves among the board's glides.</param>
    private sealed class Carry(Vector2 press, Vector2 rest, Vector2 drawn, Rect bounds, bool fromRest, bool nearest, long rank)
    {
        public Vector2 Press => press;

        public Vector2 Rest => rest;

        public Vector2 Drawn => drawn;

        public Rect Bounds => bounds;

        /// <summary>The bounds, and where it was drawn, lest a piece caught outside them leap into them.</summary>
        public Rect Reach { get; } = new(Vector2.Min(bounds.Min, drawn), Vector2.Max(bounds.Max, drawn));

        public bool BothAxes => bounds.Min.X != bounds.Max.X && bounds.Min.Y != bounds.Max.Y;

        public bool Nearest => nearest;

        public long Rank => rank;

        /// <summary>How far along the axis the pointer has carried the grabbed point.</summary>
        public float Travel { get; set; }

        /// <summary>What is left of the snap's time in which the picture comes on to the pointer.</summary>
        public float CatchUp { get; set; } = SnapSeconds;

        /// <summary>
        /// The point that the pointer carries. Across the axis it is the piece's lane; along it, where the piece was
        /// caught, or its cell when the press landed where it was going.
        /// </summary>
        public Vector2 Anchor(Vector2 axis) => rest + (fromRest ? Vector2.Zero : (drawn - rest) * axis);
    }
}
