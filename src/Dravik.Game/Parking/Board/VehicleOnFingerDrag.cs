using Dravik.Game.Play;

namespace Dravik.Game.Parking;

/// <summary>
/// One car on the screen. A move changes the model and the grid in one go and the picture then follows, so no amount of
/// hurry finds the grid without a car. The picture goes on from where it is drawn, so no move makes it leap.
/// </summary>
public sealed class VehicleOnFingerDrag(Image autoImage, Image? lightImage) : Component, ISliderMoveControl, IGlidingPiece
{
    private const float HintSecondsPerCell = 0.35f;

    private static readonly Color HeldTint = Color.Hex(0xC8C8C8);

    /// <summary>In the tutorial: this is the car to drag.</summary>
    public bool canMove;

    private ParkingBoard board = null!;
    private Glide? autoMove;

    public VehicleModel vModel { get; private set; } = null!;

    public float MaxX => Highest.X;

    public float MinX => Lowest.X;

    public float MaxY => Lowest.Y;

    public float MinY => Highest.Y;

    public float OneStepLen => State.Geometry.cubeWidth;

    public Node SliderableArea => WindowManagerV2.GetWindow();

    public bool CanMove => State.TakesMoves && (canMove || !State.isShowingGuide);

    public RightOfWay Traffic => board.Glides;

    /// <summary>Where the model says that the picture belongs.</summary>
    public Vector2 Place => State.Geometry.Centre(vModel);

    Vector2 IRestingPiece.RestPosition => Place;

    /// <summary>A hint or the history is moving it.</summary>
    public bool IsAutoMoving => autoMove?.IsAlive == true;

    private static PlayingManager State => PlayingManager.getInstance();

    // The middle of the car at the two ends of its way; rows count downwards.
    private Vector2 Lowest => State.Geometry.Centre(vModel, State.Grid.Getleft(vModel));

    private Vector2 Highest => State.Geometry.Centre(vModel, State.Grid.Getright(vModel));

    public void Park(ParkingBoard owner, VehicleModel car, VehiclePictures pictures)
    {
        (board, vModel) = (owner, car);
        autoImage.Sprite = pictures.GetVehicleImage(car);
        Node.Scaled(OneStepLen / Node.Width).Rotated(car.IsHorizontal ? -90 : 0).LocalPosition = Place;
        owner.Glides.Join(this);
        Node.Attach(new PuzzleSlider
        {
            SiliderControl = this,
            PointerDown = PointerDown,
            PointerUp = PointerUp,
            BeginDrag = owner.CarDidBeginDrag,
            // A car goes to the nearest cell.
            SettlesAt = middle => State.Geometry.Centre(vModel, State.Geometry.NearestStart(vModel, middle)),
            EndDrag = EndDrag,
        });
        if (!car.IsTarget || lightImage == null)
            return;
        lightImage.Sprite = pictures.vTargetLightImage;
        lightImage.Node.Active = true;
        lightImage.TweenAlpha(0, 0.22f).Delayed(0.4f).Looped(4, backAndForth: true);
    }

    public void MoveByHint(int step, Action completion)
    {
        State.MoveHistory.Record(vModel.id, step);
        MoveCarAuto(step, completion, HintSecondsPerCell);
    }

    /// <summary>
    /// Slides the car at a steady pace. The picture waits while other cars are still in its way, and then makes up for
    /// the wait at up to twice that pace, so that a run of quick presses leaves no car standing. A newer move of the same
    /// car turns it where it is drawn, and this completion then never runs, or else follows this one.
    /// </summary>
    public void MoveCarAuto(int step, Action completion, float secondsPerCell)
    {
        board.HideGameDialog();
        State.Grid.Move(vModel, step);
        // Counted with the move, as its picture may wait, or turn before it arrives.
        State.stepsCount++;
        DravikSoundPlayer.PlayCarMove();
        var seconds = (float way) => way / OneStepLen * secondsPerCell;
        autoMove = board.Glides.Glide(this, Place, seconds, Ease.Linear, catchesUp: true).OnComplete(() =>
        {
            State.DoTargetCarMoveIfSucceed();
            completion();
        });
    }

    public Rect Footprint(Vector2 middle)
    {
        var half = (vModel.IsHorizontal ? new Vector2(vModel.Length, 1) : new Vector2(1, vModel.Length)) * OneStepLen / 2;
        return new Rect(middle - half, middle + half);
    }

    private void PointerDown()
    {
        autoImage.Color = HeldTint;
        State.UserFingerDown(board);
    }

    private void PointerUp()
    {
        autoImage.Color = Color.White;
        State.UserFingerUp();
    }

    private void EndDrag(Vector2 offset)
    {
        // Rows count downwards.
        var step = (int)MathF.Round((vModel.IsHorizontal ? offset.X : -offset.Y) / OneStepLen);
        State.Grid.Move(vModel, step);
        if (step != 0)
        {
            DravikSoundPlayer.PlayCarMove();
            State.stepsCount++;
        }
        State.MoveHistory.Record(vModel.id, step);
        State.DoTargetCarMoveIfSucceed();
        board.CarDidEndDrag(this);
    }
}
