/*
 * Plays the chest's part of a clearance view as three stages, each an inactive node whose Animator
 * runs its default clip once the node is switched on. ShowBar starts the bar stage, ComeForward
 * hands over to the moving chest and then to the shaking one, and Burst opens the large chest.
 * That order matters: the large chest and the coins sit in the shake stage, so Burst shows them
 * only after ComeForward has switched it on. Each stage draws its own chest picture, and the
 * handovers rely on matching positions and sizes.
 */
namespace Dravik.Game.Hub;

/// <summary>The chest of a clearance view: at the end of its bar, then on its way to the middle, then shaking there.</summary>
public sealed class ClearanceChest : INodeHolder
{
    private const float SmallScale = 0.5f;

    /// <summary>
    /// Shared by the small chest and the start of the moving one, so that the picture does not jump
    /// when one stage replaces the other.
    /// </summary>
    private static readonly Vector2 AtBarEnd = new(116, 4);

    private readonly Image barFlash = Kit.Box("flash", Color.White.WithAlpha(0), 236, 32).At(-20, 0);
    private readonly Image small = Closed().Scaled(SmallScale).At(AtBarEnd.X, AtBarEnd.Y);
    /// <summary>
    /// Pivoted near one edge, so that the shake rocks the chest about that edge instead of spinning
    /// it about its middle.
    /// </summary>
    private readonly Image large = Closed().Pivoted(0.5f, 0.1f).At(0, -61);
    private readonly Image glow = ClearanceArt.Picture("glow").Sized(280);
    private readonly Particles coins = ClearanceArt.Coins("coins").Sized(60, 10).At(0, 10);
    private readonly Animator chestProgressAnimation;
    private readonly Animator chestMoveToCenterAnimation;
    private readonly Animator chestShakeAnimation;

    public ClearanceChest()
    {
        var sparks = ClearanceArt.Sparks(18);
        // Sparks come inactive. Switched on here, they still wait for the shake stage around them,
        // while the coins stay off until Burst.
        sparks.Node.Active = true;
        var moving = Closed();
        chestPogress.Holding(pogressText);
        chestProgressAnimation = Stage("chestProgressAnimation", Appear, chestPogress, barFlash, small)
            .WithClip("highlight", Highlight, trigger: "IsSliderHighLightAnimation");
        chestMoveToCenterAnimation = Stage("chestMoveToCenterAnimation", () => MoveToCentre(moving), moving);
        chestShakeAnimation = Stage("chestShakeAnimation", Shake, glow, sparks, large, coins);
        Node.Holding(chestProgressAnimation, chestMoveToCenterAnimation, chestShakeAnimation);
    }

    public Node Node { get; } = new Node("chest").At(0, -66);

    public Slider chestPogress { get; } = Kit.ProgressBar("chestPogress", 236, 32, Theme.Reward, Color.Hex(0x0B1120)).At(-20, 0);

    public Text pogressText { get; } = Kit.Label("pogressText", "", 20, Color.White).At(0, 32);

    public void ShowBar() => chestProgressAnimation.Node.Active = true;

    /// <summary>Flashes the full bar and brings the chest to the middle, where it has begun to shake after 1.4 s.</summary>
    public IEnumerable<Wait> ComeForward()
    {
        chestProgressAnimation.SetTrigger("IsSliderHighLightAnimation");
        yield return Wait.Seconds(0.9);
        chestProgressAnimation.Node.Active = false;
        chestMoveToCenterAnimation.Node.Active = true;
        // The move takes 0.45 s, so a wait shorter than that would cut it off.
        yield return Wait.Seconds(0.5);
        chestMoveToCenterAnimation.Node.Active = false;
        chestShakeAnimation.Node.Active = true;
    }

    /// <summary>Throws the lid open on a chest that pays at once, and shows the amount.</summary>
    public void Burst(int reward)
    {
        // Stops the looping shake first, as it would go on turning the large chest against the
        // tweens below.
        chestShakeAnimation.Enabled = false;
        // The shake may have stopped in mid-swing, so the angle is set back to 0 before the lid
        // opens.
        large.Rotated(0).Scaled(0.8f).Sprite = ClearanceArt.Sprite("chest_open");
        large.TweenScale(1, 0.3f).Eased(Ease.OutBack);
        coins.Node.Active = true;
        // Every call adds another label, so call this once per chest. It starts at scale 0 and
        // stays unseen until its tween grows it.
        var amount = Node.Add(Kit.Label("reward", $"+{reward}", 30, Theme.Reward, 110).At(134, -6).Scaled(0));
        amount.Outline = Theme.Ink;
        amount.TweenScale(1, 0.35f).Eased(Ease.OutBack);
    }

    private static Image Closed() => ClearanceArt.Picture("chest_closed");

    /// <summary>
    /// The node is made inactive before the Animator is attached, so that no clip plays while the
    /// view is being built. The name serves both the node and its default clip.
    /// </summary>
    private static Animator Stage(string name, Func<Tween> clip, params INodeHolder[] parts) =>
        new Node(name).Inactive().Holding(parts).Attach(new Animator().WithDefault(name, clip));

    /// <summary>
    /// Puts the chest back at the bar's end, then slides it to x 0 in 0.45 s. The hop runs beside
    /// the slide: y goes from 4 to 26 in 0.22 s, and from 0.23 s falls to 0, landing as the slide
    /// ends.
    /// </summary>
    private static Sequence MoveToCentre(Image chest) => chest.Scaled(SmallScale).At(AtBarEnd.X, AtBarEnd.Y).Sequence()
        .Then(chest.TweenX(0, 0.45f).Eased(Ease.InOutSine))
        .Join(chest.TweenScale(1, 0.45f).Eased(Ease.OutBack))
        .Join(chest.TweenY(26, 0.22f))
        .Insert(0.23f, chest.TweenY(0, 0.22f).Eased(Ease.InQuad));

    /// <summary>
    /// Scales the stage's node, so that the bar, its flash and the small chest grow as one.
    /// </summary>
    private Tween Appear() => chestProgressAnimation.Scaled(0.4f).TweenScale(1, 0.25f).Eased(Ease.OutBack);

    private Sequence Highlight() => small.Sequence()
        .Then(barFlash.TweenAlpha(0.75f, 0.2f).Looped(4, backAndForth: true))
        .Join(small.TweenY(AtBarEnd.Y + 16, 0.2f).Looped(4, backAndForth: true));

    private Tween Shake()
    {
        var shake = large.Sequence().Then(glow.TweenScale(1.15f, 0.4f).Looped(2, backAndForth: true));
        var angles = new float[] { 7, -7, 6, -6, 4, -3, 0 };
        // Swing i starts at i * 0.1 s: 7 degrees at 0 s, -7 at 0.1 s, and so on. The last starts
        // at 0.6 s and returns to 0, so each loop begins upright.
        for (var i = 0; i < angles.Length; i++)
            shake.Insert(i * 0.1f, large.TweenRotation(angles[i], 0.1f).Eased(Ease.InOutSine));
        return shake.Pause(0.7f).Looped();
    }
}
