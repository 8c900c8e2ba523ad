/*
 * LoadInterstitial drops the held ad and asks the network for another, and OnInterstitialLoaded
 * stores the answer and wires its events. Closing the ad starts the next load, which keeps the
 * cycle going.
 */
namespace Dravik.Game.Ads;

public sealed partial class KessaAd
{
    private IFullScreenAd? interstitialAd;
    private int numberTryload;
    private bool isLoadInterSuccess;

    /// <summary>True once any interstitial has loaded in this run.</summary>
    public bool isHaveInter() => isLoadInterSuccess;

    public void LoadInterstitial()
    {
        // Counts loads started since the last success: two failures give 2, the third load makes
        // it 3, and its success sets it back to 0.
        numberTryload++;
        interstitialAd?.Destroy();
        interstitialAd = null;
        Log.Info("Loading the interstitial ad.");
        Network.LoadInterstitial(internalID, OnInterstitialLoaded);
    }

    public void ShowInterstitial()
    {
        if (interstitialAd is { CanShow: true })
        {
            Log.Info("Showing interstitial ad.");
            interstitialAd.Show();
            return;
        }
        // This load serves a later call; the present one shows nothing.
        LoadInterstitial();
        Log.Error("Interstitial ad is not ready yet.");
    }

    private void OnInterstitialLoaded(IFullScreenAd? ad, string? error)
    {
        if (ad == null || error != null)
        {
            // A failed load is not repeated from here. The next ShowInterstitial that finds no ad
            // starts another.
            Log.Error("interstitial ad failed to load an ad with error : " + error);
            return;
        }
        Log.Info("Interstitial ad loaded with response : " + ad.ResponseInfo);
        numberTryload = 0;
        // Two loads can overlap, so an earlier answer may already be held here.
        interstitialAd?.Destroy();
        interstitialAd = ad;
        isLoadInterSuccess = true;
        ad.FullScreenClosed += LoadInterstitial;
        LogEventsOf(ad, "Interstitial ad");
        ad.FailedToOpen += reason =>
        {
            Log.Error("Interstitial ad failed to open full screen content with error : " + reason);
            if (numberTryload <= MaxLoadsInVain)
                LoadInterstitial();
        };
    }
}
