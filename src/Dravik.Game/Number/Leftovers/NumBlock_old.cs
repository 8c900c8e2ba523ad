using Dravik.Game.Play;

namespace Dravik.Game.Number;

/// <summary>The older tile, which handles the pointer itself and goes one cell a drag. No template uses it.</summary>
public sealed class NumBlock_old : Component, IDragHandler
{
    public int selfnum;

    /// <summary>Runs when the tile has come to rest on a new cell, which is when a tutorial would advance.</summary>
    public Action? Arrived;

    private Vector2 start;
    private Vector2 direction;

    private static NumPuzzleGameManager Model => NumPuzzleGameManager.Instance;

    public void OnBeginDrag(PointerEvent pointer)
    {
        Node.CompleteTweens();
        start = Node.LocalPosition;
        var moved = pointer.Position - pointer.PressPosition;
        direction = Math.Abs(moved.X) > Math.Abs(moved.Y)
            ? BlockMove(Sliderorientation.horizontal, Vector2.UnitX, moved.X, Model.getMaxX, Model.getMinX)
            : BlockMove(Sliderorientation.vertical, Vector2.UnitY, moved.Y, Model.getMaxY, Model.getMinY);
    }

    public void OnDrag(PointerEvent pointer) => Node.LocalPosition =
        start + direction * Math.Clamp(Vector2.Dot(pointer.Position - pointer.PressPosition, direction), 0, NumberBoard.Pitch);

    public void OnEndDrag(PointerEvent pointer)
    {
        if (Vector2.Distance(Node.LocalPosition, start) < NumberBoard.Pitch / 5)
        {
            Node.TweenPosition(start, PuzzleSlider.SnapSeconds);
            return;
        }
        Node.TweenPosition(start + direction * NumberBoard.Pitch, PuzzleSlider.SnapSeconds).OnComplete(() => Arrived?.Invoke());
        Model.UpdateCurPuzzleStatus(true);
    }

    /// <summary>Aims the model at the neighbouring cell if that is empty, and gives the way there; else zero.</summary>
    private Vector2 BlockMove(Sliderorientation type, Vector2 axis, float moved, Func<int, int> ahead, Func<int, int> behind)
    {
        var sign = moved > 0 ? 1 : -1;
        var steps = Math.Min(1, sign > 0 ? ahead(selfnum) : behind(selfnum));
        Model.SetTargetIndex(selfnum, type, sign, steps);
        return axis * sign * steps;
    }
}
