/*
 * Keeps one record per ad from request to end, under the id that the network is given. CanLoad is
 * to be asked before Load, which does not check the limit itself; the network's answer comes to
 * OnAnswer, which hooks up the ad's events through Listen or ends the slot. Show plays a ready ad
 * once, and closing, failure or interruption leads to End, which frees the slot and then reports.
 * Subclasses send the request, decide what is showable and pass on the reports.
 */
using Dravik.Game.Ads;

namespace VelqaUnityAdsPlatform;

/// <summary>
/// An adapter's ads of one kind. Each takes a slot from its request until it fails or closes, and an id has at most one.
/// In a debug build the network is asked for test ads by a prefix, which the reports leave out.
/// </summary>
internal abstract class AdSlots(string testPrefix, AdSlots.Wording wording)
{
    private readonly Dictionary<string, Slot> slots = [];
    private readonly List<string> configuredIds = [];
    private int maxConcurrentCount = 1;

    public string ConfiguredIds => string.Join(',', configuredIds);

    private static bool IsDebugBuild => Run.Current.Platform.IsDebugBuild;

    public void Configure(AdNetworkSettings? config, IReadOnlyList<string>? placementIds)
    {
        // Without settings the limit stays as it is; 0 or less counts as 1.
        if (config != null)
            maxConcurrentCount = Math.Max(config.max_concurrent_placement_number, 1);
        configuredIds.AddRange(placementIds?.Select(Prefixed) ?? []);
    }

    public bool CanLoad(string placement)
    {
        var id = Prefixed(placement);
        if (id == "")
            return Refuse(wording.EmptyId);
        if (slots.ContainsKey(id))
            return Refuse($"can not load {id} cuz the placement id is {wording.Handling}");
        // Loading, ready and playing ads all count: with a limit of 1, a ready ad keeps every
        // other id from loading.
        return slots.Count < maxConcurrentCount || Refuse($"can not load {id}, reach max concurrent capacity");
    }

    public void Load(string placement)
    {
        var slot = new Slot(Prefixed(placement));
        Write(wording.WillLoad + slot.Id);
        // A second Load of an id throws the earlier ad away. If that one is still loading, its
        // answer finds the slot replaced and OnAnswer destroys it.
        slots.GetValueOrDefault(slot.Id)?.Ad?.Destroy();
        slots[slot.Id] = slot;
        Request(UnityAdSDKInitializtionCoordinator.Instance.Network, slot.Id, (ad, error) => OnAnswer(slot, ad, error));
        ReportRequest(Reported(slot.Id));
    }

    public bool CanShow(string placement)
    {
        var id = Prefixed(placement);
        var slot = slots.GetValueOrDefault(id);
        var canShow = IsShowable(id, slot);
        // The stack forgets an ad that is refused, so one that has expired would keep its slot for good.
        if (!canShow && slot is { Ad.CanShow: false, WasShown: false })
            Release(slot);
        return canShow;
    }

    public void Show(string placement)
    {
        var id = Prefixed(placement);
        Write(wording.WillShow + id);
        // CanShow may release the slot, but then it returns false and slots[id] is not looked up.
        // WasShown turns down a second Show while the ad plays.
        if (!CanShow(id) || slots[id] is not { Ad: { } ad, WasShown: false } slot)
        {
            ReportWillShow(Reported(id), VelqaAdTurk.NotPlayable);
            return;
        }
        slot.WasShown = true;
        ad.Show(_ =>
        {
            Write("ad compplete(means reward)at " + id);
            slot.HasReward = true;
        });
    }

    public abstract void Write(string line);

    protected abstract void Request(IAdNetwork network, string id, AdLoaded loaded);

    protected abstract bool IsShowable(string id, Slot? slot);

    protected abstract void ReportRequest(string id);

    protected abstract void ReportLoaded(string id);

    protected abstract void ReportLoadFailed(string id, string error);

    protected abstract void ReportWillShow(string id, string? error);

    protected abstract void ReportImpression(string id);

    protected abstract void ReportClick(string id);

    protected abstract void ReportClosed(string id, bool hasReward);

    protected bool Refuse(string reason)
    {
        Write(reason);
        return false;
    }

    /// <summary>
    /// An id that has the prefix comes back unchanged, so Show can hand its result to CanShow,
    /// which calls this again. Null becomes empty.
    /// </summary>
    private string Prefixed(string? id) =>
        string.IsNullOrEmpty(id) ? "" : IsDebugBuild && !id.Contains(testPrefix) ? testPrefix + id : id;

    private string Reported(string id) => IsDebugBuild ? id.Replace(testPrefix, "") : id;

    private void OnAnswer(Slot slot, IFullScreenAd? ad, string? error)
    {
        // Stored before the checks, so that End can also destroy an ad that comes along with an
        // error.
        slot.Ad = ad;
        if (!Holds(slot))
            ad?.Destroy();
        else if (ad == null || error != null)
            End(slot, $"fail to load at {slot.Id}, error:{error}", id => ReportLoadFailed(id, error ?? "unknown"));
        else
        {
            Listen(slot, ad);
            Write("did load at " + slot.Id);
            ReportLoaded(Reported(slot.Id));
        }
    }

    private void Listen(Slot slot, IFullScreenAd ad)
    {
        ad.ImpressionRecorded += () =>
        {
            Write("will impression" + slot.Id);
            // Success is told here, not in Show; a null error marks it.
            ReportWillShow(Reported(slot.Id), null);
            ReportImpression(Reported(slot.Id));
        };
        ad.Clicked += () =>
        {
            Write("did click at " + slot.Id);
            ReportClick(Reported(slot.Id));
        };
        ad.FullScreenClosed += () =>
        {
            Write("will close at " + slot.Id);
            End(slot, "did close at " + slot.Id, id => ReportClosed(id, slot.HasReward));
        };
        ad.FailedToOpen += _ => End(slot, "fail to play at " + slot.Id, id => ReportWillShow(id, "unknown"));
        // Reports no reward, even if one was earned before.
        ad.Interrupted += () => End(slot, wording.Interrupted(slot.Id), id => ReportClosed(id, false));
    }

    // The slot is free before the report, which makes the stack load again. Only the first end of an ad counts.
    private void End(Slot slot, string line, Action<string> report)
    {
        if (!Holds(slot))
            return;
        Write(line);
        Release(slot);
        report(Reported(slot.Id));
    }

    /// <summary>
    /// Compares the object, not the id, so late events of a replaced ad cannot end the newer one.
    /// </summary>
    private bool Holds(Slot slot) => slots.GetValueOrDefault(slot.Id) == slot;

    private void Release(Slot slot)
    {
        // Removed first, so a close event raised during Destroy would find nothing held and report
        // nothing.
        slots.Remove(slot.Id);
        slot.Ad?.Destroy();
    }

    /// <summary>The log lines in which the two kinds differ.</summary>
    internal sealed record Wording(
        string EmptyId, string Handling, string WillLoad, string WillShow, Func<string, string> Interrupted);

    protected sealed class Slot(string id)
    {
        public string Id => id;

        /// <summary>Null while it loads.</summary>
        public IFullScreenAd? Ad { get; set; }

        public bool WasShown { get; set; }

        public bool HasReward { get; set; }
    }
}
