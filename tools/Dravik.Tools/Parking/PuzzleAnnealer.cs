using Dravik.Game.Parking;
using PuzzleKiller;

namespace Dravik.Tools.Parking;

/// <summary>Makes a lot harder by taking cars off and putting cars on, and now and then accepts an easier one.</summary>
internal sealed class PuzzleAnnealer(PositionGraph graph, Random random)
{
    private const int PlacingTries = 40;

    private static readonly Car Target = new(Horizontal: true, LotShape.Standard.exitY, Length: 2, Start: 4);

    /// <summary>A lot with nothing but the target car.</summary>
    public static Puzzle Empty { get; } = new([Target], [Target], 0, 0);

    /// <summary>Every puzzle met on the way, whether it was kept or not.</summary>
    public List<Puzzle> Anneal(Puzzle current, int steps, double heat, int maxCars)
    {
        var met = new List<Puzzle>();
        for (var step = 0; step < steps; step++)
        {
            if (!graph.Explore(Change(current, Math.Min(maxCars, Board.MaxCarsNumber))))
                continue;
            var next = graph.Hardest();
            met.Add(next);
            var temperature = heat * (1 - 0.7 * step / steps);
            if (random.NextDouble() < Math.Exp((next.Moves - current.Moves) / temperature))
                current = next;
        }
        return met;
    }

    private Car[] Change(Puzzle puzzle, int maxCars)
    {
        // The two ends of a solution leave different cells free for a new car.
        var cars = (random.Next(2) == 0 ? puzzle.Cars : puzzle.Solved).ToList();
        var removals = random.Next(4);
        var additions = Math.Max(removals + random.Next(-1, 2), removals == 0 ? 1 : 0);
        for (; removals > 0 && cars.Count > 1; removals--)
            cars.RemoveAt(random.Next(1, cars.Count));
        for (; additions > 0 && cars.Count < maxCars; additions--)
            TryAdd(cars);
        return [.. cars];
    }

    private void TryAdd(List<Car> cars)
    {
        var taken = cars.Aggregate(0UL, (cells, car) => cells | car.Cells);
        for (var tries = 0; tries < PlacingTries; tries++)
        {
            var length = random.Next(3) == 0 ? 3 : 2;
            var car = new Car(random.Next(2) == 0, random.Next(Car.LotSize), length, random.Next(Car.LotSize - length + 1));
            if ((car.Cells & taken) != 0 || car.Track == Target.Track)
                continue;
            cars.Add(car);
            return;
        }
    }
}
