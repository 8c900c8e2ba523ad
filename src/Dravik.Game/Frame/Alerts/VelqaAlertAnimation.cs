/*
 * Lets a dialog carry its own entrance and exit as a component beside it. Callers use the
 * extension methods, which look the component up on the owner's node and hand it the completion.
 * The subclasses supply the motion, by scale or by fall, and share the backdrop fades and Finish
 * from the base class. The completion learns true when an animation ran and false when there was
 * none to run.
 */
namespace Dravik.Game.Frame;

public delegate void VelqaAlertAnimationCompleteHandler(bool finished);

/// <summary>The older kind of alert animation, which a dialog carries itself.</summary>
public abstract class VelqaAlertAnimation : Component
{
    public required Image m_BackgroundImage;
    public required Node m_Container;

    public bool IsValid => IsActiveAndEnabled;

    public abstract void PlayAppearAnimation(VelqaAlertAnimationCompleteHandler? complete);

    public abstract void PlayDisappearAnimation(VelqaAlertAnimationCompleteHandler? complete);

    /// <summary>
    /// Clear runs first, as the argument: a backdrop at 0.6 drops to 0 at once and fades back to
    /// 0.6. It must therefore hold its full alpha when an entrance starts.
    /// </summary>
    protected Tween FadeIn() => FadeTo(AlertMotion.Clear(m_BackgroundImage));

    protected Tween FadeTo(float alpha) => m_BackgroundImage.TweenAlpha(alpha, AlertMotion.Seconds).Eased(Ease.Linear);

    protected void Finish(VelqaAlertAnimationCompleteHandler? complete)
    {
        // If the component was disabled or its node deactivated during the motion, the completion
        // is not called at all, not even with false.
        if (IsValid)
            complete?.Invoke(true);
    }
}

public sealed class VelqaAlertScaleAnimation : VelqaAlertAnimation
{
    public override void PlayAppearAnimation(VelqaAlertAnimationCompleteHandler? complete)
    {
        m_Container.Scale = Vector2.Zero;
        FadeIn();
        AlertMotion.Grow(m_Container).OnComplete(() => Finish(complete));
    }

    public override void PlayDisappearAnimation(VelqaAlertAnimationCompleteHandler? complete)
    {
        FadeTo(0);
        AlertMotion.Shrink(m_Container).OnComplete(() => Finish(complete));
    }
}

public sealed class VelqaAlertFalldownAnimation : VelqaAlertAnimation
{
    public override void PlayAppearAnimation(VelqaAlertAnimationCompleteHandler? complete)
    {
        m_Container.Y = AlertMotion.AboveCanvas(m_Container);
        // The panel dips to -125 and rises to rest at 35, whatever the canvas size.
        AlertMotion.Drop(m_Container, -125, 35);
        // The fade carries the completion because it ends last: 0.01 + 0.233 seconds, against 0.21
        // for the drop.
        FadeIn().Delayed(0.01f).OnComplete(() => Finish(complete));
    }

    public override void PlayDisappearAnimation(VelqaAlertAnimationCompleteHandler? complete)
    {
        FadeTo(0);
        // The completion comes after the 0.06 second lift and before the fall, so the callback
        // runs while the panel has yet to drop.
        m_Container.Sequence()
            .Then(m_Container.TweenWorldPosition(m_Container.WorldPosition with { Y = 195 }, 0.06f).Eased(Ease.OutQuart))
            .Call(() => Finish(complete))
            .Then(AlertMotion.FallOut(m_Container));
    }
}

/// <summary>Plays the animation on a component's node; without a valid one, the completion learns false at once.</summary>
public static class VelqaAlertAnimationExtend
{
    public static void ex_PlayAlertAppearAnimation(this Component owner, VelqaAlertAnimationCompleteHandler? complete) =>
        AnimationOf(owner, complete)?.PlayAppearAnimation(complete);

    public static void ex_PlayAlertDisappearAnimation(this Component owner, VelqaAlertAnimationCompleteHandler? complete) =>
        AnimationOf(owner, complete)?.PlayDisappearAnimation(complete);

    /// <summary>
    /// Calls the completion itself only when it returns null, so the two callers can use ?. and the
    /// callback is not told twice.
    /// </summary>
    private static VelqaAlertAnimation? AnimationOf(Component owner, VelqaAlertAnimationCompleteHandler? complete)
    {
        if (owner.Node.Get<VelqaAlertAnimation>() is { IsValid: true } animation)
            return animation;
        complete?.Invoke(false);
        return null;
    }
}
