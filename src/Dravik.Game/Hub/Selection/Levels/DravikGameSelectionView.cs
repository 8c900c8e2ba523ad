/*
 * Shows the levels of one stage as a recycling list whose rows hold four levels each. Open shows
 * the screen, hands it the controller and calls FillGames, which stores the stage, counts its
 * levels and starts the list; the list then asks OnGetItemByIndex for rows. When a level is
 * finished, either its row and the next are redrawn or the screen is filled anew for another
 * stage. The chapter, stage and gameCount fields feed the header and the rows, so they must be set
 * before either is drawn.
 */
using Dravik.Game.Services;

namespace Dravik.Game.Hub;

/// <summary>The levels of one stage, in rows. It follows the player from stage to stage while a play screen covers it.</summary>
public sealed class DravikGameSelectionView : SelectionScreen
{
    public const string ViewName = "DravikSelectGameView";
    public const int ItemsCountPerRow = 4;

    public required RecyclingList itemListView;
    public required SelectionHeader header;

    private int chapter;
    private int stage;
    private int gameCount;
    /// <summary>
    /// False until the first FillGames. It keeps ViewIsUncovered from animating an empty list, and
    /// later fills from starting the animation again.
    /// </summary>
    private bool alreadyInitList;

    protected override string CoinPlace => "stage";

    /// <param name="from">Where the player came from, for the behaviour hooks.</param>
    public static void Open(GameSelectionController puzzle, int chapter, int stage, string from)
    {
        var grid = WindowManagerV2.ShowScreen<DravikGameSelectionView>(ViewName);
        (grid.GameSelection, grid.from) = (puzzle, from);
        // Comes after GameSelection is set, since FillGames reads it and the getter throws while
        // it is null.
        grid.FillGames(chapter, stage);
    }

    public void FillGames(int chapter, int stage)
    {
        (this.chapter, this.stage) = (chapter, stage);
        // Must precede ShowHeader and Init, which both use the count.
        gameCount = GameSelection.StageGameCount(chapter, stage);
        ShowHeader();
        itemListView.JumpTo(0);
        // Rounds up, so a short last row gets its place: 10 levels give 13 / 4 = 3 rows, 8 give 11
        // / 4 = 2, and none give 0.
        itemListView.Init((gameCount + ItemsCountPerRow - 1) / ItemsCountPerRow, OnGetItemByIndex);
        if (!alreadyInitList)
            StartRoutine(PlayAppearAnimation());
        alreadyInitList = true;
    }

    public override void ViewIsUncovered(WindowViewInfo closedView)
    {
        if (alreadyInitList)
            StartRoutine(PlayAppearAnimation());
    }

    [View(ViewName)]
    internal static Node Build()
    {
        var screen = Kit.View();
        var header = SelectionHeader.Small("StageHeader", "stageLabel");
        var rows = screen.Add(Sheet().Stretched(top: header.Height)).Add(new Node("itemListView").Stretched());
        return screen.With(new DravikGameSelectionView
        {
            backButton = screen.Add(BackButton()),
            header = screen.Add(header),
            itemListView = rows.Attach(new RecyclingList { Pitch = 94, Padding = 10 }),
        });
    }

    protected override void Start()
    {
        base.Start();
        TramlexBehaviorEventsHelper.LogShowLevelPage(from, GameSelection.GameName());
    }

    protected override void DidGoBack()
    {
        const string pager = DravikChapterSelectionView.ViewName;
        VelqaNotificationCenter.Instance.PostNotification(GameSelectionNotificationConst.BackToChapterSelection);
        // A negative index means the pager is not among the open views, so it is shown here and
        // given the same controller.
        if (WindowManagerV2.GetViewIndex(pager) < 0)
            WindowManagerV2.ShowScreen<DravikChapterSelectionView>(pager).GameSelection = GameSelection;
        TramlexBehaviorEventsHelper.LogClickLevelPage(GameSelection.GameName(), "click_level_page_return");
    }

    protected override void handleGameFinish(int chapter, int stage, int game)
    {
        if ((chapter, stage) != (this.chapter, this.stage))
        {
            // The player has moved on to another stage, so every row changes. The appear animation
            // does not run here, but in ViewIsUncovered.
            FillGames(chapter, stage);
            return;
        }
        ShowHeader();
        itemListView.RefreshItem(game / ItemsCountPerRow);
        // The level after the finished one may stand in the next row: level 3 is in row 0, but
        // level 4 is in row 1.
        itemListView.RefreshItem(game / ItemsCountPerRow + 1);
    }

    protected override void handleGameUnlock() => itemListView.RefreshAll();

    private void ShowHeader()
    {
        var cleared = GameSelection.StageFinishedGames(chapter, stage);
        header.Show($"STAGE {stage + 1}", cleared, gameCount, Config.ChapterBadge(chapter), Config.AccentColor);
    }

    /// <summary>
    /// Called by the list for each row it needs. The view name from Config must lead to a template
    /// that carries a DravikGameSelectionRow, or Require cannot find it.
    /// </summary>
    private Node OnGetItemByIndex(RecyclingList list, int rowIndex)
    {
        var first = rowIndex * ItemsCountPerRow;
        var row = list.NewItem(Config.GameSelectionRowViewName).Require<DravikGameSelectionRow>();
        row.GameSelection = GameSelection;
        // Cuts the last row to the levels that are left: with 10 levels, row 2 starts at 8 and
        // takes Min(4, 2) = 2 of them, 8 and 9.
        var games = Enumerable.Range(first, Math.Min(ItemsCountPerRow, gameCount - first));
        row.RenderRow(chapter, stage, [.. games.Select(ModelOf)]);
        return row.Node;
    }

    private DravikGameItemModel ModelOf(int game) =>
        new(game, GameSelection.GameStars(chapter, stage, game), GameSelection.GameState(chapter, stage, game));

    /// <summary>
    /// Hides the list for two frames, scrolls it, then starts the effect of the rows in view. If
    /// the latest level is 13, its row is 3 and the list moves to row 1; for rows 0 to 2 it stays
    /// at the top.
    /// </summary>
    private IEnumerable<Wait> PlayAppearAnimation()
    {
        itemListView.Node.Alpha = 0;
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        itemListView.Node.Alpha = 1;
        // The level cleared last stands in the third row, with what comes next below it.
        itemListView.MoveToItem(Math.Max(GameSelection.LatestPlayedGameIndex(chapter, stage) / ItemsCountPerRow - 2, 0));
        // Read after the scroll, so that these are the rows now in view. With no rows the loop
        // does not run and rows[0] is not touched.
        var rows = itemListView.ShownItems.Select(item => item.Require<DravikGameSelectionRow>()).ToList();
        foreach (var row in rows)
        {
            // Set before ShowInitEffect, so that the effect can already find the first row when it
            // starts.
            row.FirstVisibleRowAfterViewAppear = rows[0];
            row.ShowInitEffect();
        }
    }
}
