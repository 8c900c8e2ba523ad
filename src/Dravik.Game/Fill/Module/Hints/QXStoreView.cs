/*
 * The free button goes through VideoPlace to PlayVideo, and a completed video ends in GrantHints.
 * That credits the wallet and opens the reward popup by way of QXRewardHintView.Grant, then
 * refreshes the count in the store underneath. VidoeDidFinished leads to the same grant.
 */
using Dravik.Game.Economy;
using Dravik.Game.Services;
using VelqaVideoAds;

namespace Dravik.Game.Fill;

/// <summary>The hint store. It stays open for any number of videos.</summary>
public sealed class QXStoreView() : GrowingDialog("STORE", 340)
{
    public const int QXVideoAddHints = 1;

    /// <summary>Where the store was opened from.</summary>
    public string place = "";

    private readonly Text CurHintsCount = Kit.Label("CurHintsCount", "", 44, width: 112);

    public void OnClickFreeButton()
    {
        VideoPlace.PlayIfReady("fill_store", PlayVideo);
        // Records the click itself, whether or not a video could be played.
        EventLogger.Instance.LogEvent("shop_click", "action", "watch_video");
    }

    public void OnClickCloseButton() => Dismiss();

    public void PlayVideo() => VideoPlace.Store.Play(GrantHints);

    public void VidoeDidFinished(VelqaVideoAdType platform, string? placementId, bool hasReward)
    {
        if (hasReward)
            GrantHints();
    }

    protected override void Start()
    {
        // The label is built empty, so it needs its first count before the store is seen.
        ShowCount();
        base.Start();
    }

    [View(QXViewConst.Store)]
    internal static Node Build()
    {
        var store = new QXStoreView();
        store.Frame.AddCloseButton().OnClick(store.OnClickCloseButton);
        store.Frame.Panel.Holding(
            ModuleArt.Showcase("wallet", ModuleArt.Hint, pictureX: -58).Top(54).Holding(
                Kit.Label("caption", "YOUR HINTS", 15, Theme.Lip(ModuleArt.Tone)).At(60, 30),
                store.CurHintsCount.At(60, -10)),
            Kit.Sentence("offer", $"Every video earns you {QXVideoAddHints} more hint.", 290, 28).Top(210),
            ModuleArt.VideoButton("freeButton", "FREE").Bottom(28).OnClick(store.OnClickFreeButton));
        return store.Node;
    }

    private void GrantHints()
    {
        QXRewardHintView.Grant(QXVideoAddHints);
        // The label does not observe the wallet. Without this call it would still read x3 after a
        // video has made it 4.
        ShowCount();
    }

    private void ShowCount() => CurHintsCount.Value = $"x{HintDataManager.Instance.CurrentFreeHintCount}";
}
