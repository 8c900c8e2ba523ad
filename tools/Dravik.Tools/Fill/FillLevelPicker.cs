using Dravik.Game.Fill;

namespace Dravik.Tools.Fill;

/// <summary>A run of levels of one board size.</summary>
/// <param name="EasiestPercentSkipped">Keeps a late stage from starting over with levels that draw themselves.</param>
/// <param name="Kinds">The layouts to draw from; an upright kind is turned on its side to fit a wide board.</param>
public sealed record FillBand(int Width, int Height, int Levels, int EasiestPercentSkipped, IReadOnlyList<LayoutKind> Kinds)
{
    public static IReadOnlyList<FillBand> All { get; } =
    [
        new(5, 5, Stages(0, 1), 0, OfTable(5, 5)),
        new(5, 6, Stages(2), 20, OfTable(5, 6)),
        new(6, 6, Stages(3, 4), 30, OfTable(6, 6)),
        new(7, 6, Stages(5, 6), 40, OfTable(6, 7)),
        new(8, 6, Stages(7), 55, [new(8, 6, 7), new(8, 6, 6), new(8, 6, 5)]),
    ];

    private static int Stages(params int[] stages) => stages.Sum(FillStages.LevelsIn);

    private static LayoutKind[] OfTable(int width, int height) =>
        [.. QXPathGenerate.FullTable.Where(kind => kind.Width == width && kind.Height == height)];
}

/// <summary>Chooses the packed levels from random layouts, no two of them on turns or mirrors of one layout.</summary>
public sealed class FillLevelPicker(int seed)
{
    private const int CandidatesPerLevel = 6;

    // The smallest boards run out of new layouts before the pool is full.
    private const int MostDraws = 200_000;

    private readonly Random random = new(seed);
    private readonly HashSet<string> families = [];

    /// <summary>How much search it takes to find a level's route and rule out every other.</summary>
    public static int Effort(QXMapData level) => new RouteSearch(level).From(level.Path[0]).Effort;

    /// <summary>The band's levels, easiest first.</summary>
    public List<QXMapData> Pick(FillBand band)
    {
        var pool = Candidates(band).Take(band.Levels * CandidatesPerLevel).OrderBy(Effort).ToList();
        pool.RemoveRange(0, pool.Count * band.EasiestPercentSkipped / 100);
        // Even steps through the pool, from its easiest to its hardest, give the steadiest climb that the size allows.
        return [.. Enumerable.Range(0, band.Levels).Select(level => pool[level * (pool.Count - 1) / (band.Levels - 1)])];
    }

    private IEnumerable<QXMapData> Candidates(FillBand band)
    {
        for (var draw = 0; draw < MostDraws; draw++)
        {
            var (width, height, blocked) = band.Kinds[random.Next(band.Kinds.Count)];
            var cells = new int[width * height];
            Array.Fill(cells, QXPathGenerate.IGNORE, 0, blocked);
            random.Shuffle(cells);
            var grid = QXPathGenerate.listToGrid(width, height, cells);
            if (width != band.Width)
                grid = QXPathGenerate.turn90d(grid);
            var levels = QXPathGenerate.GeneratePath(grid, cells.Length - blocked);
            if (levels.Count > 0 && families.Add(QXPathGenerate.FamilyKey(grid)))
                yield return levels[random.Next(levels.Count)];
        }
    }
}
