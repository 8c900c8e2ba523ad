/*
 * Forwards native ad calls to one installed manager, which InitializeBuilder creates from a
 * builder type. It keeps no other state and does not queue, so the manager must be installed
 * before a call can have any effect.
 */
namespace Dravik.Game.Ads;

/// <summary>The entry to native ads. The game ships no manager for them, so calls do nothing until one is installed.</summary>
public sealed class VelqaNativeAdHelper : Singleton<VelqaNativeAdHelper>
{
    private IVelqaNativeAdsManager? internalManager;

    /// <summary>
    /// If the builder type yields no manager, the one already installed stays in place.
    /// </summary>
    public void InitializeBuilder(Type? builderType) =>
        internalManager = ManagerBuilder.Create<IVelqaNativeAdsManagerBuilder>(builderType)?.NativeAdManager() ?? internalManager;

    public void StartNativeAds(IReadOnlyList<VelqaUnityNativeAdsPlacementModel> placementModels) =>
        internalManager?.StartNativeAds(placementModels);

    /// <summary>
    /// False covers both a missing manager and one that had nothing to show, so callers cannot tell
    /// the two apart.
    /// </summary>
    public bool ShowBannerAd(string place) => internalManager?.ShowBannerAdAtPlace(place) ?? false;

    public void DismissBannerAd(string place) => internalManager?.DismissBannerAdAtPlace(place);

    public void ShowStandardBannerAds(string place) => internalManager?.ShowStandardBannerAds(place);

    public void DismissStandardBannerAds(string place) => internalManager?.DismissStandardBannerAds(place);

    public void ShowSoAd(string place) => internalManager?.ShowSoAds(place);

    public bool ShowBigWinAds(int reward, string place, string adStyle, string chestStyle) =>
        internalManager?.ShowBigWinAds(reward, place, adStyle, chestStyle) ?? false;

    public bool ShowCardAd(string style, string place) => internalManager?.ShowCardAd(style, place) ?? false;

    /// <summary>
    /// A handler set while no manager is installed is dropped, not kept for later. The same holds
    /// for the click and close handlers, so set them after installing.
    /// </summary>
    public void SetNativeAdsDidRegesterHandler(NativeAdsDidRegester handler) =>
        internalManager?.SetNativeAdsDidRegesterHandler(handler);

    public void SetNativeAdsDidClickHandler(NativeAdsDidClick handler) => internalManager?.SetNativeAdsDidClickHandler(handler);

    public void SetNativeAdsDidCloseHandler(NativeAdsDidClose handler) => internalManager?.SetNativeAdsDidCloseHandler(handler);
}
