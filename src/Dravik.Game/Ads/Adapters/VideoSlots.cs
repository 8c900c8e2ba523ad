/*
 * Feeds rewarded videos from the ad network into the slot handling of AdSlots, which calls the
 * overrides here. Reports go to the video delegate of the owning adapter, tagged with fb_an, and
 * are dropped while none is set. Closing also carries whether a reward was earned.
 */
using Dravik.Game.Ads;
using VelqaVideoAds;

namespace VelqaUnityAdsPlatform;

internal sealed class VideoSlots(VelqaAdTurk turk) : AdSlots(mVideoTestPlacementPrefix, Lines)
{
    private const string mVideoTestPlacementPrefix = "VID_HD_9_16_39S_APP_INSTALL#";
    private const VelqaVideoAdType Network = VelqaVideoAdType.fb_an;

    private static readonly Wording Lines = new(
        EmptyId: "can not load video cuz placement id is null",
        Handling: "handling",
        WillLoad: "will load video at placement id ",
        WillShow: "will try to play at ",
        Interrupted: _ => "activity destroyed ");

    private IQovRewardVideoManager? Core => turk.VideoDelegate;

    public override void Write(string line) => VelqaAdDebug.Log(Network, line);

    protected override void Request(IAdNetwork network, string id, AdLoaded loaded) => network.LoadRewarded(id, loaded);

    protected override bool IsShowable(string id, Slot? slot)
    {
        // A missing slot gives false without a log line, and a slot whose ad can show gives true.
        // A slot that has no ad yet, or whose ad can't show, goes on to the refusal below, so a
        // video that is still loading is refused here, unlike an interstitial.
        if (slot == null || slot.Ad is { CanShow: true })
            return slot != null;
        Write($"can not play {id}, because it is not valid");
        DebugEventLogManager.Instance.LogDebugInfo($"cannot play facebook {id}, because it is not valid", isVideo: true);
        return false;
    }

    protected override void ReportRequest(string id) => Core?.videoDidRequest(Network, id);
    protected override void ReportLoaded(string id) => Core?.videoLoaded(Network, id);
    protected override void ReportLoadFailed(string id, string error) => Core?.videoDidLoadFailed(Network, id, error);
    protected override void ReportWillShow(string id, string? error) => Core?.videoWillStart(Network, id, error);
    protected override void ReportImpression(string id) => Core?.videoDidImpression(Network, id);
    protected override void ReportClick(string id) => Core?.videoDidClick(Network, id);
    protected override void ReportClosed(string id, bool hasReward) => Core?.videoClosedWithReward(Network, id, hasReward);
}
