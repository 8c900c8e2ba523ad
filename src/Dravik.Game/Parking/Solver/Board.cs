using Dravik.Game.Parking;

namespace PuzzleKiller;

/// <summary>A position of a 6 x 6 lot. Its key is its whole state, so one board serves a whole search.</summary>
public sealed class Board
{
    public const int BoardWidth = 6;
    public const int BoardHeight = 6;
    public const int MaxCarsNumber = 15;

    private const int BitsPerCar = 3;
    private const ulong TopRow = 0x3F;
    private const ulong LeftColumn = 0x0101_0101_0101;

    private readonly CarConfig[] cars;

    // The cells under horizontal and under vertical cars, a byte for each row.
    private ulong horizontalCells;
    private ulong verticalCells;

    /// <exception cref="FormatException">The layout is not a playable lot, or has too many cars for the key.</exception>
    public Board(string layout)
    {
        var lot = ParkingLotModel.Parse(layout);
        if (lot.Cars.Count > MaxCarsNumber)
            throw new FormatException($"there are more than {MaxCarsNumber} cars");
        if (lot.Fault(new LotShape(BoardWidth, lot.Target?.y ?? 0)) is { } fault)
            throw new FormatException(fault);
        cars = [.. lot.Cars.Select(c => new CarConfig(c.id, c.Length, c.IsHorizontal, c.IsTarget, c.IsHorizontal ? c.y : c.x))];
        targetCar = lot.Target!.id;
        Load(lot.Cars.Sum(car => (long)car.Start << (BitsPerCar * car.id)));
    }

    public IReadOnlyList<CarConfig> CarsMeta => cars;

    public int targetCar { get; }

    /// <summary>Each car's coordinate along its axis, three bits for each.</summary>
    public long HashID { get; private set; }

    /// <summary>Puts the cars where a key says.</summary>
    public void Load(long hashId)
    {
        HashID = hashId;
        horizontalCells = verticalCells = 0;
        foreach (ref readonly var car in cars.AsSpan())
        {
            var first = BitAt(car, StartOf(car.index));
            if (car.isHorizontal)
                horizontalCells |= (car.length == 2 ? 0b11UL : 0b111UL) << first;
            else
                verticalCells |= (car.length == 2 ? 0x0101UL : 0x01_0101UL) << first;
        }
    }

    public long HashAfter(Move move) => HashID + ((long)(move.direction * move.step) << (BitsPerCar * move.carId));

    public void moveCar(Move move) => Load(HashAfter(move));

    public bool isSolved()
    {
        ref readonly var target = ref cars[targetCar];
        var ahead = (TopRow << (8 * target.lane)) & (ulong.MaxValue << BitAt(target, StartOf(targetCar) + target.length));
        return (ahead & (horizontalCells | verticalCells)) == 0;
    }

    /// <summary>Refills the list with the reasonable moves of every car but one: by id, backwards first, short first.</summary>
    public void PossibleMoves(int excludedCarId, List<Move> moves)
    {
        moves.Clear();
        foreach (ref readonly var car in cars.AsSpan())
        {
            if (car.index == excludedCarId)
                continue;
            var start = StartOf(car.index);
            var end = start + car.length - 1;
            possibleMovesForCar(car, front: start, rear: end, direction: -1, moves);
            possibleMovesForCar(car, front: end, rear: start, direction: 1, moves);
        }
    }

    // A move is reasonable when it makes room: for a car one gap behind in the same lane, or for a crossing car that
    // faces one of the vacated cells.
    private void possibleMovesForCar(in CarConfig car, int front, int rear, int direction, List<Move> moves)
    {
        var taken = horizontalCells | verticalCells;
        var isReasonableMove = (CellAt(car, rear - 2 * direction) & (car.isHorizontal ? horizontalCells : verticalCells)) != 0;
        for (var step = 1; (CellAt(car, front + step * direction) & ~taken) != 0; step++)
        {
            var vacated = BitAt(car, rear + (step - 1) * direction);
            isReasonableMove = isReasonableMove
                || (car.isHorizontal ? hasVerticalCarAround(vacated) : hasHorizontalCarAround(vacated));
            if (isReasonableMove)
                moves.Add(new Move(car.index, step, direction));
        }
    }

    private bool hasVerticalCarAround(int bit) => (NearestCars(LeftColumn << (bit & 7), bit) & verticalCells) != 0;

    private bool hasHorizontalCarAround(int bit) => (NearestCars(TopRow << (bit & ~7), bit) & horizontalCells) != 0;

    /// <summary>The first taken cell of a line on either side of one of its cells.</summary>
    private ulong NearestCars(ulong line, int bit)
    {
        var taken = (horizontalCells | verticalCells) & line;
        var after = taken & (ulong.MaxValue << (bit + 1));
        var before = taken & ((1UL << bit) - 1);
        return (after & (0 - after)) | (before & (1UL << BitOperations.Log2(before)));
    }

    private int StartOf(int carId) => (int)(HashID >> (BitsPerCar * carId)) & 7;

    /// <summary>A cell of the car's lane as a mask, which is empty off the board.</summary>
    private static ulong CellAt(in CarConfig car, int along) => (uint)along < BoardWidth ? 1UL << BitAt(car, along) : 0;

    private static int BitAt(in CarConfig car, int along) => car.isHorizontal ? 8 * car.lane + along : 8 * along + car.lane;
}
