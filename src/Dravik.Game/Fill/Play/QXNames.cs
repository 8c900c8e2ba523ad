/*
 * Holds the strings by which windows and messages are found without one class referring to
 * another. A view name must match between the View attribute on a Build method and the
 * WindowManagerV2 call, as GameView does for QXRunView, and a message name between Post and
 * AddObserver. They are constants because an attribute argument has to be known at compile time.
 */
namespace Dravik.Game.Fill;

/// <summary>The views and templates of the fill game and of its standalone module.</summary>
public static class QXViewConst
{
    public const string GameLock = "QXGameLockWithCoins";
    public const string GameLockWithoutCoins = "QXGameLock";
    public const string FreeCoinVideo = "QXFreeCoinsVideoView";
    public const string LevelSelect = "QXLevelSelect";
    public const string LevelCell = "QXLevelCell";
    public const string StageSelection = "QXHomeView";
    public const string GameView = "QXRunView";
    public const string RewardCoin = "QXRewardCoinView";
    public const string RewardHint = "QXRewardHintView";
    public const string LevelPassedWithAds = "QXGameAdsLevelPassedView";
    public const string ChapterPassedWithAds = "QXGameAdsChapterPassedView";
    public const string LevelPassNoAd = "QXGameLevelPassed";
    public const string LevelPassNoAdWithNextAndHome = "QXGameSuccessView";
    public const string GamePassedNoAdView = "QXGamePassedNoAdView";
    public const string CenterCoin = "QXCenterCoin";
    public const string SingleHome = "QXSingleHomeView";
    public const string HomeWithoutStoreEntrance = "QXNewSingleHomeView";
    public const string Store = "QXStoreView";
    public const string HintAlertView = "QXHintAlertView";
    public const string GetCoinsAnimation = "QXGetCoinsAnimation";
}

/// <summary>The play flow's names on the <see cref="MessageBus"/>.</summary>
public static class QXNoticeConst
{
    /// <summary>
    /// Posted by QXGameConroller after it has stored the new stage, so an observer may read
    /// currentStage at once.
    /// </summary>
    public const string QXNextLevel = "QXNextLevel";
    public const string QXHintHasChanged = "QXHintHasChanged";
    public const string QXGameExit = "QXGameExit";
}

/// <summary>The standalone module's names on the <see cref="MessageBus"/>.</summary>
public static class QXHomeEvent
{
    public const string BackToHome = "BackToHome";
    public const string CoinsHasChanged = "CoinsHasChanged";
    /// <summary>
    /// A different string from QXNoticeConst.QXHintHasChanged, so an observer of one does not hear
    /// the other.
    /// </summary>
    public const string HintHasChanged = "HintHasChanged";
}
