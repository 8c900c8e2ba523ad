namespace Dravik.Game.Fill;

/// <summary>The layer on which the car drives the solved route to its parking place.</summary>
public sealed class QXFinishAnimation : Component
{
    private const float UnitsPerSecond = 250;

    public required Image carImg;
    public required Image endRoadImg;
    public required Node loveGo;
    public Action? OnComplete;

    private Tween? pathAnimation;

    public bool IsDriving => pathAnimation?.IsAlive == true;

    /// <summary>Readies the layer, which stays unseen until the drive.</summary>
    public void SetStartSkin(QXMapData map, int randomCarNum)
    {
        var geometry = new BoardGeometry(map);
        geometry.Place(carImg, map.Path[0]).Sprite = QXSkinManager.Instance.PlayerStart(randomCarNum);
        geometry.Place(endRoadImg, map.Path[^1]).Sprite = QXSkinManager.Instance.PlayerEnd();
        loveGo.Size = new Vector2(geometry.Cell, geometry.Cell * 0.83f);
        loveGo.AnchoredPosition = endRoadImg.Node.AnchoredPosition + new Vector2(0.26f, 0.3f) * geometry.Cell;
    }

    /// <summary>Starts the drive.</summary>
    public void SetPath(QXMapData map)
    {
        var geometry = new BoardGeometry(map);
        Node.Visible = true;
        loveGo.Scaled(0.36f).TweenScale(0.48f, 0.35f).Eased(Ease.InOutSine).Looped(backAndForth: true);
        // After a quick stroke the car may still be turning towards its first step.
        carImg.KillTweens();
        ChangeCarRotation(map.Path[1] - map.Path[0]);
        var seconds = (map.Path.Count - 1) * geometry.Cell / UnitsPerSecond;
        pathAnimation = carImg.TweenPath(geometry.CentreLine(), seconds).Facing(0).Eased(Ease.Linear).OnComplete(() =>
        {
            ChangeCarRotation(map.Path[^1] - map.Path[^2]);
            FinishLoveComplete();
        });
    }

    /// <summary>Ends a running drive at once, as if the car had arrived.</summary>
    public void Arrive() => pathAnimation?.Complete();

    public void ChangeCarRotation(QXPos dir) => carImg.Node.Rotation = dir.Heading ?? carImg.Node.Rotation;

    public void CarRotateAnitation(QXPos dir, float durtime) => carImg.TurnCar(dir, durtime);

    public void FinishLoveComplete()
    {
        loveGo.KillTweens();
        OnComplete?.Invoke();
    }

    /// <summary>The layer has no entrance: it shows when the drive starts.</summary>
    public void AppearAnimation() { }

    internal static QXFinishAnimation Build()
    {
        var end = FillTemplates.Picture("endRoad", "qx_endRoad");
        var car = FillTemplates.Picture("car", "qx_car0");
        var love = FillTemplates.Picture("love", "qx_love").Node;
        car.Smooth = true;
        return new Node("finish") { Visible = false }.Stretched().Holding(end, car, love)
            .Attach(new QXFinishAnimation { carImg = car, endRoadImg = end, loveGo = love });
    }
}
