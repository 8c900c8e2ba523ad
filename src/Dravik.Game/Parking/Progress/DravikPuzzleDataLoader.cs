namespace Dravik.Game.Parking;

/// <summary>Hands out the levels by address, and deciphers each only once.</summary>
public sealed class DravikPuzzleDataLoader : Singleton<DravikPuzzleDataLoader>
{
    private readonly ParkingLevelFiles files = new(Run.Current.Content, DataMapStore.Instance.DravikScriptableObject);
    private readonly Dictionary<int, DravikPuzzleModel> puzzleDataCache = [];
    private Task? readingAhead;

    /// <summary>The first read of a run is slow, so a worker makes it before any level opens.</summary>
    public Task ReadAhead() => readingAhead ??= Task.Run(files.ReadAhead);

    /// <summary>The level's layout; empty when it does not load.</summary>
    public string GetBoard(int chapter, int stage, int game) => GetPuzzleModel(chapter, stage, game)?.board ?? "";

    /// <summary>Null, with a log line, when the level is missing or damaged.</summary>
    public DravikPuzzleModel? GetPuzzleModel(int chapter, int stage, int game)
    {
        var index = DravikGameSelectionDataManager.Instance.GameGlobalIndex(chapter, stage, game);
        try
        {
            return puzzleDataCache.TryGetValue(index, out var level) ? level : puzzleDataCache[index] = files.Read(index);
        }
        catch (InvalidDataException error)
        {
            Log.Fault($"[Parking] Level {index + 1} does not load. {error.Message}");
            return null;
        }
    }
}
