namespace Dravik.Engine;

// Anchors and the pivot are fractions of a rectangle, from (0, 0) at the bottom left to (1, 1) at the top right.
// A node's local space has its origin at its pivot, and y grows upwards.
public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    private bool geometryIsStale = true;
    private Vector2 size;
    private Matrix3x2 localToWorld;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>The size less the distance between the anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    public Vector2 Size
    {
        get
        {
            RefreshGeometry();
            return size;
        }
        set => SizeDelta = value - ParentRect.Size * (AnchorMax - AnchorMin);
    }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>The bottom left corner's offset from the lower anchor. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - SizeDelta * Pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The top right corner's offset from the upper anchor.</summary>
    public Vector2 OffsetMax { get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot); set => SetOffsets(OffsetMin, value); }

    /// <summary>The pivot in the parent's space.</summary>
    public Vector2 LocalPosition { get => AnchorPoint + AnchoredPosition; set => AnchoredPosition = value - AnchorPoint; }

    public float X { get => LocalPosition.X; set => AnchoredPosition = AnchoredPosition with { X = value - AnchorPoint.X }; }

    public float Y { get => LocalPosition.Y; set => AnchoredPosition = AnchoredPosition with { Y = value - AnchorPoint.Y }; }

    public Vector2 WorldPosition { get => LocalToWorld.Translation; set => LocalPosition = Parent?.ToLocal(value) ?? value; }

    /// <summary>The upright rectangle around the node, in world space.</summary>
    public Rect WorldRect => Rect.Transform(LocalToWorld);

    public Matrix3x2 LocalToWorld
    {
        get
        {
            RefreshGeometry();
            return localToWorld;
        }
    }

    private Rect ParentRect => Parent?.Rect ?? default;

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A node that is scaled to nothing answers its origin.</summary>
    public Vector2 ToLocal(Vector2 world) => TryToLocal(world, out var local) ? local : Vector2.Zero;

    public bool TryToLocal(Vector2 world, out Vector2 local)
    {
        var invertible = Matrix3x2.Invert(LocalToWorld, out var inverse);
        local = invertible ? Vector2.Transform(world, inverse) : default;
        return invertible;
    }

    public bool ContainsWorldPoint(Vector2 world) => TryToLocal(world, out var local) && Rect.Contains(local);

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    private void Change<T>(ref T property, T value) where T : IEquatable<T>
    {
        if (property.Equals(value))
            return;
        property = value;
        InvalidateGeometry();
    }

    // A fresh node always has a fresh parent, so a stale one has only stale children.
    private void InvalidateGeometry()
    {
        if (geometryIsStale)
            return;
        geometryIsStale = true;
        foreach (var child in children)
            child.InvalidateGeometry();
    }

    private void RefreshGeometry()
    {
        if (!geometryIsStale)
            return;
        size = SizeDelta + ParentRect.Size * (AnchorMax - AnchorMin);
        var local = Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        local.Translation = LocalPosition;
        localToWorld = Parent == null ? local : local * Parent.LocalToWorld;
        geometryIsStale = false;
    }
}
