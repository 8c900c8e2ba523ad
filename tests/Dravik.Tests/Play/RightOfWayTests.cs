using System.Numerics;
using Dravik.Engine;
using Dravik.Game.Play;
using Dravik.Headless;

namespace Dravik.Tests.Play;

// The order of a board's glides, and its last guard, which only a board out of step with its pictures can need: here a
// glide is sent through a cell where another piece rests.
public sealed class RightOfWayTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly RightOfWay traffic;
    private readonly Piece resting;
    private readonly Piece sent;

    public RightOfWayTests()
    {
        var board = game.Run.Root.Add(new Node("board"));
        traffic = board.Attach(new RightOfWay());
        resting = Place(board, traffic, Vector2.Zero);
        sent = Place(board, traffic, new Vector2(-200, 0));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Glides_that_wait_for_ever_are_put_where_the_board_has_them_once()
    {
        var arrived = 0;
        Send(sent, new Vector2(200, 0)).OnComplete(() => arrived++);
        game.Wait(0.9);
        Assert.Equal((new Vector2(-100, 0), 0), (sent.Node.LocalPosition, Stuck()));

        game.Wait(0.2);
        Assert.Equal((new Vector2(200, 0), 1, 1), (sent.Node.LocalPosition, arrived, Stuck()));
        Assert.False(sent.Node.IsTweening());
        game.Wait(2);
        Assert.Equal(1, Stuck());
    }

    [Fact]
    public void Neither_a_slow_glide_nor_one_that_waits_for_a_finger_sets_it_off()
    {
        Send(resting, new Vector2(0, 300), seconds: 3);
        game.Wait(3.5);
        // Up its column, and then across the one where the finger holds the other.
        Send(sent, new Vector2(200, 300));
        traffic.Take(resting);
        game.Wait(2);
        Assert.Equal(new Vector2(-100, 300), sent.Node.LocalPosition);
        traffic.LetGo(resting);
        Send(resting, new Vector2(0, 600));
        game.Wait(1);

        Assert.Equal((new Vector2(200, 300), new Vector2(0, 600), 0), (sent.Node.LocalPosition, resting.Node.LocalPosition, Stuck()));
    }

    [Fact]
    public void A_piece_sent_to_a_point_on_the_way_that_it_still_has_to_go_stops_there_and_keeps_its_turn()
    {
        resting.Node.LocalPosition = new Vector2(0, 300);
        Send(sent, new Vector2(400, 0), seconds: 1);
        // The other comes back into the row behind the first one's way, so that the first may not go straight.
        Send(resting, Vector2.Zero);
        Send(sent, new Vector2(200, 0));
        var furthest = float.MinValue;
        for (var frame = 0; frame < 2 * Time.FramesPerSecond; frame++)
        {
            game.Step();
            furthest = Math.Max(furthest, sent.Node.LocalPosition.X);
        }

        Assert.Equal((new Vector2(200, 0), Vector2.Zero, 0), (sent.Node.LocalPosition, resting.Node.LocalPosition, Stuck()));
        Assert.Equal(200, furthest);
    }

    [Fact]
    public void A_held_piece_keeps_the_way_it_had_when_it_was_taken_wherever_the_finger_draws_it()
    {
        Send(sent, new Vector2(200, 0));
        traffic.Take(sent);
        // Down, as a tile may be dragged across the line of its glide: the way from there would hold the other's cell.
        sent.Node.LocalPosition = new Vector2(-200, -200);
        resting.Node.LocalPosition = new Vector2(0, -400);
        Send(resting, new Vector2(0, -200));
        game.Wait(1);
        Assert.Equal(new Vector2(0, -200), resting.Node.LocalPosition);

        traffic.LetGo(sent);
        game.Wait(1.5);
        Assert.Equal((new Vector2(200, 0), 0), (sent.Node.LocalPosition, Stuck()));
    }

    [Fact]
    public void A_piece_goes_no_further_in_a_frame_than_three_tenths_of_its_side_also_where_one_leg_ends_and_the_next_starts()
    {
        // Up, where the first leg ends a third of a stride into a frame, and on to the right.
        Send(sent, new Vector2(200, 310), seconds: 0.01f);
        var (last, longest) = (sent.Node.LocalPosition, 0f);
        for (var frame = 0; frame < Time.FramesPerSecond; frame++)
        {
            game.Step();
            (last, longest) = (sent.Node.LocalPosition, Math.Max(longest, Vector2.Distance(last, sent.Node.LocalPosition)));
        }

        Assert.Equal(new Vector2(200, 310), sent.Node.LocalPosition);
        Assert.InRange(longest, 0, 30.001f);
    }

    private static Piece Place(Node board, RightOfWay traffic, Vector2 at)
    {
        var piece = board.Add(new Node("piece").Sized(100)).Attach(new Piece { RestPosition = at });
        piece.Node.LocalPosition = at;
        traffic.Join(piece);
        return piece;
    }

    private Glide Send(Piece piece, Vector2 to, float seconds = 0.2f)
    {
        piece.RestPosition = to;
        return traffic.Glide(piece, to, _ => seconds);
    }

    private int Stuck() => game.Platform.Faults.Count(line => line.StartsWith(RightOfWay.StuckFault, StringComparison.Ordinal));

    private sealed class Piece : Component, IGlidingPiece
    {
        public Vector2 RestPosition { get; set; }

        public Rect Footprint(Vector2 middle) => new Rect(middle, middle).Grow(50);
    }
}
