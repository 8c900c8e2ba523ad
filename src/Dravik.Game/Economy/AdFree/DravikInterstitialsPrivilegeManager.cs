using System.Globalization;
using Dravik.Game.Services;

namespace Dravik;

/// <summary>
/// Ad-free time: idle, then a task of one day in which to watch some videos, then the period they have earned, then idle
/// again. All of it is off unless the configuration switches it on, which is read once.
/// </summary>
public sealed class DravikInterstitialsPrivilegeManager : Singleton<DravikInterstitialsPrivilegeManager>
{
    public const int DEFAULT_INTERSTITIALS_THRESHOLD = 3;
    public const int DEFAULT_VIDEO_THRESHOLD = 3;
    public const long DEFAULT_PRIVILEGE_VALID_INTERVAL = 1800;
    public const string PRIVILEGE_START_TIME_KEY = "zrv_interstitials_privilege_start_time";
    public const string PRIVILEGE_INS_IMPRESSION_TIMELIST_KEY = "zrv_interstitials_impression_time_list";
    public const string PRIVILEGE_VIDEO_TASK_BEGIN_KEY = "zrv_video_task_start";
    public const string PRIVILEGE_VIDEO_IMPRESSION_COUNT_KEY = "zrv_videos_impression_count";

    private const long OneDay = 86400;

    private readonly bool mIsThisModuleEnabled;
    private readonly int mInterstitialsThreshold = DEFAULT_INTERSTITIALS_THRESHOLD;
    private readonly long mPrivilegeValidInterval = DEFAULT_PRIVILEGE_VALID_INTERVAL;
    private int mInterstitialsImpressionCount;
    private long mPrivilegeStartTime;

    public DravikInterstitialsPrivilegeManager()
    {
        if (VelqaConfigCache.Instance.config.misc_config?.remove_ads_by_video is { enable: true } config)
        {
            mIsThisModuleEnabled = true;
            mInterstitialsThreshold = config.interstitial_imp_limit;
            mVideoThreshold = Math.Max(1, config.need_watch_video_times);
            mPrivilegeValidInterval = config.get_no_ads_time_limited * 60L;
        }
        mPrivilegeStartTime = Stored(PRIVILEGE_START_TIME_KEY) ?? -mPrivilegeValidInterval;
        mInterstitialsImpressionCount =
            PlayerPrefs.GetString(PRIVILEGE_INS_IMPRESSION_TIMELIST_KEY).Split(',').Count(time => Now - Parse(time) <= OneDay);
        if (VideoTaskRuns)
            mVideoImpressionCount = int.CreateSaturating(Stored(PRIVILEGE_VIDEO_IMPRESSION_COUNT_KEY) ?? 0);
        // The last run ended between the last video and the start of the period that it had earned.
        if (mIsThisModuleEnabled && PeriodIsDue)
            StartPeriod();
    }

    public int mVideoThreshold { get; } = DEFAULT_VIDEO_THRESHOLD;

    public int mVideoImpressionCount { get; private set; }

    /// <summary>Enough videos were watched, and the period has yet to start. It stays due when the task runs out.</summary>
    public bool PeriodIsDue => Stored(PRIVILEGE_VIDEO_IMPRESSION_COUNT_KEY) >= mVideoThreshold;

    private static long Now => TimeUtils.GetCurrentUTSeconds();

    private static bool VideoTaskRuns => Now - Stored(PRIVILEGE_VIDEO_TASK_BEGIN_KEY) <= OneDay;

    public bool ShouldBeFreeOfAds() => mIsThisModuleEnabled && GetAdPrivilegeLeftTimeSeconds() >= 0;

    public bool ShouldShowFloatPrivilegeWindow() => mIsThisModuleEnabled && (VideoTaskRuns || PeriodIsDue || ShouldBeFreeOfAds());

    /// <summary>Answering true starts a video task.</summary>
    public bool ShouldPopPrivilegeAlert()
    {
        if (!mIsThisModuleEnabled || ShouldShowFloatPrivilegeWindow() || mInterstitialsThreshold != mInterstitialsImpressionCount)
            return false;
        Store(PRIVILEGE_VIDEO_TASK_BEGIN_KEY, Now);
        // The videos of a task that ran out must not come back with the next start of the game.
        Store(PRIVILEGE_VIDEO_IMPRESSION_COUNT_KEY, mVideoImpressionCount = 0);
        return true;
    }

    /// <summary>Negative once the period is over.</summary>
    public long GetAdPrivilegeLeftTimeSeconds() => mPrivilegeStartTime + mPrivilegeValidInterval - Now;

    /// <summary>The length of a period in whole minutes.</summary>
    public int GetAdPrivilegeInterval() => (int)(mPrivilegeValidInterval / 60);

    /// <summary>Counts towards the offer. No screen reports its interstitials at present.</summary>
    public void MarkImpressionOfInterstitials()
    {
        if (!mIsThisModuleEnabled || ShouldBeFreeOfAds())
            return;
        mInterstitialsImpressionCount++;
        var times = PlayerPrefs.GetString(PRIVILEGE_INS_IMPRESSION_TIMELIST_KEY);
        PlayerPrefs.SetString(PRIVILEGE_INS_IMPRESSION_TIMELIST_KEY, $"{times},{Now}".TrimStart(','));
        PlayerPrefs.Save();
    }

    public void MarkImpressionOfVideoAd()
    {
        if (!ShouldBeFreeOfAds())
            Store(PRIVILEGE_VIDEO_IMPRESSION_COUNT_KEY, ++mVideoImpressionCount);
    }

    /// <summary>Starts the period, if it is due.</summary>
    public void MarkAdPrivilegeQualified(string game)
    {
        if (!PeriodIsDue)
            return;
        StartPeriod();
        EventLogger.Instance.LogEvent("remove_ads_by_video", "result", game + "_remove_ads");
    }

    private static long? Parse(string text) => long.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;

    private static long? Stored(string key) => Parse(PlayerPrefs.GetString(key));

    private static void Store(string key, long value)
    {
        PlayerPrefs.SetString(key, value.ToString(CultureInfo.InvariantCulture));
        PlayerPrefs.Save();
    }

    private void StartPeriod()
    {
        mInterstitialsImpressionCount = 0;
        mPrivilegeStartTime = Now;
        PlayerPrefs.DeleteKey(PRIVILEGE_INS_IMPRESSION_TIMELIST_KEY);
        PlayerPrefs.DeleteKey(PRIVILEGE_VIDEO_IMPRESSION_COUNT_KEY);
        PlayerPrefs.DeleteKey(PRIVILEGE_VIDEO_TASK_BEGIN_KEY);
        Store(PRIVILEGE_START_TIME_KEY, mPrivilegeStartTime);
    }
}
