namespace Dravik.Game.Frame;

/// <summary>The full-screen nodes that views stand in, one for each distance. A nearer one is drawn above.</summary>
internal sealed class WindowLayers(bool namesBackground)
{
    private const int OrdersPerLayer = 1000;

    private readonly Dictionary<int, Node> windows = [];
    private readonly HashSet<Node> blockers = [];

    public IEnumerable<Node> BelowPopUps =>
        windows.Where(pair => pair.Key != WindowManagerV2.PopUpWindowDistance).Select(pair => pair.Value);

    public Node? Find(int distance) => windows.GetValueOrDefault(distance) is { IsDestroyed: false } window ? window : null;

    public Node Get(int distance, int orderLayer)
    {
        var window = windows[distance] = Find(distance)
            ?? Run.Current.Root.Add(new Node($"Window({NameOf(distance)})").Stretched());
        window.SortingOrder = (1000 - distance) * OrdersPerLayer + orderLayer;
        return window;
    }

    public void EnableInputBelowPopUps(bool enabled)
    {
        foreach (var window in BelowPopUps)
            window.InputEnabled = enabled;
    }

    /// <summary>Keeps the pointer from the other layers until this pop-up has gone.</summary>
    public void Block(Node popUp)
    {
        blockers.Add(popUp);
        EnableInputBelowPopUps(false);
    }

    /// <summary>Destroys a view, and gives input back once no pop-up is left to wait for.</summary>
    public void DestroyView(Node view)
    {
        view.Destroy();
        // Counted by the pop-ups themselves: a view that closes on another layer, or one on the pop-up layer that
        // never blocked, must not let the pointer through while a blocking pop-up stays.
        blockers.RemoveWhere(static popUp => popUp.IsDestroyed);
        if (Find(WindowManagerV2.PopUpWindowDistance) is { } popUps)
            Log.Info($"{popUps.Children.Count(static child => !child.IsDestroyed)} views stay on the pop-up layer");
        if (blockers.Count == 0)
            EnableInputBelowPopUps(true);
    }

    public void Clear()
    {
        foreach (var window in windows.Values)
            window.Destroy();
        windows.Clear();
        blockers.Clear();
    }

    private string NameOf(int distance) => distance switch
    {
        WindowManagerV2.PopUpWindowDistance => "Pop",
        WindowManagerV2.NormalWindowDistance => "Normal",
        WindowManagerV2.BackgroundWindowDistance when namesBackground => "Background",
        _ => $"{distance}",
    };
}
