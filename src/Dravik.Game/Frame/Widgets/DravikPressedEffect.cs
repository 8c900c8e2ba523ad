namespace Dravik.Game.Frame;

/// <summary>The base by which a list item finds its press effect.</summary>
public abstract class CommonPressedEffect : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public abstract void OnPointerDown(PointerEvent pointer);

    public abstract void OnPointerUp(PointerEvent pointer);

    public abstract void OnPointerExit(PointerEvent pointer);
}

/// <summary>Sinks a part of a button while it is held.</summary>
public sealed class DravikPressedEffect : CommonPressedEffect
{
    private const float Seconds = 0.05f;

    private Vector2 m_OriginPosition;
    private bool sunk;

    public Node? Content
    {
        get;
        set
        {
            field = value;
            m_OriginPosition = value?.AnchoredPosition ?? default;
        }
    }

    public float PressedOffset { get; set; }

    public override void OnPointerDown(PointerEvent pointer) => Sink(Node.Get<Button>()?.Interactable != false);

    public override void OnPointerUp(PointerEvent pointer) => Sink(false);

    public override void OnPointerExit(PointerEvent pointer) => Sink(false);

    protected override void Start() => m_OriginPosition = Content?.AnchoredPosition ?? default;

    // The release never reaches an effect that was switched off while it was held.
    protected override void OnDisable() => Sink(false);

    private void Sink(bool down)
    {
        if (down == sunk || PressedOffset == 0)
            return;
        sunk = down;
        Content?.TweenAnchoredPosition(m_OriginPosition - new Vector2(0, down ? PressedOffset : 0), Seconds);
    }
}
