/*
 * Builds and runs a dialog with a single button: Start plays the appear animation, and a tap plays
 * the disappear animation, which closes the window through its callback.
 */
namespace Dravik.Game.Economy;

/// <summary>Congratulates on a day's puzzles.</summary>
public sealed class DailyChallengeSolvedView : WindowViewController
{
    public const string ViewName = "DailyChallengeSolvedView";

    public required Button confirmbtn;
    public required Image bg;

    /// <summary>
    /// Found through the button, so the button must stay a direct child of the dialog's panel, or
    /// the animations would move the wrong node.
    /// </summary>
    private Node Panel => confirmbtn.Node.Parent!;

    public override bool IsOpaque() => false;

    [View(ViewName)]
    internal static Node Build()
    {
        var dialog = Kit.Dialog("ALL SOLVED!", Theme.Go, 360);
        dialog.Panel.Add(Kit.Picture("trophy", "Atlas/DailyPuzzle/trophy").Top(54));
        dialog.Panel.Add(Kit.Sentence("text", "You solved all of today's puzzles.\nNew ones arrive tomorrow.", 296, 52).Top(202));
        return dialog.Root.With(new DailyChallengeSolvedView
        {
            bg = dialog.Backdrop,
            confirmbtn = dialog.Panel.Add(Kit.Button("confirmbtn", "OK", Theme.Go, 180).Bottom(30)),
        });
    }

    protected override void Start()
    {
        // Closing waits for the callback; closed at once, the window would vanish before its
        // animation.
        confirmbtn.Clicked += () => AlertEffectPlayer.PlayDisappearAnimation(bg, Panel, () => WindowManagerV2.Close(Node));
        AlertEffectPlayer.PlayAppearAnimation(bg, Panel);
    }
}
