namespace Dravik.Game.Frame;

/// <summary>The pieces that every template is made of. Each returns a component on a new, detached node.</summary>
public static partial class Kit
{
    private static readonly Shape PaperScrap = Shapes.Box(Color.White, 1.5f);

    /// <summary>A view's root, filling the canvas.</summary>
    public static Node View() => new Node().Stretched();

    /// <summary>A view's root with a game's gradient, named "bg", behind it.</summary>
    public static Node Screen(Palette palette) =>
        View().Holding(Picture("bg", Shapes.Gradient(palette.SkyTop, palette.SkyBottom)).Stretched().Blocking());

    /// <summary>A picture that covers its parent in proportion and stops the pointer.</summary>
    public static Image Background(string name, Sprite sprite) =>
        new Node(name).Stretched().Blocking().Attach(new Image { Sprite = sprite, Fit = ImageFit.Cover });

    /// <summary>A sprite at its own size.</summary>
    public static Image Picture(string name, Sprite? sprite, Color? tint = null) =>
        new Node(name) { SizeDelta = sprite?.Size ?? default }.Attach(new Image { Sprite = sprite, Color = tint ?? Color.White });

    public static Image Picture(string name, string spritePath) => Picture(name, Sprite.At(spritePath));

    /// <summary>A flat colour over the whole parent.</summary>
    public static Image Cover(string name, Color color) => Picture(name, null, color).Stretched();

    public static Image Box(string name, Color color, float width, float height, float radius = Shapes.Round) =>
        Picture(name, Shapes.Box(color, radius)).Sized(width, height);

    /// <summary>A paper card that stops the pointer.</summary>
    public static Image Panel(string name, float width, float height, float radius = 24) =>
        Picture(name, Shapes.Card(radius)).Sized(width, height).Blocking();

    /// <summary>One line of ExtraBold, in ink unless another colour is given. With a width, it shrinks to fit.</summary>
    public static Text Label(
        string name, string text, float fontSize, Color? color = null, float width = 0, TextAlign align = default) =>
        new Node(name).Sized(width, fontSize * 1.3f)
            .Attach(new Text { Value = text, FontSize = fontSize, Color = color ?? Theme.Ink, Align = align });

    /// <summary>White ExtraBold with a hard shadow, for a title on a coloured ground.</summary>
    public static Text Title(string name, string text, float fontSize, Color ground, float width = 0)
    {
        var title = Label(name, text, fontSize, Color.White, width);
        title.Shadow = Theme.Lip(ground);
        return title;
    }

    /// <summary>Wrapping SemiBold.</summary>
    public static Text Sentence(string name, string text, float width, float height, float fontSize = 16, Color? color = null) =>
        new Node(name).Sized(width, height).Attach(new Text
        {
            Value = text,
            FontSize = fontSize,
            Color = color ?? Theme.Ink,
            Weight = FontWeight.SemiBold,
            Wrap = true,
        });

    /// <summary>The red dot that asks for attention.</summary>
    public static Image Dot(string name) =>
        Picture(name, new Shape(new(Color.White, Shapes.Round), new(Theme.Alert, Shapes.Round, 2, 2, 2, 2))).Sized(16);

    public static Slider ProgressBar(string name, float width, float height, Color tone, Color? track = null)
    {
        var bar = Box(name, track ?? Theme.Ink.WithAlpha(0.55f), width, height).Node;
        var inset = Math.Max(2, height / 7);
        var fill = bar.Add(new Node("Fill Area").Stretched(inset, inset, inset, inset)).Add(Box("Fill", tone, 0, 0));
        return bar.Attach(new Slider(fill.Node));
    }

    /// <summary>A burst of confetti from the node's rectangle whenever it becomes active.</summary>
    public static Particles Confetti(string name, int count = 50) => new Node(name).Attach(new Particles(PaperScrap)
    {
        ParticleSize = new Vector2(11, 6),
        Colors = [Theme.Reward, Theme.Alert, Theme.Hub.Accent, Theme.Fill.Accent, Theme.Pipe.Accent],
        Burst = count,
        Angle = (20, 160),
        Speed = (180, 620),
        Gravity = 420,
        Drag = 2.2f,
        Spin = (-500, 500),
        Lifetime = (1.8f, 3),
    });
}
