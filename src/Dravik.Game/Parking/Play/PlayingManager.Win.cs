using Dravik.Game.Economy;
using Dravik.Game.Hub;
using Dravik.Game.Services;

namespace Dravik.Game.Parking;

// The road from the winning move to the next board.
public sealed partial class PlayingManager
{
    public const UserCoinManager.GameTypeForCoin Kind = UserCoinManager.GameTypeForCoin.Dravik;

    private Win? win;

    /// <summary>The board is won; its cars stay still until the next one is laid out.</summary>
    public bool DidTargetCarMoveOut() => win != null;

    /// <summary>Runs after every move: once the way out is free, the target car leaves by itself.</summary>
    public void DoTargetCarMoveIfSucceed()
    {
        if (win != null || targetCar is not { IsDestroyed: false } car || !Grid.IsWayOutFree(car.vModel))
            return;
        win = new Win(car.Node.GetInParents<ParkingGameUI>(), InstanceHolder.CoinManager.Coins);
        mTargetCarIsMovingOut = true;
        // The routine is the car's, so a screen that is left takes it along.
        car.StartRoutine(DriveOut(car, win));
    }

    /// <summary>The player leaves while the target car drives out: the win counts, and no view follows.</summary>
    public void AbandonDriveOut()
    {
        if (!mTargetCarIsMovingOut)
            return;
        mTargetCarIsMovingOut = false;
        RecordWin(win!);
        if (win!.Screen?.DailyPuzzlePassedAction is { } passed)
        {
            passed();
            DailyPuzzlesClearanceView.CountUnseen(Kind);
        }
        else if (win is { Screen: not null, IsFirstFinish: true })
            DravikGameClearance.CountFirstClear();
    }

    public void mProcceedToNextGame(bool skipAdsShow)
    {
        if (win?.Screen is { } screen)
        {
            screen.onNextRoundClicked(skipAdsShow);
            return;
        }
        WindowManagerV2.CloseView();
        FinishShowGuide();
        Play(GameSelection.NextGameInfo(chapter, stage, game) with { Game = 0 });
    }

    public void DailyPuzzleNextGame(bool skipAdsShow)
    {
        if (win?.Screen is not { } screen || DailyPuzzlesClearanceView.LeaveIfFinished(Kind))
            return;
        var puzzle = DailyChallengesManager.Instance.CurParking;
        screen.DailyPuzzleEnterNextGame(puzzle.chapter, puzzle.stage, puzzle.game);
        TramlexBehaviorEventsHelper.LogStartLevelGame(
            screen.gameName, "clear_page", screen.GlobalIndex + 1, "daily_puzzle", InstanceHolder.CoinManager.Coins);
    }

    private IEnumerable<Wait> DriveOut(VehicleOnFingerDrag car, Win won)
    {
        yield return Wait.Seconds(0.2);
        RecordWin(won);
        // Its snap may still wait for a car that leaves its way.
        yield return Wait.Until(() => !car.IsTweening());
        // Through the board's traffic, as every move of a car, lest it drive into a picture that still leaves its row.
        var exit = car.Traffic.Glide(car, new Vector2(Geometry.Point(Grid.Shape.exitX + 2, 0).X, car.Node.Y), _ => 1);
        yield return Wait.Until(() => !exit.IsAlive);
        yield return Wait.Until(() => won.Screen?.IsOnTop != false);
        ShowPassedView(won);
        mTargetCarIsMovingOut = false;
    }

    private void RecordWin(Win won)
    {
        if (won.IsRecorded)
            return;
        won.IsRecorded = true;
        if (won.Screen is not { } screen)
        {
            EventLogger.Instance.LogEvent("guide_path", "guideinfo", "game");
            return;
        }
        HintDataManager.Instance.GameDidPass(screen.GetHintUsageModel());
        if (screen.IsDaily)
            return;
        won.IsFirstFinish = GameSelection.GameState(chapter, stage, game) != GameCompleteState.played;
        GameSelection.UpdateProgressAfterFinishingGame(chapter, stage, game, stepsCount);
        if (won.IsFirstFinish)
            DravikGameClearance.OweFirstClear();
        EventLogger.Instance.LogPlayGame(DravikGameSelectionDataManager.Name);
        Level = GameSelection.NextGameInfo(chapter, stage, game);
    }

    private void ShowPassedView(Win won)
    {
        if (won.Screen is not { DailyPuzzlePassedAction: { } passed } screen)
        {
            var index = won.Screen?.GlobalIndex ?? DravikGameClearance.Tutorial;
            DravikGameClearance.Open(
                GameSelection, "zrv", index, won.IsFirstFinish, mProcceedToNextGame, HintsUsed, won.StartCoin);
            return;
        }
        passed();
        DailyPuzzlesClearanceView.Open(Kind, GameSelection, screen.GlobalIndex, DailyPuzzleNextGame, HintsUsed, won.StartCoin);
    }

    /// <param name="Screen">Null in the tutorial.</param>
    private sealed record Win(ParkingGameUI? Screen, int StartCoin)
    {
        public bool IsRecorded { get; set; }

        public bool IsFirstFinish { get; set; } = true;
    }
}
