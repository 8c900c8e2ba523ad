/*
 * Runs the guided first board as a loop around PlayingManager's crtGuideVehicleId, which serves as
 * both step number and car id. Open shows the view and places the cars; ShowGuideAnimation then
 * captions the current step, lets its car move and starts the finger. A drag hides the finger, and
 * its end completes the step if the car reached its mark, then schedules ShowGuideAnimation again.
 * Once the steps run out, the caption changes and the finger is destroyed.
 */
namespace Dravik.Game.Parking;

/// <summary>The 4 x 4 lot of the first run, on which a finger shows the two drags that free the target car.</summary>
public sealed class Dravik4GridBoardLayout(Text caption)
    : ParkingBoard(LotShape.Tutorial, share: 250f / 414, "guideVehiclesContainer")
{
    public const string ViewName = "Dravik4GridGamingView";
    /// <summary>
    /// Car 1 stands on (2,0) and (2,1) and so blocks the target, car 2, in row 1. It gets clear
    /// only by starting at row 2, which needs (2,2), and car 0 covers that until it slides from
    /// column 2 to 0.
    /// </summary>
    public const string TutorialLayout = "2,2,1,0,2 2,0,0,0,2 0,1,1,1,2";

    private const string FingerPath = "Prefabs/DravikGuideFinger";
    private const string FingerClip = "DravikGuideFingerAnimation";

    // Step n drags car n until it starts at its mark.
    private static readonly (int Mark, string Words)[] Steps =
    [
        (0, "Help the <color=#D8352B>red car</color> out!\nFirst slide the green car left."),
        (2, "Cars only move along their lane.\nNow slide the blue van down."),
    ];

    private Node? fingerObject;
    /// <summary>
    /// Holds either the endless drag loop or the pending restart, so HideGuideAnimation cancels
    /// whichever is current.
    /// </summary>
    private Routine? fingerRoutine;

    public static void Open() => WindowManagerV2.ShowView(ViewName, WindowManagerV2.NormalWindowDistance, hidePreviousView: true)!
        .GetInChildren<Dravik4GridBoardLayout>()!.InitWithLayoutString(TutorialLayout);

    public void InitWithLayoutString(string layoutString)
    {
        var container = PlaceCars(layoutString);
        this.After(0.1f, () => DravikSoundPlayer.StopBGM(true));
        if (!State.ShouldShowGuide())
            return;
        fingerObject = Template.At(FingerPath).Instantiate(container, "guideFinger");
        State.BeginShowGuide();
        ShowGuideAnimation();
    }

    public void ShowGuideAnimation()
    {
        HideGuideAnimation();
        var step = State.crtGuideVehicleId;
        if (step >= PlayingManager.totalGuideSteps)
        {
            caption.Value = "The way is clear.\nOff it goes!";
            fingerObject?.Destroy();
            return;
        }
        caption.Value = Steps[step].Words;
        vehicles[step].canMove = true;
        fingerRoutine = StartRoutine(ShowDrag(fingerObject!, vehicles[step].vModel));
    }

    public void ShowGuideAnimationAgain()
    {
        HideGuideAnimation();
        fingerRoutine = StartRoutine(DelayInvokeUtils.DelayToInvokeDo(ShowGuideAnimation, 0));
    }

    public void HideGuideAnimation()
    {
        fingerRoutine?.Stop();
        fingerObject?.KillTweens();
        fingerObject?.Scaled(0);
    }

    public override void CarDidBeginDrag() => HideGuideAnimation();

    public override void CarDidEndDrag(VehicleOnFingerDrag car)
    {
        if (!State.isShowingGuide)
            return;
        var step = State.crtGuideVehicleId;
        // Short of the mark, such as the van at row 1 instead of 2, the step and canMove stay as
        // they are, and the finger sets off again from the car's new place.
        if (car.vModel.Start == Steps[step].Mark)
        {
            car.canMove = false;
            State.CompleteGuideOnVehicleId(step);
        }
        ShowGuideAnimationAgain();
    }

    [View(ViewName)]
    internal static Node Build()
    {
        var caption = Kit.Sentence("guideText", "", 300, 60, 18);
        return Kit.View().Holding(
            Kit.Background("bg", VehiclePictures.Load("dravik_bg_1")),
            Kit.Ribbon("ribbon", "HOW TO PLAY", Theme.Parking.Accent, 230, 52).At(0, 262),
            Kit.Picture("guideGameArea", VehiclePictures.Load("dravik_lot_guide")).Node.With(new Dravik4GridBoardLayout(caption)),
            Kit.Panel("guidePanel", 340, 84).At(0, -222).Holding(caption));
    }

    [Resource(FingerPath)]
    internal static Node BuildFinger()
    {
        var hand = Kit.Picture("Image", Icon.Finger).Pivoted(0.14f, 0.86f).TopLeft(0, 0);
        // The clip scales this inner hand while ShowDrag scales and moves the outer node, so scale
        // 0 there hides the finger even in mid-press.
        hand.Node.Attach(new Animator().WithClip(FingerClip, () => hand.Scaled(1.25f).TweenScale(1, 0.5f).Delayed(0.2f)));
        return new Node { SizeDelta = hand.Node.SizeDelta }.Pivoted(0, 1).Holding(hand);
    }

    private static IEnumerable<Wait> ShowDrag(Node finger, VehicleModel car)
    {
        var lot = State.Geometry;
        // The start follows the car, but the ends, 1.5 and 2.5, are fixed to suit TutorialLayout.
        var (from, to) = car.IsHorizontal
            ? (lot.Point(car.x + 1, car.y + 0.5f) + new Vector2(0, 5), lot.Point(1.5f, car.y + 0.5f) + new Vector2(0, 5))
            : (lot.Point(car.x, car.y + 0.5f) + new Vector2(10, 0), lot.Point(car.x, 2.5f) + new Vector2(10, 0));
        finger.Scaled(1);
        while (true)
        {
            finger.LocalPosition = from;
            finger.GetInChildren<Animator>()!.Play(FingerClip);
            // Outlasts the press, 0.2 s of delay and 0.5 s of scaling, so the finger slides only
            // afterwards.
            yield return Wait.Seconds(1);
            yield return Wait.For(finger.TweenPosition(to, 1));
        }
    }
}
