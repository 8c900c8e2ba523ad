using VelqaUnityAdsPlatform;

namespace Dravik.Game.Ads;

/// <summary>The head of a stack: it starts the requests, keeps two shows apart, and hears every report of the adapters.</summary>
public abstract class MediationCore<TSelf, TNetwork, TItem>(AdKind kind) : VelqaUnityAdsHelper.Singleton<TSelf>
    where TSelf : class, new()
    where TNetwork : struct, Enum
    where TItem : AdCacheItem<TNetwork>
{
    protected const string Unknown = "unknown";

    // The guard lapses by itself, so that an ad whose close is never reported cannot block all later ones.
    private const double GuardSeconds = 5;

    private bool mISFirstRequest = true;
    private double mLastBeginShowingTime;

    protected static DebugEventLogManager Records => DebugEventLogManager.Instance;

    protected abstract WorkDispatcher<TNetwork, TItem> Dispatcher { get; }

    protected bool mIsShowing { get; set; }

    protected bool IsBusy => mIsShowing && Time.Seconds - mLastBeginShowingTime < GuardSeconds;

    protected bool HasAd => Dispatcher.Cache.HasCacheAtPlacementKey(PlacementKeys.Global);

    public void StartRequest()
    {
        Request();
        if (mISFirstRequest)
            kind.LogManager("mediation did request");
        mISFirstRequest = false;
    }

    public string GetTopPriorityReadyPlacementId(string placementKey) =>
        GetTopPriorityReadyAds(placementKey)?.placementId ?? "get nothing";

    public abstract TItem? GetTopPriorityReadyAds(string placementKey);

    protected abstract void Request();

    protected abstract void UpdateStatus();

    /// <summary>Requests what is missing, then shows; false when no adapter took the show.</summary>
    protected bool TryShow(Func<VelqaAdTurk?> show)
    {
        Request();
        kind.LogManager("mediation did request");
        if (Dispatcher.Cache.HasCache())
            kind.LogManager("mediation did fill");
        // Set beforehand, since an adapter may report, and a handler ask again, inside the call.
        (mIsShowing, mLastBeginShowingTime) = (true, Time.Seconds);
        if (show() != null)
            return true;
        mIsShowing = false;
        return false;
    }

    protected void OnDidRequest(TNetwork platform, string placementId, Action<TNetwork, string> record)
    {
        LogStep("Did Request", platform, placementId);
        record(platform, placementId);
        Dispatcher.OnRequestBegin(placementId);
    }

    protected void OnLoaded(TNetwork platform, string placementId, Action<TNetwork, string, string?> record)
    {
        LogStep("loaded", platform, placementId);
        record(platform, placementId, null);
        var wasEmpty = !Dispatcher.Cache.HasCache();
        Dispatcher.OnRequestFinished(platform, placementId, true, null);
        if (wasEmpty)
            kind.LogManager("mediation did fill");
        UpdateStatus();
    }

    protected void OnLoadFailed(TNetwork platform, string placementId, string error, Action<TNetwork, string, string?> record)
    {
        LogStep("load failed", platform, $"{placementId} error:{error}");
        record(platform, placementId, error);
        Dispatcher.OnRequestFinished(platform, placementId, false, error);
    }

    protected void LogStep(string step, TNetwork platform, string placementId) =>
        kind.LogManager($"【{step}】platform:{platform} id:{placementId}");

    protected void LogWillPlay(TNetwork platform, string placementId, string? error) =>
        kind.LogManager($"【will play】platform:{platform}, {placementId} , error:{error}");

    protected void LogClosed(TNetwork platform, string placementId, string outcome = "") =>
        kind.LogManager($"【closed】platform:{platform}, {placementId}{outcome}");
}
