using Dravik.Game.Services;
using TaskEvent;
using static Dravik.Game.Economy.UserCoinManager;

namespace Dravik.Game.Economy;

/// <summary>The level that asks for a hint. For a daily puzzle that is the level its entry refers to.</summary>
public sealed class HintUsageModel
{
    public GameTypeForCoin Game;
    public int Chapter;
    public int Stage;
    public int Level;
    public GameplayTypeForCoin GameplayType;
}

/// <summary>Hints are free and unlimited; this only keeps the record of them.</summary>
public sealed class HintDataManager : Singleton<HintDataManager>
{
    public const string kFreeHintCountKey = "tramlex_common_hints_key";

    public HintDataManager() => Log.Info("当前的Hint：" + CurrentFreeHintCount);

    /// <summary>Raised with the number of hints added, not the new total.</summary>
    public event Action<int>? HintsDidUpdate;

    public int CurrentFreeHintCount { get; private set; } = PlayerPrefs.GetInt(kFreeHintCountKey, 0);

    public void UseVipHint(HintUsageModel model)
    {
        var game = model.Game.ToGameName();
        InstanceHolder.CoinManager.DidUseHint(model);
        TaskEventDispatcher.DidUseHint((int)model.Game);
        TramlexBehaviorEventsHelper.LogDidUseHintSuccess(game, "vip", 0);
        var mode = model.GameplayType == GameplayTypeForCoin.Daily ? "daily_puzzle_" : "";
        EventLogger.Instance.LogEvent("use_hint", "times", $"{mode}{game}_hint_vip");
    }

    public void GameDidPass(HintUsageModel model) => InstanceHolder.CoinManager.ResetHintPriceAfterLevelPassed(model);

    public void AddFreeHints(int hints)
    {
        if (hints <= 0)
            return;
        CurrentFreeHintCount = int.CreateSaturating((long)CurrentFreeHintCount + hints);
        HintsDidUpdate?.Invoke(hints);
        PlayerPrefs.SetInt(kFreeHintCountKey, CurrentFreeHintCount);
        PlayerPrefs.Save();
    }
}
