/*
 * Pins the sliding-tile rules, the solver and the solver's parts on small boards whose answers can
 * be worked out by hand. Boards are written row by row with 0 for an empty cell, and their length
 * gives the order. Random boards come from fixed seeds, so a failure repeats. The node and queue
 * tests check what the search builds on: which children a state has and which one is taken first.
 */
using Dravik.Game.Number;

namespace Dravik.Tests.Number;

public class NumberRulesTests
{
    /// <summary>
    /// In the second and third case the empty cell is next to tile 3 in the list but lies in
    /// another row, so the run is 0. In the fourth, tile 6 ends row two of a 4 × 4 board, with two
    /// empty cells to its left and one below.
    /// </summary>
    [Theory]
    [InlineData("1-2-3-4-0-5-7-8-6", 5, "left 1, right 0, up 0, down 0")]
    [InlineData("1-2-3-0-4-5-7-8-6", 3, "left 0, right 0, up 0, down 0")]
    [InlineData("1-2-0-3-4-5-7-8-6", 3, "left 0, right 0, up 0, down 0")]
    [InlineData("1-2-3-4-5-0-0-6-7-8-9-0-10-11-12-13", 6, "left 2, right 0, up 0, down 1")]
    [InlineData("0-1-2-0-3-4-5-0-6", 5, "left 0, right 1, up 2, down 0")]
    public void A_tile_runs_over_the_empty_cells_of_its_own_row_and_column(string text, int tile, string runs)
    {
        var board = BoardText.Parse(text);
        int Run(int dx, int dy) => NumberRules.FreeRun(board, Array.IndexOf(board, tile), dx, dy);
        Assert.Equal(runs, $"left {Run(-1, 0)}, right {Run(1, 0)}, up {Run(0, -1)}, down {Run(0, 1)}");
    }

    /// <summary>
    /// No solution is a null list, shown here as -1. The last two boards cannot be played at all:
    /// one has no empty cell, the other has tile 1 twice.
    /// </summary>
    [Theory]
    [InlineData("1-2-3-4-5-6-7-8-0", 0)]
    [InlineData("1-2-3-4-5-6-7-0-0", 0)]
    [InlineData("1-2-3-4-5-6-0-7-0", 1)]
    [InlineData("1-2-3-4-5-6-7-8-9-10-11-0-13-14-15-12", 1)]
    [InlineData("2-1-3-4-5-6-7-8-0", -1)]
    [InlineData("1-2-3-4-5-6-7-8-9-10-11-12-13-15-14-0", -1)]
    [InlineData("2-1-3-4-5-6-7-8-9-10-11-12-13-14-15-16-17-18-19-20-21-22-23-24-0", -1)]
    [InlineData("2-1-3-4-5-6-7-8-9", -1)]
    [InlineData("1-1-3-4-5-6-7-8-0", -1)]
    public void The_search_answers_solved_and_hopeless_boards_without_searching_them_through(string board, int moves) =>
        Assert.Equal(moves, NumPuzzleKiller.Solve(BoardText.Parse(board))?.Count ?? -1);

    [Fact]
    public void The_search_finds_the_tutorials_moves() =>
        Assert.Equal(NumberTutorialScript.Moves, NumPuzzleKiller.Solve(NumberTutorialScript.Board()));

    [Theory]
    [InlineData(3, 1)]
    [InlineData(3, 4)]
    [InlineData(4, 1)]
    [InlineData(4, 2)]
    [InlineData(5, 1)]
    public void Scrambled_boards_are_solved_by_legal_slides(int order, int empties)
    {
        for (var seed = 0; seed < 5; seed++)
        {
            var board = new NumPuzzleStatus(Scrambler.Solved(order, empties)).CreatePuzzle(new Random(seed)).CurNumList;
            Assert.False(NumberRules.IsSolved(board));
            foreach (var move in NumPuzzleKiller.Solve(board)!)
            {
                // The moves are replayed one at a time: the tile must be where the move says, the
                // target empty and next to it.
                Assert.Equal((move.Tile, 0), (board[move.From], board[move.To]));
                Assert.Contains(move.To, Scrambler.Neighbours(move.From, order));
                board = move.ApplyTo(board);
            }
            Assert.Equal(Scrambler.Solved(order, empties), board);
        }
    }

    /// <summary>
    /// The empty cell is in the middle. Tile 2 could drop into it but belongs to the finished top
    /// row, which leaves 8, 5 and 4. After 5 has moved left, sliding it back is barred too, so 6 is
    /// the one tile left, and it solves the board.
    /// </summary>
    [Fact]
    public void Children_leave_finished_rows_alone_and_never_undo_the_last_slide()
    {
        var root = new NumPuzzleStatus(BoardText.Parse("1-2-3-4-0-5-7-8-6"));
        var children = root.CreateChildStatus();

        Assert.Equal(
            ["-1-2-3-4-8-5-7-0-6", "-1-2-3-4-5-0-7-8-6", "-1-2-3-0-4-5-7-8-6"], children.Select(child => child.statusIdentifier));
        Assert.Equal([17, 7, 17], children.Select(child => child.weights));
        Assert.Equal("-1-2-3-4-5-6-7-8-0", Assert.Single(children[1].CreateChildStatus()).statusIdentifier);
    }

    [Fact]
    public void The_queue_gives_the_lightest_node_first()
    {
        var queue = new PriorityQueue();
        var nodes = Scrambler.Walk(Scrambler.Solved(3, 1), new Random(1)).Take(200)
            .Select(board => new NumPuzzleStatus(board)).ToList();
        nodes.ForEach(queue.Push);

        // Pops once per pushed node. Comparing weights, not nodes, leaves the order among equally
        // heavy nodes open.
        Assert.Equal(nodes.Select(node => node.weights).Order(), nodes.ConvertAll(_ => queue.Pop().weights));
        Assert.Throws<InvalidOperationException>(queue.Pop);
    }
}
