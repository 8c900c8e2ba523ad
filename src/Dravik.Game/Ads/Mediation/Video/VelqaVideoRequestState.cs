/*
 * Narrows the shared request state to video, where a placement is in one of four states.
 */
using Dravik.Game.Ads;

namespace VelqaVideoAds;

public enum PlacementIDState { Idle, Requesting, CalmDown, Disable }

public sealed class VelqaVideoRequestState() : RequestState<VelqaVideoAdType>(AdKind.Video)
{
    public PlacementIDState State(VelqaVideoAdType platform, string placementId) => StateOf(platform, placementId);
}
