/*
 * Lets the player start a game's daily puzzle and keeps the counts current while the dialog is on
 * top. Start adds the parking row, lets a subclass add more through Offer, and then starts the
 * routine that refreshes the rows about once a second. A click runs StartPuzzle, which opens the
 * play screen and hands it a callback that raises the row's count as soon as the puzzle is won.
 * The rows dictionary ties these together: the routine, the callback and Offers all read it.
 */
using Dravik.Game.Fill;
using Dravik.Game.Parking;
using Dravik.Game.Pipe;
using Dravik.Game.Play;
using Dravik.Game.Services;
using static Dravik.Game.Economy.UserCoinManager;

namespace Dravik.Game.Economy;

/// <summary>A dialog with a row for each game that it offers. The constructor builds the template.</summary>
public abstract class DailyMenu : WindowViewController
{
    private const float HeightWithoutRows = 140;

    private readonly DialogFrame dialog = Kit.Dialog("DAILY PUZZLES", Theme.Alert, HeightWithoutRows);
    private readonly Dictionary<GameTypeForCoin, DailyGameRow> rows = [];

    protected DailyMenu(string explanation)
    {
        dialog.Panel.Add(Kit.Picture("calendar", "Atlas/DailyPuzzle/calendar").Top(-128)).Node.SendToBack();
        dialog.Panel.Add(Kit.Sentence("explanation", explanation, 296, 52).Top(54));
        dialog.AddCloseButton("closebtn").Clicked += onClickClose;
        dialog.Root.Attach(this);
    }

    protected static DailyChallengesManager Daily => DailyChallengesManager.Instance;

    public override bool IsOpaque() => false;

    protected override void Start()
    {
        Offer(GameTypeForCoin.Dravik, new DailyGameRow("dravikbtn", "PARKING", "parking", Theme.Parking.Accent));
        OfferOtherGames();
        StartRoutine(FollowTheDay());
        AlertEffectPlayer.PlayAppearAnimation(dialog.Backdrop, dialog.Panel);
    }

    /// <summary>
    /// Runs after the parking row is placed and before the refresh routine starts. Overrides call
    /// Offer in the order in which the rows should appear.
    /// </summary>
    protected virtual void OfferOtherGames() { }

    protected virtual void DidStartPuzzle(GameTypeForCoin game) { }

    /// <summary>A game that the menu keeps out of sight, its tutorial still ahead, is not started from it either.</summary>
    protected bool Offers(GameTypeForCoin game) => rows.ContainsKey(game);

    protected void Offer(GameTypeForCoin game, DailyGameRow row)
    {
        // Placed by the height before it grows: at 140 the first row sits at 124, and at 230 the
        // second sits at 214. Growing first would leave a gap of one row.
        dialog.Panel.Add(row.Top(dialog.Panel.Height - 16));
        dialog.Panel.Height += DailyGameRow.Pitch;
        row.Clicked += () => StartPuzzle(game);
        rows[game] = row;
    }

    /// <summary>
    /// Works for a game without a row too, as the callback then finds nothing to update. A finished
    /// game opens and logs nothing.
    /// </summary>
    protected void StartPuzzle(GameTypeForCoin game)
    {
        if (Daily.IsFinished(game))
            return;
        // A game tells of its win before it counts it.
        var screen = OpenPlayScreen(game, passed: () => rows.GetValueOrDefault(game)?.Show(Daily.Solved(game) + 1));
        TramlexBehaviorEventsHelper.LogStartLevelGame(
            game.ToGameName(), "daily_puzzle_page", screen.GlobalIndex + 1, "daily_puzzle", InstanceHolder.CoinManager.Coins);
        DidStartPuzzle(game);
    }

    /// <summary>
    /// Fill gets its callback only once EnterGame has returned the screen, while the others take it
    /// as an argument. A game without its own case opens parking.
    /// </summary>
    private static PlayScreen OpenPlayScreen(GameTypeForCoin game, Action passed)
    {
        switch (game)
        {
            case GameTypeForCoin.Plumber:
                return PlumberGameView.OpenDaily(new PlumberGamelevel(Daily.CurPlumber.stage, Daily.CurPlumber.game), passed);
            case GameTypeForCoin.Fill:
                var fill = QXGameConroller.Instance;
                fill.isDailyPuzzle = true;
                var stage = new QXStageModel { LevelIndex = Daily.CurFill.stage, StageIndex = Daily.CurFill.game };
                var screen = fill.EnterGame(stage);
                screen.DailyPuzzlePassed = passed;
                return screen;
            default:
                return ParkingGameUI.OpenDaily(passed);
        }
    }

    // The game, or this very menu, may be left open overnight. A puzzle that is being played keeps its day.
    private IEnumerable<Wait> FollowTheDay()
    {
        while (true)
        {
            // While a play screen covers the menu nothing is refreshed. The first pass after it
            // closes rereads the counts.
            if (WindowManagerV2.GetTopView()?.View == Node)
            {
                // Comes before the counts are read, so that they belong to the day now shown.
                Daily.ShowNewDailyChallenge();
                foreach (var (game, row) in rows)
                    row.Show(Daily.Solved(game));
            }
            yield return Wait.Seconds(1);
        }
    }

    private void onClickClose() => AlertEffectPlayer.PlayDisappearAnimation(dialog.Backdrop, dialog.Panel, () =>
    {
        WindowManagerV2.Close(Node);
        TramlexBehaviorEventsHelper.LogBackToHome("daily_puzzle_page", "unknown", "unknown");
    });
}
