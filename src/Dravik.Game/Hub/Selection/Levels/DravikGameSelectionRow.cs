/*
 * Draws one row of a level grid from a fixed set of cells that Build lays out once. The grid takes
 * a row, sets GameSelection and calls RenderRow with the models for that row, which passes them to
 * the cells by position. ShowInitEffect comes later, after the grid has set
 * FirstVisibleRowAfterViewAppear.
 */
namespace Dravik.Game.Hub;

/// <summary>What a level's cell shows.</summary>
public readonly record struct DravikGameItemModel(int gameIndex, int stars, GameCompleteState state);

/// <summary>One row of the level grid.</summary>
public sealed class DravikGameSelectionRow : Component
{
    public const string SlantViewName = "DravikGameSelectionRow";
    public const string ForwardViewName = "DravikGameSelectionRowForward";

    private const float CellPitch = 92;

    public required IReadOnlyList<DravikGameSelectionItem> items;

    /// <summary>The grid sets it before each render.</summary>
    public GameSelectionController GameSelection { get; set; } = null!;

    public DravikGameSelectionRow? FirstVisibleRowAfterViewAppear { get; set; }

    /// <summary>A stage's last row may be short.</summary>
    public IEnumerable<DravikGameSelectionItem> ShownItems => items.Where(item => item.Node.Active);

    public void RenderRow(int chapter, int stage, IReadOnlyList<DravikGameItemModel> models)
    {
        foreach (var (place, item) in items.Index())
        {
            // Set both ways on each render, because a reused row may have shown a different number
            // of levels. With 2 models, cells 0 and 1 are active, cells 2 and 3 are not, and
            // models is never read past its end.
            item.Node.Active = place < models.Count;
            item.GameSelection = GameSelection;
            if (item.Node.Active)
                item.RenderItem(chapter, stage, models[place].gameIndex, models[place].stars, models[place].state);
        }
    }

    public void ShowInitEffect() => Node.Require<GameSelectionItemAnimation>().PlayItemAnimation();

    [Resource(SlantViewName)]
    internal static Node BuildSlant() => Build().With(new GameRowSlantScaleAnimation());

    [Resource(ForwardViewName)]
    internal static Node BuildForward() => Build().With(new GameRowForwardScaleAnimation());

    private static Node Build()
    {
        const int count = DravikGameSelectionView.ItemsCountPerRow;
        var row = new Node("levelRow").Sized(count * CellPitch, 81);
        var cells = Enumerable.Range(0, count)
            .Select(i => DravikGameSelectionItem.Build().At((i - (count - 1) / 2f) * CellPitch, 0));
        // The spread runs the lazy cells query once, so items holds the cells from left to right,
        // as RenderRow expects.
        return row.With(new DravikGameSelectionRow { items = [.. cells.Select(row.Add)] });
    }
}
