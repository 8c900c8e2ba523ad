/*
 * Checks the puzzle's rules without a window or a running game. The built-in level is 2 × 3 with
 * its route running (1,0), (0,0), (0,1), (0,2), (1,2) around the blocked cell (1,1). Positions are
 * column first, while Grid is indexed line first.
 */
using Dravik.Game.Fill;
using static Dravik.Game.Fill.QXCellType;

namespace Dravik.Tests.Fill;

public class FillRulesTests
{
    [Fact]
    public void A_level_line_becomes_a_grid_indexed_by_line_then_column() =>
        Assert.Equal([[Normal, Start], [Normal, None], [Normal, End]], new QXGameplay(QXMapData.BuiltIn).Grid);

    /// <summary>
    /// The head is (0, 1) with three cells drawn. Its free neighbour extends the route, the end is
    /// not adjacent yet, the head itself changes nothing, and an earlier cell becomes the new head.
    /// </summary>
    [Theory]
    [InlineData(0, 2, QXRouteType.Extend, 4)]
    [InlineData(1, 2, QXRouteType.None, 3)]
    [InlineData(0, 1, QXRouteType.None, 3)]
    [InlineData(0, 0, QXRouteType.Shorten, 2)]
    [InlineData(1, 0, QXRouteType.Shorten, 1)]
    public void A_cell_extends_the_route_cuts_it_back_or_is_ignored(int x, int y, QXRouteType result, int length)
    {
        var game = Drawn(new(1, 0), new(0, 0), new(0, 1));

        Assert.Equal(result, game.AddCell(new QXPos(x, y)));

        Assert.Equal(length, game.CurrentRoutLength());
        Assert.Equal(game.Route.Take(length), game.Route.Where(game.IsDrawRoute));
        // After a cut the new head must not keep its link to the removed cell.
        Assert.False(game.GetIndex(game.Head)!.HasNext);
        Assert.False(game.IsFinish());
    }

    [Fact]
    public void Road_pieces_turn_with_the_route()
    {
        var game = Drawn([.. QXMapData.BuiltIn.Path]);

        Assert.True(game.IsFinish());
        // Angles run counter-clockwise. Both ends open to the left at 180; an unturned corner
        // joins up and right, so the one at (0, 0), joining right and down, is turned by 270.
        Assert.Equal(
            [
                (QXSkinRoad.First, 180), (QXSkinRoad.RightAngle, 270), (QXSkinRoad.Straight, 90),
                (QXSkinRoad.RightAngle, 0), (QXSkinRoad.First, 180),
            ],
            game.Route.Select(cell => game.GetIndex(cell)!.Shape));
    }

    /// <summary>
    /// In order: empty, two cells only, a wrong separator, an oversized board, a cell left of the
    /// board, one right of it, a repeated cell, and a diagonal step.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("0_2,3_0_1,0_0,0")]
    [InlineData("0_2;3_0_1,0_0,0_0,1")]
    [InlineData("0_2000,3000_0_1,0_0,0_0,1")]
    [InlineData("0_2,3_0_1,0_0,0_-1,0")]
    [InlineData("0_2,3_0_0,0_1,0_2,0")]
    [InlineData("0_2,3_0_1,0_0,0_1,0")]
    [InlineData("0_2,3_0_1,0_0,0_1,1")]
    public void A_line_that_cannot_be_played_is_refused(string line) =>
        Assert.Throws<InvalidDataException>(() => QXMapData.BuildMap(line));

    private static QXGameplay Drawn(params QXPos[] cells)
    {
        var game = new QXGameplay(QXMapData.BuiltIn);
        foreach (var cell in cells)
            game.AddCell(cell);
        return game;
    }
}
