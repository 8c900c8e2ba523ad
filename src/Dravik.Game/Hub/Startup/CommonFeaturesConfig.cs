/*
 * Fills the slots through which shared widgets reach the app: the click sounds, the coin counter's
 * action and template, and the alert animations. Start of the base class does the wiring, and the
 * concrete class supplies the app's own player, shop and effects through the abstract members. It
 * has to start before a widget uses a slot; the back button of the selection screens, for one,
 * plays its click through InstanceHolder.CommonSoundPlayer.
 */
using Dravik.Game.Economy;

namespace Dravik.Game.Hub;

/// <summary>Hands the shared widgets the sounds, actions and animations of the app that they are in.</summary>
public abstract class CommonFeaturesConfig : Component
{
    public required Template m_CoinIconPrefab;

    public abstract ICommonSoundPlayer CommonSoundPlayer();

    /// <param name="fromInfo">The tag of the counter that was tapped.</param>
    public abstract void CoinIconClickAction(string fromInfo);

    public abstract void PlayGameAlertAppearEffect(Image image, Node ob);

    public abstract void PlayGameAlertDisappearEffect(Image image, Node ob, Action? complete);

    protected override void Start()
    {
        InstanceHolder.CommonSoundPlayer = CommonSoundPlayer();
        CoinIconView.CoinIconClickAction = CoinIconClickAction;
        CoinIconView.CoinIconViewPrefab = m_CoinIconPrefab;
        AlertEffectPlayer.PlayAppearAnimation = PlayGameAlertAppearEffect;
        AlertEffectPlayer.PlayDisappearAnimation = PlayGameAlertDisappearEffect;
    }
}

public sealed class ZRVCommonFeaturesConfig : CommonFeaturesConfig
{
    public override ICommonSoundPlayer CommonSoundPlayer() => DravikSoundPlayer.Instance;

    public override void CoinIconClickAction(string fromInfo) => PurchaseStoreView.ShowShopView(fromInfo, isPopupWindow: false);

    public override void PlayGameAlertAppearEffect(Image image, Node ob) =>
        AlertEffectHolder.Instance.PlayScaleAppearAnimation(image, ob);

    /// <summary>
    /// The callback may be null and is handed on as it is.
    /// </summary>
    public override void PlayGameAlertDisappearEffect(Image image, Node ob, Action? complete) =>
        AlertEffectHolder.Instance.PlayScaleDisappearAnimation(image, ob, complete);
}
