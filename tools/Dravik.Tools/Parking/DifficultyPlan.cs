using Dravik.Game.Parking;

namespace Dravik.Tools.Parking;

/// <summary>The moves that a chapter's levels take, and how a stage climbs from the one end to the other.</summary>
internal sealed record Band(int Least, int Most, Func<double, double> Climb);

/// <summary>The moves that a level should take. The two ends of a stage take exactly those.</summary>
internal sealed record Wish(Band Band, int Game, int Moves, bool IsExact);

/// <summary>How many moves each level should take.</summary>
internal static class DifficultyPlan
{
    // Hard puzzles are rare, so the late chapters keep the top of their band for the end of a stage.
    public static IReadOnlyList<Band> Bands { get; } =
    [
        new(2, 14, t => Math.Pow(t, 0.4)),
        new(6, 16, Steady(1)),
        new(8, 18, Steady(1)),
        new(10, 20, Steady(1)),
        new(12, 22, Steady(1)),
        new(14, 24, Steady(1)),
        new(16, 27, Steady(0.8)),
        new(19, 30, Steady(0.55)),
        new(22, 35, Steady(0.35)),
        new(26, 45, Steady(0.3)),
    ];

    /// <summary>The last band is open: a level planned at its top may take more.</summary>
    public static int Top => Bands[^1].Most;

    // The share of the climb that successive levels get, so that a breather follows each hard one.
    private static readonly double[] Rhythm = [0.55, 0.8, 1, 0.4, 0.75, 1];

    private static readonly int[] Leeway = [0, -1, 1, -2, 2];

    /// <summary>The wish for every level, by global index.</summary>
    public static Wish[] Wishes(DravikChaptersConfig table) =>
    [
        .. from chapter in table.chapters.Zip(Bands, (row, band) => (row, band))
           let games = chapter.row.game_count_in_each_stage
           from stage in Enumerable.Range(0, chapter.row.stages_count)
           from game in Enumerable.Range(0, games)
           select new Wish(chapter.band, game, Moves(chapter.band, game, games), IsExact: game == 0 || game == games - 1),
    ];

    /// <summary>The moves that each level gets from the puzzles found; 0 where none is near enough to its wish.</summary>
    public static int[] Fit(Wish[] wishes, IEnumerable<Puzzle> found)
    {
        var supply = found.CountBy(Grade).ToDictionary();
        var moves = new int[wishes.Length];
        // Those with the least choice go first.
        foreach (var (index, wish) in wishes.Index().OrderByDescending(at => (at.Item.IsExact, at.Item.Band.Least, at.Item.Game)))
        {
            moves[index] = (wish.IsExact ? [0] : Leeway)
                .Select(offset => wish.Moves + offset)
                .Where(grade => grade >= wish.Band.Least && grade <= wish.Band.Most)
                .FirstOrDefault(grade => supply.GetValueOrDefault(grade) > 0);
            if (moves[index] > 0)
                supply[moves[index]]--;
        }
        return moves;
    }

    public static int Grade(Puzzle puzzle) => Math.Min(puzzle.Moves, Top);

    private static int Moves(Band band, int game, int games) =>
        band.Least + (int)Math.Round((band.Most - band.Least) * band.Climb(game / (games - 1.0)) * Rhythm[game % Rhythm.Length]);

    private static Func<double, double> Steady(double share) => t => share * t + (1 - share) * Math.Pow(t, 8);
}
