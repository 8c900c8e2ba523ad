namespace Dravik.Game.Fill;

public enum QXCellStatus
{
    Played,
    Playing,
    WillPlay,
}

/// <summary>One puzzle's slot. The fill game calls the hub's stage a "level", and a puzzle in it a "stage".</summary>
public sealed class QXStageModel
{
    /// <summary>The hub's stage, 0 to 7.</summary>
    public int LevelIndex { get; set; }

    /// <summary>The puzzle within that stage.</summary>
    public int StageIndex { get; set; }

    public int StageRevenue { get; set; }

    /// <summary>Null until the puzzle is entered, and when its line of the level file is missing or damaged.</summary>
    public QXMapData? MapData { get; set; }

    /// <summary>Every puzzle of the catalogue is open, and so counts as played.</summary>
    public QXCellStatus Status { get; init; }

    public bool IsLastStageInTheLevel => StageIndex == FillStages.LevelsIn(LevelIndex) - 1;

    /// <summary>How many puzzles come before this one.</summary>
    public int TotalStageIndex => FillStages.LevelsBefore(LevelIndex) + StageIndex;
}

/// <summary>The slots of one of the hub's stages.</summary>
public sealed record QXLevelModel(int LevelIndex, IReadOnlyList<QXStageModel> StageModelList);

public sealed class QXDataModel;
