/*
 * Keeps, for each place, a list of ad styles and the index of the next one. Both are read from
 * PlayerPrefs on construction; StyleAt reads the current style and Advance moves to the next.
 * Rebuild merges a new configuration into the saved lists, so rotation can work from the last
 * saved state before any configuration arrives.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Dravik.Game.Services;
using static Dravik.Game.Ads.VelqaAdDisplayDefine;

namespace Dravik.Game.Ads;

/// <summary>The ad styles that take turns at each place, and whose turn it is. Both are saved.</summary>
internal sealed class AdRotation
{
    private const string OrdersKey = "kUnityLocalSavedAdDisplayOrdersKey";
    private const string IndexKey = "kUnityLocalSavedNextAdIndexInfoKey";

    private readonly Dictionary<string, string?[]?> adDisplayOrders = Load(OrdersKey, AdsJson.Default.DisplayOrders);
    private readonly Dictionary<string, int> nextAdIndexInfo = Load(IndexKey, AdsJson.Default.NextAdIndexes);

    public AdRotation() => LogState("Local Display Info :: ", "Local Display Info :: ");

    private string OrdersJson => JsonSerializer.Serialize(adDisplayOrders, AdsJson.Default.DisplayOrders);

    private string IndexJson => JsonSerializer.Serialize(nextAdIndexInfo, AdsJson.Default.NextAdIndexes);

    /// <summary>
    /// Falls back to an empty string when the place has no list or the index lies outside it, so a
    /// damaged saved index does not throw.
    /// </summary>
    public string StyleAt(string place) =>
        adDisplayOrders.GetValueOrDefault(place)?.ElementAtOrDefault(nextAdIndexInfo.GetValueOrDefault(place)) ?? "";

    public void Advance(string place)
    {
        // A place without a list gets no index, so nothing is saved for it.
        if (adDisplayOrders.GetValueOrDefault(place) is not { } order)
            return;
        var index = nextAdIndexInfo.GetValueOrDefault(place);
        // With three styles the index runs 0, 1, 2 and back to 0. An index outside the list, such
        // as one saved for a longer list, also goes back to 0.
        nextAdIndexInfo[place] = index >= 0 && index < order.Length - 1 ? index + 1 : 0;
        // The lists have not changed, so only the indexes are written.
        PlayerPrefs.SetString(IndexKey, IndexJson);
        PlayerPrefs.Save();
    }

    public void Rebuild(VelqaAdDisplayConfig config)
    {
        Apply(IdleBonusDisplay, config.idle_bonus_display);
        Apply(AfterReward, config.after_reward);
        Apply(BigWin, config.big_win);
        Apply(FillBigWin, config.fill_big_win);
        Apply(StagePeriod1, config.stage_period_1);
        Apply(StagePeriod2, config.stage_period_2);
        Apply(StagePeriod3, config.stage_period_3);
        Apply(StagePeriod4, config.stage_period_4);
        Apply(ClearDailyPuzzle, config.clear_daily_puzzle);
        Apply(AfterUpgrade, config.after_upgrade);
        Apply(AfterGameOver, config.after_game_over);
        PlayerPrefs.SetString(OrdersKey, OrdersJson);
        PlayerPrefs.SetString(IndexKey, IndexJson);
        PlayerPrefs.Save();
        LogState("Display Info After Config:: ", "Display Info After Config :: ");
    }

    /// <summary>
    /// Missing or empty text gives a new empty object. Text that cannot be read is logged and
    /// treated the same way, so construction goes on.
    /// </summary>
    private static T Load<T>(string key, JsonTypeInfo<T> type) where T : class, new() =>
        PlayerPrefs.GetString(key) is { Length: > 0 } saved
            ? JsonText.ReadOrLog(saved, type, $"The saved text {key} is ignored: ") ?? new()
            : new();

    private void Apply(string place, VelqaAdDisplayPlaceConfig? config)
    {
        // A missing section or a missing list leaves the saved rotation as it was; it does not
        // switch the place off.
        if (config?.display_order == null)
            return;
        // Entries are not trimmed, so "video,card" gives two usable styles while a space after the
        // comma would become part of the second.
        var order = config.display_order.Split(',');
        if (!config.enable)
        {
            // The index goes with the list, so a place enabled again later starts from its first
            // style.
            adDisplayOrders.Remove(place);
            nextAdIndexInfo.Remove(place);
        }
        else if (adDisplayOrders.GetValueOrDefault(place)?.SequenceEqual(order) != true)
        {
            // Reached only when the list is new or differs. An unchanged list keeps its index, so
            // reloading the same configuration does not restart the turns.
            adDisplayOrders[place] = order;
            nextAdIndexInfo[place] = 0;
        }
    }

    private void LogState(string ordersTitle, string indexTitle)
    {
        Log.Info($"VelqaAdsShowManager {ordersTitle}adDisplayOrders  {OrdersJson}");
        Log.Info($"VelqaAdsShowManager {indexTitle}nextAdIndexInfo  {IndexJson}");
    }
}
