using Dravik.Game.Ads;

namespace Dravik.Game.Fill;

// The standalone module's own ways to end a level. The play window ends in the hub's level-passed view and takes none of them.
public sealed partial class QXGameConroller
{
    /// <summary>The coins that the level being played pays.</summary>
    public int StageRevenue => currentStage?.StageRevenue ?? 0;

    public void RewardDidOpen() => WindowManagerV2.ShowScreen<QXRewardCoinView>(QXViewConst.RewardCoin);

    public void RewardDidClose() { }

    public void AdsDidOpen() { }

    public void AdsDidClose() => ResultDidOpen();

    public void ResultDidOpen()
    {
        QXCardAdManager.Listen();
        ShowResult(withBanner: true);
    }

    public void BigwinDidOpen()
    {
        if (VelqaAdsShowManager.Instance.ShowFillingGameBigWinAd(StageRevenue, "fill_level_complete", "fillinggamecheststyle"))
            ShowResult(withBanner: false);
        else
            RewardDidOpen();
    }

    private static void ShowResult(bool withBanner) =>
        WindowManagerV2.ShowDialog<QXGamePassedNoAdView>(QXViewConst.GamePassedNoAdView).BannerShow = withBanner;
}
