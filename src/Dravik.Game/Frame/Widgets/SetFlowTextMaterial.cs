namespace Dravik.Game.Frame;

/// <summary>Lets light flow over its node's image without pause, once <see cref="SetShader"/> has been called.</summary>
public sealed class SetFlowTextMaterial : Component
{
    // A sprite is a whole texture here, never a part of one.
    public const float widthRate = 1;
    public const float heightRate = 1;
    public const float xOffsetRate = 0;
    public const float yOffsetRate = 0;

    /// <summary>Widths of the image a second.</summary>
    public float speed = 2;

    private Image? maskableGraphic;
    private float? offset;

    public void SetShader() => offset = 0;

    protected override void Awake()
    {
        maskableGraphic = Node.Get<Image>();
        Log.Info($" widthRate{widthRate}, heightRate{heightRate}， xOffsetRate{xOffsetRate}， yOffsetRate{yOffsetRate}");
    }

    protected override void Update()
    {
        offset = (offset + speed * Time.DeltaTime) % 2;
        maskableGraphic?.Highlight = offset - 0.5f;
    }
}
