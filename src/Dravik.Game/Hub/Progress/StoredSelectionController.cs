using TaskEvent;

namespace Dravik.Game.Hub;

/// <summary>The names under which a puzzle keeps its progress and finds its selection screens' look.</summary>
/// <param name="GameKind">The number that coins, hints and tasks know the puzzle by.</param>
/// <param name="StoreName">The progress store of a chapter, which is counted from 0.</param>
/// <param name="LastChapterKey">Null for a puzzle of one chapter.</param>
public sealed record SelectionNames(
    string GameName,
    int GameKind,
    string ConfigName,
    Func<int, string> StoreName,
    string LastStageKey,
    string? LastChapterKey = null);

/// <summary>
/// What the puzzles' controllers have in common: one progress store for each chapter, the place last played, and all that
/// follows from a cleared level. A puzzle adds its shape and <see cref="StartLevel"/>.
/// </summary>
public abstract class StoredSelectionController(SelectionNames names) : GameSelectionController
{
    private readonly Dictionary<int, GameProgressManager> internalManagers = [];
    private GameSelectionConfigObject? m_ConfigObject;
    private int mLastPlayedChapter;
    private int mLastPlayedStage;
    private bool mIsAllGameUnlocked;

    public override event Action<int, int, int>? GameFinishHandler;

    public override event Action? GameUnlockHandler;

    public int GameKind => names.GameKind;

    /// <summary>False until <see cref="InitData"/> has run to its end, and for a puzzle whose levels were not found.</summary>
    public bool IsLoaded => mIsAllGameUnlocked && ChapterCount() > 0;

    /// <summary>Loads the progress. Nothing else may be used before.</summary>
    public void InitData()
    {
        foreach (var _ in InitDataOverFrames())
        {
        }
    }

    /// <summary>
    /// <see cref="InitData"/> as a routine that reads the shape and then each chapter in a frame of its own: a puzzle with
    /// every level cleared holds too much progress for one frame.
    /// </summary>
    public IEnumerable<Wait> InitDataOverFrames()
    {
        LoadShape();
        internalManagers.Clear();
        for (var chapter = 0; chapter < ChapterCount(); chapter++)
        {
            yield return Wait.NextFrame;
            Store(chapter);
        }
        mLastPlayedStage = PlayerPrefs.GetInt(names.LastStageKey);
        mLastPlayedChapter = names.LastChapterKey is { } key ? PlayerPrefs.GetInt(key) : 0;
        MigrateProgress();
        UnlockStagePermanently(0, 0, false);
        UnlockAllGame();
    }

    public void UnlockAllGame()
    {
        mIsAllGameUnlocked = true;
        GameUnlockHandler?.Invoke();
    }

    public override void UnlockStagePermanently(int chapter, int stage, bool isFreeTrial)
    {
        Store(chapter).UnlockStagePermanently(stage, isFreeTrial, 0);
        if (!isFreeTrial)
            GameUnlockHandler?.Invoke();
    }

    public override string GameName() => names.GameName;

    public override GameSelectionConfigObject ConfigObject() =>
        m_ConfigObject ??= GameSelectionConfigObject.Load(names.ConfigName);

    public override int LatestPlayedChapterIndex() => mLastPlayedChapter;

    public override int LatestPlayedStageIndex(int chapterIndex) => mLastPlayedStage;

    public override int LatestPlayedGameIndex(int chapterIndex, int stage) => Store(chapterIndex).LastPlayedGame(stage);

    public override string ChapterName(int chapterIndex) => "";

    public override int ChapterTotalGame(int chapterIndex) => GamesInFirstStages(chapterIndex, ChapterStageCount(chapterIndex));

    public override int ChapterFinishedGame(int chapterIndex) =>
        Enumerable.Range(0, Math.Max(0, ChapterStageCount(chapterIndex))).Sum(stage => StageFinishedGames(chapterIndex, stage));

    public override int StageFinishedGames(int chapterIndex, int stage) =>
        Store(chapterIndex).progress.PlayedGameCountInStage(stage);

    public override bool CanPlayGame(int chapter, int stage, int game) =>
        GameState(chapter, stage, game) != GameCompleteState.future_play;

    public override int GameStars(int chapter, int stage, int game) =>
        Store(chapter).progress.GetStageProgress(stage).StarsReward(game);

    public override GameCompleteState GameState(int chapter, int stage, int game)
    {
        var state = Store(chapter).GameState(stage, game);
        return state == GameCompleteState.future_play && mIsAllGameUnlocked ? GameCompleteState.playing : state;
    }

    public override GameCompleteState StageState(int chapter, int stage)
    {
        var cleared = StageFinishedGames(chapter, stage);
        return cleared == StageGameCount(chapter, stage) ? GameCompleteState.played
            : cleared == 0 ? GameState(chapter, stage, 0)
            : GameCompleteState.playing;
    }

    public override void DidClickGameItem(int chapter, int stage, int game)
    {
        if (!CanPlayGame(chapter, stage, game))
            return;
        InstanceHolder.CommonSoundPlayer.PlayButtonClickSound();
        Remember(ref mLastPlayedChapter, chapter, names.LastChapterKey);
        StartLevel(chapter, stage, game);
    }

    /// <summary>Home's way in. Unlike a pick in the grid, it leaves the place last played alone.</summary>
    public void StartFirstOpenLevel()
    {
        var (chapter, stage, game) = MinPlayableButNotPlayedGame();
        StartLevel(chapter, stage, game);
    }

    /// <summary>Opens the play screen on a level. The click has sounded already.</summary>
    protected abstract void StartLevel(int chapter, int stage, int game);

    /// <summary>Runs before any progress is read, for a puzzle whose shape comes from a file.</summary>
    protected virtual void LoadShape() { }

    /// <summary>Runs once the stores and the place last played are loaded, to take in records of an older format.</summary>
    protected virtual void MigrateProgress() { }

    /// <summary>Runs when a clear has been saved, before <see cref="GameFinishHandler"/> is raised.</summary>
    protected virtual void DidRecordClear(int chapter, int stage, int game) { }

    protected GameProgressManager Store(int chapter)
    {
        if (!internalManagers.TryGetValue(chapter, out var store))
            internalManagers[chapter] = store = new GameProgressManager(names.StoreName(chapter));
        return store;
    }

    protected void SetLastPlayed(int chapter, int stage)
    {
        Remember(ref mLastPlayedChapter, chapter, names.LastChapterKey);
        Remember(ref mLastPlayedStage, stage, names.LastStageKey);
    }

    /// <summary>Saves a cleared level, opens what follows it, and tells the tasks and the open selection screens.</summary>
    protected void RecordClear(int chapter, int stage, int game)
    {
        SetLastPlayed(chapter, stage);
        if (GameState(chapter, stage, game) != GameCompleteState.played)
            TaskEventDispatcher.DidPlayGame(GameKind);
        var stageWasOpen = StageState(chapter, stage) == GameCompleteState.playing;
        Store(chapter).DidFinishGame(stage, game, true);
        m_TryUnlockNextAfterFinishGame(chapter, stage, game);
        DidRecordClear(chapter, stage, game);
        GameFinishHandler?.Invoke(chapter, stage, game);
        if (stageWasOpen && StageState(chapter, stage) == GameCompleteState.played)
            TaskEventDispatcher.DidFinishGameStage(GameKind);
    }

    private void m_TryUnlockNextAfterFinishGame(int chapter, int stage, int game)
    {
        var next = NextGameInfo(chapter, stage, game);
        if (next.Chapter != chapter || next.Stage != stage)
            Store(next.Chapter).UnlockStage(next.Stage);
    }

    private static void Remember(ref int held, int value, string? key)
    {
        if (key == null || held == value)
            return;
        held = value;
        PlayerPrefs.SetInt(key, value);
    }
}
