using System.Numerics;
using Dravik.Game.Play;
using Dravik.Tools.Monkey;

namespace Dravik.Tools.Fuzz;

/// <summary>Where a hand may press on a board, which ways a piece may go, and the pointer's paths there.</summary>
internal sealed class Reach(Table table, Random random)
{
    private float Cell => table.Cell;

    /// <summary>A point on the piece's picture, or now and then on the cell where it is going.</summary>
    public Vector2 Grab(ISliderMoveControl piece, bool whereGoing, float margin = 0.4f)
    {
        var node = piece.Node;
        var middle = whereGoing ? node.Parent!.ToWorld(piece.RestPosition) : node.WorldPosition;
        var half = new Vector2(node.WorldRect.Width, node.WorldRect.Height) * margin;
        return middle + new Vector2(Between(-1, 1), Between(-1, 1)) * half;
    }

    /// <summary>Mostly one of the piece's own ways that has room, and how many cells.</summary>
    public (Vector2 Way, float Room) Aim(ISliderMoveControl piece)
    {
        var ways = Ways(piece);
        var open = ways.Where(way => way.Room > 0).ToList();
        return open.Count > 0 && !random.OneIn(6) ? random.Pick(open) : random.Pick(ways);
    }

    /// <summary>The four ways along the axes, in the parent's space, and the cells of room that the model leaves.</summary>
    public static (Vector2 Way, float Room)[] Ways(ISliderMoveControl piece)
    {
        var (rest, step) = (piece.RestPosition, piece.OneStepLen);
        return
        [
            (Vector2.UnitX, (piece.MaxX - rest.X) / step), (-Vector2.UnitX, (rest.X - piece.MinX) / step),
            (Vector2.UnitY, (piece.MaxY - rest.Y) / step), (-Vector2.UnitY, (rest.Y - piece.MinY) / step),
        ];
    }

    /// <summary>The way that a gliding piece still has to go to its cell, or one of its own ways if it is on it.</summary>
    public Vector2 Onward(ISliderMoveControl piece)
    {
        var left = piece.RestPosition - piece.Node.LocalPosition;
        // One caught on its cell, as it waits to glide on, has no way of its own yet.
        return left.Length() < 1e-3f ? Aim(piece).Way
            : Math.Abs(left.X) > Math.Abs(left.Y) ? new Vector2(Math.Sign(left.X), 0) : new Vector2(0, Math.Sign(left.Y));
    }

    /// <summary>Mostly one of the chosen pieces, if there are any.</summary>
    public ISliderMoveControl Any(IReadOnlyList<ISliderMoveControl> pieces, List<ISliderMoveControl> chosen) =>
        chosen.Count > 0 && !random.OneIn(5) ? random.Pick(chosen) : random.Pick(pieces);

    public static Vector2 World(ISliderMoveControl piece, Vector2 way)
    {
        var parent = piece.Node.Parent!;
        return Vector2.Normalize(parent.ToWorld(way) - parent.ToWorld(Vector2.Zero));
    }

    /// <summary>Even steps to a point so many cells along the axis, a hair off it, maybe by way of one further or back.</summary>
    public List<Vector2> Path(Vector2 from, Vector2 axis, float cells, int moves, bool overshoot)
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

    public float Between(float low, float high) => low + (float)random.NextDouble() * (high - low);
}
