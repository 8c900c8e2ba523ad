/*
 * Connects the four buttons below the lot to the shared play state and to the board of the screen.
 * Undo and redo take a step from the move history and let the layout replay it, while a hint runs
 * as a routine that solves the current position and waits until its cars stand still. Status
 * events from PlayingManager lock and unlock the buttons, and the history is polled each frame.
 */
using Dravik.Game.Economy;
using Dravik.Game.Play;
using Dravik.Game.Services;

namespace Dravik.Game.Parking;

/// <summary>The four buttons below the lot: take back, make again, restart and hint.</summary>
public sealed class ParkingControls(ParkingGameUI screen) : Component
{
    private const int MovesPerHint = 5;
    private const float TallY = -356;

    private readonly PlayingManager state = PlayingManager.getInstance();
    private readonly SlabButton m_RetreatButton = BottomRow.Button("retreatButton", Icon.Undo, Theme.Parking);
    private readonly SlabButton m_AdvanceButton = BottomRow.Button("advanceButton", Icon.Redo, Theme.Parking);
    private readonly SlabButton restartButton = BottomRow.Button("restartButton", Icon.Restart, Theme.Parking);

    public HintButton Hint { get; } = HintButton.Create();

    public BottomControl[] Row =>
    [
        new(m_RetreatButton, -155, new(-192, TallY)),
        new(m_AdvanceButton, -83, new(-92, TallY)),
        new(restartButton, 19, new(4, TallY)),
        new(Hint, 135, new(191, TallY)),
    ];

    protected override void Awake()
    {
        // Names with "redo" go with taking a move back, and names with "undo" with making it
        // again. The handlers, the history getters in LateUpdate and the logged events all follow
        // this, so change them together.
        m_RetreatButton.Clicked += OnRedoButtonClick;
        m_AdvanceButton.Clicked += OnUndoButtonClick;
        restartButton.Clicked += onRestartClicked;
        Hint.Button.Clicked += onHintBtnClicked;
    }

    protected override void Start()
    {
        state.CarMovingStatusUpdateEvent += UpdateGameUIStatus;
        state.CarPlayingHintStatusUpdateEvent += UpdateGameUIStatus;
        Hint.ShowHintLightingAnimation();
    }

    protected override void LateUpdate()
    {
        // This sets Interactable from the history, while UpdateGameUIStatus sets InputEnabled from
        // the locks. With two separate switches neither overwrites the other.
        m_RetreatButton.Interactable = state.MoveHistory.GetLatestRedoStep() != null;
        m_AdvanceButton.Interactable = state.MoveHistory.GetLatestUndoStep() != null;
    }

    protected override void OnDestroy()
    {
        // The play state outlives this component, so a handler left behind would keep it reachable
        // and be called for a dead screen. The flags are cleared too, because a hint routine cut
        // off with the screen never reaches its own reset.
        state.CarMovingStatusUpdateEvent -= UpdateGameUIStatus;
        state.CarPlayingHintStatusUpdateEvent -= UpdateGameUIStatus;
        state.isPlayingHint = state.isCarAutoMoving = false;
    }

    private void UpdateGameUIStatus()
    {
        // Restart, hint and the coin icon wait for all movement to end, but undo and redo stay
        // open while cars move by themselves.
        restartButton.Interactable = Hint.Button.Interactable = screen.m_CoinView.CoinIconClickable = !state.IsBusy;
        m_RetreatButton.Node.InputEnabled = m_AdvanceButton.Node.InputEnabled =
            !state.isPlayingHint && !state.mTargetCarIsMovingOut;
    }

    private void OnRedoButtonClick() =>
        Replay(state.MoveHistory.TakeBack, "click_redo", TramlexBehaviorEventsHelper.LogClickRedo);

    private void OnUndoButtonClick() =>
        Replay(state.MoveHistory.MakeAgain, "click_undo", TramlexBehaviorEventsHelper.LogClickUndo);

    private void Replay(Func<DravikHintMoveAction?> takeMove, string eventName, Action<string, int> hook)
    {
        // The check comes before takeMove, which takes the step out of the history; a refused
        // click must not use one up.
        if (state.isPlayingHint || state.DidTargetCarMoveOut())
            return;
        DravikSoundPlayer.PlayButtonClick();
        if (takeMove() is not { } move)
            return;
        screen.layout.ExecuteUndoRedoMove(move);
        EventLogger.Instance.LogEvent(eventName, "", "");
        hook(screen.gameName, screen.GlobalIndex);
    }

    private void onRestartClicked()
    {
        DravikSoundPlayer.PlayButtonClick();
        screen.Restart();
    }

    private void onHintBtnClicked()
    {
        // Also true when the lot has no target car, so the solver is not started without one.
        if (screen.layout.DidClearedObstacle())
            return;
        DravikSoundPlayer.PlayButtonClick();
        StartRoutine(mPlayHint("game_hint"));
        HintDataManager.Instance.UseVipHint(screen.GetHintUsageModel());
    }

    private IEnumerable<Wait> mPlayHint(string scenario)
    {
        EventLogger.Instance.LogEvent("pre_use_hint", "times", scenario);
        state.isPlayingHint = true;
        state.HintsUsed++;
        yield return Wait.NextFrame;
        // The solver gets the lot as it stands now, not the level's start.
        var chain = DravikHintFixer.ResolveCurrentPuzzle(screen.layout.ParkingLot.LayoutString(), MovesPerHint);
        yield return Wait.NextFrame;
        screen.layout.ExecuteHintMove(chain);
        EventLogger.Instance.LogEvent("use_hint", "times", scenario);
        EventLogger.Instance.OnGameUse("dravik_hint", 1, 0);
        // The layout clears isCarAutoMoving when the chain has ended and no other car is moving by
        // itself. A null chain passes through the same check, so the wait ends then too.
        yield return Wait.Until(() => !state.isCarAutoMoving);
        state.isPlayingHint = false;
    }
}
