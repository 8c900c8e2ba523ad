/*
 * Holds the native ad settings as plain data, one section for each network, each with its switch,
 * priority, SDK keys and placement ids. Nothing here checks or fills in values, so readers must
 * expect null for whatever was not set.
 */
namespace Dravik.Game.Ads;

public sealed class VelqaNativeAdConfig
{
    public VelqaNativeAdPlatformConfig? fb { get; set; }
    public VelqaNativeAdPlatformConfig? mv { get; set; }
    public VelqaNativeAdPlatformConfig? weinis { get; set; }
    public VelqaNativeAdPlatformConfig? mopub { get; set; }
    public VelqaNativeAdPlatformConfig? admob { get; set; }
    public VelqaNativeAdPlatformConfig? yeahmobi { get; set; }
    public VelqaNativeAdPlatformConfig? lightmobi { get; set; }
    public VelqaNativeAdPlatformConfig? baidu { get; set; }
}

public sealed class VelqaNativeAdPlatformConfig
{
    /// <summary>
    /// False unless set, so a section that leaves it out counts as switched off.
    /// </summary>
    public bool enable { get; set; }
    public int priority { get; set; }
    public VelqaNativeAdPlatformSDKConfig? config { get; set; }
    public VelqaNativeAdPlatformPlacementConfig? placement { get; set; }
}

public sealed class VelqaNativeAdPlatformSDKConfig
{
    public string? app_id { get; set; }
    public string? token { get; set; }
}

/// <summary>
/// One id for each spot in the game. A spot without an id stays null, separately from the others.
/// </summary>
public sealed class VelqaNativeAdPlatformPlacementConfig
{
    public string? launch { get; set; }
    public string? big_win { get; set; }
    public string? get_coins { get; set; }
    public string? negative { get; set; }
    public string? home_top_banner { get; set; }
    public string? main_game_banner { get; set; }
    public string? game_pause { get; set; }
}
