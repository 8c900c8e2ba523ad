/*
 * Start puts the counter back to the balance before the grant, Update waits a few frames and plays
 * CoinFlight once, and the flight's end closes the window.
 */
namespace Dravik.Game.Fill;

/// <summary>Shows coins that have been granted already flying into the counter, and closes itself.</summary>
public sealed class QXGetCoinsAnimation : Component
{
    /// <summary>Set by the opener.</summary>
    public int addCoins;

    public required QXCoinView coinHeaderView;

    private int animationStartFrame = 6;

    /// <summary>
    /// With a balance of 120 and addCoins at 20 the counter starts at 100, so addCoins must be set
    /// before Start.
    /// </summary>
    protected override void Start() => coinHeaderView.SetCoins(QXCoinManager.Instance.Coins - addCoins, animation: false);

    protected override void Update()
    {
        // Counting down from 6, the seventh Update finds 0 and starts the flight. Later values are
        // negative, so it does not start again.
        if (animationStartFrame-- == 0)
            CoinFlight.Play(Node, Node.ToWorld(new Vector2(0, 113)), coinHeaderView, fadeIn: false, StartDismiss);
    }

    [View(QXViewConst.GetCoinsAnimation)]
    internal static Node Build()
    {
        var view = Kit.View().Holding(Kit.Cover("bg", Theme.Dim).Blocking());
        return view.With(new QXGetCoinsAnimation { coinHeaderView = view.Add(QXCoinView.Build()) });
    }

    private void StartDismiss() => WindowManagerV2.Close(Node);
}
