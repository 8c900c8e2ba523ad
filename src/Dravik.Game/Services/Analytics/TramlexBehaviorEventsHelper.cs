/*
 * Accepts calls about play, coins, ads and tasks and does nothing with them: the bodies are empty,
 * so a call sends, stores and returns nothing. No state is shared, so calls may come in any order
 * and number, and null is accepted for the texts. The arguments are still worked out before a
 * call, since nothing here removes the call itself. A body added to a hook takes effect at once
 * for whoever already calls it.
 */
namespace Dravik.Game.Services;

/// <summary>
/// The points where a behaviour-analytics back end would be attached. None is, so every hook is empty;
/// the events that are really sent go through <c>EventLogger</c>.
/// </summary>
public static class TramlexBehaviorEventsHelper
{
    // Launch, home and settings
    public static void LogAppLaunch() { }
    public static void LogUserModeConfirmed(string? userMode) { }
    public static void LogClickHomePage(string? action) { }
    public static void LogEnterSettingPage(string? from) { }
    public static void LogClickSettingPage(string? action) { }
    public static void LogEnterDailyPuzzlePage(string? from) { }

    // Level selection
    public static void LogShowStagePage(string? from, string? game) { }
    public static void LogClickStagePage(string? game, string? action) { }
    public static void LogClickUnlockedStage(string? game, string? chapter, int stage) { }
    public static void LogShowLevelPage(string? from, string? game) { }
    public static void LogClickLevelPage(string? game, string? action) { }

    // Playing
    public static void LogStartLevelGame(string? game, string? from, int gameGlobalIndex, string? type, int coins_count) { }
    /// <summary>
    /// Four whole numbers stand in this list, so two of them in the wrong order still compile. The
    /// amount consumed comes before coins_count, which is last, as in LogStartLevelGame.
    /// </summary>
    public static void LogDidFinishGame(
        string? game, int globalGameIndex, int hintUsed, string? type, int consume_coins, int coins_count)
    { }
    /// <summary>
    /// The order is from, then game, as in LogShowStagePage, while LogStartLevelGame takes game
    /// first. Both are texts, so the compiler does not catch a swap.
    /// </summary>
    public static void LogBackToHome(string? from, string? game, string? type) { }
    public static void LogClickRedo(string? game, int globalGameIndex) { }
    public static void LogClickUndo(string? game, int globalGameIndex) { }
    public static void LogClickReset(string? game, int globalGameIndex) { }
    public static void LogDidUseHintSuccess(string? game, string? by, int consume_coins) { }

    // Rating and chests
    public static void LogShowratepage(string? game, int level) { }
    public static void LogClickRatepage(string? action) { }
    public static void LogOpenChest(string? game, int rewardCoins, string? type) { }
    public static void LogClickOpenChestPage(string? game, string? action, string? type) { }

    // Number techniques
    public static void LogShowTipsPage(string? game, int level) { }
    public static void LogClickTips(string? game, int level) { }
    public static void LogWatchTips(string? game, string? type, int level) { }
    /// <summary>
    /// The texts run from, type, game here, but game, type in LogWatchTips. Named arguments keep a
    /// call readable and rule out a mix-up.
    /// </summary>
    public static void LogUnLockTips(string? from, string? type, string? game, int level) { }
    public static void LogWatchTipsCount(string? type, int count) { }

    // Coins
    public static void LogShowCoinShopPage(string? from) { }
    public static void LogClickCoinShop(string? action) { }
    public static void LogForceShowGetFreeCoins() { }
    public static void LogClickGetFreeCoinsAction(string? action) { }
    public static void LogGetCoinsByVideo(string? from, int coins_reward) { }

    // Ads
    public static void LogShouldShowAds(bool shouldShowAds, string? adType, bool hasAds) { }
    public static void LogShowInterstitial(string? showPlace, string? platform, string? placementId) { }
    /// <summary>
    /// Here placementId comes before platform, the reverse of LogShowInterstitial. The video pair
    /// below differs in the same way.
    /// </summary>
    public static void LogCompleteInterstitial(string? placementId, string? platform, int duration) { }
    public static void LogShowVideo(string? showPlace, string? platform, string? placementId, bool showSuccess) { }
    public static void LogCompleteVideo(string? placementId, string? platform, bool hasReward) { }
    public static void LogClickNoAdsAlert(string? game, string? action) { }

    // Tasks
    public static void LogClickTaskEntrance() { }
    public static void LogShowTaskPage() { }
    public static void LogCompleteTask(string? taskId) { }
    public static void LogShowDoubleRewardPage(string? taskId) { }
    public static void LogClickDoubleRwardPage(string? action) { }
    public static void LogGetTaskReward(string? taskId, int coinsReward, int coinsCount) { }
}
