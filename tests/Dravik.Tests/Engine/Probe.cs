/*
 * Serves the engine tests as a component whose callbacks can be compared as one ordered list. The
 * caller passes the list in and may share it among probes, which shows their order relative to one
 * another.
 */
using Dravik.Engine;

namespace Dravik.Tests.Engine;

/// <summary>Writes each of its callbacks into a list, behind its node's name.</summary>
internal sealed class Probe(List<string> calls) : Component,
    IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IDragHandler
{
    /// <summary>
    /// Sum of the deltas over the probe's whole life; it is not reset between drags.
    /// </summary>
    public System.Numerics.Vector2 Dragged { get; private set; }

    public void OnPointerDown(PointerEvent pointer) => Note("down");

    public void OnPointerUp(PointerEvent pointer) => Note("up");

    public void OnPointerClick(PointerEvent pointer) => Note("click");

    public void OnBeginDrag(PointerEvent pointer) => Note("begin");

    public void OnDrag(PointerEvent pointer)
    {
        Dragged += pointer.Delta;
        Note("drag");
    }

    public void OnEndDrag(PointerEvent pointer) => Note("end");

    protected override void Awake() => Note("awake");

    protected override void Start() => Note("start");

    protected override void OnDestroy() => Note("destroy");

    /// <summary>
    /// Trim drops the leading space that a nameless node would leave, giving "down" instead of "
    /// down".
    /// </summary>
    private void Note(string call) => calls.Add($"{Node.Name} {call}".Trim());
}
