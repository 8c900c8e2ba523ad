using Dravik.Game.Hub;
using Dravik.Game.Services;

namespace Dravik.Game.Number;

// No button or ad callback leads here at present.
public sealed partial class NumPuzzleGameView
{
    private const string RestartAdPlace = "quillo_replacement";

    private DateTimeOffset interstitialStart;

    public void mShowHintAlert()
    {
        var offer = WindowManagerV2.ShowDialog<DravikHintView>(DravikHintView.ViewName);
        offer.HintAlertResult = accepted =>
        {
            WindowManagerV2.Close(offer.Node);
            if (!accepted)
                return;
            Model.BeginHint(0.2f);
            HintsUsed++;
        };
    }

    public void InterstitialDidClickHandler(string platform, string placementKey, string placementId) =>
        EventLogger.Instance.LogDidClickInterstitial(RestartAdPlace, placementKey, placementId, platform);

    public void InterstitialDidImpressionHandler(string platform, string placementKey, string placementId)
    {
        interstitialStart = Run.Current.Clock.GetUtcNow();
        DravikInterstitialsPrivilegeManager.Instance.MarkImpressionOfInterstitials();
        TramlexBehaviorEventsHelper.LogShowInterstitial("click_reset", platform, placementId);
        EventLogger.Instance.LogInterstitialDidImpression(RestartAdPlace, placementKey, placementId, platform);
    }

    public void InterstitialDidDismissHandler(string platform, string placementKey, string placementId)
    {
        var shownFor = Run.Current.Clock.GetUtcNow() - interstitialStart;
        TramlexBehaviorEventsHelper.LogCompleteInterstitial(placementId, platform, (int)shownFor.TotalSeconds);
        EventLogger.Instance.LogDidCloseInterstitial(RestartAdPlace, placementKey, placementId, platform);
    }
}
