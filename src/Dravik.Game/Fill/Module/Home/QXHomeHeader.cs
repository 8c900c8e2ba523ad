/*
 * Awake sets up the header and, if there is a home page, moves it out to the right. Start slides
 * it in and then reports the stage selection as shown. GoBack reverses the slide and closes the
 * window, or without a home page sends the coins to the host.
 */
using Dravik.Game.Services;

namespace Dravik.Game.Fill;

/// <summary>The header's way back: to the single home page, or else to the host. With neither there is none.</summary>
public sealed class QXHomeHeader : Component
{
    private const float SlideSeconds = 0.25f;

    public required QXHeader header;

    private Node rect => header.Node;

    public void CoinsHasChanged() => header.CoinsDidChange();

    protected override void Awake()
    {
        configHeader();
        // Done in Awake so that the header is already outside when Start begins the slide to 0.
        if (QXLaunch.hasHomePage)
            rect.X += rect.Width;
    }

    protected override void Start()
    {
        if (QXLaunch.hasHomePage)
            rect.TweenX(0, SlideSeconds).Eased(Ease.OutCubic).OnComplete(prepareShowStageSelection);
        else
            prepareShowStageSelection();
    }

    private void configHeader()
    {
        CoinsHasChanged();
        header.ClickDelegate = GoBack;
        header.BackButton.Node.Active = QXLaunch.hasHomePage || ModuleHost.IsPresent;
    }

    private void prepareShowStageSelection() => Node.Require<QXHomeDataConnect>().StageSelectionPageDidAppear();

    private void GoBack()
    {
        if (QXLaunch.hasHomePage)
        {
            // A further tap during the slide would start another one and close the window again.
            Node.InputEnabled = false;
            rect.TweenX(rect.Width, SlideSeconds).Eased(Ease.InCubic).OnComplete(() => WindowManagerV2.Close(Node));
            return;
        }
        MessageToNativeBridge.SendMessageToNative("qx_back_to_native_app", QXCoinManager.Instance.CoinsMessage);
        MessageBus.Post("back_to_main_home_page");
    }
}
