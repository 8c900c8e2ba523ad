/*
 * Follows one pointer and remembers which nodes take part in its gesture. Press and Move pass
 * through Hover, which hit-tests and sends exits and enters; Press then picks the nodes for up and
 * click, Move starts or continues a drag, and Release ends whatever is left and clears it. Send
 * delivers to the enabled components of one node, each call going through run.Guard. Scroll stands
 * apart and touches none of this state.
 */
namespace Dravik.Engine;

/// <summary>Turns the presses, moves and releases of one pointer into the events of <see cref="IPointerHandler"/>.</summary>
internal sealed class Gesture(Run run, Func<Vector2, Node?> hitTest)
{
    /// <summary>How far a press may slip and still be no drag.</summary>
    private const float DragThreshold = 5;

    /// <summary>A drag is followed in steps of this length, so that it skips no node.</summary>
    private const float Stride = 6;

    /// <summary>
    /// Moves beyond about 1200 units get longer strides instead of more hit tests.
    /// </summary>
    private const int MostStrides = 200;

    private Node? hovered;
    private Node? pressed;
    private Node? clicked;
    private Node? dragged;
    /// <summary>
    /// Kept from the press because the pointer may have left that node before the drag threshold is
    /// reached.
    /// </summary>
    private Node? hitAtPress;
    private Vector2 pressPosition;
    /// <summary>
    /// Deltas are measured from here, so movement that raised no drag event is included in the next
    /// one.
    /// </summary>
    private Vector2 reportedPosition;
    private bool slipped;

    public Vector2 Position { get; private set; } = new(float.MaxValue);

    public bool IsPressed { get; private set; }

    public bool IsDragging => dragged != null;

    /// <summary>The enabled handler on the node or on its nearest ancestor that has one.</summary>
    public static T? HandlerFor<T>(Node? node) where T : class
    {
        for (; node != null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T handler && node.Components[i].IsActiveAndEnabled)
                    return handler;
            }
        }
        return null;
    }

    public void Press(Vector2 position)
    {
        pressPosition = reportedPosition = position;
        Hover(position);
        (IsPressed, slipped, hitAtPress) = (true, false, hovered);
        // A press that stops a moving drag handler leaves no click candidate, so the release
        // cannot count as a tap.
        clicked = HandlerFor<IDragHandler>(hovered)?.Catch() == true ? null : NodeOf(HandlerFor<IPointerClickHandler>(hovered));
        // Falls back to a node that handles only the release, so that it still gets its up event.
        pressed = NodeOf(HandlerFor<IPointerDownHandler>(hovered)) ?? NodeOf(HandlerFor<IPointerUpHandler>(hovered));
        Send<IPointerDownHandler>(pressed, static (it, pointer) => it.OnPointerDown(pointer));
    }

    public void Move(Vector2 position)
    {
        var from = Position;
        // A move of 20 gives 20 / 6 + 1, cut to 4 strides of 5 units. Without a press only the end
        // point is tested.
        var strides = IsPressed ? (int)Math.Clamp(Vector2.Distance(from, position) / Stride + 1, 1, MostStrides) : 1;
        for (var i = 1; i <= strides; i++)
        {
            var entered = Hover(i == strides ? position : Vector2.Lerp(from, position, (float)i / strides));
            if (IsPressed && !slipped && Vector2.Distance(Position, pressPosition) >= DragThreshold)
                BeginDrag(position - pressPosition);
            // Strides in between report a drag only when a node was entered; the last one does
            // whenever the position changed since the last report.
            if (dragged == null || Position == reportedPosition || !(entered || i == strides))
                continue;
            Send<IDragHandler>(dragged, static (it, pointer) => it.OnDrag(pointer));
            reportedPosition = Position;
        }
    }

    public void Release(bool click)
    {
        if (!IsPressed)
            return;
        IsPressed = false;
        LetGo();
        // Both sides may be null, in which case Send has no node and does nothing.
        if (click && clicked == NodeOf(HandlerFor<IPointerClickHandler>(hovered)))
            Send<IPointerClickHandler>(clicked, static (it, pointer) => it.OnPointerClick(pointer));
        Send<IDragHandler>(dragged, static (it, pointer) => it.OnEndDrag(pointer));
        clicked = dragged = hitAtPress = null;
    }

    public void Scroll(Vector2 position, Vector2 wheel)
    {
        var hit = hitTest(position);
        if (HandlerFor<IScrollHandler>(hit) is { } handler)
            run.Guard(handler.OnScroll, new PointerEvent(position, wheel, position, hit));
    }

    private static Node? NodeOf(object? handler) => (handler as Component)?.Node;

    private void BeginDrag(Vector2 movement)
    {
        slipped = true;
        var nearest = HandlerFor<IDragHandler>(hitAtPress);
        var willing = nearest;
        // Asks outwards from the pressed node for a handler that wants this movement. If all
        // decline, the nearest one gets the drag anyway.
        while (willing != null && !willing.WantsDrag(movement))
            willing = HandlerFor<IDragHandler>(NodeOf(willing)!.Parent);
        dragged = NodeOf(willing ?? nearest);
        if (dragged == null)
            return;
        // A button inside a list gives way to the list's drag.
        if (pressed?.IsWithin(dragged) == true && pressed != dragged)
            LetGo();
        // A node that is itself dragged can still be clicked if the release lands on it.
        if (clicked != dragged)
            clicked = null;
        Send<IDragHandler>(dragged, static (it, pointer) => it.OnBeginDrag(pointer));
    }

    private void LetGo()
    {
        Send<IPointerUpHandler>(pressed, static (it, pointer) => it.OnPointerUp(pointer));
        // Cleared so that a press given up to a drag gets no second up event on release.
        pressed = null;
    }

    /// <summary>True when a node was told that the pointer entered it.</summary>
    private bool Hover(Vector2 position)
    {
        Position = position;
        var left = hovered;
        hovered = hitTest(position);
        var told = false;
        // Stops at the first ancestor that also holds the new node: going between two children of
        // a panel, the panel gets neither exit nor enter.
        for (var node = left; node != null && hovered?.IsWithin(node) != true; node = node.Parent)
            Send<IPointerExitHandler>(node, static (it, pointer) => it.OnPointerExit(pointer));
        for (var node = hovered; node != null && left?.IsWithin(node) != true; node = node.Parent)
            told |= Send<IPointerEnterHandler>(node, static (it, pointer) => it.OnPointerEnter(pointer));
        return told;
    }

    private bool Send<T>(Node? node, Action<T, PointerEvent> callback) where T : class
    {
        var told = false;
        var pointer = new PointerEvent(Position, Position - reportedPosition, pressPosition, hovered);
        // With a null node the comparison is false, so the loop is skipped.
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is not T handler || !node.Components[i].IsActiveAndEnabled)
                continue;
            // The state travels in a tuple so that the static lambda captures nothing.
            run.Guard(static call => call.callback(call.handler, call.pointer), (callback, handler, pointer));
            told = true;
        }
        return told;
    }
}
