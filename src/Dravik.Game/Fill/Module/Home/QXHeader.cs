using Dravik.Game.Services;

namespace Dravik.Game.Fill;

/// <summary>The module's top bar: a back button, a title and the coin counter, which follows the module's coins.</summary>
public sealed class QXHeader : Component
{
    public DidClickBackButton? ClickDelegate;
    public required SlabButton BackButton;
    public required QXCoinView CoinView;
    public required Text TitleText;

    public delegate void DidClickBackButton();

    public int Coins => CoinView.Coins;

    public static QXHeader Build(string title)
    {
        var bar = new Node("header") { AnchorMin = Vector2.UnitY, AnchorMax = Vector2.One }.Pivoted(0.5f, 1).Sized(0, 76);
        return bar.Attach(new QXHeader
        {
            BackButton = bar.Add(Kit.BackButton(ModuleArt.Tone)),
            TitleText = bar.Add(Kit.Title("title", title, 30, ModuleArt.Tone, 150).Top(18)),
            CoinView = bar.Add(QXCoinView.Build()),
        });
    }

    public void CoinsDidChange() => CoinsDidUpdate(QXCoinManager.Instance.Coins, animation: false);

    public void CoinsDidUpdate(int coins, bool animation) => CoinView.SetCoins(coins, animation);

    public void SetTitle(string text) => TitleText.Value = text;

    public void OnBackButtonClick()
    {
        ClickDelegate?.Invoke();
        QXSoundManager.Instance.PlayClickSuccess();
    }

    protected override void Start()
    {
        BackButton.Clicked += OnBackButtonClick;
        MessageBus.AddObserver(this, QXHomeEvent.CoinsHasChanged, CoinsDidChange);
        // Reading the mirror makes it subscribe first, so it is up to date whenever this header hears of a change.
        CoinsDidChange();
        VelqaUserInfoCache.Instance.AddCoinsChangedObserver(CoinsDidChange);
    }

    protected override void OnDestroy() => VelqaUserInfoCache.Instance.RemoveCoinsChangedObserver(CoinsDidChange);
}
