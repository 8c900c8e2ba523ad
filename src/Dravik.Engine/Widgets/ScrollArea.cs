namespace Dravik.Engine;

/// <summary>The way in which content runs from its start.</summary>
public enum ScrollDirection
{
    TopToBottom,
    LeftToRight,
    RightToLeft,
}

/// <summary>
/// A clipping window on a longer <see cref="Content"/>, moved by drag, inertia and wheel. The content hangs at the start
/// edge and fills the other axis; its owner gives it its length.
/// </summary>
public class ScrollArea : Component, IDragHandler, IScrollHandler
{
    private const float WheelStep = 70;
    private const float VelocityKeptPerSecond = 0.08f;
    private const float SpringSeconds = 0.08f;
    private const float Rest = 0.25f;

    /// <summary>Units a second. Slower content can be read and aimed at, so a press on it is still a tap.</summary>
    private const float Racing = 150;

    private readonly Vector2 axis;
    private float dragOffset;
    private float lastOffset;
    private float velocity;
    private float? glideTarget;
    private float glideSeconds;
    private PointerEvent? unreportedDrag;

    public ScrollArea(ScrollDirection direction = ScrollDirection.TopToBottom)
    {
        Direction = direction;
        (axis, var min, var max) = direction switch
        {
            ScrollDirection.TopToBottom => (Vector2.UnitY, Vector2.UnitY, Vector2.One),
            ScrollDirection.LeftToRight => (-Vector2.UnitX, Vector2.Zero, Vector2.UnitY),
            _ => (Vector2.UnitX, Vector2.UnitX, Vector2.One),
        };
        Content = new Node("Content") { AnchorMin = min, AnchorMax = max, Pivot = (min + max) / 2 };
    }

    public event Action<PointerEvent>? DragBegan;

    /// <summary>
    /// Once a frame in which the pointer moved, with its last position and the whole frame's movement, so that a rule
    /// about the movement between two of these holds at any rate of pointer events.
    /// </summary>
    public event Action<PointerEvent>? Dragged;

    public event Action<PointerEvent>? DragEnded;

    public ScrollDirection Direction { get; }

    public Node Content { get; }

    /// <summary>False leaves the content to whoever else moves it: no drag, wheel, inertia or spring.</summary>
    public bool Interactive { get; set; } = true;

    public bool Inertia { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>How far the content has scrolled from its start.</summary>
    public float Offset { get => Vector2.Dot(Content.AnchoredPosition, axis); set => Content.AnchoredPosition = axis * value; }

    public float MaxOffset => Math.Max(0, Along(Content.Size) - Along(Node.Size));

    public float ContentLength
    {
        get => Along(Content.Size);
        set => Content.SizeDelta = Vector2.Abs(axis) * value;
    }

    bool IPointerHandler.ShowsHand => Interactive && MaxOffset > 0;

    /// <summary>Goes there at once, as far as the content allows, and stops.</summary>
    public void JumpTo(float offset)
    {
        (velocity, glideTarget) = (0, null);
        Offset = Math.Clamp(offset, 0, MaxOffset);
    }

    /// <summary>Eases there; <paramref name="smoothing"/> is about the time to get most of the way.</summary>
    public void GlideTo(float offset, float smoothing) =>
        (velocity, glideTarget, glideSeconds) = (0, Math.Clamp(offset, 0, MaxOffset), smoothing / 2);

    public bool WantsDrag(Vector2 movement) => Interactive && Along(movement) * 2 >= Math.Abs(movement.X) + Math.Abs(movement.Y);

    public bool Catch()
    {
        var wasRacing = Math.Abs(velocity) > Racing;
        velocity = 0;
        return wasRacing;
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (!Interactive)
            return;
        (IsDragging, velocity, glideTarget, dragOffset, lastOffset, unreportedDrag) = (true, 0, null, Offset, Offset, null);
        DragBegan?.Invoke(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        dragOffset += Vector2.Dot(Node.ToLocal(pointer.Position) - Node.ToLocal(pointer.Position - pointer.Delta), axis);
        var inside = Math.Clamp(dragOffset, 0, MaxOffset);
        Offset = inside + (dragOffset - inside) / 3;
        unreportedDrag = pointer with { Delta = pointer.Delta + (unreportedDrag?.Delta ?? Vector2.Zero) };
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        // A release in the frame of the last moves tells of them first.
        ReportDrag();
        IsDragging = false;
        if (!Inertia)
            velocity = 0;
        DragEnded?.Invoke(pointer);
    }

    public virtual void OnScroll(PointerEvent pointer)
    {
        if (Interactive && Inertia && !IsDragging)
            GlideTo((glideTarget ?? Offset) + (pointer.Delta.X - pointer.Delta.Y) * WheelStep, 0.12f);
    }

    protected internal override void Awake()
    {
        Node.Clips = true;
        Node.Add(Content).SendToBack();
    }

    protected internal override void OnDisable() => (IsDragging, unreportedDrag) = (false, null);

    protected internal override void Update()
    {
        const float seconds = Time.UnscaledDeltaTime;
        ReportDrag();
        if (IsDragging)
            velocity = float.Lerp(velocity, (Offset - lastOffset) / seconds, 0.4f);
        else if (glideTarget is { } target)
            glideTarget = Approach(target, glideSeconds) ? null : target;
        else if (Interactive)
            Coast(seconds);
        lastOffset = Offset;
    }

    /// <summary>The part of a size that lies along the scrolling axis.</summary>
    protected float Along(Vector2 size) => Math.Abs(Vector2.Dot(size, axis));

    private void ReportDrag()
    {
        if (unreportedDrag is not { } pointer)
            return;
        unreportedDrag = null;
        Dragged?.Invoke(pointer);
    }

    private void Coast(float seconds)
    {
        var inside = Math.Clamp(Offset, 0, MaxOffset);
        velocity *= Offset == inside ? MathF.Pow(VelocityKeptPerSecond, seconds) : 0.5f;
        if (Offset != inside)
            Approach(inside, SpringSeconds);
        if (Math.Abs(velocity) * seconds < Rest)
            velocity = 0;
        Offset += velocity * seconds;
    }

    private bool Approach(float target, float seconds)
    {
        var left = (Offset - target) * MathF.Exp(-Time.UnscaledDeltaTime / seconds);
        Offset = Math.Abs(left) < Rest ? target : target + left;
        return Offset == target;
    }
}
