namespace Dravik.Game.Services;

/// <summary>What the wallet routes answered last.</summary>
public sealed class VelqaCardsDataCache : Singleton<VelqaCardsDataCache>
{
    public List<VelqaCardCurrencyConfig> available_currency_list { get; private set; } = [];

    public List<VelqaCardTypeConfig> available_card_type_list { get; private set; } = [];

    public List<VelqaRedeemCardItem> redeemCards { get; private set; } = [];

    public VelqaWallet? wallet { get; private set; }

    /// <summary>When the cards were loaded, in seconds since 1970.</summary>
    public int dataTimestamp { get; private set; }

    /// <summary>The available currencies in which a card is on offer.</summary>
    public IEnumerable<VelqaCardCurrencyConfig> CardCurrencies =>
        available_currency_list.Where(config => redeemCards.Exists(card => card.currency == config.currency));

    public void LoadConfig(List<VelqaCardCurrencyConfig>? currencyConfig, List<VelqaCardTypeConfig>? cardTypeConfig) =>
        (available_currency_list, available_card_type_list) = (currencyConfig ?? [], cardTypeConfig ?? []);

    public void LoadCardsInfo(List<VelqaRedeemCardItem>? card_list, VelqaWallet? walletInfo)
    {
        (redeemCards, wallet) = (card_list ?? [], walletInfo);
        dataTimestamp = (int)(Time.UtcNow - DateTime.UnixEpoch).TotalSeconds;
    }

    public void UpdateWalletCardCode(VelqaWalletCardItem walletCard)
    {
        var cards = wallet?.redeemed_card_list ?? [];
        if (cards.FindIndex(card => card.card_timestamp == walletCard.card_timestamp) is >= 0 and var index)
            cards[index] = walletCard;
    }
}
