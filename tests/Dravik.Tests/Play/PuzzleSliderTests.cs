using System.Numerics;
using Dravik.Engine;
using Dravik.Game.Play;
using Dravik.Headless;

namespace Dravik.Tests.Play;

public sealed class PuzzleSliderTests : ISliderMoveControl, IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly List<Vector2> reported = [];
    private readonly Node board;
    private readonly Node piece;

    public PuzzleSliderTests()
    {
        board = game.Run.Root.Add(new Node("board").Scaled(0.5f));
        piece = board.Add(new Node("piece").Sized(100)).With(new PuzzleSlider { SiliderControl = this, EndDrag = reported.Add });
    }

    public float MaxX { get; set; } = 300;

    public float MinX { get; set; } = -200;

    public float MaxY { get; set; } = 300;

    public float MinY { get; set; } = -200;

    public float OneStepLen => 100;

    public Vector2 RestPosition => reported.Aggregate(Vector2.Zero, Vector2.Add);

    public Node SliderableArea => game.Run.Root;

    public bool CanMove { get; set; } = true;

    public RightOfWay? Traffic => null;

    public Node Node => piece;

    public void Dispose() => game.Dispose();

    public Rect Footprint(Vector2 middle) => new Rect(middle, middle).Grow(50);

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
        Assert.Equal(reported[0], piece.LocalPosition);
    }

    [Theory]
    [InlineData(414, 736)]
    [InlineData(1500, 1900)]
    public void TheGrabbedPointStaysUnderThePointerAlsoAfterAWall(int width, int height)
    {
        game.Resize(width, height);
        game.Press(World(30, 10));
        foreach (var (pointer, expected) in new[] { (50, 20), (400, 300), (350, 300), (230, 200) })
        {
            game.MoveTo(World(pointer, 10));
            Assert.Equal(expected, piece.X, 0.01);
        }
    }

    [Fact]
    public void APieceWithOneOpenAxisIgnoresTheOther()
    {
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
        List<Vector2> path = [World(6, 0), World(12, 0), World(18, 0)];
        path.AddRange(Enumerable.Range(1, 17).Select(step => World(18 + (x - 18) * step / 17, y * step / 17)));
        game.Press(World(0, 0));
        foreach (var point in path)
            game.MoveTo(point);
        game.Release(path[^1]);
        game.Wait(0.25);

        Assert.Equal([new Vector2(snappedX, snappedY)], reported);
    }

    [Fact]
    public void APieceGrabbedWhileItSnapsEndsWhereItsReportsSay()
    {
        foreach (var move in new Vector2[] { new(30, 0), new(0, 40), new(-130, 0), new(0, -25) })
            game.Drag(piece.WorldPosition, piece.WorldPosition + move * board.Scale, frames: 1);
        game.Wait(0.25);

        // Caught on its way, it settles on the cell nearest where it is let go.
        Assert.Equal([new(100, 0), new(0, 0), new(-200, 0), new(0, 0)], reported);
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
        Assert.Equal([new Vector2(100, 0)], reported);
        Assert.Equal(new Vector2(100, 0), piece.LocalPosition);
    }

    [Fact]
    public void ADragThatWasRefusedAtItsStartNeverMovesThePiece()
    {
        CanMove = false;
        game.Press(World(0, 0));
        game.MoveTo(World(40, 0));
        CanMove = true;
        game.MoveTo(World(140, 0));
        game.Release(World(140, 0));

        Assert.Empty(reported);
        Assert.Equal(Vector2.Zero, piece.LocalPosition);
    }

    [Fact]
    public void ASecondFingerOnTheScreenAsTheDragBeginsKeepsThePieceStill()
    {
        game.Press(World(0, 0));
        game.Run.Input.Send(PointerAction.Down, World(-150, 150), finger: 2);
        game.MoveTo(World(140, 0));
        game.Release(World(140, 0));
        game.Run.Input.Send(PointerAction.Up, World(-150, 150), finger: 2);
        game.Wait(0.25);

        Assert.Empty(reported);
        Assert.Equal(Vector2.Zero, piece.LocalPosition);
    }

    private Vector2 World(float x, float y) => board.ToWorld(new Vector2(x, y));
}
