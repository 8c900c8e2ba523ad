namespace Dravik.Game.Fill;

/// <summary>Shows one level, turns the pointer into edits of its route, and starts the drive once the route covers it.</summary>
public sealed class QXBoard : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public const string TemplateName = "QXBoard";

    private const float TurnSeconds = 0.15f;

    public required Node grid;
    public required QXFinishAnimation finishAnimation;

    /// <summary>The overlay, whose car stands on the start. The host sets it before the first frame.</summary>
    public QXHint? fohint;

    /// <summary>Review mode: the whole solution is drawn on the first frame.</summary>
    public bool hint;

    private readonly Dictionary<QXPos, QXGameCell> cells = [];
    private QXGameCell? currentCell;
    private StartCues? cues;

    /// <summary>The route is complete and the drive starts.</summary>
    public event Action? GameFinishDidAnimation;

    public event Action? GameFinishDidAnimationFinish;

    /// <summary>The player touches or drags.</summary>
    public event Action? DidPointerDown;

    /// <summary>The route has reached the end cell and left others uncovered.</summary>
    public event Action? DidPointerDownInEndCell;

    /// <summary>Most of the cells have appeared.</summary>
    public event Action? DidShowCellAnimationDone;

    public QXGameplay gamepaly { get; private set; } = new(QXMapData.BuiltIn);

    public int randomCarNum { get; } = QXSkinManager.Instance.RandomCarColorAndRoardColor();

    public QXCellType[][] gridData => gamepaly.Grid;

    public IReadOnlyDictionary<QXPos, QXGameCell> Cells => cells;

    private BoardGeometry Geometry => new(gamepaly.map);

    public static QXBoard Create(Node parent, QXMapData map)
    {
        var board = FillTemplates.Make<QXBoard>(TemplateName, parent);
        board.gamepaly = new QXGameplay(map);
        board.Node.Size = board.Geometry.Size;
        return board;
    }

    /// <summary>Builds the cells and lets them appear in a wave from the top left.</summary>
    public void CreateCell()
    {
        var color = QXSkinManager.Instance.GetRoadRandom(randomCarNum);
        Log.Info("路颜色的下标：" + randomCarNum);
        var (map, start) = (gamepaly.map, gamepaly.Route[0]);
        var scenery = start.X + start.Y;
        for (var number = 0; number < map.Row * map.Col; number++)
        {
            var (y, x) = Math.DivRem(number, map.Row);
            var cell = cells[new QXPos(x, y)] = QXGameCell.Create(grid, Geometry, new QXPos(x, y));
            cell.type = gridData[y][x];
            cell.roadImg.Color = color;
            if (cell.type == QXCellType.None)
                cell.bgImg.Sprite = QXSkinManager.Instance.Scenery(scenery++);
            cell.OnMouseEnter += entered => currentCell = entered;
        }
        ShowCellAnimation();
        cells[start].road.Scale = Vector2.Zero;
        ClearRoute();
        cues = new StartCues(cells, start);
    }

    public void AppearAnimation()
    {
        foreach (var cell in cells.Values)
            cell.AppearAnimation(true);
    }

    /// <summary>Takes the route back to the start cell.</summary>
    public void ClearRoute()
    {
        gamepaly.ClearDrawRoute();
        gamepaly.AddCell(gamepaly.Route[0]);
        DrawCell(false);
    }

    // Drawing starts on the press, not on the release or after the drag threshold, so that the road follows at once.
    public void OnPointerDown(PointerEvent pointer)
    {
        cues?.StopBlinking();
        Touch();
    }

    public void OnBeginDrag(PointerEvent pointer) => cues?.Retire();

    public void OnDrag(PointerEvent pointer) => Touch();

    public void OnPointerUp(PointerEvent pointer)
    {
        if (gamepaly.CurrentRoutLength() == 1)
            cues?.Blink();
    }

    protected override void Start()
    {
        finishAnimation.SetStartSkin(gamepaly.map, randomCarNum);
        if (fohint != null)
            cues?.Wiggle(fohint.Car);
        if (!hint)
            return;
        foreach (var cell in gamepaly.Route)
            gamepaly.AddCell(cell);
        DrawCell(false);
        FaceFirstStep();
    }

    [Resource(AssetUtils.GameRoot + TemplateName)]
    internal static Node Build()
    {
        var grid = new Node("grid").Stretched();
        var finish = QXFinishAnimation.Build();
        return new Node(TemplateName).Holding(grid, finish).With(new QXBoard { grid = grid, finishAnimation = finish });
    }

    private void ShowCellAnimation()
    {
        foreach (var ((x, y), cell) in cells)
            cell.body.Scaled(0).TweenScale(1, 0.4f).Delayed(0.2f + 0.05f * (x + y));
        this.After(0.6f + 0.05f * Math.Min(gamepaly.map.Row, gamepaly.map.Col), () => DidShowCellAnimationDone?.Invoke());
    }

    private void Touch()
    {
        if (currentCell == null || gamepaly.IsFinish())
            return;
        if (currentCell.type != QXCellType.End)
            DidPointerDown?.Invoke();
        if (currentCell.type != QXCellType.None)
            DrawRoute(currentCell);
    }

    private void DrawRoute(QXGameCell cell)
    {
        var result = gamepaly.AddCell(cell.position);
        if (result == QXRouteType.None)
            return;
        DrawCell(result == QXRouteType.Extend);
        QXSoundManager.Instance.PlayGamePathSound(gamepaly.CurrentRoutLength());
        if (gamepaly.CurrentRoutLength() == 2)
            FaceFirstStep();
        if (gamepaly.IsFinish())
            GameFinishAnimation();
        else if (cell.type == QXCellType.End)
            DidPointerDownInEndCell?.Invoke();
    }

    private void FaceFirstStep()
    {
        cues?.Retire();
        var step = gamepaly.GetCellByIndex(1) - gamepaly.GetCellByIndex(0);
        finishAnimation.CarRotateAnitation(step, TurnSeconds);
        fohint?.CarRotateAnitation(step, TurnSeconds);
    }

    private void GameFinishAnimation()
    {
        finishAnimation.OnComplete = () => GameFinishDidAnimationFinish?.Invoke();
        finishAnimation.SetPath(gamepaly.map);
        GameFinishDidAnimation?.Invoke();
    }

    private void DrawCell(bool animation)
    {
        foreach (var cell in cells.Values)
            cell.HandlerRoad(gamepaly.GetIndex(cell.position), animation);
    }
}
