/*
 * Start records the content's resting pose and lays a transparent shade over it. Pressing tweens
 * content, shadow and shade to the pressed pose, and letting go or leaving tweens them back. Each
 * pointer event is first handed to the parent's own handler, so a button above this node still
 * gets it.
 */
namespace Dravik.Game.Frame;

/// <summary>Shrinks, sinks and shades a button's content while it is held. It may sit on a child of the button.</summary>
public sealed class BrivanePressedScaleEffect : CommonPressedEffect
{
    public Node? m_Content;
    public Node? m_Shadow;
    /// <summary>
    /// The scale to reach, not a factor on the resting scale. At exactly 1 the whole effect is off,
    /// shade and sinking included.
    /// </summary>
    public float m_PressedScale = 0.96f;
    public float m_ShadowPressedScale = 0.9f;
    public Color m_PressedColor = new(0, 0, 0, 0.1f);
    public Vector2 m_PressedEffectImageOffsetMax;
    public Vector2 m_PressedEffectImageOffsetMin;
    public float m_PressedAniDuration = 0.1f;
    public float m_UnpressedAniDuration = 0.06f;
    public float offsetY = 10;

    /// <summary>The outline of the shade, for content that is no plain rectangle.</summary>
    public Sprite? m_PressedEffectSprite;

    private Vector2 m_OriginScale;
    private float m_OriginPositionY;
    private Image? m_PressedEffectImage;
    /// <summary>
    /// Set from press to release, so a pointer that merely passes over starts no tween, and an exit
    /// followed by an up releases once.
    /// </summary>
    private bool isPressing;

    public override void OnPointerDown(PointerEvent pointer)
    {
        Node.Parent?.Get<IPointerDownHandler>()?.OnPointerDown(pointer);
        isPressing = true;
        // With offsetY at 10, content resting at Y 50 sinks to 40.
        Pose(new(m_PressedScale), new(m_ShadowPressedScale), m_OriginPositionY - offsetY, m_PressedColor, m_PressedAniDuration);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        Node.Parent?.Get<IPointerUpHandler>()?.OnPointerUp(pointer);
        Release();
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        Node.Parent?.Get<IPointerExitHandler>()?.OnPointerExit(pointer);
        Release();
    }

    protected override void Start()
    {
        if (m_Content == null)
            return;
        (m_OriginScale, m_OriginPositionY) = (m_Content.Scale, m_Content.Y);
        // A child of the content, so the shade scales and sinks along with it.
        var shade = m_Content.Add(new Node("PressedEffectGO").Stretched());
        (shade.OffsetMin, shade.OffsetMax) = (m_PressedEffectImageOffsetMin, m_PressedEffectImageOffsetMax);
        m_PressedEffectImage = shade.Attach(new Image { Color = Color.Clear, Sprite = m_PressedEffectSprite });
    }

    private void Release()
    {
        if (isPressing)
            Pose(m_OriginScale, m_OriginScale, m_OriginPositionY, Color.Clear, m_UnpressedAniDuration);
        isPressing = false;
    }

    private void Pose(Vector2 scale, Vector2 shadowScale, float y, Color shade, float seconds)
    {
        // The image is null until Start has run, so an earlier press moves nothing.
        if (m_Content == null || m_PressedEffectImage == null || m_PressedScale == 1)
            return;
        m_Content.TweenScale(scale, seconds);
        m_Content.TweenY(y, seconds);
        m_Shadow?.TweenScale(shadowScale, seconds);
        m_PressedEffectImage.TweenColor(shade, seconds);
    }
}
