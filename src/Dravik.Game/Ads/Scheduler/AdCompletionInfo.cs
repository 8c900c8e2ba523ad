namespace Dravik.Game.Ads;

public delegate void OnAdCompletion(AdCompletionInfo info);

/// <param name="adPlace">The moment whose rotation gave the style.</param>
/// <param name="showPlace">The caller's own name for the moment, which goes into the analytics events.</param>
public sealed record VelqaAdDisplayInfo(string adStyle, string adPlace, string showPlace);

/// <summary>How a display ended.</summary>
public sealed record AdCompletionInfo
{
    public const string AdTypeVideo = "video";
    public const string AdTypeInterstitial = "interstitial";
    public const string AdTypeNativeAds = "native_ads";

    public bool isAdReady { get; init; }
    public bool showSuccess { get; init; }
    public string? errorMsg { get; init; }
    public string? adType { get; init; }
    public string? adPlatform { get; init; }
    public string? placementId { get; init; }
    public bool hasReward { get; init; }

    internal static AdCompletionInfo NotReady(string? type, string error) => new() { adType = type, errorMsg = error };

    internal static AdCompletionInfo Shown(string type, string? platform = null, string? id = null) =>
        new() { isAdReady = true, showSuccess = true, adType = type, adPlatform = platform, placementId = id };
}
