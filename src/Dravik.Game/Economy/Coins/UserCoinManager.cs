/*
 * Keeps the coin balance and the hint counters in the settings store. IncreaseCoins and
 * DecreaseCoins both go through the Coins setter, which saves, flushes and then tells the
 * listeners. The constructor hooks the reload of the reward tables to the entry into the main
 * scene and spawns the ledger, which pays its entries back through IncreaseCoins.
 */
using Dravik.Game.Hub;
using Dravik.Game.Services;

namespace Dravik.Game.Economy;

/// <summary>The one coin balance of the game. Every value lives in the settings store and nowhere else.</summary>
public sealed partial class UserCoinManager
{
    public const string kUserCoinsKey = "ZRV_kUserCoinsKey";
    public const string kNewUerFreeCoinsKey = "ZRV_kNewUerFreeCoinsKey";

    public UserCoinManager()
    {
        GameSetup.WillIntoMainScene += (_, _) => LoadRemoteConfig();
        Owed = Scenes.Spawn(nameof(CoinLedger), new CoinLedger(this), persistent: true);
    }

    /// <summary>Raised with the new balance.</summary>
    public event Action<int>? UserCoinsDidChangedEvent;

    /// <summary>The names are part of saved keys.</summary>
    public enum GameTypeForCoin
    {
        Dravik,
        Plumber,
        Fill,
        Number,
        Glimbo,
        Tessolin,
    }

    public enum GameplayTypeForCoin
    {
        PassLevel,
        Daily,
    }

    public int Coins
    {
        get => AdvancedPlayerPrefs.GetValue(kUserCoinsKey, 0);
        set
        {
            // Saved before the event is raised, because listeners such as CoinIconView read the
            // balance again instead of using the argument.
            AdvancedPlayerPrefs.Save(kUserCoinsKey, value);
            AdvancedPlayerPrefs.Flush();
            UserCoinsDidChangedEvent?.Invoke(value);
        }
    }

    /// <summary>Coins that are earned but wait for a dialog or an animation.</summary>
    public CoinLedger Owed { get; }

    public void IncreaseCoins(int extraCoins, string reason)
    {
        if (extraCoins <= 0)
            return;
        // Adds as long and caps at int.MaxValue; an int sum could overflow into a negative
        // balance.
        Coins = int.CreateSaturating((long)Coins + extraCoins);
        EventLogger.Instance.calEvent("get_coins", "from", $"{reason}_{extraCoins}", extraCoins);
    }

    public void DecreaseCoins(int costedCoins)
    {
        // Takes what there is when the cost is higher: 80 from a balance of 50 leaves 0, with no
        // sign to the caller.
        if (costedCoins > 0)
            Coins = Coins < costedCoins ? 0 : Coins - costedCoins;
    }

    /// <summary>
    /// Each combination of these values has its own counter, so the same level counts daily and
    /// normal play apart.
    /// </summary>
    public string HintCountKey(HintUsageModel model) =>
        $"ZRV_Coins_{model.Game}_{model.Chapter}_{model.Stage}_{model.Level}_{model.GameplayType}_HintCountKey";

    /// <summary>
    /// Counts up from 0 when the key is new, and unlike a change of Coins does not flush.
    /// </summary>
    public void DidUseHint(HintUsageModel model) =>
        AdvancedPlayerPrefs.Save(HintCountKey(model), AdvancedPlayerPrefs.GetValue(HintCountKey(model), 0) + 1);

    public void ResetHintPriceAfterLevelPassed(HintUsageModel model) => AdvancedPlayerPrefs.Save(HintCountKey(model), 0);
}

/// <summary>
/// Maps each game to its analytics name, which can differ from the enum name, as Fill and
/// "onyxline" do; an undefined value becomes "unknown".
/// </summary>
public static class GameTypeForCoinExtension
{
    /// <summary>The game's name in analytics.</summary>
    public static string ToGameName(this UserCoinManager.GameTypeForCoin gameType) => gameType switch
    {
        UserCoinManager.GameTypeForCoin.Dravik => "dravik",
        UserCoinManager.GameTypeForCoin.Plumber => "plumber_pipe",
        UserCoinManager.GameTypeForCoin.Fill => "onyxline",
        UserCoinManager.GameTypeForCoin.Number => "quillo",
        UserCoinManager.GameTypeForCoin.Glimbo => "glimbo",
        UserCoinManager.GameTypeForCoin.Tessolin => "tessolin",
        _ => "unknown",
    };
}
