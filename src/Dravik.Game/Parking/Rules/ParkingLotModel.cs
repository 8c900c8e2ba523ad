using System.Globalization;

namespace Dravik.Game.Parking;

/// <summary>The size of a square lot and the row whose right edge is the exit.</summary>
public sealed record LotShape(int cubeCount, int exitY)
{
    public static LotShape Standard { get; } = new(6, 2);

    public static LotShape Tutorial { get; } = new(4, 1);

    public int exitX => cubeCount - 1;
}

/// <summary>The cars of one board. A car's id is its place in the list.</summary>
public sealed class ParkingLotModel(IReadOnlyList<VehicleModel> cars)
{
    public IReadOnlyList<VehicleModel> Cars { get; } = cars;

    public VehicleModel? Target => Cars.FirstOrDefault(car => car.IsTarget);

    /// <summary>Reads "x,y,orientation,isTarget,len" tokens joined by spaces. A token of another shape is passed over.</summary>
    /// <exception cref="FormatException">A piece of a token is not an integer.</exception>
    public static ParkingLotModel Parse(string layout) => new(
    [
        .. layout.Split(' ')
            .Select(token => token.Split(','))
            .Where(pieces => pieces.Length == 5)
            .Select(pieces => Array.ConvertAll(pieces, Number))
            .Select((n, id) => new VehicleModel(id, n[0], n[1], n[2], n[3], n[4])),
    ]);

    public string LayoutString() => string.Join(' ', Cars);

    /// <summary>Why these cars cannot be played on a lot; null when they can.</summary>
    public string? Fault(LotShape shape)
    {
        if (Cars.Count(car => car.IsTarget) != 1 || Target!.y != shape.exitY)
            return "there must be one target car, in the exit row";
        var (side, taken) = (shape.cubeCount, new HashSet<(int, int)>());
        foreach (var car in Cars)
        {
            if (car.x < 0 || car.y < 0 || Math.Max(car.x, car.y) >= side || car.Start + car.Length > side)
                return $"car {car} is not on the lot";
            if (!car.Cells().All(taken.Add))
                return $"car {car} overlaps another";
        }
        return null;
    }

    private static int Number(string piece) =>
        int.TryParse(piece, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"\"{piece}\" is not an integer");
}
