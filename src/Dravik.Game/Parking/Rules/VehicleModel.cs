namespace Dravik.Game.Parking;

/// <summary>The kinds of car, as their pictures tell them apart.</summary>
public enum VehicleType
{
    Target = 1,
    HorizontalCar,
    VerticalCar,
    HorizontalTruck,
    VerticalTruck,
}

/// <summary>One car. Columns count from the left and rows from the top; (x, y) is its left or top end.</summary>
public sealed record VehicleModel(int id, int x, int y, int orientation, int isTarget, int len)
{
    public int x { get; private set; } = x;

    public int y { get; private set; } = y;

    public bool IsTarget => isTarget == 1;

    public bool IsHorizontal => IsTarget || orientation == 1;

    public int Length => IsTarget || len == 2 ? 2 : 3;

    /// <summary>The coordinate along the car's own axis, the only one that can change.</summary>
    public int Start
    {
        get => IsHorizontal ? x : y;
        set => (x, y) = CellAt(value);
    }

    public VehicleType GetVehicleType() => (IsTarget, IsHorizontal, Length) switch
    {
        (true, _, _) => VehicleType.Target,
        (_, true, 2) => VehicleType.HorizontalCar,
        (_, false, 2) => VehicleType.VerticalCar,
        (_, true, _) => VehicleType.HorizontalTruck,
        _ => VehicleType.VerticalTruck,
    };

    /// <summary>The cell of the car's lane at a coordinate along its axis.</summary>
    public (int X, int Y) CellAt(int along) => IsHorizontal ? (along, y) : (x, along);

    public IEnumerable<(int X, int Y)> Cells() => Enumerable.Range(Start, Length).Select(CellAt);

    public string LayoutString() => $"{x},{y},{orientation},{isTarget},{len}";

    public override string ToString() => LayoutString();
}
