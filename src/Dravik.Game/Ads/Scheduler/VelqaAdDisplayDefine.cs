/*
 * Defines the place and style names shared by the configuration, the rotation and the display
 * code, and checks which styles are native ones. The place names are also keys in the saved
 * rotation, so changing one cuts it off from its stored list and index.
 */
namespace Dravik.Game.Ads;

/// <summary>The moments of the game at which an ad may be shown, and the styles that are no native ad.</summary>
public static class VelqaAdDisplayDefine
{
    public const string AfterReward = "after_reward";
    public const string OpenChest = "open_chest";
    public const string IdleBonusDisplay = "idle_bonus_display";
    public const string BigWin = "big_win";
    public const string FillBigWin = "fill_big_win";
    /// <summary>
    /// A prefix, not a place of its own. The stage's period number is added to it, and only 1 to 4
    /// are filled by AdRotation.Rebuild.
    /// </summary>
    public const string StagePeriod = "stage_period_";
    public const string StagePeriod1 = StagePeriod + "1";
    public const string StagePeriod2 = StagePeriod + "2";
    public const string StagePeriod3 = StagePeriod + "3";
    public const string StagePeriod4 = StagePeriod + "4";
    public const string ClearDailyPuzzle = "clear_daily_puzzle";
    public const string AfterGameOver = "after_game_over";
    public const string AfterUpgrade = "after_upgrade";

    public const string InterstitialStyle = "interstitial_third_party";
    public const string VideoStyle = "video";
    public const string CardStyle = "card";
}

public static class VelqaNativeAdStyle
{
    /// <summary>
    /// The plain "card" is valid too, next to its variants.
    /// </summary>
    private static readonly string[] CardStyles =
    [
        VelqaAdDisplayDefine.CardStyle, "card_flat", "card_crystal", "card_envelope", "card_colorborder", "card_coolblack",
        "card_mergedblack", "card_woody", "card_cube", "card_radio", "card_pad",
    ];

    private static readonly string[] BigWinStyles =
    [
        "big_win_big", "big_win_huge", "big_win_newgame", "big_win_boy", "big_win_girl", "big_win_dog", "big_win_parrot",
        "big_win_cat", "big_win_flower", "big_win_envelope", "big_win_band", "big_win_fillbig", "big_win_fillhuge",
    ];

    /// <summary>
    /// The match is exact and respects case. Null and the empty string, which a place without ads
    /// yields, both give false.
    /// </summary>
    public static bool isCardAdStyleValid(string? style) => CardStyles.Contains(style);

    public static bool isBigWinStyleValid(string? style) => BigWinStyles.Contains(style);
}
