/*
 * Builds the consent dialog and plays its entrance, but decides nothing itself. GDPRManager
 * instantiates the template, finds this component on it and attaches the actions of the link and
 * the two buttons, then destroys the dialog once an answer is given. Until those actions are
 * attached, a tap on them has no effect here.
 */
using Dravik.Game.Ads;

namespace Morvath.GDPR;

/// <summary>The consent dialog. It stands outside the view stack, above every view.</summary>
public sealed class GDPRDialog : Component
{
    public const string TemplateName = "gdpr";

    private const string Question =
        "May we use data about your device and your play to improve Dravik and choose the ads you see?";

    public required Button PrivacyLink;
    public required Button ConfirmBtn;
    public required Button CancelBtn;
    public required DialogFrame Frame;

    [Resource(TemplateName)]
    internal static Node Build()
    {
        var dialog = Kit.Dialog("YOUR PRIVACY", Theme.Hub.Accent, 376);
        var panel = dialog.Panel;
        // 400 below HouseCard, and so 100 below the debug overlay, which takes 300 off the same
        // base.
        dialog.Root.SortingOrder = HouseCard.Order - 400;
        panel.Add(Kit.Picture("shield", "Sprites/privacy_shield").Top(48));
        panel.Add(Kit.Sentence("question", Question, 284, 72).Top(162));
        // The node is larger than its text and underline, which gives the link a tap area of 170
        // by 44.
        var link = new Node("link").Sized(170, 44).Holding(
            Kit.Label("Text", "Privacy Policy", 17, Theme.Lip(Theme.Hub.Accent)),
            Kit.Box("underline", Theme.Lip(Theme.Hub.Accent), 124, 2).At(0, -13));
        return dialog.Root.With(new GDPRDialog
        {
            Frame = dialog,
            PrivacyLink = panel.Add(Kit.Tappable(nameof(PrivacyLink), link).Top(236)),
            CancelBtn = panel.Add(Kit.Button(nameof(CancelBtn), "DECLINE", Theme.Alert, 138, 54).BottomLeft(20, 26)),
            ConfirmBtn = panel.Add(Kit.Button(nameof(ConfirmBtn), "ACCEPT", Theme.Go, 138, 54).BottomRight(20, 26)),
        });
    }

    /// <summary>
    /// The animation needs the Frame set in Build.
    /// </summary>
    protected override void Start() => AlertEffectPlayer.PlayAppearAnimation(Frame.Backdrop, Frame.Panel);
}
