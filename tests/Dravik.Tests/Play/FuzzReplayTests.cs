using Dravik.Tools.Fuzz;

namespace Dravik.Tests.Play;

// Boards of the fuzz that once went wrong, played again action for action with every frame measured.
public class FuzzReplayTests
{
    [Theory]
    // A car waited for ever to pass a cell where another parks, as an undo put it behind that one's glide.
    [InlineData(1542, 9, 1)]
    // Two tiles waited for ever for each other, one to go back beside its column, where the other's glide went.
    [InlineData(1554, 9, 0)]
    // A car sent back to where its picture still stood, in the way of the target car, must not stay there for good.
    [InlineData(4, 7, 1)]
    // A tile caught a cell from its own and pushed against the end of its way, wobbled across it as it was let go.
    [InlineData(1565, 6, 0)]
    // A car caught and let go a cell short of where it glided, behind one that came back into its row, ran on and back.
    [InlineData(40180, 5, 1)]
    public void Comes_to_rest_where_the_board_has_it_without_a_leap_or_a_turn_back(int seed, int board, int puzzle)
    {
        var figures = new FuzzCommand.Job(seed, Pace.Machine, puzzle, board - 1).Play(board, actions: 150)!;
        Assert.Equal((0, 0, 0, 0), (figures.FailedBoards, figures.GuardActs, figures.LongStrides, figures.Reversals));
        Assert.Empty(figures.Findings);
    }
}
