/*
 * Fills one scrolling page with level cells, four to a row, and brings a chosen puzzle into view.
 * UpdateCellModelList stores the list and sizes the scroll area; RefreshCells builds and fills
 * cells from that stored list, so it has to come second. ScrollToStage turns a stage number into
 * an index and takes one of two paths. SnapToIndex sets a destination that Update approaches frame
 * by frame, while MoveToIndex leaves an index for LateUpdate to jump to.
 */
namespace Dravik.Game.Fill;

/// <summary>One level's page: a scrolling grid of its cells.</summary>
public sealed class QXLevelSelect : Component
{
    public const int ScrollAnimationFrame = 12;

    /// <summary>The page's number, from 1.</summary>
    public int Level;

    public Action? DidFinishUnlocking;

    private const int cellColumn = 4;
    private const float cellSizeY = 84;
    private const float cellSpacingY = 10;
    private const float topEdge = 50;
    private const float bottomEdge = 28;
    private const float RowHeight = cellSizeY + cellSpacingY;

    private readonly ScrollArea scrollRect = new();
    private readonly Node content = new Node("cells").Stretched(left: 26, top: topEdge, right: 26, bottom: bottomEdge);
    private readonly List<QXLevelCell> cellList = [];
    private int animationLeftFrame;
    private float destinationY;
    private int? destinationIndex;

    public IReadOnlyList<QXStageModel> StageModelList { get; private set; } = [];

    /// <summary>The cells have been filled once.</summary>
    public bool rendered { get; private set; }

    public void UpdateCellModelList(IReadOnlyList<QXStageModel> list)
    {
        StageModelList = list;
        // Rounds up to whole rows: 9 puzzles give (9 + 3) / 4 = 3. The length is then 50 + 3 * 94
        // - 10 + 28 = 350, where the 10 is taken off because no spacing follows the last row.
        var rows = (list.Count + cellColumn - 1) / cellColumn;
        scrollRect.ContentLength = topEdge + rows * RowHeight - cellSpacingY + bottomEdge;
    }

    public void RefreshCells()
    {
        // Cells are reused: a later call creates only those still lacking and refills the others
        // in place.
        while (cellList.Count < StageModelList.Count)
            CreateLevelCell();
        foreach (var (cell, slot) in cellList.Zip(StageModelList))
            cell.UpdateCellModel(slot);
        content.Require<GridLayout>().Arrange();
        rendered = true;
    }

    /// <summary>The offset that puts a slot's row in the middle of the page. The first rows stay at the top.</summary>
    public float DestinationPositionY(int index) => Math.Max(0, topEdge + RowHeight * (index / cellColumn) - Node.Height / 2);

    public void SnapToIndex(int index)
    {
        // The last rows cannot reach the middle, so the target stops at the largest offset. On a
        // page 400 high, index 21 lies in row 5 and asks for 50 + 470 - 200 = 320.
        destinationY = Math.Min(DestinationPositionY(index), scrollRect.MaxOffset);
        animationLeftFrame = destinationY == scrollRect.Offset ? 0 : ScrollAnimationFrame;
    }

    /// <summary>Jumps late in the frame, when the page has its size.</summary>
    public void MoveToIndex(int index) => destinationIndex = index;

    /// <param name="stage">Counted from 1.</param>
    public void ScrollToStage(int stage, bool animation)
    {
        // Clamps the stage to the list before counting from 0: among 20 puzzles, stage 0 gives
        // index 0 and stage 25 gives 19. An empty list gives -1, which integer division by the
        // column count still places in row 0.
        var index = Math.Min(StageModelList.Count, Math.Max(stage, 1)) - 1;
        if (animation)
            SnapToIndex(index);
        else
            MoveToIndex(index);
    }

    public void UnlockLevel()
    {
        // Only the first cell is refilled. A page without cells skips that but still reports that
        // it has finished.
        if (cellList is [var first, ..])
            first.UpdateCellModel(StageModelList[0]);
        DidFinishUnlocking?.Invoke();
    }

    public void UpdateGameLockStatus() { }

    public void LockStatusChanged() { }

    protected override void Update()
    {
        // Dividing by the frames left makes the steps equal: 1/12 of the way, then 1/11 of the
        // rest, and so on. The count drops after it is used, so the last step is 1/1 and lands
        // exactly on the destination.
        if (animationLeftFrame > 0)
            scrollRect.JumpTo(float.Lerp(scrollRect.Offset, destinationY, 1f / animationLeftFrame--));
    }

    protected override void LateUpdate()
    {
        if (destinationIndex is { } index)
            scrollRect.JumpTo(DestinationPositionY(index));
        // Cleared after one jump, or the page would be pulled back on each frame and could not be
        // scrolled.
        destinationIndex = null;
    }

    [View(QXViewConst.LevelSelect)]
    internal static Node Build()
    {
        var page = new QXLevelSelect();
        // RefreshCells looks this layout up on the content node. Its row size has to agree with
        // RowHeight, from which the scroll offsets are worked out.
        var layoutGroup = new GridLayout { CellSize = new(80, cellSizeY), Spacing = new(14, cellSpacingY), Columns = cellColumn };
        page.scrollRect.Content.Add(page.content.With(layoutGroup));
        return new Node().With(page.scrollRect).With(page);
    }

    private void CreateLevelCell() =>
        cellList.Add(ModuleArt.Template(QXViewConst.LevelCell).Instantiate(content).Require<QXLevelCell>());
}
