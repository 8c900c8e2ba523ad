/*
 * Turns the interstitial configuration into the form that the shared mediation code reads.
 * ConvertFrom parses the placement texts into one model under the global key. The IMediationModel
 * members then flatten the models into Placement records and look up a network's settings. The
 * order of the configured list means preference and is kept all the way through.
 */
using Dravik.Game.Ads;

namespace VelqaInterstitialAds;

/// <summary>The ad networks, numbered as in <see cref="VelqaVideoAds.VelqaVideoAdType"/>.</summary>
public enum WimrInterstitialAdPlatform
{
    /// <summary>
    /// ConvertFrom casts a VelqaVideoAdType to this enum by number, so a name added, removed or
    /// moved in one enum needs the same change in the other.
    /// </summary>
    vungle, applovin, adcolony, ironsource, fyber, unity, admob, fb_an, chartboost, bytedance_union, count,
}

/// <summary>What the interstitial mediation works with: its configuration with the placement entries read.</summary>
public sealed class VelqaInterstitialInitializationModel : IMediationModel<WimrInterstitialAdPlatform>
{
    /// <summary>
    /// ConvertFrom may replace this default with null; CapResetInterval gives 0 in either case.
    /// </summary>
    public VelqaInterstitialManagementConfigModel? management_config { get; set; } = new();
    public VelqaInterstitialSDKConfigModel? SDKs { get; set; }
    public List<WimrInterstitialPlacementModel> placementModels { get; set; } = [];

    int IMediationModel<WimrInterstitialAdPlatform>.CapResetInterval => management_config?.cap_reset_interval ?? 0;

    IEnumerable<Placement<WimrInterstitialAdPlatform>> IMediationModel<WimrInterstitialAdPlatform>.Placements =>
        from model in placementModels
        from entry in model.PlacementIdsArray
        select new Placement<WimrInterstitialAdPlatform>(model.PlacementKey, entry.Platform, entry.PlacementId, entry.Cap);

    public static VelqaInterstitialInitializationModel ConvertFrom(VelqaInterstitialConfigModel config)
    {
        // A missing list counts as empty. ForInterstitial returns null for what it cannot read and
        // OfType drops those nulls: "admob#abc#3" gives an entry, while "admob##3" and
        // "admob#abc#0" give none.
        var ids = (config.placement_config?.global ?? [])
            .Select(PlacementEntry.ForInterstitial)
            .OfType<PlacementEntry>()
            .Select(e => new WimrInterstitialPlacementIdModel((WimrInterstitialAdPlatform)e.Network, e.Id, e.Cap));
        // The global model is made even when no id was readable, so HasKey is true for that key
        // although Placements is empty.
        return new()
        {
            management_config = config.management_config,
            SDKs = config.sdk_config,
            placementModels = [new(PlacementKeys.Global, [.. ids])],
        };
    }

    public bool HasKey(string placementKey) => GetPlacementModel(placementKey) != null;

    public AdNetworkSettings? SettingsOf(WimrInterstitialAdPlatform network) => SDKs?.GetSDKConfig(network);

    public WimrInterstitialPlacementModel? GetPlacementModel(string? placementKey) =>
        placementModels.Find(model => model.PlacementKey == placementKey);

    /// <summary>
    /// Counts from 1 among the entries that could be read, so a dropped text leaves no gap. An
    /// unknown key or id gives -1.
    /// </summary>
    public int GetPlacementIdOrder(string? placementKey, string? placementId) =>
        PlacementEntry.Order(GetPlacementModel(placementKey)?.PlacementIdsArray, entry => entry.PlacementId == placementId);
}

/// <summary>The placement ids of one key, the most preferred first.</summary>
public sealed record WimrInterstitialPlacementModel(
    string PlacementKey, List<WimrInterstitialPlacementIdModel> PlacementIdsArray);

public sealed record WimrInterstitialPlacementIdModel(WimrInterstitialAdPlatform Platform, string PlacementId, int Cap);
