/*
 * Awake registers the component, which is how Instance finds it, and Start copies the unit ids
 * from android. InitAdmod initialises the network, waits a second and then loads a banner, an
 * interstitial and a rewarded ad; LoadAds loads them at once. The loads read the ids when they
 * run, so Start has to come first.
 */
using Dravik.Game.Services;

namespace Dravik.Game.Ads;

/// <summary>The driver behind the ad facade. It holds at most one banner, one interstitial and one rewarded ad.</summary>
public sealed partial class KessaAd : Component
{
    /// <summary>An ad that fails to open is reloaded only while no more loads than this have been in vain.</summary>
    private const int MaxLoadsInVain = 3;

    public Zuv_Params? android;
    public Zuv_Params? ios;

    private string bannerID = "";
    private string internalID = "";
    private string rewardID = "";

    /// <summary>
    /// Null until Awake has registered the component, so callers have to allow for that.
    /// </summary>
    public static KessaAd? Instance => Run.Current.Find<KessaAd>();

    private static IAdNetwork Network => IAdNetwork.Current;

    public void InitAdmod() => Network.Initialize(() =>
    {
        Log.Info("Start==== 111");
        // The wait needs a routine, since the completion callback itself cannot yield.
        StartRoutine(LoadAfterASecond());
    });

    public void LoadAds()
    {
        Log.Info("Start==== 2222");
        ActiveLoadAds();
    }

    public void ActiveLoadAds()
    {
        Log.Info("ActiveLoadAds==== 111");
        LoadBanner();
        LoadInterstitial();
        LoadRewardedAd();
    }

    protected override void Awake()
    {
        // Awake runs this ahead of Start, so Instance can be found before the ids are filled in.
        Run.Current.Set(this);
        Node.Persistent = true;
    }

    protected override void Start()
    {
        Log.Info(" ");
        // Without these settings the three ids stay empty strings.
        if (android is { } platformParams)
            (bannerID, internalID, rewardID) = (platformParams.Banner_ID, platformParams.Inter_ID, platformParams.Reward_ID);
        Log.Info("Start====" + internalID);
    }

    private IEnumerable<Wait> LoadAfterASecond()
    {
        Log.Info("a1");
        yield return Wait.Seconds(1);
        Log.Info("a2");
        ActiveLoadAds();
    }

    /// <summary>
    /// Taking IAd lets banners and full-screen ads share it. Call it once per ad object, because a
    /// second call would add the handlers again and double each line.
    /// </summary>
    private static void LogEventsOf(IAd ad, string name)
    {
        ad.Paid += paid => Log.Info($"{name} paid {paid.Value} {paid.CurrencyCode}.");
        ad.ImpressionRecorded += () => Log.Info(name + " recorded an impression.");
        ad.Clicked += () => Log.Info(name + " was clicked.");
        ad.FullScreenOpened += () => Log.Info(name + " full screen content opened.");
        ad.FullScreenClosed += () => Log.Info(name + " full screen content closed.");
    }
}
