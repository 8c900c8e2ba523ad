/*
 * Gives concrete strategies the parts they need to choose loads: the model, the request states and
 * the cache, all null until ConfigComponents is called. A subclass decides the order and what
 * CanRequest accepts, and can build on InConfigOrder and IsLoadable.
 */
namespace Dravik.Game.Ads;

/// <summary>Chooses the placement ids to load, and their order.</summary>
public abstract class RequestStrategy<TNetwork, TItem>(AdKind kind)
    where TNetwork : struct, Enum
    where TItem : AdCacheItem<TNetwork>
{
    public RequestState<TNetwork>? RequestState { get; private set; }

    protected IMediationModel<TNetwork>? Config { get; private set; }

    protected AdCache<TNetwork, TItem>? Cache { get; private set; }

    public virtual void ConfigComponents(
        IMediationModel<TNetwork> config, RequestState<TNetwork> requestState, AdCache<TNetwork, TItem> cacheState) =>
        (Config, RequestState, Cache) = (config, requestState, cacheState);

    /// <param name="preferredIdModel">The id whose ad was just closed, if that is why the question is asked.</param>
    public abstract List<Placement<TNetwork>> OrderedRequestCandidates(
        string placementKey, Placement<TNetwork>? preferredIdModel);

    public abstract bool CanRequest(Placement<TNetwork> idModel);

    public abstract int GetPlacementIdOrder(string placementKey, string placementId);

    /// <summary>
    /// Copied into a list at once, so loads started while the caller walks it do not alter the
    /// selection. Without a model the list is empty.
    /// </summary>
    protected List<Placement<TNetwork>> InConfigOrder(string placementKey) =>
        [.. Config?.Placements.Where(entry => entry.Key == placementKey && CanRequest(entry)) ?? []];

    /// <summary>
    /// Asking can change state: IsIdle may end a rest and IsCapReached may start a cap period. The
    /// adapter comes last and is asked only when the rest agrees.
    /// </summary>
    protected bool IsLoadable(Placement<TNetwork> entry) =>
        RequestState != null && Cache != null
        && RequestState.IsIdle(entry.Network, entry.Id)
        && !Cache.HasCacheAtPlacementId(entry.Id)
        && !Cache.IsCapReached(entry.Id)
        && kind.LoaderOf(entry) != null;
}
