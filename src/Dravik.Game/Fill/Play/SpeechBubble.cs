namespace Dravik.Game.Fill;

/// <summary>The car's reminder of the goal.</summary>
public sealed class SpeechBubble : Component
{
    private const float Width = 138;
    private const float Height = 52;

    public required Node balloon;
    public required Node tail;

    public static SpeechBubble Build()
    {
        var words = Kit.Sentence("words", "Pave every tile,\nthen park me!", Width - 12, Height - 6, 14, Color.White).At(0, 2);
        var balloon = FillTemplates.Picture("balloon", "qx_bubble").Sized(Width, Height).Holding(words).Node;
        var tail = FillTemplates.Picture("tail", "qx_bubble_tail").Pivoted(0, 0).Node;
        return new Node("dialog").Inactive().Holding(tail, balloon).Attach(new SpeechBubble { balloon = balloon, tail = tail });
    }

    /// <summary>Hides the bubble and moves it to the car's upper corner, on the side that has more room.</summary>
    public void PlaceBeside(Node car)
    {
        var side = car.X < 0 ? 1 : -1;
        Node.AnchoredPosition = car.AnchoredPosition + new Vector2(side * 0.42f, 0.1f) * car.Size;
        tail.Scale = new Vector2(side, 1);
        balloon.At(side * (Width / 2 - 8), Height / 2 + 9);
        Node.BringToFront();
        Hide();
    }

    public void Show()
    {
        if (Node.Active)
            return;
        Node.Active = true;
        Node.Scaled(0.6f).TweenScale(1, 0.2f).Eased(Ease.OutBack);
    }

    public void Hide() => Node.Active = false;
}
