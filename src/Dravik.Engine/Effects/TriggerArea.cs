namespace Dravik.Engine;

/// <summary>
/// An upright box around a node's middle that notices probes. Contacts are found along the way travelled since the last
/// frame and reported in that order, so a fast probe misses nothing.
/// </summary>
public sealed class TriggerArea : Component
{
    private readonly HashSet<TriggerArea> touching = [];
    private readonly List<(float Time, TriggerArea Area)> contacts = [];
    private Vector2? lastCentre;

    /// <summary>Raised on both sides of a new contact, with the other side.</summary>
    public event Action<TriggerArea>? Entered;

    public string Tag { get; init; } = "";

    /// <summary>Only a probe and an area that is none can meet.</summary>
    public bool IsProbe { get; init; }

    /// <summary>In local units; the node's size when not set.</summary>
    public Vector2? Size { get; set; }

    private Rect Box
    {
        get
        {
            var half = (Size ?? Node.Size) / 2;
            return new Rect(Node.Rect.Centre - half, Node.Rect.Centre + half).Transform(Node.LocalToWorld);
        }
    }

    /// <summary>Call after putting the node elsewhere: it meets nothing on the way there, and anew what it lands on.</summary>
    public void Jumped()
    {
        lastCentre = null;
        touching.Clear();
    }

    internal static void Detect(List<TriggerArea> all)
    {
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i].IsProbe)
                all[i].Probe(all);
        }
        foreach (var area in all)
            area.lastCentre = area.Box.Centre;
    }

    protected internal override void OnEnable()
    {
        Jumped();
        Node.Run!.TriggerAreas.Add(this);
    }

    protected internal override void OnDisable()
    {
        Node.Run!.TriggerAreas.Remove(this);
        foreach (var other in Node.Run.TriggerAreas)
            other.touching.Remove(this);
    }

    /// <summary>The share of the way from one point to the other at which it is first inside the box around the origin.</summary>
    private static float? FirstContact(Vector2 from, Vector2 to, Vector2 half)
    {
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 2; axis++)
        {
            var way = to[axis] - from[axis];
            if (way == 0 && Math.Abs(from[axis]) >= half[axis])
                return null;
            if (way == 0)
                continue;
            var (a, b) = ((-half[axis] - from[axis]) / way, (half[axis] - from[axis]) / way);
            (enter, leave) = (Math.Max(enter, Math.Min(a, b)), Math.Min(leave, Math.Max(a, b)));
        }
        return enter < leave ? enter : null;
    }

    private void Probe(List<TriggerArea> all)
    {
        var box = Box;
        contacts.Clear();
        foreach (var area in all)
        {
            if (area.IsProbe)
                continue;
            var other = area.Box;
            var half = (box.Size + other.Size) / 2;
            var now = box.Centre - other.Centre;
            var before = (lastCentre ?? box.Centre) - (area.lastCentre ?? other.Centre);
            if (!touching.Remove(area) && FirstContact(before, now, half) is { } time)
                contacts.Add((time, area));
            if (Vector2.LessThanAll(Vector2.Abs(now), half))
                touching.Add(area);
        }
        contacts.Sort(static (a, b) => a.Time.CompareTo(b.Time));
        foreach (var (_, area) in contacts)
        {
            area.Entered?.Invoke(this);
            Entered?.Invoke(area);
        }
    }
}
