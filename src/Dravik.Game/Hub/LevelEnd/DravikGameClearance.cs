using Dravik.Game.Economy;
using Dravik.Game.Services;

namespace Dravik.Game.Hub;

/// <summary>The level-passed view of all four games. A first clear counts towards the chest and the rating prompt.</summary>
public sealed class DravikGameClearance() : ClearanceView("LEVEL PASSED", isDaily: false)
{
    public const string ViewName = "DravikGameClearanceView";

    /// <summary>The global index of a tutorial board.</summary>
    public const int Tutorial = -1;

    public bool IsFirstFinishThisGameLevel;

    /// <summary>A shorter fill would be a dot.</summary>
    private const float ShortestBar = 0.15f;

    private int shownPercent = -1;

    private static OpenChestManager Chests => OpenChestManager.Instance;

    private int mNextGameGlobalIndex => GameGlobalIndex + 1;

    [View(ViewName)]
    public static Node Build() => new DravikGameClearance().Node;

    /// <summary>Opens the view over a play screen or a tutorial.</summary>
    /// <param name="next">The game's next-level step; its argument says that a video was just watched.</param>
    public static DravikGameClearance Open(
        GameSelectionController? game, string from, int globalIndex, bool firstFinish, Action<bool>? next,
        int hintsUsed = 0, int startCoin = 0)
    {
        var view = WindowManagerV2.ShowDialog<DravikGameClearance>(ViewName);
        (view.GameSelection, view.from, view.GameGlobalIndex, view.NextGameAction) = (game, from, globalIndex, next);
        (view.IsFirstFinishThisGameLevel, view.HintsUsed, view.StartCoin) = (firstFinish, hintsUsed, startCoin);
        return view;
    }

    /// <summary>A game calls this when it saves a first clear of a level, so that a kill before the view opens loses no chest.</summary>
    public static void OweFirstClear() => Chests.OweGameForCurrentChest();

    /// <summary>The view does this itself. A game calls it for a win whose player left before the view could open.</summary>
    public static void CountFirstClear()
    {
        DravikRateManager.Instance.DidPassANewLevel();
        Chests.DidFinishGameForCurrentChest();
    }

    protected override void Start()
    {
        nextGameBtnContent.CurrentGameIndex = GameGlobalIndex;
        nextGameBtnContent.NextGameIndex = mNextGameGlobalIndex;
        Chest.chestPogress.Value = Chests.CurrentOpenChestProgress;
        if (IsFirstFinishThisGameLevel && GameGlobalIndex >= 0)
            CountFirstClear();
        Log.Info("进度条：" + Chest.chestPogress.Value);
        if (GameGlobalIndex < 0)
            nextGameBtnContent.updatebuttontext();
        StartRoutine(GameGlobalIndex < 0 ? OfferNext(afterSeconds: 1.8) : AdvanceChest());
        base.Start();
    }

    protected override void LateUpdate()
    {
        var value = Chest.chestPogress.Value;
        var percent = value == ShortestBar ? 10 : (int)MathF.Round(value * 100);
        if (percent != shownPercent)
            Chest.pogressText.Value = $"{shownPercent = percent}%";
    }

    protected override void DidProceed() =>
        TramlexBehaviorEventsHelper.LogStartLevelGame(GameName, "clear_page", mNextGameGlobalIndex, "main_game", Coins);

    private IEnumerable<Wait> AdvanceChest()
    {
        yield return Wait.For(FillChestBar(Math.Max(ShortestBar, Chests.CurrentOpenChestProgress), 0.25f));
        if (!Chests.IsFull)
        {
            yield return Wait.For(OfferNext());
            yield break;
        }
        yield return Wait.For(OfferChest(shakeSeconds: 1.3));
    }

    // Only once the prize is owed, and not as the button appears: a player who quits before that keeps the full chest for
    // the next level.
    protected override void DidDrawPrize()
    {
        Chests.DidOpenChest();
        EventLogger.Instance.LogEvent("open_chest", "chest_info", "level_pass_chest");
    }
}
