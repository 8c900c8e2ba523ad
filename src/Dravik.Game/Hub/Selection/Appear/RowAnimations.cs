/*
 * Brings a row of levels into view by handing each shown cell to AppearAfter, which hides it,
 * waits and then runs a scale tween. The two variants differ in how they work out a cell's delay
 * and in the tween itself.
 */
namespace Dravik.Game.Hub;

/// <summary>The cells pop up in diagonals from the top left of the grid.</summary>
public sealed class GameRowSlantScaleAnimation : GameSelectionItemAnimation
{
    private const float DiagonalDelay = 0.04f;

    public override void PlayItemAnimation()
    {
        if (Node.Get<DravikGameSelectionRow>() is not { FirstVisibleRowAfterViewAppear: { } firstRow } row)
            return;
        foreach (var item in row.ShownItems)
        {
            var cell = item.Node;
            // The delay counts from the first visible row, not the top of the grid, so a scrolled
            // grid starts at once. With 5 cells a row, the cell 7 past the first gives down 1 and
            // across 2, so 3 × 0.04 = 0.12 seconds.
            var (down, across) = Math.DivRem(item.GlobalIndex - firstRow.items[0].GlobalIndex, row.items.Count);
            AppearAfter(cell, (down + across) * DiagonalDelay, () =>
            {
                cell.Scale = Vector2.Zero;
                cell.Sequence()
                    .Then(cell.TweenScale(1.08f, 0.06f).Eased(Ease.Linear))
                    .Then(cell.TweenScale(1, 0.02f).Eased(Ease.Linear));
            });
        }
    }
}

/// <summary>The cells of each row spring up from left to right.</summary>
public sealed class GameRowForwardScaleAnimation : GameSelectionItemAnimation
{
    public override void PlayItemAnimation()
    {
        foreach (var (place, item) in Node.Require<DravikGameSelectionRow>().ShownItems.Index())
            AppearAfter(item.Node, Stagger(place), () => item.Node.Spring(24 / 41f, 45 / 41f));
    }
}
