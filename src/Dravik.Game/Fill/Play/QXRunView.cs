/*
 * Draws the controller's current stage and reports the player's progress back to it. ReloadData is
 * the common path for opening, restarting and moving on: it resets the controls, shows the board
 * and hooks up its events. A complete route goes through RouteDidComplete, which has the
 * controller save the win, and the end of the drive through DriveDidEnd, which has it open the
 * clearance view. From there the controller swaps the stage and posts QXNextLevel, and this same
 * window reloads. The skip control's active state and the controller's SkipAnimation together tell
 * whether a win still waits for its clearance view.
 */
using Dravik.Game.Ads;
using Dravik.Game.Economy;
using Dravik.Game.Hub;
using Dravik.Game.Play;
using Dravik.Game.Services;
using VelqaVideoAds;

namespace Dravik.Game.Fill;

/// <summary>The fill game's play window. It shows the level that <see cref="QXGameConroller"/> holds.</summary>
public sealed class QXRunView() : PlayScreen(Style)
{
    private const int CellsPerHint = 5;
    private const string BannerPlace = "game_page";

    private static readonly PlayStyle Style = new(
        Theme.Fill, UserCoinManager.GameTypeForCoin.Fill, QXStageProgessManager.Name, "click_fill_add_coins",
        "common_coin_icon_bg_fill_game");

    /// <summary>Set by the daily view; runs when a route is complete.</summary>
    public Action? DailyPuzzlePassed;

    private readonly FillTable table = FillTable.Build().At(0, 4);
    private readonly SpeechBubble dialog = SpeechBubble.Build();
    private readonly SkipControl Skip = SkipControl.Build();
    private readonly SlabButton restartButton = BottomRow.Button("restartButton", Icon.Restart, Theme.Fill);
    private readonly HintButton hintButton = HintButton.Create();

    public override GameSelectionController GameSelection => QXStageProgessManager.Instance;

    /// <summary>
    /// Falls back to the first level while no stage is set, where the controller's own GlobalIndex
    /// would throw.
    /// </summary>
    public override GameSelectionInfo Level => new(0, Flow.currentStage?.LevelIndex ?? 0, Flow.currentStage?.StageIndex ?? 0);

    public override bool IsDaily => Flow.isDailyPuzzle;

    /// <summary>
    /// The stored progress counts from zero, so a progress of 0 reads "Daily Puzzle 3-1".
    /// </summary>
    protected override string DailyLabel => $"Daily Puzzle 3-{DailyChallengesManager.Instance.fillgameProgress + 1}";

    /// <summary>
    /// Null when the module's stage selection is not among the open views; WillLeave relies on that
    /// to tell the two cases apart.
    /// </summary>
    protected override string? StandaloneHome =>
        WindowManagerV2.GetViewIndex(QXViewConst.StageSelection) >= 0 ? QXViewConst.StageSelection : null;

    private static QXGameConroller Flow => QXGameConroller.Instance;

    /// <summary>A solved board stays solved: starting it over would record the level a second time.</summary>
    private bool IsPlaying => table.board?.gamepaly.IsFinish() == false;

    /// <summary>
    /// IsPlaying is false without a board as well as on a solved one, which is what lets
    /// ExecuteHintAction use the board without a null check.
    /// </summary>
    public void OnHintBtn()
    {
        if (!IsPlaying)
            return;
        DravikSoundPlayer.PlayButtonClick();
        HintDataManager.Instance.UseVipHint(GetHintUsageModel());
        ExecuteHintAction();
    }

    public void ResetButton()
    {
        if (!IsPlaying)
            return;
        DravikSoundPlayer.PlayButtonClick();
        // Reloading takes a new StartCoin but leaves HintUsed alone, so hints spent before a
        // restart still count towards the level; the controller zeroes them when it takes a stage.
        ReloadData();
        RequestInterstitial();
        LogRestart();
    }

    public void BackToGameSelection() => GoBack();

    public void BackToHome() => GoHome();

    public UserCoinManager.GameplayTypeForCoin GetGameplayType() => Flow.GetGameplayType();

    /// <summary>
    /// Neither argument is used. The buttons depend on whether there is a board, not on the video.
    /// </summary>
    public void VideoStatusDidUpdate(string placementKey, bool isReady) => RefreshButtons();

    public void SkipCarMoveAnimation()
    {
        if (table.board?.finishAnimation is not { IsDriving: true } drive)
            return;
        // The order matters. RunDidAnimationFinish does nothing once SkipAnimation is true, so it
        // must open the clearance view first; the flag then keeps the drive's own end, brought on
        // by Arrive, from opening a second one.
        Flow.RunDidAnimationFinish();
        Flow.SkipAnimation = true;
        drive.Arrive();
    }

    public void QXNextLevel()
    {
        ReloadData();
        showRedeemCardIfNeeded();
        PlayStartJingle();
        OfferRating();
    }

    /// <summary>Slides the board out, then closes the window.</summary>
    public void CloseView()
    {
        VelqaNativeAdHelper.Instance.DismissStandardBannerAds(BannerPlace);
        table.TweenX(Screen.DesignSize.X, 0.25f).Eased(Ease.InCubic).OnComplete(() => WindowManagerV2.Close(Node));
    }

    protected override void Awake()
    {
        base.Awake();
        restartButton.Clicked += ResetButton;
        hintButton.Button.Clicked += OnHintBtn;
        Skip.Touched += SkipCarMoveAnimation;
        MessageBus.AddObserver(this, QXNoticeConst.QXNextLevel, QXNextLevel);
        MessageBus.AddObserver(this, QXHomeEvent.BackToHome, BackToHome);
    }

    protected override void Start()
    {
        base.Start();
        ReloadData();
        table.SlideIn(() =>
        {
            // The hint is missing when the stage has no map, and the guide then stays due for a
            // later level.
            if (CommonDataManager.Instance.ShowGuide && table.hint != null)
            {
                table.hint.PlayGuide();
                CommonDataManager.Instance.ShowGuide = false;
            }
            Flow.OnRunDidOpen?.Invoke();
        });
        VelqaVideoAdsHelper.Instance.AddVideoStatusUpdatingObserver(VideoStatusDidUpdate);
        GamingViewAppearAnimation();
        PlayStartJingle();
    }

    protected override void WillLeave(bool toHome)
    {
        // Going home with no standalone home open sends neither the exit message nor
        // OnRunWillClose; OnDestroy still reports RunDidClose.
        if (toHome && StandaloneHome == null)
            return;
        MessageBus.Post(QXNoticeConst.QXGameExit);
        Flow.RunWillClose();
    }

    protected override void OnQuit()
    {
        // An active skip control means that the route is complete and the drive has not ended. If
        // SkipAnimation is set, the clearance view has been opened already, and counting here
        // would count the win twice.
        if (Skip.Node.Active && !Flow.SkipAnimation)
            Flow.CountUnseenWin();
    }

    protected override void OnDestroy()
    {
        // Pairs with the registration in Start; the shared helper would otherwise go on calling a
        // destroyed window.
        VelqaVideoAdsHelper.Instance.RemoveVideoStatusUpdatingObserver(VideoStatusDidUpdate);
        Flow.RunDidClose();
        base.OnDestroy();
    }

    [View(QXViewConst.GameView)]
    internal static Node Build()
    {
        var view = new QXRunView();
        view.GamePlayBg.WithTown();
        return view.Assemble(
            [view.table.Holding(view.dialog)],
            [new(view.restartButton, -87, new(-110, -335)), new(view.hintButton, 83, new(200, -335))],
            view.Skip);
    }

    private void ReloadData()
    {
        // The balance at the start of this attempt, which the controller later passes to the
        // clearance view.
        Flow.StartCoin = InstanceHolder.CoinManager.Coins;
        ShowDriving(false);
        CheckVideoRemoveAdsPrivilege();
        ShowLevelLabel();
        hintButton.ShowHintLightingAnimation();
        VelqaNativeAdHelper.Instance.ShowStandardBannerAds(BannerPlace);
        dialog.Hide();
        var board = table.Show(Flow.currentStage?.MapData);
        // Must follow table.Show, since it reads the new board, and precede the return below, so
        // that a level without a map leaves both buttons disabled.
        RefreshButtons();
        if (board == null)
            return;
        dialog.PlaceBeside(table.hint!.Car);
        board.DidShowCellAnimationDone += () =>
        {
            board.AppearAnimation();
            // A quick player has begun by now, and needs no reminder.
            if (board.gamepaly.CurrentRoutLength() == 1)
                dialog.Show();
        };
        board.DidPointerDown += dialog.Hide;
        board.DidPointerDownInEndCell += dialog.Show;
        board.GameFinishDidAnimation += RouteDidComplete;
        board.GameFinishDidAnimationFinish += () => WhenOnTop(DriveDidEnd);
    }

    private void RefreshButtons() => restartButton.Interactable = hintButton.Button.Interactable = table.board != null;

    private void ExecuteHintAction()
    {
        dialog.Hide();
        // The player's own route is wiped before the hint plays, so a hint costs whatever was
        // drawn.
        table.board!.ClearRoute();
        table.hint!.PlayHint(CellsPerHint);
        Flow.HintUsed++;
        EventLogger.Instance.LogEvent("click_hint", "level", $"{GlobalIndex + 1}");
    }

    private void RouteDidComplete()
    {
        DailyPuzzlePassed?.Invoke();
        dialog.Hide();
        ShowDriving(true);
        // Clears the flag left by a skip on an earlier level; left true, it would keep this
        // drive's end from opening the clearance view.
        Flow.SkipAnimation = false;
        Flow.RunDidFinish();
    }

    private void DriveDidEnd()
    {
        Flow.RunDidAnimationFinish();
        // Switched off only after the controller has opened the clearance view, because OnQuit
        // takes an active skip control for a win not yet counted.
        Skip.Node.Active = false;
        VelqaNativeAdHelper.Instance.DismissStandardBannerAds(BannerPlace);
    }

    private void ShowDriving(bool driving)
    {
        Skip.Node.Active = driving;
        restartButton.Node.Visible = hintButton.Node.Visible = !driving;
    }

    private void showRedeemCardIfNeeded()
    {
        // Called from QXNextLevel alone, so entering this level straight from a selection sends
        // nothing.
        if (Level is not { Stage: 1, Game: 2 })
            return;
        MessageToNativeBridge.SendMessageToNative("qx_try_show_redeem_guide", QXCoinManager.Instance.CoinsMessage);
    }
}
