namespace Dravik.Game.Parking;

/// <summary>Hands out the levels by address, and deciphers each only once.</summary>
public sealed class DravikPuzzleDataLoader : Singleton<DravikPuzzleDataLoader>
{
    private readonly ParkingLevelFiles files = new(Run.Current.Content, DataMapStore.Instance.DravikScriptableObject);
    // A table for each file, made with its first level: one that grew, or one for all levels, would be a large object, and
    // allocating that may bring on a full collection in the middle of a fetch.
    private readonly DravikPuzzleModel?[]?[] puzzleDataCache = new DravikPuzzleModel?[ParkingLevelFiles.FileCount][];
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
            var (slot, record) = Math.DivRem(index, ParkingLevelFiles.s_PuzzleDataCountEachFile);
            if ((uint)index < ParkingLevelFiles.LevelCount && puzzleDataCache[slot]?[record] is { } cached)
                return cached;
            var level = files.Read(index);
            (puzzleDataCache[slot] ??= new DravikPuzzleModel?[ParkingLevelFiles.s_PuzzleDataCountEachFile])[record] = level;
            return level;
        }
        catch (InvalidDataException error)
        {
            Log.Fault($"[Parking] Level {index + 1} does not load. {error.Message}");
            return null;
        }
    }
}
