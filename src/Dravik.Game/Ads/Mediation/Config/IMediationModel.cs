namespace Dravik.Game.Ads;

public static class PlacementKeys
{
    /// <summary>The one key that ads are requested and shown for.</summary>
    public const string Global = "global";
}

/// <summary>One configured id of a network, listed under a placement key.</summary>
/// <param name="Cap">Shows in a cap period, after which the id is no longer requested.</param>
public sealed record Placement<TNetwork>(string Key, TNetwork Network, string Id, int Cap);

/// <summary>What the code that videos and interstitials share reads from either's configuration.</summary>
public interface IMediationModel<TNetwork>
{
    /// <summary>Seconds; 0 when none is configured.</summary>
    int CapResetInterval { get; }

    /// <summary>Of all keys, the most preferred first.</summary>
    IEnumerable<Placement<TNetwork>> Placements { get; }

    bool HasKey(string placementKey);

    AdNetworkSettings? SettingsOf(TNetwork network);
}
