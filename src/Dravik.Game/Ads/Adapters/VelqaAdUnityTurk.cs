using VelqaVideoAds;

namespace VelqaUnityAdsPlatform;

/// <summary>Keeps its network's name valid in a configuration, and the ids given for it. It has no ads.</summary>
public sealed class VelqaAdUnityTurk : VelqaAdTurk
{
    public override string Platform => nameof(VelqaVideoAdType.unity);

    public string? mGameId { get; private set; }

    public List<string> mAllVideoPlacementIds { get; } = [];

    public override void InitVideo(VelqaVideoInitializationSDK? config, IReadOnlyList<string>? placementIds)
    {
        if (config == null)
            return;
        mAllVideoPlacementIds.AddRange(placementIds ?? []);
        if (!string.IsNullOrEmpty(config.app_id))
            mGameId ??= config.app_id;
    }
}
