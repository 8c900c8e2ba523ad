using Dravik.Game.Hub;
using Dravik.Game.Services;
using static Dravik.Game.Economy.DailyChallengeLevelConfigList;
using static Dravik.Game.Economy.UserCoinManager;

namespace Dravik.Game.Economy;

/// <summary>Follows a solved daily puzzle. Each of a game's three fills a third of the bar; the last opens the chest.</summary>
public sealed class DailyPuzzlesClearanceView() : ClearanceView("PUZZLE SOLVED", isDaily: true)
{
    public const string ViewName = "DailyPuzzlesGameClearanceView";
    public const int m_RewardCoins = 100;

    public string chestinfo = "";

    /// <summary>The game's count with this puzzle.</summary>
    public int CurGameProgress;

    private OwedCoins? chest;

    [View(ViewName)]
    public static Node Build() => new DailyPuzzlesClearanceView().Node;

    /// <summary>Counts a solved daily puzzle and opens the view over its play screen.</summary>
    /// <param name="globalIndex">Of the level that was solved.</param>
    /// <param name="next">The game's step to its next daily puzzle; see <see cref="LeaveIfFinished"/>.</param>
    public static DailyPuzzlesClearanceView Open(
        GameTypeForCoin game, GameSelectionController controller, int globalIndex, Action<bool> next,
        int hintsUsed, int startCoin)
    {
        var view = WindowManagerV2.ShowDialog<DailyPuzzlesClearanceView>(ViewName);
        (view.from, view.chestinfo) = ("daily_" + game.ToDailyTag(), $"daily_puzzle_{game.ToDailyTag()}_chest");
        (view.GameSelection, view.GameGlobalIndex, view.NextGameAction) = (controller, globalIndex + 1, next);
        (view.HintsUsed, view.StartCoin) = (hintsUsed, startCoin);
        view.chest = Count(game);
        view.CurGameProgress = DailyChallengesManager.Instance.Solved(game);
        return view;
    }

    /// <summary>Counts a solved daily puzzle whose player left before this view could open, and pays its chest.</summary>
    public static void CountUnseen(GameTypeForCoin game) => Count(game)?.Pay();

    /// <summary>After a game's last puzzle of the day, closes its screen, hands over to the next game and answers true.</summary>
    public static bool LeaveIfFinished(GameTypeForCoin game)
    {
        var daily = DailyChallengesManager.Instance;
        if (!daily.IsFinished(game))
            return false;
        WindowManagerV2.CloseView();
        daily.ChallengePassedAction?.Invoke(game);
        return true;
    }

    protected override void Start()
    {
        nextGameBtnContent.CurProgress = CurGameProgress;
        nextGameBtnContent.updatebuttontext();
        // This chest opens by itself, so the button names what it leads to.
        openChestBtn.Label!.Value = "LUCKY DRAW";
        Chest.chestPogress.Value = (CurGameProgress - 1f) / PuzzlesPerGame;
        Chest.pogressText.Value = $"{CurGameProgress}/{PuzzlesPerGame}";
        StartRoutine(AdvanceChest());
        base.Start();
    }

    protected override void OnDestroy() => chest?.Pay();

    /// <returns>The chest, if this was the puzzle that filled it. It is owed from now, long before its lid opens.</returns>
    private static OwedCoins? Count(GameTypeForCoin game)
    {
        var daily = DailyChallengesManager.Instance;
        var fillsChest = daily.Solved(game) == PuzzlesPerGame - 1;
        daily.CountSolved(game);
        var puzzle = $"{daily.curDailyChallengeIndex + 1}_{game.ToGameName()}_{daily.Solved(game)}";
        EventLogger.Instance.LogEvent("play_daily_puzzle", "game_info", puzzle);
        if (!fillsChest)
            return null;
        // It counts as opened with the coins it owes, so that leaving early cannot pay one without the other.
        OpenChestManager.Instance.DidOpenChest();
        return InstanceHolder.CoinManager.Owed.Add(m_RewardCoins, "open_daily_puzzle_chest");
    }

    private IEnumerable<Wait> AdvanceChest()
    {
        yield return Wait.For(FillChestBar((float)CurGameProgress / PuzzlesPerGame, 0.45f));
        if (chest == null)
        {
            yield return Wait.For(OfferNext());
            yield break;
        }
        yield return Wait.For(OfferChest(shakeSeconds: 1.2));
        Chest.Burst(m_RewardCoins);
        chest.Pay(OpenChestManager.Instance.EarnRewardCoins);
        TramlexBehaviorEventsHelper.LogOpenChest(GameName, m_RewardCoins, "main_game");
        EventLogger.Instance.LogEvent("open_chest", "chest_info", chestinfo);
        EventLogger.Instance.calEvent("get_hint", "unknown", "unknown", m_RewardCoins);
    }
}
