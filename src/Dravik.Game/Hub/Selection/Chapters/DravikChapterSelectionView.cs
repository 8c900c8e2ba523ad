/*
 * Shows a puzzle's chapters in a snapping horizontal list, in which each page is a stage list
 * filled on demand. Start reads the chapter count, picks the header, fills the list and moves it
 * to the chapter last played. From then on the list's nearest page decides what is current:
 * UpdateNavigation copies it into chapterIndex and redraws the header and the arrows. Arrow clicks
 * and quick drags both turn pages through SnapToPage. The controller's finish and unlock events
 * refresh the pages, and a notification replays the appear animation when the player comes back to
 * this screen.
 */
using Dravik.Game.Services;

namespace Dravik.Game.Hub;

/// <summary>A puzzle's chapters as pages side by side, each page a list of stages.</summary>
public sealed class DravikChapterSelectionView : SelectionScreen
{
    public const string ViewName = "DravikSelectChapterView";

    /// <summary>The movement between two drag events that turns a page.</summary>
    private const float m_PagingLimitOffset = 10;

    private const string BackNotification = GameSelectionNotificationConst.BackToChapterSelection;

    public required RecyclingList chapterListView;
    public required Button previousChapterButton;
    public required Button nextChapterButton;
    public required SelectionHeader chapterNavigation;
    public required SelectionHeader singleChapterHeader;
    public required Node sheet;

    private int chapterIndex;
    private int chapterCount;
    private Vector2 m_LastPosition;
    /// <summary>
    /// The page last asked for through SnapToPage, or -1 before the first request. OnEndDrag
    /// compares it with the nearest page to decide whether to sound.
    /// </summary>
    private int m_SnapingPageIndex = -1;

    protected override string CoinPlace => "chapter";

    /// <summary>
    /// Depends on chapterCount, so it gives the right header only once Start has read the count. A
    /// puzzle of one chapter gets the small header, which has no arrows.
    /// </summary>
    private SelectionHeader Header => chapterCount == 1 ? singleChapterHeader : chapterNavigation;

    public void BackToChapterSelection(string notificationName, Dictionary<string, object>? parameter) =>
        StartRoutine(PlayAppearAnimation());

    [View(ViewName)]
    internal static Node Build()
    {
        var screen = Kit.View();
        var sheet = screen.Add(Sheet());
        var navigation = screen.Add(SelectionHeader.Large("ChapterNavigation").Inactive());
        return screen.With(new DravikChapterSelectionView
        {
            from = "clicl_level_page_return",
            sheet = sheet,
            backButton = screen.Add(BackButton()),
            chapterNavigation = navigation,
            singleChapterHeader = screen.Add(SelectionHeader.Small("GameHeader", "gameTitle").Inactive()),
            previousChapterButton = navigation.Node.Add(SpriteButton("previousChapterButton").Left(-58, -3)),
            nextChapterButton = navigation.Node.Add(SpriteButton("nextChapterButton").Right(-58, -3)),
            chapterListView = sheet.Add(new Node("chapterListView").Stretched())
                .Attach(new RecyclingList(ScrollDirection.LeftToRight) { Snaps = true, Inertia = false }),
        });
    }

    protected override void Awake()
    {
        base.Awake();
        previousChapterButton.Clicked += () => TurnPage(-1);
        nextChapterButton.Clicked += () => TurnPage(1);
        chapterListView.NearestChanged += UpdateNavigation;
        // Without this, the first movement of a drag would be measured from where the previous
        // drag ended, and that jump alone could turn a page.
        chapterListView.DragBegan += pointer => m_LastPosition = pointer.Position;
        chapterListView.Dragged += OnDrag;
        chapterListView.DragEnded += _ => OnEndDrag();
    }

    protected override void Start()
    {
        base.Start();
        // The order matters from here on. The count decides which header is shown, the sheet is
        // then laid out below that header's height, and the list has to be filled and moved before
        // UpdateNavigation reads its nearest page.
        chapterCount = GameSelection.ChapterCount();
        Header.Node.Active = true;
        sheet.Stretched(top: Header.Height);
        previousChapterButton.NormalSprite = Config.PreviousChapterButtonSprite;
        nextChapterButton.NormalSprite = Config.NextChapterButtonSprite;
        chapterListView.Init(chapterCount, OnGetItemByIndex);
        chapterListView.MoveToItem(GameSelection.LatestPlayedChapterIndex());
        UpdateNavigation();
        VelqaNotificationCenter.Instance.AddNotification(this, BackNotification, BackToChapterSelection);
        StartRoutine(PlayAppearAnimation());
        TramlexBehaviorEventsHelper.LogShowStagePage(from, GameSelection.GameName());
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Undoes the registration made in Start; the centre is shared and would otherwise still
        // hold a callback into a destroyed screen.
        VelqaNotificationCenter.Instance.RemoveNotification(this, BackNotification);
    }

    protected override void DidGoBack()
    {
        VelqaNotificationCenter.Instance.PostNotification(GameSelectionNotificationConst.BackToHome);
        TramlexBehaviorEventsHelper.LogBackToHome("click_stage_page_return", GameSelection.GameName(), "unknown");
        TramlexBehaviorEventsHelper.LogClickStagePage(GameSelection.GameName(), "click_stage_page_return");
    }

    protected override void handleGameFinish(int chapter, int stage, int game)
    {
        // The controller stores the place last played before it raises the event, so the list can
        // follow play that has run on into another chapter. The header is redrawn for its new
        // count even when the chapter stays the same.
        if (chapter != chapterIndex)
            chapterListView.MoveToItem(GameSelection.LatestPlayedChapterIndex());
        UpdateNavigation();
        chapterListView.RefreshItem(chapter);
    }

    protected override void handleGameUnlock() => chapterListView.RefreshAll();

    private Node OnGetItemByIndex(RecyclingList list, int index)
    {
        var page = list.NewItem(DravikStageSelectionView.ViewName).Require<DravikStageSelectionView>();
        // The page must have its controller before FillStageList, which asks it for the stage
        // count and for every cell's state.
        page.GameSelection = GameSelection;
        page.FillStageList(index);
        return page.Node;
    }

    private void UpdateNavigation()
    {
        // Runs whenever the nearest page changes as well as after a clear, so the badge pops each
        // time. With 3 chapters, page 0 hides the previous arrow and page 2 hides the next one.
        chapterIndex = chapterListView.NearestIndex;
        Header.Show(
            chapterCount == 1 ? Config.Title : GameSelection.ChapterName(chapterIndex),
            GameSelection.ChapterFinishedGame(chapterIndex),
            GameSelection.ChapterTotalGame(chapterIndex),
            Config.ChapterBadge(chapterIndex),
            Config.AccentColor);
        Header.Badge.Scaled(0.7f).TweenScale(1, 0.3f).Eased(Ease.OutBack);
        previousChapterButton.Node.Active = chapterIndex > 0;
        nextChapterButton.Node.Active = chapterIndex + 1 < chapterCount;
    }

    private void TurnPage(int by)
    {
        InstanceHolder.CommonSoundPlayer.PlayStageSlideSound();
        SnapToPage(chapterListView.NearestIndex + by, 0.15f);
    }

    // Each frame of quick movement pages on from the page now under it, so a long swipe crosses several.
    private void OnDrag(PointerEvent pointer)
    {
        var moved = pointer.Position.X - m_LastPosition.X;
        m_LastPosition = pointer.Position;
        // Movement to the right goes back a page and movement to the left goes on. A step of -12
        // passes the limit of 10 and asks for the nearest page + 1, while a step of 6 leaves the
        // page to the list's own snapping.
        if (Math.Abs(moved) >= m_PagingLimitOffset)
            SnapToPage(chapterListView.NearestIndex + (moved > 0 ? -1 : 1), 0.1f);
    }

    private void OnEndDrag()
    {
        if (m_SnapingPageIndex != chapterListView.NearestIndex)
            InstanceHolder.CommonSoundPlayer.PlayStageSlideSound();
    }

    private void SnapToPage(int page, float damping)
    {
        // Requests beyond either end are dropped before anything is stored, so callers may add or
        // subtract 1 without checking, and m_SnapingPageIndex only ever takes a real page.
        if (page < 0 || page >= chapterCount)
            return;
        chapterListView.SmoothDamping = damping;
        chapterListView.SnapTo(m_SnapingPageIndex = page);
    }

    private IEnumerable<Wait> PlayAppearAnimation()
    {
        // The list stays transparent for one frame and is then shown as the current page starts
        // its own animation. If that page is not among the shown items, the routine ends with the
        // list visible.
        chapterListView.Node.Alpha = 0;
        yield return Wait.NextFrame;
        chapterListView.Node.Alpha = 1;
        if (chapterListView.ShownItem(chapterIndex)?.Get<DravikStageSelectionView>() is { } page)
            yield return Wait.For(page.PlayAppearAnimation());
    }
}
