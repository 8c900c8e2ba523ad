using Dravik.Game.Services;

namespace Dravik.Game.Economy;

public sealed record LuckDrawRewardCoinsModel(int RewardCoins, string CoinsIcon);

public sealed record LuckDrawRewardCoinsConfig(List<LuckDrawRewardCoinsModel?>? RewardCoins);

/// <summary>The prizes of the luck draw, read once.</summary>
public sealed class LuckDrawRewardCoinsItemController : Singleton<LuckDrawRewardCoinsItemController>
{
    public const string TablePath = "Json/dravik_reward_coins_config";

    /// <summary>Never empty: a damaged table must not cost the player a chest.</summary>
    public IReadOnlyList<LuckDrawRewardCoinsModel> RewardCoinsDataList { get; } = Load();

    private static List<LuckDrawRewardCoinsModel> Load()
    {
        var json = Resources.Load<string>(TablePath);
        var table = JsonText.ReadOrLog(json, EconomyJson.Default.LuckDrawRewardCoinsConfig, TablePath + ": ");
        var entries = table?.RewardCoins ?? [];
        // A prize that pays nothing, or has no picture, would show the player a win that never comes.
        var prizes = entries.OfType<LuckDrawRewardCoinsModel>()
            .Where(prize => prize.RewardCoins > 0 && !string.IsNullOrEmpty(prize.CoinsIcon))
            .ToList();
        if (prizes.Count < entries.Count)
            Log.Fault($"The luck-draw table {TablePath} has {entries.Count - prizes.Count} entries without coins or picture.");
        if (prizes.Count > 0)
            return prizes;
        Log.Fault($"The luck-draw table {TablePath} is missing or holds no prize.");
        return [new(10, "prize_coin")];
    }
}
