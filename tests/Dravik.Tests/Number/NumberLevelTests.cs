/*
 * Runs the number-level generator, the level check and the stage splitter on a scratch content
 * folder and compares the outcome with the shipped content or with known faults. xUnit builds a
 * new instance for each test, so the tests share no files, and Dispose deletes the folder
 * afterwards. The check and splitter tests first write the input they need into it.
 */
using Dravik.Engine;
using Dravik.Game.Frame;
using Dravik.Game.Number;
using Dravik.Tools;
using Dravik.Tools.Number;

namespace Dravik.Tests.Number;

public sealed class NumberLevelTests : IDisposable
{
    private readonly ContentFolder folder = new(Directory.CreateTempSubdirectory("dravik-").FullName);

    public void Dispose() => Directory.Delete(folder.Root, recursive: true);

    [Fact]
    public void The_generator_makes_the_packed_files_again()
    {
        new NumberLevelSet().Generate(folder, seed: 1, null!);

        var files = folder.List("jsondata");
        Assert.Equal(40, files.Count);
        Assert.All(files, file => Assert.Equal(ContentFolder.Shipped.Read("jsondata/" + file), folder.Read("jsondata/" + file)));
    }

    [Fact]
    public void The_check_names_each_kind_of_bad_level()
    {
        folder.Write("Keys/NumbersPuzzleDataMap.txt", ContentFolder.Shipped.ReadText("Keys/NumbersPuzzleDataMap")!);
        var stage = NumberFiles.ReadStage(ContentFolder.Shipped, NumbersPuzzleDataMap.Load(folder), 0, 0);
        var boards = Enumerable.Range(0, 50).Select(stage.Board).ToArray();
        NumberLevelSet.WriteStage(folder, 0, 1, boards);
        string[] bad = ["8-6-7-2-5-4-3-0-1", "1-2-3-4-5-6-7-8-0", "2-1-3-4-5-6-7-8-0", "1-2-3-4-5-6-0-7-0"];
        // Stage 2 holds the fifty shipped boards unchanged. Stage 1 gets four bad ones and then
        // the same boards from the fifth on, so the first repeat is level 5, reported against the
        // later stage.
        NumberLevelSet.WriteStage(folder, 0, 0, [.. bad.Select(BoardText.Parse), .. boards[bad.Length..]]);

        var faults = new NumberLevelSet().Verify(folder).Faults;

        Assert.Equal(
            [
                "num_puzzle_1_1 level 1: needs more than 4 moves", "num_puzzle_1_1 level 2: is already solved",
                "num_puzzle_1_1 level 3: has no solution", "num_puzzle_1_1 level 4: is not 3 × 3 with 1 empty",
                "num_puzzle_1_2 level 5: repeats num_puzzle_1_1 level 5",
            ],
            faults.Take(5));
        Assert.Contains(faults, fault => fault.StartsWith("num_puzzle_1_2: is no harder", StringComparison.Ordinal));
        // Two stages were written, so the third is the first one missing.
        Assert.Contains("num_puzzle_1_3: The file jsondata/num_puzzle_1_3 is missing.", faults);
    }

    [Fact]
    public void The_splitter_writes_ten_stages_in_order_or_nothing()
    {
        var boards = Scrambler.Walk(Scrambler.Solved(5, 1), new Random(1)).Take(500).ToList();
        // One board short of ten stages of fifty: the split must throw before it writes, which
        // leaves the source as the folder's one file.
        folder.Write("jsondata/num_puzzle_5_5_1.json", NumPuzzleDataConfig.Of(boards[..499]).ToJson());
        Assert.Throws<InvalidDataException>(() => NumPuzzleDataBuilder.Split(folder));
        Assert.Single(folder.List("jsondata"));

        folder.Write("jsondata/num_puzzle_5_5_1.json", NumPuzzleDataConfig.Of(boards).ToJson());
        NumPuzzleDataBuilder.Split(folder);
        // Board 499 closes the tenth stage: 9 × 50 + 49.
        Assert.Equal(boards[499], NumberFiles.ReadPlain(folder, "num_puzzle_4_10").Board(49));
    }
}
