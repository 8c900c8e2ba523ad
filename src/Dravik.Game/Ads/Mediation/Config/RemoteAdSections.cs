/*
 * Gives the remote configuration's two ad sections their shape: network settings, placement lists
 * and management limits for rewarded videos and for interstitials. The classes only carry data.
 * The interstitial section as a whole and the network settings of the video section are later
 * turned into the mediation's models by way of JSON, which matches properties by name. A property
 * therefore gets across only where the target model has one of the same name.
 */
using Dravik.Game.Ads;

namespace VelqaClient;

/// <summary>The rewarded-video section of the remote configuration.</summary>
public sealed class VelqaVideoAdsConfig
{
    public VelqaVideoPlatformSDKConfig? sdk_config { get; set; }
    public VelqaVideoPlacementConfig? placement_config { get; set; }
    public VelqaVideoManagementConfigModel? management_config { get; set; }
}

/// <summary>
/// The video model has no adcolony property, so settings given for that network are not carried
/// over.
/// </summary>
public sealed class VelqaVideoPlatformSDKConfig
{
    public VelqaVideoSingleSDKConfig? vungle { get; set; }
    public VelqaVideoSingleSDKConfig? unity { get; set; }
    public VelqaVideoSingleSDKConfig? adcolony { get; set; }
    public VelqaVideoSingleSDKConfig? ironsource { get; set; }
    public VelqaVideoSingleSDKConfig? applovin { get; set; }
    public VelqaVideoSingleSDKConfig? facebook { get; set; }
    public VelqaVideoSingleSDKConfig? admob { get; set; }
    public VelqaVideoSingleSDKConfig? chartboost { get; set; }
}

public sealed class VelqaVideoSingleSDKConfig : AdNetworkSettings;

public sealed class VelqaVideoPlacementConfig
{
    /// <summary>
    /// Each item is a text such as "admob#abc#3", with the most preferred first. Null items are
    /// allowed and are passed over when the list is read.
    /// </summary>
    public List<string?>? global { get; set; }
    public List<string?>? negative { get; set; }
}

/// <summary>
/// The conversion to the video model takes over cap_reset_interval alone.
/// </summary>
public sealed class VelqaVideoManagementConfigModel
{
    public int platform_cache_count { get; set; }
    public int cap_reset_interval { get; set; }
}

/// <summary>The interstitial section of the remote configuration.</summary>
public sealed class VelqaInterstitialAdsConfig
{
    public VelqaInterstitialPlacementConfig? placement_config { get; set; }
    public VelqaInterstitialPlatformSDKConfig? sdk_config { get; set; }
    public VelqaInterstitialVideoManagementConfigModel? management_config { get; set; }
}

public sealed class VelqaInterstitialPlacementConfig
{
    public List<string?>? global { get; set; }
}

/// <summary>
/// The target model has no fyber property, so its settings stop here.
/// </summary>
public sealed class VelqaInterstitialPlatformSDKConfig
{
    public VelqaInterstitialSingleSDKConfig? ironsource { get; set; }
    public VelqaInterstitialSingleSDKConfig? admob { get; set; }
    public VelqaInterstitialSingleSDKConfig? facebook { get; set; }
    public VelqaInterstitialSingleSDKConfig? applovin { get; set; }
    public VelqaInterstitialSingleSDKConfig? fyber { get; set; }
    public VelqaInterstitialSingleSDKConfig? vungle { get; set; }
}

public sealed class VelqaInterstitialSingleSDKConfig : AdNetworkSettings;

/// <summary>
/// Of these two, only cap_reset_interval has a namesake in the interstitial mediation's own model.
/// </summary>
public sealed class VelqaInterstitialVideoManagementConfigModel
{
    public int platform_cache_count { get; set; }
    public int cap_reset_interval { get; set; }
}
