using System.Numerics;
using Dravik.Engine;

namespace Dravik.Headless;

// Points are in world space, as Node.WorldPosition is. Each action takes at least a frame.
public sealed partial class TestGame
{
    public event Action<PointerAction, Vector2>? PointerSent;

    /// <summary>Whether the pointer, at the node's middle, would reach it or something inside it.</summary>
    public bool CanReach(Node node) =>
        Run.Input.HitTest(node.WorldRect.Centre) is { } hit
        && (hit.IsWithin(node) || (!node.TakesInput && hit == NearestTarget(node)));

    public bool CanTap(Node node) => CanReach(node) && node.GetInParents<Button>()?.Interactable != false;

    /// <summary>Taps the node's middle. It fails when the node is covered or off screen.</summary>
    public void Tap(string name) => Tap(Find(name));

    public void Tap(Node node)
    {
        var point = node.WorldRect.Centre;
        if (!CanReach(node))
            throw new InvalidOperationException(
                $"{node} cannot be tapped: at {point} is {Run.Input.HitTest(point)?.Path ?? "nothing"}.");
        TapAt(point);
    }

    /// <summary>Waits until the node can be tapped, and taps it.</summary>
    public void TapWhenReady(string name, double mostSeconds = 30)
    {
        WaitFor(name, mostSeconds);
        Tap(name);
    }

    /// <summary>Presses and releases inside one frame, so many times over.</summary>
    public void TapAt(Vector2 point, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Queue(PointerAction.Down, point);
            Queue(PointerAction.Up, point);
        }
        Step();
    }

    public void Press(Vector2 point) => Send(PointerAction.Down, point);

    public void MoveTo(Vector2 point) => Send(PointerAction.Move, point);

    public void Release(Vector2 point) => Send(PointerAction.Up, point);

    /// <summary>Moves in even steps, several in each frame when asked, as a real mouse sends them.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 4, int movesPerFrame = 1)
    {
        Press(from);
        var moves = frames * movesPerFrame;
        for (var move = 1; move <= moves; move++)
        {
            Queue(PointerAction.Move, Vector2.Lerp(from, to, (float)move / moves));
            if (move % movesPerFrame == 0)
                Step();
        }
        Release(to);
    }

    /// <summary>Presses on the first point, moves to one more each frame, and releases on the last.</summary>
    public void Drag(IReadOnlyList<Vector2> points)
    {
        Press(points[0]);
        foreach (var point in points.Skip(1))
            MoveTo(point);
        Release(points[^1]);
    }

    /// <summary>Turns the mouse wheel; negative notches scroll down.</summary>
    public void Scroll(Vector2 point, float notches)
    {
        Run.Input.Send(PointerAction.Scroll, point, wheel: new Vector2(0, notches));
        Step();
    }

    /// <summary>Taps an input field and types into it.</summary>
    public void Type(string name, string text)
    {
        Tap(name);
        Keyboard.Send(text);
        Step();
    }

    private static Node? NearestTarget(Node node) => Lineage(node).FirstOrDefault(it => it.TakesInput);

    private void Send(PointerAction action, Vector2 point)
    {
        Queue(action, point);
        Step();
    }

    private void Queue(PointerAction action, Vector2 point)
    {
        Run.Input.Send(action, point);
        PointerSent?.Invoke(action, point);
    }
}
