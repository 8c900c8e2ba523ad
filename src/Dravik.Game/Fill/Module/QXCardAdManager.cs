/*
 * Passes the host's messages about card ads on to the game and answers each with a short text. The
 * constructor registers one receiver per message, so nothing arrives before the singleton is first
 * used. Each receiver hands Receive the raw message, the handler set at that moment and an
 * analytics method to fall back on. Receive parses the message, calls one of the two and picks the
 * reply. The methods that would show, close or start ads do nothing here.
 */
using System.Text.Json.Serialization;
using Dravik.Game.Ads;
using Dravik.Game.Services;

namespace Dravik.Game.Fill;

/// <summary>
/// Carries the four fields of a parsed report, each of which may be null. The analytics methods fit
/// this shape too, which lets Receive call either kind in the same way.
/// </summary>
public delegate void FillCardAdsDelegate(string? platform, string? place, string? placementKey, string? placementId);

/// <summary>Receives the host's reports about card ads. A report without a handler becomes an analytics event.</summary>
public sealed class QXCardAdManager : Singleton<QXCardAdManager>
{
    public const string NativeAdMessageDidRegister = "fill_card_did_register";
    public const string NativeAdMessageDidClick = "fill_card_did_click";
    public const string NativeAdMessageDidClose = "fill_card_did_close";

    // The host expects this text for all three messages.
    private const string NoHandler = "no native ad did close handler";

    /// <summary>
    /// Read when a message arrives, not when its receiver is registered, so a handler may be set,
    /// replaced or cleared with null at any time.
    /// </summary>
    private FillCardAdsDelegate? didRegisterHandler;
    private FillCardAdsDelegate? didClickHandler;
    private FillCardAdsDelegate? didCloseHandler;

    public QXCardAdManager()
    {
        var host = MessageConnectUnityClient.Instance;
        host.AddMessageReceiver(NativeAdMessageDidRegister, IOSNativeAdDidRegister);
        host.AddMessageReceiver(NativeAdMessageDidClick, IOSNativeAdDidClick);
        host.AddMessageReceiver(NativeAdMessageDidClose, IOSNativeAdDidClose);
    }

    /// <summary>Makes sure that the receivers are registered.</summary>
    public static void Listen() => _ = Instance;

    public void SetNativeAdsDidRegesterHandler(FillCardAdsDelegate? handler) => didRegisterHandler = handler;

    public void SetNativeAdsDidClickHandler(FillCardAdsDelegate? handler) => didClickHandler = handler;

    public void SetNativeAdsDidCloseHandler(FillCardAdsDelegate? handler) => didCloseHandler = handler;

    /// <summary>
    /// Tells the caller that no ad was shown, whatever the style and place.
    /// </summary>
    public bool ShowFillCardAd(string style, string place) => false;

    public void CloseFillCardAd() { }

    public void StartNativeAds(IReadOnlyList<VelqaUnityNativeAdsPlacementModel> placementModels) { }

    private static string Receive(string receiver, string? message, FillCardAdsDelegate? handler, FillCardAdsDelegate logEvent)
    {
        // A message that yields no report ends here. Neither the handler nor analytics is called,
        // and the host gets the no-handler text even if a handler is set.
        if (JsonText.ReadOrLog(message, ModuleJson.Default.NativeAdPresentationInfo, receiver + " is ignored: ") is not { } ad)
            return NoHandler;
        if (handler != null)
            Log.Info($"{receiver} {Secrets.Mask(message)}");
        (handler ?? logEvent)(ad.platform, ad.place, ad.placementKey, ad.placementId);
        // The reply depends on the handler alone: a report that went to analytics still answers
        // with the no-handler text.
        return handler == null ? NoHandler : "complete";
    }

    private string IOSNativeAdDidRegister(string? message) =>
        Receive(nameof(IOSNativeAdDidRegister), message, didRegisterHandler, EventLogger.Instance.LogRegisterNativeAd);

    private string IOSNativeAdDidClick(string? message) =>
        Receive(nameof(IOSNativeAdDidClick), message, didClickHandler, EventLogger.Instance.LogClickNativeAd);

    private string IOSNativeAdDidClose(string? message) =>
        Receive(nameof(IOSNativeAdDidClose), message, didCloseHandler, EventLogger.Instance.LogCloseNativeAd);
}

[JsonSerializable(typeof(NativeAdPresentationInfo))]
internal sealed partial class ModuleJson : JsonSerializerContext;
