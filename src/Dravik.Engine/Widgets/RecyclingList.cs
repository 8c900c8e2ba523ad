namespace Dravik.Engine;

/// <summary>
/// A scroll area over many items at an even pitch, of which only those in sight exist. Each is centred in its slot and
/// keeps the size that its provider gives it.
/// </summary>
public sealed class RecyclingList(ScrollDirection direction = ScrollDirection.TopToBottom) : ScrollArea(direction)
{
    private readonly Dictionary<string, Stack<Node>> spare = [];
    private readonly Dictionary<Node, string> templateOf = [];
    private readonly List<Node?> shown = [];
    private Func<RecyclingList, int, Node?>? provider;
    private int? snapTarget;
    private int reportedNearest = -1;

    public event Action? NearestChanged;

    /// <summary>The length of one item's slot; 0 makes each a page as long as the list itself.</summary>
    public float Pitch { get; set; }

    /// <summary>Before the first slot and after the last.</summary>
    public float Padding { get; set; }

    /// <summary>A released list comes to rest with an item at its start.</summary>
    public bool Snaps { get; set; }

    /// <summary>About the seconds that a snap takes.</summary>
    public float SmoothDamping { get; set; } = 0.15f;

    public int ItemCount { get; private set; }

    public int FirstShownIndex { get; private set; }

    /// <summary>The items in sight, in index order.</summary>
    public IEnumerable<Node> ShownItems => shown.OfType<Node>();

    /// <summary>The item nearest to the list's start.</summary>
    public int NearestIndex => Math.Clamp((int)MathF.Round(Offset / Slot), 0, Math.Max(0, ItemCount - 1));

    private float Slot => Pitch > 0 ? Pitch : Math.Max(1, Along(Node.Size));

    /// <param name="itemProvider">Takes a node from <see cref="NewItem"/> and fills it; null leaves the slot empty.</param>
    public void Init(int itemCount, Func<RecyclingList, int, Node?> itemProvider)
    {
        provider = itemProvider;
        SetItemCount(itemCount, resetPosition: false);
    }

    /// <summary>Changes the count and rebuilds what is in sight.</summary>
    public void SetItemCount(int itemCount, bool resetPosition)
    {
        ItemCount = itemCount;
        ContentLength = itemCount * Slot + 2 * Padding;
        if (resetPosition)
            JumpTo(0);
        RefreshAll();
    }

    /// <summary>A used item of the template at that resource path, or a new one.</summary>
    public Node NewItem(string templatePath)
    {
        if (spare.TryGetValue(templatePath, out var pool) && pool.TryPop(out var used))
        {
            used.Active = true;
            return used;
        }
        var item = Template.At(templatePath).Instantiate(Content);
        templateOf[item] = templatePath;
        return item;
    }

    public Node? ShownItem(int index) => shown.ElementAtOrDefault(index - FirstShownIndex);

    /// <summary>Puts an item at the start at once, as far as the list's length allows.</summary>
    public void MoveToItem(int index)
    {
        JumpTo(index * Slot);
        ShowWhatIsInSight();
    }

    /// <summary>Glides to an item; during a drag, when that ends.</summary>
    public void SnapTo(int index)
    {
        snapTarget = index;
        if (!IsDragging)
            GlideTo(index * Slot, SmoothDamping);
    }

    public void RefreshItem(int index)
    {
        var place = index - FirstShownIndex;
        if (place < 0 || place >= shown.Count)
            return;
        Recycle(shown[place]);
        shown[place] = Provide(index);
    }

    public void RefreshAll()
    {
        shown.ForEach(Recycle);
        shown.Clear();
        ShowWhatIsInSight();
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        snapTarget = null;
        base.OnBeginDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        if (Snaps)
            SnapTo(snapTarget ?? NearestIndex);
    }

    public override void OnScroll(PointerEvent pointer)
    {
        if (!Snaps)
            base.OnScroll(pointer);
    }

    protected internal override void LateUpdate()
    {
        ShowWhatIsInSight();
        if (provider == null || NearestIndex == reportedNearest)
            return;
        reportedNearest = NearestIndex;
        NearestChanged?.Invoke();
    }

    private void ShowWhatIsInSight()
    {
        var first = Math.Clamp((int)MathF.Floor((Offset - Padding + 0.01f) / Slot), 0, ItemCount);
        var end = Math.Clamp((int)MathF.Ceiling((Offset - Padding + Along(Node.Size) - 0.01f) / Slot), first, ItemCount);
        for (; shown.Count > 0 && FirstShownIndex < first; FirstShownIndex++)
            Drop(0);
        while (shown.Count > 0 && FirstShownIndex + shown.Count > end)
            Drop(shown.Count - 1);
        if (shown.Count == 0)
            FirstShownIndex = first;
        while (FirstShownIndex > first)
            shown.Insert(0, Provide(--FirstShownIndex));
        while (FirstShownIndex + shown.Count < end)
            shown.Add(Provide(FirstShownIndex + shown.Count));
    }

    private Node? Provide(int index)
    {
        if (provider?.Invoke(this, index) is not { } item)
            return null;
        var along = Padding + (index + 0.5f) * Slot;
        item.AnchorMin = item.AnchorMax = Content.Pivot;
        item.AnchoredPosition = item.SizeDelta * (item.Pivot - new Vector2(0.5f)) + (Vector2.One - 2 * Content.Pivot) * along;
        return item;
    }

    private void Drop(int place)
    {
        Recycle(shown[place]);
        shown.RemoveAt(place);
    }

    private void Recycle(Node? item)
    {
        if (item == null)
            return;
        item.Active = false;
        spare.TryAdd(templateOf[item], []);
        spare[templateOf[item]].Push(item);
    }
}
