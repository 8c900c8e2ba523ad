/*
 * Holds one log entry and turns it into a coloured line of text. The stage picks both the colour
 * and the details, and the line is built on first read and then kept, so what goes into it must be
 * settled by then.
 */
namespace Dravik.Game.Ads;

/// <summary>
/// The member names appear in the log text and act as filter keys, so renaming one changes both.
/// </summary>
public enum AdLogStage { WillRequest, DidRequest, LoadOK, LoadFailed, PlayOK, PlayFailed, Impression, Click, Close, DEBUG }

/// <summary>One record of the in-app ad log: a step of the mediation, or a developer's line.</summary>
public sealed class DebugLogModel(string? platform, string? placementId, AdLogStage status, string? error, bool isVideo)
{
    /// <summary>
    /// Taken when the record is created, so the line shows when the step happened and not when it
    /// was first displayed.
    /// </summary>
    private readonly DateTime time = Time.Now;

    public DebugLogModel(string? debugInfo, bool isVideo) : this(null, null, AdLogStage.DEBUG, null, isVideo) =>
        this.debugInfo = debugInfo;

    public string? platform { get; } = platform;
    public string? placementId { get; } = placementId;
    public AdLogStage status { get; } = status;
    public string? error { get; } = error;
    public string adType { get; } = isVideo ? "Video" : "Interstitial";
    public string? debugInfo { get; }
    /// <summary>
    /// Only the text of a Close record uses this.
    /// </summary>
    public bool hasRewardAfterClosed { get; init; }

    public string textColor => status switch
    {
        AdLogStage.LoadOK => "Green",
        AdLogStage.LoadFailed or AdLogStage.PlayFailed => "Red",
        _ => "White",
    };

    /// <summary>The finished line, with its colour markup.</summary>
    public string log => field ??= $"<color={textColor}>{time:yyyy-MM-dd HH:mm:ss:fff}: {adType}: {Details}</color>";

    private string? Details => status switch
    {
        AdLogStage.DEBUG => debugInfo,
        AdLogStage.LoadFailed or AdLogStage.PlayFailed => $"{Step}\n{error}",
        AdLogStage.Close => $"{Step} reward:{hasRewardAfterClosed}",
        _ => Step,
    };

    private string Step => $"{status}, {platform}, {placementId}";
}
