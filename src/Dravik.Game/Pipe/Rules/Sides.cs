namespace Dravik.Game.Pipe;

/// <summary>The direction codes of sides and rotations. They run counter-clockwise, so a clockwise turn subtracts one.</summary>
public static class Sides
{
    public const int Up = 0, Left = 1, Down = 2, Right = 3;

    public static int Wrap(int direction) => direction & 3;

    /// <summary>The side of the neighbouring tile that faces the given one.</summary>
    public static int GetJointOutlet(int side) => Wrap(side + 2);

    public static int ClockwiseTurns(int from, int to) => Wrap(from - to);

    /// <summary>The cell beside another on a square board whose row 0 is at the bottom; -1 beyond the edge.</summary>
    public static int Neighbour(int index, int direction, int cellsPerRow) => direction switch
    {
        Up when index < cellsPerRow * (cellsPerRow - 1) => index + cellsPerRow,
        Left when index % cellsPerRow > 0 => index - 1,
        Down when index >= cellsPerRow => index - cellsPerRow,
        Right when index % cellsPerRow < cellsPerRow - 1 => index + 1,
        _ => -1,
    };

    /// <summary>Where a point of an unturned tile lies at the given rotation, with y growing upwards.</summary>
    public static Vector2 Turned(Vector2 point, int rotation) => Wrap(rotation) switch
    {
        Up => point,
        Left => new(-point.Y, point.X),
        Down => -point,
        _ => new(point.Y, -point.X),
    };
}
