namespace Dravik.Game.Ads;

/// <summary>What the house network's banner and full-screen ads report alike.</summary>
internal abstract class HouseAd(HouseAdNetwork network, string unitId) : IAd
{
    public event Action<AdValue>? Paid;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action? FullScreenOpened;
    public event Action? FullScreenClosed;

    public string ResponseInfo => "house card for " + unitId;

    protected HouseAdNetwork Network => network;

    public abstract void Destroy();

    protected void ReportImpression()
    {
        ImpressionRecorded?.Invoke();
        Paid?.Invoke(new AdValue(0, "USD"));
    }

    protected void ReportClick() => Clicked?.Invoke();

    protected void Open(HouseCard card, Action? watched = null)
    {
        card.Closed += watchedToTheEnd =>
        {
            // A caller's failing reward must not keep the next ad from loading.
            if (watchedToTheEnd && watched != null)
                Run.Current.Guard(static pay => pay(), watched);
            FullScreenClosed?.Invoke();
        };
        network.OpenCard = Run.Current.Root.Add(card);
        FullScreenOpened?.Invoke();
    }
}
