using System.Diagnostics.CodeAnalysis;
using Dravik.Game.Play;

namespace Dravik.Game.Fill;

/// <summary>A board with its overlay on a paper panel, as the play window, the tutorial and the review screen show it.</summary>
public sealed class FillTable : Component
{
    // The panel's sprite has this clear margin, and its paper keeps this gap to the window's sides.
    private const float PanelMargin = 16;
    private const float SideGap = 8;

    public required Node GameBgRect;
    public required Node missingNotice;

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
        var notice = LoadFailureNotice.Create();
        return new Node("table").Holding(panel, notice).Attach(new FillTable { GameBgRect = panel, missingNotice = notice });
    }

    /// <summary>Replaces what lies on the table with a fresh board, or with a notice when there is no level to show.</summary>
    [return: NotNullIfNotNull(nameof(map))]
    public QXBoard? Show(QXMapData? map, Vector2? panelSize = null)
    {
        board?.Node.Destroy();
        hint?.Node.Destroy();
        (board, hint) = (null, null);
        GameBgRect.Size = panelSize ?? GetGameBGSize(map?.Row ?? 0, map?.Col ?? 0);
        Node.Scale = new Vector2(Math.Min(1, (Screen.DesignSize.X - 2 * SideGap) / (GameBgRect.Width - 2 * PanelMargin)));
        (GameBgRect.Active, missingNotice.Active) = (map != null, map == null);
        if (map == null)
            return null;
        board = QXBoard.Create(Node, map);
        board.fohint = hint = QXHint.Create(Node, board);
        board.CreateCell();
        return board;
    }

    /// <summary>Brings the table in from the right.</summary>
    public void SlideIn(Action done)
    {
        Node.X = Screen.DesignSize.X;
        Node.TweenX(0, 0.25f).Eased(Ease.OutCubic).OnComplete(() =>
        {
            board?.AppearAnimation();
            done();
        });
    }
}
