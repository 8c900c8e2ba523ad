namespace Dravik.Game.Fill;

/// <summary>A cell of the grid, or a step between two: x counts from the left and y from the top.</summary>
public readonly record struct QXPos(int X, int Y)
{
    public static QXPos operator +(QXPos cell, QXPos step) => new(cell.X + step.X, cell.Y + step.Y);

    public static QXPos operator -(QXPos to, QXPos from) => new(to.X - from.X, to.Y - from.Y);

    public static QXPos Step(Direction direction) => direction switch
    {
        Direction.Top => new(0, -1),
        Direction.Down => new(0, 1),
        Direction.Left => new(-1, 0),
        _ => new(1, 0),
    };

    /// <summary>The angle of a single step on screen, counter-clockwise from the right; null for any other offset.</summary>
    public float? Heading => (X, Y) switch
    {
        (1, 0) => 0,
        (0, -1) => 90,
        (-1, 0) => 180,
        (0, 1) => -90,
        _ => null,
    };

    public override string ToString() => FormattableString.Invariant($"{X},{Y}");
}

public enum Direction
{
    Top = 1,
    Down = 2,
    Left = 4,
    Right = 8,
}
