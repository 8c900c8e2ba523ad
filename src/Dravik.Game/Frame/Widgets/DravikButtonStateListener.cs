namespace Dravik.Game.Frame;

/// <summary>Reports when the button on its node is pressed and released.</summary>
public sealed class DravikButtonStateListener : Component, IPointerDownHandler, IPointerUpHandler
{
    public Action<bool>? pressStateChanged;

    public void OnPointerDown(PointerEvent pointer) => Report(true);

    public void OnPointerUp(PointerEvent pointer) => Report(false);

    private void Report(bool pressed)
    {
        if (Node.Get<Button>() != null)
            pressStateChanged?.Invoke(pressed);
    }
}
