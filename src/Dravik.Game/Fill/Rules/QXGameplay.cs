namespace Dravik.Game.Fill;

public enum QXCellType
{
    /// <summary>Blocked: no part of the puzzle.</summary>
    None,
    Normal,
    Start,
    End,
}

/// <summary>What an edit did to the route.</summary>
public enum QXRouteType
{
    None,
    Extend,
    Shorten,
}

/// <summary>One level and the route drawn on it.</summary>
public sealed class QXGameplay
{
    public static readonly QXPos NONE_POS = new(-1, -1);

    private readonly List<QXIndex> drawRoute = [];
    private readonly Dictionary<QXPos, QXIndex> drawRouteSet = [];

    public QXGameplay(QXMapData map)
    {
        this.map = map;
        Grid = testData();
    }

    public QXMapData map { get; }

    /// <summary>The cell types, indexed [y][x].</summary>
    public QXCellType[][] Grid { get; }

    /// <summary>The level's solution, not the drawn route.</summary>
    public IReadOnlyList<QXPos> Route => map.Path;

    /// <summary>The last cell of the drawn route.</summary>
    public QXPos Head => GetCellByIndex(drawRoute.Count - 1);

    public int CurrentRoutLength() => drawRoute.Count;

    /// <summary>Extends the route to a neighbour of its head, or cuts it back. Callers refuse blocked cells.</summary>
    public QXRouteType AddCell(QXPos pos)
    {
        if (drawRoute.Count == 0)
            Append(pos);
        if (pos == Head)
            return QXRouteType.None;
        if (IsDrawRoute(pos))
        {
            CutBackTo(pos);
            return QXRouteType.Shorten;
        }
        if (!IsJoin(pos, Head))
            return QXRouteType.None;
        drawRoute[^1].nextPos = pos;
        Append(pos);
        return QXRouteType.Extend;
    }

    public static bool IsJoin(QXPos pos1, QXPos pos2) => Math.Abs(pos1.X - pos2.X) + Math.Abs(pos1.Y - pos2.Y) == 1;

    public QXPos GetCellByIndex(int index) => index >= 0 && index < drawRoute.Count ? drawRoute[index].currPos : NONE_POS;

    public QXIndex? GetIndex(QXPos pos) => drawRouteSet.GetValueOrDefault(pos);

    public bool IsDrawRoute(QXPos pos) => drawRouteSet.ContainsKey(pos);

    /// <summary>The route never holds a cell twice nor a blocked one, so equal counts mean that it covers the level.</summary>
    public bool IsFinish() => drawRoute.Count == Route.Count;

    public void ClearDrawRoute()
    {
        drawRoute.Clear();
        drawRouteSet.Clear();
    }

    /// <summary>The cell types of the level.</summary>
    public QXCellType[][] testData()
    {
        var grid = Enumerable.Range(0, map.Col).Select(_ => new QXCellType[map.Row]).ToArray();
        foreach (var cell in Route)
            grid[cell.Y][cell.X] = cell == Route[0] ? QXCellType.Start : cell == Route[^1] ? QXCellType.End : QXCellType.Normal;
        return grid;
    }

    private void Append(QXPos pos) => drawRoute.Add(drawRouteSet[pos] = new QXIndex(Head, pos, NONE_POS));

    private void CutBackTo(QXPos pos)
    {
        while (Head != pos)
        {
            drawRouteSet.Remove(Head);
            drawRoute.RemoveAt(drawRoute.Count - 1);
        }
        drawRoute[^1].nextPos = NONE_POS;
    }
}
