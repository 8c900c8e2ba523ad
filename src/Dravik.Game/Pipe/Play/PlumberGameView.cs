/*
 * Hosts one board at a time and replaces it on a restart or a step to the next level. LoadGameView
 * is the centre: it destroys the old board, loads the level, creates a new builder and resets the
 * buttons. A regular level comes through PlumberGameManager's curlevel, which Start reads, while
 * OpenDaily loads its puzzle itself. The builder reports back through IPlumberBoardHost and shares
 * the Gamearea and the Notouch cover with this view.
 */
using Dravik.Game.Economy;
using Dravik.Game.Hub;
using Dravik.Game.Play;
using static Dravik.Game.Economy.UserCoinManager;

namespace Dravik.Game.Pipe;

/// <summary>The screen on which pipe levels and daily pipe puzzles are played.</summary>
public sealed partial class PlumberGameView() : PlayScreen(Style), IPlumberBoardHost
{
    public const string ViewName = "PlumberGamingView";

    private const GameTypeForCoin Kind = GameTypeForCoin.Plumber;

    private static readonly PlayStyle Style =
        new(Theme.Pipe, Kind, "plumber_pipe", "click_plumber_add_coins", "common_coin_icon_bg_plumber");

    private readonly HintButton hintButton = HintButton.Create();
    private readonly SlabButton restartButton = BottomRow.Button("restartButton", Icon.Restart, Theme.Pipe);
    private readonly SlabButton skipButton = Kit.Button("skipButton", "SKIP", Theme.Go, 112, icon: Icon.Skip).Inactive();
    /// <summary>
    /// The level on screen, which Restart loads again and a pass records.
    /// </summary>
    private PlumberGamelevel shown;

    public PlumberBoardArea Gamearea { get; } = new PlumberBoardArea().At(0, 6);

    /// <summary>
    /// Raised by the builder while a hint turns tiles or cars drive, to keep taps off the board.
    /// </summary>
    public Node Notouch { get; } = new Node("Notouch").Stretched().Blocking().Inactive();

    /// <summary>
    /// Null before the first load and after a level that failed to load, so callers must allow for
    /// it.
    /// </summary>
    public PlumberGameSceneBuilder? SceneBuilder { get; private set; }

    public bool isDailyChallenge { get; set; }

    /// <summary>Runs when a daily puzzle is solved, before it is counted.</summary>
    public Action? DailyPuzzlePassed { get; set; }

    /// <summary>On this level, restarts included.</summary>
    public int HintsUsed { get; private set; }

    public override GameSelectionController GameSelection => PlumberGameProgressManager.Instance;

    public override GameSelectionInfo Level => new(0, shown.stage, shown.level);

    public override bool IsDaily => isDailyChallenge;

    protected override string DailyLabel => $"Daily Puzzle 2-{DailyChallengesManager.Instance.plumbergameProgress + 1}";

    [View(ViewName)]
    public static Node Build() => new PlumberGameView().Compose();

    public static PlumberGameView Open(PlumberGamelevel level)
    {
        // Must be set before the screen is shown, since Start takes its level from here.
        PlumberGameManager.Instance.curlevel = level;
        return WindowManagerV2.ShowScreen<PlumberGameView>(ViewName);
    }

    public static PlumberGameView OpenDaily(PlumberGamelevel level, Action? passed)
    {
        // The flag has to be set before Start runs, which would otherwise load the regular
        // curlevel.
        var view = WindowManagerV2.ShowScreen<PlumberGameView>(ViewName);
        (view.isDailyChallenge, view.DailyPuzzlePassed) = (true, passed);
        view.LoadGameView(level);
        return view;
    }

    /// <summary>Replaces the board with a fresh one of the given level.</summary>
    public void LoadGameView(PlumberGamelevel curlevel)
    {
        // Goes first, because a board whose cars are still driving reports its pass from here, and
        // BoardPassed reads the old shown and SceneBuilder.
        SceneBuilder?.DestroyScene();
        shown = curlevel;
        var levels = PlumbergameDataManager.Instance;
        // The builder takes its cells from the data manager, not from an argument, so it may only
        // be made after the load has succeeded.
        SceneBuilder = levels.LoadPlumberGameData(curlevel) ? new PlumberGameSceneBuilder(this, levels.getGameAreaSize()) : null;
        if (SceneBuilder == null)
            Gamearea.ShowLoadFailure();
        // A board that is restarted in the middle of a hint leaves the cover up, since only the
        // end of the hint would have lowered it.
        Notouch.Active = skipButton.Node.Active = false;
        // Undoes DisableReStartBtn, which a solved daily puzzle calls.
        restartButton.Interactable = true;
        hintButton.Button.Interactable = SceneBuilder != null;
        hintButton.ShowHintLightingAnimation();
        ShowLevelLabel();
    }

    public void EnterNextLevel(PlumberGamelevel nextlevel)
    {
        // Reset here and not in LoadGameView, so that a restart keeps the count: two hints, a
        // restart and one more hint make three.
        HintsUsed = 0;
        LoadGameView(nextlevel);
        PlayStartJingle();
        OfferRating();
        Appear();
    }

    /// <summary>Until the next board is loaded.</summary>
    public void DisableReStartBtn() => restartButton.Interactable = false;

    /// <summary>
    /// The builder ignores this on an unsolved board and on one whose pass is already recorded.
    /// </summary>
    public void SkipCarMove() => SceneBuilder?.GamePassAction();

    public override void ViewWillClose()
    {
        // Records a solved board whose cars are still on their way. If OnQuit has done so already,
        // this call changes nothing.
        SceneBuilder?.AbandonDrive();
        base.ViewWillClose();
    }

    protected override void Start()
    {
        // OpenDaily loads a daily puzzle itself, so loading here would replace it.
        if (!isDailyChallenge)
            LoadGameView(PlumberGameManager.Instance.curlevel);
        Appear();
        hintButton.Button.Clicked += GiveHint;
        restartButton.Clicked += Restart;
        skipButton.Clicked += SkipCarMove;
        PlayStartJingle();
        base.Start();
    }

    protected override void OnQuit() => SceneBuilder?.AbandonDrive();

    private Node Compose()
    {
        GamePlayBg.Show(Sprite.At("Atlas/PlumberGame/play_background"), Sprite.At("Atlas/PlumberGame/play_background_tall"));

        // These stay within reach while the no-touch cover is up.
        foreach (var button in new[] { backButton, homeButton, restartButton, skipButton })
            button.Node.SortingOrder = 1;
        BottomControl[] controls =
            [new(hintButton, -122, new(-156, -300)), new(skipButton, 10, new(0, -300)), new(restartButton, 122, new(157, -300))];
        return Assemble([Gamearea], controls, Notouch);
    }

    private void Appear()
    {
        CheckVideoRemoveAdsPrivilege();
        GamingViewAppearAnimation();
    }

    private void GiveHint()
    {
        // GameHint makes the same test, but a press that it ignores would still reach UseVipHint
        // and raise HintsUsed.
        if (SceneBuilder is not { isplayHint: false, GameHadPass: false })
            return;
        DravikSoundPlayer.PlayButtonClick();
        HintDataManager.Instance.UseVipHint(GetHintUsageModel());
        SceneBuilder.GameHint();
        HintsUsed++;
    }

    private void Restart()
    {
        DravikSoundPlayer.PlayButtonClick();
        // On a solved board whose cars are still driving, this also records the pass, without a
        // celebration.
        LoadGameView(shown);
        RequestInterstitial();
        LogRestart();
        Appear();
    }
}
