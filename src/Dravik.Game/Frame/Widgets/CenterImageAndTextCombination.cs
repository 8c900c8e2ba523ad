/*
 * Places both nodes around X 0 in LateUpdate, but only after the label's text has changed.
 */
namespace Dravik.Game.Frame;

/// <summary>Keeps an icon and a label side by side, centred as a pair.</summary>
public sealed class CenterImageAndTextCombination : Component
{
    public required Text text;
    public Node? imageRectTransform;
    public float space;

    private string? cachedText;

    protected override void Start() => LateUpdate();

    protected override void LateUpdate()
    {
        if (text.Value == cachedText || imageRectTransform == null)
            return;
        cachedText = text.Value;
        var (iconWidth, textWidth) = (imageRectTransform.Width, text.PreferredWidth);
        // Icon 20, text 60 and space 10 give half 45: the icon centres on -35, the text on 15,
        // leaving 10 between them.
        var half = (iconWidth + textWidth + space) / 2;
        imageRectTransform.X = iconWidth / 2 - half;
        text.Node.X = half - textWidth / 2;
    }
}
