/*
 * Build makes an empty card, and Init fills in the model, picture and amount; calling it again
 * overwrites them, so a card can be reused for another prize.
 */
using Dravik.Game.Hub;

namespace Dravik.Game.Economy;

/// <summary>One card of the luck draw's strip.</summary>
public sealed class ListItem(Image mIcon, Text mRewardText) : Component
{
    public const string TemplatePath = "Prefabs/LuckDraw/ItemPrefab";

    public LuckDrawRewardCoinsModel? mRewardModel { get; private set; }

    /// <summary>
    /// Stays -1 on a card filled through Init alone, such as the one that shows the prize won.
    /// </summary>
    public int mItemDataIndex { get; private set; } = -1;

    [Resource(TemplatePath)]
    public static Node Build()
    {
        var card = ClearanceArt.Picture("prize_card").Named("ItemPrefab").Node;
        var icon = card.Add(Kit.Picture("icon", sprite: null).Sized(68).At(0, 18));
        return card.With(new ListItem(icon, card.Add(Kit.Label("reward", "", 23, width: 76).At(0, -33))));
    }

    public void Init(LuckDrawRewardCoinsModel data)
    {
        mRewardModel = data;
        mIcon.Sprite = ClearanceArt.Sprite(data.CoinsIcon);
        mRewardText.Value = $"+{data.RewardCoins}";
    }

    public void SetItemData(LuckDrawRewardCoinsModel itemData, int itemIndex)
    {
        mItemDataIndex = itemIndex;
        Init(itemData);
    }
}
