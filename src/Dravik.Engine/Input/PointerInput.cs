namespace Dravik.Engine;

public enum PointerAction
{
    Down,
    Move,
    Up,

    /// <summary>The gesture ends where it is, without a click.</summary>
    Cancel,
    Scroll,
}

/// <summary>The queue of raw pointer events. The first finger down makes the gesture; further ones are only counted.</summary>
public sealed class PointerInput
{
    public const long Mouse = -1;

    private readonly Queue<(PointerAction Action, Vector2 Position, long Finger, Vector2 Wheel)> queue = [];
    private readonly Touches fingers = new();
    private readonly PaintOrder order = new();
    private readonly Run run;
    private readonly Gesture gesture;
    private long leadingFinger;

    internal PointerInput(Run run)
    {
        this.run = run;
        gesture = new Gesture(run, HitTest);
    }

    /// <summary>The fingers on the screen; a held mouse button counts as one.</summary>
    public static int TouchCount => Run.Current.Input.fingers.Count;

    /// <summary>Whether the mouse pointer should be a hand now.</summary>
    public bool WantsHand => gesture.IsDragging || ShowsHand(HitTest(gesture.Position));

    /// <summary>How many quick taps in a row a finger on the screen has made, this touch included.</summary>
    public static int TapCount(int touch) => Run.Current.Input.fingers.TapCount(touch);

    /// <summary>Queues an event at a point of world space for the next frame.</summary>
    public void Send(PointerAction action, Vector2 position, long finger = Mouse, Vector2 wheel = default) =>
        queue.Enqueue((action, position, finger, wheel));

    /// <summary>The frontmost node that takes input at a point of world space.</summary>
    public Node? HitTest(Vector2 point)
    {
        var nodes = order.Of(run.Root);
        for (var i = nodes.Count - 1; i >= 0; i--)
        {
            var (node, _, clip, reachable, _, _) = nodes[i];
            if (reachable && node.TakesInput && clip.Contains(point) && node.ContainsWorldPoint(point)
                && node.Get<IHitFilter>()?.Catches(point) != false)
                return node;
        }
        return null;
    }

    internal void Deliver()
    {
        while (queue.TryDequeue(out var raw))
        {
            Deliver(raw.Action, raw.Position, raw.Finger, raw.Wheel);
            // A view that this event opened must be ready for the next.
            run.Components.StartNew();
        }
    }

    /// <summary>Ends the gesture now, since its release will go to another window.</summary>
    internal void Interrupt()
    {
        Send(PointerAction.Cancel, default);
        Deliver();
    }

    private static bool ShowsHand(Node? hit) => Gesture.HandlerFor<IPointerHandler>(hit)?.ShowsHand == true;

    private void Deliver(PointerAction action, Vector2 position, long finger, Vector2 wheel)
    {
        var leads = !gesture.IsPressed || finger == leadingFinger;
        switch (action)
        {
            case PointerAction.Down when fingers.Add(finger, position) && leads:
                leadingFinger = finger;
                gesture.Press(position);
                break;
            case PointerAction.Move when leads:
                gesture.Move(position);
                break;
            case PointerAction.Up when fingers.Remove(finger) && leads:
                gesture.Move(position);
                gesture.Release(click: true);
                break;
            case PointerAction.Cancel:
                fingers.Clear();
                gesture.Release(click: false);
                break;
            case PointerAction.Scroll:
                gesture.Scroll(position, wheel);
                break;
        }
    }
}
