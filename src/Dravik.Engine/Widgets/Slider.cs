namespace Dravik.Engine;

/// <summary>A bar that shows a value from 0 to 1 by stretching a fill from its parent's left edge.</summary>
/// <param name="handle">Rides on the fill's end, if given; a sibling of the fill.</param>
public sealed class Slider(Node fill, Node? handle = null) : Component
{
    public Node Fill => fill;

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Show();
        }
    }

    public Tween TweenValue(float to, float seconds) =>
        Tweening.Number(this, TweenChannel.Value, () => Value, value => Value = value, to, seconds);

    protected internal override void Awake() => Show();

    private void Show()
    {
        fill.AnchorMin = Vector2.Zero;
        fill.AnchorMax = new Vector2(Value, 1);
        if (handle != null)
            handle.AnchorMin = handle.AnchorMax = new Vector2(Value, 0.5f);
    }
}
