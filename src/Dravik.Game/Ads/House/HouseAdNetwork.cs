using Dravik.Game.Services;

namespace Dravik.Game.Ads;

/// <summary>The steps that the house network can be told to fail at.</summary>
[Flags]
public enum AdFaults
{
    None = 0,
    BannerLoad = 1,
    InterstitialLoad = 2,
    RewardedLoad = 4,
    InterstitialShow = 8,
    RewardedShow = 16,
    EveryLoad = BannerLoad | InterstitialLoad | RewardedLoad,
    EveryShow = InterstitialShow | RewardedShow,
}

/// <summary>The game's own ad network. It needs no connection: its cards advertise the four puzzles.</summary>
public sealed class HouseAdNetwork : IAdNetwork
{
    internal const string NoFill = "No fill.";

    private HouseCard? card;

    public static HouseAdNetwork Current => Run.Current.Get<HouseAdNetwork>();

    public static Zuv_Params Units { get; } =
        new() { Banner_ID = "house-banner", Inter_ID = "house-interstitial", Reward_ID = "house-rewarded" };

    public AdFaults Faults { get; set; }

    /// <summary>The card that fills the screen now, if any.</summary>
    public HouseCard? OpenCard { get => card is { IsDestroyed: false } ? card : null; internal set => card = value; }

    public void Initialize(Action completed) => Run.Current.Post(completed);

    public IBannerAd CreateBanner(string unitId) => new HouseBannerAd(this, unitId);

    public void LoadInterstitial(string unitId, AdLoaded loaded) =>
        Load(new HouseFullScreenAd(this, unitId, rewarded: false), AdFaults.InterstitialLoad, loaded);

    public void LoadRewarded(string unitId, AdLoaded loaded) =>
        Load(new HouseFullScreenAd(this, unitId, rewarded: true), AdFaults.RewardedLoad, loaded);

    private void Load(IFullScreenAd ad, AdFaults fault, AdLoaded loaded) =>
        Run.Current.Post(Faults.HasFlag(fault) ? () => loaded(null, NoFill) : () => loaded(ad, null));
}
