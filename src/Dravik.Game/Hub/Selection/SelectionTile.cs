namespace Dravik.Game.Hub;

/// <summary>The slab of a stage or a level: a button with a shadow, dressed from the puzzle's configuration.</summary>
public sealed class SelectionTile : INodeHolder
{
    private const float Lip = 5;

    private readonly Image backgroundShadow;

    public SelectionTile(string name, float width, float height)
    {
        Node = new Node(name).Sized(width, height);
        backgroundShadow = Node.Add(Kit.Picture("shadow", sprite: null).Stretched(top: 9, bottom: -4));
        actionButton = Node.Attach(new Button { Target = Node.Add(Kit.Picture("background", sprite: null).Stretched()) });
        Content = Node.Add(new Node("content").Stretched(bottom: Lip));
        Node.Attach(new DravikPressedEffect { Content = Content, PressedOffset = Lip - 1 });
    }

    public Node Node { get; }

    public Button actionButton { get; }

    /// <summary>What stands on the slab and sinks with it.</summary>
    public Node Content { get; }

    public void Dress(Sprite? normal, Sprite? pressed, Sprite? shadow)
    {
        (actionButton.NormalSprite, actionButton.PressedSprite) = (normal, pressed);
        (backgroundShadow.Sprite, backgroundShadow.Enabled) = (shadow, shadow != null);
    }
}
