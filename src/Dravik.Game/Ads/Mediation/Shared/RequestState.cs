/*
 * Tracks, per placement id, the request state and the failures so far, so that a strategy can ask
 * IsIdle before loading. OnBeginRequest marks an id as requesting, and OnFinishRequest either
 * clears its run of failures or puts it to rest or out of use. Limits come from the network's
 * settings, looked up each time they are needed, so new settings also apply to ids already at
 * rest.
 */
using VelqaVideoAds;

namespace Dravik.Game.Ads;

/// <summary>Whether each placement id may be requested: a failed one rests, and one that keeps failing is given up.</summary>
public abstract class RequestState<TNetwork>(AdKind kind)
{
    private const int mDefaultFailRetryInterval = 90;
    private const int mDefaultMaxContinousFailTimes = 5;
    private const int mDefaultMaxTotalFailTimes = 15;

    private readonly Dictionary<string, History> histories = [];
    private Func<TNetwork, AdNetworkSettings?> settingsOf = _ => null;

    /// <summary>Takes new limits. States and counts stay.</summary>
    public void Config(Func<TNetwork, AdNetworkSettings?> settings) => settingsOf = settings;

    public bool IsIdle(TNetwork platform, string placementId) => StateOf(platform, placementId) == PlacementIDState.Idle;

    public void OnBeginRequest(string placementId) =>
        histories[placementId] = HistoryOf(placementId) with { State = PlacementIDState.Requesting };

    public void OnFinishRequest(TNetwork platform, string? placementId, bool success)
    {
        if (string.IsNullOrEmpty(placementId))
            return;
        var before = HistoryOf(placementId);
        // A success ends the run of failures but keeps the total, so an id that fails now and then
        // still nears the overall limit.
        histories[placementId] = success ? new() { FailuresInAll = before.FailuresInAll } : AfterFailure(platform, before);
    }

    public void ResetState()
    {
        // Ids under request keep that state, so that they are not loaded twice at once; their
        // counts are cleared. The others, given-up ones included, return to the default history.
        foreach (var (id, history) in histories.ToList())
            histories[id] = history.State == PlacementIDState.Requesting ? new() { State = history.State } : default;
    }

    public void LogRequestState(string scenario) => kind.LogStrategy($"{scenario} request state: {string.Join(", ", histories)}");

    // No timer ends a rest: it ends when somebody asks late enough.
    protected PlacementIDState StateOf(TNetwork platform, string placementId)
    {
        var history = HistoryOf(placementId);
        // With the default of 90, a failure at 1000 still rests at 1089 and is idle at 1090. Going
        // idle keeps the failure counts.
        var rest = Limit(settingsOf(platform)?.id_failure_retry_interval, mDefaultFailRetryInterval);
        if (history.State == PlacementIDState.CalmDown && Time.RealSeconds - history.LastFailTime >= rest)
            histories[placementId] = history = history with { State = PlacementIDState.Idle };
        return history.State;
    }

    /// <summary>
    /// A missing, zero or negative setting falls back to the default, as null &gt; 0 is false.
    /// </summary>
    private static int Limit(int? configured, int otherwise) => configured > 0 ? configured.Value : otherwise;

    /// <summary>
    /// An id not seen before gets the default History: no failures, and the zero value of
    /// PlacementIDState.
    /// </summary>
    private History HistoryOf(string placementId) => histories.GetValueOrDefault(placementId);

    private History AfterFailure(TNetwork platform, History before)
    {
        var settings = settingsOf(platform);
        var (inARow, inAll) = (before.FailuresInARow + 1, before.FailuresInAll + 1);
        // Both limits must hold. By default the fourth failure in a row still rests (4 < 5) and
        // the fifth disables; the fifteenth in all disables even if successes came between.
        var mayRetry = inARow < Limit(settings?.id_max_continous_failure_count, mDefaultMaxContinousFailTimes)
            && inAll < Limit(settings?.id_max_failure_count, mDefaultMaxTotalFailTimes);
        return new(mayRetry ? PlacementIDState.CalmDown : PlacementIDState.Disable, Time.RealSeconds, inARow, inAll);
    }

    private readonly record struct History(PlacementIDState State, double LastFailTime, int FailuresInARow, int FailuresInAll);
}
