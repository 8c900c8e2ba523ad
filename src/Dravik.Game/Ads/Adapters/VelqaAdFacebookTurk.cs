/*
 * Joins the two ad stacks to the fb_an network by handing each call to one of two slot sets, one
 * for videos and one for interstitials. The Init methods configure a set with its ids, and the
 * load, check and show methods then forward the placement unchanged. Results come back through the
 * delegates inherited from VelqaAdTurk, which the slot sets read from this object.
 */
using Dravik.Game.Ads;
using VelqaInterstitialAds;
using VelqaVideoAds;

namespace VelqaUnityAdsPlatform;

/// <summary>The one adapter with ads. They come from the run's <see cref="IAdNetwork"/>.</summary>
public sealed class VelqaAdFacebookTurk : VelqaAdTurk
{
    private readonly VideoSlots mVideoAds;
    private readonly InterstitialSlots mInterstitialAds;

    /// <summary>
    /// The slot sets need this adapter to reach its delegates, and a field initialiser can't use
    /// this, so they are created in the constructor.
    /// </summary>
    public VelqaAdFacebookTurk() => (mVideoAds, mInterstitialAds) = (new(this), new(this));

    public override string Platform => nameof(VelqaVideoAdType.fb_an);

    public override void InitVideo(VelqaVideoInitializationSDK? config, IReadOnlyList<string>? placementIds)
    {
        mVideoAds.Configure(config, placementIds);
        mVideoAds.Write("init facebook, mVideoPlacementIds:" + mVideoAds.ConfiguredIds);
        // Only debug builds register a test device with the network, and only the video setup does
        // it.
        if (Run.Current.Platform.IsDebugBuild)
            IAdNetwork.Current.AddTestDevice("see log");
    }

    public override void InitInterstitial(
        VelqaInterstitialSinglePlatformSDKConfigModel? config, IReadOnlyList<string>? placementIds)
    {
        LogWhatIsMissing(config, placementIds, mInterstitialAds.Write);
        mInterstitialAds.Configure(config, placementIds);
        mInterstitialAds.Write("Interstitial Unit Ids are: " + mInterstitialAds.ConfiguredIds);
    }

    public override bool CanExplicitLoadVideo(string placement) => mVideoAds.CanLoad(placement);

    public override void LoadVideo(string placement) => mVideoAds.Load(placement);

    public override bool CanPlayVideo(string placement) => mVideoAds.CanShow(placement);

    public override void PlayVideo(string placement) => mVideoAds.Show(placement);

    public override bool CanExplicitLoadInterstitial(string placement) => mInterstitialAds.CanLoad(placement);

    public override void LoadInterstitial(string placement) => mInterstitialAds.Load(placement);

    public override bool CanShowInterstitial(string placement) => mInterstitialAds.CanShow(placement);

    public override void ShowInterstitial(string placement) => mInterstitialAds.Show(placement);
}
