namespace Dravik.Engine;

/// <summary>The few rectangles of the screen in which two display lists differ. None overlaps another.</summary>
internal sealed class Damage
{
    private const int MostAreas = 8;

    public List<Rect> Areas { get; } = [];

    public void Compare(List<DrawItem> before, List<DrawItem> after)
    {
        var (beforeEnd, afterEnd) = (before.Count, after.Count);
        while (beforeEnd > 0 && afterEnd > 0 && before[beforeEnd - 1] == after[afterEnd - 1])
            (beforeEnd, afterEnd) = (beforeEnd - 1, afterEnd - 1);
        for (var i = 0; i < Math.Max(beforeEnd, afterEnd); i++)
        {
            if (i < beforeEnd && i < afterEnd && before[i] == after[i])
                continue;
            if (i < beforeEnd)
                Add(before[i].Bounds);
            if (i < afterEnd)
                Add(after[i].Bounds);
        }
    }

    public void Add(Rect area)
    {
        for (var i = 0; i < Areas.Count; i++)
        {
            if (!Areas[i].Overlaps(area) && Areas.Count < MostAreas)
                continue;
            area = area.Union(Areas[i]);
            Areas.RemoveAt(i);
            i = -1;
        }
        Areas.Add(area);
    }
}
