namespace Dravik.Game.Economy;

/// <summary>The floating button of a play screen: the videos watched so far, then the ad-free time that is left.</summary>
public sealed class AdFreeWidget(VideoProgressBar mProgressBar, Text mCountDownText, Button mVideoRemoveAdsButton) : Component
{
    private readonly CountDownUtil countDown = mCountDownText.Node.Attach(new CountDownUtil());
    private string gameName = "";
    private bool isDaily;
    private Routine? offer;

    /// <summary>True as a period starts under the player's eyes, false as it runs out.</summary>
    public event Action<bool>? FreeOfAdsChanged;

    private static DravikInterstitialsPrivilegeManager Privilege => DravikInterstitialsPrivilegeManager.Instance;

    private Node Window => mVideoRemoveAdsButton.Node;

    public static AdFreeWidget Create()
    {
        var bar = VideoProgressBar.Create(41, 14).At(16, 0);
        var time = Kit.Label("mCountDownText", "", 15, width: 43).At(16, 0);
        var icon = Kit.Picture("icon", "Atlas/RemoveAds/no_ads").Sized(32).At(-23, 0);
        var card = Kit.Picture("card", Shapes.Card(16)).Sized(88, 44).Holding(icon, bar, time);
        var button = Kit.Tappable("mVideoRemoveAdsButton", card).Inactive();
        return new Node("adFree").Sized(88, 44).Holding(button).Attach(new AdFreeWidget(bar, time, button));
    }

    /// <summary>Minutes and seconds, after the hours if there are any.</summary>
    public static string FormatTime(long seconds) =>
        (seconds >= 3600 ? $"{seconds / 3600}:" : "") + $"{seconds / 60 % 60:D2}:{seconds % 60:D2}";

    /// <summary>Shows the present state, and opens the dialog when a new video task is due.</summary>
    public void Refresh(string game, bool daily)
    {
        (gameName, isDaily) = (game, daily);
        ShowState();
        offer?.Stop();
        offer = StartRoutine(OfferWhenDue());
    }

    public void LightUpVideoTaskProgressBar(int videoImpressionCount)
    {
        ShowState();
        if (videoImpressionCount == 1)
        {
            Window.Active = true;
            Window.Alpha = 0;
            Window.TweenGroupAlpha(1, 0.1f);
        }
        mProgressBar.LightUp(videoImpressionCount);
    }

    /// <summary>Turns the full bar into the countdown, and starts the period.</summary>
    public void PlayCountdownBeginningAnimation()
    {
        mProgressBar.FlashOut();
        mCountDownText.Value = FormatTime(Privilege.GetAdPrivilegeInterval() * 60L);
        mCountDownText.Alpha = 0;
        mCountDownText.Node.Active = true;
        mCountDownText.TweenAlpha(1, 0.2f).Delayed(0.4f);
        this.After(0.6f, StartPeriod);
    }

    protected override void Awake()
    {
        mVideoRemoveAdsButton.Clicked += OnVideoRemoveAdsButtonClick;
        countDown.OnCountDown += OnCountDown;
    }

    // The time is earned even if the player leaves during the animation.
    protected override void OnDestroy() => Privilege.MarkAdPrivilegeQualified(gameName);

    private void StartPeriod()
    {
        Privilege.MarkAdPrivilegeQualified(gameName);
        ShowState();
        FreeOfAdsChanged?.Invoke(true);
    }

    private void ShowState()
    {
        var free = Privilege.ShouldBeFreeOfAds();
        Window.KillTweens();
        Window.Alpha = 1;
        Window.Active = Privilege.ShouldShowFloatPrivilegeWindow();
        mProgressBar.Node.Active = !free;
        mCountDownText.Node.Active = free;
        if (free)
            countDown.StartCountDown(Privilege.GetAdPrivilegeLeftTimeSeconds());
        else
            mProgressBar.Show(Privilege.mVideoImpressionCount);
    }

    // A screen is refreshed in the middle of a change of views, whose next step would close the dialog in its place.
    private IEnumerable<Wait> OfferWhenDue()
    {
        yield return Wait.EndOfFrame;
        while (WindowManagerV2.GetTopView() is not { } top || !Node.IsWithin(top.View))
            yield return Wait.NextFrame;
        if (Privilege.ShouldPopPrivilegeAlert())
            OpenDialog();
    }

    private void OnVideoRemoveAdsButtonClick()
    {
        // The task may have run out while the screen stood open, and videos watched for it would be lost.
        if (!Privilege.ShouldShowFloatPrivilegeWindow())
            Refresh(gameName, isDaily);
        else if (!Privilege.ShouldBeFreeOfAds() && !Privilege.PeriodIsDue)
            OpenDialog();
    }

    private void OpenDialog()
    {
        var dialog = WindowManagerV2.ShowDialog<DravikAdsPrivilegeProgressAlert>(DravikAdsPrivilegeProgressAlert.ViewName);
        dialog.game = isDaily ? DravikAdsPrivilegeProgressAlert.DailyPrefix + gameName : gameName;
    }

    // Reads the clock, since the ticks fall behind while the window is minimised or the machine sleeps.
    private void OnCountDown(long tick)
    {
        var left = Math.Max(0, Privilege.GetAdPrivilegeLeftTimeSeconds());
        mCountDownText.Value = FormatTime(left);
        countDown.SetRemainTime(left);
        if (left > 0)
            return;
        Window.TweenGroupAlpha(0, 0.2f).Delayed(0.1f).OnComplete(() => Window.Active = false);
        FreeOfAdsChanged?.Invoke(false);
    }
}
