/*
 * Holds the state that the board, the cars and the screens of the parking game share for one run.
 * ResetBlocks starts each board from a clean state, and from then on three flags tell what is
 * moving or playing. Setting one of these raises an event from which the controls refresh their
 * locks. The winning move and the drive-out also work on this state, and a small step counter
 * guides the tutorial.
 */
using Dravik.Game.Hub;
using Dravik.Game.Services;

namespace Dravik.Game.Parking;

/// <summary>The parking game's state, which outlives its screens: the level, the board, the locks and the tutorial.</summary>
public sealed partial class PlayingManager
{
    public const string GuideKey = "DravikGuide";
    public const string GuideCompleted = "Completed";
    public const int totalGuideSteps = 2;

    public int chapter;
    public int stage;
    public int game;
    public int stepsCount;
    public int HintsUsed;
    /// <summary>
    /// ResetBlocks sets this to null, so it must be assigned after the reset. While it is null, no
    /// win can be detected.
    /// </summary>
    public VehicleOnFingerDrag? targetCar;

    /// <summary>Raised whenever a car starts or stops moving by itself, the target car's drive-out included.</summary>
    public event Action? CarMovingStatusUpdateEvent;

    public event Action? CarPlayingHintStatusUpdateEvent;

    public ParkingGrid Grid { get; private set; } = new(LotShape.Standard, new([]));

    public LotGeometry Geometry { get; private set; }

    public DravikMoveHistory MoveHistory { get; } = new();

    public GameSelectionInfo Level
    {
        get => new(chapter, stage, game);
        // Writes the three public fields, so a change made either way is seen by both.
        set => (chapter, stage, game) = value;
    }

    public bool isCarAutoMoving { get; set => Announce(out field, value, CarMovingStatusUpdateEvent); }

    public bool isPlayingHint { get; set => Announce(out field, value, CarPlayingHintStatusUpdateEvent); }

    /// <summary>From the winning move until the view that follows it is open.</summary>
    public bool mTargetCarIsMovingOut { get; private set => Announce(out field, value, CarMovingStatusUpdateEvent); }

    public bool IsBusy => isCarAutoMoving || isPlayingHint || mTargetCarIsMovingOut;

    /// <summary>
    /// A won board stays locked after the drive-out has ended, because the win is kept until
    /// ResetBlocks.
    /// </summary>
    public bool TakesMoves => !IsBusy && !DidTargetCarMoveOut();

    public bool userFingerOn { get; private set; }

    public bool isShowingGuide { get; private set; }

    public int crtGuideVehicleId { get; private set; }

    private static DravikGameSelectionDataManager GameSelection => DravikGameSelectionDataManager.Instance;

    public static PlayingManager getInstance() => Run.Current.Get<PlayingManager>();

    /// <summary>Opens the play screen on a level.</summary>
    public void Play(GameSelectionInfo level)
    {
        // Set first, because laying out the board copies it into the level that the screen shows.
        Level = level;
        ParkingGameUI.Open(level, dailyPuzzlePassed: null);
    }

    /// <summary>Starts a new board, with no moves made and nothing locked.</summary>
    public void ResetBlocks(ParkingGrid grid, LotGeometry geometry)
    {
        (Grid, Geometry, targetCar, stepsCount, win) = (grid, geometry, null, 0, null);
        MoveHistory.ClearRedoHistory();
        MoveHistory.ClearUndoHistory();
        // The flags come last because three of them raise events, and the handlers should find the
        // new grid, the empty history and no win.
        isCarAutoMoving = isPlayingHint = mTargetCarIsMovingOut = isShowingGuide = userFingerOn = false;
    }

    public void UserFingerDown(ParkingBoard board)
    {
        userFingerOn = true;
        board.HideGameDialog();
    }

    public void UserFingerUp() => userFingerOn = false;

    public bool ShouldShowGuide() => PlayerPrefs.GetString(GuideKey) == "";

    public void BeginShowGuide() => (crtGuideVehicleId, isShowingGuide) = (0, true);

    public void CompleteGuideOnVehicleId(int step)
    {
        crtGuideVehicleId++;
        // Steps count from zero: with two steps, step 0 only moves on to the next car, and step 1
        // saves the guide as completed.
        if (step + 1 != totalGuideSteps)
            return;
        PlayerPrefs.SetString(GuideKey, GuideCompleted);
        PlayerPrefs.Save();
    }

    public void FinishShowGuide()
    {
        isShowingGuide = false;
        AnalyticsKits.Current.AppEvents.LogAppEvent("fb_mobile_tutorial_completion");
    }

    private static void Announce(out bool flag, bool value, Action? changed)
    {
        // The flag is written before the event, so handlers read the new value. The event is
        // raised even when the value stays the same, so handlers must bear repeated calls.
        flag = value;
        changed?.Invoke();
    }
}
