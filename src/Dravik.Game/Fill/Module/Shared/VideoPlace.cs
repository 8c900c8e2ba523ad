using Dravik.Game.Hub;
using Dravik.Game.Services;
using ZUV;

namespace Dravik.Game.Fill;

/// <summary>A place where the module offers a rewarded video.</summary>
/// <param name="Tag">What the ad facade knows the place by. Only the place that asked last is paid.</param>
internal sealed record VideoPlace(string Tag, string LogName)
{
    public static readonly VideoPlace ResultView = new(GameSetup.TYPE_RESULT_VIEW, nameof(GameSetup.TYPE_RESULT_VIEW));
    public static readonly VideoPlace FreeCoins = new(GameSetup.TYPE_SOLO_FREE_COINS, nameof(GameSetup.TYPE_SOLO_FREE_COINS));
    public static readonly VideoPlace Store = new(GameSetup.TYPE_SOLO_STORE, nameof(GameSetup.TYPE_SOLO_STORE));
    public static readonly VideoPlace HintAlert = new(GameSetup.TYPE_SOLO_HINT_ALERT, nameof(GameSetup.TYPE_SOLO_HINT_ALERT));

    /// <summary>Answers a tap on a video button: plays, or says that no video is ready.</summary>
    public static void PlayIfReady(string statusPlace, Action play)
    {
        var ready = Zuv_AdsManage.isHadRewarded();
        if (ready)
        {
            QXSoundManager.Instance.PlayClickSuccess();
            play();
        }
        else
        {
            QXSoundManager.Instance.PlayClickFailed();
            SayNotReady();
        }
        EventLogger.Instance.LogVideoStatus(statusPlace, ready);
    }

    public void Play(Action reward)
    {
        // Without a video the facade calls nobody back, and the button would seem dead.
        if (!Zuv_AdsManage.isHadRewarded())
            SayNotReady();
        Zuv_AdsManage.ShowRewardedVideo(() => Answer("OnRewardComplete", reward), () => Answer("OnRewardFail", null), Tag);
    }

    private static void SayNotReady() => ModuleHost.ShowToast("Video not ready", 2);

    private void Answer(string callback, Action? action)
    {
        Log.Info($"{callback} {LogName} 0 ");
        if (Zuv_AdsManage.Type_Reward_Video != Tag)
            return;
        Log.Info($"{callback} {LogName} 1 ");
        action?.Invoke();
    }
}
