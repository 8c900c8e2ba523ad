using System.Globalization;

namespace Dravik.Game.Fill;

/// <summary>One level. Cells off the path are blocked.</summary>
/// <param name="Path">Every open cell once, in solution order.</param>
/// <param name="Row">The width: how many cells a grid line has.</param>
/// <param name="Col">The height: how many grid lines there are.</param>
public sealed record QXMapData(IReadOnlyList<QXPos> Path, int Row, int Col)
{
    private const int LongestSide = 16;
    private const int ShortestPath = 3;

    /// <summary>The tutorial's level.</summary>
    public static QXMapData BuiltIn { get; } = BuildMap("0_2,3_0_1,0_0,0_0,1_0,2_1,2");

    /// <summary>Reads "layout_width,height_blocked_x,y_x,y…"; the layout number and the blocked count are only notes.</summary>
    /// <exception cref="InvalidDataException">The line is not a playable level.</exception>
    public static QXMapData BuildMap(string data)
    {
        var fields = data.Split('_');
        if (fields.Length < 3 + ShortestPath)
            throw new InvalidDataException($"A level needs a size and a path of at least {ShortestPath} cells.");
        var (width, height) = Pair(fields[1]);
        if (width > LongestSide || height > LongestSide)
            throw new InvalidDataException($"The size {fields[1]} is too large.");

        var path = new List<QXPos>();
        foreach (var cell in fields.Skip(3).Select(Pair))
        {
            if (cell.X >= width || cell.Y >= height)
                throw new InvalidDataException($"Cell {cell} lies outside the grid.");
            if (path.Contains(cell) || path.Count > 0 && !QXGameplay.IsJoin(cell, path[^1]))
                throw new InvalidDataException($"Cell {cell} does not continue the path.");
            path.Add(cell);
        }
        return new QXMapData(path, width, height);
    }

    private static QXPos Pair(string field) =>
        field.Split(',') is [var first, var second] && IsNumber(first, out var x) && IsNumber(second, out var y)
            ? new QXPos(x, y)
            : throw new InvalidDataException($"\"{field}\" is not a pair of numbers.");

    private static bool IsNumber(string text, out int number) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out number);
}
