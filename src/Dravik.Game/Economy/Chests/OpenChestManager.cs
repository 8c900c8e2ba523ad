using Dravik.Game.Services;

namespace Dravik.Game.Economy;

/// <summary>The level-clear chest: first clears fill it, and each chest needs more of them than the one before.</summary>
public sealed class OpenChestManager : Singleton<OpenChestManager>
{
    public const string TramlexChestOpenedTimeKey = "TramlexChestOpenedTimeKey";
    public const string TramlexGamesPlayedForCurrentChestKey = "TramlexGamesPlayedForCurrentChestKey";

    /// <summary>First clears that are saved and that no level-passed view has counted yet.</summary>
    public const string TramlexGamesOwedForCurrentChestKey = "TramlexGamesOwedForCurrentChestKey";

    private static readonly IReadOnlyList<int> BuiltInLadder = [2, 4, 6, 8, 10];

    private List<int>? mOpenChestGamesConfigCache;

    public int OpenChestNum { get; private set; } = PlayerPrefs.GetInt(TramlexChestOpenedTimeKey);

    public int GamePlayedForCurrentChest { get; private set; } = PlayerPrefs.GetInt(TramlexGamesPlayedForCurrentChestKey);

    public int GamesNeededForOpeningCurrentChest
    {
        get
        {
            mOpenChestGamesConfigCache ??= VelqaConfigCache.Instance.config.misc_config?.GamesNeededForOpenChest();
            var ladder = mOpenChestGamesConfigCache is { Count: > 0 } remote ? remote : BuiltInLadder;
            return ladder.AtOrLast(OpenChestNum);
        }
    }

    /// <summary>1 is full. Clears go on counting while a full chest waits, so it can be more.</summary>
    public float CurrentOpenChestProgress => (float)GamePlayedForCurrentChest / GamesNeededForOpeningCurrentChest;

    public bool IsFull => CurrentOpenChestProgress >= 1;

    private int owed = PlayerPrefs.GetInt(TramlexGamesOwedForCurrentChestKey);

    /// <summary>A game that was killed after a first clear and before its view counted it gets it now.</summary>
    public OpenChestManager()
    {
        if (owed <= 0)
            return;
        (GamePlayedForCurrentChest, owed) = (GamePlayedForCurrentChest + owed, 0);
        Save();
    }

    public void DidFinishGameForCurrentChest()
    {
        GamePlayedForCurrentChest++;
        owed = Math.Max(0, owed - 1);
        Save();
    }

    /// <summary>Saved with the first clear itself, which the level-passed view counts later, if it gets the chance.</summary>
    public void OweGameForCurrentChest()
    {
        owed++;
        Save();
    }

    public void DidOpenChest()
    {
        OpenChestNum++;
        GamePlayedForCurrentChest = 0;
        Save();
    }

    public void EarnRewardCoins(int reward, string reason) => InstanceHolder.CoinManager.IncreaseCoins(reward, reason);

    private void Save()
    {
        PlayerPrefs.SetInt(TramlexChestOpenedTimeKey, OpenChestNum);
        PlayerPrefs.SetInt(TramlexGamesPlayedForCurrentChestKey, GamePlayedForCurrentChest);
        PlayerPrefs.SetInt(TramlexGamesOwedForCurrentChestKey, owed);
        PlayerPrefs.Save();
    }
}
