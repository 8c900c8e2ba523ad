using VelqaUnityAdsPlatform;

namespace Dravik.Game.Ads;

/// <summary>Videos or interstitials: the logs that their stack writes to, and their half of an adapter.</summary>
public sealed class AdKind
{
    public static AdKind Video { get; } = new()
    {
        LogManager = VelqaAdDebug.LogVideoManager,
        LogStrategy = VelqaAdDebug.LogVideoStrategy,
        LogStrategyError = VelqaAdDebug.LogVideoStrategyError,
        // An adapter that was never prepared would load an ad and tell nobody.
        CanLoad = (turk, id) => turk.VideoDelegate != null && turk.CanExplicitLoadVideo(id),
        Load = (turk, id) => turk.LoadVideo(id),
        CanShow = (turk, id) => turk.CanPlayVideo(id),
        Show = (turk, id) => turk.PlayVideo(id),
    };

    public static AdKind Interstitial { get; } = new()
    {
        LogManager = VelqaAdDebug.LogInterAdManager,
        LogStrategy = VelqaAdDebug.LogInterstitialStrategy,
        LogStrategyError = VelqaAdDebug.LogInterstitialStrategyError,
        CanLoad = (turk, id) => turk.InterstitialDelegate != null && turk.CanExplicitLoadInterstitial(id),
        Load = (turk, id) => turk.LoadInterstitial(id),
        CanShow = (turk, id) => turk.CanShowInterstitial(id),
        Show = (turk, id) => turk.ShowInterstitial(id),
    };

    public required Action<string> LogManager { get; init; }
    public required Action<string> LogStrategy { get; init; }
    public required Action<string> LogStrategyError { get; init; }
    public required Func<VelqaAdTurk, string, bool> CanLoad { get; init; }
    public required Action<VelqaAdTurk, string> Load { get; init; }
    public required Func<VelqaAdTurk, string, bool> CanShow { get; init; }
    public required Action<VelqaAdTurk, string> Show { get; init; }

    /// <summary>The network's adapter, if it has one and that would load the id now.</summary>
    public VelqaAdTurk? LoaderOf<TNetwork>(Placement<TNetwork> entry) where TNetwork : struct, Enum =>
        VelqaAdTurkBuilder.Instance.GetAdTurk(entry.Network.ToString()) is { } turk && CanLoad(turk, entry.Id) ? turk : null;
}
