/*
 * Takes a won board on to the next one. When the win ripple ends, GamePassAction records the win
 * at once and gets back an action that opens the level-passed view later. That view is given
 * PrepareNextLevel or PrepareNextLevelAfterGuide as its way onward, and both tear the old board
 * down before the next is shown. OnQuit records a win whose ripple was still running.
 */
using Dravik.Game.Hub;
using Dravik.Game.Services;

namespace Dravik.Game.Number;

public sealed partial class NumPuzzleGameManager
{
    private const string GuideKey = "NumPuzzleGuide";

    /// <summary>The level on screen; until one is chosen, the first that is not cleared.</summary>
    public NumPuzzleLevelConfig curlevel { get => field ??= FirstOpenLevel(); set; }

    /// <summary>
    /// Worked out from curlevel on each read, so it changes as soon as the next level is set.
    /// </summary>
    public int GlobalIndex => Progress.GameGlobalIndex(curlevel.chapter, curlevel.stage, curlevel.level);

    /// <summary>The board on screen is the tutorial's.</summary>
    public bool IsGuideView { get; set; }

    public NumPuzzleGameView? NumPuzzleView { get; set; }

    /// <summary>The coin balance when the level was loaded.</summary>
    public int StarCoin { get; set; }

    private static QuilloGameProgressManager Progress => QuilloGameProgressManager.Instance;

    /// <summary>
    /// Any stored text counts as completed, not just the word that CompleteNumPuzzleGuide writes.
    /// </summary>
    public bool ShouldNumPuzzleShowGuide() => PlayerPrefs.GetString(GuideKey).Length == 0;

    public void CompleteNumPuzzleGuide()
    {
        PlayerPrefs.SetString(GuideKey, "Completed");
        PlayerPrefs.Save();
    }

    public void loadLeveldata() => curlevel = FirstOpenLevel();

    public NumPuzzleLevelConfig GetNextLevel(NumPuzzleLevelConfig level) =>
        Address(Progress.NextGameInfo(level.chapter, level.stage, level.level));

    /// <summary>Records the win, and opens the level-passed view after a delay.</summary>
    public void GamePassAction(float delaytime)
    {
        // Recording happens in this call; only the returned action waits for the delay.
        var showResult = IsGuideView ? PassGuide() : PassLevel();
        DelayInvokeUtils.Instance.DelayInvoke(showResult, delaytime);
    }

    public void PrepareNextLevel(bool skipAdsShow)
    {
        mEnterNextLevel(GetNextLevel(curlevel));
        TramlexBehaviorEventsHelper.LogShouldShowAds(false, "unknown", true);
    }

    public void PrepareNextLevelAfterGuide(bool skipAdsShow)
    {
        // The tutorial is no numbered level, so play goes on at the first open level rather than
        // at the one after curlevel.
        WindowManagerV2.CloseView();
        DestroyScene();
        loadLeveldata();
        NumPuzzleGameView.Open();
    }

    // The ripple lasts up to three seconds, and a player who closes the window meanwhile has still won.
    protected override void OnQuit()
    {
        // Once the ripple has ended, GamePassAction has recorded the win, and going on would
        // record it twice.
        if (passAnimation?.IsRunning != true)
            return;
        if (IsGuideView)
            CompleteNumPuzzleGuide();
        else if (RecordClear())
            DravikGameClearance.CountFirstClear();
    }

    private static NumPuzzleLevelConfig FirstOpenLevel() => Address(Progress.MinPlayableButNotPlayedGame());

    private static NumPuzzleLevelConfig Address(GameSelectionInfo info) => new(info.Chapter, info.Stage, info.Game);

    private void mEnterNextLevel(NumPuzzleLevelConfig nextLevel)
    {
        // Set before the teardown, whose reset of isPlayPassedAnim notifies listeners; they
        // already see the new level.
        curlevel = nextLevel;
        DestroyScene();
        NumPuzzleView?.EnterNextLevel(curlevel);
    }

    private Action PassGuide()
    {
        CompleteNumPuzzleGuide();
        return () => DravikGameClearance.Open(
            Progress, "Numpuzzle", DravikGameClearance.Tutorial, firstFinish: true, PrepareNextLevelAfterGuide);
    }

    private Action PassLevel()
    {
        // Kept from the moment of recording, while GlobalIndex, HintsUsed and StarCoin are read
        // when the view opens. Without a NumPuzzleView nothing opens, but the win stands.
        var first = RecordClear();
        return () => NumPuzzleView?.WhenOnTop(() => DravikGameClearance.Open(
            Progress, NumPuzzleView.gameName, GlobalIndex, first, PrepareNextLevel, NumPuzzleView.HintsUsed, StarCoin));
    }

    /// <summary>True for the level's first clear.</summary>
    private bool RecordClear()
    {
        var (chapter, stage, level) = curlevel;
        // Must be read before DidPlay, or a first clear could not be told from a replay.
        var hasFinishedBefore = Progress.GameState(chapter, stage, level) == GameCompleteState.played;
        Progress.DidPlay(chapter, stage, level);
        if (!hasFinishedBefore)
            DravikGameClearance.OweFirstClear();
        EventLogger.Instance.LogPlayGame(Progress.GameName());
        return !hasFinishedBefore;
    }
}
