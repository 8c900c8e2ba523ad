/*
 * Describes the feature switches of the configuration, from a bare on or off to switches that
 * carry limits, an order or a delay. The switches start as null and enable starts as false, so a
 * feature is on only if its switch exists and says so. A reader therefore tests for null first and
 * for enable second.
 */
namespace Dravik.Game.Services;

/// <summary>Feature switches. A missing one is off.</summary>
public sealed class VelqaSwitcherConfig
{
    public VelqaSingleSwitcher? special_home { get; set; }
    public VelqaSingleSwitcher? harmless_style { get; set; }
    public VelqaSingleSwitcher? redeem { get; set; }
    public VelqaSingleSwitcher? rank { get; set; }
    public VelqaSingleSwitcher? feedback { get; set; }
    public VelqaSingleSwitcher? reward_reminder { get; set; }
    public VelqaSingleSwitcher? bgm { get; set; }
    public VelqaSingleSwitcher? bomb_click { get; set; }
    public VelqaSingleSwitcher? bomb_click_android_fakeios { get; set; }
    public DravikShowLikeSwitcher? show_like { get; set; }
    public DravikRestartInterstitialSwitcher? click_replacement { get; set; }
    public VideoDoubleRewardConfig? get_video_double_reward { get; set; }
}

public sealed class VelqaSingleSwitcher
{
    public bool enable { get; set; }
}

public sealed class DravikShowLikeSwitcher
{
    public bool enable { get; set; }
    /// <summary>
    /// Starts at 0, as game_level_limit below does, so a switch that only sets enable brings no
    /// limit of its own.
    /// </summary>
    public int cleared_level { get; set; }
}

public sealed class DravikRestartInterstitialSwitcher
{
    public bool enable { get; set; }
    public int game_level_limit { get; set; }
    /// <summary>
    /// May be null even when the switch is on.
    /// </summary>
    public string? display_order { get; set; }
}

public sealed class VideoDoubleRewardConfig
{
    public bool enable { get; set; }

    /// <summary>In seconds.</summary>
    public float next_action_delay_time { get; set; }
}
