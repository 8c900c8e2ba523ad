/*
 * Tests route tracing on sketched and random boards without any view. makeAllRoadChangeColor
 * follows the sources through the roads, fills AllPathInGame and colours the tiles; the win check
 * and the hint then work on the traced board. Sketch.Traced makes that call itself, while a test
 * that builds its own board must make it before reading routes.
 */
using System.Numerics;
using CsCheck;
using Dravik.Game.Pipe;

namespace Dravik.Tests.Pipe;

public class TracerTests
{
    // Routes are cell numbers in travel order; colours are those of the roads in cell order.
    [Theory]
    [InlineData("1> ─ │ a<", "1", "10")] // A dead end is a route too.
    [InlineData("1< ─ a<", "", "0")] // So is facing the edge.
    [InlineData("1> ─ 2<", "", "0")]
    [InlineData("1> ─ 1<", "", "0")]
    [InlineData("1v ; ┴ a<", "0 1|0", "1")]
    [InlineData(". av av ; 1> ┴ ┴ a<", "1 2 3|1 2 6|1 5", "11")]
    [InlineData(". av . ; 1> ┴ ─ .", "1 2|1 5", "11")] // An empty cell ends one branch only.
    [InlineData(". 2v . ; 1> ┴ a<", "", "0")] // Another colour spoils the branch that was already traced.
    [InlineData(". 2v ; 1> ┤ ; . │", "", "00")]
    [InlineData(". ┌ ┐ ; 1> ┴ ┘", "1 2 5 4", "1111")] // A loop stops the source.
    [InlineData(". ┌ ┐ ; 1> ┼ ┘ ; . a^", "4 5 8 7 4 1", "1111")] // Passing a crossing twice is no loop.
    [InlineData(". 2v ; 1> ┼ ─", "1 2|1", "21")] // The later source paints a shared tile.
    public void Routes_and_colours_follow_the_roads(string sketch, string routes, string colours)
    {
        var board = Sketch.Traced(sketch);

        // Cells are numbered from the bottom left, and a route leaves out its source but takes in
        // the garage. In "1v ; ┴ a<" the source drops into cell 0, whose right branch gives 0 1
        // and whose left branch ends at the edge as 0.
        Assert.Equal(routes, string.Join('|', board.AllPathInGame.Select(r => string.Join(' ', r.path.Select(t => t.index)))));
        Assert.Equal(colours, string.Concat(board.RoadItems.Where(tile => tile.Road.IsRoad).Select(tile => tile.Road.color)));
    }

    /// <summary>
    /// Two sources that meet in one road keep their colour if it is the same and leave 0 if it
    /// differs.
    /// </summary>
    [Theory]
    [InlineData(". 2v ; 1> ┼ ─", 2, 1)]
    [InlineData("1> ┼ 1<", 0, 1)]
    [InlineData("1> ┼ 2<", 0, 0)]
    public void Each_road_of_a_crossing_has_its_own_colour(string sketch, int upright, int across) =>
        Assert.Equal([upright, across], Sketch.Traced(sketch).allitem[1]!.OutLetPairs.Select(road => road.Color));

    /// <summary>
    /// Right rotations alone do not win: "1&gt; ─ b&lt;" brings colour 1 to a garage of colour 2,
    /// and a&gt; turns its door away.
    /// </summary>
    [Theory]
    [InlineData("1> ─ a<", "1> ─ a<", true)]
    [InlineData("1> │ a<", "1> ─ a<", false)]
    [InlineData("1> ─ b<", "1> ─ b<", false)]
    [InlineData(". av ; 1> ┴ a<", ". av ; 1> ┴ a<", true)]
    [InlineData(". av ; 1> ┬ a<", ". av ; 1> ┴ a<", false)]
    [InlineData(". av ; 1> / b< ; . 2^", ". av ; 1> / b< ; . 2^", true)]
    [InlineData(@". av ; 1> \ b< ; . 2^", ". av ; 1> / b< ; . 2^", false)]
    [InlineData("1> ─ a>", "1> ─ a>", false)]
    [InlineData("1> ─ a^", "1> ─ a^", false)]
    public void A_win_takes_the_right_rotations_and_the_right_colour_at_every_door(string sketch, string solution, bool wins) =>
        Assert.Equal(wins, Sketch.Traced(sketch, solution).CheckPlumberGameWin());

    [Fact]
    public void Any_board_traces_to_an_end_and_way_points_never_jump()
    {
        var kind = Gen.Int[0, 13].Select(i => i < 8 ? i : i < 11 ? 4 : 6); // Extra junctions and crossings make long routes.
        var cell = Gen.Select(kind, Gen.Int[0, 3], Gen.Int[1, 2], (k, r, colour) => new ItemCongfig((RoadKind)k, r, colour));
        Gen.Int[1, 9].SelectMany(width => cell.Array[width * width]).Sample(cells =>
        {
            var board = new PlumberPuzzleKiller(cells, cells);
            foreach (var tile in board.RoadItems)
                tile.TurnClockwise(tile.index);
            board.makeAllRoadChangeColor();
            board.CheckPlumberGameWin();

            foreach (var route in board.AllPathInGame.Where(route => route.Garage == null))
            {
                var points = route.Outletpath.Prepend(board.RoadsHead[route.pathID].Centre).ToList();
                // The lower bound catches a point given twice, the upper one a jump.
                Assert.All(points.Zip(points.Skip(1), Vector2.Distance), step => Assert.InRange(step, 0.2f, 1.51f));
                if (route.path is [.., var last])
                {
                    var (exit, channel) = (points[^1] - last.Centre, route.Channels[^1]);
                    // A route without a garage must end on the rim of its last tile, in the middle
                    // of a side that its channel joins; side 0 is (0, 0.5) from the centre.
                    Assert.Contains([channel.a, channel.b], side => Sides.Turned(new(0, 0.5f), side) == exit);
                }
            }
        }, iter: 3000);
    }

    /// <summary>
    /// The fifth is rounded up and counts both ends: 8 roads make 10 and give 2, 9 make 11 and give
    /// 3. In the last row one tile is wrong, so 1.
    /// </summary>
    [Theory]
    [InlineData("1> │ │ │ │ │ │ │ │ a<", 2)]
    [InlineData("1> │ │ │ │ │ │ │ │ │ a<", 3)]
    [InlineData("1> ─ ─ ─ │ ─ ─ ─ ─ ─ a<", 1)]
    public void A_hint_takes_a_fifth_of_the_tiles_and_only_wrong_ones(string sketch, int count)
    {
        var board = Sketch.Traced(sketch, sketch.Replace('│', '─'));
        // A half turn leaves a straight road joining the same sides, so in the last row tile 1
        // must not be picked as wrong.
        board.allitem[1]!.TurnClockwise(2);

        var picked = PlumberHint.Pick(board, new Random(1));

        Assert.Equal(count, picked.Distinct().Count());
        Assert.All(picked, tile => Assert.Equal(0, tile.Road.Rotate % 2));
    }
}
