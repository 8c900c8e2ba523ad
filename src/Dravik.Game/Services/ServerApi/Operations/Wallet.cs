namespace Dravik.Game.Services;

public sealed class VelqaRedeemCardOperation() : VelqaAPIOperation(Post, "/wallet/claim_card/", UserId);

public sealed class VelqaRedeemCardInput : VelqaAPIInput
{
    public string? currency { get; set; }
    public string? worth { get; set; }
    public string? card_type { get; set; }
}

public sealed class VelqaRedeemCardOutput
{
    public List<VelqaRedeemCardItem>? card_list { get; set; }
    public VelqaWallet? wallet { get; set; }
    public VelqaUser? user { get; set; }
}

public sealed class VelqaRefreshWalletCardsOperation() : VelqaAPIOperation(Post, "/wallet/refresh_status/", UserId);

public sealed class VelqaRefreshWalletCardsInput : VelqaAPIInput;

public sealed class VelqaRefreshWalletCardsOutput
{
    public List<VelqaCardCurrencyConfig>? available_currency_list { get; set; }
    public List<VelqaCardTypeConfig>? available_card_type_list { get; set; }
    public List<VelqaRedeemCardItem>? card_list { get; set; }
    public VelqaWallet? wallet { get; set; }
}

public sealed class VelqaWalletCardCodeOperation() : VelqaAPIOperation(Post, "/wallet/get_code/", UserId);

public sealed class VelqaWalletCardCodeInput : VelqaAPIInput
{
    public int card_timestamp { get; set; }
}

public sealed class VelqaWalletCardCodeOutput : VelqaWalletCardItem;
