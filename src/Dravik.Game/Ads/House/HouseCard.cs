namespace Dravik.Game.Ads;

/// <summary>A card that fills the screen, above every view, and keeps the pointer from all of them.</summary>
public abstract class HouseCard : Component
{
    internal const int Order = int.MaxValue / 2;

    public event Action? Clicked;

    /// <summary>Raised once, with true when the card was watched to its end.</summary>
    public event Action<bool>? Closed;

    /// <summary>What the close button does.</summary>
    public void Close() => End(watchedToTheEnd: false);

    protected static Node Frame(string name) => new Node(name) { SortingOrder = Order, Persistent = true }.Stretched().Blocking();

    protected void Click() => Clicked?.Invoke();

    protected void End(bool watchedToTheEnd)
    {
        if (IsDestroyed)
            return;
        Node.Destroy();
        Closed?.Invoke(watchedToTheEnd);
    }
}
