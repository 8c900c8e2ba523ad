namespace Dravik.Engine;

/// <summary>One event of the pointer, in world space.</summary>
/// <param name="Delta">The movement since the last drag event, or since the press; for the wheel, its notches.</param>
/// <param name="Hit">The node under the pointer.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, Node? Hit);

/// <summary>
/// An event goes to the node under the pointer, or to its nearest ancestor that handles it. A gesture arrives in the
/// order down, begin drag, drag, up, click, end drag.
/// </summary>
public interface IPointerHandler
{
    /// <summary>Whether the mouse pointer becomes a hand here.</summary>
    bool ShowsHand => true;
}

public interface IPointerDownHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);
}

public interface IPointerUpHandler : IPointerHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Pressed and released on the same node, with no drag of another node in between.</summary>
public interface IPointerClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>A fast drag enters every node on its way, in order, and each entry is followed by a drag event.</summary>
public interface IPointerEnterHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

public interface IPointerExitHandler : IPointerHandler
{
    void OnPointerExit(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>False offers a drag that starts with this movement to the ancestors first.</summary>
    bool WantsDrag(Vector2 movement) => true;

    /// <summary>A press landed on it or on anything inside it. True when that stopped its motion, and so is no tap.</summary>
    bool Catch() => false;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IScrollHandler : IPointerHandler
{
    void OnScroll(PointerEvent pointer);
}

/// <summary>Narrows where its node catches the pointer. What it lets through goes to whatever lies behind.</summary>
public interface IHitFilter
{
    bool Catches(Vector2 point);
}
