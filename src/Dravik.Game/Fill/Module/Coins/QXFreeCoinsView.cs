/*
 * Build makes the dialog and ties its buttons to the view. The watch button goes through
 * VideoPlace.PlayIfReady to PlayVideo, whose completion is AnnounceReward: it posts the coin
 * change and closes the dialog. VidoeDidFinished is a second entry for a finished video and leads
 * to the same announcement.
 */
using Dravik.Game.Hub;
using Dravik.Game.Services;
using VelqaVideoAds;

namespace Dravik.Game.Fill;

/// <summary>Offers coins for a video. It only announces the reward: crediting it is up to the host.</summary>
public sealed class QXFreeCoinsView : Component
{
    private const string Place = "fill_free_coins";

    public void OnClickCloseButton()
    {
        QXSoundManager.Instance.PlayClickSuccess();
        WindowManagerV2.Close(Node);
    }

    public void OnClickPlayVideoButton() => VideoPlace.PlayIfReady(Place, PlayVideo);

    public void PlayVideo() => VideoPlace.FreeCoins.Play(AnnounceReward);

    public void VidoeDidFinished(VelqaVideoAdType platform, string? placementID, bool hasReward)
    {
        // The dialog closes only for a rewarded video, but the watch is logged either way.
        if (hasReward)
            AnnounceReward();
        EventLogger.Instance.LogWatchVideo(platform.ToString(), placementID, Place);
    }

    [View(QXViewConst.FreeCoinVideo)]
    internal static Node Build()
    {
        var view = new QXFreeCoinsView();
        var dialog = Kit.Dialog("FREE COINS", ModuleArt.Tone, 340);
        dialog.AddCloseButton().OnClick(view.OnClickCloseButton);
        dialog.Panel.Holding(
            ModuleArt.Showcase("showcase", ClearanceArt.Sprite("prize_heap")).Top(54),
            Kit.Sentence("message", "Watch a short video for free coins.", 290, 28).Top(210),
            ModuleArt.VideoButton("videoButton", "WATCH").Bottom(28).OnClick(view.OnClickPlayVideoButton));
        return dialog.Root.With(view);
    }

    private void AnnounceReward()
    {
        // Observers such as QXHeader read the balance again on this message, which carries no
        // amount.
        MessageBus.Post(QXHomeEvent.CoinsHasChanged);
        WindowManagerV2.Close(Node);
    }
}
