/*
 * Feeds interstitial ads from the ad network into the slot handling of AdSlots, which calls the
 * overrides here. Request starts a load, IsShowable decides whether an id may be shown, and the
 * Report methods pass each step on to the interstitial delegate of the owning adapter, tagged with
 * fb_an. While no delegate is set, reports are dropped silently.
 */
using Dravik.Game.Ads;
using VelqaInterstitialAds;

namespace VelqaUnityAdsPlatform;

internal sealed class InterstitialSlots(VelqaAdTurk turk) : AdSlots(mInterstitialTestPlacementPrefix, Lines)
{
    private const string mInterstitialTestPlacementPrefix = "IMG_16_9_APP_INSTALL#";
    private const WimrInterstitialAdPlatform Network = WimrInterstitialAdPlatform.fb_an;

    private static readonly Wording Lines = new(
        EmptyId: "can not load cuz placement id is null",
        Handling: "hanlding",
        WillLoad: "will load ",
        WillShow: "will show ",
        Interrupted: id => "activity destroyed " + id);

    /// <summary>
    /// Read anew for each report, because the adapter creates this object in its constructor,
    /// before its delegate can be assigned.
    /// </summary>
    private IWimrInterstitialAdDelegate? Core => turk.InterstitialDelegate;

    public override void Write(string line) => VelqaAdDebug.Log(Network, line);

    protected override void Request(IAdNetwork network, string id, AdLoaded loaded) => network.LoadInterstitial(id, loaded);

    // True also while the ad loads: the stack asks only about ids that were reported as loaded.
    protected override bool IsShowable(string id, Slot? slot) => id == ""
        ? Refuse("can not show, cuz empty placement id")
        : slot != null || Refuse($"can not show, cuz {id} is not ready");

    protected override void ReportRequest(string id) => Core?.InterstitialAdDidRequest(Network, id);
    protected override void ReportLoaded(string id) => Core?.InterstitialAdLoaded(Network, id);
    protected override void ReportLoadFailed(string id, string error) => Core?.InterstitialAdFailToLoad(Network, id, error);
    protected override void ReportWillShow(string id, string? error) => Core?.InterstitialAdWillShow(Network, id, error);
    protected override void ReportImpression(string id) => Core?.InterstitialAdDidImpression(Network, id);
    protected override void ReportClick(string id) => Core?.InterstitialAdDidClick(Network, id);
    /// <summary>
    /// The interstitial delegate has no parameter for a reward, so hasReward ends here; the video
    /// counterpart passes it on.
    /// </summary>
    protected override void ReportClosed(string id, bool hasReward) => Core?.InterstitialAdDidClose(Network, id);
}
