namespace Dravik.Game.Hub;

/// <summary>
/// A puzzle as the hub sees it: its chapters, stages and levels, the player's progress in them, and the way into a level.
/// </summary>
public abstract class GameSelectionController
{
    /// <summary>Raised with chapter, stage and level after a level has been recorded as cleared.</summary>
    public abstract event Action<int, int, int>? GameFinishHandler;

    /// <summary>Raised when levels have been opened.</summary>
    public abstract event Action? GameUnlockHandler;

    public abstract string GameName();

    public abstract int ChapterCount();

    /// <summary>Every stage of the game, in the order of play.</summary>
    public IEnumerable<(int Chapter, int Stage)> Stages() =>
        from chapter in Enumerable.Range(0, ChapterCount())
        from stage in Enumerable.Range(0, Math.Max(0, ChapterStageCount(chapter)))
        select (chapter, stage);

    public virtual int TotalGames() => Stages().Sum(at => StageGameCount(at.Chapter, at.Stage));

    public virtual int TotalFinishedGames() => Enumerable.Range(0, ChapterCount()).Sum(ChapterFinishedGame);

    public virtual int TotalStages() => Enumerable.Range(0, ChapterCount()).Sum(ChapterStageCount);

    /// <summary>The first level not yet cleared; the very first level when all are.</summary>
    public virtual GameSelectionInfo MinPlayableButNotPlayedGame()
    {
        foreach (var (chapter, stage) in Stages())
        {
            for (int game = 0, count = StageGameCount(chapter, stage); game < count; game++)
            {
                if (GameState(chapter, stage, game) == GameCompleteState.playing)
                    return new(chapter, stage, game);
            }
        }
        return default;
    }

    public abstract GameSelectionConfigObject ConfigObject();

    public abstract int LatestPlayedChapterIndex();

    public abstract int LatestPlayedStageIndex(int chapterIndex);

    /// <summary>The level cleared last in a stage; -1 when there is none.</summary>
    public abstract int LatestPlayedGameIndex(int chapterIndex, int stage);

    public abstract string ChapterName(int chapterIndex);

    public abstract int ChapterTotalGame(int chapterIndex);

    public abstract int ChapterFinishedGame(int chapterIndex);

    public abstract int ChapterStageCount(int chapterIndex);

    public abstract int StageGameCount(int chapterIndex, int stage);

    public abstract int StageFinishedGames(int chapterIndex, int stage);

    public abstract bool CanPlayGame(int chapter, int stage, int game);

    /// <summary>The stars recorded for a level; -1 when there are none.</summary>
    public abstract int GameStars(int chapter, int stage, int game);

    public abstract GameCompleteState GameState(int chapter, int stage, int game);

    public abstract GameCompleteState StageState(int chapter, int stage);

    /// <summary>The player picked this level in a level grid.</summary>
    public abstract void DidClickGameItem(int chapter, int stage, int game);

    /// <summary>An index outside the game counts as cleared.</summary>
    public virtual GameCompleteState GameState(int globalGameIndex)
    {
        var game = globalGameIndex;
        foreach (var (chapter, stage) in Stages())
        {
            var count = StageGameCount(chapter, stage);
            if (game >= 0 && game < count)
                return GameState(chapter, stage, game);
            game -= count;
        }
        return GameCompleteState.played;
    }

    /// <summary>The number of levels before this one.</summary>
    public virtual int GameGlobalIndex(int chapter, int stage, int game)
    {
        var index = game;
        for (var earlier = 0; earlier < chapter; earlier++)
            index += GamesInFirstStages(earlier, ChapterStageCount(earlier));
        return index + GamesInFirstStages(chapter, stage);
    }

    /// <summary>The level after this one; the game's last level is followed by itself.</summary>
    public virtual GameSelectionInfo NextGameInfo(int chapter, int stage, int game)
    {
        var next = new GameSelectionInfo(chapter, stage, game + 1);
        if (next.Game >= StageGameCount(chapter, stage))
            next = new(chapter, stage + 1, 0);
        if (next.Stage >= ChapterStageCount(chapter))
            next = new(chapter + 1, 0, 0);
        return next.Chapter < ChapterCount() ? next : new(chapter, stage, game);
    }

    public virtual bool IsChapterLocked(int chapter) => false;

    public virtual bool CanUnlockChapter(int chapter) => false;

    public virtual bool IsStageLocked(int chapter, int stage) => false;

    public virtual bool CanUnlockStage(int chapter, int stage) => false;

    public virtual void UnlockChapterPermanently(int chapter, bool isFreeTrial) =>
        UnlockStagePermanently(chapter, 0, isFreeTrial);

    public virtual void UnlockStagePermanently(int chapter, int stage, bool isFreeTrial)
    {
    }

    protected int GamesInFirstStages(int chapter, int stages)
    {
        var games = 0;
        for (var stage = 0; stage < stages; stage++)
            games += StageGameCount(chapter, stage);
        return games;
    }
}
