namespace Dravik.Game.Parking;

/// <summary>Which cells of a lot are taken. Every move is bounded by it.</summary>
public sealed class ParkingGrid
{
    public ParkingGrid(LotShape shape, ParkingLotModel lot)
    {
        Shape = shape;
        blockState = new int[shape.cubeCount, shape.cubeCount];
        foreach (var car in lot.Cars)
            SetBlockState(car, 1);
    }

    public LotShape Shape { get; }

    /// <summary>1 where a car stands, indexed column first.</summary>
    public int[,] blockState { get; }

    public void SetBlockState(VehicleModel car, int state)
    {
        foreach (var (x, y) in car.Cells())
            blockState[x, y] = state;
    }

    /// <summary>The smallest start that the car can slide to.</summary>
    public int Getleft(VehicleModel car)
    {
        var start = car.Start;
        while (start > 0 && IsFree(car.CellAt(start - 1)))
            start--;
        return start;
    }

    /// <summary>The largest start that the car can slide to.</summary>
    public int Getright(VehicleModel car)
    {
        var start = car.Start;
        while (start + car.Length < Shape.cubeCount && IsFree(car.CellAt(start + car.Length)))
            start++;
        return start;
    }

    public bool CanMove(VehicleModel car, int step) => car.Start + step >= Getleft(car) && car.Start + step <= Getright(car);

    /// <summary>Moves the car and its cells in one go, so that the grid never lacks a car.</summary>
    public void Move(VehicleModel car, int step)
    {
        if (!CanMove(car, step))
            throw new ArgumentOutOfRangeException(nameof(step), $"Car {car} cannot move by {step}.");
        SetBlockState(car, 0);
        car.Start += step;
        SetBlockState(car, 1);
    }

    /// <summary>Nothing stands between the target car and the exit.</summary>
    public bool IsWayOutFree(VehicleModel target) => Getright(target) == Shape.cubeCount - target.Length;

    private bool IsFree((int X, int Y) cell) => blockState[cell.X, cell.Y] != 1;
}
