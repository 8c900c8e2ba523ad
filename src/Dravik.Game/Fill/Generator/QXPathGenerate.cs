using System.Globalization;

namespace Dravik.Game.Fill;

/// <summary>One family of layouts: a size and how many of its cells are blocked.</summary>
public readonly record struct LayoutKind(int Width, int Height, int Blocked);

/// <summary>The offline generator: lists the layouts of a table, then their levels, in two files of one folder.</summary>
public sealed partial class QXPathGenerate(string folder, Action<string> log)
{
    public const string LayoutFile = "qx_src_save.txt";
    public const string LevelFile = "qx_src_level.txt";

    private const int LayoutsPerReport = 20_000;

    public static IReadOnlyList<LayoutKind> FullTable { get; } =
    [
        new(5, 5, 4), new(5, 5, 3),
        new(5, 6, 5), new(5, 6, 4), new(5, 6, 3),
        new(6, 6, 5), new(6, 6, 4), new(6, 6, 3),
        new(6, 7, 6), new(6, 7, 5), new(6, 7, 4), new(6, 7, 3),
    ];

    public IReadOnlyList<LayoutKind> Table { get; init; } = FullTable;

    /// <summary>The game's way in, which generates nothing: its levels are packed with it.</summary>
    public static void GenerateFile() { }

    /// <summary>Lists the layouts that are no turn or mirror of an earlier one, nor of themselves.</summary>
    public void GenerateGridFile()
    {
        using var file = File.CreateText(Path.Combine(folder, LayoutFile));
        var seen = new HashSet<ulong>();
        foreach (var (width, height, blocked) in Table)
        {
            var total = 0;
            foreach (var grid in GenerateGrid(width, height, blocked))
            {
                total++;
                if (Turns(grid).All(IsNew) && IsNew(fileX(grid)) && IsNew(fileY(grid)))
                    file.Write(FormattableString.Invariant($"({width},{height}):{gridToString(grid)}_{blocked}\n"));
            }
            log($"Total:{total}");
        }

        bool IsNew(int[][] grid) => seen.Add(PackedKey(grid));
    }

    /// <summary>Writes the levels of every listed layout.</summary>
    public void GeneratePathFile()
    {
        var layoutFile = Path.Combine(folder, LayoutFile);
        var total = File.ReadLines(layoutFile).Count();
        using var file = File.CreateText(Path.Combine(folder, LevelFile));
        foreach (var batch in File.ReadLines(layoutFile).Index().Chunk(LayoutsPerReport))
        {
            foreach (var levels in batch.AsParallel().AsOrdered().Select(line => LevelsOf(line.Item, line.Index)))
                file.Write(levels);
            log($"{batch[^1].Index + 1} of {total} layouts searched");
        }
    }

    private static string LevelsOf(string layoutLine, int lineNumber)
    {
        var fields = layoutLine.Split(['(', ',', ')', ':', '_'], StringSplitOptions.RemoveEmptyEntries);
        if (fields is not [var w, var h, var key, var k])
            throw new InvalidDataException($"Line {lineNumber + 1} of {LayoutFile} is not a layout.");
        var (width, height, blocked) = (Number(w), Number(h), Number(k));
        var grid = listToGrid(width, height, [.. key.Select(cell => cell == '@' ? IGNORE : 0)]);
        return string.Concat(GeneratePath(grid, width * height - blocked).Select(map => mapToString(map, lineNumber, blocked)));
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    // The text key as bits after a leading 1: millions of them have to fit in memory.
    private static ulong PackedKey(int[][] grid)
    {
        var key = 1UL;
        foreach (var line in grid)
        {
            foreach (var entry in line)
                key = key << 1 | (entry == IGNORE ? 1UL : 0);
        }
        return key;
    }
}
