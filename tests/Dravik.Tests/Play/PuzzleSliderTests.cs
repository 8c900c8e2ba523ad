/*
 * Drags a piece with simulated pointers and checks which axis it follows, where it snaps and what
 * it reports. Most tests use one bare piece on a board of its own, where the test class itself
 * plays the slider's control: it gives the limits and the step, and gathers each reported move.
 * The rest position is the sum of those reports, so picture and reports can be compared. Two tests
 * play a tile of the real number puzzle instead, where the picture is held against the board's own
 * numbers.
 */
using System.Numerics;
using Dravik.Engine;
using Dravik.Game.Number;
using Dravik.Game.Play;
using Dravik.Headless;
using static Dravik.Headless.NumberPlayer;

namespace Dravik.Tests.Play;

public sealed class PuzzleSliderTests : ISliderMoveControl, IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    /// <summary>
    /// One entry for each drag that ended, in the board's units and relative to the cell where the
    /// piece belonged before it.
    /// </summary>
    private readonly List<Vector2> reported = [];
    private readonly Node board;
    private readonly Node piece;

    public PuzzleSliderTests()
    {
        // At half scale a length on the board differs from one in the world, so a slider that
        // mixed the two would miss its cells.
        board = game.Run.Root.Add(new Node("board").Scaled(0.5f));
        piece = board.Add(new Node("piece").Sized(100)).With(new PuzzleSlider { SiliderControl = this, EndDrag = reported.Add });
    }

    /// <summary>
    /// The limits let the piece go three steps right or up and two left or down; tests narrow them
    /// to build walls.
    /// </summary>
    public float MaxX { get; set; } = 300;

    public float MinX { get; set; } = -200;

    public float MaxY { get; set; } = 300;

    public float MinY { get; set; } = -200;

    public float OneStepLen => 100;

    /// <summary>
    /// Follows from the reports alone, not from the picture, so it is already the new cell while
    /// the piece still glides there.
    /// </summary>
    public Vector2 RestPosition => reported.Aggregate(Vector2.Zero, Vector2.Add);

    public Node SliderableArea => game.Run.Root;

    public bool CanMove { get; set; } = true;

    public RightOfWay? Traffic => null;

    public Node Node => piece;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Half a step to each side of the middle, which is the piece's own size of 100.
    /// </summary>
    public Rect Footprint(Vector2 middle) => new Rect(middle, middle).Grow(50);

    /// <summary>
    /// A step is 100, so a fifth is 20: 19 falls back to 0, 119 is one step and 19 more and stays
    /// at 100, and 120 goes on to 200. Where both axes move, the longer one wins, as -60 does over
    /// 20. 390 ends at the limit of 300.
    /// </summary>
    [Theory]
    [InlineData(19, 0, 0, 0)]
    [InlineData(119, 30, 100, 0)]
    [InlineData(120, 0, 200, 0)]
    [InlineData(-120, 0, -200, 0)]
    [InlineData(20, -60, 0, -100)]
    [InlineData(390, 0, 300, 0)]
    public void SnapsOnFromAFifthOfAStep(float x, float y, float snappedX, float snappedY)
    {
        game.Drag(World(0, 0), World(x, y));
        game.Wait(0.25);

        Assert.Equal([new Vector2(snappedX, snappedY)], reported);
        // The piece began at zero, so its first report is also its position.
        Assert.Equal(reported[0], piece.LocalPosition);
    }

    [Theory]
    [InlineData(414, 736)]
    [InlineData(1500, 1900)]
    public void TheGrabbedPointStaysUnderThePointerAlsoAfterAWall(int width, int height)
    {
        game.Resize(width, height);
        game.Press(World(30, 10));
        // Pressed at 30, the piece trails the pointer by 30: 50 gives 20, while 400 and 350 would
        // give 370 and 320 and stop at 300. Back at 230 it stands at 200, so the overshoot past
        // the wall has not shifted the grip.
        foreach (var (pointer, expected) in new[] { (50, 20), (400, 300), (350, 300), (230, 200) })
        {
            game.MoveTo(World(pointer, 10));
            Assert.Equal(expected, piece.X, 0.01);
        }
    }

    [Fact]
    public void APieceWithOneOpenAxisIgnoresTheOther()
    {
        // With no room in x, the shorter movement of 90 in y decides, although the pointer went
        // 250 across.
        MinX = MaxX = 0;
        game.Drag(World(0, 0), World(250, 90));

        Assert.Equal([new Vector2(0, 100)], reported);
    }

    [Theory]
    // Swept back left across the press point, sagging a unit on its way.
    [InlineData(-84, -1, -100, 0)]
    // Dragged down instead.
    [InlineData(18, -84, 0, -100)]
    public void EachMovementChoosesTheAxisUntilThePieceLeavesWhereTheDragBegan(float x, float y, float snappedX, float snappedY)
    {
        // A wall to the right: the first nudges go that way and move nothing.
        MaxX = 0;
        // Three nudges of 6 into the wall, then 17 even moves to the end point. To reach -84 from
        // 18 each goes 6 left, and the third passes the press point.
        List<Vector2> path = [World(6, 0), World(12, 0), World(18, 0)];
        path.AddRange(Enumerable.Range(1, 17).Select(step => World(18 + (x - 18) * step / 17, y * step / 17)));
        game.Press(World(0, 0));
        foreach (var point in path)
            game.MoveTo(point);
        game.Release(path[^1]);
        game.Wait(0.25);

        Assert.Equal([new Vector2(snappedX, snappedY)], reported);
    }

    [Theory]
    // Pushed against the frame, then swept along the open way across the push.
    [InlineData("left", 0.1f, 0, 0.3f, 1)]
    [InlineData("left", 0.3f, 0, 0.6f, 1)]
    [InlineData("left", 0.3f, 0, 1.0f, 3)]
    [InlineData("left", 0.5f, 0, 1.0f, 1)]
    [InlineData("left", 0.8f, 0, 0.5f, 1)]
    [InlineData("left", 0.8f, 0, 1.0f, 2)]
    [InlineData("up", 0.1f, 0, 0.8f, 3)]
    [InlineData("up", 0.3f, 0, 0.4f, 1)]
    [InlineData("up", 0.5f, 0, 0.9f, 2)]
    [InlineData("up", 0.8f, 0, 0.7f, 1)]
    // Pushed against the frame, a hair across, then swept back along the push.
    [InlineData("left", 0.3f, 0.02f, 1.0f, 1)]
    [InlineData("left", 0.8f, 0.1f, 1.0f, 2)]
    [InlineData("up", 0.1f, 0.05f, 0.5f, 3)]
    [InlineData("up", 0.5f, 0.1f, 0.6f, 1)]
    public void A_push_against_the_frame_or_a_hair_across_changes_nothing_of_the_sweep_that_follows(
        string push, float pushed, float hair, float swept, int movesPerFrame)
    {
        // Tile 1 in the top left corner, with gaps to its right and below.
        const string Board = "1-0-2-0-3-4-5-6-7";
        // Points are in cells right and down, so up is negative y here.
        var (against, open) = push == "left" ? (new Vector2(-1, 0), new Vector2(0, 1)) : (new Vector2(0, -1), new Vector2(1, 0));
        // Without a hair the sweep runs across the push; with one it runs back along it, away from
        // the frame.
        var sweep = hair == 0 ? open : -against;
        // Four frames of push, two of hair and eight of sweep. For left, 0.3, 0.02 and 1.0 the
        // finger goes to (-0.3, 0), then (-0.3, 0.02), and ends at (0.7, 0.02). With no hair the
        // two middle frames stand still.
        List<Vector2[]> path = [.. Frames(Vector2.Zero, against * pushed, 4)];
        path.AddRange(Frames(path[^1][^1], path[^1][^1] + open * hair, 2));
        path.AddRange(Frames(path[^1][^1], path[^1][^1] + sweep * swept, 8));
        Vector2[][] Frames(Vector2 from, Vector2 to, int frames) =>
        [
            .. Enumerable.Range(1, frames * movesPerFrame)
                .Select(move => Vector2.Lerp(from, to, (float)move / (frames * movesPerFrame)))
                .Chunk(movesPerFrame),
        ];

        // The same drag with all that goes across the sweep left out.
        var plain = Play(Board, [.. path.Select(frame => frame.Select(point => Vector2.Dot(point, sweep) * sweep).ToArray())]);
        var played = Play(Board, path);

        // From the frame in which the plain drag sets it going, which a sweep shorter than a press may slip takes a frame
        // to begin, as the finger carries it and as it settles.
        var frames = plain.Count - plain.FindIndex(6, cells => Rounded(cells) != Vector2.Zero);
        // Index 6 is the first frame of the sweep. Both lists are equally long, so equal tails
        // compare the same frames: if the plain tile first moves at index 7 of 55, the last 48 are
        // compared.
        Assert.Equal(plain.TakeLast(frames).Select(Rounded), played.TakeLast(frames).Select(Rounded));
        Assert.Equal(plain[^1], played[^1]);
        // The last entry is the cell on the board and the one before it the last picture, so the
        // tile must have arrived.
        Assert.Equal(Rounded(played[^1]), Rounded(played[^2]));
        static Vector2 Rounded(Vector2 cells) => new(MathF.Round(cells.X, 2), MathF.Round(cells.Y, 2));
    }

    [Fact]
    public void APieceGrabbedWhileItSnapsEndsWhereItsReportsSay()
    {
        // Each drag lasts one frame, so the next catches the piece in mid-glide. The moves are in
        // board units and are scaled to the world.
        foreach (var move in new Vector2[] { new(30, 0), new(0, 40), new(-130, 0), new(0, -25) })
            game.Drag(piece.WorldPosition, piece.WorldPosition + move * board.Scale, frames: 1);
        game.Wait(0.25);

        // Caught on its way, it settles on the cell nearest where it is let go.
        Assert.Equal([new(100, 0), new(0, 0), new(-200, 0), new(0, 0)], reported);
        // The reports add up to it: 100 + 0 - 200 + 0 = -100.
        Assert.Equal(new Vector2(-100, 0), piece.LocalPosition);
    }

    [Fact]
    public void APiecePressedWhileItSnapsHoldsStillAndGoesOnWhenLetGo()
    {
        game.Drag(World(0, 0), World(30, 0), frames: 1);
        var held = piece.LocalPosition;
        game.Press(piece.WorldPosition);
        game.Step(5);
        Assert.Equal(held, piece.LocalPosition);

        game.Release(piece.WorldPosition);
        game.Wait(0.25);
        // The press that held it adds no report of its own, as the move was already reported when
        // the first drag ended.
        Assert.Equal([new Vector2(100, 0)], reported);
        Assert.Equal(new Vector2(100, 0), piece.LocalPosition);
    }

    [Fact]
    public void ADragThatWasRefusedAtItsStartNeverMovesThePiece()
    {
        CanMove = false;
        game.Press(World(0, 0));
        game.MoveTo(World(40, 0));
        // Leave to move that comes after the press must not revive the drag, though the pointer
        // then goes more than a step.
        CanMove = true;
        game.MoveTo(World(140, 0));
        game.Release(World(140, 0));

        Assert.Empty(reported);
        Assert.Equal(Vector2.Zero, piece.LocalPosition);
    }

    [Fact]
    public void ATileThatMayNoLongerMoveWhenLetGoGlidesBackOntoItsCell()
    {
        const string Board = "1-0-2-0-3-4-5-6-7";
        using var number = NumberGames.OnBoard(Board);
        var tile = NumPuzzleGameManager.Instance.NumBlockDic[1];
        var home = CellPoint(number, 0);
        var right = CellPoint(number, 1) - home;
        number.Press(home);
        number.MoveTo(home + 0.2f * right);
        number.MoveTo(home + 0.4f * right);
        // Taken away in mid-drag: at 0.4 of a cell the tile is past the fifth from which it would
        // otherwise snap on.
        tile.notTarget = true;
        number.Release(home + 0.4f * right);

        // Off its cell, it is on its way back every frame.
        for (var i = 0; i < 30; i++)
        {
            var off = Vector2.Distance(tile.Node.WorldPosition, home) / right.Length();
            Assert.True(off < 0.01f || tile.IsTweening(), $"Frame {i}: {off:0.00} of a cell off its cell with no glide.");
            number.Step();
        }
        Assert.Equal(home, tile.Node.WorldPosition);
        Assert.Equal(Board, BoardText.Format(NumPuzzleGameManager.Instance.CurPuzzleStatus));
    }

    [Fact]
    public void ASecondFingerOnTheScreenAsTheDragBeginsKeepsThePieceStill()
    {
        game.Press(World(0, 0));
        // The second finger lands after the press but before the first movement, and lifts only
        // after the first finger has let go.
        game.Run.Input.Send(PointerAction.Down, World(-150, 150), finger: 2);
        game.MoveTo(World(140, 0));
        game.Release(World(140, 0));
        game.Run.Input.Send(PointerAction.Up, World(-150, 150), finger: 2);
        game.Wait(0.25);

        Assert.Empty(reported);
        Assert.Equal(Vector2.Zero, piece.LocalPosition);
    }

    private Vector2 World(float x, float y) => board.ToWorld(new Vector2(x, y));

    // Presses on tile 1, moves through the points of each frame, in cells from the press, lets go and watches it settle;
    // gives where it was drawn each frame, in cells right and down from where it began, and last the cell it rests on.
    private static List<Vector2> Play(string numbers, IReadOnlyList<Vector2[]> frames)
    {
        using var number = NumberGames.OnBoard(numbers);
        var tile = NumPuzzleGameManager.Instance.NumBlockDic[1].Node;
        var home = CellPoint(number, 0);
        // The board is three cells wide, so cell 3 lies right below cell 0.
        var (right, down) = (CellPoint(number, 1) - home, CellPoint(number, 3) - home);
        // Projects onto each axis and divides by its squared length, so one cell counts as 1
        // whatever its size in the world.
        Vector2 Cells(Vector2 world) => new(Vector2.Dot(world - home, right) / right.LengthSquared(),
            Vector2.Dot(world - home, down) / down.LengthSquared());
        List<Vector2> drawn = [];
        number.Press(home);
        foreach (var frame in frames)
        {
            // The moves of a frame are all sent before the single step, so the game meets them
            // together.
            foreach (var point in frame)
                number.Run.Input.Send(PointerAction.Move, home + point.X * right + point.Y * down);
            number.Step();
            drawn.Add(Cells(tile.WorldPosition));
        }
        number.Release(home + frames[^1][^1].X * right + frames[^1][^1].Y * down);
        for (var i = 0; i < 40; i++)
        {
            number.Step();
            drawn.Add(Cells(tile.WorldPosition));
        }
        // Taken from the board's numbers, not from the picture, so callers can tell whether the
        // two agree.
        drawn.Add(Cells(CellPoint(number, Array.IndexOf(NumPuzzleGameManager.Instance.CurPuzzleStatus, 1))));
        return drawn;
    }
}
