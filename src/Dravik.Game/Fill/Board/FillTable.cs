namespace Dravik.Game.Fill;

/// <summary>A board with its overlay on a paper panel, as the play window, the tutorial and the review screen show it.</summary>
public sealed class FillTable : Component
{
    // The panel's sprite has this clear margin, and its paper keeps this gap to the window's sides.
    private const float PanelMargin = 16;
    private const float SideGap = 8;

    public required Node GameBgRect;

    public QXBoard? board { get; private set; }

    public QXHint? hint { get; private set; }

    public static Vector2 GetGameBGSize(int width, int height) => (width, height) switch
    {
        (5, 6) => new(390, 460),
        (6, 6) => new(460, 460),
        (7, 6) => new(460, 400),
        (8, 6) => new(460, 350),
        _ => new(390, 390),
    };

    public static FillTable Build()
    {
        var panel = FillTemplates.Picture("GameBg", "qx_panel").Node;
        return new Node("table").Holding(panel).Attach(new FillTable { GameBgRect = panel });
    }

    /// <summary>Replaces what lies on the table with a fresh board.</summary>
    public QXBoard Show(QXMapData map, Vector2? panelSize = null)
    {
        Clear();
        GameBgRect.Size = panelSize ?? GetGameBGSize(map.Row, map.Col);
        Node.Scale = new Vector2(Math.Min(1, (Screen.DesignSize.X - 2 * SideGap) / (GameBgRect.Width - 2 * PanelMargin)));
        board = QXBoard.Create(Node, map);
        board.fohint = hint = QXHint.Create(Node, board);
        board.CreateCell();
        return board;
    }

    /// <summary>Leaves the bare panel.</summary>
    public void Clear()
    {
        board?.Node.Destroy();
        hint?.Node.Destroy();
        (board, hint) = (null, null);
        GameBgRect.Size = GetGameBGSize(0, 0);
        Node.Scale = Vector2.One;
    }
}
