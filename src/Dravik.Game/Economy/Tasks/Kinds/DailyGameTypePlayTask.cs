/*
 * Keeps the games played as a list without repeats and takes its length as the day's count. The
 * list loads from the saved text on first use; GameDidPlay adds to it and has CountChanged save
 * it, refresh the status and notify observers.
 */
using static Dravik.Game.Economy.UserCoinManager;

namespace TaskEvent;

/// <summary>Different games with a first clear today. Saved as "Dravik:1,Fill:1", in the order first played.</summary>
public sealed class DailyGameTypePlayTask : DailyEventTask, ITaskEventGamePlay
{
    private List<GameTypeForCoin>? m_GameTypePlayCollection;

    private List<GameTypeForCoin> Played => m_GameTypePlayCollection ??= Parse(LoadText(s_TaskAccumulationCountKey));

    public void GameDidPlay(int gameType)
    {
        var game = (GameTypeForCoin)gameType;
        if (!Played.Contains(game))
            Played.Add(game);
        CountChanged();
        DebugLogTaskStatus("game type play: " + game);
    }

    protected override int GetAccumulationCount() => Played.Count;

    protected override void StoreAccumulationCount() =>
        Save(s_TaskAccumulationCountKey, string.Join(',', Played.Select(game => game + ":1")));

    protected override void ResetAccumulatonCount()
    {
        // An empty list rather than null, because null would make Played load the old day's text
        // again.
        m_GameTypePlayCollection = [];
        StoreAccumulationCount();
    }

    protected override void ReachTarget() => m_GameTypePlayCollection =
        [GameTypeForCoin.Fill, GameTypeForCoin.Dravik, GameTypeForCoin.Number, GameTypeForCoin.Plumber];

    private static List<GameTypeForCoin> Parse(string saved)
    {
        List<GameTypeForCoin> games = [];
        foreach (var pair in saved.Split(','))
        {
            // The number after the colon is ignored. Empty text, unknown names and repeats add
            // nothing, so "Dravik:1,Fill:1,Fill:1" gives two games.
            if (pair.Split(':') is [var name, _] && Enum.TryParse(name, out GameTypeForCoin game) && !games.Contains(game))
                games.Add(game);
        }
        return games;
    }
}
