/*
 * Builds the node tree that a pipe board is drawn in and switches it between the lawn and a load
 * failure notice. ShowLawn sizes it for a level; pieces such as PlumberGameCar are put in the
 * layers, which Clear empties without removing them.
 */
using Dravik.Game.Play;

namespace Dravik.Game.Pipe;

/// <summary>The lawn, its frame, and the layers that a board is built in. Their origin is the bottom-left corner.</summary>
public sealed class PlumberBoardArea : INodeHolder
{
    private readonly Node[] layers;
    private readonly Node notice = LoadFailureNotice.Create();

    public PlumberBoardArea()
    {
        // Order matters: a car on a bridge must cover the deck, one below must be covered by it,
        // and garages cover both.
        layers = [Grids, Roads, Car, CrossRoads, CarOnBridge, Exit];
        Node = new Node("Gamearea").Holding(GameBg, Bgframe).Holding(layers).Holding(notice);
    }

    public Node Node { get; }

    public Image GameBg { get; } = Kit.Picture("GameBg", sprite: null).Stretched().Inactive();

    public Image Bgframe { get; } = Kit.Picture("Bgframe", sprite: null).Inactive();

    public Node Grids { get; } = Layer("gameArea");

    public Node Roads { get; } = Layer("Roads");

    public Node Car { get; } = Layer("Car");

    /// <summary>The bridge decks.</summary>
    public Node CrossRoads { get; } = Layer("CrossRoads");

    public Node CarOnBridge { get; } = Layer("CarOnBridge");

    /// <summary>The garages, whose roofs hide the cars.</summary>
    public Node Exit { get; } = Layer("Exit");

    public void ShowLawn(int cellsPerRow, float side)
    {
        Node.Sized(side);
        GameBg.Sprite = Sprite.At($"Textrue/game_board{cellsPerRow}");
        Bgframe.Sprite = Sprite.At($"Textrue/game_board{cellsPerRow}_cover");
        // Scales the frame by the lawn's own factor: a lawn picture 500 wide shown at 250 halves
        // the frame too.
        Bgframe.Node.Size = Bgframe.Sprite.Size * side / GameBg.Sprite.Size.X;
        ShowLoaded(true);
    }

    public void ShowLoadFailure() => ShowLoaded(false);

    public void Clear() => Array.ForEach(layers, layer => layer.DestroyChildren());

    private void ShowLoaded(bool loaded) =>
        (GameBg.Node.Active, Bgframe.Node.Active, notice.Active) = (loaded, loaded, !loaded);

    /// <summary>
    /// The same pivot and stretch give all layers the same coordinates, so a car can change layers
    /// in mid-drive.
    /// </summary>
    private static Node Layer(string name) => new Node(name).Pivoted(0, 0).Stretched();
}
