namespace Dravik.Game.Hub;

/// <summary>The saved record of one stage. The members' names and order are the stored format.</summary>
public sealed class StageProgress
{
    /// <summary>The stars of each cleared level, by level index.</summary>
    public Dictionary<int, int> GameStarResult { get; set; } = [];

    public int LastPlayedGame { get; set; } = -1;

    /// <summary>One past the highest cleared level; at least 0 once the stage has been opened.</summary>
    public int MaxPlayableGame { get; set; } = -1;

    public bool isUnlockPermanently { get; set; }

    public bool m_IsFreeTrialStage { get; set; }

    public int m_FreeTrialGamesCount { get; set; }

    public int StarsReward(int game) => GameStarResult.GetValueOrDefault(game, -1);

    public GameCompleteState GameState(int game) =>
        MaxPlayableGame < game ? GameCompleteState.future_play
        : StarsReward(game) > 0 ? GameCompleteState.played
        : GameCompleteState.playing;

    public void DidFinishGame(int game, int starCount)
    {
        if (starCount <= 0)
            return;
        LastPlayedGame = game;
        MaxPlayableGame = Math.Max(game + 1, MaxPlayableGame);
        GameStarResult[game] = starCount;
    }

    /// <summary>Opens the stage's first level. The stored trial count is only carried along, never replaced.</summary>
    public void Unlock(bool permanently, bool isFreeTrialStage, int freeTrialGamesCount)
    {
        m_IsFreeTrialStage = isFreeTrialStage;
        isUnlockPermanently |= permanently;
        MaxPlayableGame = Math.Max(0, MaxPlayableGame);
        LastPlayedGame = Math.Max(-1, LastPlayedGame);
    }

    public int PlayedGameCount() => GameStarResult.Values.Count(stars => stars > 0);
}
