namespace Dravik.Game.Fill;

/// <summary>How the fill game's levels fall into stages.</summary>
public static class FillStages
{
    public const int Count = 8;

    public static int TotalLevels => LevelsBefore(Count);

    public static int LevelsIn(int stage) => stage switch
    {
        0 => 15,
        1 => 35,
        _ => 50,
    };

    public static int LevelsBefore(int stage) => Enumerable.Range(0, stage).Sum(LevelsIn);
}
