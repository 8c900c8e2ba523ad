using System.Globalization;
using Dravik.Game.Services;

namespace Dravik.Game.Fill;

/// <summary>The module's coin counter. It shows what it is told to.</summary>
public sealed class QXCoinView : Component
{
    public const int coinsAnimationFrame = 12;

    public required Text CoinText;
    public required Image CoinImage;

    private int currentCoins;
    private int animationFrame;

    /// <summary>The number on display, which lags behind during a count.</summary>
    public int Coins
    {
        get;
        private set
        {
            field = value;
            CoinText.Value = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>A counter for its parent's top right corner.</summary>
    public static QXCoinView Build()
    {
        var counter = new Node("coinView").Sized(106, 44).TopRight(14, 16).With(new QXCoin());
        var pill = counter.Add(Kit.Picture("pill", "Atlas/Common/common_coin_icon_bg_fill_game").Sized(106, 34)).Node;
        return counter.Attach(new QXCoinView
        {
            CoinImage = pill.Add(Kit.Picture("CoinImage", Icon.Coin).Left(2)),
            CoinText = pill.Add(Kit.Label("CoinText", "0", 16, Color.White, 60).Right(11)),
        });
    }

    public void SetCoins(int coins, bool animation)
    {
        (currentCoins, animationFrame) = (coins, animation ? coinsAnimationFrame : 0);
        if (!animation)
            Coins = coins;
    }

    public Vector2 CoinImagePosition() => CoinImage.Node.WorldPosition;

    protected override void Update()
    {
        if (animationFrame > 0)
            Coins += (currentCoins - Coins) / animationFrame--;
    }
}

/// <summary>Tells the host, which owns the coins, that the player tapped them. Without a host it is only a display.</summary>
public sealed class QXCoin : Component, IPointerClickHandler
{
    bool IPointerHandler.ShowsHand => ModuleHost.IsPresent;

    public void OnPointerClick(PointerEvent pointer) => MessageToNativeBridge.SendMessageToNative("qx_click_coins", null);
}
