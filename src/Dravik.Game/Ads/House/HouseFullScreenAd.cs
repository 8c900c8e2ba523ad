/*
 * Each object serves a single Show: it either opens a card, whose events it passes on, or reports
 * an obstacle through FailedToOpen.
 */
namespace Dravik.Game.Ads;

internal sealed class HouseFullScreenAd(HouseAdNetwork network, string unitId, bool rewarded)
    : HouseAd(network, unitId), IFullScreenAd
{
    public event Action<string>? FailedToOpen;
    public event Action? Interrupted;

    public bool CanShow { get; private set; } = true;

    public override void Destroy() => CanShow = false;

    public void Show(Action<AdReward>? rewardEarned = null)
    {
        // Must be read before CanShow is cleared, since Obstacle tests it and would report each ad
        // as used.
        var obstacle = Obstacle();
        // Cleared on failure too, so a blocked ad cannot be tried again.
        CanShow = false;
        if (obstacle != null)
        {
            Run.Current.Post(() => FailedToOpen?.Invoke(obstacle));
            return;
        }
        var card = rewarded ? RewardedCard.Build() : InterstitialCard.Build();
        card.Clicked += ReportClick;
        card.Interrupted += () => Interrupted?.Invoke();
        // Open runs this only when the card closes as watched to its end.
        Open(card, () => rewardEarned?.Invoke(new AdReward("Reward", 1)));
        ReportImpression();
    }

    private string? Obstacle()
    {
        if (!CanShow)
            return "The ad has been used.";
        if (Network.OpenCard != null)
            return "Another ad is on the screen.";
        return Network.Faults.HasFlag(rewarded ? AdFaults.RewardedShow : AdFaults.InterstitialShow) ? "The ad is broken." : null;
    }
}
