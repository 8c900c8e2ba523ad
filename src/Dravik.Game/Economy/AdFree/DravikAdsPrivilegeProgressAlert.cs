/*
 * Turns watched videos into ad-free time. The button asks the video control for a video, whose
 * callback CountVideo raises the stored count and lights both this bar and the one on the play
 * screen's widget. Once the threshold is reached, HandOverToCountdown closes the dialog and lets
 * the widget, or failing that the manager, start the period. The tag set by the opener names the
 * log events and finds the widget.
 */
using Dravik.Game.Services;
using TaskEvent;

namespace Dravik.Game.Economy;

/// <summary>The dialog in which the player watches the videos that earn ad-free time.</summary>
public sealed class DravikAdsPrivilegeProgressAlert : AdFreeDialog
{
    public const string ViewName = "DravikAdsPrivilegeProgressAlert";

    /// <summary>Stands before the game's name in the tag of a daily puzzle.</summary>
    public const string DailyPrefix = "daily_puzzle";

    private readonly VideoProgressBar progressBar;
    private readonly DravikWatchVideoProcessControl m_WatchVideoControl;

    private DravikAdsPrivilegeProgressAlert() : base("WATCH", Icon.Video, roomForBar: 44)
    {
        progressBar = m_Container.Add(VideoProgressBar.Create(250, 26).Top(220));
        m_WatchVideoControl = DravikWatchVideoProcessControl.AddTo(Node);
    }

    /// <summary>
    /// Strips the daily prefix, so that daily_puzzledravik and dravik lead to the same play screen
    /// and widget.
    /// </summary>
    private string GameName => game.StartsWith(DailyPrefix, StringComparison.Ordinal) ? game[DailyPrefix.Length..] : game;

    /// <summary>The widget of the tag's play screen, if that is open.</summary>
    private AdFreeWidget? Widget => WindowManagerV2.GetView(GameName switch
    {
        "dravik" => "DravikGamingView",
        "plumber_pipe" => "PlumberGamingView",
        "onyxline" => "QXRunView",
        "NumPuzzle" => "NumPuzzleGamingView",
        _ => "",
    })?.GetInChildren<AdFreeWidget>();

    [View(ViewName)]
    public static Node Build() => new DravikAdsPrivilegeProgressAlert().Node;

    protected override void Start()
    {
        base.Start();
        progressBar.Show(Privilege.mVideoImpressionCount);
        m_UnlockButton.Clicked += WatchVideo;
        m_CloseButton.Clicked += Close;
        EventLogger.Instance.LogEvent("show_remove_ads_by_video", "from", game + "_remove_ads");
    }

    private void WatchVideo()
    {
        m_WatchVideoControl.WatchVideoOnTap(game + "_remove_ads_by_video", CountVideo);
        EventLogger.Instance.LogEvent("click_remove_ads_by_video", "action", game + "_remove_ads_watch_video");
    }

    private void CountVideo()
    {
        TaskEventDispatcher.DidPlayVideo();
        // Counted first, since the bars and the check below read the new total.
        Privilege.MarkImpressionOfVideoAd();
        progressBar.LightUp(Privilege.mVideoImpressionCount);
        Widget?.LightUpVideoTaskProgressBar(Privilege.mVideoImpressionCount);
        // Started on DelayInvokeUtils, not on this dialog, because the routine goes on after it
        // has closed the dialog.
        if (Privilege.PeriodIsDue)
            DelayInvokeUtils.Instance.StartRoutine(HandOverToCountdown());
        TramlexBehaviorEventsHelper.LogShouldShowAds(true, "video", true);
    }

    private IEnumerable<Wait> HandOverToCountdown()
    {
        m_Container.InputEnabled = false;
        // The last segment's flash takes 0.6 seconds, so it ends before the dialog closes.
        yield return Wait.Seconds(0.8);
        WindowManagerV2.Close(Node);
        yield return Wait.Seconds(0.2);
        // The widget starts the period at the end of its animation; without a widget it is started
        // here at once.
        if (Widget is { } widget)
            widget.PlayCountdownBeginningAnimation();
        else
            Privilege.MarkAdPrivilegeQualified(GameName);
    }

    private void Close()
    {
        m_WatchVideoControl.ClearToast();
        Dismiss();
        EventLogger.Instance.LogEvent("click_remove_ads_by_video", "action", game + "_remove_ads_close");
    }
}
