/*
 * Runs the coin shop from opening to payout. ShowShopView opens the template as a screen or a
 * popup, and Start wires the buttons and shows the offer. A click on the offer goes to
 * m_WatchVideoControl, whose callback PayVideoReward credits the coins and then has the offer
 * worked out again. RefreshOffers alone decides between the offer and the notice, so it has to run
 * after anything that changes the rewards left or the video at hand.
 */
using Dravik.Game.Services;
using TaskEvent;
using ZUV;

namespace Dravik.Game.Economy;

/// <summary>The coin shop. Its one offer is the day's next reward for a video.</summary>
public sealed class PurchaseStoreView : Component
{
    public const string ViewName = "PurchaseStoreView";

    public required Button m_BackButton;
    public required PurchaseItemContainerView m_CoinPackItemContainer;
    public required Text m_NoticeText;
    public required Node m_Notice;
    public required DravikWatchVideoProcessControl m_WatchVideoControl;

    /// <summary>
    /// Stays null until Start places the counter.
    /// </summary>
    private CoinIconView m_CoinIconView = null!;

    /// <summary>The tag of the counter that opened the shop.</summary>
    public string From { get; private set; } = "";

    public bool isOnPopupWindow { get; private set; }

    private static UserCoinManager Wallet => InstanceHolder.CoinManager;

    public static void ShowShopView(string from, bool isPopupWindow)
    {
        // Start logs From, so the tag has to be set on the new view before Start runs.
        var shop = isPopupWindow
            ? WindowManagerV2.ShowPopUpView(ViewName)!.Require<PurchaseStoreView>()
            : WindowManagerV2.ShowScreen<PurchaseStoreView>(ViewName);
        (shop.From, shop.isOnPopupWindow) = (from, isPopupWindow);
    }

    [View(ViewName)]
    internal static Node Build()
    {
        // The picture keeps its size and stays centred, so that the sign and the offer line up with it on any screen.
        // It covers the canvas at every height, so the view has no backdrop behind it to paint.
        var view = Kit.View();
        var stall = view.Add(Kit.Picture("stall", "Atlas/Shop/background").Blocking()).Node;
        stall.Add(Kit.Label("title", "COIN SHOP", 28, Theme.Reward, 206).Top(188));
        stall.Add(Kit.Picture("cloud", Icon.Cloud).TopLeft(-12, 176));
        stall.Add(Kit.Picture("cloud", Icon.Cloud).Scaled(0.8f).TopRight(-6, 200));
        (int, int, int)[] trees = [(-172, -262, 62), (-122, -304, 40), (170, -280, 62), (-166, -404, 52), (150, -412, 44)];
        foreach (var (x, y, side) in trees)
            stall.Add(Kit.Picture("tree", Icon.Tree).Sized(side).At(x, y));

        // The notice takes the place of the first offer: the scroll area starts at 538 and its
        // layout pads by 10, which also makes 548. Move the two together.
        var notice = stall.Add(PurchaseStoreItem.Card("notice").Top(548)).Node;
        notice.Add(Kit.Picture("sign", "Atlas/Shop/closed").Left(18));
        var scroll = stall.Add(new Node("offers").Sized(414, 270).Top(538)).Attach(new ScrollArea());
        scroll.Content.Attach(new VerticalLayout { Padding = 10, Spacing = 16, FitsHeight = true });
        return view.With(new PurchaseStoreView
        {
            m_Notice = notice,
            m_NoticeText = notice.Add(Kit.Sentence("noticeText", "", 224, 90, 17).Right(16)),
            m_CoinPackItemContainer = scroll.Content.Attach(new PurchaseItemContainerView()),
            m_BackButton = view.Add(Kit.BackButton(Theme.Hub.Accent)),
            m_WatchVideoControl = DravikWatchVideoProcessControl.AddTo(view),
        });
    }

    protected override void Start()
    {
        m_CoinIconView = CoinIconView.PlaceCoinIconInView(Node, "");
        // The counter must not follow the wallet by itself, because PayVideoReward animates it to
        // the new total.
        m_CoinIconView.CoinIconClickable = m_CoinIconView.ShouldUpdateCoinValueAuto = false;
        m_BackButton.Clicked += OnBackClick;
        // Has to be set before RefreshOffers, which copies the action into the cards.
        m_CoinPackItemContainer.m_PurchaseAction = OnPurchaseClick;
        RefreshOffers();
        EventLogger.Instance.LogEvent("show_coins_shop", "from", From);
        TramlexBehaviorEventsHelper.LogShowCoinShopPage(From);
    }

    private static void LogClick(string action)
    {
        EventLogger.Instance.LogEvent("click_coins_shop", "action", action);
        TramlexBehaviorEventsHelper.LogClickCoinShop(action);
    }

    private void RefreshOffers()
    {
        // An offer needs both a reward left today and a video ready to play. If no reward is left,
        // the notice speaks of tomorrow even when a video is ready. If only the video is missing,
        // it asks the player to come back soon.
        var rewardsLeft = Wallet.CanWatchRewardVideo();
        var offered = rewardsLeft && Zuv_AdsManage.isHadRewarded();
        // The empty list hides the cards, which makes room for the notice.
        m_CoinPackItemContainer.m_PurchaseItemModelList = offered ? [new(PurchaseType.Video, Wallet.GetReward())] : [];
        m_CoinPackItemContainer.RefreshItemUI();
        m_Notice.Active = !offered;
        m_NoticeText.Value = rewardsLeft
            ? "No video right now.\nCome back in a little while!"
            : "That's all for today.\nMore free coins tomorrow!";
    }

    private void OnBackClick()
    {
        WindowManagerV2.Close(Node);
        LogClick("close");
    }

    private void OnPurchaseClick(PurchaseStoreItemModel model)
    {
        if (model.RevenueType != PurchaseType.Video)
            return;
        // The coins are paid in the callback, not here. The log line below records the tap,
        // whether or not the video is watched.
        m_WatchVideoControl.WatchVideoOnTap("shop_free_coins", PayVideoReward);
        LogClick("click_watch_video");
    }

    private void PayVideoReward()
    {
        // Read before DidGotReward records the collection, because GetReward may then answer with
        // the next reward. The payment and the logs share this one amount.
        var extra = Wallet.GetReward();
        Wallet.DidGotReward();
        Wallet.IncreaseCoins(extra, "get_free_coins_by_video");
        // Comes after IncreaseCoins, so that the animation ends on the total that includes the
        // reward.
        m_CoinIconView.IncreaseCoinValueWithAnimation(Wallet.Coins);
        // The next video may only start loading now that this one has paid; give it until the coins have landed.
        if (Zuv_AdsManage.isHadRewarded())
            RefreshOffers();
        else
            this.After(1, RefreshOffers);
        TaskEventDispatcher.DidPlayVideo();
        EventLogger.Instance.LogEvent("get_coins_by_video", "coinsinfo", "shop_page_" + extra);
        TramlexBehaviorEventsHelper.LogGetCoinsByVideo("shop_page", extra);
    }
}
