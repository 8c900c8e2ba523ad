/*
 * Keeps the open views by name and puts each on a layer node from WindowLayers. Closing by name,
 * by node or by layer ends in CloseView(string), which forgets the name and then destroys the view
 * through WindowLayers, where input blocked by pop-ups is given back.
 */
namespace Dravik.Game.Frame;

/// <summary>The older view manager: one view for each name, no stacks and no notifications.</summary>
public sealed class WindowManager
{
    public const int PopUpWindowDistance = WindowManagerV2.PopUpWindowDistance;
    public const int NormalWindowDistance = WindowManagerV2.NormalWindowDistance;
    public const int BackgroundWindowDistance = WindowManagerV2.BackgroundWindowDistance;

    private readonly WindowLayers windows = new(namesBackground: false);
    private readonly Dictionary<string, Node> views = [];

    private static WindowManager State => Run.Current.Get<WindowManager>();

    /// <summary>An open view of the same name is closed first.</summary>
    public static Node? ShowView(string viewName, int distance)
    {
        // Runs before the template is looked up, so an open view of this name closes on whatever
        // layer it stands, even when no new one can be made.
        CloseView(viewName);
        var view = AssetUtils.GetPrefabView(viewName, true)?.Instantiate(State.windows.Get(distance, 0), viewName);
        return view == null ? null : State.views[viewName] = view;
    }

    public static Node? ShowPopUpView(string viewName)
    {
        var view = ShowView(viewName, PopUpWindowDistance);
        if (view != null)
            State.windows.Block(view);
        return view;
    }

    public static Node? ShowPopUpWindow(string viewName) => ShowPopUpView(viewName);

    public static void CloseView(string viewName)
    {
        if (State.views.Remove(viewName, out var view))
            DestroyView(view);
    }

    public static void CloseView(Node view) => CloseWhere(open => open == view);

    public static void CloseAllViews(int distance) => CloseWhere(open => open.Parent == State.windows.Find(distance));

    public static void DestroyView(Node view) => State.windows.DestroyView(view);

    public static void Clear()
    {
        // Views go first, so that their names are forgotten before the layers holding them are
        // destroyed.
        CloseWhere(_ => true);
        State.windows.Clear();
    }

    private static void CloseWhere(Func<Node, bool> chosen)
    {
        // The matches are copied to an array first, because CloseView removes entries from the
        // dictionary being searched.
        foreach (var (name, _) in State.views.Where(entry => chosen(entry.Value)).ToArray())
            CloseView(name);
    }
}
