namespace Dravik.Game.Frame;

/// <summary>The full-screen nodes that views stand in, one for each distance. A nearer one is drawn above.</summary>
internal sealed class WindowLayers(bool namesBackground)
{
    private const int OrdersPerLayer = 1000;

    private readonly Dictionary<int, Node> windows = [];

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

    /// <summary>Destroys a view, and gives input back once no pop-up is left to wait for.</summary>
    public void DestroyView(Node view)
    {
        view.Destroy();
        if (Find(WindowManagerV2.PopUpWindowDistance) is not { } popUps)
            return;
        // The count includes the views that were destroyed in this frame.
        Log.Info($"{popUps.Children.Count}");
        if (popUps.Children.Count == 1 || popUps.Children.All(child => child.IsDestroyed))
            EnableInputBelowPopUps(true);
    }

    public void Clear()
    {
        foreach (var window in windows.Values)
            window.Destroy();
        windows.Clear();
    }

    private string NameOf(int distance) => distance switch
    {
        WindowManagerV2.PopUpWindowDistance => "Pop",
        WindowManagerV2.NormalWindowDistance => "Normal",
        WindowManagerV2.BackgroundWindowDistance when namesBackground => "Background",
        _ => $"{distance}",
    };
}
