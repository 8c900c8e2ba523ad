/*
 * Holds the solver to shortest solutions that the real grid accepts. A layout string goes in with
 * a limit on moves, and the answer is a chain of car ids and signed steps, replayed on a parsed
 * lot where an illegal slide throws. Null stands for no hint, and car -1 with step 0 for a lot
 * that is solved already.
 */
using Dravik.Engine;
using Dravik.Game.Parking;
using Dravik.Tools.Parking;
using PuzzleKiller;

namespace Dravik.Tests.Parking;

public class ParkingSolverTests
{
    [Fact]
    public void The_samples_are_solved_by_the_fewest_legal_moves()
    {
        var lengths = ParkingSolverDriver.Samples.Select(layout =>
        {
            var lot = ParkingLotModel.Parse(layout);
            var grid = new ParkingGrid(LotShape.Standard, lot);
            var moves = DravikHintFixer.ResolveCurrentPuzzle(layout, int.MaxValue)!.Chain().ToList();
            moves.ForEach(move => grid.Move(lot.Cars[move.carId], move.moveStep));
            Assert.True(grid.IsWayOutFree(lot.Target!));
            return moves.Count;
        });

        Assert.Equal([14, 14, 14, 14, 14, 14, 14, 14, 14, 28, 20, 28], lengths);
    }

    /// <summary>
    /// Length alone would not show a change in the order of search, so the exact chain of car:step
    /// is pinned.
    /// </summary>
    [Theory]
    [InlineData(0, "2:-1 3:1 7:1 0:3 5:-1 4:1 2:-3 6:-1 3:2 5:3 1:3 5:-1 3:-1 7:2")]
    [InlineData(4, "5:1 6:2 1:-1 3:-1 7:-2 4:-2 8:1 0:3 7:-1 3:1 6:-1 5:-1 8:2 10:1")]
    public void Of_several_shortest_solutions_the_first_in_search_order_is_given(int sample, string expected)
    {
        var moves = DravikHintFixer.ResolveCurrentPuzzle(ParkingSolverDriver.Samples[sample], int.MaxValue)!.Chain();

        Assert.Equal(expected, string.Join(' ', moves.Select(move => $"{move.carId}:{move.moveStep}")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9_000)]
    [InlineData(26_399)]
    public void Hints_of_five_moves_add_up_to_a_shortest_solution(int index)
    {
        var level = new ParkingLevelFiles(ContentFolder.Shipped).Read(index);
        var lot = ParkingLotModel.Parse(level.board);
        var grid = new ParkingGrid(LotShape.Standard, lot);

        // Each hint starts from the layout that the last one left; a level of 12 moves would give
        // 5, 5 and 2.
        for (var left = level.minMove; left > 0; left -= 5)
        {
            var hint = DravikHintFixer.ResolveCurrentPuzzle(lot.LayoutString(), 5)!.Chain().ToList();
            Assert.Equal(Math.Min(5, left), hint.Count);
            hint.ForEach(move => grid.Move(lot.Cars[move.carId], move.moveStep));
        }

        Assert.Equal(new(-1, 0), DravikHintFixer.ResolveCurrentPuzzle(lot.LayoutString(), 5));
    }

    /// <summary>
    /// In the third case car 1 stands in rows 1 and 2 of column 5: a step of +1 would still cross
    /// the target's row, so -1, +2 and +3 are expected.
    /// </summary>
    [Theory]
    [InlineData("0,2,1,1,2 1,0,1,0,2", "")]
    [InlineData("0,2,1,1,2 0,0,1,0,2 3,0,1,0,2", "2:+1")]
    [InlineData("0,2,1,1,2 5,1,0,0,2", "1:-1 1:+2 1:+3")]
    [InlineData("0,2,1,1,2 3,0,0,0,2 3,4,1,0,2", "2:-2 2:-3 2:+1")]
    public void Only_moves_that_make_room_for_another_car_are_tried(string layout, string expected)
    {
        var moves = new List<Move>();
        new Board(layout).PossibleMoves(excludedCarId: 0, moves);

        Assert.Equal(expected, string.Join(' ', moves.Select(move => $"{move.carId}:{move.step * move.direction:+0;-0}")));
    }

    /// <summary>
    /// Two trucks fill column 5 in the first case, so the way out can never clear. The second would
    /// clear if its last two cars went up one, but its sixteen cars still give null.
    /// </summary>
    [Theory]
    [InlineData("0,2,1,1,2 5,0,0,0,3 5,3,0,0,3 0,0,1,0,2 2,3,0,0,2")]
    [InlineData("0,2,1,1,2 0,0,1,0,2 2,0,1,0,2 0,1,1,0,2 2,1,1,0,2 0,3,1,0,2 2,3,1,0,2 4,3,1,0,2 0,4,1,0,2 2,4,1,0,2 4,4,1,0,2 "
        + "0,5,1,0,2 2,5,1,0,2 4,5,1,0,2 4,1,0,0,2 5,1,0,0,2")]
    [InlineData("0,2,1,1,2 9,9,0,0,2")]
    [InlineData("0,2,1,1,x")]
    [InlineData("")]
    public void A_hopeless_crowded_or_broken_layout_gives_no_hint(string layout) =>
        Assert.Null(DravikHintFixer.ResolveCurrentPuzzle(layout, 5));
}
