using System.Numerics;
using Dravik.Engine;
using Dravik.Game.Play;
using Dravik.Tools.Monkey;

namespace Dravik.Tools.Fuzz;

/// <summary>
/// Plays quicker than the pictures can follow: drags, flicks, catches of gliding pieces, presses held still, waits and
/// the puzzle's buttons, mostly with no frame or a few between them.
/// </summary>
internal sealed class MachinePace(Table table, Random random) : IPlayer
{
    private readonly Reach reach = new(table, random);

    /// <summary>The gliding piece that the last drag went through.</summary>
    private ISliderMoveControl? crossed;

    public void Act(Hand hand)
    {
        var pieces = table.Pieces;
        if (pieces.Count == 0)
        {
            hand.Wait(random.OneIn(3) ? random.Next(5, 40) : random.Next(0, 4));
            return;
        }
        var gliding = pieces.Where(piece => piece.CanMove && piece.IsTweening()).ToList();
        var free = pieces.Where(piece => piece.CanMove && Reach.Ways(piece).Any(way => way.Room > 0)).ToList();
        var crossing = Crossing(free, gliding);
        var buttons = table.Buttons.Sum(button => button.Weight);
        var act = random.Weighted<Action>(
        [
            (15, () => Drag(hand, reach.Any(pieces, free))),
            (crossing.Count > 0 ? 15 : 0, () => Cross(hand, random.Pick(crossing))),
            (12, () => Flick(hand, reach.Any(pieces, free))),
            (gliding.Count > 0 ? 30 : 0, () => CatchOne(hand, random.Pick(gliding), back: 0.5f)),
            (crossed != null && gliding.Contains(crossed) ? 90 : 0, () => CatchOne(hand, crossed!, back: 0.75f)),
            (4, () => Hold(hand, reach.Any(pieces, gliding))),
            (10, () => hand.Wait(random.OneIn(3) ? random.Next(5, 40) : random.Next(0, 4))),
            (buttons, () => Press(hand)),
        ]);
        act();
    }

    private void Drag(Hand hand, ISliderMoveControl piece) => Drag(hand, piece, reach.Aim(piece));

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
        var press = reach.Grab(piece, whereGoing: random.OneIn(6));
        var length = random.Weighted<(float, float)>(
            [(3, (0.1f, 0.45f)), (5, (0.45f, room + 0.6f)), (2, (room + 0.6f, room + 2))]);
        var path = reach.Path(
            press, Reach.World(piece, way), reach.Between(length.Item1, length.Item2), moves, overshoot: random.OneIn(4));
        if (frames == 0)
            hand.Gesture(press, path, moves, pressAlone: false, hold: 0);
        else
            hand.Gesture(press, path, perFrame, pressAlone: random.OneIn(2), FramesBeforeRelease());
    }

    private void Flick(Hand hand, ISliderMoveControl piece)
    {
        var perFrame = random.Next(1, 4);
        var moves = perFrame * random.Next(1, 3);
        var press = reach.Grab(piece, whereGoing: false);
        var path = reach.Path(press, Reach.World(piece, reach.Aim(piece).Way), reach.Between(0.15f, 0.6f), moves, false);
        hand.Gesture(press, path, perFrame, pressAlone: false, hold: 0);
    }

    // Pushed back or on along the way that it glides, now and then across it, or held still and let go.
    /// <param name="back">How often it is pushed back rather than on.</param>
    private void CatchOne(Hand hand, ISliderMoveControl piece, float back)
    {
        crossed = null;
        var press = reach.Grab(piece, whereGoing: false, margin: 0.35f);
        if (random.OneIn(4))
        {
            hand.Gesture(press, [], 1, pressAlone: false, hold: random.OneIn(2) ? random.Next(0, 5) : random.Next(20, 70));
            return;
        }
        var on = reach.Onward(piece);
        var way = random.OneIn(4) ? reach.Aim(piece).Way : random.NextDouble() < back ? -on : on;
        var perFrame = random.Next(1, 8);
        var moves = perFrame * random.Next(1, 6);
        var path = reach.Path(press, Reach.World(piece, way), reach.Between(0.05f, 1.3f), moves, overshoot: random.OneIn(5));
        hand.Gesture(press, path, perFrame, pressAlone: random.OneIn(2), FramesBeforeRelease());
    }

    // Long enough for a waiting glide to give up waiting.
    private void Hold(Hand hand, ISliderMoveControl piece) =>
        hand.Gesture(reach.Grab(piece, whereGoing: false), [], 1, pressAlone: true, hold: random.Next(15, 70));

    private void Press(Hand hand)
    {
        var (name, press) = random.Weighted(table.Buttons);
        var times = random.OneIn(3) ? random.Next(2, 4) : 1;
        for (var i = 0; i < times; i++)
            hand.Tap(name, press, then: random.Next(0, 4));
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
            foreach (var (way, room) in Reach.Ways(piece))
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

    /// <summary>The frames between the last move and the release: often none, as often one, now and then more.</summary>
    private int FramesBeforeRelease() =>
        random.Weighted<Func<int>>([(2, () => 0), (2, () => 1), (1, () => random.Next(2, 20))])();
}
