namespace Dravik.Game.Fill;

public sealed partial class QXPathGenerate
{
    private static readonly QXPos[] Steps = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];

    /// <summary>One level for each start from which exactly one route covers all the open cells.</summary>
    public static List<QXMapData> GeneratePath(int[][] grid, int fillNumber)
    {
        var (width, height) = (grid[0].Length, grid.Length);
        var open = Enumerable.Range(0, width * height)
            .Select(number => new QXPos(number % width, number / width))
            .Where(cell => grid[cell.Y][cell.X] != IGNORE)
            .ToList();
        var search = new RouteSearch(width, height, open);
        return
        [
            .. open.Select(start => search.From(start))
                .Where(routes => routes.Count == 1 && routes.First.Count == fillNumber)
                .Select(routes => new QXMapData(routes.First, width, height)),
        ];
    }

    /// <summary>The levels of every layout of one size and blocked count.</summary>
    public static IEnumerable<QXMapData> GeneratePath(int row, int col, int ignore) =>
        GenerateGrid(row, col, ignore).SelectMany(grid => GeneratePath(grid, row * col - ignore));

    /// <summary>Every simple path from a cell. Too slow for real boards, it is the check on <see cref="RouteSearch"/>.</summary>
    public static List<List<QXPos>> findPathByGrid(int[][] grid, QXPos startPos)
    {
        var allPath = new List<List<QXPos>>();
        findPath(grid, [startPos], allPath);
        return allPath;
    }

    public static void findPath(int[][] grid, List<QXPos> path, List<List<QXPos>> allPath)
    {
        foreach (var step in Steps)
        {
            var next = path[^1] + step;
            if (!inSublattice(next, grid, path))
                continue;
            path.Add(next);
            findPath(grid, path, allPath);
            path.RemoveAt(path.Count - 1);
        }
        allPath.Add([.. path]);
    }

    public static bool inSublattice(QXPos pos, int[][] grid, List<QXPos> path) =>
        grid.ElementAtOrDefault(pos.Y) is { } line && pos.X >= 0 && pos.X < line.Length && line[pos.X] != IGNORE
        && !path.Contains(pos);

    /// <summary>The plain line of a level, with its line feed.</summary>
    public static string mapToString(QXMapData map, int lineNumber, int ignore) =>
        FormattableString.Invariant($"{lineNumber}_{map.Row},{map.Col}_{ignore}_{string.Join('_', map.Path)}\n");

    public static string point2string(QXPos pos) => FormattableString.Invariant($"{pos.X}_{pos.Y}");

    /// <summary>The factorial.</summary>
    public static long fn(int n) => n <= 1 ? 1 : n * fn(n - 1);

    public void printfGrid(int[][] grid) => log(string.Concat(grid.Select(line => LineKey(line) + "\n")));

    public void printfArray(int[] array) => log(LineKey(array));

    public void printfPath(IReadOnlyList<QXPos> path) =>
        log($"Count:{path.Count} "
            + string.Concat(path.Zip(path.Skip(1), (from, to) => "→↓←↑"[Array.IndexOf(Steps, to - from)])));
}
