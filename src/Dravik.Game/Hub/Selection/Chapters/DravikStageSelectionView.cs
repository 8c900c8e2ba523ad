namespace Dravik.Game.Hub;

/// <summary>One page of the chapter pager: the stages of a chapter, from top to bottom.</summary>
public sealed class DravikStageSelectionView(RecyclingList mStageListView) : Component
{
    public const string ViewName = "DravikSelectStageView";

    private int chapterIndex;

    /// <summary>The pager sets it before it fills the page.</summary>
    public GameSelectionController GameSelection { get; set; } = null!;

    public void FillStageList(int chapterIndex)
    {
        this.chapterIndex = chapterIndex;
        FitToPager();
        mStageListView.JumpTo(0);
        mStageListView.Init(GameSelection.ChapterStageCount(chapterIndex), OnGetItemByIndex);
    }

    /// <summary>Brings the stage last played to the top and has the cells in sight spring in one after another.</summary>
    public IEnumerable<Wait> PlayAppearAnimation()
    {
        Node.Alpha = 0;
        yield return Wait.NextFrame;
        Node.Alpha = 1;
        mStageListView.MoveToItem(GameSelection.LatestPlayedStageIndex(chapterIndex));
        foreach (var (place, cell) in mStageListView.ShownItems.Select(item => item.Require<DravikStageSelectionItem>()).Index())
            GameSelectionItemAnimation.AppearAfter(cell.Node, GameSelectionItemAnimation.Stagger(place), cell.PlaySpringEffect);
    }

    [Resource(ViewName)]
    internal static Node Build()
    {
        var page = new Node(ViewName);
        return page.With(new DravikStageSelectionView(page.Attach(new RecyclingList { Pitch = 88, Padding = 10 })));
    }

    // The window may be resized while the page is open.
    protected override void Update() => FitToPager();

    private void FitToPager() => Node.Sized(Screen.Size.X, Node.Parent!.Height);

    private Node OnGetItemByIndex(RecyclingList list, int stage)
    {
        var cell = list.NewItem(GameSelection.ConfigObject().StageItemViewName).Require<DravikStageSelectionItem>();
        cell.GameSelection = GameSelection;
        cell.RenderStageItem(
            chapterIndex,
            stage,
            GameSelection.StageState(chapterIndex, stage),
            GameSelection.StageFinishedGames(chapterIndex, stage),
            GameSelection.StageGameCount(chapterIndex, stage));
        return cell.Node;
    }
}
