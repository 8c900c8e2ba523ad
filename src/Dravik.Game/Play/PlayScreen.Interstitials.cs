/*
 * Passes an interstitial's click, impression and dismissal on to the analytics, under a place name
 * picked by the puzzle's kind. The impression also stores its time, from which the dismissal works
 * out how long the ad was up, so the two must come in that order.
 */
using Dravik.Game.Economy;
using Dravik.Game.Services;

namespace Dravik.Game.Play;

// Reports for an interstitial that the mediation shows at a restart. The screens use the ad facade, so nothing registers them.
public abstract partial class PlayScreen
{
    private DateTime interstitialStart;

    /// <summary>
    /// A kind without an arm of its own is reported as dravik_replacement, so a new puzzle needs
    /// one to be told apart.
    /// </summary>
    private string RestartAdPlace => style.Kind switch
    {
        UserCoinManager.GameTypeForCoin.Fill => "connect_replacement",
        UserCoinManager.GameTypeForCoin.Plumber => "plumber_replacement",
        UserCoinManager.GameTypeForCoin.Number => "quillo_replacement",
        _ => "dravik_replacement",
    };

    public void InterstitialDidClickHandler(string platform, string placementKey, string placementId) =>
        EventLogger.Instance.LogDidClickInterstitial(RestartAdPlace, placementKey, placementId, platform);

    public void InterstitialDidImpressionHandler(string platform, string placementKey, string placementId)
    {
        interstitialStart = Time.UtcNow;
        DravikInterstitialsPrivilegeManager.Instance.MarkImpressionOfInterstitials();
        TramlexBehaviorEventsHelper.LogShowInterstitial("click_reset", platform, placementId);
        EventLogger.Instance.LogInterstitialDidImpression(RestartAdPlace, placementKey, placementId, platform);
    }

    public void InterstitialDidDismissHandler(string platform, string placementKey, string placementId)
    {
        var shownFor = Time.UtcNow - interstitialStart;
        // The cast drops the fraction: 12.9 seconds on screen is logged as 12.
        TramlexBehaviorEventsHelper.LogCompleteInterstitial(placementId, platform, (int)shownFor.TotalSeconds);
        EventLogger.Instance.LogDidCloseInterstitial(RestartAdPlace, placementKey, placementId, platform);
    }
}
