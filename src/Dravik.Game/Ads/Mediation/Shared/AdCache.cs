/*
 * Keeps the loaded ads by placement id, and beside them a countdown of shows for each pair of
 * placement key and id. Config supplies the ordered placement list, which serves both as the
 * priority order for FirstListed and as the source of the caps. The dispatcher adds an ad when a
 * load succeeds, then takes it out and counts the show when it is used. Caps are refilled by
 * Config, or by IsCapReached once the interval has run out, as there is no timer.
 */
namespace Dravik.Game.Ads;

public abstract record AdCacheItem<TNetwork>(TNetwork platform, string placementId);

/// <summary>Which placement ids hold a loaded ad, and how many shows each has left in the current cap period.</summary>
public abstract class AdCache<TNetwork, TItem>(AdKind kind, string adName, int defaultCapPeriod)
    where TItem : AdCacheItem<TNetwork>
{
    private const int UnconfiguredCap = 999;

    private readonly Dictionary<string, TItem> mCachedAds = [];
    /// <summary>
    /// Shows left, not shows made. A pair that is missing here has no cap.
    /// </summary>
    private readonly Dictionary<(string Key, string Id), int> caps = [];
    private List<Placement<TNetwork>> placements = [];
    private int mCapResetInterval = defaultCapPeriod;
    private double mLastResetCapTime;

    /// <summary>Starts a new cap period. Cached ads stay.</summary>
    public void Config(IEnumerable<Placement<TNetwork>> placementModels, int capRestInterval)
    {
        // Zero or a negative interval keeps the one in force.
        if (capRestInterval > 0)
            mCapResetInterval = capRestInterval;
        // The list has to be replaced before the reset, which fills the caps from it.
        placements = [.. placementModels];
        mResetCap();
    }

    public bool HasCache() => mCachedAds.Count > 0;

    public bool HasCacheAtPlacementId(string placementId) => mCachedAds.ContainsKey(placementId);

    public bool HasCacheAtPlacementKey(string placementKey) => FirstListed(placementKey) != null;

    /// <summary>True when the id has a cap and no key has a show left for it. Asking may start a new period.</summary>
    public bool IsCapReached(string placementId)
    {
        if (Time.RealSeconds - mLastResetCapTime >= mCapResetInterval)
            mResetCap();
        // One key with a show left is enough: 0 and 2 give a maximum of 2, so not reached; 0 and 0
        // give reached. With no entry the maximum is null, and null < 1 is false.
        return caps.Where(cap => cap.Key.Id == placementId).Max(cap => (int?)cap.Value) < 1;
    }

    public void ClearCache() => mCachedAds.Clear();

    public void ClearCap() => caps.Clear();

    public void LogCacheStatus(string scenario) => kind.LogStrategy($"{scenario} cache: {string.Join(", ", mCachedAds.Keys)}");

    public void LogCapsStatus(string scenario) =>
        kind.LogStrategy($"{scenario} caps: {string.Join(", ", caps.Select(cap => $"{cap.Key.Key}_{cap.Key.Id}: {cap.Value}"))}");

    internal void Add(TNetwork platform, string? placementId)
    {
        if (string.IsNullOrEmpty(placementId))
        {
            kind.LogStrategyError($"about to cache {platform} {adName}, but the placement id is empty");
            placementId = $"{platform}_missed_placement";
        }
        // A second report for an id that is already cached keeps the first item.
        mCachedAds.TryAdd(placementId, NewItem(platform, placementId));
    }

    /// <summary>
    /// A pair without an entry starts from 999, so its first show stores 998.
    /// </summary>
    internal void CountShow(string placementId, string placementKey) =>
        caps[(placementKey, placementId)] = caps.GetValueOrDefault((placementKey, placementId), UnconfiguredCap) - 1;

    internal TItem? Get(string placementId) => mCachedAds.GetValueOrDefault(placementId);

    internal TItem? GetAny() => mCachedAds.Values.FirstOrDefault();

    /// <summary>The cached ad that stands highest in a key's list.</summary>
    internal TItem? FirstListed(string placementKey) =>
        placements.Where(entry => entry.Key == placementKey).Select(entry => Get(entry.Id)).FirstOrDefault(ad => ad != null);

    /// <summary>
    /// Gives the ad only if it was still cached, so the same ad cannot be taken twice.
    /// </summary>
    internal TItem? Take(TItem? ad) => ad != null && mCachedAds.Remove(ad.placementId) ? ad : null;

    protected abstract TItem NewItem(TNetwork platform, string placementId);

    private void mResetCap()
    {
        // The new period runs from now, not from the end of the old one: with an interval of 3600
        // first asked about after 5000 seconds, the next reset is due 3600 seconds after that
        // question.
        mLastResetCapTime = Time.RealSeconds;
        foreach (var entry in placements)
            caps[(entry.Key, entry.Id)] = entry.Cap;
    }
}
