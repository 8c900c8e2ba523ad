/*
 * Holds what the video mediation starts with: network settings, placement ids grouped by key, and
 * the cap period. Code shared with interstitials reads it through IMediationModel, whose
 * Placements walks the models and their ids in list order. The list setters remove nulls as values
 * come in, so the queries and lookups here can go through the lists without checking for them.
 */
using Dravik.Game.Ads;

namespace VelqaVideoAds;

/// <summary>The ad networks. Saved as numbers; <see cref="count"/> stands for none.</summary>
public enum VelqaVideoAdType
{
    /// <summary>
    /// Position gives the number, so inserting or moving a name would change what saved numbers
    /// mean and break the cast to WimrInterstitialAdPlatform. The names count too: PlacementEntry
    /// compares configured texts with them, except for "facebook", which it maps to fb_an.
    /// </summary>
    vungle, applovin, adcolony, ironsource, fyber, unity, admob, fb_an, chartboost, bytedance_union, count,
}

/// <summary>What the video mediation is started with.</summary>
public sealed class VelqaVideoInitializationModel : IMediationModel<VelqaVideoAdType>
{
    public VelqaVideoManagementConfigModel? management_config { get; set; }
    public VelqaVideoInitializationSDKModels? SDKs { get; set; }
    /// <summary>
    /// The setter stores a cleaned copy, so later changes to the assigned list do not show here.
    /// Null becomes an empty list.
    /// </summary>
    public List<VelqaVideoPlacementModel> placementModels { get; set => field = WithoutGaps.List(value); } = [];
    public int internalEventPercentage { get; set; }

    int IMediationModel<VelqaVideoAdType>.CapResetInterval => management_config?.cap_reset_interval ?? 0;

    /// <summary>
    /// Key and id may still be null in a saved text, and Placement wants neither, so both fall back
    /// to an empty string.
    /// </summary>
    IEnumerable<Placement<VelqaVideoAdType>> IMediationModel<VelqaVideoAdType>.Placements =>
        from model in placementModels
        from entry in model.placementIdModels
        select new Placement<VelqaVideoAdType>(model.placementKey ?? "", entry.platform, entry.placementId ?? "", entry.cap);

    public bool HasKey(string placementKey) => GetPlacementModel(placementKey) != null;

    public AdNetworkSettings? SettingsOf(VelqaVideoAdType network) => SDKs?.GetSDKConfig(network);

    /// <summary>
    /// Compares the key exactly, case included, and returns the first match or null.
    /// </summary>
    public VelqaVideoPlacementModel? GetPlacementModel(string? placementKey) =>
        placementModels.Find(model => model.placementKey == placementKey);

    /// <summary>
    /// Counts from 1 within the key's list: with ids a, b and c, b gives 2. An unknown key or id
    /// gives -1.
    /// </summary>
    public int GetPlacementIdOrder(string? placementKey, string? placementId) =>
        PlacementEntry.Order(GetPlacementModel(placementKey)?.placementIdModels, entry => entry.placementId == placementId);
}

public sealed class VelqaVideoManagementConfigModel
{
    public int cap_reset_interval { get; set; }
}

public sealed class VelqaVideoInitializationSDK : AdNetworkSettings;

public sealed class VelqaVideoInitializationSDKModels
{
    public VelqaVideoInitializationSDK? vungle { get; set; }
    public VelqaVideoInitializationSDK? unity { get; set; }
    public VelqaVideoInitializationSDK? ironsource { get; set; }
    public VelqaVideoInitializationSDK? applovin { get; set; }
    public VelqaVideoInitializationSDK? facebook { get; set; }
    public VelqaVideoInitializationSDK? admob { get; set; }
    public VelqaVideoInitializationSDK? chartboost { get; set; }
    /// <summary>
    /// The remote section has no property of this name, so the conversion from it leaves this null.
    /// </summary>
    public VelqaVideoInitializationSDK? bytedance { get; set; }

    /// <summary>
    /// Two enum names differ from their properties: fb_an reads facebook and bytedance_union reads
    /// bytedance. For adcolony, fyber and count there is no property, so the result is null.
    /// </summary>
    public VelqaVideoInitializationSDK? GetSDKConfig(VelqaVideoAdType platform) => platform switch
    {
        VelqaVideoAdType.vungle => vungle,
        VelqaVideoAdType.unity => unity,
        VelqaVideoAdType.ironsource => ironsource,
        VelqaVideoAdType.applovin => applovin,
        VelqaVideoAdType.fb_an => facebook,
        VelqaVideoAdType.admob => admob,
        VelqaVideoAdType.chartboost => chartboost,
        VelqaVideoAdType.bytedance_union => bytedance,
        _ => null,
    };
}

/// <summary>The placement ids of one key, the most preferred first.</summary>
public sealed class VelqaVideoPlacementModel
{
    public string? placementKey { get; set; }
    /// <summary>
    /// Cleaned on assignment like placementModels, which lets Placements and GetPlacementIdOrder
    /// read each entry directly.
    /// </summary>
    public List<VelqaVideoPlacementIdModel> placementIdModels { get; set => field = WithoutGaps.List(value); } = [];
}

public sealed record VelqaVideoPlacementIdModel(VelqaVideoAdType platform, string placementId = "", int cap = 0);

// A saved text may hold null for a list or for an item of one.
file static class WithoutGaps
{
    /// <summary>
    /// OfType passes over null items, and a null list yields a new empty one.
    /// </summary>
    public static List<T> List<T>(List<T>? items) => [.. items?.OfType<T>() ?? []];
}
