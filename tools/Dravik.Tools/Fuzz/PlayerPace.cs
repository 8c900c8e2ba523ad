using System.Numerics;
using Dravik.Engine;
using Dravik.Game.Play;
using Dravik.Tools.Monkey;

namespace Dravik.Tools.Fuzz;

/// <summary>
/// Plays as a quick player does: 3 to 8 actions a second, each gesture over as many frames as a hand takes. Among them are
/// catches of gliding pieces, flicks, a second drag of a piece hard on the first, pauses, the puzzle's buttons, runs of
/// quick presses on them, and resizes of the window.
/// </summary>
internal sealed class PlayerPace(Table table, Random random) : IPlayer
{
    private static readonly (int Width, int Height)[] Windows = [(414, 736), (560, 900), (1366, 700), (414, 400)];

    private readonly Reach reach = new(table, random);

    public void Act(Hand hand)
    {
        // From the start of one action to the start of the next.
        var gap = random.Next(Time.FramesPerSecond / 8 + 1, Time.FramesPerSecond / 3 + 1);
        var started = hand.Frames;
        Choose(hand)();
        hand.Idle((int)Math.Max(0, gap - (hand.Frames - started)));
    }

    private Action Choose(Hand hand)
    {
        var pieces = table.Pieces;
        if (pieces.Count == 0)
            return () => hand.Wait(random.Next(10, 30));
        var gliding = pieces.Where(piece => piece.CanMove && piece.IsTweening()).ToList();
        var free = pieces.Where(piece => piece.CanMove && Reach.Ways(piece).Any(way => way.Room > 0)).ToList();
        var buttons = table.Buttons.Sum(button => button.Weight);
        return random.Weighted<Action>(
        [
            (20, () => Drag(hand, reach.Any(pieces, free))),
            (12, () => Flick(hand, reach.Any(pieces, free))),
            (gliding.Count > 0 ? 25 : 0, () => CatchOne(hand, random.Pick(gliding))),
            (8, () => TwoDrags(hand, reach.Any(pieces, free))),
            (Math.Max(buttons, 2), () => Press(hand)),
            (4, () => QuickPresses(hand)),
            (1, () => Resize(hand)),
            // A pause to look at the board.
            (4, () => hand.Wait(random.Next(20, 90))),
        ]);
    }

    private void Drag(Hand hand, ISliderMoveControl piece)
    {
        var (way, room) = reach.Aim(piece);
        var cells = random.Weighted<(float Low, float High)>(
            [(3, (0.15f, 0.45f)), (5, (0.45f, room + 0.5f)), (1, (room + 0.5f, room + 1.5f))]);
        Stroke(hand, piece, way, reach.Between(cells.Low, cells.High), random.Next(4, 21), overshoot: random.OneIn(5));
    }

    // Quick and short, let go in the frame of the last move.
    private void Flick(Hand hand, ISliderMoveControl piece)
    {
        var perFrame = random.Next(1, 4);
        var press = reach.Grab(piece, whereGoing: false);
        var moves = perFrame * random.Next(2, 5);
        var path = reach.Path(press, Reach.World(piece, reach.Aim(piece).Way), reach.Between(0.3f, 1.2f), moves, false);
        hand.Gesture(press, path, perFrame, pressAlone: false, hold: 0);
    }

    // Held still a moment, or pushed back or on along its way, now and then across it.
    private void CatchOne(Hand hand, ISliderMoveControl piece)
    {
        if (random.OneIn(5))
        {
            hand.Gesture(reach.Grab(piece, whereGoing: false, margin: 0.35f), [], 1, pressAlone: false, random.Next(3, 30));
            return;
        }
        var on = reach.Onward(piece);
        var way = random.OneIn(4) ? reach.Aim(piece).Way : random.OneIn(2) ? -on : on;
        Stroke(hand, piece, way, reach.Between(0.1f, 1.5f), random.Next(3, 16), overshoot: random.OneIn(5), margin: 0.35f);
    }

    // The second catches the first's glide, mostly sending it back.
    private void TwoDrags(Hand hand, ISliderMoveControl piece)
    {
        var (way, room) = reach.Aim(piece);
        Stroke(hand, piece, way, reach.Between(0.3f, room + 0.6f), random.Next(3, 9), overshoot: false);
        hand.Idle(random.Next(1, 7));
        var again = random.Next(5) < 3 ? -way : way;
        Stroke(hand, piece, again, reach.Between(0.2f, 1.5f), random.Next(3, 11), overshoot: false, margin: 0.35f);
    }

    /// <param name="frames">Over which the pointer moves, now and then several times a frame.</param>
    private void Stroke(
        Hand hand, ISliderMoveControl piece, Vector2 way, float cells, int frames, bool overshoot, float margin = 0.4f)
    {
        var perFrame = random.OneIn(4) ? random.Next(2, 5) : 1;
        var press = reach.Grab(piece, whereGoing: random.OneIn(8), margin);
        var path = reach.Path(press, Reach.World(piece, way), cells, frames * perFrame, overshoot);
        var hold = random.Weighted<Func<int>>([(3, () => 0), (3, () => random.Next(1, 4)), (1, () => random.Next(4, 16))])();
        hand.Gesture(press, path, perFrame, pressAlone: random.OneIn(2), hold);
    }

    private void Press(Hand hand)
    {
        var choice = random.Weighted(table.Buttons);
        Taps(hand, random.OneIn(3) ? 2 : 1, () => choice, leastApart: 4, mostApart: 12);
    }

    // Two to five presses, 2 to 16 frames apart (the tap itself takes a frame): what one queues, the next may cross.
    private void QuickPresses(Hand hand) =>
        Taps(hand, random.Next(2, 6), () => random.Weighted(table.QuickButtons), leastApart: 1, mostApart: 15);

    private void Taps(
        Hand hand, int times, Func<(string Name, Action<TestGame> Press)> pick, int leastApart, int mostApart)
    {
        for (var i = 0; i < times; i++)
        {
            var (name, press) = pick();
            hand.Tap(name, press, then: i + 1 < times ? random.Next(leastApart, mostApart + 1) : 0);
        }
    }

    private void Resize(Hand hand)
    {
        var now = table.Game.Options.Size;
        var (width, height) = random.Pick(Windows.Where(size => size != now).ToList());
        hand.Resize(width, height);
    }
}
