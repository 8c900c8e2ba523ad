/*
 * Runs the play screen of one level at a time. Build assembles the nodes, Awake connects the
 * events, and Start, a restart and EnterNextLevel meet in loadGame, which reads the level and
 * hands its tiles and cells to the NumPuzzleGameManager singleton. Start, restart and leaving call
 * the model's DestroyScene, since the model is shared beyond this view. While its isPlayPassedAnim
 * is set, leaving, tips and restart are refused.
 */
using Dravik.Game.Economy;
using Dravik.Game.Hub;
using Dravik.Game.Play;
using Dravik.Game.Services;

namespace Dravik.Game.Number;

/// <summary>The number puzzle's play screen. It starts on the model's current level.</summary>
public sealed partial class NumPuzzleGameView() : PlayScreen(Style)
{
    public const string ViewName = "NumPuzzleGamingView";

    private static readonly PlayStyle Style = new(
        Theme.Number, UserCoinManager.GameTypeForCoin.Number, "NumPuzzle",
        "click_quillo_add_coins", "common_coin_icon_bg_quillo");

    // High enough to leave the prompt bubble its room under the largest board.
    private readonly NumberBoard board = new NumberBoard().At(0, 17);
    private readonly HintButton tipBtn = HintButton.CreateForTips();
    private readonly SlabButton restartButton = BottomRow.Button("restartButton", Icon.Restart, Theme.Number);
    private readonly Image dialog = Kit.Picture("dialog", NumberArt.Load("prompt_bubble"));
    private readonly Node loadFailure = LoadFailureNotice.Create();

    /// <summary>The hints taken on this level.</summary>
    public int HintsUsed { get; private set; }

    public override GameSelectionController GameSelection => QuilloGameProgressManager.Instance;

    public override GameSelectionInfo Level => new(Model.curlevel.chapter, Model.curlevel.stage, Model.curlevel.level);

    protected override bool CanLeave => !Model.isPlayPassedAnim;

    private static NumPuzzleGameManager Model => NumPuzzleGameManager.Instance;

    public static void Open() => WindowManagerV2.ShowScreen<NumPuzzleGameView>(ViewName);

    /// <summary>
    /// Level and onRestartClicked read Model.curlevel, which this method does not set, so the model
    /// must already hold nextlevel or both would refer to another level.
    /// </summary>
    public void EnterNextLevel(NumPuzzleLevelConfig nextlevel)
    {
        HintsUsed = 0;
        loadGame(nextlevel);
        PlayStartJingle();
        OfferRating();
    }

    public void HidePrompt() => dialog.Node.Active = false;

    protected override void Awake()
    {
        base.Awake();
        Model.PlayPassChangedAction += PlayPassedChanged;
        tipBtn.Button.Clicked += onTipBtnClicked;
        restartButton.Clicked += onRestartClicked;
        CustomEventListener.Get(GamePlayBg.Node).onDown = _ => HidePrompt();
    }

    protected override void Start()
    {
        // Comes before loadGame, which gives the model this screen's tiles; called afterwards, it
        // would act on the new scene instead of the earlier one.
        Model.DestroyScene();
        Model.IsGuideView = false;
        Model.NumPuzzleView = this;
        GamePlayBg.Show(NumberArt.Town(tall: false), NumberArt.Town(tall: true));
        loadGame(Model.curlevel);
        base.Start();
    }

    protected override void WillLeave(bool toHome) => Model.DestroyScene();

    protected override void OnDestroy()
    {
        // The model's event would otherwise keep a reference to this destroyed view and go on
        // calling it.
        Model.PlayPassChangedAction -= PlayPassedChanged;
        base.OnDestroy();
    }

    [View(ViewName)]
    internal static Node Build()
    {
        var view = new NumPuzzleGameView();
        view.dialog.Holding(Kit.Label("prompt", "Stuck? Learn a trick!", 14).At(0, 5));
        view.tipBtn.Holding(view.dialog.At(-18, 50));
        return view.Assemble(
            [view.board, view.loadFailure],
            [new(view.restartButton, -87, new(-87, -342)), new(view.tipBtn, 81, new(81, -342))]);
    }

    private void loadGame(NumPuzzleLevelConfig level)
    {
        CheckVideoRemoveAdsPrivilege();
        var levels = NumPuzzleGameDataManager.Instance;
        var loaded = levels.LoadGameData(level);
        board.Node.Active = dialog.Node.Active = loaded;
        loadFailure.Active = !loaded;
        // A failed load leaves curlevelData as it was, so building regardless would show the level
        // loaded before. The remaining steps run in both cases.
        if (loaded)
            BuildScenes(levels.curlevelData);
        GamingViewAppearAnimation();
        ShowLevelLabel();
        tipBtn.ShineOnce();
        Model.StarCoin = InstanceHolder.CoinManager.Coins;
    }

    /// <summary>
    /// The board and the model get the same array, which play changes in place. A restart still
    /// begins from the starting position because LoadGameData parses a fresh array each time.
    /// </summary>
    private void BuildScenes(int[] cells)
    {
        Model.NumBlockDic = board.Build(cells);
        board.FitToScreen();
        foreach (var tile in Model.NumBlockDic.Values)
            tile.gameView = this;
        Model.SetCurPuzzleStatus(cells);
    }

    private void PlayPassedChanged(bool playing) => m_CoinView.CoinIconClickable = !playing;

    private void onTipBtnClicked()
    {
        if (Model.isPlayPassedAnim)
            return;
        DravikSoundPlayer.PlayButtonClick();
        WindowManagerV2.ShowScreen<NumPuzzleTipView>(NumPuzzleTipView.ViewName);
        TramlexBehaviorEventsHelper.LogClickTips(GameSelection.GameName(), GlobalIndex);
    }

    /// <summary>
    /// Reloads the current level without touching HintsUsed, which only EnterNextLevel sets back to
    /// zero.
    /// </summary>
    private void onRestartClicked()
    {
        if (Model.isPlayPassedAnim)
            return;
        Model.DestroyScene();
        RequestInterstitial();
        loadGame(Model.curlevel);
        EventLogger.Instance.LogEvent("game_replacement", "times", GameSelection.GameName());
    }
}
