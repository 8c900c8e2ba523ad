/*
 * Holds the numbers and texts that tune rewards, prices and ad limits, with the price and ad-free
 * sections as classes of their own. The initializers fill each new object, so 2, 60 and "10,15,20"
 * stand until a value is set over them; the other numbers start at 0 and the other texts and
 * sections at null. Only GamesNeededForOpenChest interprets a value; the other texts are left to
 * their readers.
 */
namespace Dravik.Game.Services;

/// <summary>Rewards, prices and limits. Lists are comma-separated texts.</summary>
public sealed class VelqaMiscConfig
{
    public int event_open_level { get; set; }
    public int free_stars { get; set; }
    public int save_life_times { get; set; } = 2;
    public string? feedback_email { get; set; }
    public int ad_sdk_event_percentage { get; set; }
    public int level_clear_show_ads_limit_time { get; set; } = 60;
    public int new_user_free_coins { get; set; }
    public string? level_clear_chest_reward { get; set; }
    public string? daily_puzzle_chest_reward { get; set; }
    public string? level_clear_lucky_draw_reward { get; set; }
    public string? get_free_coins_by_video { get; set; }
    public GamePriceConfigList? game_price_config { get; set; }
    public string? open_level_clear_chest { get; set; }
    public DraviConfigInterstitialsPrivilegeConfig? remove_ads_by_video { get; set; }

    /// <summary>Idle seconds before the hint button glows, or 0 for never.</summary>
    public int show_hint_time { get; set; }

    public int new_user_free_hint { get; set; }
    public int new_game_appear_level_limited { get; set; }
    public string? new_game_unlock_level_limited { get; set; } = "10,15,20";
    public int daily_puzzle_ads_minday { get; set; }

    /// <summary>The first clears that fill each level-clear chest in turn; null when not configured.</summary>
    public List<int>? GamesNeededForOpenChest() =>
        string.IsNullOrEmpty(open_level_clear_chest)
            ? null
            : [.. CommaList.Numbers(open_level_clear_chest).Where(games => games > 0)];
}

/// <summary>
/// One price entry for each game, null until configured.
/// </summary>
public sealed class GamePriceConfigList
{
    public GamePriceConfig? dravik { get; set; }
    public GamePriceConfig? plumber { get; set; }
    public GamePriceConfig? fill { get; set; }
    public GamePriceConfig? quillo { get; set; }
    public GamePriceConfig? glimbo { get; set; }
    public GamePriceConfig? tessolin { get; set; }
}

public sealed class GamePriceConfig
{
    public int game_price { get; set; }
    public int chapter_price { get; set; }
    public int stage_price { get; set; }
    /// <summary>
    /// The hint and tip prices are texts, while the three prices above are whole numbers.
    /// </summary>
    public string? hint_price { get; set; }
    public string? tip_price { get; set; }

    /// <summary>
    /// Leaves hint_price and tip_price null, so a caller that needs them sets them afterwards.
    /// </summary>
    public static GamePriceConfig MakeConfig(int game_price, int chapter_price, int stage_price) =>
        new() { game_price = game_price, chapter_price = chapter_price, stage_price = stage_price };
}

/// <summary>Ad-free time, earned by watching videos.</summary>
public sealed class DraviConfigInterstitialsPrivilegeConfig
{
    public bool enable { get; set; }
    public int interstitial_imp_limit { get; set; }
    public int need_watch_video_times { get; set; }

    /// <summary>In minutes.</summary>
    public int get_no_ads_time_limited { get; set; }
}
