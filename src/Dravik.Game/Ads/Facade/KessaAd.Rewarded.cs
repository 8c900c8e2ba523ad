/*
 * ShowRewardedAd stores the caller's two callbacks in fields and shows the held ad. GrantReward
 * runs the first when the ad reports a reward, and FailedToOpen runs the second. Closing the ad,
 * or failing to open it, leads to the next load through LoadRewardedAd and OnRewardedLoaded.
 */
namespace Dravik.Game.Ads;

public sealed partial class KessaAd
{
    private IFullScreenAd? rewardedAd;
    private int numberTryloadReward;
    private bool isLoadingReward;
    private Action? showVideoComplete;
    private Action? showVideoFail;

    /// <summary>
    /// Not a pure query: a false answer also starts a load, so that a later call can answer true.
    /// </summary>
    public bool isRewardReady()
    {
        if (rewardedAd is { CanShow: true })
            return true;
        LoadRewardedAd();
        return false;
    }

    public void LoadRewardedAd()
    {
        // Set until OnRewardedLoaded answers, which keeps ShowRewardedAd from starting a second
        // load meanwhile.
        isLoadingReward = true;
        numberTryloadReward++;
        rewardedAd?.Destroy();
        rewardedAd = null;
        Log.Info("Loading the rewarded ad.");
        Network.LoadRewarded(rewardID, OnRewardedLoaded);
    }

    /// <summary>Neither callback runs when no ad is ready, or when the player closes the ad early.</summary>
    public void ShowRewardedAd(Action? callbackComplete, Action? callbFail)
    {
        (showVideoComplete, showVideoFail) = (callbackComplete, callbFail);
        if (rewardedAd is { CanShow: true })
        {
            rewardedAd.Show(reward =>
            {
                Log.Info($"Rewarded ad rewarded the user. Type: {reward.Type}, amount: {reward.Amount}.");
                // The callback is read from the field when the reward comes, not captured when
                // Show is called.
                GrantReward();
            });
        }
        else if (!isLoadingReward)
        {
            LoadRewardedAd();
        }
    }

    public IEnumerable<Wait> delayFail()
    {
        yield return Wait.EndOfFrame;
        showVideoFail?.Invoke();
    }

    public IEnumerable<Wait> delayReward()
    {
        yield return Wait.EndOfFrame;
        GrantReward();
    }

    private void GrantReward()
    {
        Log.Info("Tang thuong thanh cong");
        showVideoComplete?.Invoke();
    }

    private void OnRewardedLoaded(IFullScreenAd? ad, string? error)
    {
        // Cleared before the failure check, so that after a failed load ShowRewardedAd may start a
        // new one.
        isLoadingReward = false;
        if (ad == null || error != null)
        {
            Log.Error("Rewarded ad failed to load an ad with error : " + error);
            return;
        }
        Log.Info("Rewarded ad loaded with response : " + ad.ResponseInfo);
        rewardedAd?.Destroy();
        rewardedAd = ad;
        numberTryloadReward = 0;
        // A house ad pays the reward before it raises this event, so the reload, which drops the
        // held ad, comes after the payment.
        ad.FullScreenClosed += () =>
        {
            Log.Info("Rewarded Ad full screen content closed.");
            LoadRewardedAd();
        };
        ad.FailedToOpen += reason =>
        {
            Log.Error("Rewarded ad failed to open full screen content with error : " + reason);
            showVideoFail?.Invoke();
            // A count of 3 still reloads and 4 does not. The count was set to 0 when this ad
            // loaded.
            if (numberTryloadReward <= MaxLoadsInVain)
                LoadRewardedAd();
        };
    }
}
