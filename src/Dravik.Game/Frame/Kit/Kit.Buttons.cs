namespace Dravik.Game.Frame;

public static partial class Kit
{
    /// <summary>A square slab with an icon.</summary>
    public static SlabButton RoundButton(string name, Sprite icon, Color tone, float side = 44)
    {
        var button = new SlabButton(name, tone, side, side);
        button.Icon = button.Face.Node.Add(Picture("icon", icon).Sized(MathF.Round(side * 0.62f)));
        return button;
    }

    /// <summary>A slab with a label, named "Text", and perhaps an icon at its left.</summary>
    public static SlabButton Button(
        string name, string label, Color tone, float width = 220, float height = 56, Sprite? icon = null)
    {
        var button = new SlabButton(name, tone, width, height);
        var face = button.Face.Node;
        var iconSide = icon == null ? 0 : MathF.Round(Math.Min(height * 0.56f, 32));
        button.Label = face.Add(Label("Text", label, MathF.Round(Math.Min(height * 0.38f, 26)), width: width - 20 - iconSide));
        if (icon == null)
            return button;
        button.Icon = face.Add(Picture("icon", icon).Sized(iconSide));
        face.Attach(new CenterImageAndTextCombination { text = button.Label, imageRectTransform = button.Icon.Node, space = 6 });
        return button;
    }

    /// <summary>Makes any picture a button that sinks its content a little.</summary>
    public static Button Tappable(string name, INodeHolder content)
    {
        var node = new Node(name) { SizeDelta = content.Node.SizeDelta }.Holding(content);
        var button = node.Attach(new Button());
        node.Attach(new DravikPressedEffect { Content = content.Node, PressedOffset = 3 });
        return button;
    }

    /// <summary>The back button of the top bar, in its place.</summary>
    public static SlabButton BackButton(Color tone, string name = "backButton") =>
        RoundButton(name, Icon.Back, tone).TopLeft(14, 16);

    /// <summary>The home button of the top bar, beside the back button.</summary>
    public static SlabButton HomeButton(Color tone, string name = "homeButton") =>
        RoundButton(name, Icon.Home, tone).TopLeft(68, 16);

    public static SwitchButton Switch(string name)
    {
        var node = new Node(name).Sized(76, 44);
        node.Add(Box("_BackgroundImageOff", Theme.Disabled, 72, 36));
        var knob = new Shape(
            new ShapeLayer(Theme.Ink.WithAlpha(0.25f), Shapes.Round, 4, 8, 4, 2),
            new ShapeLayer(Color.White, Shapes.Round, 5, 5, 5, 5));
        return node.Attach(new SwitchButton
        {
            m_BackgroundImageOn = node.Add(Box("_BackgroundImageOn", Theme.Go, 72, 36)),
            m_ToggleImage = node.Add(Picture("_ToggleImage", knob).Sized(40)),
        });
    }
}
