using Dravik.Game.Economy;
using Dravik.Game.Hub;
using Dravik.Game.Services;
using ZUV;

namespace Dravik.Game.Play;

/// <summary>
/// What the four play screens share: background, top bar, level label, ad-free widget, cover, music, banner and the ways out.
/// <para>
/// A puzzle's template makes its view and returns <see cref="Assemble"/> with its own board and controls. The view says which
/// level is on screen, and calls <see cref="ShowLevelLabel"/>, <see cref="GamingViewAppearAnimation"/> and
/// <see cref="CheckVideoRemoveAdsPrivilege"/> when it lays out a board, <see cref="PlayStartJingle"/> when a level starts and
/// <see cref="OfferRating"/> on a next level. A win ends in <see cref="WhenOnTop"/> with <see cref="DravikGameClearance.Open"/>.
/// Overrides of the callbacks call the base.
/// </para>
/// </summary>
public abstract partial class PlayScreen(PlayStyle style) : WindowViewController
{
    private static readonly int[] mAdCampaignClickResetTimeConfig = [5, 10, 15];

    private readonly DravikRateManager rateManager = new();
    private Routine? jingle;

    public abstract GameSelectionController GameSelection { get; }

    /// <summary>The level on screen; for a daily puzzle, the level that its entry refers to.</summary>
    public abstract GameSelectionInfo Level { get; }

    public virtual bool IsDaily => false;

    public int GlobalIndex => GameSelection.GameGlobalIndex(Level.Chapter, Level.Stage, Level.Game);

    public string gameName => style.GameName;

    public bool IsOnTop => WindowManagerV2.GetTopView()?.View == Node;

    /// <summary>The level label of a daily puzzle, such as "Daily Puzzle 2-1".</summary>
    protected virtual string DailyLabel => "";

    /// <summary>A level of the stage whose grid the back button opens.</summary>
    protected virtual GameSelectionInfo GridLevel => Level;

    /// <summary>False makes back and home do nothing.</summary>
    protected virtual bool CanLeave => true;

    /// <summary>The view that both back and home lead to when the puzzle runs without the hub.</summary>
    protected virtual string? StandaloneHome => null;

    private static bool IsFreeOfAds => DravikInterstitialsPrivilegeManager.Instance.ShouldBeFreeOfAds();

    /// <summary>The steps of <see cref="PlayStartJingle"/>, for a board that is on no play screen.</summary>
    public static IEnumerable<Wait> MusicToJingle()
    {
        yield return Wait.Seconds(0.1);
        DravikSoundPlayer.StopBGM(true);
        yield return Wait.Seconds(DravikSoundPlayer.CanPlayBGM ? 0.5 : 0);
        DravikSoundPlayer.PlayGameStart();
    }

    public void ShowLevelLabel()
    {
        levelBg.Width = IsDaily ? 202 : 152;
        levelTxt.Value = IsDaily ? DailyLabel : $"Lv. {GlobalIndex + 1}";
    }

    /// <summary>Hides the change of board behind the cover, which then fades.</summary>
    public void GamingViewAppearAnimation() => m_Cover.Reveal();

    /// <summary>Fades the music out and plays the start jingle.</summary>
    public void PlayStartJingle()
    {
        jingle?.Stop();
        jingle = StartRoutine(MusicToJingle());
    }

    public void CheckVideoRemoveAdsPrivilege() => AdFree.Refresh(gameName, IsDaily);

    /// <summary>Opens the rating prompt if it is due; at most once in the screen's life.</summary>
    public void OfferRating()
    {
        if (!rateManager.CanShowLikeAlert())
            return;
        rateManager.DidShowLikeAlert();
        WindowManagerV2.ShowDialog<DravikGameEvaluationView>(DravikGameEvaluationView.ViewName);
        TramlexBehaviorEventsHelper.LogShowratepage(gameName, GlobalIndex);
        EventLogger.Instance.LogEvent("show_rate_page", "", "");
    }

    /// <summary>Runs an action now or, under a dialog, once that has closed; never after the player has left.</summary>
    public void WhenOnTop(Action action)
    {
        if (IsOnTop)
            action();
        else if (!IsDestroyed)
            StartRoutine(RunOnTop(action));
    }

    public virtual HintUsageModel GetHintUsageModel() => new()
    {
        Game = style.Kind,
        Chapter = Level.Chapter,
        Stage = Level.Stage,
        Level = Level.Game,
        GameplayType = IsDaily ? UserCoinManager.GameplayTypeForCoin.Daily : UserCoinManager.GameplayTypeForCoin.PassLevel,
    };

    public void GoHome()
    {
        if (!Leave(toHome: true))
            return;
        WindowManagerV2.CloseToView(StandaloneHome ?? DravikHomeView.ViewName);
        var mode = IsDaily ? "daily_puzzle" : "main_game";
        TramlexBehaviorEventsHelper.LogBackToHome("click_game_page_home_button", gameName, mode);
    }

    /// <summary>Closes the screen, and opens the level grid unless the player came from there or from a daily view.</summary>
    public void GoBack()
    {
        if (!Leave(toHome: false))
            return;
        var (daily, level) = (IsDaily, GridLevel);
        WindowManagerV2.Close(Node);
        VelqaNotificationCenter.Instance.PostNotification(GameSelectionNotificationConst.BackToGameSelection);
        if (!daily && StandaloneHome == null && WindowManagerV2.GetViewIndex(DravikGameSelectionView.ViewName) < 0)
            DravikGameSelectionView.Open(GameSelection, level.Chapter, level.Stage, "click_return_in_game_page");
    }

    public override void ViewDidDisappear(WindowViewInfo topView) => DravikSoundPlayer.PlayBGM();

    public override void ViewIsUncovered(WindowViewInfo closedView)
    {
        DravikSoundPlayer.StopBGM(true);
        CheckVideoRemoveAdsPrivilege();
    }

    public override void ViewWillClose()
    {
        DravikSoundPlayer.StopGameStart();
        DravikSoundPlayer.PlayBGM();
    }

    /// <summary>Asks for an interstitial, except during ad-free time. The ad facade's time gate has the last word.</summary>
    protected static void RequestInterstitial()
    {
        if (!IsFreeOfAds)
            Zuv_AdsManage.ShowInterstitial();
    }

    /// <summary>Back or home was pressed, and the screen is about to close.</summary>
    protected virtual void WillLeave(bool toHome) { }

    /// <summary>Tells the analytics of a restart. <paramref name="place"/> is the controller's game name unless given.</summary>
    protected void LogRestart(string? place = null)
    {
        TramlexBehaviorEventsHelper.LogClickReset(gameName, GlobalIndex);
        EventLogger.Instance.LogAdCampaignSupportEvent("click_reset", mAdCampaignClickResetTimeConfig);
        EventLogger.Instance.LogEvent("game_replacement", "times", place ?? GameSelection.GameName());
    }

    protected override void Awake()
    {
        var coinBackground = UGUIAtlasSpriteLoader.Instance.Load(style.CoinBackground, "Common");
        m_CoinView = CoinIconView.PlaceCoinIconInView(topBar, style.CoinTag, coinBackground);
        backButton.Clicked += GoBack;
        homeButton.Clicked += GoHome;
        AdFree.FreeOfAdsChanged += UpdateBanner;
    }

    protected override void Start() => this.After(0.2f, () => UpdateBanner(IsFreeOfAds));

    protected override void OnDestroy() => Zuv_AdsManage.HideBanner();

    private static void UpdateBanner(bool freeOfAds)
    {
        if (freeOfAds)
            Zuv_AdsManage.HideBanner();
        else if (Zuv_AdsManage.isHadBanner())
            Zuv_AdsManage.ShowBanner(0);
    }

    private IEnumerable<Wait> RunOnTop(Action action)
    {
        yield return Wait.Until(() => IsOnTop);
        action();
    }

    private bool Leave(bool toHome)
    {
        if (!CanLeave || IsDestroyed)
            return false;
        DravikSoundPlayer.PlayButtonClick();
        WillLeave(toHome);
        return true;
    }
}
