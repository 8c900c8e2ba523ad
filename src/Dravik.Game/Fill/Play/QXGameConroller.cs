using Dravik.Game.Economy;
using Dravik.Game.Hub;
using Dravik.Game.Services;
using static Dravik.Game.Economy.UserCoinManager;

namespace Dravik.Game.Fill;

/// <summary>The fill game's flow: it holds the level being played, records a win, and leads on to the next level.</summary>
public sealed partial class QXGameConroller : MonoSingleton<QXGameConroller>
{
    public int CurrentChapterIndex;

    /// <summary>Null until the first level of the run is entered.</summary>
    public QXStageModel? currentStage;

    public Action? OnRunWillOpen;
    public Action? OnRunDidOpen;
    public Action? OnRunWillClose;
    public Action? OnRunDidClose;
    public Action? OnRunDidFinish;

    /// <summary>The player skipped the drive, so its end opens nothing.</summary>
    public bool SkipAnimation;

    public bool isDailyPuzzle;
    public int HintUsed;
    public int StartCoin;

    private bool mHasFinishedBefore;

    /// <summary>The global index of the level being played.</summary>
    public int GlobalIndex => Stage.TotalStageIndex;

    private static QXStageProgessManager Progress => QXStageProgessManager.Instance;

    private QXStageModel Stage => currentStage ?? throw new InvalidOperationException("No fill level has been entered.");

    public QXRunView EnterGame(QXStageModel stage)
    {
        CurrentChapterIndex = 0;
        Take(stage);
        return WindowManagerV2.ShowScreen<QXRunView>(QXViewConst.GameView);
    }

    /// <summary>Moves on inside the open play window. No interstitial comes between levels, whatever the caller asks.</summary>
    public void NextStage(QXStageModel nextStage, bool skipAdsShow)
    {
        mEnterNextStage(nextStage);
        TramlexBehaviorEventsHelper.LogShouldShowAds(false, "unknown", true);
    }

    /// <summary>The route is complete. The win is saved now, so that nothing during the drive can lose it.</summary>
    public void RunDidFinish()
    {
        if (!isDailyPuzzle)
        {
            Progress.DidPlay(Stage.LevelIndex, Stage.StageIndex);
            if (!mHasFinishedBefore)
                DravikGameClearance.OweFirstClear();
            EventLogger.Instance.LogPlayGame("fill");
            EventLogger.Instance.LogEvent("play_fill_games", "gameinfo", $"{GlobalIndex + 1}");
        }
        OnRunDidFinish?.Invoke();
    }

    /// <summary>The drive has ended or is being skipped.</summary>
    public void RunDidAnimationFinish()
    {
        if (SkipAnimation)
            return;
        HintDataManager.Instance.GameDidPass(GetHintUsageModel());
        if (isDailyPuzzle)
            DailyPuzzlesClearanceView.Open(GameTypeForCoin.Fill, Progress, GlobalIndex, NextDailyPuzzle, HintUsed, StartCoin);
        else
            DravikGameClearance.Open(Progress, "fill", GlobalIndex, !mHasFinishedBefore, NextLevel, HintUsed, StartCoin);
    }

    /// <summary>Counts what the view after the drive would have counted, for a game that ends before it opens.</summary>
    public void CountUnseenWin()
    {
        if (isDailyPuzzle)
            DailyPuzzlesClearanceView.CountUnseen(GameTypeForCoin.Fill);
        else if (!mHasFinishedBefore)
            DravikGameClearance.CountFirstClear();
    }

    public void RunWillClose() => OnRunWillClose?.Invoke();

    public void RunDidClose() => OnRunDidClose?.Invoke();

    public HintUsageModel GetHintUsageModel() => new()
    {
        Game = GameTypeForCoin.Fill,
        Chapter = CurrentChapterIndex,
        Stage = Stage.LevelIndex,
        Level = Stage.StageIndex,
        GameplayType = GetGameplayType(),
    };

    public GameplayTypeForCoin GetGameplayType() => isDailyPuzzle ? GameplayTypeForCoin.Daily : GameplayTypeForCoin.PassLevel;

    private void Take(QXStageModel stage)
    {
        HintUsed = 0;
        currentStage = stage;
        if (!isDailyPuzzle)
            mHasFinishedBefore = Progress.GameState(0, stage.LevelIndex, stage.StageIndex) == GameCompleteState.played;
        QXGameLevelDataManager.Instance.AddGameDataForStage(stage);
    }

    private void mEnterNextStage(QXStageModel nextStage)
    {
        Take(nextStage);
        MessageBus.Post(QXNoticeConst.QXNextLevel);
    }

    private void NextLevel(bool skipAdsShow)
    {
        Log.Info("will enter next game");
        NextStage(QXGameLevelDataManager.Instance.NextStageForStage(Stage), skipAdsShow);
    }

    private void NextDailyPuzzle(bool skipAdsShow)
    {
        if (DailyPuzzlesClearanceView.LeaveIfFinished(GameTypeForCoin.Fill))
            return;
        var puzzle = DailyChallengesManager.Instance.CurFill;
        mEnterNextStage(new QXStageModel { LevelIndex = puzzle.stage, StageIndex = puzzle.game });
        TramlexBehaviorEventsHelper.LogStartLevelGame(
            QXStageProgessManager.Name, "clear_page", GlobalIndex + 1, "daily_puzzle", InstanceHolder.CoinManager.Coins);
    }
}
