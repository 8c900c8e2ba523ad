namespace Dravik.Game.Pipe;

/// <summary>Lies over the mask's hole and hands the first tap on to the tile below.</summary>
public sealed class ClickEventDown(Node Hand, Node mask) : Component, IPointerDownHandler, IPointerUpHandler
{
    // It steps aside, so that the release lands on what lies below.
    public void OnPointerDown(PointerEvent pointer) => Node.TakesInput = false;

    public void OnPointerUp(PointerEvent pointer)
    {
        Node.TakesInput = true;
        if (pointer.Hit?.Get<PlumberTile>() is not { } tile)
            return;
        Node.Active = Hand.Active = mask.Active = false;
        tile.PlayerClickInGuide();
    }
}
