using Dravik.Game.Hub;
using VelqaVideoAds;
using ZUV;

namespace Dravik.Game.Economy;

/// <summary>Plays a rewarded video for the view that carries it. When none is ready it waits a little, then says so.</summary>
public sealed class DravikWatchVideoProcessControl : Component
{
    private const string Place = GameSetup.TYPE_HINT;
    private const double DebounceSeconds = 3;
    private const double WaitingSeconds = 3;

    public required Node m_Toast;
    public string VideoLoadingViewName = DravikLoadingAlert.ViewName;

    /// <summary>The owner's name for the request.</summary>
    public string? where;

    /// <summary>Only ever called with true, when the reward is granted.</summary>
    public Action<bool>? WatchVideoCallback;

    public VelqaVideoWillPlayHandler? VideoWillPlayCallback;
    public VelqaVideoDidFinishHandler? VideoDidFinishCallback;

    private Routine? mWaitingVideoReadyCoroutine;
    private Node? waitingView;
    private double? mVideoAdsBeginTime;

    /// <summary>Gives a view's template a runner with its toast. Call it last, so that the toast is drawn on top.</summary>
    public static DravikWatchVideoProcessControl AddTo(Node view) => view.Attach(new DravikWatchVideoProcessControl
    {
        m_Toast = view.Add(Kit.Toast("No video right now. Try again later.")),
    });

    public bool DuringVideoAds() => Time.Seconds - mVideoAdsBeginTime < DebounceSeconds;

    /// <summary>What a video button does: the click sound, unless a video is just starting, and the request.</summary>
    public void WatchVideoOnTap(string place, Action rewarded)
    {
        if (!DuringVideoAds())
            DravikSoundPlayer.PlayButtonClick();
        where = place;
        WatchVideoCallback = _ => rewarded();
        WatchVideo();
    }

    public void WatchVideo()
    {
        if (DuringVideoAds() || mWaitingVideoReadyCoroutine != null)
            return;
        ClearToast();
        if (Zuv_AdsManage.isHadRewarded())
        {
            ShowVideo();
            return;
        }
        waitingView = WindowManagerV2.ShowPopUpView(VideoLoadingViewName);
        mWaitingVideoReadyCoroutine = StartRoutine(WaitForVideo());
        VelqaVideoAdsHelper.Instance.AddVideoStatusUpdatingObserver(VideoStatusDidUpdateHandler);
    }

    public void ClearToast()
    {
        m_Toast.KillTweens();
        m_Toast.Alpha = 0;
    }

    public void VideoStatusDidUpdateHandler(string placementKey, bool isReady)
    {
        if (mWaitingVideoReadyCoroutine == null || !isReady)
            return;
        StopWaiting();
        ShowVideo();
    }

    public void OnRewardComplete()
    {
        Log.Info("OnRewardComplete TYPE_HINT 0 ");
        if (Zuv_AdsManage.Type_Reward_Video != Place)
            return;
        Log.Info("OnRewardComplete TYPE_HINT 1 ");
        WatchVideoCallback?.Invoke(true);
        mVideoAdsBeginTime = null;
    }

    public void OnRewardFail()
    {
        Log.Info("OnRewardFail TYPE_HINT 0 ");
        if (Zuv_AdsManage.Type_Reward_Video == Place)
            Log.Info("OnRewardFail TYPE_HINT 1 ");
    }

    // The waiting view blocks all input, so it must go when the routine that would close it does.
    protected override void OnDisable() => StopWaiting();

    private void ShowVideo()
    {
        mVideoAdsBeginTime = Time.Seconds;
        Zuv_AdsManage.ShowRewardedVideo(OnRewardComplete, OnRewardFail, Place);
    }

    private IEnumerable<Wait> WaitForVideo()
    {
        yield return Wait.Seconds(WaitingSeconds);
        StopWaiting();
        m_Toast.Flash(2);
    }

    private void StopWaiting()
    {
        if (mWaitingVideoReadyCoroutine == null)
            return;
        mWaitingVideoReadyCoroutine.Stop();
        mWaitingVideoReadyCoroutine = null;
        VelqaVideoAdsHelper.Instance.RemoveVideoStatusUpdatingObserver(VideoStatusDidUpdateHandler);
        if (waitingView != null)
            WindowManagerV2.Close(waitingView);
    }
}
