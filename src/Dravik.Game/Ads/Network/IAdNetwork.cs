namespace Dravik.Game.Ads;

/// <summary>The end of a load: an ad, or the reason why there is none.</summary>
public delegate void AdLoaded(IFullScreenAd? ad, string? error);

public readonly record struct AdValue(long Value, string CurrencyCode);

public readonly record struct AdReward(string Type, int Amount);

/// <summary>Where ads come from. It answers on the main thread, and never inside the call that asks for a load.</summary>
public interface IAdNetwork
{
    /// <summary>The network that the run was given, or else the house's own.</summary>
    static IAdNetwork Current => Run.Current.Find<IAdNetwork>() ?? HouseAdNetwork.Current;

    void Initialize(Action completed);

    /// <summary>Asks for test ads on a device. A network whose ads earn nothing has no need to tell devices apart.</summary>
    void AddTestDevice(string deviceId) { }

    IBannerAd CreateBanner(string unitId);

    void LoadInterstitial(string unitId, AdLoaded loaded);

    void LoadRewarded(string unitId, AdLoaded loaded);
}

public interface IAd
{
    event Action<AdValue>? Paid;
    event Action? ImpressionRecorded;
    event Action? Clicked;
    event Action? FullScreenOpened;
    event Action? FullScreenClosed;

    string ResponseInfo { get; }

    /// <summary>Gives the ad up. One that fills the screen at that moment still plays to its end.</summary>
    void Destroy();
}

/// <summary>A strip at the bottom of the screen, seen while it is both loaded and shown.</summary>
public interface IBannerAd : IAd
{
    event Action? Loaded;
    event Action<string>? LoadFailed;

    void Load();

    void Show();

    void Hide();
}

/// <summary>An interstitial or a rewarded ad. Each can be shown once.</summary>
public interface IFullScreenAd : IAd
{
    event Action<string>? FailedToOpen;

    /// <summary>The ad was taken off the screen without being closed, so no close follows.</summary>
    event Action? Interrupted;

    bool CanShow { get; }

    void Show(Action<AdReward>? rewardEarned = null);
}
