using Dravik.Game.Pipe;

namespace Dravik.Tests.Pipe;

/// <summary>
/// Small boards drawn as text, top row first, rows parted by ";". "1&gt;" is a source of colour 1 that opens to the right,
/// "a&lt;" a garage of colour 1 with its door on the left, and "/" or "\" a double elbow.
/// </summary>
internal static class Sketch
{
    private const string Arrows = "^<v>";

    private static readonly (RoadKind Kind, string Glyphs)[] Roads =
    [
        (RoadKind.Empty, "."), (RoadKind.Elbow, "┘┐┌└"), (RoadKind.Junction, "┤┬├┴"), (RoadKind.Straight, "│─"),
        (RoadKind.Crossing, "┼"), (RoadKind.DoubleElbow, "/\\"),
    ];

    /// <summary>The cells, with empty ones added on the right and on top to make a square.</summary>
    public static ItemCongfig[] Cells(string sketch)
    {
        var rows = sketch.Split(';').Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)).Reverse().ToList();
        var width = Math.Max(rows.Count, rows.Max(row => row.Length));
        return [.. Enumerable.Range(0, width * width)
            .Select(i => Cell(rows.ElementAtOrDefault(i / width)?.ElementAtOrDefault(i % width) ?? "."))];
    }

    public static PlumberPuzzleKiller Traced(string sketch, string? solution = null)
    {
        var board = new PlumberPuzzleKiller(Cells(sketch), Cells(solution ?? sketch));
        board.makeAllRoadChangeColor();
        return board;
    }

    private static ItemCongfig Cell(string token) => token switch
    {
        [<= '9' and var colour, var arrow] => new(RoadKind.Source, Arrows.IndexOf(arrow), colour - '0'),
        [var letter, var arrow] => new(RoadKind.Garage, Sides.Wrap(Arrows.IndexOf(arrow) + 1), letter - 'a' + 1),
        _ => Roads.Select(road => new ItemCongfig(road.Kind, road.Glyphs.IndexOf(token[0]))).Single(cell => cell.Rotate >= 0),
    };
}
