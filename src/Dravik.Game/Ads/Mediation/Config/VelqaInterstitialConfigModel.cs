/*
 * Gives the interstitial mediation its own copy of the configuration, apart from the remote
 * section. From writes the section as JSON and reads it back as this model; a null section becomes
 * JSON null and so returns null. VelqaInterstitialInitializationModel.ConvertFrom then parses the
 * placement texts and takes the management and network settings over as they are.
 */
using System.Text.Json;
using Dravik.Game.Ads;
using VelqaClient;

namespace VelqaInterstitialAds;

/// <summary>What the interstitial mediation is started with.</summary>
public sealed class VelqaInterstitialConfigModel
{
    public VelqaInterstitialManagementConfigModel? management_config { get; set; }
    public VelqaInterstitialSDKConfigModel? sdk_config { get; set; }
    public VelqaInterstitialPlacementModel? placement_config { get; set; }
    /// <summary>
    /// The remote section has no member of this name, so From leaves it at 0.
    /// </summary>
    public int internalEventPercentage { get; set; }

    /// <summary>Carries the members of the remote section over by name.</summary>
    public static VelqaInterstitialConfigModel? From(VelqaInterstitialAdsConfig? section) => JsonSerializer.Deserialize(
        JsonSerializer.Serialize(section!, AdsJson.Default.VelqaInterstitialAdsConfig),
        AdsJson.Default.VelqaInterstitialConfigModel);
}

public sealed class VelqaInterstitialManagementConfigModel
{
    public int cap_reset_interval { get; set; }
}

public sealed class VelqaInterstitialPlacementModel
{
    /// <summary>
    /// Still raw texts at this stage; ConvertFrom reads them and drops the unreadable ones.
    /// </summary>
    public List<string?>? global { get; set; }
}

public sealed class VelqaInterstitialSinglePlatformSDKConfigModel : AdNetworkSettings;

public sealed class VelqaInterstitialSDKConfigModel
{
    public VelqaInterstitialSinglePlatformSDKConfigModel? facebook { get; set; }
    public VelqaInterstitialSinglePlatformSDKConfigModel? ironsource { get; set; }
    public VelqaInterstitialSinglePlatformSDKConfigModel? admob { get; set; }
    public VelqaInterstitialSinglePlatformSDKConfigModel? applovin { get; set; }
    public VelqaInterstitialSinglePlatformSDKConfigModel? vungle { get; set; }

    /// <summary>
    /// fb_an is the enum's name for what the configuration calls facebook. Networks without a
    /// property here, such as unity or fyber, give null, which SettingsOf passes on to its caller.
    /// </summary>
    public VelqaInterstitialSinglePlatformSDKConfigModel? GetSDKConfig(WimrInterstitialAdPlatform platform) => platform switch
    {
        WimrInterstitialAdPlatform.fb_an => facebook,
        WimrInterstitialAdPlatform.ironsource => ironsource,
        WimrInterstitialAdPlatform.admob => admob,
        WimrInterstitialAdPlatform.applovin => applovin,
        WimrInterstitialAdPlatform.vungle => vungle,
        _ => null,
    };
}
