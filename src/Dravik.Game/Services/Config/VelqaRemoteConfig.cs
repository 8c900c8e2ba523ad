/*
 * Gathers the sections of the configuration under one root, which VelqaConfigCache holds and
 * replaces as a whole. A new root has its sections filled with new objects, so the built-in
 * defaults are whatever those classes initialize. Property names double as the keys of the host's
 * JSON, so renaming one changes what is read.
 */
using Dravik.Game.Ads;
using VelqaClient;

namespace Dravik.Game.Services;

/// <summary>The tunable values with their built-in defaults. A host may null any section, so readers check each step.</summary>
public sealed class VelqaRemoteConfig
{
    public VelqaAdDisplayConfig? ads_display_config { get; set; } = new();
    public VelqaNativeAdConfig? native_ads_config { get; set; } = new();
    public VelqaVideoAdsConfig? video_config { get; set; } = new();
    public VelqaInterstitialAdsConfig? interstitial_ads_config { get; set; } = new();
    public VelqaOwConfig? ow_config { get; set; } = new();
    public VelqaSwitcherConfig? switchers_config { get; set; } = new();
    public VelqaMiscConfig? misc_config { get; set; } = new();
    public VelqaUIParamsConfig? ui_params_config { get; set; } = new();
    public VelqaBonusConfig? bonus_config { get; set; } = new();
    public VelqaShopConfig? shop_config { get; set; } = new();
}

public sealed class VelqaOwConfig
{
    /// <summary>
    /// Null by default even though the section itself exists, and an entry may be null too, so a
    /// reader tests both before it looks at enable.
    /// </summary>
    public Dictionary<string, OfferConfig?>? offerwall_list { get; set; }
}

public sealed class OfferConfig
{
    public string? app_id { get; set; }
    public string? client_secret { get; set; }
    public bool enable { get; set; }
}

/// <summary>
/// Has no members, so the section can be present but carries no values.
/// </summary>
public sealed class VelqaUIParamsConfig;

public sealed class VelqaShopConfig;
