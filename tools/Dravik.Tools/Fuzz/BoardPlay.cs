using System.Numerics;
using Dravik.Engine;
using Dravik.Game.Play;
using Dravik.Tools.Monkey;

namespace Dravik.Tools.Fuzz;

/// <summary>
/// Plays one board at random, quicker than the pictures can follow: drags, flicks, catches of gliding pieces, presses held
/// still, waits and the puzzle's buttons. Every frame it measures the overlap of the pictures, and at the end it checks that
/// every piece rests where the model has it.
/// </summary>
internal sealed class BoardPlay(Table table, Random random, Figures figures)
{
    private const int MostSecondsToRest = 120;

    private readonly Journal journal = new();

    /// <summary>The gliding piece that the last drag went through.</summary>
    private ISliderMoveControl? crossed;

    private TestGame Game => table.Game;

    private float Cell => table.Cell;

    public void Play(int index, Layout board, int actions)
    {
        var (place, findings) = ($"{table.Name} board {index + 1}, {board}", figures.Findings.Count);
        table.Open(board);
        figures.Boards++;
        var game = table.Game;
        var hand = new Hand(table, journal, figures);
        var watch = new OverlapWatch(table, journal, piece => hand.Held is var (held, how) && held == piece
            ? how
            : piece.IsTweening() ? "gliding or waiting to" : "at rest");
        game.FrameRunner = () =>
        {
            game.Run.Step();
            journal.Frames++;
            figures.Frames++;
            watch.Look();
        };
        try
        {
            watch.Look();
            for (var i = 0; i < actions && !table.IsOver; i++)
            {
                Act(hand);
                figures.Actions++;
            }
            Settle();
        }
        catch (Exception error)
        {
            var what = error is Finding ? error.Message : error.ToString();
            figures.Findings.Add($"{place}: {what}\n  the last actions:\n{journal}");
            table.Dispose();
        }
        finally
        {
            game.FrameRunner = null;
            figures.WorstOverlap = Math.Max(figures.WorstOverlap, watch.Worst);
        }
        if (watch.Breach is { } breach)
            figures.Findings.Add($"{place}: {breach}");
        if (hand.OffNearest is { } off)
            figures.Findings.Add($"{place}: {off}");
        if (figures.Findings.Count > findings)
            figures.FailedBoards++;
    }

    private void Act(Hand hand)
    {
        var pieces = table.Pieces;
        if (pieces.Count == 0)
        {
            Wait();
            return;
        }
        var gliding = pieces.Where(piece => piece.CanMove && piece.IsTweening()).ToList();
        var free = pieces.Where(piece => piece.CanMove && Ways(piece).Any(way => way.Room > 0)).ToList();
        var crossing = Crossing(free, gliding);
        var buttons = table.Buttons.Sum(button => button.Weight);
        var act = random.Weighted<Action>(
        [
            (15, () => Drag(hand, Any(pieces, free))),
            (crossing.Count > 0 ? 15 : 0, () => Cross(hand, random.Pick(crossing))),
            (12, () => Flick(hand, Any(pieces, free))),
            (gliding.Count > 0 ? 30 : 0, () => CatchOne(hand, random.Pick(gliding), back: 0.5f)),
            (crossed != null && gliding.Contains(crossed) ? 90 : 0, () => CatchOne(hand, crossed!, back: 0.75f)),
            (4, () => Hold(hand, Any(pieces, gliding))),
            (10, Wait),
            (buttons, Press),
        ]);
        act();
    }

    private void Drag(Hand hand, ISliderMoveControl piece) => Drag(hand, piece, Aim(piece));

    // Its glide will wait for the other to leave its way; catching the other then puts it back in the way.
    private void Cross(Hand hand, (ISliderMoveControl Piece, (Vector2, float) Aim, ISliderMoveControl Crossed) crossing)
    {
        Drag(hand, crossing.Piece, crossing.Aim);
        crossed = crossing.Crossed;
    }

    private void Drag(Hand hand, ISliderMoveControl piece, (Vector2 Way, float Room) aim)
    {
        crossed = null;
        var (way, room) = aim;
        var frames = random.Next(0, 7);
        var perFrame = random.Next(1, 8);
        var moves = frames == 0 ? random.Next(1, 8) : frames * perFrame;
        var press = Grab(piece, whereGoing: random.OneIn(6));
        var length = random.Weighted<(float, float)>(
            [(3, (0.1f, 0.45f)), (5, (0.45f, room + 0.6f)), (2, (room + 0.6f, room + 2))]);
        var path = Path(press, World(piece, way), Between(length.Item1, length.Item2), moves, overshoot: random.OneIn(4));
        if (frames == 0)
            hand.Gesture(press, path, moves, pressAlone: false, hold: 0);
        else
            hand.Gesture(press, path, perFrame, pressAlone: random.OneIn(2), FramesBeforeRelease());
    }

    private void Flick(Hand hand, ISliderMoveControl piece)
    {
        var perFrame = random.Next(1, 4);
        var moves = perFrame * random.Next(1, 3);
        var press = Grab(piece, whereGoing: false);
        var path = Path(press, World(piece, Aim(piece).Way), Between(0.15f, 0.6f), moves, overshoot: false);
        hand.Gesture(press, path, perFrame, pressAlone: false, hold: 0);
    }

    // Pushed back or on along the way that it glides, now and then across it, or held still and let go.
    /// <param name="back">How often it is pushed back rather than on.</param>
    private void CatchOne(Hand hand, ISliderMoveControl piece, float back)
    {
        crossed = null;
        var press = Grab(piece, whereGoing: false, margin: 0.35f);
        if (random.OneIn(4))
        {
            hand.Gesture(press, [], 1, pressAlone: false, hold: random.OneIn(2) ? random.Next(0, 5) : random.Next(20, 70));
            return;
        }
        var left = piece.RestPosition - piece.Node.LocalPosition;
        // One caught on its cell, as it waits to glide on, has no way of its own yet.
        var on = left.Length() < 1e-3f ? Aim(piece).Way
            : Math.Abs(left.X) > Math.Abs(left.Y) ? new Vector2(Math.Sign(left.X), 0) : new Vector2(0, Math.Sign(left.Y));
        var way = random.OneIn(4) ? Aim(piece).Way : random.NextDouble() < back ? -on : on;
        var perFrame = random.Next(1, 8);
        var moves = perFrame * random.Next(1, 6);
        var path = Path(press, World(piece, way), Between(0.05f, 1.3f), moves, overshoot: random.OneIn(5));
        hand.Gesture(press, path, perFrame, pressAlone: random.OneIn(2), FramesBeforeRelease());
    }

    // Long enough for a waiting glide to give up waiting.
    private void Hold(Hand hand, ISliderMoveControl piece) =>
        hand.Gesture(Grab(piece, whereGoing: false), [], 1, pressAlone: true, hold: random.Next(15, 70));

    private void Wait()
    {
        var frames = random.OneIn(3) ? random.Next(5, 40) : random.Next(0, 4);
        journal.Note($"wait {frames} frames");
        Game.Step(frames);
    }

    private void Press()
    {
        var (name, press) = random.Weighted(table.Buttons);
        var times = random.OneIn(3) ? random.Next(2, 4) : 1;
        for (var i = 0; i < times; i++)
        {
            var gap = random.Next(0, 4);
            journal.Note($"press {name}, then wait {gap} frames");
            press(Game);
            Game.Step(gap);
        }
    }

    /// <exception cref="Finding">The pieces do not come to rest, or one rests elsewhere than where the model has it.</exception>
    private void Settle()
    {
        journal.Note("wait for the pieces to stand still");
        // Long enough for the longest hint.
        for (var frames = 0; table.IsBusy || table.Pieces.Any(piece => piece.IsTweening()); frames++)
        {
            if (frames > MostSecondsToRest * Time.FramesPerSecond)
                throw new Finding($"{MostSecondsToRest} s after the last action, {Astray("still moves")}");
            Game.Step();
        }
        if (Astray("rests") is var astray && astray != "")
            throw new Finding(astray);
        if (!table.IsOver && Game.Player?.Disagreement(Game) is { } disagreement)
            throw new Finding(disagreement);
    }

    /// <summary>Where the pieces that are not drawn on the cell that the model has for them are, and what else is busy.</summary>
    private string Astray(string verb)
    {
        var astray = table.Pieces
            .Where(piece => !piece.Node.IsDestroyed && !table.IsLeaving(piece))
            .Select(piece => (piece, off: (piece.Node.LocalPosition - piece.RestPosition) / piece.OneStepLen))
            .Where(it => it.off.Length() > OverlapWatch.Most || it.piece.IsTweening())
            .Select(it => $"{table.NameOf(it.piece)} {verb} {it.off.X:+0.###;-0.###;0}, {it.off.Y:+0.###;-0.###;0} cells "
                + "from where the model has it" + (it.piece.IsTweening() ? ", gliding or waiting to" : ""));
        return string.Join("; ", [.. astray, .. table.IsBusy ? ["a hint or the history still plays"] : Array.Empty<string>()]);
    }

    /// <summary>A point on the piece's picture, or now and then on the cell where it is going.</summary>
    private Vector2 Grab(ISliderMoveControl piece, bool whereGoing, float margin = 0.4f)
    {
        var node = piece.Node;
        var middle = whereGoing ? node.Parent!.ToWorld(piece.RestPosition) : node.WorldPosition;
        var half = new Vector2(node.WorldRect.Width, node.WorldRect.Height) * margin;
        return middle + new Vector2(Between(-1, 1), Between(-1, 1)) * half;
    }

    /// <summary>Mostly one of the piece's own ways that has room, and how many cells.</summary>
    private (Vector2 Way, float Room) Aim(ISliderMoveControl piece)
    {
        var ways = Ways(piece);
        var open = ways.Where(way => way.Room > 0).ToList();
        return open.Count > 0 && !random.OneIn(6) ? random.Pick(open) : random.Pick(ways);
    }

    /// <summary>
    /// The pieces that have room to go through where a gliding piece is drawn, which the model has let go: their glides wait
    /// for it, and catching it then puts it in their way.
    /// </summary>
    private static List<(ISliderMoveControl, (Vector2, float), ISliderMoveControl)> Crossing(
        List<ISliderMoveControl> free, List<ISliderMoveControl> gliding)
    {
        List<(ISliderMoveControl, (Vector2, float), ISliderMoveControl)> crossing = [];
        foreach (var piece in free)
        {
            var parent = piece.Node.Parent!;
            foreach (var (way, room) in Ways(piece))
            {
                var rest = piece.RestPosition;
                var swept = piece.Footprint(rest).Union(piece.Footprint(rest + way * room * piece.OneStepLen)).Grow(-1);
                if (room <= 0)
                    continue;
                foreach (var other in gliding)
                {
                    var drawn = other.Footprint(other.Node.LocalPosition);
                    if (other != piece && other.Node.Parent == parent && drawn.Overlaps(swept))
                        crossing.Add((piece, (way, room), other));
                }
            }
        }
        return crossing;
    }

    /// <summary>The four ways along the axes, in the parent's space, and the cells of room that the model leaves.</summary>
    private static (Vector2 Way, float Room)[] Ways(ISliderMoveControl piece)
    {
        var (rest, step) = (piece.RestPosition, piece.OneStepLen);
        return
        [
            (Vector2.UnitX, (piece.MaxX - rest.X) / step), (-Vector2.UnitX, (rest.X - piece.MinX) / step),
            (Vector2.UnitY, (piece.MaxY - rest.Y) / step), (-Vector2.UnitY, (rest.Y - piece.MinY) / step),
        ];
    }

    /// <summary>Mostly one of the chosen pieces, if there are any.</summary>
    private ISliderMoveControl Any(IReadOnlyList<ISliderMoveControl> pieces, List<ISliderMoveControl> chosen) =>
        chosen.Count > 0 && !random.OneIn(5) ? random.Pick(chosen) : random.Pick(pieces);

    private static Vector2 World(ISliderMoveControl piece, Vector2 way)
    {
        var parent = piece.Node.Parent!;
        return Vector2.Normalize(parent.ToWorld(way) - parent.ToWorld(Vector2.Zero));
    }

    /// <summary>Even steps to a point so many cells along the axis, a hair off it, maybe by way of one further or back.</summary>
    private List<Vector2> Path(Vector2 from, Vector2 axis, float cells, int moves, bool overshoot)
    {
        var across = new Vector2(axis.Y, axis.X) * Between(-0.08f, 0.08f) * Cell;
        var end = from + axis * cells * Cell + across;
        var via = overshoot ? from + axis * cells * Between(-0.5f, 1.6f) * Cell : (Vector2?)null;
        return
        [
            .. Enumerable.Range(1, moves).Select(move => (float)move / moves).Select(share => via is not { } turn
                ? Vector2.Lerp(from, end, share)
                : share < 0.5f ? Vector2.Lerp(from, turn, share * 2) : Vector2.Lerp(turn, end, share * 2 - 1)),
        ];
    }

    /// <summary>The frames between the last move and the release: often none, as often one, now and then more.</summary>
    private int FramesBeforeRelease() =>
        random.Weighted<Func<int>>([(2, () => 0), (2, () => 1), (1, () => random.Next(2, 20))])();

    private float Between(float low, float high) => low + (float)random.NextDouble() * (high - low);
}
