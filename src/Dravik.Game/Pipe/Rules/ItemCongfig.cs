namespace Dravik.Game.Pipe;

/// <summary>What a cell holds, numbered as in the level files.</summary>
public enum RoadKind
{
    Empty,
    Source,
    Garage,
    Elbow,
    Junction,
    Straight,
    Crossing,
    DoubleElbow,
}

/// <summary>One cell of a level. It is a value, so no tile can write into a cached level.</summary>
/// <param name="color">The route colour of a source or a garage; 0 is bare road.</param>
public readonly record struct ItemCongfig(RoadKind RoadsId, int Rotate, int color = 0)
{
    public const int Colours = 6;

    /// <summary>The display angle in degrees, counter-clockwise.</summary>
    public float Rotation => Rotate < 2 ? Rotate * 90 : Rotate * 90 - 360;

    /// <summary>Whether the player can turn it, which is true of everything but sources and garages.</summary>
    public bool IsRoad => RoadsId > RoadKind.Garage;

    public bool HasTwoRoads => RoadsId is RoadKind.Crossing or RoadKind.DoubleElbow;

    /// <summary>In how many ways turning can join its sides. Rotations that are equal modulo this look the same.</summary>
    public int Looks => RoadsId switch
    {
        RoadKind.Elbow or RoadKind.Junction => 4,
        RoadKind.Straight or RoadKind.DoubleElbow => 2,
        _ => 1,
    };
}
