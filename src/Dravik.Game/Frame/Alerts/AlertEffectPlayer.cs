namespace Dravik.Game.Frame;

public delegate void AlertAppearAnimation(Image backdrop, Node panel);

public delegate void AlertDisappearAnimation(Image backdrop, Node panel, Action? complete);

/// <summary>The hooks through which every dialog enters and leaves. Until they are bound, it does so without motion.</summary>
public sealed class AlertEffectPlayer
{
    private const float DefaultTopOffsetRatio = 0.3f;

    private float topOffsetRatio = DefaultTopOffsetRatio;
    private AlertAppearAnimation appear = static (_, _) => { };
    private AlertDisappearAnimation disappear = static (_, _, complete) => complete?.Invoke();

    /// <summary>How far down the canvas the next pop-in puts the panel's top edge, as a share of its height.</summary>
    public static float temTopOffsetRatio { get => State.topOffsetRatio; set => State.topOffsetRatio = value; }

    public static AlertAppearAnimation PlayAppearAnimation { get => State.appear; set => State.appear = value; }

    public static AlertDisappearAnimation PlayDisappearAnimation { get => State.disappear; set => State.disappear = value; }

    private static AlertEffectPlayer State => Run.Current.Get<AlertEffectPlayer>();

    public static void ResetTopOffsetRatio() => temTopOffsetRatio = DefaultTopOffsetRatio;
}
