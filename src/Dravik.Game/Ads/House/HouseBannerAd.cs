/*
 * Load, Show, Hide and Destroy only change flags and then call Refresh, which alone builds or
 * removes the strip. The strip exists while the banner is loaded, wanted and not destroyed.
 */
namespace Dravik.Game.Ads;

internal sealed class HouseBannerAd(HouseAdNetwork network, string unitId) : HouseAd(network, unitId), IBannerAd
{
    private bool loaded;
    private bool wanted = true;
    private bool destroyed;
    private Node? strip;

    public event Action? Loaded;
    public event Action<string>? LoadFailed;

    public void Load() => Run.Current.Post(() =>
    {
        if (Network.Faults.HasFlag(AdFaults.BannerLoad))
        {
            LoadFailed?.Invoke(HouseAdNetwork.NoFill);
            return;
        }
        loaded = true;
        // Raised before Refresh, so a handler that calls Hide keeps the strip from being built.
        Loaded?.Invoke();
        Refresh();
    });

    public void Show()
    {
        wanted = true;
        Refresh();
    }

    public void Hide()
    {
        wanted = false;
        Refresh();
    }

    public override void Destroy()
    {
        destroyed = true;
        Refresh();
    }

    private void Refresh()
    {
        if (!loaded || !wanted || destroyed)
        {
            strip?.Destroy();
            strip = null;
        }
        else if (strip == null)
        {
            strip = Run.Current.Root.Add(BannerCard.Build(Expand));
            // Counted once per strip built; a repeated Show with the strip up adds none.
            ReportImpression();
        }
    }

    private void Expand()
    {
        ReportClick();
        // With a card already open the tap still counts as a click, but opens nothing.
        if (Network.OpenCard == null)
            Open(InterstitialCard.Build());
    }
}
