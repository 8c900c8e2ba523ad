/*
 * The popup opens after the level's revenue is in the balance, so Start sets the counter back by
 * that amount. Videos raise the balance and the amount shown through GrantExtraCoins. Claiming
 * plays CoinFlight, which counts up to the balance of that moment and then has StartDismiss close
 * the popup. The game flow hears of the closing from OnDestroy.
 */
using Dravik.Game.Hub;
using VelqaUnityToast;
using VelqaVideoAds;

namespace Dravik.Game.Fill;

public delegate void QXViewWillDismissDelegate();

/// <summary>Presents a level's coins, and offers more for a video.</summary>
public sealed class QXRewardCoinView() : RewardPopup("REWARD", ClearanceArt.Sprite("prize_heap"), Icon.Coin)
{
    public QXViewWillDismissDelegate? WillDismiss;

    private const int CoinsPerVideo = 20;

    private readonly QXCoinView CoinsView = QXCoinView.Build();
    private int videoCoins;
    private bool animationPlayed;

    private static QXGameConroller Flow => QXGameConroller.Instance;

    private Text AddCoinsText => AmountText;

    private Image CenterCoinsImage => Prize;

    public override void OnClickClaimButton()
    {
        // The popup stays up for another 1.5 seconds, and a second tap in that time would launch
        // more coins and a second dismissal.
        if (animationPlayed)
            return;
        animationPlayed = true;
        CoinFlight.Play(Node, CenterCoinsImage.Node.WorldPosition, CoinsView, fadeIn: true, StartDismiss);
        QXSoundManager.Instance.PlayRewardAppearSound();
    }

    public void PlayVideoForExtraCoins() => VideoPlace.ResultView.Play(GrantExtraCoins);

    public void videoWillPlay(VelqaVideoAdType platform, string? placementId, string? errorMsg) =>
        UnityToast.Instance.HideToastActivity();

    public void videoDidFinish(VelqaVideoAdType platform, string? placementId, bool hasReward)
    {
        if (hasReward)
            GrantExtraCoins();
    }

    protected override void Start()
    {
        CoinsView.SetCoins(QXCoinManager.Instance.Coins - Flow.StageRevenue, animation: false);
        ShowAmount();
        QXSoundManager.Instance.PlayGetRewardSound();
        base.Start();
    }

    /// <summary>
    /// Reported from here and not from StartDismiss, so the flow is told however the popup comes to
    /// be destroyed.
    /// </summary>
    protected override void OnDestroy() => Flow.RewardDidClose();

    [View(QXViewConst.RewardCoin)]
    internal static Node Build()
    {
        var view = new QXRewardCoinView();
        var video = Kit.Button("PlayVideoButton", $"+{CoinsPerVideo} COINS", Theme.Reward, 230, 54, Icon.Video).At(0, -234);
        view.Details.Add(video.OnClick(view.PlayVideoForExtraCoins));
        return view.Node.Holding(view.CoinsView);
    }

    private void GrantExtraCoins()
    {
        // The counter is left alone here: the flight reads the balance itself and so includes
        // these coins.
        QXCoinManager.Instance.IncreaseCoinsForWatchVideo(CoinsPerVideo);
        videoCoins += CoinsPerVideo;
        ShowAmount();
    }

    /// <summary>
    /// A level worth 10 shows +10, and +30 after one video.
    /// </summary>
    private void ShowAmount() => AddCoinsText.Value = $"+{Flow.StageRevenue + videoCoins}";

    private void StartDismiss()
    {
        // Listeners are called while the popup is still open.
        WillDismiss?.Invoke();
        WindowManagerV2.Close(Node);
    }
}
