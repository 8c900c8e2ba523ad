using Dravik.Game.Parking;

namespace Dravik.Tools.Parking;

/// <summary>A car as the generator sees it: its row or column, and where along it the car starts.</summary>
public readonly record struct Car(bool Horizontal, int Lane, int Length, int Start)
{
    public const int LotSize = 6;

    /// <summary>Its cells, a byte for each row.</summary>
    public ulong Cells => Horizontal
        ? (Length == 2 ? 0b11UL : 0b111UL) << (8 * Lane + Start)
        : (Length == 2 ? 0x0101UL : 0x01_0101UL) << (8 * Start + Lane);

    /// <summary>Numbers the six rows and then the six columns.</summary>
    public int Track => Horizontal ? Lane : LotSize + Lane;

    /// <summary>The cars of a lot, the target first.</summary>
    public static Car[] AllOf(ParkingLotModel lot) =>
    [
        .. lot.Cars.OrderBy(car => !car.IsTarget)
            .Select(car => new Car(car.IsHorizontal, car.IsHorizontal ? car.y : car.x, car.Length, car.Start)),
    ];

    /// <summary>The lengths along each row and column, which neither sliding nor renumbering cars can change.</summary>
    public static long Signature(IEnumerable<Car> cars) =>
        cars.GroupBy(car => car.Track).Sum(track =>
            track.OrderBy(car => car.Start).Aggregate(1L, (code, car) => 2 * code + car.Length - 2) << (4 * track.Key));
}

/// <summary>A start position, the target car first, and where a shortest solution leaves the same cars.</summary>
public sealed record Puzzle(Car[] Cars, Car[] Solved, int Moves, int IdleCars)
{
    public long Signature { get; } = Car.Signature(Cars);

    public DravikPuzzleModel ToModel(int index)
    {
        var order = Enumerable.Range(0, Cars.Length).OrderBy(id => (id != 0, Cars[id].Track, Cars[id].Start)).ToArray();
        return new DravikPuzzleModel(Layout(Cars), Layout(Solved), index, Moves);

        string Layout(Car[] cars) => string.Join(' ', order.Select(id => Vehicle(cars[id], id)));
    }

    private static VehicleModel Vehicle(Car car, int id) => car.Horizontal
        ? new VehicleModel(id, car.Start, car.Lane, 1, id == 0 ? 1 : 0, car.Length)
        : new VehicleModel(id, car.Lane, car.Start, 0, 0, car.Length);
}
