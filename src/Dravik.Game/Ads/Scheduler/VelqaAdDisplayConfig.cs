/*
 * Carries the settings that decide which ads appear at which moment. AdRotation turns the place
 * sections into saved rotations, and VelqaAdsShowManager uses the stage ranges to pick a place.
 */
namespace Dravik.Game.Ads;

/// <summary>Which kinds of ad take turns at each place of the game.</summary>
public sealed class VelqaAdDisplayConfig
{
    public VelqaAdDisplayPlaceConfig? big_win { get; set; }
    public VelqaAdDisplayPlaceConfig? fill_big_win { get; set; }
    public VelqaAdDisplayPlaceConfig? after_reward { get; set; }
    public VelqaAdDisplayPlaceConfig? idle_bonus_display { get; set; }
    public VelqaAdDisplayPlaceConfig? after_stars { get; set; }
    public VelqaAdDisplayPlaceConfig? stage_period_1 { get; set; }
    public VelqaAdDisplayPlaceConfig? stage_period_2 { get; set; }
    public VelqaAdDisplayPlaceConfig? stage_period_3 { get; set; }
    public VelqaAdDisplayPlaceConfig? stage_period_4 { get; set; }

    /// <summary>Stage ranges such as "1-10,11-30": the n-th one uses the place stage_period_n.</summary>
    public string? stage_periods { get; set; }

    public VelqaAdDisplayPlaceConfig? clear_daily_puzzle { get; set; }
    public VelqaAdDisplayPlaceConfig? after_upgrade { get; set; }
    public VelqaAdDisplayPlaceConfig? after_game_over { get; set; }
}

public sealed class VelqaAdDisplayPlaceConfig
{
    /// <summary>
    /// Counts only together with display_order: false with a list removes the saved rotation, while
    /// false without one changes nothing.
    /// </summary>
    public bool enable { get; set; }
    public EffectRequirementConfig? effect_requirement { get; set; }
    /// <summary>
    /// Style names separated by commas, in the order they take turns. A name may be repeated, as in
    /// "video,card,video", to give it more turns.
    /// </summary>
    public string? display_order { get; set; }
}

public sealed class EffectRequirementConfig
{
    public int day { get; set; }
    public int level { get; set; }
}
