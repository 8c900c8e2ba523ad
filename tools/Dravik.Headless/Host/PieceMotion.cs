using System.Numerics;
using Dravik.Engine;

namespace Dravik.Headless;

/// <summary>What the pieces of a board did, frame by frame, from an action until they all stood still.</summary>
/// <param name="Stride">The longest way that one piece went in a frame, in world units.</param>
/// <param name="Overlap">How deep two pictures went into each other at worst, in world units.</param>
/// <param name="Stall">The longest that a piece on its way stood still, in seconds.</param>
public readonly record struct PieceMotion(float Stride, float Overlap, float Stall)
{
    public static PieceMotion Watch(TestGame game, IReadOnlyList<Node> pieces, Action act) => Watch(game, () => pieces, act);

    /// <param name="pieces">Those on the board now; a board that is built anew brings new ones.</param>
    public static PieceMotion Watch(TestGame game, Func<IReadOnlyList<Node>> pieces, Action act)
    {
        var last = new Dictionary<Node, Vector2>();
        var still = new Dictionary<Node, int>();
        var (stride, overlap, stall) = (0f, 0f, 0);
        void Look()
        {
            var now = pieces().Where(piece => !piece.IsDestroyed).ToList();
            foreach (var piece in now)
            {
                if (last.TryGetValue(piece, out var before))
                {
                    var way = Vector2.Distance(before, piece.WorldPosition);
                    stride = Math.Max(stride, way);
                    still[piece] = piece.IsTweening() && way < 1e-3f ? still.GetValueOrDefault(piece) + 1 : 0;
                    stall = Math.Max(stall, still[piece]);
                }
                last[piece] = piece.WorldPosition;
            }
            overlap = Math.Max(overlap, DeepestOverlap(now));
        }
        Look();
        game.FrameRunner = () =>
        {
            game.Run.Step();
            Look();
        };
        try
        {
            act();
            game.WaitUntil(() => !pieces().Any(piece => piece.IsTweening()), "the pieces to stand still");
        }
        finally
        {
            game.FrameRunner = null;
        }
        return new(stride, overlap, (float)stall / Time.FramesPerSecond);
    }

    /// <summary>How deep two of the pictures go into each other now, across the thinner side of where they meet.</summary>
    public static float DeepestOverlap(IReadOnlyList<Node> pieces)
    {
        var deepest = 0f;
        for (var i = 0; i < pieces.Count; i++)
        {
            for (var j = i + 1; j < pieces.Count; j++)
            {
                var common = pieces[i].WorldRect.Intersect(pieces[j].WorldRect);
                deepest = Math.Max(deepest, Math.Min(common.Width, common.Height));
            }
        }
        return deepest;
    }
}
