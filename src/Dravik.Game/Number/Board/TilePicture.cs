/*
 * Draws one numbered tile as a picture with a text child; Show sets sprite, number and ink
 * together and returns this same object, so calls can be chained.
 */
namespace Dravik.Game.Number;

/// <summary>A tile's face with its number.</summary>
public sealed class TilePicture : INodeHolder
{
    private readonly Image face = Kit.Picture("Render", sprite: null).Sized(NumberBoard.Pitch);
    private readonly Text label = Kit.Label("Text", "", 29).At(0, 3);

    public TilePicture() => face.Holding(label);

    public Node Node => face.Node;

    public TilePicture Show(int value, TileLook look)
    {
        face.Sprite = NumberArt.Load(look.SpriteName);
        (label.Value, label.Color) = ($"{value}", look.Ink);
        return this;
    }
}
