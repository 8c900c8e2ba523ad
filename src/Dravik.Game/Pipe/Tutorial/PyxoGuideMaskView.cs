/*
 * Darkens the screen around a target and decides which touches stop at the mask. SetTarget stores
 * the target and mode, and _RefreshView, run again in each LateUpdate, derives the hole from the
 * target's place. ModifyMesh then draws a frame around that hole, while Catches tests touches
 * against the target itself, not the scaled hole.
 */
namespace Dravik.Game.Pipe;

/// <summary>Which touches a guide mask takes.</summary>
public enum PyxoGuideMaskClickArea
{
    None,

    /// <summary>All but those on its target.</summary>
    Traget,
    All,
}

public delegate void PyxoGuideMaskAreaDidClick();

/// <summary>Dims its rectangle, except for a hole over a target.</summary>
public sealed class PyxoGuideMaskView : Image, IMeshEffect, IHitFilter, IPointerUpHandler
{
    /// <summary>
    /// Vertices 0 to 3 are the outer corners, clockwise from the top left, and 4 to 7 the hole's in
    /// the same order. Each side of the frame takes two triangles, the top one 4, 0, 1 and 4, 1, 5;
    /// none spans 4 to 7 alone, which leaves the hole open.
    /// </summary>
    private static readonly int[] FrameTriangles = [4, 0, 1, 4, 1, 5, 5, 1, 2, 5, 2, 6, 6, 2, 3, 6, 3, 7, 7, 3, 0, 7, 0, 4];

    private Node? _target;
    private float _targetScale = 1;
    private PyxoGuideMaskClickArea _clickArea = PyxoGuideMaskClickArea.Traget;
    private Rect hole;

    /// <summary>Raised only while the mask takes all touches.</summary>
    public event PyxoGuideMaskAreaDidClick? GuideMaskAreaDidClickDelegate;

    bool IPointerHandler.ShowsHand => _clickArea == PyxoGuideMaskClickArea.All;

    /// <param name="scale">Of the hole, about its middle.</param>
    public void SetTarget(Node? target, float scale, PyxoGuideMaskClickArea clickArea = PyxoGuideMaskClickArea.Traget)
    {
        (_target, _targetScale, _clickArea) = (target, scale, clickArea);
        _RefreshView();
    }

    public void DidClickMaskArea()
    {
        if (_clickArea == PyxoGuideMaskClickArea.All)
            GuideMaskAreaDidClickDelegate?.Invoke();
    }

    /// <summary>
    /// Without a target it catches every point, even in mode None; the mode matters only once there
    /// is one.
    /// </summary>
    public bool Catches(Vector2 point) => _target == null || _clickArea switch
    {
        PyxoGuideMaskClickArea.Traget => !_target.ContainsWorldPoint(point),
        PyxoGuideMaskClickArea.All => true,
        _ => false,
    };

    public void OnPointerUp(PointerEvent pointer)
    {
        // A release counts only over some TriggerArea under the root, and DidClickMaskArea then
        // still requires mode All.
        if (Run.Current.Root.GetAllInChildren<TriggerArea>().Any(area => area.Node.ContainsWorldPoint(pointer.Position)))
            DidClickMaskArea();
    }

    public void ModifyMesh(Mesh mesh)
    {
        var size = Node.Size;
        mesh.Vertices.Clear();
        foreach (var (min, max) in new[] { new Rect(Vector2.Zero, size), hole })
        {
            Vector2[] corners = [new(min.X, max.Y), max, new(max.X, min.Y), min];
            mesh.Vertices.AddRange(corners.Select(corner => new Vertex(corner, corner / size, Color.White)));
        }
        mesh.Triangles.Clear();
        mesh.Triangles.AddRange(FrameTriangles);
    }

    // The window may change its shape under the mask.
    protected override void LateUpdate() => _RefreshView();

    private void _RefreshView()
    {
        Rect now = default;
        if (_target != null)
        {
            var bounds = _target.WorldRect;
            // Measured from the mask's bottom-left corner, as ModifyMesh expects: a middle of
            // (200, 300) and a half size of 50 give a hole from (150, 250) to (250, 350).
            var (middle, half) = (Node.ToLocal(bounds.Centre) - Node.Rect.Min, bounds.Size / 2 * _targetScale);
            now = new Rect(middle - half, middle + half);
        }
        if (now == hole)
            return;
        hole = now;
        MeshEffect = _target == null ? null : this;
    }
}
