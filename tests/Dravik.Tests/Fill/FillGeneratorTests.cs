/*
 * Checks the tools that search, generate and verify fill levels. Route counts are held against
 * known numbers, and the pruned generator against a plain listing of every path. Verify is run on
 * the shipped levels, then on a copy with planted damage. Files are written to a temporary folder
 * that belongs to one test and is deleted after it.
 */
using Dravik.Engine;
using Dravik.Game.Fill;
using Dravik.Game.Frame;
using Dravik.Tools;
using Dravik.Tools.Fill;

namespace Dravik.Tests.Fill;

public sealed class FillGeneratorTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("dravik-fill");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 8)]
    [InlineData(4, 52)]
    [InlineData(5, 824)]
    [InlineData(6, 22_144)]
    public void The_search_counts_the_known_routes_from_the_corner_of_an_open_square(int side, int routes)
    {
        var cells = Enumerable.Range(0, side * side).Select(number => new QXPos(number % side, number / side));

        Assert.Equal(routes, new RouteSearch(side, side, cells).From(new QXPos(0, 0), int.MaxValue).Count);
    }

    [Theory]
    [InlineData(4, 3, 2)]
    [InlineData(3, 4, 3)]
    [InlineData(5, 1, 0)]
    public void Pruning_finds_the_same_levels_as_listing_every_path(int width, int height, int blocked)
    {
        var listed =
            from grid in QXPathGenerate.GenerateGrid(width, height, blocked)
            from number in Enumerable.Range(0, width * height)
            where grid[number / width][number % width] != QXPathGenerate.IGNORE
            let covering = QXPathGenerate.findPathByGrid(grid, new QXPos(number % width, number / width))
                .FindAll(path => path.Count == width * height - blocked)
            where covering.Count == 1
            select string.Join(' ', covering[0]);

        var pruned = QXPathGenerate.GeneratePath(width, height, blocked).Select(level => string.Join(' ', level.Path)).ToList();

        // Two empty lists would be equal too, so this keeps the comparison meaningful.
        Assert.NotEmpty(pruned);
        Assert.Equal(listed, pruned);
    }

    [Fact]
    public void The_source_files_hold_one_layout_of_each_lopsided_family_and_its_levels()
    {
        var log = new List<string>();
        var generator = new QXPathGenerate(folder.FullName, log.Add) { Table = [new(2, 2, 1), new(3, 3, 2)] };

        generator.GenerateGridFile();
        generator.GeneratePathFile();

        // One block among 4 cells gives 4 layouts, two among 9 give 36.
        Assert.Equal(["Total:4", "Total:36"], log[..2]);
        // The 2 × 2 layouts are symmetric about a diagonal and drop out. Of the 36, sixteen have
        // no symmetry: a corner with an edge cell beside it or away from it, eight turned or
        // mirrored forms each. One of each family is kept.
        Assert.Equal(["(3,3):@@#######_2", "(3,3):@####@###_2"], Lines(QXPathGenerate.LayoutFile));
        // This route leaves out (0,0) and (2,1), the blocks of the second layout above.
        Assert.Contains("1_3,3_2_2,0_1,0_1,1_0,1_0,2_1,2_2,2", Lines(QXPathGenerate.LevelFile));

        string[] Lines(string file) => File.ReadAllLines(Path.Combine(folder.FullName, file));
    }

    [Fact]
    public void The_packed_levels_are_sound()
    {
        var verdict = new FillLevelSet().Verify(ContentFolder.Shipped);

        Assert.Equal(350, verdict.Levels);
        Assert.Empty(verdict.Faults);
    }

    [Fact]
    public void Verify_names_damaged_mirrored_ambiguous_and_misplaced_levels()
    {
        var key = QXDataMap.Load(ContentFolder.Shipped);
        var lines = ContentFolder.Shipped.ReadText(QXDataParse.LevelFile)!.Split('\n');
        var first = QXMapData.BuildMap(QXDataParse.ParseStringByLine(lines[0], key)!);
        // Runs right on even lines and left on odd ones: step 5 is (4, 1), step 9 is (0, 1). It
        // covers an open 5 × 5 square, which has 824 routes from that corner.
        var snake = Enumerable.Range(0, 25).Select(step => new QXPos(step / 5 % 2 == 0 ? step % 5 : 4 - step % 5, step / 5));
        lines[1] = "not a level";
        // Index 1 is level 2. Swapping column and line next mirrors level 1 along its diagonal,
        // which must still count as the same layout.
        lines[2] = Packed(first with { Path = [.. first.Path.Select(cell => new QXPos(cell.Y, cell.X))] });
        lines[3] = Packed(first with { Path = [.. snake] });
        lines[4] = Packed(QXMapData.BuiltIn);
        (lines[50], lines[99]) = (lines[99], lines[50]);
        var content = new ContentFolder(folder.FullName);
        // The folder needs the key beside the levels, since Verify decrypts them with it.
        content.Write("Keys/QXDataMap.txt", key.QXMapData);
        content.Write(QXDataParse.LevelFile + ".txt", string.Join('\n', lines));

        var faults = new FillLevelSet().Verify(content).Faults;

        Assert.StartsWith("Fill level 2 ", faults[0]);
        Assert.Equal(
            [
                "Level 3 has the layout of level 1.", "Level 4 has more than one covering route.",
                "Level 5 is 2 × 3, not 5 × 5.",
                "Level 52 needs less search than the level before it.", "Level 100 needs less search than the level before it.",
            ],
            faults.Skip(1));

        string Packed(QXMapData level) =>
            AESCrytography.AESEncrypt(QXPathGenerate.mapToString(level, 0, 0).TrimEnd(), key.QXMapData);
    }
}
