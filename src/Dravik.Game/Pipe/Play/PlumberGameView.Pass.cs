/*
 * Carries a solved board from the first car's start to the next level. The board's builder calls
 * DriveBegan when the board is solved and BoardPassed once, when the cars have arrived, are
 * skipped or are abandoned. BoardPassed then records a regular level or a daily puzzle. With
 * celebrate set, a clearance view opens and gets the method that prepares the next level; without
 * it, the result is only booked.
 */
using Dravik.Game.Economy;
using Dravik.Game.Hub;
using Dravik.Game.Services;

namespace Dravik.Game.Pipe;

// What follows a solved board: its record, the view that celebrates it, and the step to the next one.
public sealed partial class PlumberGameView
{
    void IPlumberBoardHost.DriveBegan()
    {
        skipButton.Node.Active = true;
        // Stays off until LoadGameView brings the next board.
        hintButton.Button.Interactable = false;

        // A daily puzzle counts once, so a solved one cannot be played again.
        if (isDailyChallenge)
            DisableReStartBtn();
    }

    void IPlumberBoardHost.BoardPassed(bool celebrate)
    {
        skipButton.Node.Active = false;
        HintDataManager.Instance.GameDidPass(GetHintUsageModel());
        // SceneBuilder and shown still belong to the solved board here, even on a restart, because
        // LoadGameView destroys the old board before it replaces either.
        if (isDailyChallenge)
            PassDailyPuzzle(celebrate, SceneBuilder!.StartCoin);
        else
            PassLevel(celebrate, SceneBuilder!.StartCoin);
    }

    private void PassLevel(bool celebrate, int startCoin)
    {
        // Has to be read before DidPlay records the level, or a first clear would look like a
        // replay.
        var first = GameSelection.GameState(0, shown.stage, shown.level) != GameCompleteState.played;
        PlumberGameProgressManager.Instance.DidPlay(shown.stage, shown.level);
        if (first)
            DravikGameClearance.OweFirstClear();
        EventLogger.Instance.LogPlayGame("plumber");
        if (!celebrate)
        {
            if (first)
                DravikGameClearance.CountFirstClear();
            return;
        }
        // HintsUsed is read when this callback runs, so it must not be reset before then.
        WhenOnTop(() =>
            DravikGameClearance.Open(GameSelection, "plumber", GlobalIndex, first, PrepareNextLevel, HintsUsed, startCoin));
    }

    private void PassDailyPuzzle(bool celebrate, int startCoin)
    {
        // Comes before the test of celebrate, so a puzzle that is left during its drive is
        // reported too.
        DailyPuzzlePassed?.Invoke();
        if (!celebrate)
        {
            DailyPuzzlesClearanceView.CountUnseen(Kind);
            return;
        }
        WhenOnTop(() =>
            DailyPuzzlesClearanceView.Open(Kind, GameSelection, GlobalIndex, PrepareNextDailyPuzzleLevel, HintsUsed, startCoin));
    }

    private void PrepareNextLevel(bool skipsAdsShow)
    {
        mEnterNextLevel(PlumberGameManager.Instance.GetNextLevel(shown));
        TramlexBehaviorEventsHelper.LogShouldShowAds(false, "unknown", true);
    }

    private void mEnterNextLevel(PlumberGamelevel nextLevel)
    {
        // Keeps the manager in step with the screen. The daily path calls EnterNextLevel directly
        // and leaves curlevel alone.
        PlumberGameManager.Instance.curlevel = nextLevel;
        EnterNextLevel(nextLevel);
    }

    private void PrepareNextDailyPuzzleLevel(bool skipsAdsShow)
    {
        if (DailyPuzzlesClearanceView.LeaveIfFinished(Kind))
            return;
        var next = DailyChallengesManager.Instance.CurPlumber;
        EnterNextLevel(new PlumberGamelevel(next.stage, next.game));
        var coins = InstanceHolder.CoinManager.Coins;
        TramlexBehaviorEventsHelper.LogStartLevelGame(gameName, "clear_page", GlobalIndex + 1, "daily_puzzle", coins);
    }
}
