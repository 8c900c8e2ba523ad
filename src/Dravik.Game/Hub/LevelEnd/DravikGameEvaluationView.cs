/*
 * Builds the rating dialog and wires its three buttons in Start. The thumbs go to a
 * DravikRateManager made there, which closes the view itself and records the answer. The close
 * button goes to Close, which records no answer, plays the disappear animation and only then
 * closes the window.
 */
using Dravik.Game.Services;

namespace Dravik.Game.Hub;

/// <summary>The rating prompt.</summary>
public sealed class DravikGameEvaluationView : Component
{
    public const string ViewName = "DravikGameEvaluationView";

    public required Button thumbUpBtn;
    public required Button thumbDownBtn;
    public required Button closeBtn;
    public required Image bg;

    /// <summary>
    /// Found through the close button, so moving that button to another parent changes what the
    /// animations act on and what Close disables.
    /// </summary>
    private Node Content => closeBtn.Node.Parent!;

    [View(ViewName)]
    public static Node Build()
    {
        var dialog = Kit.Dialog("RATE US", Theme.Hub.Accent, 330);
        var panel = dialog.Panel.Holding(
            Kit.Picture("picture", ClearanceArt.Sprite("rating_car")).Top(42),
            Kit.Label("question", "Do you like Dravik?", 23, width: 290).Top(162),
            Kit.Sentence("words", "We would love to hear from you.", 290, 24, 15).Top(196));
        return dialog.Root.With(new DravikGameEvaluationView
        {
            thumbDownBtn = panel.Add(Answer("thumbDownBtn", "NO", "thumb_down", Theme.Number.Accent).Bottom(30, -74)),
            thumbUpBtn = panel.Add(Answer("thumbUpBtn", "YES", "thumb_up", Theme.Go).Bottom(30, 74)),
            closeBtn = dialog.AddCloseButton("closeBtn"),
            bg = dialog.Backdrop,
        });
    }

    protected override void Start()
    {
        // Its own flags end with this dialog; an answer reaches later managers through the stored
        // RatedKey.
        var rateManager = new DravikRateManager();
        AlertEffectPlayer.PlayAppearAnimation(bg, Content);
        thumbUpBtn.Clicked += rateManager.DidThumbUp;
        thumbDownBtn.Clicked += rateManager.DidThumbDown;
        closeBtn.Clicked += Close;
        // Written as the dialog opens, so it is set even when the player closes it without an
        // answer.
        PlayerPrefs.SetInt("HaveClickRatePage", 1);
        PlayerPrefs.Save();
    }

    private static SlabButton Answer(string name, string label, string icon, Color tone) =>
        Kit.Button(name, label, tone, 132, 60, ClearanceArt.Sprite(icon));

    private void Close()
    {
        // A second click while the dialog shrinks must not count as another answer.
        Content.InputEnabled = false;
        AlertEffectPlayer.PlayDisappearAnimation(bg, Content, () => WindowManagerV2.Close(Node));
        TramlexBehaviorEventsHelper.LogClickRatepage("close");
        EventLogger.Instance.LogEvent("click_rate_page", "action", "close");
    }
}
