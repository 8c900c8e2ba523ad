using Dravik.Engine;
using Dravik.Game.Play;
using Dravik.Tools.Monkey;

namespace Dravik.Tools.Fuzz;

/// <summary>
/// Plays one board at random at one pace. Every frame it measures the overlap of the pictures, how the pieces that the
/// finger does not hold move, and whether the game had to put stuck pictures in place; at the end it checks that every
/// piece rests where the model has it.
/// </summary>
internal sealed class BoardPlay(Table table, Random random, Figures figures, Pace pace)
{
    private const int MostSecondsToRest = 120;

    private readonly Journal journal = new();

    private TestGame Game => table.Game;

    public void Play(int index, Layout board, int actions)
    {
        var paced = pace == Pace.Machine ? "at machine pace" : "at a player's pace";
        var (place, findings) = ($"seed {table.Seed} {table.Name} board {index + 1} {paced}, {board}", figures.Findings.Count);
        table.Open(board);
        figures.Boards++;
        var game = table.Game;
        var hand = new Hand(table, journal, figures);
        Func<ISliderMoveControl, string> state = piece => hand.Held is var (held, how) && held == piece
            ? how
            : piece.IsTweening() ? "gliding or waiting to" : "at rest";
        var overlap = new OverlapWatch(table, journal, state);
        var motion = new MotionWatch(table, journal, hand, state);
        var guard = new GuardWatch(table, journal);
        IPlayer player = pace == Pace.Machine ? new MachinePace(table, random) : new PlayerPace(table, random);
        game.FrameRunner = () =>
        {
            game.Run.Step();
            journal.Frames++;
            figures.Frames++;
            overlap.Look();
            motion.Look();
            guard.Look();
        };
        try
        {
            overlap.Look();
            motion.Look();
            for (var i = 0; i < actions && !table.IsOver; i++)
            {
                player.Act(hand);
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
            motion.Finish();
        }
        figures.WorstOverlap = Math.Max(figures.WorstOverlap, overlap.Worst);
        figures.LargestStride = Mark.Max(figures.LargestStride, motion.Stride?.At(place));
        figures.WorstReversal = Mark.Max(figures.WorstReversal, motion.Reversal?.At(place));
        figures.LongestStall = Mark.Max(figures.LongestStall, motion.Stall?.At(place));
        (figures.LongStrides, figures.Reversals) = (figures.LongStrides + motion.LongStrides, figures.Reversals + motion.Reversals);
        (figures.LongStalls, figures.GuardActs) = (figures.LongStalls + motion.LongStalls, figures.GuardActs + guard.Acts);
        if (overlap.Breach is { } breach)
            figures.Findings.Add($"{place}: {breach}");
        if (hand.OffNearest is { } off)
            figures.Findings.Add($"{place}: {off}");
        if (motion.FirstLongStride is { } first)
        {
            figures.Findings.Add($"{place}: {motion.LongStrides} strides of more than a third of a cell; the largest, "
                + $"{motion.Stride!.Text}\n  the first, {first}");
        }
        // A machine outpaces any glide; a player's pace leaves them time.
        if (pace == Pace.Player && motion.FirstLongStall is { } stall)
            figures.Findings.Add($"{place}: {stall}");
        if (guard.First is { } act)
            figures.Findings.Add($"{place}: {guard.Acts} times {act}");
        if (figures.Findings.Count > findings)
            figures.FailedBoards++;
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
}
