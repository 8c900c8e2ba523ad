namespace Dravik.Game.Frame;

/// <summary>A dialog's frame. Add its content to <see cref="Panel"/>, from about 44 units below the top edge.</summary>
public sealed record DialogFrame(Node Root, Image Backdrop, Node Panel, Text Title)
{
    /// <summary>Adds the close button on the panel's top right corner.</summary>
    public SlabButton AddCloseButton(string name = "closeButton") =>
        Panel.Add(Kit.RoundButton(name, Icon.Close, Theme.Alert).TopRight(-12, -18));
}

/// <summary>A shape with a label on it.</summary>
public sealed record Captioned(Node Node, Text Label) : INodeHolder;

public static partial class Kit
{
    /// <summary>A panel with a ribbon over a dimmed screen. Its top pops in 30% down, so keep it under 480 high.</summary>
    public static DialogFrame Dialog(string title, Color tone, float height, float width = 330)
    {
        var root = View();
        var backdrop = root.Add(Cover("backdrop", Theme.Dim).Blocking());
        var panel = root.Add(Panel("panel", width, height)).Node;
        return new DialogFrame(root, backdrop, panel, panel.Add(Ribbon("ribbon", title, tone, width - 130, 50).Top(-24)).Label);
    }

    /// <summary>A banner with a tail behind each end; the tails reach about 0.55 heights beyond the width.</summary>
    public static Captioned Ribbon(string name, string title, Color tone, float width = 278, float height = 60)
    {
        var node = new Node(name).Sized(width, height);
        foreach (var side in new[] { -1, 1 })
        {
            var tail = node.Add(Picture("tail", Sprite.At("Atlas/Common/ribbon_tail"), Theme.Lip(tone)));
            tail.Sized(height * 0.93f, height * 0.9f);
            tail.At(side * (width / 2 + height * 0.1f), -height * 0.28f).Node.Scale = new Vector2(-side, 1);
        }
        node.Add(Picture("band", Shapes.Slab(tone, 12, height)).Stretched());
        var label = node.Add(Title("title", title, MathF.Round(height * 0.46f), tone, width - 24));
        if (Theme.On(tone) != Color.White)
            (label.Color, label.Shadow) = (Theme.Ink, Color.Clear);
        return new Captioned(node, label);
    }

    /// <summary>Ink on a paper pill, as the level label is. The label follows the pill's size.</summary>
    public static Captioned Pill(string name, string labelName, string text, float width = 152, float height = 40)
    {
        var pill = Box(name, Theme.Paper, width, height).Node;
        return new Captioned(pill, pill.Add(Label(labelName, text, MathF.Round(height * 0.52f)).Stretched(left: 12, right: 12)));
    }

    /// <summary>A short message near the bottom of the screen, unseen until <see cref="Flash"/>.</summary>
    public static Node Toast(string message)
    {
        var toast = Box("toast", Theme.Ink, 330, 46).Bottom(76).Node.Holding(
            Picture("rim", Shapes.Frame(Color.White.WithAlpha(0.5f), Shapes.Round, 2)).Stretched(),
            Sentence("text", message, 300, 40, 16, Color.White));
        toast.Alpha = 0;
        return toast;
    }

    /// <summary>Fades a toast in, and out again after so many seconds.</summary>
    public static Tween Flash(this Node toast, float seconds) =>
        toast.Sequence().Then(toast.TweenGroupAlpha(1, 0.25f)).Pause(seconds).Then(toast.TweenGroupAlpha(0, 0.25f));

    /// <summary>Adds the top bar of a screen outside play: the back button, and a title left of the coin counter.</summary>
    public static (SlabButton Back, Text Title) TopBar(Node screen, string title, Palette palette) =>
        (screen.Add(BackButton(palette.Accent)), screen.Add(Pill("titleBar", "title", title, 170).Top(19, -10)).Label);
}
