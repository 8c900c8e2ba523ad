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
/// Drags its node along one axis between the owner's bounds and snaps it to whole steps. The point that was grabbed stays
/// under the pointer. A drag always starts from a cell: tweens that still move the piece are finished first.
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

    /// <summary>Gets the snapped offset from where the drag began: whole steps along one axis.</summary>
    public Action<Vector2>? EndDrag;

    private Vector2 startDragPosition;
    private Vector2 beginDragPos;
    private Rect bounds;
    private bool canbothorientation;
    private bool isHeld;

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
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        PointerUp?.Invoke();
        Status = PuzzleSliderStatus.endtouch;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        isHeld = CanMove;
        if (!isHeld)
            return;
        Node.CompleteTweens();
        startDragPosition = SiliderControl!.SliderableArea.ToLocal(pointer.PressPosition);
        beginDragPos = Node.LocalPosition;
        BeginDrag?.Invoke();
        var owner = SiliderControl;
        var (minX, maxX, minY, maxY) = (owner.MinX, owner.MaxX, owner.MinY, owner.MaxY);
        bounds = new Rect(new Vector2(minX, minY), new Vector2(maxX, maxY));
        canbothorientation = minX != maxX && minY != maxY;
        orientation = minX == maxX ? Sliderorientation.vertical : Sliderorientation.horizontal;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!isHeld || !CanMove)
            return;
        Status = PuzzleSliderStatus.dragging;
        var offset = OffsetSincePress(pointer);
        if (canbothorientation && Vector2.Distance(Node.LocalPosition, beginDragPos) < Tolerance * SiliderControl!.OneStepLen)
            orientation = Math.Abs(offset.X) > Math.Abs(offset.Y) ? Sliderorientation.horizontal : Sliderorientation.vertical;
        var reach = Vector2.Clamp(beginDragPos + offset, bounds.Min, bounds.Max);
        Node.LocalPosition = beginDragPos + (reach - beginDragPos) * Axis;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        var wasHeld = isHeld;
        isHeld = false;
        if (!wasHeld || !CanMove)
            return;
        var step = SiliderControl!.OneStepLen;
        var travelled = Vector2.Dot(Node.LocalPosition - beginDragPos, Axis) / step;
        var steps = Math.Sign(travelled) * (int)(Math.Abs(travelled) + 1 - SnapThreshold + Tolerance);
        var snapped = Axis * (steps * step);
        Node.TweenPosition(beginDragPos + snapped, SnapSeconds);
        EndDrag?.Invoke(snapped);
    }

    // From the press and not from the last event, so that a piece held back by a wall waits for the pointer to return;
    // and in the board's units, which differ from the area's when the board is scaled.
    private Vector2 OffsetSincePress(PointerEvent pointer)
    {
        var board = Node.Parent!;
        return board.ToLocal(pointer.Position) - board.ToLocal(SiliderControl!.SliderableArea.ToWorld(startDragPosition));
    }
}
