namespace Dravik.Game.Pipe;

/// <summary>The address of a level, counted from 0.</summary>
public readonly record struct PlumberGamelevel(int stage, int level)
{
    public static PlumberGamelevel Tutorial { get; } = new(-1, -1);

    public static IReadOnlyList<int> StageSizes { get; } = [15, 35, 50, 50];

    /// <summary>The regular levels in playing order.</summary>
    public static IEnumerable<PlumberGamelevel> All =>
        StageSizes.SelectMany((size, stage) => Enumerable.Range(0, size).Select(level => new PlumberGamelevel(stage, level)));

    public string ResourcePath => $"GameData/plumbermap_{stage + 1}_{level + 1}";
}
