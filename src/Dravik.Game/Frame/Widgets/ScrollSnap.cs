namespace Dravik.Game.Frame;

/// <summary>
/// Pages the left-to-right <see cref="ScrollArea"/> on its node, whose content is a row of equal cells in a
/// <see cref="GridLayout"/>.
/// </summary>
public sealed class ScrollSnap : Component
{
    public int startingIndex;
    public bool wrapAround;
    public float lerpTimeMilliSeconds = 200;
    public float triggerPercent = 5;

    /// <summary>Units a millisecond; a faster drag is a flick.</summary>
    public float triggerAcceleration = 1;

    private int actualIndex;
    private int cellIndex;
    private bool indexChangeTriggered;
    private Tween? glide;

    public event Action? onLerpComplete;

    public event Action<int>? onRelease;

    public int CurrentIndex => Cells.Count is > 0 and var count ? (actualIndex % count + count) % count : 0;

    public bool isLerping => glide?.IsAlive == true;

    private ScrollArea Area => Node.Require<ScrollArea>();

    private float CellWidth => Area.Content.Require<GridLayout>().CellSize.X;

    private List<Node> Cells => [.. Area.Content.Children.Where(cell => cell.Active && !cell.IsDestroyed)];

    private int MaxIndex => Cells.Count - (int)(Node.Width / CellWidth);

    /// <summary>Jumps to a cell. An index out of range returns to the current one.</summary>
    public void MoveToIndex(int newCellIndex)
    {
        Choose(newCellIndex, anyIndex: false);
        Area.Offset = cellIndex * CellWidth;
    }

    /// <summary>Glides to a cell, taking no input on the way.</summary>
    public void SnapToIndex(int newCellIndex)
    {
        var wraps = wrapAround && MaxIndex >= 1;
        Choose(newCellIndex, wraps);
        Node.InputEnabled = false;
        glide = this.TweenValue(Area.Offset, cellIndex * CellWidth, lerpTimeMilliSeconds / 1000, offset => Area.Offset = offset)
            .Eased(Ease.Linear)
            .Unscaled()
            .OnComplete(() => Arrive(wraps));
    }

    protected override void Awake()
    {
        actualIndex = cellIndex = startingIndex;
        Area.Inertia = false;
        Area.Dragged += pointer =>
            indexChangeTriggered |= Math.Abs(pointer.Delta.X) / (Time.UnscaledDeltaTime * 1000) > triggerAcceleration;
        Area.DragEnded += Release;
        MoveToIndex(startingIndex);
    }

    private void Choose(int index, bool anyIndex)
    {
        glide?.Kill();
        Node.InputEnabled = true;
        Area.ContentLength = CellWidth * Cells.Count;
        if (anyIndex || (index >= 0 && index <= MaxIndex))
            (actualIndex, cellIndex) = (actualIndex + index - cellIndex, index);
        onRelease?.Invoke(cellIndex);
    }

    private void Release(PointerEvent pointer)
    {
        var turns = indexChangeTriggered || Math.Abs(Area.Offset / CellWidth - cellIndex) * 100 > triggerPercent;
        indexChangeTriggered = false;
        SnapToIndex(cellIndex + (!turns ? 0 : pointer.Position.X < pointer.PressPosition.X ? 1 : -1));
    }

    // At either end the far cell is brought round, so that there always is a neighbour to page to.
    private void Arrive(bool wraps)
    {
        Node.InputEnabled = true;
        onLerpComplete?.Invoke();
        if (!wraps || (cellIndex > 0 && cellIndex < MaxIndex))
            return;
        if (cellIndex <= 0)
            Cells[^1].SendToBack();
        else
            Cells[0].BringToFront();
        cellIndex += cellIndex <= 0 ? 1 : -1;
        Area.Offset = cellIndex * CellWidth;
    }
}
