/*
 * Runs dialog entrances and exits as routines and tweens on one shared object, in two styles:
 * scaling and falling from above. Entrances clear the backdrop and tween it back to its earlier
 * alpha. Both exits end in Leave, which blocks input, fades the backdrop, waits for the panel's
 * motion and then calls the completion.
 */
namespace Dravik.Game.Frame;

/// <summary>The entrances and exits of dialogs. They run on this object, so a completion outlives its dialog.</summary>
public sealed class AlertEffectHolder : MonoSingleton<AlertEffectHolder>
{
    public void PlayScaleAppearAnimation(Image bg, Node content) => StartRoutine(PopIn(bg, content));

    public void PlayScaleDisappearAnimation(Image bg, Node content, Action? complete)
    {
        AlertMotion.Shrink(content);
        StartRoutine(Leave(bg, AlertMotion.Seconds, complete));
    }

    public void PlayFallDownAppearAnimation(Image bg, Node content)
    {
        // On a canvas 1000 high, a panel 400 high rests at (1000 × 0.498 − 400) / 2 = 49, its top
        // edge 251 below the canvas top.
        var end = AlertMotion.RestingY(content, 0.251f);
        content.LocalPosition = new Vector2(0, AlertMotion.AboveCanvas(content));
        bg.TweenAlpha(AlertMotion.Clear(bg), AlertMotion.Seconds);
        AlertMotion.Drop(content, end - 150, end);
    }

    public void PlayFallDownDisappearAnimation(Image bg, Node content, Action? complete)
    {
        content.Sequence().Then(content.TweenY(content.Y + 160, 0.06f).Eased(Ease.OutQuart)).Then(AlertMotion.FallOut(content));
        // 0.16 is the 0.06 lift plus the 0.1 fall.
        StartRoutine(Leave(bg, 0.16f, complete));
    }

    private static IEnumerable<Wait> PopIn(Image bg, Node content)
    {
        var alpha = AlertMotion.Clear(bg);
        content.Scale = Vector2.Zero;
        content.AnchoredPosition = new Vector2(0, AlertMotion.RestingY(content, AlertEffectPlayer.temTopOffsetRatio));
        yield return Wait.NextFrame;
        bg.TweenAlpha(alpha, AlertMotion.Seconds);
        AlertMotion.Grow(content);
        // A changed ratio serves one pop-in only, so a dialog sets it before each entrance.
        AlertEffectPlayer.ResetTopOffsetRatio();
    }

    // A second tap on a leaving dialog would answer twice, or close the view below it.
    private static IEnumerable<Wait> Leave(Image bg, float seconds, Action? complete)
    {
        var view = bg.Node.GetInParents<WindowViewController>()?.Node ?? bg.Node;
        var shield = view.Add(new Node("leaving") { SortingOrder = 100 }.Stretched().Blocking());
        bg.TweenAlpha(0, AlertMotion.Seconds);
        yield return Wait.Seconds(seconds);
        // The shield goes before the callback, which may itself remove or reuse the view.
        shield.Destroy();
        complete?.Invoke();
    }
}
