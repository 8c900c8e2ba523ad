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
/// holds it where it is drawn, and a press where it is going lets it come on to the pointer. On a board the picture
/// stops short of its neighbours' pictures and waits for their ways to clear, and the snap takes its turn with theirs.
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

    private Vector2 startDragPosition;
    private Vector2 rest;
    private Vector2 caughtAt;
    private Rect bounds;
    private Rect reach;
    private float travel;
    private float catchUp;
    private bool canbothorientation;
    private bool isHeld;
    private bool isCaught;
    private bool carriedFromRest;
    private bool settlesNearest;
    private long pressFrame;
    private long rank;

    public Sliderorientation orientation { get; private set; }

    public PuzzleSliderStatus Status { get; private set; }

    public bool ShowsHand => CanMove;

    private bool CanMove => SiliderControl?.CanMove == true;

    private Vector2 Axis => orientation == Sliderorientation.horizontal ? Vector2.UnitX : Vector2.UnitY;

    /// <summary>
    /// The point that the pointer carries. Across the axis it is the piece's lane; along it, where the piece was caught,
    /// or its rest when the press landed where it was going.
    /// </summary>
    private Vector2 beginDragPos => rest + (carriedFromRest ? Vector2.Zero : (caughtAt - rest) * Axis);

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
        isCaught = true;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        PointerUp?.Invoke();
        Status = PuzzleSliderStatus.endtouch;
        // Held without a drag: it goes on to where it belongs.
        if (isCaught)
        {
            SiliderControl!.Traffic?.LetGo(SiliderControl);
            Settle(SiliderControl.RestPosition);
        }
        isCaught = false;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        // A second finger refuses a drag as it refuses a press.
        isHeld = CanMove && PointerInput.TouchCount <= 1;
        if (!isHeld)
            return;
        var owner = SiliderControl!;
        (rest, caughtAt, travel, catchUp) = (owner.RestPosition, Node.LocalPosition, 0, SnapSeconds);
        // A quick player presses where the piece belongs before it gets there.
        carriedFromRest = !isCaught && Node.IsTweening();
        // Caught on its way, it counts from where it is drawn and not from the cell that it was heading for.
        settlesNearest = isCaught;
        isCaught = false;
        Take();
        startDragPosition = owner.SliderableArea.ToLocal(pointer.PressPosition);
        BeginDrag?.Invoke();
        var (minX, maxX, minY, maxY) = (owner.MinX, owner.MaxX, owner.MinY, owner.MaxY);
        bounds = new Rect(new Vector2(minX, minY), new Vector2(maxX, maxY));
        // Lest a piece caught outside the bounds leap into them.
        reach = new Rect(Vector2.Min(bounds.Min, caughtAt), Vector2.Max(bounds.Max, caughtAt));
        canbothorientation = minX != maxX && minY != maxY;
        orientation = minX == maxX ? Sliderorientation.vertical : Sliderorientation.horizontal;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!isHeld || !CanMove)
            return;
        Status = PuzzleSliderStatus.dragging;
        var offset = OffsetSincePress(pointer);
        if (canbothorientation && OwnMovement(pointer) is var own && own != Vector2.Zero && Turns(own, offset))
            orientation = AxisOf(own);
        var anchor = beginDragPos;
        travel = Vector2.Dot(Vector2.Clamp(anchor + offset, reach.Min, reach.Max) - anchor, Axis);
        Show();
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        var wasHeld = isHeld;
        isHeld = false;
        if (!wasHeld)
            return;
        // Refused as it is let go, it goes back onto the cell that the board has for it.
        if (!CanMove)
        {
            SiliderControl!.Traffic?.LetGo(SiliderControl);
            Settle(SiliderControl.RestPosition);
            return;
        }
        var step = SiliderControl!.OneStepLen;
        // Where the pointer lets the grabbed point go, also when a neighbour still holds the picture back; counted from
        // the cell, where the snap ends on whole steps. A flick that ends in the frame that it began never showed the
        // picture under the finger: it aims at the cell.
        var letGo = (Time.Frame == pressFrame ? rest : beginDragPos) + Axis * travel;
        var travelled = Vector2.Dot(letGo - rest, Axis) / step;
        var steps = SettlesAt is { } settles ? (int)MathF.Round(Vector2.Dot(settles(letGo) - rest, Axis) / step)
            : settlesNearest && Time.Frame != pressFrame ? (int)MathF.Round(travelled)
            : StepsPast(travelled);
        var (lowest, highest) = (Vector2.Dot(bounds.Min - rest, Axis) / step, Vector2.Dot(bounds.Max - rest, Axis) / step);
        steps = Math.Max(Math.Min(steps, (int)MathF.Floor(highest + Tolerance)), (int)MathF.Ceiling(lowest - Tolerance));
        var snapped = Axis * (steps * step);
        SiliderControl.Traffic?.LetGo(SiliderControl);
        Settle(rest + snapped);
        EndDrag?.Invoke(snapped);
    }

    // What the pointer does not carry, the piece makes up over a snap's time; and it follows as soon as a neighbour that
    // held it back makes room.
    protected override void Update()
    {
        if (!isHeld)
            return;
        catchUp = Math.Max(0, catchUp - Time.DeltaTime);
        Show();
    }

    private static Sliderorientation AxisOf(Vector2 movement) =>
        Math.Abs(movement.X) > Math.Abs(movement.Y) ? Sliderorientation.horizontal : Sliderorientation.vertical;

    private static int StepsPast(float travelled) =>
        Math.Sign(travelled) * (int)(Math.Abs(travelled) + 1 - SnapThreshold + Tolerance);

    // Near its cell, each event's own movement chooses the axis, so that neither a push against the frame nor a hair
    // across the way holds up a sweep that follows, and a wobble near the press point does not turn a sweep across it.
    // Further off, as when caught on its way, it turns only before it moves and where the finger's whole way since the
    // press leans that way too, so that a wobble at the end of its way does not send it back to its cell's line.
    private bool Turns(Vector2 own, Vector2 offset)
    {
        var step = SiliderControl!.OneStepLen;
        return Vector2.Distance(beginDragPos + Axis * travel, rest) < Turning * step
            || (Math.Abs(travel) < Tolerance * step && AxisOf(own) == AxisOf(offset));
    }

    private void Show()
    {
        var anchor = beginDragPos;
        var behind = (caughtAt - anchor) * (catchUp / SnapSeconds);
        var wanted = Vector2.Clamp(anchor + Axis * travel + behind, reach.Min, reach.Max);
        var owner = SiliderControl!;
        if (owner.Traffic is not { } traffic)
        {
            Node.LocalPosition = wanted;
            return;
        }
        // Into its lane first, so that a piece caught beside it gets there before it goes along.
        var here = Node.LocalPosition;
        var across = traffic.Reach(owner, here, wanted + (here - wanted) * Axis, rank);
        Node.LocalPosition = traffic.Reach(owner, across, wanted + (across - wanted) * (Vector2.One - Axis), rank);
    }

    // Stops its glides, and ranks the finger's moves after every glide asked for so far.
    private void Take()
    {
        if (SiliderControl!.Traffic is { } traffic)
            rank = traffic.Take(SiliderControl);
        else
            Node.KillTweens();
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
    private Vector2 OffsetSincePress(PointerEvent pointer)
    {
        var board = Node.Parent!;
        return board.ToLocal(pointer.Position) - board.ToLocal(SiliderControl!.SliderableArea.ToWorld(startDragPosition));
    }
}
