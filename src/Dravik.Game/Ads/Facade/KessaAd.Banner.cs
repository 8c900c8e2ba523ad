/*
 * LoadBanner creates a view if none is held, starts its load and hides it. ShowBanner and
 * HideBanner then act on the held view and do nothing without one. The load events keep
 * isLoadBannerSuccess at the latest result, which CheckLoadBanner reads to decide whether to load
 * again.
 */
namespace Dravik.Game.Ads;

public sealed partial class KessaAd
{
    private IBannerAd? _bannerView;
    private bool isLoadBannerSuccess;

    /// <summary>Loads the banner and leaves it hidden until a screen asks for it.</summary>
    public void LoadBanner()
    {
        var banner = _bannerView ?? CreateBannerView();
        Log.Info("Loading banner ad.");
        banner.Load();
        // A house banner starts out as wanted, so without this call its strip would appear as soon
        // as the load succeeds.
        banner.Hide();
    }

    public void CheckLoadBanner()
    {
        if (!isLoadBannerSuccess)
            LoadBanner();
    }

    public IBannerAd CreateBannerView()
    {
        Log.Info("Creating banner view");
        // The field holds the only reference kept here, so the old view must be destroyed before
        // it is overwritten.
        DestroyBannerView();
        _bannerView = Network.CreateBanner(bannerID);
        // Attached before the view is returned, so the handlers are in place when LoadBanner
        // starts the load.
        ListenToAdEvents(_bannerView);
        return _bannerView;
    }

    public void DestroyBannerView()
    {
        if (_bannerView == null)
            return;
        Log.Info("Destroying banner view.");
        _bannerView.Destroy();
        _bannerView = null;
    }

    public void ShowBanner()
    {
        if (_bannerView == null)
            return;
        Log.Info("show banner ad.");
        _bannerView.Show();
    }

    public void HideBanner()
    {
        if (_bannerView == null)
            return;
        Log.Info("hide banner ad.");
        _bannerView.Hide();
    }

    private void ListenToAdEvents(IBannerAd banner)
    {
        banner.Loaded += () =>
        {
            isLoadBannerSuccess = true;
            Log.Info("Banner view loaded an ad with response : " + banner.ResponseInfo);
        };
        banner.LoadFailed += error =>
        {
            isLoadBannerSuccess = false;
            Log.Error("Banner view failed to load an ad with error : " + error);
        };
        LogEventsOf(banner, "Banner view");
    }
}
