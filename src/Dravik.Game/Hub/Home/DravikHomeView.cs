using Dravik.Game.Economy;
using Dravik.Game.Services;
using TaskEvent;

namespace Dravik.Game.Hub;

/// <summary>The screen at the bottom of the stack, from which every puzzle is entered.</summary>
public sealed partial class DravikHomeView : WindowViewController
{
    public const string ViewName = "DravikHomeView";

    public required HomePuzzleButton playButton;
    public required HomePuzzleButton connectButton;
    public required HomePuzzleButton plumberButton;
    public required HomePuzzleButton numPuzzleGameButton;
    public required Node dravikCurrentProgressLayout;
    public required Button settingButton;
    public required Button dailypuzzleButton;
    public required Node m_TaskEntrance;
    public required Animator m_LogoAnimator;

    private Tween? m_HornSoundCoroutine;

    public override void ViewDidAppear(WindowViewInfo? previousView)
    {
        GameSelectionItemAnimation.Spring(playButton.Node);
        PlayLogoAnimation();
    }

    public override void ViewDidDisappear(WindowViewInfo topView) => StopHornSound();

    protected override void Awake()
    {
        EventLogger.Instance.LogEvent("first_launch", logOnlyOnceKey: "Dravik_first_launch");
        EventLogger.Instance.LogEvent("launch");
        EventLogger.Instance.LogEvent("first_enter_home_page", "landingpage", "home_page", "Dravik_first_enter_home_page");
        settingButton.Clicked += onSettingClicked;
        connectButton.Button.Clicked += PuzzleEntrances.onConnectClick;
        DravikSoundPlayer.PlayBGM();
        CoinIconView.PlaceCoinIconInView(Node, "click_home_page_add_coins");
        StartTasks();
    }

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

    private void PlayLogoAnimation()
    {
        m_LogoAnimator.Play(DravikLogo.Greeting);
        m_HornSoundCoroutine?.Kill();
        m_HornSoundCoroutine = this.After(DravikLogo.HornTime, DravikSoundPlayer.PlayCarHorn);
    }

    private void StopHornSound()
    {
        m_HornSoundCoroutine?.Kill();
        DravikSoundPlayer.StopCarHorn();
    }
}
