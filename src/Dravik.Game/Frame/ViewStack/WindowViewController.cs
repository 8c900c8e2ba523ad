namespace Dravik.Game.Frame;

/// <summary>One entry of a layer's stack.</summary>
public sealed record WindowViewInfo(string Name, Node View, bool HidePreviousView)
{
    internal WindowViewController Controller { get; } = View.GetOrAttach<WindowViewController>();

    public bool Equals(WindowViewInfo? other) => Name == other?.Name && View == other.View;

    public override int GetHashCode() => View.GetHashCode();
}

/// <summary>The base of a view's component. The stack tells it what happens above it.</summary>
public class WindowViewController : Component
{
    /// <summary>An opaque view covers the whole screen; a dialog answers false.</summary>
    public virtual bool IsOpaque() => true;

    /// <summary>The view was opened, or an opaque one above it was closed.</summary>
    public virtual void ViewDidAppear(WindowViewInfo? previousView) { }

    /// <summary>An opaque view was opened above this one.</summary>
    public virtual void ViewDidDisappear(WindowViewInfo topView) { }

    /// <summary>Any view was opened directly above this one.</summary>
    public virtual void ViewIsCovered(WindowViewInfo topView) { }

    public virtual void ViewIsUncovered(WindowViewInfo closedView) { }

    public virtual void ViewWillClose() { }
}
