using Dravik.Game.Play;

namespace Dravik.Game.Number;

/// <summary>A tile. It tells its slider how far it may go, and the board model where it went.</summary>
public sealed class NumBlock : Component, ISliderMoveControl, IGlidingPiece
{
    public const string TemplatePath = "Box";

    public NumPuzzleGameView? gameView;
    public NumPuzzleGuideView? GuideView;

    /// <summary>Locks the tile.</summary>
    public bool notTarget;

    private readonly PuzzleSlider m_silder = new();

    // A quick player presses where a tile is going before it gets there, so the grip waits on that cell, above all pictures.
    private readonly Node grip = new Node("grip") { SortingOrder = 1 }.Sized(NumberBoard.Pitch).Blocking();

    private NumberBoard board = null!;
    private bool isclick;

    public TilePicture Render { get; } = new();

    public Image cover { get; } = Kit.Picture("cover", NumberArt.Load("tile_cover")).Inactive();

    public int selfnum { get; private set; }

    /// <summary>The cell that the tile stands on, or is gliding to.</summary>
    public int Cell { get; private set; }

    public bool IsHeld => m_silder.Status == PuzzleSliderStatus.dragging;

    /// <summary>Null lets the tile turn golden on its home cell.</summary>
    public TileLook? Look
    {
        get;
        set
        {
            field = value;
            Settle(Cell);
        }
    }

    public float MaxX => RestPosition.X + OneStepLen * Model.getMaxX(selfnum);

    public float MinX => RestPosition.X - OneStepLen * Model.getMinX(selfnum);

    public float MaxY => RestPosition.Y + OneStepLen * Model.getMaxY(selfnum);

    public float MinY => RestPosition.Y - OneStepLen * Model.getMinY(selfnum);

    public float OneStepLen => NumberBoard.Pitch;

    public Node SliderableArea => WindowManagerV2.GetWindow();

    public bool CanMove => !notTarget && !Model.isPlayPassedAnim && !Model.IsHinting;

    public RightOfWay Traffic => board.Glides;

    public Vector2 RestPosition => board.CellPosition(Cell);

    private static NumPuzzleGameManager Model => NumPuzzleGameManager.Instance;

    public void Place(NumberBoard on, int cell, int value)
    {
        (board, selfnum) = (on, value);
        Node.LocalPosition = on.CellPosition(cell);
        on.Glides.Join(this);
        Settle(cell);
    }

    /// <summary>Moves only the picture, once no other is in its way; the caller keeps its own board in step.</summary>
    /// <param name="catchesUp">It makes up for the time that it waits for others, at up to twice its pace.</param>
    public Glide GlideTo(int cell, float seconds, bool catchesUp = false)
    {
        var length = Vector2.Distance(RestPosition, board.CellPosition(cell));
        Settle(cell);
        // One that sets off from further away, as it turns on its way, goes no faster.
        return board.Glides.Glide(
            this, RestPosition, way => length > 0 ? seconds * Math.Max(1, way / length) : seconds, catchesUp: catchesUp);
    }

    public Rect Footprint(Vector2 middle) => new Rect(middle, middle).Grow(NumberBoard.Pitch / 2);

    protected override void Awake()
    {
        m_silder.SiliderControl = this;
        m_silder.PointerDown = pointerDown;
        m_silder.BeginDrag = () => isclick = false;
        m_silder.EndDrag = endDrag;
        m_silder.PointerUp = pointerUp;
    }

    protected override void LateUpdate() => PlaceGrip();

    [Resource(TemplatePath)]
    internal static Node Build()
    {
        var tile = new NumBlock();
        return new Node().Sized(NumberBoard.Pitch).Holding(tile.Render, tile.cover, tile.grip).With(tile.m_silder).With(tile);
    }

    private void pointerDown()
    {
        gameView?.HidePrompt();
        isclick = GuideView != null;
        GuideView?.HideFinger();
    }

    private void pointerUp()
    {
        if (isclick)
            GuideView?.RestartFinger();
        isclick = false;
    }

    private void endDrag(Vector2 offset)
    {
        var (orientation, length) =
            offset.X != 0 ? (Sliderorientation.horizontal, offset.X) : (Sliderorientation.vertical, offset.Y);
        // Rounded, since a whole step may arrive as 67.9999.
        Model.SetTargetIndex(selfnum, orientation, length > 0 ? 1 : -1, (int)MathF.Round(Math.Abs(length) / OneStepLen));
        Settle(Model.TargetNumIndex);
        Model.UpdateCurPuzzleStatus(true);
        GuideView?.TileDidMove(this);
    }

    private void Settle(int cell)
    {
        Cell = cell;
        Render.Show(selfnum, Look ?? (NumberRules.IsHome(selfnum, cell) ? TileLook.AtHome : TileLook.Plain));
        PlaceGrip();
    }

    private void PlaceGrip() => grip.LocalPosition = RestPosition - Node.LocalPosition;
}
