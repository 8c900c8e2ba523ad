/*
 * Shows the wallet's balance and, on request, counts up to a new one. Awake subscribes to the
 * wallet, and while ShouldUpdateCoinValueAuto is true a change goes straight to Show. While it is
 * false the display waits for IncreaseCoinValueWithAnimation, whose coin flight calls CountUp.
 * That sets a target and a number of frames, which Update then works off.
 */
using System.Globalization;

namespace Dravik.Game.Economy;

/// <summary>The coin counter of the top bar. A tap opens the shop.</summary>
public sealed class CoinIconView : Component
{
    public const string TemplateName = "CoinIconView";

    private const int s_AnimationFrames = 12;
    private const float m_OriginWidth = 106;

    public required Button m_CoinButton;
    public required Text m_CoinValueText;
    public required Image m_CoinBG;
    public required Image m_CoinIcon;
    public required Node m_AddMark;
    public Template? m_FlyingAnimationCoinPrefab;

    /// <summary>
    /// The number now on display, as recorded by Show; m_CurrentCoins is the target, and
    /// m_AnimationFrame the updates left to reach it.
    /// </summary>
    private int m_PreviousCoins;
    private int m_CurrentCoins;
    private int m_AnimationFrame;
    private string m_PlaceLogInfoWhenClickIcon = "";

    public static Template CoinIconViewPrefab { get => Shared.Prefab; set => Shared.Prefab = value; }

    /// <summary>Runs with the tag that the tapped counter was placed with.</summary>
    public static Action<string>? CoinIconClickAction { get => Shared.ClickAction; set => Shared.ClickAction = value; }

    /// <summary>False holds the display until <see cref="IncreaseCoinValueWithAnimation"/> moves it.</summary>
    public bool ShouldUpdateCoinValueAuto { get; set; } = true;

    public bool CoinIconClickable
    {
        get => m_CoinButton.Interactable;
        set
        {
            m_CoinButton.Interactable = m_AddMark.Active = value;
            // The plus sign is 22 wide and sits 5 from the edge, so it takes up 27; a margin of 29
            // keeps the number clear of it.
            m_CoinValueText.Node.Stretched(left: 35, right: value ? 29 : 12);
        }
    }

    private static Wiring Shared => Run.Current.Get<Wiring>();

    private static UserCoinManager Wallet => InstanceHolder.CoinManager;

    /// <summary>Puts a counter into the container's top right corner.</summary>
    public static CoinIconView PlaceCoinIconInView(Node container, string placeLogInfo, Sprite? coinBackgroundSprite = null)
    {
        var view = CoinIconViewPrefab.Instantiate(container).Require<CoinIconView>();
        view.CoinIconClickable = true;
        view.m_PlaceLogInfoWhenClickIcon = placeLogInfo;
        if (coinBackgroundSprite != null)
            view.m_CoinBG.Sprite = coinBackgroundSprite;
        return view;
    }

    /// <summary>Flies coins into the counter, which then counts up. Does nothing while it follows the wallet.</summary>
    public void IncreaseCoinValueWithAnimation(int newCoins)
    {
        // newCoins is the balance to end at, not the amount added.
        if (!ShouldUpdateCoinValueAuto)
            CoinFlyAnimationUtils.PlayAnimationInView(m_FlyingAnimationCoinPrefab, m_CoinIcon.Node.WorldPosition, CountUp);

        void CountUp()
        {
            // A counter that follows the wallet again must not miss what was paid during the flight.
            m_CurrentCoins = ShouldUpdateCoinValueAuto ? Wallet.Coins : newCoins;
            m_AnimationFrame = s_AnimationFrames;
            m_CoinIcon.TweenScale(1.25f, 0.1f).Looped(4, backAndForth: true);
        }
    }

    protected override void Awake()
    {
        Wallet.UserCoinsDidChangedEvent += UserCoinsDidChanged;
        // Action and tag are both read at the tap, so they may be set after Awake.
        m_CoinButton.Clicked += () => CoinIconClickAction?.Invoke(m_PlaceLogInfoWhenClickIcon);
        Show(m_CurrentCoins = Wallet.Coins);
    }

    protected override void Update()
    {
        // Divides what is left by the frames left, so rounding never loses a coin: from 100 to 125
        // the first eleven steps add 2 each and reach 122, and the last divides by 1 and adds the
        // remaining 3. It relies on Show storing each step as the next starting point.
        if (m_AnimationFrame > 0)
            Show(m_PreviousCoins + (m_CurrentCoins - m_PreviousCoins) / m_AnimationFrame--);
    }

    /// <summary>
    /// The event refers to this counter, and would go on calling it after its node is gone.
    /// </summary>
    protected override void OnDestroy() => Wallet.UserCoinsDidChangedEvent -= UserCoinsDidChanged;

    [View(TemplateName)]
    internal static Node Build()
    {
        var node = new Node(TemplateName).Sized(m_OriginWidth, 44).Pivoted(1, 0.5f).TopRight(14, 16);
        var content = node.Add(new Node("container").Stretched(top: 5, bottom: 5));
        node.Attach(new DravikPressedEffect { Content = content, PressedOffset = 2 });
        var add = Kit.Box("add", Theme.Go, 22, 22).Right(5).Holding(Kit.Picture("plus", Icon.Plus).Sized(18));
        return node.With(new CoinIconView
        {
            m_CoinButton = node.Attach(new Button()),
            m_CoinBG = content.Add(Kit.Box("coinBackground", Theme.Ink.WithAlpha(0.62f), 0, 0).Stretched()),
            m_CoinIcon = content.Add(Kit.Picture("coinIcon", Icon.Coin).Left(2)),
            m_CoinValueText = content.Add(Kit.Label("coinValue", "", 16, Color.White)),
            m_AddMark = content.Add(add).Node,
            m_FlyingAnimationCoinPrefab = new Template(() => Kit.Picture("flyingCoin", Icon.Coin).Sized(38).Node),
        });
    }

    private void UserCoinsDidChanged(int newCoins)
    {
        // This also ends a running count-up: with display and target equal, its remaining frames
        // add 0.
        if (ShouldUpdateCoinValueAuto)
            Show(m_CurrentCoins = Wallet.Coins);
    }

    // The width follows the balance, not the display, so that it stays put during a count-up.
    private void Show(int coins)
    {
        m_PreviousCoins = coins;
        m_CoinValueText.Value = coins.ToString(CultureInfo.InvariantCulture);
        // Five digits fit the base width and each further one adds 8: 100000 has the logarithm 5
        // and gives 114. The inner Max keeps a balance of 0 out of the logarithm.
        Node.Width = m_OriginWidth + 8 * Math.Max(0, (int)Math.Log10(Math.Max(1, Wallet.Coins)) - 4);
    }

    private sealed class Wiring
    {
        public Template Prefab { get; set; } = new(Build);

        public Action<string>? ClickAction { get; set; }
    }
}
