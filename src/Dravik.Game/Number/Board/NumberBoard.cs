using Dravik.Game.Play;

namespace Dravik.Game.Number;

/// <summary>The wooden frame and the tiles in it, as the play screen, the tutorial and the playback show them.</summary>
public sealed class NumberBoard : INodeHolder
{
    /// <summary>The distance from one cell to the next.</summary>
    public const float Pitch = 68;

    private static readonly Dictionary<int, float> BoardSizeDic = new() { [3] = 250, [4] = 320, [5] = 400 };
    private static readonly Dictionary<int, float> ScreenWidths = new() { [3] = 330, [4] = 360, [5] = 376 };

    private readonly Image gameBordBg = Kit.Picture("gameBordBg", sprite: null).Stretched();
    private int order = 1;

    public NumberBoard()
    {
        var lip = Kit.Picture("base", NumberArt.Load("board_base")).Stretched(top: 20, bottom: -12);
        Node = new Node("board").Holding(lip, gameBordBg, gameArea);
        Glides = gameArea.Attach(new RightOfWay());
    }

    public Node Node { get; }

    /// <summary>The parent of the tiles.</summary>
    public Node gameArea { get; } = new("gameArea");

    /// <summary>Takes the tiles that move by themselves in turns where their ways cross.</summary>
    public RightOfWay Glides { get; }

    /// <summary>Shows the frame at a width that suits the canvas, whatever its number of cells.</summary>
    public void FitToScreen() => Node.Scaled(ScreenWidths[order] / Node.Width);

    /// <summary>The middle of a cell in <see cref="gameArea"/>, whether or not a tile stands there.</summary>
    public Vector2 CellPosition(int cell)
    {
        var middle = (order - 1) / 2f;
        return new Vector2(cell % order - middle, middle - cell / order) * Pitch;
    }

    /// <summary>Sizes the frame and makes the tiles, which it returns by value.</summary>
    public Dictionary<int, NumBlock> Build(int[] cells)
    {
        order = NumberRules.Order(cells);
        gameBordBg.Sprite = NumberArt.Load("game_board" + order);
        Node.Sized(BoardSizeDic[order]);
        gameArea.Sized(Pitch * order);

        var template = Template.At(NumBlock.TemplatePath);
        var tiles = new Dictionary<int, NumBlock>();
        foreach (var (cell, value) in cells.Index().Where(it => it.Item != NumberRules.Empty))
        {
            tiles[value] = template.Instantiate(gameArea, NumBlock.TemplatePath + value).Require<NumBlock>();
            tiles[value].Place(this, cell, value);
        }
        return tiles;
    }
}
