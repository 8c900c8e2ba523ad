namespace Dravik.Game.Fill;

/// <summary>One cell of a drawn route with its two neighbours on it; <see cref="QXGameplay.NONE_POS"/> at either end.</summary>
public sealed class QXIndex(QXPos lastPos, QXPos currPos, QXPos nextPos)
{
    public QXPos lastPos { get; } = lastPos;
    public QXPos currPos { get; } = currPos;
    public QXPos nextPos { get; internal set; } = nextPos;

    public bool HasLast => lastPos != QXGameplay.NONE_POS;
    public bool HasNext => nextPos != QXGameplay.NONE_POS;

    /// <summary>The road piece that shows this cell, and its counter-clockwise turn in degrees.</summary>
    public (QXSkinRoad Piece, float Degrees) Shape
    {
        get
        {
            QXPos back = lastPos - currPos, on = nextPos - currPos;
            if (!HasLast || !HasNext)
                return HasLast || HasNext ? (QXSkinRoad.First, (HasLast ? back : on).Heading ?? 0) : (QXSkinRoad.Start, 0);
            return (back + on) switch
            {
                (0, 0) => (QXSkinRoad.Straight, on.X == 0 ? 90 : 0),
                (1, -1) => (QXSkinRoad.RightAngle, 0),
                (-1, -1) => (QXSkinRoad.RightAngle, 90),
                (-1, 1) => (QXSkinRoad.RightAngle, 180),
                _ => (QXSkinRoad.RightAngle, 270),
            };
        }
    }
}

/// <summary>The road pieces. Unturned, an end piece opens to the right and a corner joins up and right.</summary>
public enum QXSkinRoad
{
    Start,
    First,
    Straight,
    RightAngle,
}
