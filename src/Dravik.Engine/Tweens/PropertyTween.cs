namespace Dravik.Engine;

/// <summary>A tween of one property of a node or of one of its components.</summary>
public abstract class PropertyTween(INodeHolder target, TweenChannel channel, float duration) : Tween(target.Node, duration)
{
    private readonly INodeHolder target = target;
    private readonly TweenChannel channel = channel;

    internal bool Rivals(PropertyTween other) => target == other.target && (channel & other.channel) != 0;

    protected override void Begin() => Scheduler.ReplaceRivalsOf(this);
}

/// <param name="begin">Reads the start value, and gives the action that shows a progress.</param>
internal sealed class ValueTween(INodeHolder target, TweenChannel channel, float duration, Func<Action<float>> begin)
    : PropertyTween(target, channel, duration)
{
    private Action<float>? show;

    protected override void Begin()
    {
        base.Begin();
        show = begin();
    }

    protected override void Show(float progress) => show!(progress);
}
