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
        if (table?.RewardCoins?.OfType<LuckDrawRewardCoinsModel>().ToList() is { Count: > 0 } prizes)
            return prizes;
        Log.Fault($"The luck-draw table {TablePath} is missing or holds no prize.");
        return [new(10, "prize_coin")];
    }
}
