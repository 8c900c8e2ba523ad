/*
 * Builds a yes-or-no question whose buttons only report through HintAlertResult: true from the
 * hint button, false from the close button.
 */
namespace Dravik.Game.Hub;

/// <summary>Asks whether the player wants a hint. Whoever opens it also closes it.</summary>
public sealed class DravikHintView : WindowViewController
{
    public const string ViewName = "DravikHintChoiceView";

    /// <summary>
    /// Read at the moment of a click, so the opener can set it after Build has returned. While it
    /// is null, a click does nothing.
    /// </summary>
    public Action<bool>? HintAlertResult;

    public override bool IsOpaque() => false;

    [View(ViewName)]
    internal static Node Build()
    {
        var view = new DravikHintView();
        var dialog = Kit.Dialog("NEED A HINT?", Theme.Hub.Accent, 210);
        dialog.AddCloseButton().OnClick(() => view.HintAlertResult?.Invoke(false));
        dialog.Panel.Holding(
            Kit.Sentence("words", "Watch the next moves being played for you.", 270, 52, 17).Top(50),
            Kit.Button("hintButton", "SHOW ME", Theme.Reward, icon: Icon.Hint).Bottom(28)
                .OnClick(() => view.HintAlertResult?.Invoke(true)));
        return dialog.Root.With(view);
    }
}
