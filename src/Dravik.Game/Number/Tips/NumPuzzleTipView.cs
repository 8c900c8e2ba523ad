/*
 * Stacks one entry per technique on a town screen under a title pill; on start it logs the visit
 * with the current game and puzzle, and its back button closes its node.
 */
using Dravik.Game.Services;

namespace Dravik.Game.Number;

/// <summary>The list of solving techniques, which this puzzle offers in place of hints.</summary>
public sealed class NumPuzzleTipView : WindowViewController
{
    public const string ViewName = "NumPuzzleTipView";

    public required Button backBtn;

    protected override void Start()
    {
        backBtn.Clicked += () => WindowManagerV2.Close(Node);
        TramlexBehaviorEventsHelper.LogShowTipsPage(
            QuilloGameProgressManager.Instance.GameName(), NumPuzzleGameManager.Instance.GlobalIndex);
    }

    [View(ViewName)]
    internal static Node Build()
    {
        var screen = NumberArt.TownScreen();
        screen.Add(Kit.Pill("titleBar", "title", "TIPS").Top(19));
        // Entries run downwards 149 apart, so the four techniques sit at 216, 67, -82 and -231.
        foreach (var (index, technique) in Technique.All.Index())
            screen.Add(NumPuzzleTipItem.Build(technique, index).At(0, 216 - 149 * index));
        return screen.With(new NumPuzzleTipView { backBtn = screen.Add(Kit.BackButton(Theme.Number.Accent, "backBtn")) });
    }
}
