using System.Numerics;
using Dravik.Engine;
using Dravik.Game.Play;
using Dravik.Tools.Monkey;

namespace Dravik.Tools.Fuzz;

/// <summary>
/// One pointer on a board, pressed, moved and released as a player does, with frames passing between or not, and the
/// buttons and the window beside the board. It notes each gesture and when the last input came, and checks that a piece
/// caught on its way settles on the cell nearest to where it is let go.
/// </summary>
internal sealed class Hand(Table table, Journal journal, Figures figures)
{
    /// <summary>The engine's: a press that slips less than this is no drag.</summary>
    private const float DragThreshold = 5;

    /// <summary>In cells: a piece caught nearer its cell than this is as good as at rest.</summary>
    private const float Glancing = 0.05f;

    /// <summary>The first catch that settled elsewhere on this board, with the gestures that led to it.</summary>
    public string? OffNearest { get; private set; }

    private TestGame Game => table.Game;

    /// <summary>The piece under the pointer between its press and its release, how the finger holds it.</summary>
    public (ISliderMoveControl Piece, string How)? Held { get; private set; }

    /// <summary>The frames that had passed when the pointer, a button or the window last gave the game input.</summary>
    public long LastInput { get; private set; } = long.MinValue / 2;

    /// <summary>The piece that the pointer last pressed, moved or let go, and the frames that had passed then.</summary>
    public (ISliderMoveControl Piece, long Frames)? LastTouched { get; private set; }

    /// <summary>The frames that had passed when the window was last resized.</summary>
    public long LastResize { get; private set; } = long.MinValue / 2;

    /// <param name="moves">Where the pointer goes after the press, in world space.</param>
    /// <param name="perFrame">How many of the moves a frame delivers; the release comes with the last ones.</param>
    /// <param name="pressAlone">The press has a frame of its own.</param>
    /// <param name="hold">Frames that pass after the last move, before the release.</param>
    public void Gesture(Vector2 press, IReadOnlyList<Vector2> moves, int perFrame, bool pressAlone, int hold)
    {
        var pieces = table.Pieces;
        var hit = Game.Run.Input.HitTest(press) is { } node ? pieces.FirstOrDefault(piece => node.IsWithin(piece.Node)) : null;
        var caught = hit == null ? null : Catch.Of(hit, press);
        journal.Note(Describe(hit, caught, press, moves, perFrame, pressAlone, hold));

        var framesBetween = pressAlone || hold > 0 || moves.Count > perFrame;
        var caughtOr = caught == null ? "" : "caught and ";
        Held = hit == null ? null : (hit, caughtOr + "held still");
        Send(PointerAction.Down, press);
        if (pressAlone)
            Game.Step();
        var (firstMove, farthest) = ((Vector2?)null, 0f);
        for (var i = 0; i < moves.Count; i++)
        {
            Send(PointerAction.Move, moves[i]);
            farthest = Math.Max(farthest, Vector2.Distance(press, moves[i]));
            if (firstMove == null && farthest >= DragThreshold)
            {
                firstMove = moves[i];
                Held = hit == null ? null : (hit, caughtOr + "dragged");
            }
            if ((i + 1) % perFrame == 0 && i + 1 < moves.Count)
                Game.Step();
        }
        Game.Step(hold);
        var release = moves.Count > 0 ? moves[^1] : press;
        Send(PointerAction.Up, release);
        Held = null;
        Game.Step();

        // A press that slips a little is a drag or not by the engine's rounding; a flick within one frame aims at a cell.
        if (caught != null && firstMove is { } first && farthest > 2 * DragThreshold && framesBetween)
            Check(caught, first, release);
    }

    /// <summary>Presses one of the table's buttons, then lets some frames pass.</summary>
    public void Tap(string name, Action<TestGame> press, int then)
    {
        journal.Note($"press {name}, then wait {then} frames");
        LastInput = journal.Frames;
        press(Game);
        // A button that waits to be ready is pressed frames later.
        LastInput = journal.Frames;
        Game.Step(then);
    }

    public long Frames => journal.Frames;

    /// <summary>Lets frames pass, noted only by the time of the next action.</summary>
    public void Idle(int frames) => Game.Step(frames);

    public void Wait(int frames)
    {
        journal.Note($"wait {frames} frames");
        Game.Step(frames);
    }

    public void Resize(int width, int height)
    {
        journal.Note($"resize to {width}x{height}");
        (LastInput, LastResize) = (journal.Frames, journal.Frames);
        Game.Resize(width, height);
    }

    private void Send(PointerAction action, Vector2 point)
    {
        LastInput = journal.Frames;
        if (Held is var (piece, _))
            LastTouched = (piece, journal.Frames);
        Game.Run.Input.Send(action, point);
    }

    private void Check(Catch caught, Vector2 firstMove, Vector2 release)
    {
        // Drawn on its cell, it may still count as gliding for a frame; the player sees it at rest.
        if (caught.Off.Length() < Glancing || caught.Expected(firstMove, release) is not var (axis, letGo, nearest))
            return;
        figures.Catches++;
        var settled = caught.Settled(axis);
        if (Math.Abs(settled - nearest) < 0.01f)
            return;
        figures.OffNearest++;
        var way = axis.X != 0 ? "right" : "up";
        OffNearest ??= $"{table.NameOf(caught.Piece)}, caught {Cells(caught.Off)} from its cell and let go "
            + $"{letGo:+0.00;-0.00;0.00} cells {way} of it, settles {settled:+0;-0;0} cells {way} of it, not on the nearest "
            + $"cell it may reach, {nearest:+0;-0;0}\n  the last actions:\n{journal}";
    }

    private string Describe(
        ISliderMoveControl? hit, Catch? caught, Vector2 press, IReadOnlyList<Vector2> moves, int perFrame, bool pressAlone,
        int hold)
    {
        var cell = table.Cell;
        var target = hit == null ? $"at {Cells(press / cell)} cells, on no piece"
            : $"{table.NameOf(hit)} {Cells((press - hit.Node.WorldPosition) / cell)} cells from its middle";
        var caughtAt = caught == null ? "" : $" (caught {Cells(caught.Off)} from its cell)";
        var path = moves.Count == 0 ? "no move"
            : $"moves to {Cells((moves[^1] - press) / cell)}, {moves.Count} moves at {perFrame} a frame";
        var apart = (pressAlone ? ", the press in a frame of its own" : "") + (hold > 0 ? $", held {hold} frames" : "");
        return $"press {target}{caughtAt}; {path}{apart}; release";
    }

    private static string Cells(Vector2 at) => $"({at.X:+0.00;-0.00;0.00}, {at.Y:+0.00;-0.00;0.00})";
}
