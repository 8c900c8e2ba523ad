/*
 * Drags tiles on the number board and checks that the picture and the model agree afterwards. A
 * board is written as its cells row by row, with 0 for an empty one, so 16 numbers make a board of
 * four by four. Slide, CellPoint and Picture come from NumberPlayer and take cell indexes, whereas
 * NumBlockDic is looked up by the number on the tile. The model moves on while a tile is still
 * gliding, so many tests act during a snap and only then let AssertAtRest wait and compare both.
 */
using System.Numerics;
using Dravik.Engine;
using Dravik.Game.Hub;
using Dravik.Game.Number;
using Dravik.Game.Play;
using Dravik.Headless;
using static Dravik.Headless.NumberPlayer;

namespace Dravik.Tests.Number;

public class NumberBoardTests
{
    /// <summary>
    /// Looked up at each use, so it is the manager of the game the test has just started.
    /// </summary>
    private static NumPuzzleGameManager Model => NumPuzzleGameManager.Instance;

    [Theory]
    [InlineData(2, 1f, "0-0-1-2-3-4-5-6-7-8-9-10-11-12-13-0")]
    [InlineData(3, 1f, "0-0-1-2-3-4-5-6-7-8-9-10-11-12-13-0")]
    [InlineData(1, 0.25f, "0-1-0-2-3-4-5-6-7-8-9-10-11-12-13-0")]
    [InlineData(1, 0.15f, "1-0-0-2-3-4-5-6-7-8-9-10-11-12-13-0")]
    [InlineData(4, 1f, "1-0-0-2-3-4-5-6-7-8-9-10-11-12-13-0")]
    public void One_drag_takes_a_tile_over_empty_cells_and_no_further(int towards, float share, string after)
    {
        using var game = NumberGames.OnBoard("1-0-0-2-3-4-5-6-7-8-9-10-11-12-13-0");
        // Tile 1 has two empty cells to its right and tile 3 below. A full drag takes it to cell 2
        // even when aimed at cell 3, which is taken. A quarter of a step is enough to move, 0.15
        // is not, and downwards it cannot go.
        Slide(game, 0, towards, share);
        AssertAtRest(game, after);
    }

    [Fact]
    public void An_offset_a_hair_short_of_a_cell_is_a_whole_step()
    {
        using var game = NumberGames.OnBoard("1-2-3-4-0-5-7-8-6");
        // Calls the end of the drag directly, as a pointer could not give so exact an offset.
        // Cutting off the fraction would make this no step at all, so it has to be rounded.
        Model.NumBlockDic[5].Node.Require<PuzzleSlider>().EndDrag!(new Vector2(-67.9999f, 0));
        Assert.Equal([1, 2, 3, 4, 5, 0, 7, 8, 6], Model.CurPuzzleStatus);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(1, true)]
    public void A_run_of_short_flicks_loses_no_move(int chapter, bool withinOneFrame)
    {
        using var game = NumberGames.AtLevel(chapter, 9, 49);
        // A fixed seed for each chapter repeats the same run every time, so a failure can be
        // reproduced.
        var random = new Random(chapter);
        int[] expected = [.. Model.CurPuzzleStatus];
        for (var i = 0; i < 150; i++)
        {
            // Any legal slide, so often that of the tile which is still snapping.
            var next = Scrambler.Walk(expected, random).First();
            // The expected board is kept by the rules alone and never read back from the game, so
            // a lost flick shows up as a difference at the end.
            var move = NumberRules.MoveBetween(expected, next)!.Value;
            expected = next;
            var start = CellPoint(game, move.From);
            var end = Vector2.Lerp(start, CellPoint(game, move.To), 0.3f);
            game.Run.Input.Send(PointerAction.Down, start);
            game.Run.Input.Send(PointerAction.Move, end);
            game.Run.Input.Send(PointerAction.Up, end);
            // In the dense run only every third flick is followed by frames, so flicks 1, 2 and 3
            // arrive together; otherwise 1 to 5 frames pass, as the upper bound is excluded.
            game.Step(withinOneFrame && i % 3 != 0 ? 0 : random.Next(1, 6));
        }
        // Quicker than the pictures can go without covering one another, the run leaves them behind; each snap, one
        // after the other, then takes at least half its time.
        game.WaitUntil(
            () => !Model.NumBlockDic.Values.Any(tile => tile.IsTweening()), "the tiles to catch up", 150 * PuzzleSlider.SnapSeconds / 2);
        AssertAtRest(game, BoardText.Format(expected));
    }

    [Theory]
    [InlineData(0.15f, 0, 1, "1-0-0-2-3-4-5-6-7-8-9-10-11-12-13-0")]
    [InlineData(0.6f, 1, -1, "1-0-0-2-3-4-5-6-7-8-9-10-11-12-13-0")]
    [InlineData(0.6f, 3, 1, "0-1-0-2-3-4-5-6-7-8-9-10-11-12-13-0")]
    [InlineData(0.25f, 3, 1, "0-1-0-2-3-4-5-6-7-8-9-10-11-12-13-0")]
    [InlineData(1.3f, 2, -1, "0-1-0-2-3-4-5-6-7-8-9-10-11-12-13-0")]
    public void A_tile_grabbed_while_it_snaps_stays_under_the_pointer_and_moves_on_from_its_cell(
        float share, int frames, int direction, string after)
    {
        using var game = NumberGames.OnBoard("1-0-0-2-3-4-5-6-7-8-9-10-11-12-13-0");
        var tile = Model.NumBlockDic[1].Node;
        var cell = CellPoint(game, 1) - CellPoint(game, 0);
        // Measures the longest stride of an undisturbed snap first, as the yardstick for the
        // release below. The tile is then put back and left to settle.
        var snap = LongestStride(game, tile, () => Slide(game, 0, 1, 0.2f));
        Slide(game, 1, 0);
        game.Wait(0.3);
        Slide(game, 0, 1, share);
        game.Step(frames);
        // Makes sure the grab really falls into the snap; with the tile at rest the test would
        // prove nothing.
        Assert.True(tile.IsTweening());

        // The tile is grabbed off its centre, and this distance has to stay the same while it is
        // held, or the tile would jump to the pointer.
        var grab = tile.WorldPosition + new Vector2(5, -8);
        var grip = tile.WorldPosition - grab;
        game.Press(grab);
        // Forward, further and then part of the way back, so the tile must follow in both
        // directions; the release comes at the last of these points.
        foreach (var along in new[] { 0.1f, 0.4f, 0.25f })
        {
            game.MoveTo(grab + along * direction * cell);
            Assert.InRange(Vector2.Distance(grab + along * direction * cell + grip, tile.WorldPosition), 0, 2);
        }

        // No faster than a plain snap on from a fifth of a step, and never further than a cell from where it was let go.
        var drawn = tile.WorldPosition;
        Assert.InRange(LongestStride(game, tile, () => game.Release(grab + 0.25f * direction * cell)), 0, snap + 0.5f);
        AssertAtRest(game, after);
        Assert.InRange(Vector2.Distance(drawn, tile.WorldPosition), 0, cell.Length());
    }

    [Theory]
    [InlineData("1-2-3-4-5-6-7-8-9-10-11-12-13-14-0-15", 13, 14, 0.3f, 0, 13, 12, 13, "1-2-3-4-5-6-7-8-9-10-11-12-0-13-14-15")]
    [InlineData("1-2-3-4-5-6-7-8-9-10-11-12-13-14-0-15", 13, 14, 0.3f, 3, 13, 12, 13, "1-2-3-4-5-6-7-8-9-10-11-12-0-13-14-15")]
    [InlineData("1-2-3-4-5-6-7-8-9-10-11-12-13-14-0-15", 13, 14, 0.3f, 0, 10, 9, 13, "1-2-3-4-5-6-7-8-9-0-11-12-13-10-14-15")]
    [InlineData("1-0-0-2-3-0-4-5-6-7-8-9-10-11-12-13", 0, 1, 0.3f, 1, 1, 1, 5, "0-0-0-2-3-1-4-5-6-7-8-9-10-11-12-13")]
    [InlineData("1-0-0-2-3-0-4-5-6-7-8-9-10-11-12-13", 0, 1, 0.6f, 1, 1, 1, 5, "0-0-0-2-3-1-4-5-6-7-8-9-10-11-12-13")]
    public void A_tile_dragged_while_another_snaps_never_covers_it(
        string board, int from, int to, float share, int frames, int tile, int towards, int until, string after)
    {
        // In the first rows the second tile needs the cell the first is just leaving, so the model
        // allows the move while the picture is still in the way. In the last two the same tile is
        // caught again and turned downwards.
        using var game = NumberGames.OnBoard(board);
        var tiles = Model.NumBlockDic.Values.Select(block => block.Node).ToList();

        // The second drag grabs the tile where it is drawn, also while it is still on its way.
        var overlap = PieceMotion.Watch(game, tiles, () =>
        {
            Slide(game, from, to, share);
            game.Step(frames);
            var grab = Model.NumBlockDic[tile].Node.WorldPosition;
            // The drag runs by the distance between two cells, not from a cell centre, because the
            // tile may be drawn anywhere between them.
            game.Drag(grab, grab + CellPoint(game, until) - CellPoint(game, towards), frames: 2);
        }).Overlap;

        // Allows for rounding only; an overlap that can be seen is far larger.
        Assert.InRange(overlap, 0, 0.01f);
        AssertAtRest(game, after);
    }

    [Theory]
    [InlineData(0.41f, 0.44f, 0.55f, 1)]
    [InlineData(0.88f, 0.2f, 0.25f, 1)]
    [InlineData(0.5f, -0.3f, -0.2f, 0)]
    public void A_tile_caught_on_its_way_settles_on_the_cell_nearest_where_it_is_let_go(
        float drawn, float ahead, float drag, int cell)
    {
        using var game = NumberGames.OnBoard("1-0-0-2-3-4-5-6-7-8-9-10-11-12-13-0");
        var tile = Model.NumBlockDic[1].Node;
        var step = CellPoint(game, 1) - CellPoint(game, 0);
        Slide(game, 0, 1, 0.3f);
        // Steps until the tile has covered the wanted share of its way: the dot product grows from
        // 0 at cell 0 to the squared step at cell 1. The share must stay below 1, where the tile
        // comes to rest.
        while (Vector2.Dot(tile.WorldPosition - CellPoint(game, 0), step) < drawn * step.LengthSquared())
            game.Step();

        var grab = tile.WorldPosition + ahead * step;
        Assert.True(tile.ContainsWorldPoint(grab));
        // What counts is where the tile ends up, drawn plus drag: 0.41 + 0.55 = 0.96 settles on
        // cell 1, but 0.5 - 0.2 = 0.3 goes back to cell 0, although the model had already moved it
        // to cell 1.
        game.Drag(grab, grab + drag * step, frames: 3);

        AssertAtRest(game, cell == 0 ? "1-0-0-2-3-4-5-6-7-8-9-10-11-12-13-0" : "0-1-0-2-3-4-5-6-7-8-9-10-11-12-13-0");
    }

    [Fact]
    public void A_tile_pressed_where_it_is_going_comes_on_to_the_pointer_without_a_leap()
    {
        using var game = NumberGames.OnBoard("1-0-0-2-3-4-5-6-7-8-9-10-11-12-13-0");
        var tile = Model.NumBlockDic[1].Node;
        var cell = CellPoint(game, 1) - CellPoint(game, 0);
        Slide(game, 0, 1, 0.6f);
        // A point past the middle of cell 1, which the tile will cover once it arrives but does
        // not cover yet.
        var grab = CellPoint(game, 1) + 0.4f * cell;
        Assert.False(tile.ContainsWorldPoint(grab));

        var longest = LongestStride(game, tile, () =>
        {
            game.Press(grab);
            // Twenty frames of 0.015 carry the pointer 0.3 of a cell, while the tile has to catch
            // up in strides of at most a tenth.
            for (var frame = 1; frame <= 20; frame++)
                game.MoveTo(grab + frame * 0.015f * cell);
        });

        Assert.InRange(longest, 0, cell.Length() / 10);
        Assert.InRange(Vector2.Distance(CellPoint(game, 1) + 0.3f * cell, tile.WorldPosition), 0, 2);
        game.Release(grab + 0.3f * cell);
        // Let go 0.3 past cell 1, which is enough for a further step, so the tile ends on cell 2.
        AssertAtRest(game, "0-0-1-2-3-4-5-6-7-8-9-10-11-12-13-0");
    }

    [Fact]
    public void A_win_freezes_tiles_and_buttons_until_the_result_shows()
    {
        using var game = NumberGames.OnBoard("1-2-3-4-5-6-7-0-8");
        Assert.True(game.Shows("dialog"));
        // Moves tile 8 into the gap and so wins. The drag back and the taps that follow come
        // before the result view and must change nothing.
        Slide(game, 8, 7);
        Assert.False(game.Shows("dialog"));

        Slide(game, 7, 8);
        foreach (var button in new[] { "tipBtn", "restartButton", "backButton", "homeButton" })
            game.Tap(button);

        Assert.False(game.Find<NumPuzzleGameView>()!.m_CoinView.CoinIconClickable);
        AssertAtRest(game, "1-2-3-4-5-6-7-8-0");
        game.WaitForView(DravikGameClearance.ViewName, 1.2);
    }

    [Fact]
    public void The_tips_leave_the_board_alone_and_a_restart_brings_back_the_levels_own()
    {
        using var game = NumberGames.OnBoard("1-2-3-4-0-5-7-8-6");
        // Moves tile 2 down first, so the board differs from the level's start and a reset by the
        // tips would be noticed.
        Slide(game, 1, 4);
        game.Tap("tipBtn");
        game.Tap("tip3/checkButton");
        game.TapWhenReady("PlayBtn");
        game.Wait(1);
        game.Tap("BackBtn");
        game.Tap("backBtn");
        AssertAtRest(game, "1-0-3-4-2-5-7-8-6");

        game.Tap("restartButton");
        AssertAtRest(game, "1-2-3-4-0-5-7-8-6");
    }

    [Fact]
    public void A_hint_plays_two_fifths_of_the_solution_and_takes_no_drags_meanwhile()
    {
        using var game = NumberGames.AtLevel(0, 9, 0);
        int[] start = [.. Model.CurPuzzleStatus];
        var moves = NumPuzzleKiller.Solve(start)!;
        game.Find<NumPuzzleGameView>()!.mShowHintAlert();
        game.TapWhenReady("hintButton");
        // Tries to drag the tile of the first hinted move back again; if that were accepted, the
        // final board would not match.
        Slide(game, moves[0].To, moves[0].From);
        game.WaitUntil(() => !Model.IsHinting);

        // Two fifths, rounded up in whole numbers: 6 moves give (12 + 4) / 5 = 3, and 5 moves give
        // 14 / 5 = 2.
        var played = moves.Take((2 * moves.Count + 4) / 5);
        AssertAtRest(game, BoardText.Format(played.Aggregate(start, (board, move) => move.ApplyTo(board))));
    }

    [Fact]
    public void The_tutorial_lets_only_the_shown_tile_move_and_freezes_nothing_else()
    {
        using var game = NumberGames.AtTutorial();
        // Tile 3 could legally slide into the gap, but the tutorial is asking for tile 5. The next
        // two gestures are on the right tile but too short to move it.
        Slide(game, 5, 4);
        Slide(game, 1, 4, 0.15f);
        game.TapAt(CellPoint(game, 1));
        AssertAtRest(game, "1-5-2-4-0-3-7-8-6");
        Assert.Equal("Slide 5 down", game.Text("instruction"));
        Assert.True(game.Shows("NumPuzzleGuideFinger"));

        Slide(game, 1, 4, 0.5f);
        // Holding the next tile hides the finger while the board stays as it is.
        game.Press(CellPoint(game, 2));
        Assert.False(game.Shows("NumPuzzleGuideFinger"));
        AssertAtRest(game, "1-0-2-4-5-3-7-8-6");
        game.Release(CellPoint(game, 2));

        // Would take tile 5 back up, a legal move that is not the one shown; the finger is back to
        // point out the right tile.
        Slide(game, 4, 1);
        AssertAtRest(game, "1-0-2-4-5-3-7-8-6");
        Assert.True(game.Shows("NumPuzzleGuideFinger"));
    }

    private static float LongestStride(TestGame game, Node tile, Action act) => PieceMotion.Watch(game, [tile], act).Stride;

    private static void AssertAtRest(TestGame game, string board)
    {
        // Gives a snap time to end. Comparing the pair catches a picture that lags behind the
        // model as well as a wrong move.
        game.Wait(0.3);
        Assert.Equal((board, board), (BoardText.Format(Picture(game)), BoardText.Format(Model.CurPuzzleStatus)));
    }
}
