namespace Dravik.Game.Pipe;

/// <summary>A road tile on screen, which turns when it is tapped.</summary>
public sealed class PlumberTile : Component, IPointerDownHandler
{
    private const float TurnSeconds = 0.3f;

    private readonly PlumberGameSceneBuilder board;
    private readonly List<(RoadLane Lane, int Channel)> lanes = [];
    private float angle;
    private Action? onTurned;

    public PlumberTile(PlumberGameSceneBuilder board, PlumberGameItem item)
    {
        (this.board, Item, angle) = (board, item, item.Road.Rotation);
        var cell = board.ItemWidth;
        var node = new Node($"Road{item.index}").Sized(cell).With(this);
        Picture = node.Add(new Node("picture").Rotated(angle));
        switch (item.Road.RoadsId)
        {
            case RoadKind.Crossing:
                Picture.Holding(Lane("road_straight"), PipeArt.Road("bridge_shadow", cell).Rotated(90));
                Picture.Add(Lane("road_straight", channel: 1).Rotated(90));
                Bridge = new Node($"Bridge{item.index}").Rotated(angle).Holding(Lane("bridge", channel: 1).Rotated(90));
                break;
            case RoadKind.DoubleElbow:
                Picture.Holding(Lane("road_elbow"), Lane("road_elbow", channel: 1).Rotated(180));
                break;
            default:
                Picture.Add(Lane("road_" + item.Road.RoadsId.ToString().ToLowerInvariant()));
                break;
        }
    }

    /// <summary>Raised when a tap's turn has ended, before <see cref="CheckWin"/>.</summary>
    public event Action? CheckConnect;

    public event Action? CheckWin;

    public PlumberGameItem Item { get; }

    /// <summary>The part that turns. The tile's own node stays upright, so its corners never catch a neighbour's tap.</summary>
    public Node Picture { get; }

    /// <summary>A crossing's deck. It stands in a layer of its own, above the cars on the lower road.</summary>
    public Node? Bridge { get; }

    /// <summary>Set right by a hint, and locked.</summary>
    public bool isCurrent { get; set; }

    /// <summary>Each piece of road, with the colour that the last tracing gives it.</summary>
    public IEnumerable<(RoadLane Lane, Outlet Channel, int ColorId)> Lanes =>
        from it in lanes
        let channel = Item.OutLetPairs[it.Channel]
        select (it.Lane, channel, Item.Road.HasTwoRoads ? channel.Color : Item.Road.color);

    bool IPointerHandler.ShowsHand => !isCurrent;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!isCurrent)
            PlayerClickInGuide();
    }

    /// <summary>A tap's turn, whatever the lock says.</summary>
    public void PlayerClickInGuide()
    {
        if (board.isRotating)
            return;
        board.isRotating = true;
        DravikSoundPlayer.PlayButtonClick();
        ItemRotated(() =>
        {
            CheckConnect?.Invoke();
            CheckWin?.Invoke();
            board.isRotating = false;
        }, 1);
    }

    /// <summary>Turns the rules at once and the picture after them. A turn that is still running ends with this one.</summary>
    public void ItemRotated(Action onCompleteRotate, int RotateNum)
    {
        Item.TurnClockwise(RotateNum);
        angle -= 90 * RotateNum;
        onTurned += onCompleteRotate;
        Bridge?.TweenRotation(angle, TurnSeconds);
        Picture.TweenRotation(angle, TurnSeconds).OnComplete(() =>
        {
            (var waiting, onTurned) = (onTurned, null);
            waiting?.Invoke();
        });
    }

    private RoadLane Lane(string sprite, int channel = 0)
    {
        lanes.Add((new RoadLane(sprite, board.ItemWidth), channel));
        return lanes[^1].Lane;
    }
}
