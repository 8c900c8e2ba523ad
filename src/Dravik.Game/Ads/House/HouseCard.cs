namespace Dravik.Game.Ads;

/// <summary>A card that fills the screen, above every view, and keeps the pointer from all of them.</summary>
public abstract class HouseCard : Component
{
    /// <summary>The topmost sorting order. The banner and the debug views count down from it.</summary>
    internal const int Order = WindowManagerV2.OverlayOrder + 1000;

    private const float DoubleClickSeconds = 0.4f;

    private bool ended;

    public event Action? Clicked;

    /// <summary>Raised once, with true when the card was watched to its end.</summary>
    public event Action<bool>? Closed;

    /// <summary>Raised in place of <see cref="Closed"/> when somebody else destroys the card.</summary>
    public event Action? Interrupted;

    /// <summary>Closes the card early.</summary>
    public void Close() => End(watchedToTheEnd: false);

    /// <summary>Puts the card on its node, with the content below the ad mark and the close button.</summary>
    protected HouseCard Framed(params INodeHolder[] content)
    {
        var close = Closing(Kit.RoundButton("adCloseButton", Icon.Close, Theme.Asphalt).TopRight(14, 16));
        return new Node(GetType().Name) { SortingOrder = Order, Persistent = true }
            .Stretched()
            .Blocking()
            .Holding([.. content, Featured.AdMark(26).TopLeft(14, 25), close])
            .Attach(this);
    }

    /// <summary>A picture that answers a tap with a wobble, and reports it.</summary>
    protected Button Tappable(string name, INodeHolder picture)
    {
        var button = Kit.Tappable(name, picture);
        button.Clicked += () =>
        {
            picture.Node.Rotation = 4;
            picture.TweenRotation(0, 0.5f).Eased(Ease.OutBounce);
            Clicked?.Invoke();
        };
        return button;
    }

    /// <summary>Makes a button close the card.</summary>
    protected SlabButton Closing(SlabButton button) => button.OnClick(() =>
    {
        DravikSoundPlayer.PlayButtonClick();
        SwallowSecondClick(button.Node.WorldRect);
        Close();
    });

    protected void End(bool watchedToTheEnd)
    {
        if (IsDestroyed)
            return;
        ended = true;
        Node.Destroy();
        Closed?.Invoke(watchedToTheEnd);
    }

    // A drag that is under way would go on below the card.
    protected override void Awake() => Run.Current.Input.Send(PointerAction.Cancel, default);

    protected override void OnDestroy()
    {
        if (!ended)
            Interrupted?.Invoke();
    }

    // A play screen has its restart and hint buttons right below the card's own.
    private static void SwallowSecondClick(Rect area)
    {
        var shield = Run.Current.Root.Add(new Node("doubleClickShield") { SortingOrder = Order - 1 });
        shield.Sized(area.Width, area.Height).Blocking().WorldPosition = area.Centre;
        shield.After(DoubleClickSeconds, shield.Destroy);
    }
}
