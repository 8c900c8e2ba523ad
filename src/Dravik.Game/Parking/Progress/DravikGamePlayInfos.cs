/*
 * Keeps a saved entry count for each level and reports level starts, finishes and failures to the
 * event logger.
 */
using Dravik.Game.Services;

namespace Dravik.Game.Parking;

/// <summary>Counts how often each level was entered, and reports its starts and ends.</summary>
public static class DravikGamePlayInfos
{
    public static void EnterGame(int chapter, int stage, int game)
    {
        var key = Key(chapter, stage, game);
        // A level without a saved count reads as 0, so its first entry stores 1.
        PlayerPrefs.SetInt(key, PlayerPrefs.GetInt(key) + 1);
        PlayerPrefs.Save();
    }

    /// <summary>
    /// The current entry is already counted, so 1 means a first visit and 2 an earlier one.
    /// </summary>
    public static bool DidGamePlayed(int chapter, int stage, int game) => PlayerPrefs.GetInt(Key(chapter, stage, game)) > 1;

    public static void RecordGameStart(int chapter, int stage, int game) =>
        EventLogger.Instance.OnStartGameLevel(LevelName(chapter, stage, game));

    public static void RecordGameFinished(int chapter, int stage, int game) =>
        EventLogger.Instance.OnFinishGameLevel(LevelName(chapter, stage, game));

    public static void RecordGameFailed(int chapter, int stage, int game) =>
        EventLogger.Instance.OnFailGameLevel(LevelName(chapter, stage, game));

    /// <summary>
    /// Part of the saved data: another format would lose the counts.
    /// </summary>
    private static string Key(int chapter, int stage, int game) => $"Dravik{chapter}_{stage}_{game}_Key";

    /// <summary>
    /// Reported levels count from one, so global index 0 is "level_1".
    /// </summary>
    private static string LevelName(int chapter, int stage, int game) =>
        $"level_{DravikGameSelectionDataManager.Instance.GameGlobalIndex(chapter, stage, game) + 1}";
}
