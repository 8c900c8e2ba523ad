/*
 * Describes the ads of one platform by unit ids, switches and cache counts, which can be set only
 * while the object is being created. The components below it carry no data or behaviour.
 */
namespace Dravik.Game.Services;

/// <summary>The ad unit ids and switches of one platform.</summary>
public sealed class Zuv_Params
{
    public string Admob_App_ID { get; init; } = "";
    public string Loading_Banner_ID { get; init; } = "";
    public string Banner_ID { get; init; } = "";
    public string Inter_ID { get; init; } = "";
    public string Reward_ID { get; init; } = "";
    /// <summary>
    /// A switch that is not set stays false, so each format has to be enabled explicitly.
    /// </summary>
    public bool loading_banner_Enable { get; init; }
    public bool banner_Enable { get; init; }
    public bool inter_Enable { get; init; }
    public bool reward_Enable { get; init; }
    /// <summary>
    /// One is only the default; no range is checked here.
    /// </summary>
    public int loading_banner_caches { get; init; } = 1;
    public int banner_caches { get; init; } = 1;
    public int inter_caches { get; init; } = 1;
    public int reward_caches { get; init; } = 1;
}

// Markers for scene objects; they do nothing.
public sealed class Zuv_AndroidParams : Component;

public sealed class Zuv_iOSParams : Component;

public sealed class Norvex : Component;
