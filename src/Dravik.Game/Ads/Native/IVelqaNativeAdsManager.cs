/*
 * Sets out what a native ad manager must offer and the data that passes to and from it. A builder
 * yields the manager, placement models start it, and three handlers report when an ad is
 * registered, clicked or closed.
 */
namespace Dravik.Game.Ads;

/// <summary>
/// Numbering starts at 1, so CardAds is 5 and a default value of 0 matches no named type.
/// </summary>
public enum VelqaNativeAdsType { So = 1, Banner, StandardBanner, BigWin, CardAds }

public enum VelqaUnityNativeAdsLoadImageOption { None, Icon, Cover, All }

/// <summary>
/// The last name equals the number of names before it, here 2, so a new platform belongs above it.
/// </summary>
public enum VelqaUnityNativeAdsPlatform { fb_an, admob, count }

public sealed record VelqaUnityNativeAdsPlacementModel(
    string placementKey,
    IReadOnlyList<string> placementIdsArray,
    VelqaUnityNativeAdsLoadImageOption imageOption,
    VelqaUnityNativeAdsPlatform platform);

public sealed record NativeAdPresentationInfo(
    int type, string? platform, string? place, string? placementKey, string? placementId);

/// <summary>
/// The three delegates have the same parameters but are separate types, so a handler variable of
/// one cannot be passed as another.
/// </summary>
public delegate void NativeAdsDidRegester(
    VelqaNativeAdsType type, string platform, string place, string placementKey, string placementId);

public delegate void NativeAdsDidClick(
    VelqaNativeAdsType type, string platform, string place, string placementKey, string placementId);

public delegate void NativeAdsDidClose(
    VelqaNativeAdsType type, string platform, string place, string placementKey, string placementId);

public interface IVelqaNativeAdsManagerBuilder
{
    IVelqaNativeAdsManager NativeAdManager();
}

public interface IVelqaNativeAdsManager
{
    /// <summary>
    /// The methods that return bool say whether an ad was shown; the void ones give the caller no
    /// such answer.
    /// </summary>
    void StartNativeAds(IReadOnlyList<VelqaUnityNativeAdsPlacementModel> placementModels);
    bool ShowBannerAdAtPlace(string place);
    void DismissBannerAdAtPlace(string place);
    void ShowStandardBannerAds(string place);
    void DismissStandardBannerAds(string place);
    void ShowSoAds(string place);
    bool ShowBigWinAds(int reward, string place, string adStyle, string chestStyle);
    bool ShowCardAd(string style, string place);
    void SetNativeAdsDidRegesterHandler(NativeAdsDidRegester handler);
    void SetNativeAdsDidClickHandler(NativeAdsDidClick handler);
    void SetNativeAdsDidCloseHandler(NativeAdsDidClose handler);
}
