using Dravik.Game.Ads;
using Dravik.Game.Services;

namespace ZUV;

/// <summary>
/// The ad facade that the screens call. It spaces interstitials out in time, and in a debug build
/// it shows nothing and grants every reward at once.
/// </summary>
public sealed class Zuv_AdsManage : Component
{
    private const string IntervalKey = "TIME_SHOW_INTERS";
    private const string BannerKey = "ENABLE_BANNER";
    private const string RateKey = "ENABLE_RATE";
    private const string RatedKey = "RATED";
    private const int DefaultInterval = 30;
    private const float FirstInterstitialDelay = 15;

    public static Zuv_AdsManage? Instance => Run.Current.Find<Zuv_AdsManage>();

    public static bool TEST => Run.Current.Platform.IsDebugBuild;

    /// <summary>Seconds between two interstitials.</summary>
    public static int TIME_SHOW_TRANSFER => State.Interval;

    public static bool REMOTE_ENABLE_BANNER => State.BannerEnabled;

    public static bool REMOTE_ENABLE_RATE => State.RateEnabled;

    /// <summary>The place of the last rewarded video. Reward callbacks compare it with their own before they pay.</summary>
    public static string Type_Reward_Video => State.RewardPlace;

    public static bool isCanShowTransfer => State.GateOpen;

    private static Shared State => Run.Current.Get<Shared>();

    /// <summary>The banner is always at the bottom; the position is only logged.</summary>
    public static void ShowBanner(int position = 0)
    {
        if (REMOTE_ENABLE_BANNER && Announce("ADS: [Banner Show]", position == 0 ? "  bottom" : "  top"))
            KessaAd.Instance?.ShowBanner();
    }

    public static void ShowBannerWithMaxWidth(int position, int maxWidth)
    {
        if (maxWidth > 0)
            ShowBanner(position);
    }

    public static void HideBanner()
    {
        if (Announce("ADS: [Banner Hide]", " "))
            KessaAd.Instance?.HideBanner();
    }

    public static bool isHadBanner()
    {
        Announce("ADS: [Banner ready]");
        return true;
    }

    /// <summary>Any attempt closes the gate, also one that finds no ad.</summary>
    public static void ShowInterstitial()
    {
        if (!State.GateOpen)
        {
            Log.Info("not enough time " + State.Countdown);
            return;
        }
        State.GateOpen = false;
        Log.Info("ADS: Call interstitial!");
        if (Announce("ADS: [Inter Show]", "  "))
            KessaAd.Instance?.ShowInterstitial();
    }

    public static bool isHadInterstitial() => !Announce("ADS: [Inter ready]") || KessaAd.Instance?.isHaveInter() == true;

    /// <summary>Starts a load when no video is ready.</summary>
    public static bool isHadRewarded() => TEST ? !Announce("ADS: [Reward ready]") : KessaAd.Instance?.isRewardReady() == true;

    /// <param name="close">Runs only when the video fails to open, and in a debug build right after the reward.</param>
    public static void ShowRewardedVideo(Action? reward, Action? close, string typeReward)
    {
        State.RewardPlace = typeReward;
        if (Announce("ADS: [Reward Show]", "  "))
        {
            KessaAd.Instance?.ShowRewardedAd(reward, close);
            return;
        }
        reward?.Invoke();
        close?.Invoke();
    }

    // The driver starts its loads by itself, so these two have nothing to do.
    public static void LoadBanner() { }

    public static void loadAdsFirst() { }

    public static void RateMe()
    {
        PlayerPrefs.SetInt(RatedKey, 1);
        AppLinks.OpenStorePage();
        Zuv_LogEventController.LogEvent("Rate_Me", "");
    }

    public static bool isRatedMe() => PlayerPrefs.GetInt(RatedKey) == 1;

    public static float RatioResolution() => (float)Screen.Width / Screen.Height;

    protected override void Awake() => this.BecomeTheOnlyOne();

    protected override void Start()
    {
        State.Interval = PlayerPrefs.GetInt(IntervalKey, DefaultInterval);
        State.BannerEnabled = PlayerPrefs.GetInt(BannerKey, 1) != 0;
        State.RateEnabled = PlayerPrefs.GetInt(RateKey, 1) != 0;
        State.Countdown = FirstInterstitialDelay;
        if (Run.Current.Find<IRemoteSettings>() is { } remote)
            remote.Subscribe(() => Adopt(remote));
    }

    protected override void LateUpdate()
    {
        var state = State;
        if (state.GateOpen)
            return;
        state.Countdown -= Time.DeltaTime;
        // Half a frame of slack, for the rounding that the subtractions gather.
        if (state.Countdown > Time.UnscaledDeltaTime / 2)
            return;
        state.Countdown = state.Interval;
        state.GateOpen = true;
    }

    private static void Adopt(IRemoteSettings remote)
    {
        State.Interval = remote.GetInt(IntervalKey, State.Interval);
        State.BannerEnabled = remote.GetBool(BannerKey, true);
        State.RateEnabled = remote.GetBool(RateKey, true);
        PlayerPrefs.SetInt(IntervalKey, State.Interval);
        PlayerPrefs.SetInt(BannerKey, State.BannerEnabled ? 1 : 0);
        PlayerPrefs.SetInt(RateKey, State.RateEnabled ? 1 : 0);
    }

    /// <summary>Logs a request and says whether it goes on to the driver, which it does not in a debug build.</summary>
    private static bool Announce(string request, string detail = "")
    {
        Log.Info(request + (TEST ? " TEST not use" : detail));
        return !TEST;
    }

    private sealed class Shared
    {
        public bool GateOpen { get; set; }
        public float Countdown { get; set; }
        public int Interval { get; set; } = DefaultInterval;
        public bool BannerEnabled { get; set; }
        public bool RateEnabled { get; set; }
        public string RewardPlace { get; set; } = "dravik_hint";
    }
}
