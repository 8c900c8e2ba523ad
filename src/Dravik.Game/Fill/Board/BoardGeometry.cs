namespace Dravik.Game.Fill;

/// <summary>Where a level's cells lie, from the middle of the board, of its overlay or of its finish layer.</summary>
public readonly struct BoardGeometry(QXMapData map)
{
    private const float Margin = 15;
    private const int FewestColumns = 6;

    // The radius of a bend in the road sprites, in cells.
    private const float BendRadius = 0.44f;
    private const int PointsPerBend = 8;

    public float Cell { get; } = (Screen.DesignSize.X - Margin) / Math.Max(map.Row, FewestColumns);

    public Vector2 Size => new Vector2(map.Row, map.Col) * Cell;

    /// <summary>The centre of a cell.</summary>
    public Vector2 point2Position(QXPos cell) => new((cell.X + 0.5f) * Cell - Size.X / 2, Size.Y / 2 - (cell.Y + 0.5f) * Cell);

    /// <summary>Makes a node one cell large and puts it on a cell.</summary>
    public T Place<T>(T it, QXPos cell) where T : INodeHolder
    {
        it.Sized(Cell).Node.AnchoredPosition = point2Position(cell);
        return it;
    }

    /// <summary>The middle of the finished road, from the start to the end.</summary>
    public IEnumerable<Vector2> CentreLine()
    {
        var path = map.Path;
        for (var i = 1; i < path.Count - 1; i++)
        {
            var centre = point2Position(path[i]);
            var back = (point2Position(path[i - 1]) - centre) * BendRadius;
            var on = (point2Position(path[i + 1]) - centre) * BendRadius;
            for (var point = 0; point <= PointsPerBend; point++)
            {
                // On a straight, back and on cancel out and the "bend" runs along the road.
                var (sin, cos) = MathF.SinCos(MathF.PI / 2 * point / PointsPerBend);
                yield return centre + back * (1 - sin) + on * (1 - cos);
            }
        }
        yield return point2Position(path[^1]);
    }
}
