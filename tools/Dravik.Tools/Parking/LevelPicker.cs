namespace Dravik.Tools.Parking;

/// <summary>Fills the plan from the puzzles found: the cleanest go to the first levels, and neighbours are kept unlike.</summary>
internal static class LevelPicker
{
    private const int Neighbours = 30;

    public static List<Puzzle> Pick(int[] plan, IEnumerable<Puzzle> found, Random random)
    {
        var pools = found
            .OrderByDescending(puzzle => puzzle.Moves)
            .ThenBy(puzzle => Dullness(puzzle) + 1.5 * random.NextDouble())
            .GroupBy(DifficultyPlan.Grade)
            .ToDictionary(pool => pool.Key, pool => pool.ToList());
        var levels = new List<Puzzle>();
        foreach (var pool in plan.Select(moves => pools[moves]))
        {
            var before = levels[^Math.Min(Neighbours, levels.Count)..];
            var pick = Math.Max(0, pool.FindIndex(puzzle => !before.Exists(other => LookAlike(puzzle, other))));
            levels.Add(pool[pick]);
            pool.RemoveAt(pick);
        }
        return levels;
    }

    // A couple of cars that need not move make a lot look lived in; more are clutter, and a near-empty lot is no puzzle.
    // Cars that fill a whole lane are only a wall.
    private static int Dullness(Puzzle puzzle) =>
        Math.Max(puzzle.IdleCars, 2)
        + 2 * Math.Max(0, 5 - puzzle.Cars.Length)
        + 3 * puzzle.Cars.GroupBy(car => car.Track).Count(lane => lane.Sum(car => car.Length) == Car.LotSize);

    private static bool LookAlike(Puzzle one, Puzzle other)
    {
        var inSamePlace = one.Cars.Skip(1).Count(other.Cars.Contains);
        var lanesThatDiffer = Enumerable.Range(0, 2 * Car.LotSize)
            .Count(lane => ((one.Signature ^ other.Signature) >> (4 * lane) & 15) != 0);
        return 2 * inSamePlace >= one.Cars.Length - 1 || lanesThatDiffer <= 2;
    }
}
