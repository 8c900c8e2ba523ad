namespace Dravik.Game.Fill;

public delegate void QXCellOnEnter(QXGameCell cell);

/// <summary>One cell on screen: its ground, and its piece of the road.</summary>
public sealed class QXGameCell : Component, IPointerEnterHandler
{
    public const string TemplateName = "QXGameCell";

    private const float GrowSeconds = 0.15f;

    /// <summary>All that is seen. The cell's own node keeps its size, so it takes the pointer while this still grows.</summary>
    public required Node body;
    public required Image bgImg;

    /// <summary>Turns with the route's shape.</summary>
    public required Node road;
    public required Image roadImg;
    public required Image lineImg;
    public QXCellType type;
    public QXPos position;

    private QXStartDirectionIndicator? directionIndicator;

    public event QXCellOnEnter? OnMouseEnter;

    /// <summary>The piece on show and its turn; null while the cell has no road.</summary>
    public (QXSkinRoad Piece, float Degrees)? Shown { get; private set; }

    bool IPointerHandler.ShowsHand => type != QXCellType.None;

    public static QXGameCell Create(Node parent, BoardGeometry geometry, QXPos position)
    {
        var cell = FillTemplates.Make<QXGameCell>(TemplateName, parent).Named($"cell {position}");
        cell.position = position;
        return geometry.Place(cell, position);
    }

    public void OnPointerEnter(PointerEvent pointer) => OnMouseEnter?.Invoke(this);

    public void AppearAnimation(bool animation)
    {
        road.KillTweens();
        if (animation)
            road.TweenScale(1, 0.25f);
        else
            road.Scale = Vector2.One;
    }

    /// <summary>Shows the cell's part of a route, or none. When animated, a new head grows out of its neighbour.</summary>
    public void HandlerRoad(QXIndex? node, bool animation)
    {
        if (node?.Shape == Shown)
            return;
        Shown = node?.Shape;
        roadImg.Node.Visible = Shown != null;
        // Only the tiles still to be paved show, so a missed one stands out.
        bgImg.TweenAlpha(Shown?.Piece is null or QXSkinRoad.Start ? 1 : 0, GrowSeconds);
        roadImg.KillTweens();
        roadImg.Alpha = 1;
        roadImg.Node.Scale = Vector2.One;
        if (node == null)
            return;
        var piece = node.Shape.Piece;
        roadImg.Sprite = QXSkinManager.Instance.Road(piece);
        lineImg.Sprite = QXSkinManager.Instance.Line(piece);
        lineImg.Enabled = piece != QXSkinRoad.Start;
        RotationRoad(node.lastPos, node.currPos, node.nextPos);
        if (animation && node is { HasLast: true, HasNext: false })
        {
            roadImg.Node.Scale = Vector2.UnitY;
            roadImg.TweenScaleX(1, GrowSeconds).Eased(Ease.OutBack);
        }
    }

    public void RotationRoad(QXPos dir) => road.Rotation = dir.Heading ?? road.Rotation;

    public void RotationRoad(QXPos lastPos, QXPos currPos, QXPos nextPos) =>
        road.Rotation = new QXIndex(lastPos, currPos, nextPos).Shape.Degrees;

    public void SetHide(bool hide) => body.Visible = !hide;

    public void AddDirectionIndicator(Direction direction)
    {
        directionIndicator ??= FillTemplates.Make<QXStartDirectionIndicator>(QXStartDirectionIndicator.TemplateName, body);
        directionIndicator.SetDirection(direction, roadImg.Color);
    }

    public void HideDirectionIndicator()
    {
        directionIndicator?.Node.Destroy();
        directionIndicator = null;
    }

    [Resource(AssetUtils.GameRoot + TemplateName)]
    internal static Node Build()
    {
        var tile = FillTemplates.Picture("bg", "qx_tile").Stretched();
        var line = FillTemplates.Picture("line", "qx_line0").Stretched();
        // An end piece opens to the right, so that is the side it grows from.
        var piece = FillTemplates.Picture("piece", "qx_road0").Pivoted(1, 0.5f).Stretched().Holding(line);
        piece.Node.Visible = false;
        var road = new Node("road").Stretched().Holding(piece);
        var body = new Node("body").Stretched().Holding(tile, road);
        return new Node(TemplateName).Holding(body)
            .With(new QXGameCell { body = body, bgImg = tile, road = road, roadImg = piece, lineImg = line });
    }
}

/// <summary>A pulsing arrow that shows a first step from the start.</summary>
public sealed class QXStartDirectionIndicator : Component
{
    public const string TemplateName = "QXStartDirectionIndicator";

    public required Image directionIndicatior;

    public void SetDirection(Direction direction, Color color)
    {
        // The sprite points left.
        Node.Rotation = QXPos.Step(direction).Heading!.Value - 180;
        directionIndicatior.Color = color;
        directionIndicatior.TweenAlpha(0, 1).Eased(Ease.Linear).Looped(backAndForth: true);
    }

    [Resource(AssetUtils.GameRoot + TemplateName)]
    internal static Node Build()
    {
        var arrow = FillTemplates.Picture(TemplateName, "qx_arrow").Stretched();
        return arrow.Node.With(new QXStartDirectionIndicator { directionIndicatior = arrow });
    }
}
