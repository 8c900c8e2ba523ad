/*
 * Runs a dialog with two ways out, closing it or earning a video reward, which both end in Answer.
 * ShowVideoAddCoinsView opens the dialog and fills in its data, and Start shows the amount and
 * wires the buttons. On a paid video, Doubled fires at once, while AddCoinsResult waits until the
 * dialog has animated out and closed. For a reward of 50, DravikTaskView raises the owed coins to
 * 100 on the first and pays them on the second.
 */
using Dravik.Game.Services;
using TaskEvent;
using VelqaVideoAds;

namespace Dravik.Game.Economy;

/// <summary>Offers to double a reward for a video. It answers exactly once, and leaves the crediting to its opener.</summary>
public sealed class VideoDoubleRewardView : Component
{
    public const string ViewName = "VideoDoubleRewardView";

    public required Image m_Bg;
    public required Node m_Container;
    public required Text m_CoinCountText;
    public required Button m_PlayButton;
    public required Button m_CloseButton;
    public required DravikWatchVideoProcessControl m_WatchVideoControl;

    public int AddCoins;

    /// <summary>Called when the dialog has gone, with true when the reward is doubled.</summary>
    public Action<bool>? AddCoinsResult;

    public VelqaVideoDidFinishHandler? FinishResult;
    public string Where = "";
    public string CloseReason = "";
    public string PlayReason = "";

    /// <summary>
    /// Set by the first answer and never reset, so one dialog instance serves one offer.
    /// </summary>
    private bool answered;

    /// <summary>The video has paid; the answer follows when the dialog has popped out.</summary>
    public event Action? Doubled;

    public static VideoDoubleRewardView ShowVideoAddCoinsView(
        int addCoins, Action<bool>? addCoinsResult, VelqaVideoDidFinishHandler? finishResult,
        string where, string closeReason, string playReason)
    {
        // The data is assigned after the dialog is created, and Start reads AddCoins for its
        // label, so these assignments must be done before Start runs.
        var view = WindowManagerV2.ShowDialog<VideoDoubleRewardView>(ViewName);
        (view.AddCoins, view.AddCoinsResult, view.FinishResult) = (addCoins, addCoinsResult, finishResult);
        (view.Where, view.CloseReason, view.PlayReason) = (where, closeReason, playReason);
        return view;
    }

    [View(ViewName)]
    internal static Node Build()
    {
        var dialog = Kit.Dialog("WELL DONE!", Theme.Go, 376);
        var panel = dialog.Panel;
        var prize = panel.Add(new Node("prize").Sized(150).Top(34));
        // Keeps the glow, which at 190 is larger than its 150 holder, behind the panel's other
        // content.
        prize.SendToBack();
        prize.Add(Kit.Picture("glow", "Atlas/GameClearance/glow").Sized(190));
        prize.Add(Kit.Picture("coins", "Atlas/GameClearance/prize_heap").Sized(128).At(0, 10));
        panel.Add(Kit.Sentence("offer", "These coins are yours.\nWatch a video to get twice as many!", 296, 48).Top(224));
        // Initialisers run in the order written. The video control stays last so that its toast is
        // added after the close button and drawn above it.
        return dialog.Root.With(new VideoDoubleRewardView
        {
            m_Bg = dialog.Backdrop,
            m_Container = panel,
            m_CoinCountText = panel.Add(Kit.Label("coinCount", "", 44, width: 240).Top(164)),
            m_PlayButton = panel.Add(Kit.Button("doubleButton", "DOUBLE", Theme.Reward, 230, 60, Icon.Video).Bottom(28)),
            m_CloseButton = dialog.AddCloseButton(),
            m_WatchVideoControl = DravikWatchVideoProcessControl.AddTo(dialog.Root),
        });
    }

    protected override void Start()
    {
        m_CoinCountText.Value = "+" + AddCoins;
        m_PlayButton.Clicked += OnPlayClick;
        m_CloseButton.Clicked += OnCloseClick;
        AlertEffectPlayer.PlayAppearAnimation(m_Bg, m_Container);
    }

    private static void LogClick(string reason, string action)
    {
        EventLogger.Instance.LogEvent("click_task_reward_double_page", "action", reason);
        TramlexBehaviorEventsHelper.LogClickDoubleRwardPage(action);
    }

    private void OnPlayClick()
    {
        // The control ignores the request while it is waiting for a video or has just started one,
        // but the tap is logged either way.
        m_WatchVideoControl.WatchVideoOnTap(Where, OnRewarded);
        LogClick(PlayReason, "double_reward");
    }

    private void OnCloseClick()
    {
        Answer(doubled: false);
        LogClick(CloseReason, "close");
    }

    private void OnRewarded()
    {
        // If the dialog was already closed, Answer does nothing, but the played video is still
        // reported to the task system.
        Answer(doubled: true);
        TaskEventDispatcher.DidPlayVideo();
    }

    private void Answer(bool doubled)
    {
        if (answered)
            return;
        // Set before any callback runs, so a second tap during the closing animation, or a handler
        // that leads back here, cannot answer again.
        answered = true;
        if (doubled)
            Doubled?.Invoke();
        m_WatchVideoControl.ClearToast();
        AlertEffectPlayer.PlayDisappearAnimation(m_Bg, m_Container, () =>
        {
            // The dialog closes before the callback, so the opener's coin animation is not run
            // beneath it.
            WindowManagerV2.Close(Node);
            AddCoinsResult?.Invoke(doubled);
        });
    }
}
