/*
 * The page frames are created together on the first call of levelPages, but their cells wait until
 * a page comes near. UpdateLevelModels hands out the models, and the refresh methods redraw from
 * them. Each frame LateUpdate reads the scroll position, reports a changed page through
 * LevelSelect, fills pages coming into view and hides the rest. Page numbers count from 1, while
 * list and scroll indices count from 0.
 */
namespace Dravik.Game.Fill;

public delegate void QXLevelSelectDelegate(int willSelectLevel);

/// <summary>The pager of the level pages, which count from 1. A page makes its cells when it first comes into view.</summary>
public sealed class QXLevelPage : Component
{
    public QXLevelSelectDelegate? LevelSelect;
    public Action<int>? LevelDidUnlock;

    private readonly ScrollArea scrollRect = new(ScrollDirection.LeftToRight);
    private readonly GridLayout contentGridLayout = new() { CellSize = Screen.DesignSize };
    private readonly ScrollSnap scrollSnap = new();
    private readonly List<QXLevelSelect> levelList = [];
    private int prePageIndex;

    public IReadOnlyList<QXLevelModel> LevelModelList { get; private set; } = [];

    private Vector2 pageSize => contentGridLayout.CellSize;

    /// <summary>How many pages have scrolled away to the left.</summary>
    private float Position => scrollRect.Offset / pageSize.X;

    public static QXLevelPage Build()
    {
        var pager = new QXLevelPage();
        pager.scrollRect.Content.Attach(pager.contentGridLayout);
        return new Node("levelPage").With(pager.scrollRect).With(pager.scrollSnap).Attach(pager);
    }

    public IReadOnlyList<QXLevelSelect> levelPages()
    {
        if (levelList.Count == 0)
            CreatePageFrame();
        return levelList;
    }

    public void UpdateLevelModels(IReadOnlyList<QXLevelModel> models)
    {
        LevelModelList = models;
        // Zip stops at the shorter list, so a page without a model, or a model without a page, is
        // passed over. Nothing is redrawn here: callers follow up with a refresh.
        foreach (var (page, model) in levelPages().Zip(models))
            page.UpdateCellModelList(model.StageModelList);
    }

    public void RefreshLevelsAround(int level) => Array.ForEach(Around(level), RefreshLevelContent);

    public void RefreshLevelContent(int level) => Page(level)?.RefreshCells();

    public void WillShowLevel(int level) => Array.ForEach(Around(level), RenderLevelIfNoContent);

    public void UpdateRenderedLevels()
    {
        foreach (var model in LevelModelList)
            RefreshLevelIfRender(model.LevelIndex + 1);
    }

    public void ScrollPageToIndex(int level, bool animation)
    {
        if (animation)
            scrollSnap.SnapToIndex(level - 1);
        else
            scrollSnap.MoveToIndex(level - 1);
    }

    /// <summary>Brings a slot, counted from 1, into view. Only one of the two scrolls is ever animated.</summary>
    public void ScrollToPosition(int level, int stage, bool animation)
    {
        // The call to levelPages runs before the count is read, so the frames exist by then. At
        // least one page is required, since Clamp throws when its upper bound is below 1.
        var page = levelPages()[Math.Clamp(level, 1, levelList.Count) - 1];
        var isInView = page.Level == (int)MathF.Floor(Position + 1);
        if (!isInView)
            ScrollPageToIndex(page.Level, animation);
        // If the pager has to move, it takes the animation and the page jumps to its slot at once.
        // If the page is already in view, only its own scroll is animated.
        page.ScrollToStage(stage, animation && isInView);
    }

    protected override void Start() => FitPages();

    protected override void Update() => FitPages();

    protected override void LateUpdate()
    {
        PageIndexChanged();
        foreach (var page in levelList)
            ShowIfInView(page);
    }

    /// <summary>
    /// May name pages that do not exist, such as 0 beside page 1. Page returns null for those and
    /// its callers skip them.
    /// </summary>
    private static int[] Around(int level) => [level, level - 1, level + 1];

    private QXLevelSelect? Page(int level) => levelPages().ElementAtOrDefault(level - 1);

    // Every frame, since the window can be resized.
    private void FitPages() => contentGridLayout.CellSize = pageSize with { Y = Node.Height };

    private void CreatePageFrame()
    {
        var levelSelectPrefab = ModuleArt.Template(QXViewConst.LevelSelect);
        contentGridLayout.Columns = QXStageProgessManager.Instance.TotalStages();
        foreach (var level in Enumerable.Range(1, contentGridLayout.Columns))
        {
            var page = levelSelectPrefab.Instantiate(scrollRect.Content, QXViewConst.LevelSelect).Require<QXLevelSelect>();
            page.Level = level;
            // Each pass has its own level variable, so the callback keeps the number of its page.
            // The neighbours are refreshed too, since unlocking can reach into the next page.
            page.DidFinishUnlocking = () =>
            {
                RefreshLevelsAround(level);
                LevelDidUnlock?.Invoke(level);
            };
            levelList.Add(page);
        }
    }

    private void RenderLevelIfNoContent(int level)
    {
        if (Page(level) is { rendered: false } page)
            page.RefreshCells();
    }

    private void RefreshLevelIfRender(int level)
    {
        if (Page(level) is { rendered: true } page)
            page.RefreshCells();
    }

    private void PageIndexChanged()
    {
        // Rounds to the nearest page: a position of 0.4 gives page 1, and 0.5 gives page 2.
        var level = (int)MathF.Floor(Position + 1.5f);
        // prePageIndex starts at 0, so the first page is reported as well. While nobody listens it
        // is left unchanged, and the report is made up for later.
        if (level == prePageIndex || LevelSelect == null)
            return;
        Log.Info("Page index changed:" + level);
        // The new index is stored before the delegate runs, so a nested check would not report it
        // twice.
        LevelSelect(prePageIndex = level);
    }

    // A page that has entered the area beside the window is not drawn.
    private void ShowIfInView(QXLevelSelect page)
    {
        // At position 1.3 pages 2 and 3 are 0.3 and 0.7 away and in view, while page 1 is 1.3
        // away. At rest exactly one page qualifies.
        var isInView = Math.Abs(page.Level - 1 - Position) < 1;
        if (isInView)
            RenderLevelIfNoContent(page.Level);
        // The comparison with 0 binds first, so this returns when the visibility is already right.
        // The cells are ensured above it, because a page can be visible before it has been filled.
        if (isInView == page.Node.Alpha > 0)
            return;
        Log.Info((isInView ? "Exit:" : "Enter:") + page.Node.Name);
        page.Node.Alpha = isInView ? 1 : 0;
    }
}
