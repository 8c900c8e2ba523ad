/*
 * Play creates ten coins at one point, has Fly send each to the counter, and sets two timers on
 * the view. The first timer has StartSetCoins start the count as the coins land, and the second
 * runs the caller's dismissal. Coin tweens and timers run independently, so their durations have
 * to be kept in agreement by hand.
 */
namespace Dravik.Game.Fill;

/// <summary>Coins scatter from a point and fly into a counter, which then counts up to the module's balance.</summary>
internal static class CoinFlight
{
    private const int Coins = 10;
    private const float Spread = 90;

    /// <param name="from">In world space.</param>
    /// <param name="startDismiss">Runs when the count has ended.</param>
    public static void Play(Node view, Vector2 from, QXCoinView counter, bool fadeIn, Action startDismiss)
    {
        var coinPrefab = ModuleArt.Template(QXViewConst.CenterCoin);
        for (var i = 0; i < Coins; i++)
        {
            var coin = coinPrefab.Instantiate(view, QXViewConst.CenterCoin);
            (coin.WorldPosition, coin.Alpha) = (from, fadeIn ? 0 : 1);
            Fly(coin, counter.CoinImagePosition(), fadeIn);
        }
        // Without the fade a coin lands 0.9 to 1.15 seconds after its start (a wait of up to 0.25,
        // then 0.15 + 0.25 + 0.5), so the count begins amid the arrivals. Lengthening the flight
        // means moving both timers.
        view.After(1, () => StartSetCoins(counter));
        view.After(1.5f, startDismiss);
    }

    [View(QXViewConst.CenterCoin)]
    internal static Node BuildCoin() => Kit.Picture(QXViewConst.CenterCoin, Icon.Coin).Sized(38).Node;

    private static void Fly(Node coin, Vector2 target, bool fadeIn)
    {
        var random = Run.Current.Random;
        // Each axis gets its own offset from -90 up to 90, so the coins fill a square. A draw of
        // 0.75 gives 0.25 * 2 * 90 = 45.
        var offset = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * 2 * Spread;
        var flight = coin.Sequence()
            .Pause(random.NextSingle() * 0.25f)
            .Then(coin.TweenPosition(coin.LocalPosition + offset, 0.15f));
        if (fadeIn)
            flight.Join(coin.TweenGroupAlpha(1, 0.25f));
        flight.Pause(0.25f).Then(coin.TweenWorldPosition(target, 0.5f)).Unscaled().OnComplete(coin.Destroy);
    }

    private static void StartSetCoins(QXCoinView counter)
    {
        // The balance is read now and not when Play was called, so coins credited in between are
        // counted too.
        counter.SetCoins(QXCoinManager.Instance.Coins, animation: true);
        QXSoundManager.Instance.PlayCollectRewardSound();
        MessageBus.Post(QXHomeEvent.CoinsHasChanged);
    }
}
