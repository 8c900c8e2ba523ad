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
/// holds it where it is drawn, and a press where it is going lets it come on to the pointer.
/// </summary>
public sealed class PuzzleSlider : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public const float SnapSeconds = 0.2f;

    /// <summary>A piece this far into the next step goes on to it.</summary>
    private const float SnapThreshold = 0.2f;

    /// <summary>In steps; keeps float rounding from deciding a snap.</summary>
    private const float Tolerance = 1e-4f;

    public ISliderMoveControl? SiliderControl;
    public Action? BeginDrag;
    public Action? PointerDown;
    public Action? PointerUp;

    /// <summary>Gets the snapped offset from where the piece rested: whole steps along one axis.</summary>
    public Action<Vector2>? EndDrag;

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
    private bool pressedTheCell;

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
        if (!Node.IsTweening() || !Node.ContainsWorldPoint(pointer.Position))
            return;
        Node.KillTweens();
        isCaught = true;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        PointerUp?.Invoke();
        Status = PuzzleSliderStatus.endtouch;
        // Held without a drag: it goes on to where it was going.
        if (isCaught)
            Node.TweenPosition(SiliderControl!.RestPosition, SnapSeconds);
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
        carriedFromRest = !isCaught && Node.IsTweening();
        // A quick player presses where the piece belongs before it gets there.
        var pressed = Node.Parent!.ToLocal(pointer.PressPosition);
        pressedTheCell = carriedFromRest || Vector2.Distance(pressed, rest) < Vector2.Distance(pressed, caughtAt);
        isCaught = false;
        Node.KillTweens();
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
        if (canbothorientation && Math.Abs(travel) < Tolerance * SiliderControl!.OneStepLen)
            orientation = Math.Abs(offset.X) > Math.Abs(offset.Y) ? Sliderorientation.horizontal : Sliderorientation.vertical;
        var anchor = beginDragPos;
        travel = Vector2.Dot(Vector2.Clamp(anchor + offset, reach.Min, reach.Max) - anchor, Axis);
        Show();
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        var wasHeld = isHeld;
        isHeld = false;
        if (!wasHeld || !CanMove)
            return;
        var step = SiliderControl!.OneStepLen;
        // Counted from the cell, where the snap ends on whole steps: how far the piece is from it, or the pointer, when
        // it was the cell that was pressed.
        var travelled = ((pressedTheCell ? 0 : Vector2.Dot(beginDragPos - rest, Axis)) + travel) / step;
        var steps = Math.Sign(travelled) * (int)(Math.Abs(travelled) + 1 - SnapThreshold + Tolerance);
        var (lowest, highest) = (Vector2.Dot(bounds.Min - rest, Axis) / step, Vector2.Dot(bounds.Max - rest, Axis) / step);
        steps = Math.Max(Math.Min(steps, (int)MathF.Floor(highest + Tolerance)), (int)MathF.Ceiling(lowest - Tolerance));
        var snapped = Axis * (steps * step);
        // A piece caught on its way may have further to go than a snap ever has; it goes no faster.
        var way = Vector2.Distance(Node.LocalPosition, rest + snapped) / step;
        Node.TweenPosition(rest + snapped, SnapSeconds * Math.Max(1, way / (1 - SnapThreshold)));
        EndDrag?.Invoke(snapped);
    }

    // What the pointer does not carry, the piece makes up over a snap's time.
    protected override void Update()
    {
        if (!isHeld || catchUp <= 0)
            return;
        catchUp = Math.Max(0, catchUp - Time.DeltaTime);
        Show();
    }

    private void Show()
    {
        var anchor = beginDragPos;
        var behind = (caughtAt - anchor) * (catchUp / SnapSeconds);
        Node.LocalPosition = Vector2.Clamp(anchor + Axis * travel + behind, reach.Min, reach.Max);
    }

    // From the press and not from the last event, so that a piece held back by a wall waits for the pointer to return;
    // and in the board's units, which differ from the area's when the board is scaled.
    private Vector2 OffsetSincePress(PointerEvent pointer)
    {
        var board = Node.Parent!;
        return board.ToLocal(pointer.Position) - board.ToLocal(SiliderControl!.SliderableArea.ToWorld(startDragPosition));
    }
}
