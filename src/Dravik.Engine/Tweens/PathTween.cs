/*
 * Fixes a path when the tween is made, from where the node then stands, and later maps progress to
 * distance travelled. The constructor stores beside each point its distance from the start. Show
 * looks positions up by that distance through PointAt, so the spacing of the points does not
 * change the pace.
 */
namespace Dravik.Engine;

/// <summary>Moves a node at an even pace along a line of local positions.</summary>
public sealed class PathTween : PropertyTween
{
    private const int StepsPerCurve = 8;
    private const float LookAhead = 4;

    private readonly Vector2[] points;
    private readonly float[] distances;
    private float? facing;

    internal PathTween(Node node, IEnumerable<Vector2> waypoints, float duration, bool curved)
        : base(node, TweenChannel.Position, duration)
    {
        var line = new List<Vector2> { node.LocalPosition };
        // The filter runs while points are added, so it compares with the last one kept and drops
        // those within 0.001 of it.
        foreach (var point in waypoints.Where(point => Vector2.DistanceSquared(point, line[^1]) > 1e-6f))
            line.Add(point);
        points = curved ? [.. CatmullRom(line)] : [.. line];
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
    }

    /// <summary>Takes the duration from the path's length, and moves without easing.</summary>
    public PathTween AtSpeed(float unitsPerSecond)
    {
        // Sequence.Insert reads a tween's length when it is added, so call this before.
        Duration = distances[^1] / unitsPerSecond;
        Curve = Ease.Linear;
        return this;
    }

    /// <summary>Turns the node along the path. The angle is where its picture points at rest: 0 right, 90 up.</summary>
    public PathTween Facing(float restAngle)
    {
        facing = restAngle;
        return this;
    }

    protected override void Show(float progress)
    {
        var distance = progress * distances[^1];
        Node.LocalPosition = PointAt(distance);
        // Looking 4 units both ways softens the turn at corners; near an end, PointAt clamps one
        // side.
        var heading = PointAt(distance + LookAhead) - PointAt(distance - LookAhead);
        if (facing is { } rest && heading != Vector2.Zero)
            Node.Rotation = float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)) - rest;
    }

    private static IEnumerable<Vector2> CatmullRom(List<Vector2> line)
    {
        for (var i = 0; i < line.Count - 1; i++)
        {
            var (b, c) = (line[i], line[i + 1]);
            // An end of the path lacks a neighbour, so one is mirrored; a path of two points thus
            // stays straight.
            var a = i > 0 ? line[i - 1] : 2 * b - c;
            var d = i + 2 < line.Count ? line[i + 2] : 2 * c - b;
            for (var step = 0; step < StepsPerCurve; step++)
            {
                var t = (float)step / StepsPerCurve;
                yield return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
            }
        }
        yield return line[^1];
    }

    private Vector2 PointAt(float distance)
    {
        var index = Array.BinarySearch(distances, Math.Clamp(distance, 0, distances[^1]));
        if (index >= 0)
            return points[index];
        // For distances 0, 10, 30 and a distance of 15, next is 2 and share 5 / 20. A distance
        // beyond an end was clamped to an exact hit and returned above, so next is at least 1.
        var next = ~index;
        var share = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Vector2.Lerp(points[next - 1], points[next], share);
    }
}
