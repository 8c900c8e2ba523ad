/*
 * Runs the parking level check over shipped levels read by index and over small written lots,
 * where the check answers null for a sound level and otherwise the reason as text.
 */
using Dravik.Engine;
using Dravik.Game.Parking;
using Dravik.Tools.Parking;

namespace Dravik.Tests.Parking;

public class ParkingLevelTests
{
    /// <summary>
    /// Each token is column, row, 1 for lying across, 1 for the target, and length. Car 2 must
    /// slide off column 2 before truck 1 can drop from row 1 to row 3, hence two moves.
    /// </summary>
    private const string TwoMoves = "0,2,1,1,2 2,1,0,0,3 1,5,1,0,2";

    [Theory]
    [InlineData(0)]
    [InlineData(2_399)]
    [InlineData(2_400)]
    [InlineData(26_399)]
    public void Levels_are_found_across_the_files(int index)
    {
        var level = new ParkingLevelFiles(ContentFolder.Shipped).Read(index);

        Assert.Equal(index, level.index);
        Assert.Null(ParkingLevelCheck.Fault(level, new PositionGraph(50_000)));
    }

    [Theory]
    [InlineData(TwoMoves, "0,2,1,1,2 2,3,0,0,3 0,5,1,0,2", 2, null)]
    [InlineData(TwoMoves, "0,2,1,1,2 2,3,0,0,3 0,5,1,0,2", 3, "it takes 2 moves, not 3")]
    [InlineData(TwoMoves, "1,2,1,1,2 2,3,0,0,3 0,5,1,0,2", 2, "no shortest solution ends in its solved board")]
    [InlineData("0,2,1,1,2", "0,2,1,1,2", 0, "it is solved already")]
    [InlineData("0,2,1,1,2 3,2,1,0,2", "0,2,1,1,2 3,2,1,0,2", 1, "it has no solution")]
    public void The_check_finds_a_wrong_level(string board, string solvedBoard, int minMove, string? fault) =>
        Assert.Equal(fault, ParkingLevelCheck.Fault(new(board, solvedBoard, 0, minMove), new PositionGraph(1_000)));

    [Fact]
    public void The_check_finds_a_level_that_is_another_with_cars_slid_and_renumbered()
    {
        // Sliding keeps a car on its line, so the third lot matches the first; the second has a
        // car in row 4 instead of 5.
        string[] boards = [TwoMoves, "0,2,1,1,2 2,1,0,0,3 1,4,1,0,2", "4,5,1,0,2 2,0,0,0,3 3,2,1,1,2"];

        var twins = ParkingLevelCheck.Twins(boards.Select((board, index) => new DravikPuzzleModel(board, index: index)));

        Assert.Equal(["levels 1, 3 have the same cars"], twins);
    }
}
