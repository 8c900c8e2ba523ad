/*
 * Runs the parking play screen for main levels and daily puzzles, and reuses one screen from board
 * to board. Open and ChangeLevel both go through LayOut, which fetches the board text and hands it
 * to the layout; the layout then raises LaidOut, and DidLayOut updates the shown level, background
 * and label. The current level, hint count and win are kept in PlayingManager, so its Level has to
 * be set before a main board is laid out. Starts, failures and restarts are reported through
 * DravikGamePlayInfos.
 */
using Dravik.Game.Economy;
using Dravik.Game.Hub;
using Dravik.Game.Play;
using Dravik.Game.Services;

namespace Dravik.Game.Parking;

/// <summary>The parking play screen. It stays open from level to level, in the main game and for daily puzzles.</summary>
public sealed class ParkingGameUI() : PlayScreen(Style)
{
    public const string ViewName = "DravikGamingView";

    private const int Landscapes = 5;

    private static readonly PlayStyle Style =
        new(Theme.Parking, PlayingManager.Kind, DravikGameSelectionDataManager.Name, "click_zrv_add_coins");

    /// <summary>Being set makes this the screen of a daily puzzle.</summary>
    public Action? DailyPuzzlePassedAction;

    private readonly PlayingManager state = PlayingManager.getInstance();

    // The play state moves on to the next level while the won board is still on screen.
    private GameSelectionInfo shownLevel;

    public VehiclesLayout layout { get; } = VehiclesLayout.Create();

    public override GameSelectionController GameSelection => DravikGameSelectionDataManager.Instance;

    public override GameSelectionInfo Level => shownLevel;

    public override bool IsDaily => DailyPuzzlePassedAction != null;

    /// <summary>
    /// The progress counts from zero: 2 is shown as "Daily Puzzle 1-3".
    /// </summary>
    protected override string DailyLabel => $"Daily Puzzle 1-{DailyChallengesManager.Instance.parkinggameProgress + 1}";

    protected override GameSelectionInfo GridLevel => GameSelection.NextGameInfo(Level.Chapter, Level.Stage, Level.Game);

    private static GameSelectionInfo TodaysPuzzle
    {
        get
        {
            var puzzle = DailyChallengesManager.Instance.CurParking;
            return new(puzzle.chapter, puzzle.stage, puzzle.game);
        }
    }

    [View(ViewName)]
    public static Node Build()
    {
        var screen = new ParkingGameUI();
        var controls = new ParkingControls(screen);
        return screen.Assemble([screen.layout], controls.Row).With(controls);
    }

    /// <summary>Opens the screen on today's next daily puzzle.</summary>
    public static ParkingGameUI OpenDaily(Action passed) => Open(TodaysPuzzle, passed);

    public void OnClickGameView(Node go) => layout.HideGameDialog();

    public void onNextRoundClicked(bool skipAdsShow)
    {
        // Recording the win has already moved the play state on to the next level, so its own
        // numbers are the ones to enter.
        EnterNextGame(state.chapter, state.stage, state.game);
        TramlexBehaviorEventsHelper.LogShouldShowAds(false, "unknown", true);
    }

    public void EnterNextGame(int chapter, int stage, int game)
    {
        state.HintsUsed = 0;
        // Set before the board is laid out, because DidLayOut copies it into shownLevel.
        state.Level = new(chapter, stage, game);
        ChangeLevel(state.Level);
        OfferRating();
    }

    /// <summary>
    /// Leaves the play state's level alone; DidLayOut takes the shown level of a daily puzzle from
    /// TodaysPuzzle.
    /// </summary>
    public void DailyPuzzleEnterNextGame(int chapter, int stage, int game) => ChangeLevel(new(chapter, stage, game));

    public void Restart()
    {
        // Laying the board out again raises LaidOut, so DidLayOut runs on a restart as well. The
        // old attempt is then reported as failed before the new one starts. The entry count does
        // not rise, since EnterGame is not called.
        layout.clear(restart: true);
        GameInfosRecordGameFailed();
        GameInfosRecordGameStart();
        LogRestart($"{GameSelection.ChapterName(state.chapter)}_Stage{state.stage}");
    }

    public override void ViewIsUncovered(WindowViewInfo closedView)
    {
        base.ViewIsUncovered(closedView);
        Node.Require<ParkingControls>().Hint.ShowHintLightingAnimation();
    }

    public override void ViewWillClose()
    {
        // Counts a win whose drive-out is still running. AbandonDriveOut does nothing at other
        // times, so this call and the one in OnQuit cannot count the same win twice.
        state.AbandonDriveOut();
        base.ViewWillClose();
    }

    internal static ParkingGameUI Open(GameSelectionInfo level, Action? dailyPuzzlePassed)
    {
        var screen = WindowManagerV2.ShowScreen<ParkingGameUI>(ViewName);
        // Must come before LayOut: DidLayOut reads IsDaily, which depends on this action. Passing
        // null turns a reused screen back into one for the main game.
        screen.DailyPuzzlePassedAction = dailyPuzzlePassed;
        screen.LayOut(level);
        return screen;
    }

    protected override void Awake()
    {
        base.Awake();
        // Must be in place before Open lays out the first board, or that board would get no label,
        // background or shown level.
        layout.LaidOut += DidLayOut;
        CustomEventListener.Get(GamePlayBg.Node).onClick = CustomEventListener.Get(layout.Node).onClick = OnClickGameView;
    }

    protected override void Start()
    {
        // Open only lays the first board out, so its jingle and entry count come from here; for
        // later boards ChangeLevel does both.
        base.Start();
        state.HintsUsed = 0;
        PlayStartJingle();
        PrefabPreloadUtils.PreloadView("DravikSelectGameView", 0);
        Log.Error($"ratio la {Screen.Height / Screen.Width}");
        Log.Info(Screen.IsTall ? "Run 2 la " : "Run 1 la ");
        this.After(Time.UnscaledDeltaTime, GameInfosEnterGame);
    }

    protected override void WillLeave(bool toHome)
    {
        // A failure is reported only for an unsolved level that has been entered more than once.
        // Leaving on the first entry, with a count of 1, reports nothing.
        if (!state.DidTargetCarMoveOut() && GameInfosDidGamePlayed())
            GameInfosRecordGameFailed();
    }

    protected override void OnQuit() => state.AbandonDriveOut();

    private void ChangeLevel(GameSelectionInfo level)
    {
        LayOut(level);
        PlayStartJingle();
        GameInfosEnterGame();
    }

    private void LayOut(GameSelectionInfo level) =>
        layout.InitWithLayoutString(DravikPuzzleDataLoader.Instance.GetBoard(level.Chapter, level.Stage, level.Game));

    private void DidLayOut()
    {
        shownLevel = IsDaily ? TodaysPuzzle : state.Level;
        // Two chapters share a landscape, and the last one serves all the rest: chapters 0 and 1
        // give 1, chapter 7 gives 7 / 2 + 1 = 4, and from chapter 8 on it is 5.
        var landscape = $"dravik_bg_{Math.Min(state.chapter / 2 + 1, Landscapes)}";
        GamePlayBg.Show(VehiclePictures.Load(landscape), VehiclePictures.Load(landscape + "_x"), stretch: 1.06f);
        ShowLevelLabel();
        GamingViewAppearAnimation();
    }

    private void GameInfosEnterGame()
    {
        // Counting the entry comes first, as DidGamePlayed relies on a count that includes the
        // current visit.
        DravikGamePlayInfos.EnterGame(state.chapter, state.stage, state.game);
        GameInfosRecordGameStart();
    }

    private void GameInfosRecordGameStart()
    {
        DravikGamePlayInfos.RecordGameStart(state.chapter, state.stage, state.game);
        CheckVideoRemoveAdsPrivilege();
    }

    private bool GameInfosDidGamePlayed() => DravikGamePlayInfos.DidGamePlayed(state.chapter, state.stage, state.game);

    private void GameInfosRecordGameFailed() => DravikGamePlayInfos.RecordGameFailed(state.chapter, state.stage, state.game);
}
