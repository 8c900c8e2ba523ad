/*
 * Draws the shop's offers as cards and passes a click on one back to whoever filled the list. A
 * caller sets m_PurchaseAction and m_PurchaseItemModelList on the container and then calls
 * RefreshItemUI, which hands both on to the cards. Setting the fields alone changes nothing on
 * screen.
 */
namespace Dravik.Game.Economy;

public enum PurchaseType
{
    Video = 1,
}

public sealed record PurchaseStoreItemModel(PurchaseType RevenueType, int CoinCount, int HintCount = 0);

/// <summary>One offer of the shop.</summary>
public sealed class PurchaseStoreItem : Component
{
    public const string TemplateName = "PurchaseCoinItem";

    public required Text m_CoinCountText;
    public required Text m_HintCountText;
    public required Button m_PurchaseButton;
    public required Button m_VideoButton;
    public PurchaseStoreItemModel m_PurchaseItemModel = new(PurchaseType.Video, 0);
    public Action<PurchaseStoreItemModel>? m_PurchaseAction;

    /// <summary>
    /// Shows the watch button for a video offer and the buy button for any other, never both. A
    /// HintCount of 0 leaves the hint text blank.
    /// </summary>
    public void RefreshItem()
    {
        m_CoinCountText.Value = "+" + m_PurchaseItemModel.CoinCount;
        m_HintCountText.Value = m_PurchaseItemModel.HintCount > 0 ? "X" + m_PurchaseItemModel.HintCount : "";
        m_VideoButton.Node.Active = m_PurchaseItemModel.RevenueType == PurchaseType.Video;
        m_PurchaseButton.Node.Active = !m_VideoButton.Node.Active;
    }

    /// <summary>
    /// The shop's notice is built from this card too, so a change of size reaches both.
    /// </summary>
    internal static Image Card(string name) => Kit.Panel(name, 370, 120);

    [View(TemplateName)]
    internal static Node Build()
    {
        var card = Card(TemplateName).Node;
        card.Add(Kit.Box("well", Theme.PaperShade, 96, 96, 18).Left(12))
            .Holding(Kit.Picture("coinImage", "Atlas/GameClearance/prize_heap").Sized(88));
        card.Add(Kit.Label("caption", "FREE COINS", 15, Theme.Asphalt, 104, TextAlign.Left).Left(122, 24));
        return card.With(new PurchaseStoreItem
        {
            m_CoinCountText = card.Add(Kit.Label("coinCount", "", 38, width: 100, align: TextAlign.Left).Left(120, -10)),
            m_HintCountText = card.Add(Kit.Label("hintCount", "", 14, width: 100, align: TextAlign.Left).Left(122, -42)),
            m_PurchaseButton = card.Add(Kit.Button("purchaseButton", "BUY", Theme.Go, 126, 52).Right(14, 2)),
            m_VideoButton = card.Add(Kit.Button("videoButton", "WATCH", Theme.Go, 132, 50, Icon.Video).Right(14, 2)),
        });
    }

    protected override void Start()
    {
        // Subscribed once for each card, so reusing a card does not raise its action twice.
        // Purchase reads the model and the action at the click and so uses the latest ones.
        m_PurchaseButton.Clicked += Purchase;
        m_VideoButton.Clicked += Purchase;
    }

    private void Purchase() => m_PurchaseAction?.Invoke(m_PurchaseItemModel);
}

/// <summary>Shows a row for each offer, reusing the rows it has made.</summary>
public sealed class PurchaseItemContainerView : Component
{
    public Action<PurchaseStoreItemModel>? m_PurchaseAction;
    public List<PurchaseStoreItemModel> m_PurchaseItemModelList = [];

    private readonly List<PurchaseStoreItem> m_PurchaseStoreItemList = [];

    public void RefreshItemUI()
    {
        var template = AssetUtils.GetPrefabView(PurchaseStoreItem.TemplateName, true)!;
        // The list of cards only grows. After three offers and then one, three cards remain and
        // the loop below hides the last two. With no offers it hides them all.
        while (m_PurchaseStoreItemList.Count < m_PurchaseItemModelList.Count)
            m_PurchaseStoreItemList.Add(template.Instantiate(Node).Require<PurchaseStoreItem>());
        foreach (var (index, row) in m_PurchaseStoreItemList.Index())
        {
            row.Node.Active = index < m_PurchaseItemModelList.Count;
            if (!row.Node.Active)
                continue;
            (row.m_PurchaseItemModel, row.m_PurchaseAction) = (m_PurchaseItemModelList[index], m_PurchaseAction);
            row.RefreshItem();
        }
    }
}
