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
    private readonly Journal journal = new();

    private TestGame Game => table.Game;

    private float Cell => table.Cell;

    public void Play(Layout board, int actions)
    {
        table.Open(board);
        figures.Boards++;
        var game = table.Game;
        var watch = new OverlapWatch(table);
        var hand = new Hand(table, journal, figures);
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
            if (hand.OffNearest is { } off)
                figures.Findings.Add($"{table.Name} {board}: {off}");
        }
        catch (Exception error)
        {
            var what = error is Finding ? error.Message : error.ToString();
            figures.Findings.Add($"{table.Name} {board}: {what}\n  the last actions:\n{journal}");
            table.Drop();
        }
        finally
        {
            game.FrameRunner = null;
            figures.WorstOverlap = Math.Max(figures.WorstOverlap, watch.Worst);
        }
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
        var buttons = table.Buttons.Sum(button => button.Weight);
        var act = random.Weighted<Action>(
        [
            (30, () => Drag(hand, random.Pick(pieces))),
            (12, () => Flick(hand, random.Pick(pieces))),
            (gliding.Count > 0 ? 30 : 0, () => CatchOne(hand, random.Pick(gliding))),
            (4, () => Hold(hand, random.Pick(pieces))),
            (10, Wait),
            (buttons, Press),
        ]);
        act();
    }

    private void Drag(Hand hand, ISliderMoveControl piece)
    {
        var frames = random.Next(0, 7);
        var perFrame = random.Next(1, 8);
        var moves = frames == 0 ? random.Next(1, 8) : frames * perFrame;
        var press = Grab(piece, whereGoing: random.OneIn(6));
        var length = random.Weighted<(float, float)>([(3, (0.1f, 0.45f)), (5, (0.45f, 1.6f)), (2, (1.6f, 3.6f))]);
        var path = Path(press, Axis(piece), Signed(Between(length.Item1, length.Item2)), moves, overshoot: random.OneIn(4));
        var hold = random.OneIn(5) ? random.Next(1, 20) : 0;
        hand.Gesture(press, path, frames == 0 ? moves : perFrame, pressAlone: frames > 0 && random.OneIn(2), hold);
    }

    private void Flick(Hand hand, ISliderMoveControl piece)
    {
        var perFrame = random.Next(1, 4);
        var moves = perFrame * random.Next(1, 3);
        var press = Grab(piece, whereGoing: false);
        hand.Gesture(press, Path(press, Axis(piece), Signed(Between(0.15f, 0.6f)), moves, overshoot: false), perFrame, false, 0);
    }

    // Pushed on or back along the way that it glides, now and then across it, or only held and let go.
    private void CatchOne(Hand hand, ISliderMoveControl piece)
    {
        var press = Grab(piece, whereGoing: false, margin: 0.35f);
        if (random.OneIn(5))
        {
            hand.Gesture(press, [], 1, pressAlone: false, hold: random.Next(0, 5));
            return;
        }
        var way = piece.RestPosition - piece.Node.LocalPosition;
        var along = random.OneIn(4) ? Axis(piece) : Math.Abs(way.X) > Math.Abs(way.Y) ? Vector2.UnitX : Vector2.UnitY;
        var perFrame = random.Next(1, 8);
        var moves = perFrame * random.Next(1, 6);
        hand.Gesture(press, Path(press, along, Signed(Between(0.05f, 1.3f)), moves, overshoot: random.OneIn(5)), perFrame,
            pressAlone: random.OneIn(2), hold: random.OneIn(6) ? random.Next(1, 10) : 0);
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
        Game.WaitUntil(
            () => !table.IsBusy && PointerInput.TouchCount == 0 && !table.Pieces.Any(piece => piece.IsTweening()),
            "the pieces to stand still", mostSeconds: 120);
        foreach (var piece in table.Pieces)
        {
            var off = (piece.Node.LocalPosition - piece.RestPosition) / piece.OneStepLen;
            if (!piece.Node.IsDestroyed && !table.IsLeaving(piece) && off.Length() > OverlapWatch.Most)
                throw new Finding($"{table.NameOf(piece)} rests {off.X:0.###}, {off.Y:0.###} cells from where the model has it");
        }
        if (!table.IsOver && Game.Player?.Disagreement(Game) is { } disagreement)
            throw new Finding(disagreement);
    }

    /// <summary>A point on the piece's picture, or now and then on the cell where it is going.</summary>
    private Vector2 Grab(ISliderMoveControl piece, bool whereGoing, float margin = 0.4f)
    {
        var node = piece.Node;
        var middle = whereGoing ? node.Parent!.ToWorld(piece.RestPosition) : node.WorldPosition;
        var half = new Vector2(node.WorldRect.Width, node.WorldRect.Height) * margin;
        return middle + new Vector2(Between(-1, 1), Between(-1, 1)) * half;
    }

    /// <summary>Mostly the way that the piece can go, if there is only one.</summary>
    private Vector2 Axis(ISliderMoveControl piece)
    {
        var (sideways, upways) = (piece.MaxX - piece.MinX > 1e-3f, piece.MaxY - piece.MinY > 1e-3f);
        if (sideways != upways && !random.OneIn(5))
            return sideways ? Vector2.UnitX : Vector2.UnitY;
        return random.OneIn(2) ? Vector2.UnitX : Vector2.UnitY;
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

    private float Signed(float length) => random.OneIn(2) ? length : -length;

    private float Between(float low, float high) => low + (float)random.NextDouble() * (high - low);
}
