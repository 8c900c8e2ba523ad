/*
 * Measures one underscore in the label's own font settings, then repeats it until the row is about
 * as wide as the text.
 */
namespace Dravik.Game.Frame;

/// <summary>Underlines the child "Text" with a row of underscores.</summary>
public sealed class LinkButton : Component
{
    protected override void Start()
    {
        if (Node.Child("Text")?.Get<Text>() is not { } linkText)
            return;
        var underline = linkText.Node.Add(new Node("Underline").Stretched()).Attach(new Text
        {
            Value = "_",
            FontSize = linkText.FontSize,
            Weight = linkText.Weight,
            Color = linkText.Color,
            Align = linkText.Align,
        });
        var (textWidth, barWidth) = (linkText.PreferredWidth, underline.PreferredWidth);
        // A text 94 wide over a bar 10 wide gives 9.4, so 9 underscores; the Max below keeps one
        // for very short text.
        var count = (int)MathF.Round(textWidth / barWidth);
        Log.Info($"{textWidth} {barWidth} {count}");
        underline.Value = new string('_', Math.Max(1, count));
    }
}
