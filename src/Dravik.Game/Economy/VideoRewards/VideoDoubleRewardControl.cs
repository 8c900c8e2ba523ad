using Dravik.Game.Hub;
using Dravik.Game.Services;
using ZUV;

namespace Dravik.Game.Economy;

/// <summary>A doubling video without a dialog, for views that offer one only when the remote switch is on.</summary>
public sealed class VideoDoubleRewardControl : Component
{
    public string RewardPlace = GameSetup.TYPE_REWARD_PLACE;

    public bool InPlayMode { get; private set; }

    private static VideoDoubleRewardConfig? Switch => VelqaConfigCache.Instance.config.switchers_config?.get_video_double_reward;

    public float NextActionDelayTime() => Switch?.next_action_delay_time ?? 1;

    /// <param name="playAction">Told whether the video played and whether it paid.</param>
    public void PlayVideo(Action? startPlayAction, Action<bool, bool>? playAction)
    {
        InPlayMode = Switch is { enable: true } && Zuv_AdsManage.isHadRewarded();
        if (InPlayMode)
            Zuv_AdsManage.ShowRewardedVideo(Rewarded, null, RewardPlace);
        else
            playAction?.Invoke(false, false);

        void Rewarded()
        {
            if (Zuv_AdsManage.Type_Reward_Video != RewardPlace)
                return;
            startPlayAction?.Invoke();
            InPlayMode = false;
            playAction?.Invoke(true, true);
        }
    }
}
