using System.Diagnostics.CodeAnalysis;
using VelqaUnityAdsPlatform;

namespace Dravik.Game.Ads;

/// <summary>
/// Loads the ids that the strategy names, records how each load ended, and picks the ad to show.
/// It has no timer: every request follows a start, a show or an adapter's report.
/// </summary>
public abstract class WorkDispatcher<TNetwork, TItem>(
    AdKind kind, string adName, string missingConfigLine, RequestStrategy<TNetwork, TItem> mRequestStrategy)
    where TNetwork : struct, Enum
    where TItem : AdCacheItem<TNetwork>
{
    private IMediationModel<TNetwork>? config;

    public abstract RequestState<TNetwork> RequestState { get; }

    internal abstract AdCache<TNetwork, TItem> Cache { get; }

    public void OnRequestBegin(string placementId)
    {
        if (!mVerifyConfig())
            return;
        kind.LogStrategy($"On Request Did Begin {placementId} ");
        RequestState.OnBeginRequest(placementId);
    }

    public void OnRequestFinished(TNetwork platform, string placementId, bool success, string? msg)
    {
        if (!mVerifyConfig())
            return;
        kind.LogStrategy($"On Request Did Return {platform} {placementId} success: {success} {msg} ");
        RequestState.OnFinishRequest(platform, placementId, success);
        if (success)
        {
            Cache.Add(platform, placementId);
            if (string.IsNullOrEmpty(placementId) || !Cache.IsCapReached(placementId))
                return;
            kind.LogStrategy($"Request Success for placementId {placementId}, But Reach Cap Limit, Will Request Another");
        }
        Request(PlacementKeys.Global);
    }

    /// <summary>False, and nothing is configured, when there is no model.</summary>
    protected bool Configure([NotNullWhen(true)] IMediationModel<TNetwork>? model)
    {
        kind.LogStrategy("On Initialization Config");
        config = model;
        if (model == null)
        {
            kind.LogStrategyError(missingConfigLine);
            return false;
        }
        Cache.Config(model.Placements, model.CapResetInterval);
        RequestState.Config(model.SettingsOf);
        mRequestStrategy.ConfigComponents(model, RequestState, Cache);
        return true;
    }

    protected void Request(string placementKey, Placement<TNetwork>? preferredIdModel = null)
    {
        if (!mVerifyConfig())
            return;
        foreach (var candidate in mRequestStrategy.OrderedRequestCandidates(placementKey, preferredIdModel))
        {
            // Asked again, since an earlier candidate may have taken the adapter's last slot.
            if (kind.LoaderOf(candidate) is not { } turk)
                continue;
            kind.LogStrategy($"will load {candidate.Network} {candidate.Id}");
            kind.Load(turk, candidate.Id);
        }
    }

    /// <summary>Shows the best cached ad that can still be shown, and gives its adapter.</summary>
    protected VelqaAdTurk? Show(string placementKey)
    {
        if (!mVerifyConfig())
            return null;
        while (Cache.Take(TopPriority(placementKey)) is { } ad
            && VelqaAdTurkBuilder.Instance.GetAdTurk(ad.platform.ToString()) is { } turk)
        {
            if (kind.CanShow(turk, ad.placementId))
            {
                kind.LogStrategy($"will play {ad.platform} {ad.placementId}");
                Cache.CountShow(ad.placementId, placementKey);
                kind.Show(turk, ad.placementId);
                return turk;
            }
            kind.LogStrategy($"Can not Play Cache {adName} {ad.placementId}, will try another");
        }
        kind.LogStrategy("can not find any playable ads");
        return null;
    }

    /// <summary>The ad that a show would take. One that the key no longer lists is still better than none.</summary>
    protected TItem? TopPriority(string placementKey) =>
        mVerifyConfig() && config.HasKey(placementKey) ? Cache.FirstListed(placementKey) ?? Cache.GetAny() : null;

    protected void OnShowFailed(TNetwork platform, string placementId, string? error) =>
        RequestAfter($"On {adName} Play Fail {platform} {placementId} error: {error} ", null);

    protected void OnClosed(TNetwork platform, string placementId) =>
        RequestAfter($"On {adName} Closed {platform} {placementId} ", new(PlacementKeys.Global, platform, placementId, 0));

    private void RequestAfter(string line, Placement<TNetwork>? preferredIdModel)
    {
        if (!mVerifyConfig())
            return;
        kind.LogStrategy(line);
        Request(PlacementKeys.Global, preferredIdModel);
    }

    [MemberNotNullWhen(true, nameof(config))]
    private bool mVerifyConfig()
    {
        if (config == null)
            kind.LogStrategyError(missingConfigLine);
        return config != null;
    }
}
