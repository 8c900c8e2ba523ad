using System.Globalization;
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

    private static DailyChallengesManager Daily => DailyChallengesManager.Instance;

    private static QXStageModel DailyStage => new() { LevelIndex = Daily.CurFill.stage, StageIndex = Daily.CurFill.game };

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
            EventLogger.Instance.LogPlayGame("fill");
            EventLogger.Instance.LogEvent("play_fill_games", "gameinfo", (GlobalIndex + 1).ToString(CultureInfo.InvariantCulture));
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
            ShowDailyClearance();
        else
            DravikGameClearance.Open(Progress, "fill", GlobalIndex, !mHasFinishedBefore, NextLevel, HintUsed, StartCoin);
    }

    public void RunWillClose() => OnRunWillClose?.Invoke();

    public void RunDidClose() => OnRunDidClose?.Invoke();

    public HintUsageModel GetHintUsageModel()
    {
        var stage = isDailyPuzzle ? DailyStage : Stage;
        return new HintUsageModel
        {
            Game = GameTypeForCoin.Fill,
            Chapter = isDailyPuzzle ? 0 : CurrentChapterIndex,
            Stage = stage.LevelIndex,
            Level = stage.StageIndex,
            GameplayType = GetGameplayType(),
        };
    }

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

    private void ShowDailyClearance()
    {
        var view = WindowManagerV2.ShowDialog<DailyPuzzlesClearanceView>("DailyPuzzlesGameClearanceView");
        view.from = "daily_fill";
        view.chestinfo = "daily_puzzle_fill_chest";
        view.GameSelection = Progress;
        view.GameGlobalIndex = DailyStage.TotalStageIndex + 1;
        view.HintsUsed = HintUsed;
        view.StartCoin = StartCoin;
        view.NextGameAction = _ => NextDailyPuzzle();
        Daily.addfillProgress();
        view.CurGameProgress = Daily.fillgameProgress;
        var puzzle = $"{Daily.curDailyChallengeIndex + 1}_{QXStageProgessManager.Name}_{Daily.fillgameProgress}";
        EventLogger.Instance.LogEvent("play_daily_puzzle", "game_info", puzzle);
    }

    private void NextDailyPuzzle()
    {
        if (Daily.fillgameProgress >= DailyChallengeLevelConfigList.PuzzlesPerGame)
        {
            WindowManagerV2.CloseView();
            Daily.ChallengePassedAction?.Invoke(GameTypeForCoin.Fill);
            return;
        }
        mEnterNextStage(DailyStage);
        TramlexBehaviorEventsHelper.LogStartLevelGame(
            QXStageProgessManager.Name, "clear_page", GlobalIndex + 1, "daily_puzzle", InstanceHolder.CoinManager.Coins);
    }
}
