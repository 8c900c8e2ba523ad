namespace Dravik.Game.Economy;

/// <summary>What the two ad-free dialogs share: the offer in words, a button to take it and one to close.</summary>
public abstract class AdFreeDialog : WindowViewController
{
    /// <summary>The opener's tag.</summary>
    public string game = "";

    private readonly DialogFrame frame;
    private readonly Text m_InfoText;

    /// <param name="roomForBar">The height left free between the words and the button.</param>
    protected AdFreeDialog(string buttonLabel, Sprite? buttonIcon, float roomForBar)
    {
        frame = Kit.Dialog("NO ADS", Theme.Hub.Accent, 310 + roomForBar);
        m_Container.Add(Kit.Picture("picture", "Atlas/RemoveAds/no_ads_large").Top(44));
        m_InfoText = m_Container.Add(Kit.Sentence("m_InfoText", "", 290, 54, 18).Top(154));
        m_UnlockButton = m_Container.Add(Kit.Button("m_UnlockButton", buttonLabel, Theme.Go, icon: buttonIcon).Bottom(28));
        m_CloseButton = frame.AddCloseButton("m_CloseButton");
        frame.Root.Attach(this);
    }

    protected static DravikInterstitialsPrivilegeManager Privilege => DravikInterstitialsPrivilegeManager.Instance;

    protected Node m_Container => frame.Panel;

    protected SlabButton m_UnlockButton { get; }

    protected SlabButton m_CloseButton { get; }

    public override bool IsOpaque() => false;

    protected override void Start()
    {
        m_InfoText.Value =
            $"Watch {Privilege.mVideoThreshold} videos to remove\nall ads for next {Privilege.GetAdPrivilegeInterval()} minutes.";
        AlertEffectPlayer.PlayAppearAnimation(frame.Backdrop, m_Container);
    }

    protected void Dismiss() =>
        AlertEffectPlayer.PlayDisappearAnimation(frame.Backdrop, m_Container, () => WindowManagerV2.Close(Node));
}
