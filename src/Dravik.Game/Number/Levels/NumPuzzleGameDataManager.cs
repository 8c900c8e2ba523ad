namespace Dravik.Game.Number;

/// <summary>Reads levels, deciphering each stage file once.</summary>
public sealed class NumPuzzleGameDataManager : Singleton<NumPuzzleGameDataManager>
{
    private readonly Dictionary<string, NumPuzzleDataConfig> NumpuzzleDataDic = [];
    private NumbersPuzzleDataMap? mDataMap;

    /// <summary>The board of the level loaded last. Each load gives a fresh array, which play then changes in place.</summary>
    public int[] curlevelData { get; private set; } = [];

    public static int[] Stringtoarray(string value) => BoardText.Parse(value);

    /// <summary>False, with a log line and nothing changed, when the level is missing or damaged.</summary>
    public bool LoadGameData(NumPuzzleLevelConfig level)
    {
        var name = NumberFiles.StageName(level.chapter, level.stage);
        try
        {
            mDataMap ??= DataMapStore.Instance.NumberScriptableObject;
            var stage = NumpuzzleDataDic.GetValueOrDefault(name)
                ?? NumberFiles.ReadStage(Run.Current.Content, mDataMap, level.chapter, level.stage);
            curlevelData = stage.Board(level.level);
            NumpuzzleDataDic[name] = stage;
            return true;
        }
        catch (InvalidDataException error)
        {
            Log.Fault($"Level {level.level + 1} of {name} does not load: {error.Message}");
            return false;
        }
    }
}
