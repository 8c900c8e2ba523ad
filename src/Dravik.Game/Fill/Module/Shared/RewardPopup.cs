/*
 * Lays out and animates a reward screen whose title, pictures and claim action come from a
 * subclass. The constructor builds the whole view with its parts still hidden. Start then dims the
 * screen and brings in the prize, and only when that has ended do the light and Details appear.
 * Details holds the claim button, so a reward cannot be claimed during the entrance. The amount
 * text starts empty and is left to the subclass.
 */
using Dravik.Game.Hub;

namespace Dravik.Game.Fill;

/// <summary>The coin and the hint reward: the screen dims, the prize bounces in, and a light turns behind it.</summary>
public abstract class RewardPopup : Component
{
    private const float PrizeY = 70;

    private readonly Image LightImage = ClearanceArt.Light("LightImage").Sized(380).At(0, PrizeY);

    protected RewardPopup(string title, Sprite prize, Sprite unit)
    {
        Prize = Kit.Picture("prize", prize).Sized(168).At(0, PrizeY).Scaled(0);
        LightImage.Alpha = Prize.Alpha = 0;
        var amount = Kit.Box("amount", Theme.Asphalt, 150, 52).At(0, -64)
            .Holding(Kit.Picture("unit", unit).Sized(38).Left(9), AmountText.Right(14));
        Details.Holding(Kit.Ribbon("ribbon", title, ModuleArt.Tone, 240).At(0, 232), amount, ClaimButton);
        FillTemplates.Screen().Holding(bg, LightImage, Prize, Details).Attach(this);
        // Subscribed once for all subclasses; a click reaches the subclass's override.
        ClaimButton.Clicked += OnClickClaimButton;
    }

    protected Image bg { get; } = Kit.Cover("bg", Color.Clear).Blocking();

    protected Image Prize { get; }

    /// <summary>Everything that comes in with the light.</summary>
    protected Node Details { get; } = new Node("details").Concealed();

    protected Text AmountText { get; } = Kit.Label("amountText", "", 30, new Color(0.95f, 0.95f, 0.89f), 88);

    private SlabButton ClaimButton { get; } = Kit.Button("claimButton", "CLAIM", Theme.Go, 230, 62).At(0, -156);

    /// <summary>
    /// The base class does nothing more after a click, so closing the view is up to the override.
    /// </summary>
    public abstract void OnClickClaimButton();

    /// <summary>
    /// Then waits for the step before it and Join runs beside it: 0.3 seconds of dimming, then 0.3
    /// in which the prize fades in and bounces.
    /// </summary>
    protected override void Start() => this.Sequence()
        .Then(bg.TweenAlpha(0.8f, 0.3f))
        .Then(Prize.TweenAlpha(1, 0.1f))
        .Join(Prize.TweenScale(1, 0.3f).Eased(Ease.InOutBounce))
        .OnComplete(() =>
        {
            // The turning starts once the light is fully visible. Linear easing keeps the speed
            // even, so the loop shows no pause between turns.
            LightImage.TweenAlpha(1, 0.1f).OnComplete(() => LightImage.TweenRotationBy(360, 2).Eased(Ease.Linear).Looped());
            Details.FadeIn(0.2f);
        });
}
