namespace Dravik.Engine;

public enum ButtonState
{
    Normal,
    Pressed,
    Disabled,
}

/// <summary>A node that can be tapped. It may swap an image's sprite by state; a subclass can show states its own way.</summary>
public class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private bool held;

    public event Action? Clicked;

    /// <summary>A button that is not interactable still keeps the pointer from what lies behind it.</summary>
    public bool Interactable { get; set => Change(ref field, value); } = true;

    public ButtonState State => !Interactable ? ButtonState.Disabled : held ? ButtonState.Pressed : ButtonState.Normal;

    /// <summary>The image that shows the three sprites below, when the normal one is set.</summary>
    public Image? Target { get; set => Change(ref field, value); }

    public Sprite? NormalSprite { get; set => Change(ref field, value); }

    public Sprite? PressedSprite { get; set => Change(ref field, value); }

    public Sprite? DisabledSprite { get; set => Change(ref field, value); }

    bool IPointerHandler.ShowsHand => Interactable;

    public void OnPointerDown(PointerEvent pointer) => Change(ref held, true);

    public void OnPointerUp(PointerEvent pointer) => Change(ref held, false);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    protected internal override void OnDisable() => Change(ref held, false);

    protected virtual void ShowState()
    {
        var special = State switch { ButtonState.Pressed => PressedSprite, ButtonState.Disabled => DisabledSprite, _ => null };
        if (NormalSprite != null)
            Target?.Sprite = special ?? NormalSprite;
    }

    protected void Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        ShowState();
    }
}
