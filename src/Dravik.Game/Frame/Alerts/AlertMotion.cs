namespace Dravik.Game.Frame;

/// <summary>The moves that the alert animations are made of.</summary>
internal static class AlertMotion
{
    public const float Seconds = 0.2333333f;

    /// <summary>Makes the backdrop clear, and returns the alpha to fade it back to.</summary>
    public static float Clear(Image backdrop)
    {
        var alpha = backdrop.Alpha;
        backdrop.Alpha = 0;
        return alpha;
    }

    public static Tween Grow(Node panel) => panel.TweenScale(1, Seconds).Eased(Ease.OutBack);

    public static Tween Shrink(Node panel) => panel.TweenScale(0, Seconds).Eased(Ease.InBack);

    /// <summary>The y at which a centred panel's top edge is that share of the canvas below the top.</summary>
    public static float RestingY(Node panel, float topRatio) => (Screen.Size.Y * (1 - 2 * topRatio) - panel.Height) / 2;

    /// <summary>The y at which a centred panel is just above the canvas.</summary>
    public static float AboveCanvas(Node panel) => (Screen.Size.Y + panel.Height) / 2;

    public static Tween Drop(Node panel, float lowest, float rest) => panel.Sequence()
        .Pause(0.01f)
        .Then(panel.TweenY(lowest, 0.1f).Eased(Ease.OutQuart))
        .Then(panel.TweenY(rest, 0.1f).Eased(Ease.OutQuart));

    public static Tween FallOut(Node panel) => panel.TweenY(-AboveCanvas(panel) - 50, 0.1f).Eased(Ease.InSine);
}
