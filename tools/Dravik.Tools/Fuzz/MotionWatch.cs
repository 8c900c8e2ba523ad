using System.Numerics;
using Dravik.Engine;
using Dravik.Game.Play;
using Dravik.Tools.Monkey;

namespace Dravik.Tools.Fuzz;

/// <summary>
/// Measures, every frame, what a player sees of the pieces that the finger does not hold: how far a picture moves in one
/// frame, where it turns back with no input to explain it, and how long a piece with a glide pending stands still while no
/// finger holds any piece. All in cells of the piece's own board, so that a resize changes nothing.
/// </summary>
/// <param name="state">What moves a piece, as a finding tells it.</param>
internal sealed class MotionWatch(Table table, Journal journal, Hand hand, Func<ISliderMoveControl, string> state)
{
    /// <summary>In cells: the most that a picture that the finger does not hold may move in one frame.</summary>
    public const float MostStride = 1f / 3;

    /// <summary>A second, the longest that a piece with a glide pending may stand still at a player's pace.</summary>
    public const int MostStillFrames = Time.FramesPerSecond;

    /// <summary>A turn back within 0.3 s of a press, move, release, button or resize may be what the player asked for.</summary>
    public const int InputNearFrames = Time.FramesPerSecond * 3 / 10;

    // In cells. The ease of a glide's last frame moves it far more than this.
    private const float Still = 1e-5f;

    // In cells: a stride shorter than this is rounding and shows no way.
    private const float Heading = 2e-3f;

    private readonly Dictionary<ISliderMoveControl, Track> tracks = [];
    private readonly HashSet<ISliderMoveControl> seen = [];

    public Mark? Stride { get; private set; }

    /// <summary>The first stride over the most.</summary>
    public string? FirstLongStride { get; private set; }

    public int LongStrides { get; private set; }

    public int Reversals { get; private set; }

    /// <summary>The turn back that came after the longest way, in cells, in one heading.</summary>
    public Mark? Reversal { get; private set; }

    /// <summary>In seconds.</summary>
    public Mark? Stall { get; private set; }

    /// <summary>Stands of a second or more.</summary>
    public int LongStalls { get; private set; }

    /// <summary>The first stand of a second or more, with the actions that led to its end.</summary>
    public string? FirstLongStall { get; private set; }

    public void Look()
    {
        var frame = journal.Frames;
        var held = hand.Held?.Piece;
        // A piece let go in this frame moved with the finger for part of it.
        var touched = hand.LastTouched is var (piece, at) && at >= frame - 1 ? piece : null;
        var resized = hand.LastResize >= frame - 1;
        var fingerOn = held != null || touched != null;
        seen.Clear();
        foreach (var each in table.Pieces)
        {
            if (each.Node.IsDestroyed || table.IsLeaving(each))
                continue;
            seen.Add(each);
            var drawn = each.Node.LocalPosition / each.OneStepLen;
            if (!tracks.TryGetValue(each, out var track))
            {
                tracks[each] = new Track(drawn);
                continue;
            }
            var stride = drawn - track.At;
            track.At = drawn;
            if (resized || each == held || each == touched)
            {
                EndStill(each, track);
                (track.Heading, track.Run) = (Vector2.Zero, 0);
                continue;
            }
            var length = stride.Length();
            var gliding = each.IsTweening();
            Measure(each, length);
            Turn(each, track, stride, length, gliding, frame);
            if (gliding && length < Still && !fingerOn)
                track.StillFrom ??= frame - 1;
            else
                EndStill(each, track);
        }
        if (tracks.Count == seen.Count)
            return;
        foreach (var gone in tracks.Keys.Where(piece => !seen.Contains(piece)).ToList())
        {
            EndStill(gone, tracks[gone]);
            tracks.Remove(gone);
        }
    }

    /// <summary>Counts the stillness that lasts to the end of the board.</summary>
    public void Finish()
    {
        foreach (var (piece, track) in tracks)
            EndStill(piece, track, until: journal.Frames);
    }

    private void Measure(ISliderMoveControl piece, float length)
    {
        if (length > MostStride)
        {
            LongStrides++;
            FirstLongStride ??= $"{Describe(piece)} moves {length:0.###} of a cell in frame {At()}";
        }
        if (length > (Stride?.Value ?? 0))
        {
            var actions = length > MostStride ? $"\n  the last actions:\n{journal}" : "";
            Stride = new(length, $"{Describe(piece)} moves {length:0.###} of a cell in frame {At()}{actions}");
        }
    }

    private void Turn(ISliderMoveControl piece, Track track, Vector2 stride, float length, bool gliding, long frame)
    {
        if (length < Heading)
        {
            // A piece at rest starts afresh: whichever way it goes next is no turn back.
            if (!gliding)
                (track.Heading, track.Run) = (Vector2.Zero, 0);
            return;
        }
        var heading = stride / length;
        var along = Vector2.Dot(heading, track.Heading);
        if (along < -0.5f && frame - hand.LastInput > InputNearFrames)
        {
            Reversals++;
            if (track.Run > (Reversal?.Value ?? 0))
            {
                Reversal = new(track.Run, $"{Describe(piece)} turns back in frame {At()}, after {track.Run:0.###} cells "
                    + $"the other way, {frame - hand.LastInput} frames after the last input\n  the last actions:\n{journal}");
            }
        }
        track.Run = along > 0.5f ? track.Run + length : length;
        track.Heading = heading;
    }

    /// <param name="until">The last frame at whose end it still stood where it stood.</param>
    private void EndStill(ISliderMoveControl piece, Track track, long? until = null)
    {
        if (track.StillFrom is not { } from)
            return;
        track.StillFrom = null;
        var last = until ?? journal.Frames - 1;
        var frames = last - from;
        var seconds = (float)frames / Time.FramesPerSecond;
        var isLong = frames >= MostStillFrames;
        if (isLong)
            LongStalls++;
        if (seconds <= (Stall?.Value ?? 0) && !(isLong && FirstLongStall == null))
            return;
        // Told once it moves again, when its state no longer says what it was.
        var text = $"{table.NameOf(piece)} stands still {seconds:0.##} s with a glide pending and no finger on a piece, "
            + $"from frame {from} to {last}" + (isLong ? $"\n  the last actions:\n{journal}" : "");
        if (isLong)
            FirstLongStall ??= text;
        if (seconds > (Stall?.Value ?? 0))
            Stall = new(seconds, text);
    }

    private string Describe(ISliderMoveControl piece) => $"{table.NameOf(piece)} ({state(piece)})";

    private string At() => $"{journal.Frames} ({journal.Elapsed:h\\:mm\\:ss\\.ff})";

    private sealed class Track(Vector2 at)
    {
        /// <summary>In cells, in the parent's space.</summary>
        public Vector2 At { get; set; } = at;

        /// <summary>The way of its last stride that showed one, or none since it rested or the finger held it.</summary>
        public Vector2 Heading { get; set; }

        /// <summary>How far it has gone in that heading, in cells.</summary>
        public float Run { get; set; }

        /// <summary>The frame since whose end it stands still with a glide pending.</summary>
        public long? StillFrom { get; set; }
    }
}
