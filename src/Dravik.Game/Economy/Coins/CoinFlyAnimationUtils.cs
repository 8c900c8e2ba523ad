/*
 * Sends copies of a coin picture from a container window to a point on the screen.
 * PlayAnimationInView opens the container, starts a separate tween per coin through Fly, and runs
 * Timeline beside them. Timeline goes by the clock, not by the coins: it calls reached after 1 s,
 * and 0.5 s later closes the container and calls completed.
 */
namespace Dravik.Game.Economy;

/// <summary>Coins burst from the middle of the screen and fly to a counter. No other view takes input meanwhile.</summary>
public static class CoinFlyAnimationUtils
{
    public const string ViewName = "ZRVCoinFlyAnimationContainer";

    private const int CoinCount = 10;
    private const float Spread = 60;

    /// <param name="endPosition">In world space.</param>
    public static void PlayAnimationInView(Template? coin, Vector2 endPosition, Action? reached, Action? completed = null)
    {
        // Without a template or a container nothing is shown and neither callback runs.
        if (coin == null || WindowManagerV2.ShowPopUpView(ViewName) is not { } container)
            return;
        for (var i = 0; i < CoinCount; i++)
            Fly(coin.Instantiate(container), container.ToLocal(endPosition));
        container.Require<WindowViewController>().StartRoutine(Timeline());

        IEnumerable<Wait> Timeline()
        {
            yield return Wait.Seconds(1);
            reached?.Invoke();
            yield return Wait.Seconds(0.5);
            WindowManagerV2.Close(container);
            completed?.Invoke();
        }
    }

    [View(ViewName)]
    internal static Node Build() => Kit.View();

    private static void Fly(Node coin, Vector2 destination)
    {
        var random = Run.Current.Random;
        // Each axis maps 0..1 to -60..60, so draws of 0.75 and 0.5 give the offset (30, 0).
        var offset = (new Vector2(random.NextSingle(), random.NextSingle()) * 2 - Vector2.One) * Spread;
        coin.Alpha = 0;
        coin.Sequence()
            .Insert(random.NextSingle() * 0.35f, coin.TweenPosition(offset, 0.25f).Eased(Ease.OutCubic))
            .Join(coin.TweenGroupAlpha(1, 0.2f))
            .Pause(0.35f)
            .Then(coin.TweenPosition(destination, 0.75f).Eased(Ease.InOutQuart))
            .Call(coin.Destroy)
            .Unscaled();
    }
}
