using System.Numerics;
using Dravik.Engine;
using Dravik.Game.Play;

namespace Dravik.Tools.Fuzz;

/// <summary>
/// A piece pressed on its picture while it glides. Let go after a drag, it belongs on the cell nearest to where the
/// pointer carried the grabbed point, among the cells that the model let it reach.
/// </summary>
internal sealed class Catch
{
    // Positions are the piece's own, in its parent's space.
    private readonly Vector2 drawn;
    private readonly Vector2 rest;
    private readonly Vector2 lowest;
    private readonly Vector2 highest;
    private readonly Vector2 press;

    private Catch(ISliderMoveControl piece, Vector2 pressed)
    {
        Piece = piece;
        var parent = piece.Node.Parent!;
        (drawn, rest, press) = (piece.Node.LocalPosition, piece.RestPosition, parent.ToLocal(pressed));
        (lowest, highest) = (new Vector2(piece.MinX, piece.MinY), new Vector2(piece.MaxX, piece.MaxY));
    }

    public ISliderMoveControl Piece { get; }

    /// <summary>How far from its cell the piece was drawn when it was caught, in steps, upwards positive.</summary>
    public Vector2 Off => (drawn - rest) / Piece.OneStepLen;

    /// <summary>Null unless the press, made before the frame that delivers it, catches the piece.</summary>
    public static Catch? Of(ISliderMoveControl piece, Vector2 pressed) =>
        piece.CanMove && piece.IsTweening() && piece.Node.ContainsWorldPoint(pressed) && PointerInput.TouchCount == 0
            ? new Catch(piece, pressed)
            : null;

    /// <summary>
    /// How far along its axis, in steps from the cell that the model had when it was caught, the pointer let the piece go,
    /// and the cell nearest to that which it may reach; null when that is a hair from half-way between two cells. The axis
    /// is the one that the first move of the drag took.
    /// </summary>
    public (Vector2 Axis, float LetGo, float Nearest)? Expected(Vector2 firstMove, Vector2 release)
    {
        var parent = Piece.Node.Parent!;
        var (sideways, upways) = (Math.Abs(highest.X - lowest.X) > 1e-3f, Math.Abs(highest.Y - lowest.Y) > 1e-3f);
        var offset = parent.ToLocal(firstMove) - press;
        var horizontal = sideways && upways ? Math.Abs(offset.X) > Math.Abs(offset.Y) : sideways;
        var axis = horizontal ? Vector2.UnitX : Vector2.UnitY;
        var (low, high, caught) = (Along(lowest, axis), Along(highest, axis), Along(drawn, axis));
        var letGo = Math.Clamp(
            Along(drawn + parent.ToLocal(release) - press, axis), Math.Min(low, caught), Math.Max(high, caught));
        if (Math.Abs(letGo - MathF.Floor(letGo) - 0.5f) < 0.02f)
            return null;
        return (axis, letGo, Math.Clamp(MathF.Round(letGo), MathF.Ceiling(low - 1e-3f), MathF.Floor(high + 1e-3f)));
    }

    /// <summary>Where the model has the piece now, in steps along the axis from its cell when it was caught.</summary>
    public float Settled(Vector2 axis) => Along(Piece.RestPosition, axis);

    private float Along(Vector2 point, Vector2 axis) => Vector2.Dot(point - rest, axis) / Piece.OneStepLen;
}
