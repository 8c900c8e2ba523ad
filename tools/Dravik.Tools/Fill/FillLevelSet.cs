/*
 * Generates the fill game's levels and verifies the packed file. Generate has two ways: by default
 * it picks levels band by band and writes them encrypted as one file; with --sources it writes the
 * generator's whole table to a folder instead. Verify reads the packed file back and holds it to
 * the rules the picker works by: the band's size, no repeated layout, one covering route, and
 * search effort that doesn't fall within a band.
 */
using System.CommandLine;
using Dravik.Engine;
using Dravik.Game.Fill;
using Dravik.Game.Frame;
using Dravik.Tools.Levels;

namespace Dravik.Tools.Fill;

public sealed class FillLevelSet : ILevelSet
{
    private readonly Option<DirectoryInfo> sources = new("--sources")
    {
        Description = "In place of the packed file, write every layout and level of the generator's table to this folder",
    };

    public string Name => "fill";

    public IEnumerable<Option> Options => [sources];

    public void Generate(ContentFolder content, int seed, ParseResult options)
    {
        // The option has no default, so it is null unless given.
        if (options.GetValue(sources) is { } folder)
            WriteSources(folder);
        else
            WritePacked(content, seed);
    }

    public Verdict Verify(IContent content)
    {
        var faults = new List<string>();
        var levels = QXDataParse.ReadLevels(content, QXDataMap.Load(content), faults.Add);
        if (levels.Count != FillStages.TotalLevels)
            faults.Add($"The file holds {levels.Count} levels, not {FillStages.TotalLevels}.");

        // Maps each layout's family to the 1-based number of the first level that has it, across
        // all bands, so a repeat can name the earlier level.
        var families = new Dictionary<string, int>();
        var number = 0;
        foreach (var band in FillBand.All)
        {
            // Starts again for each band, since a new board size may open with easier levels than
            // the last one ended with.
            var effortBefore = 0;
            // Skip gets the value of number as the loop starts, so counting up inside doesn't
            // shift the levels being read.
            foreach (var level in levels.Skip(number).Take(band.Levels))
            {
                number++;
                // An unreadable level is null; ReadLevels has already reported it through
                // faults.Add, but it still takes up its number.
                if (level != null && FaultOf(level, band, ref effortBefore) is { } fault)
                    faults.Add($"Level {number} {fault}.");
            }
        }
        return new Verdict(levels.Count, faults);

        // Returns the first fault only, in words that complete "Level 12 ...". The route search
        // comes after the cheaper tests.
        string? FaultOf(QXMapData level, FillBand band, ref int effortBefore)
        {
            if ((level.Row, level.Col) != (band.Width, band.Height))
                return $"is {level.Row} × {level.Col}, not {band.Width} × {band.Height}";
            var family = QXPathGenerate.FamilyKey(QXPathGenerate.LayoutOf(level));
            if (!families.TryAdd(family, number))
                return $"has the layout of level {families[family]}";
            var routes = new RouteSearch(level).From(level.Path[0]);
            if (routes.Count != 1)
                return "has more than one covering route";
            var easier = routes.Effort < effortBefore;
            // Updated even when the level is at fault, so each is compared with its neighbour:
            // efforts of 10, 30, 20, 25 give one fault, at 20.
            effortBefore = routes.Effort;
            return easier ? "needs less search than the level before it" : null;
        }
    }

    private static void WriteSources(DirectoryInfo folder)
    {
        folder.Create();
        var generator = new QXPathGenerate(folder.FullName, Console.WriteLine);
        generator.GenerateGridFile();
        generator.GeneratePathFile();
    }

    private static void WritePacked(ContentFolder content, int seed)
    {
        // One picker serves all bands, because its random sequence and its set of used layouts
        // carry over from one to the next.
        var picker = new FillLevelPicker(seed);
        var levels = new List<QXMapData>();
        foreach (var band in FillBand.All)
        {
            var picked = picker.Pick(band);
            levels.AddRange(picked);
            Console.WriteLine($"{band.Width} × {band.Height}: {picked.Count} levels, "
                + $"effort {FillLevelPicker.Effort(picked[0])} to {FillLevelPicker.Effort(picked[^1])}");
        }

        // Read from the same content folder that Verify loads it from, so this file must exist
        // before levels are generated.
        var key = QXDataMap.Load(content).QXMapData;
        // Numbers here start at 0. The last argument is the count of blocked cells: a 5 × 5 board
        // with a path of 22 cells has 3.
        var lines = levels
            .Select((level, number) => QXPathGenerate.mapToString(level, number, level.Row * level.Col - level.Path.Count))
            .Select(line => AESCrytography.AESEncrypt(line.TrimEnd(), key) + "\n");
        content.Write(QXDataParse.LevelFile + ".txt", string.Concat(lines));
    }
}
