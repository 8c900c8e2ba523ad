using System.Runtime.InteropServices;

namespace Dravik.Engine;

/// <summary>The few rectangles of the screen in which two display lists differ. None overlaps another.</summary>
internal sealed class Damage
{
    private const int MostAreas = 20;

    /// <summary>How many items may have come or gone in one place before the lists count as out of step.</summary>
    private const int LookAhead = 8;

    public List<Rect> Areas { get; } = [];

    /// <summary>What both lists draw in the same order is unchanged; everything else is damage.</summary>
    public void Compare(List<DrawItem> before, List<DrawItem> after)
    {
        var (beforeEnd, afterEnd) = (before.Count, after.Count);
        while (beforeEnd > 0 && afterEnd > 0 && before[beforeEnd - 1] == after[afterEnd - 1])
            (beforeEnd, afterEnd) = (beforeEnd - 1, afterEnd - 1);
        var old = CollectionsMarshal.AsSpan(before)[..beforeEnd];
        var now = CollectionsMarshal.AsSpan(after)[..afterEnd];
        while (!old.IsEmpty && !now.IsEmpty)
        {
            var (gone, come) = (1, 1);
            if (old[0] != now[0])
            {
                (gone, come) = NextInCommon(old, now);
                Add(old[..gone]);
                Add(now[..come]);
            }
            old = old[gone..];
            now = now[come..];
        }
        Add(old);
        Add(now);
    }

    public void Add(Rect area)
    {
        while (Partner(area) is >= 0 and var partner)
        {
            area = area.Union(Areas[partner]);
            Areas.RemoveAt(partner);
        }
        Areas.Add(area);
    }

    /// <summary>The nearest places at which the lists agree again; one step in each when none is near.</summary>
    private static (int Old, int Now) NextInCommon(Span<DrawItem> old, Span<DrawItem> now)
    {
        for (var distance = 1; distance <= LookAhead; distance++)
        {
            for (var i = Math.Max(0, distance - now.Length + 1); i <= distance && i < old.Length; i++)
            {
                if (old[i] == now[distance - i])
                    return (i, distance - i);
            }
        }
        return (1, 1);
    }

    private void Add(Span<DrawItem> items)
    {
        foreach (var item in items)
            Add(item.Bounds);
    }

    /// <summary>The area to merge with: one that overlaps or, with no room for more, the one that wastes least.</summary>
    private int Partner(Rect area)
    {
        var (best, leastWaste) = (-1, float.MaxValue);
        for (var i = 0; i < Areas.Count; i++)
        {
            if (Areas[i].Overlaps(area))
                return i;
            var union = Areas[i].Union(area);
            var waste = union.Width * union.Height - Areas[i].Width * Areas[i].Height;
            if (waste < leastWaste)
                (best, leastWaste) = (i, waste);
        }
        return Areas.Count < MostAreas ? -1 : best;
    }
}
