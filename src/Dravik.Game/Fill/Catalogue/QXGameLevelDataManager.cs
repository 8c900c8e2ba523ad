/*
 * Maps each puzzle slot, a level and a stage within it, to its board in one flat list of
 * deciphered maps. The slots are built from the stage counts alone and start without a map;
 * AddGameDataForStage fills one in on request. The lookup goes through TotalStageIndex, so the
 * order of lines in the level file must match the counts in FillStages.
 */
namespace Dravik.Game.Fill;

/// <summary>The catalogue of the fill puzzles. It deciphers the whole level file on first use.</summary>
public sealed class QXGameLevelDataManager : Singleton<QXGameLevelDataManager>
{
    /// <summary>
    /// Seven ranks serve eight levels: level 8 looks up index 7, finds no entry and gets the plain
    /// "MASTER".
    /// </summary>
    private static readonly (string Title, int Medal)[] Ranks =
        [("NOVICE", 1), ("REGULAR", 3), ("ADVANCED", 5), ("EXPERT A", 7), ("EXPERT B", 8), ("MASTER A", 9), ("MASTER B", 10)];

    private readonly List<QXMapData?> mLevelStageMap = QXMapData.GetData();

    public IReadOnlyList<QXLevelModel> LevelModelList { get; } = mBuildLevelData();

    public void AddGameDataForStage(QXStageModel stageModel) => stageModel.MapData ??= GetStageMapData(stageModel);

    public QXMapData? GetStageMapData(QXStageModel stageModel)
    {
        // Level 2, stage 3 is entry 15 + 35 + 3 = 53. An index past the end gives null, just as a
        // damaged line does.
        var map = mLevelStageMap.ElementAtOrDefault(stageModel.TotalStageIndex);
        if (map == null)
            Log.Fault($"Fill level {stageModel.TotalStageIndex + 1} has no usable line in {QXDataParse.LevelFile}.");
        return map;
    }

    public QXStageModel GetStageModel(int level, int stage) => LevelModelList[level].StageModelList[stage];

    /// <summary>The rank of a level that is counted from 1.</summary>
    public string LevelTitle(int level) => Ranks.ElementAtOrDefault(level - 1).Title ?? "MASTER";

    /// <summary>The medal sprite of a rank.</summary>
    public string TitleBadge(string title) =>
        "qx_level_medal_" + Ranks.FirstOrDefault(rank => rank.Title == title, Ranks[0]).Medal;

    /// <summary>The very last puzzle is followed by itself.</summary>
    public QXStageModel NextStageForStage(QXStageModel stageModel)
    {
        // The answer is a new slot with a null MapData, not the one held in LevelModelList.
        var next = QXStageProgessManager.Instance.NextGameInfo(0, stageModel.LevelIndex, stageModel.StageIndex);
        return new QXStageModel { LevelIndex = next.Stage, StageIndex = next.Game };
    }

    private static QXLevelModel[] mBuildLevelData() =>
    [
        .. from level in Enumerable.Range(0, FillStages.Count)
           let slots = from stage in Enumerable.Range(0, FillStages.LevelsIn(level))
                       select new QXStageModel { LevelIndex = level, StageIndex = stage }
           select new QXLevelModel(level, [.. slots]),
    ];
}
