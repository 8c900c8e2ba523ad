/*
 * Builds tweens from a getter, a setter and an end, and finds the ones a node already has. The
 * property methods go through Number, Pair or Turn to Between, which hands a ValueTween a factory:
 * calling it reads the start, works out the end and returns the function that shows a given
 * progress. A property tween also names its TweenChannel; free values use None. Killing,
 * completing and asking go through Living to the run's scheduler.
 */
namespace Dravik.Engine;

/// <summary>The tweens of a node. Positions are local unless the name says otherwise.</summary>
public static class Tweening
{
    public static Tween TweenX(this INodeHolder it, float to, float seconds) =>
        Number(it.Node, TweenChannel.X, () => it.Node.X, x => it.Node.X = x, to, seconds);

    public static Tween TweenY(this INodeHolder it, float to, float seconds) =>
        Number(it.Node, TweenChannel.Y, () => it.Node.Y, y => it.Node.Y = y, to, seconds);

    public static Tween TweenPosition(this INodeHolder it, Vector2 to, float seconds) =>
        Pair(it.Node, TweenChannel.Position, () => it.Node.LocalPosition, p => it.Node.LocalPosition = p, to, seconds);

    /// <summary>
    /// Shares the Position channel with the local and world versions, as all three move the same
    /// node.
    /// </summary>
    public static Tween TweenAnchoredPosition(this INodeHolder it, Vector2 to, float seconds) =>
        Pair(it.Node, TweenChannel.Position, () => it.Node.AnchoredPosition, p => it.Node.AnchoredPosition = p, to, seconds);

    /// <summary>
    /// Start and end are world points and each step writes WorldPosition, so a parent that moves
    /// meanwhile does not bend the path.
    /// </summary>
    public static Tween TweenWorldPosition(this INodeHolder it, Vector2 to, float seconds) =>
        Pair(it.Node, TweenChannel.Position, () => it.Node.WorldPosition, p => it.Node.WorldPosition = p, to, seconds);

    public static Tween TweenScale(this INodeHolder it, float to, float seconds) => it.TweenScale(new Vector2(to), seconds);

    public static Tween TweenScale(this INodeHolder it, Vector2 to, float seconds) =>
        Pair(it.Node, TweenChannel.Scale, () => it.Node.Scale, scale => it.Node.Scale = scale, to, seconds);

    /// <summary>
    /// Each step takes the Y of that moment, not one read at the start, so TweenScaleY can run
    /// beside it without being undone.
    /// </summary>
    public static Tween TweenScaleX(this INodeHolder it, float to, float seconds) =>
        Number(it.Node, TweenChannel.ScaleX, () => it.Node.Scale.X, x => it.Node.Scale = new(x, it.Node.Scale.Y), to, seconds);

    public static Tween TweenScaleY(this INodeHolder it, float to, float seconds) =>
        Number(it.Node, TweenChannel.ScaleY, () => it.Node.Scale.Y, y => it.Node.Scale = new(it.Node.Scale.X, y), to, seconds);

    /// <summary>To exactly that angle, through whole turns if it is that far.</summary>
    public static Tween TweenRotation(this INodeHolder it, float degrees, float seconds) => Turn(it.Node, _ => degrees, seconds);

    public static Tween TweenRotationBy(this INodeHolder it, float degrees, float seconds) =>
        Turn(it.Node, from => from + degrees, seconds);

    /// <summary>The shorter way round.</summary>
    public static Tween TweenHeading(this INodeHolder it, float degrees, float seconds) =>
        Turn(it.Node, from => from + MathF.IEEERemainder(degrees - from, 360), seconds);

    /// <summary>Fades the node with all below it.</summary>
    public static Tween TweenGroupAlpha(this INodeHolder it, float to, float seconds) =>
        Number(it.Node, TweenChannel.GroupAlpha, () => it.Node.Alpha, alpha => it.Node.Alpha = alpha, to, seconds);

    /// <summary>From where the node stands now through the points, on straight lines or on a Catmull-Rom curve.</summary>
    public static PathTween TweenPath(this INodeHolder it, IEnumerable<Vector2> points, float seconds = 0, bool curved = false) =>
        new(it.Node, points, seconds, curved);

    /// <summary>Any number. It replaces no other tween.</summary>
    public static Tween TweenValue(this INodeHolder it, float from, float to, float seconds, Action<float> show) =>
        Number(it, TweenChannel.None, () => from, show, to, seconds);

    /// <summary>A delayed call that is dropped when the node is destroyed.</summary>
    public static Tween After(this INodeHolder it, float seconds, Action action) =>
        new ValueTween(it, TweenChannel.None, seconds, static () => static _ => { }).OnComplete(action);

    public static Sequence Sequence(this INodeHolder it) => new(it.Node);

    /// <summary>Stops the node's tweens, and the sequences that hold one.</summary>
    public static void KillTweens(this INodeHolder it) => Array.ForEach(Living(it.Node), tween => tween.Kill());

    /// <summary>Jumps the node's tweens to their ends.</summary>
    public static void CompleteTweens(this INodeHolder it) => Array.ForEach(Living(it.Node), tween => tween.Complete());

    /// <summary>
    /// Paused tweens count too, and so does a living sequence that holds one of this node's tweens.
    /// </summary>
    public static bool IsTweening(this INodeHolder it) => Living(it.Node).Length > 0;

    internal static Tween Number(
        INodeHolder target, TweenChannel channel, Func<float> get, Action<float> set, float to, float seconds) =>
        Between(target, channel, get, set, _ => to, float.Lerp, seconds);

    internal static Tween Between<T>(
        INodeHolder target, TweenChannel channel, Func<T> get, Action<T> set, Func<T, T> end,
        Func<T, T, float, T> mix, float seconds) =>
        new ValueTween(target, channel, seconds, () =>
        {
            var from = get();
            var to = end(from);
            // A progress of exactly 1 writes the end itself, free of rounding. Other values are
            // not clamped: from 0 to 10, 1.1 gives 11.
            return progress => set(progress == 1 ? to : mix(from, to, progress));
        });

    private static Tween Pair(
        Node node, TweenChannel channel, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        Between(node, channel, get, set, _ => to, Vector2.Lerp, seconds);

    /// <summary>
    /// The end is worked out from the start angle. TweenHeading from 350 to 10 adds the remainder
    /// of -340 by 360, which is 20, and so ends at 370 rather than turning back through 340
    /// degrees.
    /// </summary>
    private static Tween Turn(Node node, Func<float, float> end, float seconds) =>
        Between(node, TweenChannel.Rotation, () => node.Rotation, angle => node.Rotation = angle, end, float.Lerp, seconds);

    /// <summary>
    /// A node without a run falls back to the current one. The array is a copy, so callers may kill
    /// tweens while they go through it.
    /// </summary>
    private static Tween[] Living(Node node) => (node.Run ?? Run.Current).Tweens.On(node);
}
