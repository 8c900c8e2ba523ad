namespace Dravik.Game.Frame;

/// <summary>Opens and closes every screen, dialog and overlay. Views stand in one stack for each layer.</summary>
public sealed class WindowManagerV2
{
    public const int PopUpWindowDistance = -1;
    public const int NormalWindowDistance = 10;
    public const int BackgroundWindowDistance = 100;

    /// <summary>A sorting order above every layer, for what stands outside the stacks: ads, toasts, the debug overlay.</summary>
    public const int OverlayOrder = 2_000_000;

    private readonly WindowLayers windows = new(namesBackground: true);
    private readonly Dictionary<int, List<WindowViewInfo>> viewStacks = [];
    private Vector2 designResolution = Screen.DesignSize;

    private static WindowManagerV2 State => Run.Current.Get<WindowManagerV2>();

    /// <summary>Opens a full screen on the normal layer and returns its component.</summary>
    public static T ShowScreen<T>(string viewName) where T : class =>
        Opened<T>(ShowView(viewName, NormalWindowDistance, true), viewName);

    /// <summary>Opens a dialog on the normal layer, over a screen that stays in sight.</summary>
    public static T ShowDialog<T>(string viewName) where T : class =>
        Opened<T>(ShowView(viewName, NormalWindowDistance, false), viewName);

    /// <summary>Opens a view on the pop-up layer. The other layers take no input until the last pop-up has closed.</summary>
    public static Node? ShowPopUpView(string viewName)
    {
        var view = ShowView(viewName, PopUpWindowDistance, true);
        if (view is { IsDestroyed: false })
            State.windows.Block(view);
        return view;
    }

    /// <param name="needScreenLastWindowClick">Keeps the pointer from the covered view.</param>
    /// <returns>Null when there is no such template.</returns>
    public static Node? ShowView(
        string? viewName, int distance, bool hidePreviousView, bool needScreenLastWindowClick = true, int orderLayer = 0)
    {
        if (string.IsNullOrEmpty(viewName))
            return null;
        var window = State.windows.Get(distance, orderLayer);
        if (GetPrefab(viewName)?.Instantiate(window, viewName) is not { } view)
            return null;
        var entry = new WindowViewInfo(viewName, view, hidePreviousView);
        var stack = Stack(distance);
        if (stack is [.., var covered])
            Cover(stack, covered, entry, needScreenLastWindowClick);
        else
            entry.Controller.ViewDidAppear(null);
        stack.Add(entry);
        return view;
    }

    /// <summary>Closes the top view of a layer.</summary>
    public static void CloseView(int distance = NormalWindowDistance)
    {
        if (GetTopView(distance) is not { } closed)
            return;
        closed.Controller.ViewWillClose();
        var stack = Stack(distance);
        stack.Remove(closed);
        if (stack is [.., var below, var newTop])
            below.View.Visible = !newTop.HidePreviousView;
        DestroyView(closed.View);
        if (stack is [.., var top])
            Uncover(top, closed);
    }

    /// <summary>Closes exactly this view, wherever it stands; nothing happens when it is closed already.</summary>
    public static void Close(Node view)
    {
        foreach (var distance in State.viewStacks.Keys.ToArray())
        {
            if (GetTopView(distance)?.View == view)
                CloseView(distance);
            else if (Stack(distance).Find(entry => entry.View == view) is { } buried)
                Drop(distance, buried);
        }
    }

    /// <summary>Closes every view above the topmost of that name. They are told only that they will close.</summary>
    public static void CloseToView(string name, int distance = NormalWindowDistance)
    {
        var index = GetViewIndex(name, distance);
        var stack = Stack(distance);
        if (index < 0 || index == stack.Count - 1)
            return;
        var (target, closed) = (stack[index], stack[index + 1]);
        while (stack.Count > index + 1)
            Drop(distance, stack[^1]);
        Uncover(target, closed);
    }

    /// <summary>Removes the top view without telling anyone.</summary>
    public static void CloseTopView(int distance)
    {
        if (GetTopView(distance) is not { } top)
            return;
        Stack(distance).Remove(top);
        DestroyView(top.View);
    }

    public static void CloseWindow(int distance) => CloseView(distance);

    public static void CloseAllViews(int distance)
    {
        for (var count = Stack(distance).Count; count > 0; count--)
            CloseView(distance);
    }

    /// <summary>The place of the topmost view of that name, counted from the bottom; -1 when there is none.</summary>
    public static int GetViewIndex(string name, int distance = NormalWindowDistance) =>
        Stack(distance).FindLastIndex(entry => entry.Name == name);

    /// <summary>The bottommost view of that name.</summary>
    public static Node? GetView(string viewName, int distance = NormalWindowDistance) =>
        Stack(distance).Find(entry => entry.Name == viewName)?.View;

    public static WindowViewInfo? GetTopView(int distance = NormalWindowDistance) => GetViewByReverseIndex(0, distance);

    public static WindowViewInfo? GetViewByReverseIndex(int reverseIndex, int distance) =>
        Stack(distance) is var stack && reverseIndex >= 0 && reverseIndex < stack.Count ? stack[^(reverseIndex + 1)] : null;

    public static WindowViewController? GetWindowViewController(Node view) => view.Get<WindowViewController>();

    public static Template? GetPrefab(string name) => AssetUtils.GetPrefabView(name, true);

    public static Node GetWindow(int distance = NormalWindowDistance, int orderLayer = 0) =>
        State.windows.Get(distance, orderLayer);

    public static Vector2 GetDesignResolution() => State.designResolution;

    public static void SetDesignResolution(float width, float height) => State.designResolution = new Vector2(width, height);

    public static void userInteractionEnabled(bool enabled) => State.windows.EnableInputBelowPopUps(enabled);

    public static void HideViewDisplay(Node view) => view.Visible = false;

    public static void RestoreViewDisplay(Node view) => view.Visible = true;

    /// <summary>Lifts a new view until all of it is drawn above all of the view it covers.</summary>
    public static void ConfigViewLayer(Node current, Node last) =>
        current.SortingOrder += Math.Max(0, Math.Max(0, HighestOrder(last)) - LowestOrder(current) + 1);

    public static void DestroyView(Node view) => State.windows.DestroyView(view);

    private static T Opened<T>(Node? view, string viewName) where T : class =>
        (view ?? throw new InvalidOperationException("There is no view " + viewName)).Require<T>();

    // A change of scene destroys the views, and leaves their entries behind.
    private static List<WindowViewInfo> Stack(int distance)
    {
        if (!State.viewStacks.TryGetValue(distance, out var stack))
            State.viewStacks[distance] = stack = [];
        stack.RemoveAll(static entry => entry.View.IsDestroyed);
        return stack;
    }

    // Plain loops: the first view to open would otherwise spend milliseconds of its frame compiling LINQ over int.
    private static int HighestOrder(Node node)
    {
        var highest = 0;
        for (var i = 0; i < node.Children.Count; i++)
            highest = Math.Max(highest, HighestOrder(node.Children[i]));
        return highest + node.SortingOrder;
    }

    private static int LowestOrder(Node node)
    {
        var lowest = 0;
        for (var i = 0; i < node.Children.Count; i++)
            lowest = Math.Min(lowest, LowestOrder(node.Children[i]));
        return lowest + node.SortingOrder;
    }

    private static void Cover(List<WindowViewInfo> stack, WindowViewInfo covered, WindowViewInfo entry, bool screenClicks)
    {
        covered.Controller.ViewIsCovered(entry);
        if (entry.Controller.IsOpaque())
            covered.Controller.ViewDidDisappear(entry);
        entry.Controller.ViewDidAppear(covered);
        if (entry.HidePreviousView)
            HideViewDisplay(covered.View);
        covered.View.InputEnabled = !screenClicks;
        ConfigViewLayer(entry.View, covered.View);
        if (stack is [.., var below, _] && (covered.HidePreviousView || entry.HidePreviousView))
            HideViewDisplay(below.View);
    }

    private static void Uncover(WindowViewInfo top, WindowViewInfo closed)
    {
        RestoreViewDisplay(top.View);
        top.View.InputEnabled = true;
        top.Controller.ViewIsUncovered(closed);
        if (closed.Controller.IsOpaque())
            top.Controller.ViewDidAppear(closed);
    }

    private static void Drop(int distance, WindowViewInfo entry)
    {
        entry.Controller.ViewWillClose();
        Stack(distance).Remove(entry);
        DestroyView(entry.View);
    }
}
