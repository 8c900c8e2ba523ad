namespace Dravik.Game.Fill;

// A layout is an array of grid lines, in which IGNORE marks a blocked cell. "row" is its width and "col" its height.
public sealed partial class QXPathGenerate
{
    public const int IGNORE = 99;

    /// <summary>Every way to block <paramref name="ignore"/> cells, in lexicographic order of their numbers.</summary>
    public static IEnumerable<int[][]> GenerateGrid(int row, int col, int ignore)
    {
        var cells = row * col;
        var blocked = Enumerable.Range(0, ignore).ToArray();
        while (ignore <= cells)
        {
            var flat = new int[cells];
            foreach (var number in blocked)
                flat[number] = IGNORE;
            yield return listToGrid(row, col, flat);

            var moving = ignore - 1;
            while (moving >= 0 && blocked[moving] == cells - ignore + moving)
                moving--;
            if (moving < 0)
                yield break;
            blocked[moving]++;
            for (var later = moving + 1; later < ignore; later++)
                blocked[later] = blocked[later - 1] + 1;
        }
    }

    public static int[][] listToGrid(int row, int col, int[] arr) => Build(row, col, (x, y) => arr[y * row + x]);

    /// <summary>A quarter turn clockwise.</summary>
    public static int[][] turn90d(int[][] src) => Build(src.Length, src[0].Length, (x, y) => src[^(x + 1)][y]);

    /// <summary>Mirrors left and right.</summary>
    public static int[][] fileX(int[][] src) => Build(src[0].Length, src.Length, (x, y) => src[y][^(x + 1)]);

    /// <summary>Mirrors top and bottom.</summary>
    public static int[][] fileY(int[][] src) => Build(src[0].Length, src.Length, (x, y) => src[^(y + 1)][x]);

    /// <summary>The layout's key: "@" for a blocked cell and "#" for an open one, top line first.</summary>
    public static string gridToString(int[][] grid) => string.Concat(grid.Select(LineKey));

    /// <summary>The layout that a level is played on.</summary>
    public static int[][] LayoutOf(QXMapData level) =>
        Build(level.Row, level.Col, (x, y) => level.Path.Contains(new QXPos(x, y)) ? 0 : IGNORE);

    /// <summary>A key that a layout shares with all its turns and mirrors, and with no other.</summary>
    public static string FamilyKey(int[][] grid) =>
        Turns(grid).Concat(Turns(fileX(grid))).Select(turn => $"{turn.Length}:{gridToString(turn)}").Min(StringComparer.Ordinal)!;

    private static IEnumerable<int[][]> Turns(int[][] grid)
    {
        yield return grid;
        for (var turn = 1; turn < 4; turn++)
            yield return grid = turn90d(grid);
    }

    private static string LineKey(int[] line) => new(Array.ConvertAll(line, entry => entry == IGNORE ? '@' : '#'));

    private static int[][] Build(int width, int height, Func<int, int, int> entry)
    {
        var grid = new int[height][];
        for (var y = 0; y < height; y++)
        {
            grid[y] = new int[width];
            for (var x = 0; x < width; x++)
                grid[y][x] = entry(x, y);
        }
        return grid;
    }
}
