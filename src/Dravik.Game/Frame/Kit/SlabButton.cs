namespace Dravik.Game.Frame;

/// <summary>The game's button: a slab that sinks onto its lip when pressed and turns grey when disabled.</summary>
public sealed class SlabButton : Button
{
    private readonly Image lip;
    private readonly float radius;
    private readonly float height;

    /// <summary>Makes the button's node too; <see cref="Kit"/> has the usual kinds.</summary>
    public SlabButton(string name, Color tone, float width, float height)
    {
        this.height = height;
        radius = Math.Min(26, Math.Min(width, height) * 0.32f);
        var node = new Node(name).Sized(width, height);
        lip = node.Attach(new Image());
        Face = node.Add(new Node("container").Stretched()).Attach(new Image());
        node.Attach(this);
        node.Attach(new DravikPressedEffect { Content = Face.Node, PressedOffset = Shapes.LipDepth - 1 });
        Tone = tone;
    }

    /// <summary>The part that sinks. Add to its node whatever stands on the button.</summary>
    public Image Face { get; }

    /// <summary>Takes its colour from the slab's.</summary>
    public Text? Label { get; set => Change(ref field, value); }

    /// <summary>A white sprite that takes its colour from the slab's.</summary>
    public Image? Icon { get; set => Change(ref field, value); }

    public Color Tone { get; set => Change(ref field, value); }

    /// <summary>Binds the tap, in a builder's chain.</summary>
    public SlabButton OnClick(Action action)
    {
        Clicked += action;
        return this;
    }

    protected override void ShowState()
    {
        var tone = Interactable ? Tone : Theme.Disabled;
        var ink = Theme.On(tone);
        lip.Sprite = Shapes.SlabBase(tone, radius);
        Face.Sprite = Shapes.SlabFace(tone, radius, height);
        Icon?.Color = ink.WithAlpha(Icon.Alpha);
        Label?.Color = ink.WithAlpha(Label.Alpha);
        Label?.Shadow = ink == Color.White ? Theme.Lip(tone) : Color.Clear;
    }
}
