/*
 * Does the rectangle arithmetic on two stored corners. Nothing puts the corners in order, so
 * intersecting separate rectangles leaves Min beyond Max, which IsEmpty reports and Overlaps
 * relies on.
 */
namespace Dravik.Engine;

/// <summary>An upright rectangle between its smallest and its largest corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Centre => (Min + Max) / 2;

    /// <summary>
    /// Written as a negation so that a NaN side also counts as empty.
    /// </summary>
    public bool IsEmpty => !(Width > 0 && Height > 0);

    /// <summary>
    /// The largest edges are excluded, so a point on the border of two adjoining rectangles belongs
    /// to one only.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The upright rectangle around this one after a transform.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(Centre, matrix);
        // Absolute values stop turned sides cancelling out: 4 by 2 after a quarter turn gives half
        // (1, 2).
        var half = (Vector2.Abs(new(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * Height) / 2;
        return new Rect(centre - half, centre + half);
    }
}
