namespace Dravik.Game.Parking;

/// <summary>Where the cells of a lot lie, in the space of its cars' container.</summary>
/// <param name="cubeWidth">The side of a cell.</param>
/// <param name="startPos">The lot's top left corner.</param>
public readonly record struct LotGeometry(float cubeWidth, Vector2 startPos)
{
    /// <summary>A point given in cells from the top left corner.</summary>
    public Vector2 Point(float column, float row) => startPos + cubeWidth * new Vector2(column, -row);

    public Vector2 Centre(VehicleModel car) => Centre(car, car.Start);

    /// <summary>The middle of the car, were it to start at that cell of its lane.</summary>
    public Vector2 Centre(VehicleModel car, int start) =>
        car.IsHorizontal ? Point(start + car.Length / 2f, car.y + 0.5f) : Point(car.x + 0.5f, start + car.Length / 2f);

    /// <summary>The start cell nearest to a car whose middle is at that point; half-way goes to the even cell.</summary>
    public int NearestStart(VehicleModel car, Vector2 centre)
    {
        var along = car.IsHorizontal ? centre.X - startPos.X : startPos.Y - centre.Y;
        return (int)Math.Round(Math.Round(along / cubeWidth - car.Length / 2.0, 4));
    }
}
