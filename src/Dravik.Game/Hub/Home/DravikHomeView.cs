/*
 * Runs the home screen. Awake wires the buttons and starts music and tasks, Start may open the
 * daily puzzle by itself, and ViewDidAppear refreshes levels, highlights and layout from the
 * stored progress. PuzzleEntrances decides what a puzzle button opens and whether the other
 * puzzles show. The horn timer is shared state: PlayLogoAnimation sets it and StopHornSound
 * cancels it when the view goes.
 */
using Dravik.Game.Economy;
using Dravik.Game.Services;
using TaskEvent;

namespace Dravik.Game.Hub;

/// <summary>The screen at the bottom of the stack, from which every puzzle is entered.</summary>
public sealed partial class DravikHomeView : WindowViewController
{
    public const string ViewName = "DravikHomeView";

    private const float FooterPitch = 74;

    public required HomePuzzleButton playButton;
    public required HomePuzzleButton connectButton;
    public required HomePuzzleButton plumberButton;
    public required HomePuzzleButton numPuzzleGameButton;
    public required Node parkingArea;
    public required Node dravikCurrentProgressLayout;
    public required Button settingButton;
    public required Button dailypuzzleButton;
    public required Node m_TaskEntrance;
    public required Animator m_LogoAnimator;

    private Tween? m_HornSoundCoroutine;

    public override void ViewDidAppear(WindowViewInfo? previousView)
    {
        // Progress may have changed while another view was on top, so the refresh belongs here and
        // not in Awake.
        mRefreshHomeUI();
        playButton.Node.Spring();
        // Uses the same test as onPlayClicked, so that the view preloaded fits what the play
        // button will open.
        var likelyNext = PuzzleEntrances.ParkingTutorialIsDone ? "DravikGamingView" : "Dravik4GridGamingView";
        PrefabPreloadUtils.PreloadView(likelyNext, 0.1f);
        PrefabPreloadUtils.PreloadView(DravikSetting.ViewName, 1.5f);
        PlayLogoAnimation();
    }

    public override void ViewDidDisappear(WindowViewInfo topView) => StopHornSound();

    protected override void Awake()
    {
        // Events with a key are logged only once under it; "launch" has none and is logged on each
        // Awake.
        EventLogger.Instance.LogEvent("first_launch", logOnlyOnceKey: "Dravik_first_launch");
        EventLogger.Instance.LogEvent("launch");
        EventLogger.Instance.LogEvent("first_enter_home_page", "landingpage", "home_page", "Dravik_first_enter_home_page");
        settingButton.Clicked += onSettingClicked;
        playButton.Button.Clicked += PuzzleEntrances.onPlayClicked;
        plumberButton.Button.Clicked += PuzzleEntrances.onPlumberClick;
        connectButton.Button.Clicked += PuzzleEntrances.onConnectClick;
        numPuzzleGameButton.Button.Clicked += PuzzleEntrances.onNumPuzzleClick;
        dailypuzzleButton.Clicked += DailyPuzzleEntrance.onDailyPuzzleClicked;
        DravikSoundPlayer.PlayBGM();
        CoinIconView.PlaceCoinIconInView(Node, "click_home_page_add_coins");
        StartTasks();
    }

    protected override void Start() => DailyPuzzleEntrance.ForceShowChallengeView();

    private static void StartTasks()
    {
        TaskManager.Instance.InitTasks();
        TaskEventDispatcher.Login(VelqaUserInfoCache.Instance.ServerTimeUponFirstLogin);
        foreach (var puzzle in Puzzles.Controllers.Where(puzzle => puzzle.IsLoaded))
            TaskEventDispatcher.RegisterGameController(puzzle.GameKind, puzzle);
    }

    private static void onSettingClicked()
    {
        DravikSoundPlayer.PlayButtonClick();
        WindowManagerV2.ShowScreen<DravikSetting>(DravikSetting.ViewName);
        TramlexBehaviorEventsHelper.LogEnterSettingPage("home_page");
        TramlexBehaviorEventsHelper.LogClickHomePage("setting");
    }

    // The highlights lure the player to the puzzles not tried yet, and back to parking once there are none.
    private void mRefreshHomeUI()
    {
        (HomePuzzleButton Button, StoredSelectionController Puzzle)[] extras =
            [(plumberButton, Puzzles.Pipe), (connectButton, Puzzles.Fill), (numPuzzleGameButton, Puzzles.Number)];
        var showExtras = PuzzleEntrances.mCanShowOtherGames();
        var allTried = true;
        foreach (var (button, puzzle) in extras)
        {
            // IsLoaded is asked first, so an unloaded puzzle is not asked for its finished games
            // and counts as not tried.
            var tried = puzzle.IsLoaded && puzzle.TotalFinishedGames() > 0;
            allTried &= tried;
            button.Node.Active = showExtras;
            button.Show(puzzle, highlighted: !tried);
        }
        // allTried holds only if each of the three has a finished game; until then parking stays
        // without a highlight.
        playButton.Show(Puzzles.Parking, highlighted: allTried);
        parkingArea.Y = showExtras ? -106 : -32;
        // The level pill keeps 38 above the button in both layouts: 38 over 0, or -108 over -146.
        playButton.Node.At(0, showExtras ? 0 : -146);
        dravikCurrentProgressLayout.At(0, showExtras ? 38 : -108);
        RefreshFooter();
    }

    private void RefreshFooter()
    {
        var showDaily = PuzzleEntrances.ParkingTutorialIsDone;
        dailypuzzleButton.Node.Active = showDaily;
        // With a pitch of 74 the two buttons stand at 37 and -37; without the daily one the task
        // entrance moves to 0.
        dailypuzzleButton.Node.X = showDaily ? FooterPitch / 2 : 0;
        m_TaskEntrance.X = dailypuzzleButton.Node.X - (showDaily ? FooterPitch : 0);
        if (showDaily)
            EventLogger.Instance.LogEvent("show_daily_puzzle");
    }

    private void PlayLogoAnimation()
    {
        m_LogoAnimator.Play(DravikLogo.Greeting);
        // Appearing again before the horn has sounded would otherwise leave two timers running.
        m_HornSoundCoroutine?.Kill();
        m_HornSoundCoroutine = this.After(DravikLogo.HornTime, DravikSoundPlayer.PlayCarHorn);
    }

    private void StopHornSound()
    {
        // Killing the timer stops a horn still to come; the next call stops one already sounding.
        m_HornSoundCoroutine?.Kill();
        DravikSoundPlayer.StopCarHorn();
    }
}
