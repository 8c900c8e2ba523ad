namespace Dravik.Game.Fill;

/// <summary>
/// The overlay on the board: the car on the start, the end marker, and a translucent road of its own, on which hints and the
/// first-play finger show the solution. It lets the pointer through.
/// </summary>
public sealed class QXHint : Component
{
    public const string TemplateName = "QXHint";

    public required Node ghostRoad;
    public required Image carImg;
    public required Image endBoardImg;
    public required Node fingerImg;

    private readonly List<QXGameCell> cells = [];
    private QXGameplay gamepaly = new(QXMapData.BuiltIn);
    private int hintNumber;
    private Tween? pathAnim;

    public Node Car => carImg.Node;

    /// <summary>One for each cell of the solution, in its order.</summary>
    public IReadOnlyList<QXGameCell> Cells => cells;

    private IReadOnlyList<QXPos> Path => gamepaly.Route;

    public static QXHint Create(Node parent, QXBoard board)
    {
        var hint = FillTemplates.Make<QXHint>(TemplateName, parent);
        hint.ReloadData(board.gamepaly.map, board.randomCarNum);
        return hint;
    }

    public bool HasHint() => hintNumber < Path.Count;

    /// <summary>The finger traces the whole solution, again and again.</summary>
    public void PlayGuide()
    {
        pathAnim?.Kill();
        fingerImg.Active = true;
        pathAnim = this.Sequence().Pause(0.25f).Then(Trace(0, Path.Count - 1, Path.Count * 0.25f)).Pause(0.5f).Looped();
    }

    /// <summary>Reveals up to <paramref name="number"/> more cells of the solution.</summary>
    public void PlayHint(int number)
    {
        fingerImg.Active = false;
        pathAnim?.Kill();
        Reveal(hintNumber, false);
        var first = hintNumber;
        hintNumber = Math.Min(Path.Count, hintNumber + number);
        if (hintNumber > first)
            pathAnim = Trace(first, hintNumber - 1, Path.Count * 0.035f);
    }

    public void CarRotateAnitation(QXPos dir, float durtime) => carImg.TurnCar(dir, durtime);

    /// <summary>The level is solved, and the finish layer takes over.</summary>
    public void OnRunDidFinish()
    {
        pathAnim?.Kill();
        Node.Visible = false;
    }

    protected override void Awake() => QXGameConroller.Instance.OnRunDidFinish += OnRunDidFinish;

    protected override void OnDestroy() => QXGameConroller.Instance.OnRunDidFinish -= OnRunDidFinish;

    [Resource(AssetUtils.GameRoot + TemplateName)]
    internal static Node Build()
    {
        var road = new Node("ghostRoad") { Alpha = 0.5f, Visible = false }.Stretched();
        var end = FillTemplates.Picture("endBoard", "qx_endRoad");
        var car = FillTemplates.Picture("car", "qx_car0");
        var finger = Kit.Picture("FingerImg", Icon.Finger).Pivoted(0.14f, 0.86f).Inactive().Node;
        return new Node(TemplateName) { InputEnabled = false }.Holding(road, end, car, finger)
            .With(new QXHint { ghostRoad = road, carImg = car, endBoardImg = end, fingerImg = finger });
    }

    private void ReloadData(QXMapData map, int randomCarNum)
    {
        Log.Info("开始车的下标:" + randomCarNum);
        gamepaly = new QXGameplay(map);
        var geometry = new BoardGeometry(map);
        Node.Size = geometry.Size;
        foreach (var position in Path)
        {
            var cell = QXGameCell.Create(ghostRoad, geometry, position);
            cell.bgImg.Enabled = false;
            cell.roadImg.Color = QXSkinManager.Instance.GetRoadRandom(randomCarNum);
            cells.Add(cell);
        }
        fingerImg.AnchoredPosition = geometry.point2Position(Path[0]);
        geometry.Place(carImg, Path[0]).Sprite = QXSkinManager.Instance.PlayerStart(randomCarNum);
        geometry.Place(endBoardImg, Path[^1]);
        foreach (var marker in new[] { carImg, endBoardImg })
            marker.Scaled(0).TweenScale(1, 0.4f).Delayed(0.6f).Eased(Ease.OutBack);
    }

    // The finger moves between two cells of the solution, and the road follows it.
    private Tween Trace(int first, int last, float seconds) => this.TweenValue(first, last, seconds, place =>
    {
        var from = cells[(int)place].Node.AnchoredPosition;
        var to = cells[Math.Min((int)place + 1, last)].Node.AnchoredPosition;
        fingerImg.AnchoredPosition = Vector2.Lerp(from, to, place % 1);
        Reveal((int)(place + 0.5f) + 1, true);
    }).Eased(Ease.Linear);

    private void Reveal(int count, bool animation)
    {
        if (count == gamepaly.CurrentRoutLength())
            return;
        ghostRoad.Visible = true;
        gamepaly.ClearDrawRoute();
        foreach (var position in Path.Take(count))
            gamepaly.AddCell(position);
        foreach (var cell in cells)
            cell.HandlerRoad(gamepaly.GetIndex(cell.position), animation);
    }
}
