namespace Dravik.Game.Services;

public sealed record VelqaWallet(int redeemed_card_count, List<VelqaWalletCardItem>? redeemed_card_list);

/// <summary>A card that the player has claimed. The server knows it by its timestamp.</summary>
public class VelqaWalletCardItem
{
    public string? currency { get; set; }
    public string? worth { get; set; }
    public string? card_type { get; set; }
    public int card_timestamp { get; set; }
    public int cool_down_remain_time { get; set; }
    public string? status { get; set; }
    public string? claim_code { get; set; }
}

/// <summary>A card on offer.</summary>
public sealed record VelqaRedeemCardItem(string? currency, string? worth, double price, string? card_type);

public sealed record VelqaCardCurrencyConfig(string? currency, string? desc);

public sealed record VelqaCardTypeConfig(string? card_type, string? desc);
