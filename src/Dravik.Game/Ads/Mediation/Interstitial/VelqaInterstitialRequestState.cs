/*
 * Offers the shared request state under an interstitial enum. State casts the base's value by
 * number, so the enum's order must match that of the shared states.
 */
using Dravik.Game.Ads;

namespace VelqaInterstitialAds;

/// <summary>Numbered as <see cref="VelqaVideoAds.PlacementIDState"/>.</summary>
public enum InterstitialPlacementIDState { Idle, Requesting, CalmDown, Disable }

public sealed class VelqaInterstitialRequestState() : RequestState<WimrInterstitialAdPlatform>(AdKind.Interstitial)
{
    public InterstitialPlacementIDState State(WimrInterstitialAdPlatform platform, string placementId) =>
        (InterstitialPlacementIDState)StateOf(platform, placementId);
}
