/*
 * ShowAlert opens the alert and hands it the number of hints and PlayVideo as its video action.
 * The reward comes back to GrantHints on this singleton, so it does not depend on the alert, which
 * has been dismissed by then.
 */
using VelqaUnityToast;
using VelqaVideoAds;

namespace Dravik.Game.Fill;

/// <summary>Opens the no-hint alert and pays for its video, which outlasts the alert.</summary>
public sealed class QXHintAlertManager : MonoSingleton<QXHintAlertManager>
{
    public int rewardHintForVideo = 1;

    public void ShowAlert()
    {
        var alert = WindowManagerV2.ShowDialog<QXHintAlertView>(QXViewConst.HintAlertView);
        // The alert writes its label in Start, so the number has to be set right after opening.
        alert.RewardHintForVideo = rewardHintForVideo;
        alert.DidClickVideoButtonDelegate = PlayVideo;
    }

    public void PlayVideo()
    {
        VelqaVideoAdsHelper.Instance.PlayVideo(VideoPlace.HintAlert.Tag, "global");
        VideoPlace.HintAlert.Play(GrantHints);
    }

    public void VideoWillPlay(VelqaVideoAdType platform, string? placementId, string? errorMsg) =>
        UnityToast.Instance.HideToastActivity();

    public void VidoeDidFinished(VelqaVideoAdType platform, string? placementId, bool hasReward)
    {
        if (hasReward)
            GrantHints();
    }

    private void GrantHints() => QXRewardHintView.Grant(rewardHintForVideo);
}
