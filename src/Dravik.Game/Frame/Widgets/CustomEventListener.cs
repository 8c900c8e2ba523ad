/*
 * Forwards each pointer event to the delegate field of the same name, and ignores it while that
 * field is null. Get returns the listener already on a node, so callers asking for the same node
 * share these fields: assigning one replaces what another caller put there, while += keeps both.
 */
namespace Dravik.Game.Frame;

/// <summary>A node's pointer events as plain callbacks.</summary>
public sealed class CustomEventListener : Component,
    IPointerClickHandler, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler,
    IDragHandler, IScrollHandler
{
    public VoidDelegate.WithGo? onClick;
    public VoidDelegate.WithGo? onDown;
    public VoidDelegate.WithGo? onEnter;
    public VoidDelegate.WithGo? onExit;
    public VoidDelegate.WithGo? onUp;
    public VoidDelegate.WithGo? onBeginDrag;
    /// <summary>
    /// The one callback that receives the pointer event; the others are given the node.
    /// </summary>
    public VoidDelegate.WithEvent? onDrag;
    public VoidDelegate.WithGo? onEndDrag;
    public VoidDelegate.WithGo? onScroll;

    // It mostly listens on backgrounds, which should not look like buttons.
    bool IPointerHandler.ShowsHand => false;

    /// <summary>The node's listener, added when it has none.</summary>
    public static CustomEventListener Get(Node go) => go.GetOrAttach<CustomEventListener>();

    public void OnPointerClick(PointerEvent pointer) => onClick?.Invoke(Node);

    public void OnPointerDown(PointerEvent pointer) => onDown?.Invoke(Node);

    public void OnPointerUp(PointerEvent pointer) => onUp?.Invoke(Node);

    public void OnPointerEnter(PointerEvent pointer) => onEnter?.Invoke(Node);

    public void OnPointerExit(PointerEvent pointer) => onExit?.Invoke(Node);

    public void OnBeginDrag(PointerEvent pointer) => onBeginDrag?.Invoke(Node);

    public void OnDrag(PointerEvent pointer) => onDrag?.Invoke(pointer);

    public void OnEndDrag(PointerEvent pointer) => onEndDrag?.Invoke(Node);

    /// <summary>
    /// Tells only that a scroll happened on this node, since the event itself is not passed on.
    /// </summary>
    public void OnScroll(PointerEvent pointer) => onScroll?.Invoke(Node);
}
