/*
 * Adds to the shared DailyMenu what differs between two daily menus. DailyChallengesView offers
 * further games and listens to ChallengePassedAction, so that a finished game leads to the next
 * open one or back home. OnlyParkingDailyChallengeView supplies just its own text and view name,
 * and so offers no other games itself.
 */
using Dravik.Game.Hub;
using Dravik.Game.Pipe;
using Dravik.Game.Services;
using static Dravik.Game.Economy.UserCoinManager;

namespace Dravik.Game.Economy;

/// <summary>The daily menu of all three games. When one is finished it starts the next that is not.</summary>
public sealed class DailyChallengesView() : DailyMenu("Three new puzzles a day per game.\nSolve all three to open its chest!")
{
    public const string ViewName = "PuzzlesDailyChallengeView";

    /// <summary>
    /// The order in which the next game is looked for, not the order of the rows.
    /// </summary>
    private static readonly GameTypeForCoin[] PlayOrder = [GameTypeForCoin.Dravik, GameTypeForCoin.Plumber, GameTypeForCoin.Fill];

    [View(ViewName)]
    internal static Node Build() => new DailyChallengesView().Node;

    protected override void Start()
    {
        Daily.ChallengePassedAction += DailyChallengePassed;
        base.Start();
    }

    /// <summary>
    /// The manager is a singleton and outlives this view, so a handler left behind would start
    /// puzzles from a closed menu.
    /// </summary>
    protected override void OnDestroy() => Daily.ChallengePassedAction -= DailyChallengePassed;

    protected override void OfferOtherGames()
    {
        // True also when the configuration or the limit is missing, or the limit is 0 or less.
        // Only a positive limit makes a game wait until its guide is no longer due.
        var unlimited = VelqaConfigCache.Instance.config.misc_config is not { new_game_appear_level_limited: > 0 };
        if (unlimited || !PlumberGameManager.Instance.ShouldPlumberShowGuide())
            Offer(GameTypeForCoin.Plumber, new DailyGameRow("plumberbtn", "PIPES", "pipe", Theme.Pipe.Accent));
        if (unlimited || !CommonDataManager.Instance.ShowGuide)
            Offer(GameTypeForCoin.Fill, new DailyGameRow("fillbtn", "FILL", "fill", Theme.Fill.Accent));
    }

    protected override void DidStartPuzzle(GameTypeForCoin game)
    {
        EventLogger.Instance.LogEvent("click_daily_puzzle_" + game.ToDailyTag(), "", "");
        EventLogger.Instance.LogEvent("enter_daily_puzzle_" + game.ToDailyTag(), "", "");
    }

    private void DailyChallengePassed(GameTypeForCoin gameType)
    {
        // Searches from the start of the order each time: after the last fill puzzle, a parking
        // game with 2 of 3 solved comes next. Games without a row are passed over.
        if (PlayOrder.Where(game => Offers(game) && !Daily.IsFinished(game)).ToList() is [var next, ..])
            StartPuzzle(next);
        else
            WindowManagerV2.CloseToView(DravikHomeView.ViewName);
    }
}

/// <summary>The daily menu while home still keeps the other games out of sight.</summary>
public sealed class OnlyParkingDailyChallengeView()
    : DailyMenu("Three new puzzles every day.\nSolve all three to open the chest!")
{
    public const string ViewName = "DravikDailyChallengeView";

    [View(ViewName)]
    internal static Node Build() => new OnlyParkingDailyChallengeView().Node;
}
