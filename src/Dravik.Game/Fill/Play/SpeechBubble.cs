namespace Dravik.Game.Fill;

/// <summary>The car's reminder of the goal. It is one slim line between two rows, so that every cell can still be read.</summary>
public sealed class SpeechBubble : Component
{
    private const float Width = 122;
    private const float Height = 22;

    public required Node balloon;
    public required Node tail;

    public static SpeechBubble Build()
    {
        var words = Kit.Label("words", "Pave every tile!", 13, Color.White, Width - 14);
        var balloon = Kit.Box("balloon", Theme.Ink, Width, Height).Holding(words).Node;
        var tail = FillTemplates.Picture("tail", "qx_bubble_tail").Pivoted(0.5f, 1).Node;
        return new Node("dialog").Inactive().Holding(tail, balloon).Attach(new SpeechBubble { balloon = balloon, tail = tail });
    }

    /// <summary>Hides the bubble and moves it to the car's upper corner, on the side that has more room.</summary>
    public void PlaceBeside(Node car)
    {
        var side = car.X < 0 ? 1 : -1;
        Node.AnchoredPosition = car.AnchoredPosition + new Vector2(side, 1) * car.Size / 2;
        tail.At(side * 2, 2 - Height / 2).Scale = new Vector2(side, 1);
        balloon.X = side * (Width / 2 - 10);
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
