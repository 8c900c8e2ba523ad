using Dravik.Game.Pipe;

namespace Dravik.Tools.Pipe;

/// <summary>What a packed level must live up to, judged without the generator's recipes.</summary>
internal static class PipeLevelCheck
{
    private const int FirstDenseStage = 2, LearningLevels = 30;

    private static readonly RoadKind[] KindsInOrderOfArrival = [RoadKind.Junction, RoadKind.Crossing, RoadKind.DoubleElbow];

    public static IEnumerable<string> Faults(PlumberGamelevel address, PlumbergameConfig level)
    {
        var solved = new PlumberPuzzleKiller(level.successData, level.successData);
        solved.makeAllRoadChangeColor();
        if (FairnessProof.FindFault(level.successData) is { } unfair)
            yield return unfair;
        if (solved.RoadItems.Any(tile => HasOpenEnd(solved, tile)))
            yield return "the solution leaves a road end open";
        if (!AllTilesAreOnRoutes(solved))
            yield return "a tile lies on no route to a garage of its colour";
        if (level.data.Zip(level.successData).Any(cell => !cell.First.IsRoad && cell.First != cell.Second))
            yield return "a source or a garage differs from the solution";
        if (address.stage >= FirstDenseStage && 2 * level.data.Count(cell => cell.IsRoad) < level.data.Count)
            yield return "road covers less than half of the board";

        var start = new PlumberPuzzleKiller(level.data, level.successData);
        if (address == PlumberGamelevel.Tutorial)
        {
            start.allitem[start.allitem.Count / 2]?.TurnClockwise(1);
            start.makeAllRoadChangeColor();
            if (!start.CheckPlumberGameWin())
                yield return "one tap on the middle tile does not solve it";
        }
        else
        {
            var judged = start.RoadItems.Where(tile => tile.Road is { IsRoad: true, HasTwoRoads: false }).ToList();
            if (2 * judged.Count(tile => !tile.checkRightRotation(start.SolutionOf(tile))) < judged.Count)
                yield return "less than half of the tiles start wrong";
        }
    }

    /// <summary>Faults of the regular levels as a series, in playing order.</summary>
    public static IEnumerable<string> SeriesFaults(IReadOnlyList<PlumbergameConfig> levels)
    {
        static int Colours(PlumbergameConfig level) => level.data.Select(cell => cell.color).Except([0]).Count();
        static bool Has(PlumbergameConfig level, RoadKind kind) => level.data.Any(cell => cell.RoadsId == kind);

        if (levels[0].widthNum != PlumbergameConfig.MinWidth || Colours(levels[0]) != 1)
            yield return "the first level is not the smallest board with one colour";
        if (levels[^1].widthNum != PlumbergameConfig.MaxWidth || Colours(levels[^1]) < 4)
            yield return "the last level is not the largest board with four colours or more";
        if (levels.Zip(levels.Skip(1)).Any(pair => pair.Second.widthNum < pair.First.widthNum))
            yield return "a board is smaller than the one before";

        var previous = 0;
        foreach (var kind in KindsInOrderOfArrival)
        {
            var arrival = levels.TakeWhile(level => !Has(level, kind)).Count();
            if (arrival <= previous || arrival >= LearningLevels)
                yield return $"{kind} first appears in level {arrival + 1}";
            if (2 * levels.Skip(LearningLevels).Count(level => Has(level, kind)) < levels.Count - LearningLevels)
                yield return $"{kind} is rare in the later levels";
            previous = arrival;
        }
        var numbersByShape = levels.Index().GroupBy(level => Shape(level.Item), level => level.Index + 1);
        foreach (var alike in numbersByShape.Where(numbers => numbers.Count() > 1))
            yield return $"levels {string.Join(" and ", alike)} are alike";
    }

    /// <summary>The same text for boards that differ only by colours, or by being turned, mirrored or shifted.</summary>
    public static string Shape(PlumbergameConfig level)
    {
        var tiles = level.data.Select((cell, i) => (X: i % level.widthNum, Y: i / level.widthNum, Kind: cell.RoadsId))
            .Where(tile => tile.Kind != RoadKind.Empty).ToList();
        var views = new List<string>();
        for (var view = 0; view < 8; view++)
        {
            tiles = tiles.ConvertAll(tile => view == 4 ? (-tile.X, tile.Y, tile.Kind) : (-tile.Y, tile.X, tile.Kind));
            var (left, bottom, _) = tiles.DefaultIfEmpty().Min();
            views.Add(string.Concat(tiles.Select(tile => (tile.X - left, tile.Y - bottom, tile.Kind)).Order()));
        }
        return views.Min(StringComparer.Ordinal)!;
    }

    private static bool HasOpenEnd(PlumberPuzzleKiller board, PlumberGameItem tile) => RoadDraft.SidesOf(tile.Road).Any(side =>
        board.Beside(tile, side) is not { } next || !RoadDraft.SidesOf(next.Road).Contains(Sides.GetJointOutlet(side)));

    private static bool AllTilesAreOnRoutes(PlumberPuzzleKiller board)
    {
        var routes = board.AllPathInGame.FindAll(route => route.Garage?.Road.color == board.ColorOf(route));
        var sources = routes.Select(route => board.RoadsHead[route.pathID].OutLetPairs[0]);
        var driven = routes.SelectMany(route => route.Channels).Concat(sources).ToHashSet();

        // Of a junction's three channels, the one between its two branches is never driven.
        return routes.Count == board.AllPathInGame.Count && board.RoadItems.All(tile =>
            tile.OutLetPairs.Count(driven.Contains) == Math.Min(tile.OutLetPairs.Count, 2));
    }
}
