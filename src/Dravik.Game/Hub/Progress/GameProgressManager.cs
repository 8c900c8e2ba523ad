/*
 * Loads one store's progress when constructed and keeps it in memory, where queries read it.
 * Changes are made there first, and each save writes the whole record again. Unlocking saves at
 * once; finishing a level saves only on request. A stored text that cannot be read is copied aside
 * and the store starts empty.
 */
namespace Dravik.Game.Hub;

/// <summary>One store of level progress, kept as a JSON text in the key-value store.</summary>
public sealed class GameProgressManager
{
    private readonly string mGameName;

    public GameProgressManager(string gameName)
    {
        // Must come before the load, which builds its key from this name.
        mGameName = gameName;
        progress = mLoadLocalSaveProgress();
    }

    public GameProgress progress { get; }

    public GameCompleteState GameState(int stage, int game) => progress.GameState(stage, game);

    public int LastPlayedGame(int stage) => progress.GetStageProgress(stage).LastPlayedGame;

    /// <summary>
    /// With shouldSave false the clear stays in memory until some later save, which lets a caller
    /// record several levels and write once.
    /// </summary>
    public void DidFinishGame(int stage, int game, bool shouldSave)
    {
        progress.DidFinishGame(stage, game);
        if (shouldSave)
            SaveCurrentProgress();
    }

    public void UnlockStage(int stage)
    {
        progress.GetStageProgress(stage).Unlock(false, false, 0);
        SaveCurrentProgress();
    }

    public void UnlockStagePermanently(int stage, bool isFreeTrialStage, int freeTrialGamesCount)
    {
        progress.GetStageProgress(stage).Unlock(true, isFreeTrialStage, freeTrialGamesCount);
        SaveCurrentProgress();
    }

    public void SaveCurrentProgress()
    {
        PlayerPrefs.SetString(mLocalProgressDatKey(), progress.ToJson());
        PlayerPrefs.Save();
    }

    /// <summary>
    /// The name "abc" gives "abc_game_progress_key". Changing the suffix would leave players' saved
    /// progress behind under the old key.
    /// </summary>
    private string mLocalProgressDatKey() => mGameName + "_game_progress_key";

    private GameProgress mLoadLocalSaveProgress()
    {
        var text = PlayerPrefs.GetString(mLocalProgressDatKey());
        if (string.IsNullOrEmpty(text))
            return new GameProgress();
        if (GameProgress.FromJson(text) is { } loaded)
            return loaded;
        // Done before the empty progress is returned, since its first save overwrites the text
        // under the main key.
        KeepAside(mLocalProgressDatKey(), text);
        return new GameProgress();
    }

    /// <summary>Copies a text that does not parse to a key of its own, so that the next save cannot destroy it.</summary>
    public static void KeepAside(string key, string text)
    {
        var aside = key + "_unreadable";
        // Tries "_unreadable", then "_unreadable_2", "_unreadable_3" and so on, up to a key that
        // is free or already holds this very text. Loading the same bad text again therefore adds
        // no further copy.
        for (var copy = 2; PlayerPrefs.HasKey(aside) && PlayerPrefs.GetString(aside) != text; copy++)
            aside = $"{key}_unreadable_{copy}";
        PlayerPrefs.SetString(aside, text);
        PlayerPrefs.Save();
        Log.Fault($"The progress under \"{key}\" cannot be read; it is kept under \"{aside}\".");
    }
}
