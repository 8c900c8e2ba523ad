namespace Dravik.Game.Number;

/// <summary>The address of a level, each part counted from 0.</summary>
public sealed record NumPuzzleLevelConfig(int chapter, int stage, int level)
{
    public const int Chapters = 4;
    public const int StagesPerChapter = 10;
    public const int LevelsPerStage = 50;
}
