/*
 * Both buttons end in the same animated dismissal, but the close button first logs a refusal under
 * the opener's tag, so that tag has to be set before the player can tap it.
 */
using Dravik.Game.Services;

namespace Dravik.Game.Economy;

/// <summary>Only explains the offer. Nothing opens it at present.</summary>
public sealed class DravikAdsPrivilegeAlert() : AdFreeDialog("UNLOCK", null, roomForBar: 0)
{
    public const string ViewName = "DravikAdsPrivilegeAlert";

    [View(ViewName)]
    public static Node Build() => new DravikAdsPrivilegeAlert().Node;

    protected override void Start()
    {
        base.Start();
        m_UnlockButton.Clicked += Dismiss;
        m_CloseButton.Clicked += () =>
        {
            TramlexBehaviorEventsHelper.LogClickNoAdsAlert(game, "no_thanks");
            Dismiss();
        };
    }
}
