/*
 * Creates the network adapters once and finds or initialises them by platform name. Each
 * PrepareTurks overload serves one ad stack and walks the adapters that Configured picks from the
 * model, so a null model prepares none.
 */
using Dravik.Game.Ads;
using VelqaInterstitialAds;
using VelqaVideoAds;

namespace VelqaUnityAdsPlatform;

/// <summary>The registry of the network adapters.</summary>
public sealed class VelqaAdTurkBuilder : VelqaUnityAdsHelper.Singleton<VelqaAdTurkBuilder>
{
    private readonly VelqaAdTurk[] mTurks = [new VelqaAdAdmobTurk(), new VelqaAdFacebookTurk(), new VelqaAdUnityTurk()];

    /// <summary>
    /// The match is exact and case-sensitive; null or an unknown name gives null.
    /// </summary>
    public VelqaAdTurk? GetAdTurk(string? turkType) => Array.Find(mTurks, turk => turk.Platform == turkType);

    public void PrepareTurks(VelqaVideoInitializationModel? model, IQovRewardVideoManager videoDegate)
    {
        foreach (var (turk, network, ids) in Configured(model))
        {
            // The delegate is set before the Init call, so a report made during it would already
            // have a receiver.
            turk.VideoDelegate = videoDegate;
            turk.InitVideo(model?.SDKs?.GetSDKConfig(network), ids);
        }
    }

    public void PrepareTurks(VelqaInterstitialInitializationModel? model, IWimrInterstitialAdDelegate interstitalDelegate)
    {
        foreach (var (turk, network, ids) in Configured(model))
        {
            turk.InterstitialDelegate = interstitalDelegate;
            turk.InitInterstitial(model?.SDKs?.GetSDKConfig(network), ids);
        }
    }

    /// <summary>The adapters whose network has settings in the model, each with that network's ids.</summary>
    private IEnumerable<(VelqaAdTurk, TNetwork, List<string>)> Configured<TNetwork>(IMediationModel<TNetwork>? model)
        where TNetwork : struct, Enum
    {
        foreach (var turk in mTurks)
        {
            // Parse throws if the enum has no member of that name, so every adapter's Platform
            // must be a member of both network enums.
            var network = Enum.Parse<TNetwork>(turk.Platform);
            if (model?.SettingsOf(network) != null)
                yield return (turk, network, [.. model.Placements.Where(it => it.Network.Equals(network)).Select(it => it.Id)]);
        }
    }
}
