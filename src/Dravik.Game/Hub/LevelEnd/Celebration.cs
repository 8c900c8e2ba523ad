/*
 * Builds the banner of a clearance view and plays its entrance. The constructor lays out rays,
 * slots, ribbon, stars and confetti under one node; Start then runs Celebrate, which drops the
 * ribbon, lets the stars fall one at a time and last switches on rays and confetti. Rise is a
 * separate call that moves the banner up and triggers Wave over the stars.
 */
namespace Dravik.Game.Hub;

/// <summary>The first two seconds of a clearance view: the ribbon drops in, three stars land on it, and confetti flies.</summary>
public sealed class Celebration : Component
{
    private const float RibbonY = 84;
    private const float FallSeconds = 0.26f;

    private readonly Image rays = ClearanceArt.Rays().At(0, 190);
    private readonly Node confetti = new Node("confetti").Inactive().Holding(Cannon(-1), Cannon(1), Rain());
    private readonly Node slots = new("starSlots");
    private readonly Node ribbon;
    private readonly Star[] stars;

    public Celebration(string title)
    {
        ribbon = Kit.Ribbon("ribbon", title, Theme.Alert).At(0, RibbonY).Node;
        // The order is that of falling: left, right, then the larger middle star.
        stars = [new(-92, 168, 76, 14), new(92, 168, 76, -14), new(0, 198, 112, 0)];
        new Node("bannerAnimationObj").At(0, -84)
            .Holding(rays, slots.Holding([.. stars.Select(star => star.Slot)]), ribbon)
            .Holding([.. stars.SelectMany(star => new INodeHolder[] { star.Sparks, star.Picture })])
            .Holding(confetti)
            .With(this)
            .Attach(new Animator().WithClip("wave", Wave, trigger: "startAnimation"));
    }

    /// <summary>Moves up to make room for the chest.</summary>
    public void Rise()
    {
        // The banner was placed at -84, so this lifts it by 66.
        this.TweenPosition(new Vector2(0, -18), 0.2f);
        Node.Require<Animator>().SetTrigger("startAnimation");
    }

    protected override void Start() => StartRoutine(Celebrate());

    /// <summary>
    /// Side -1 stands left and fires at 85 to 35 degrees, side 1 right at 95 to 145, so both aim up
    /// and inwards.
    /// </summary>
    private static Particles Cannon(int side) => Confetti(new Node("cannon").At(side * 160, RibbonY), burst: 30, rate: 0,
        angle: (90 + side * 5, 90 + side * 55), speed: (350, 1000));

    private static Particles Rain() => Confetti(new Node("rain").Sized(400, 60).At(0, 440), burst: 0, rate: 22,
        angle: (250, 290), speed: (100, 300));

    private static Particles Confetti(Node node, int burst, float rate, (float, float) angle, (float, float) speed) =>
        node.Attach(new Particles(Shapes.Box(Color.White, 1.5f))
        {
            ParticleSize = new Vector2(13, 7),
            Colors = [Theme.Reward, Theme.Alert, Theme.Hub.Accent, Theme.Fill.Accent, Theme.Pipe.Accent, Theme.Paper],
            Burst = burst,
            Rate = rate,
            Duration = 2,
            Angle = angle,
            Speed = speed,
            Gravity = 380,
            Drag = 2.4f,
            Spin = (-500, 500),
            Lifetime = (2, 3.2f),
        });

    /// <summary>
    /// The waits add up to 0.25 + 3 * (0.08 + 0.26) = 1.27 seconds before the rays and confetti.
    /// </summary>
    private IEnumerable<Wait> Celebrate()
    {
        ribbon.Scaled(0).At(0, RibbonY + 90).TweenY(RibbonY, 0.45f).Eased(Ease.OutBounce);
        ribbon.TweenScale(1, 0.3f).Eased(Ease.OutBack);
        slots.Alpha = 0;
        slots.TweenGroupAlpha(1, 0.3f);
        yield return Wait.Seconds(0.25);
        foreach (var star in stars)
        {
            yield return Wait.Seconds(0.08);
            yield return Wait.For(star.Fall());
            star.Land();
            // Each landing knocks the ribbon 6 down and lets it spring back. The first comes at
            // about 0.59 seconds, after the 0.45 second drop has ended, so the two tweens do not
            // contend for Y.
            ribbon.At(0, RibbonY - 6).TweenY(RibbonY, 0.25f).Eased(Ease.OutBack);
        }
        rays.Node.Active = confetti.Active = true;
    }

    private Sequence Wave()
    {
        var wave = this.Sequence();
        // The start time follows the star's place: X of -92, 0 and 92 give 0.01, 0.125 and 0.24
        // seconds, so the wave runs left to right. Adding 100 keeps the leftmost time above zero.
        foreach (var star in stars.Select(star => star.Picture.Node))
            wave.Insert((star.X + 100) / 800, star.TweenScale(1.16f, 0.16f).Looped(2, backAndForth: true));
        return wave;
    }

    private sealed class Star(float x, float y, float side, float tilt)
    {
        public Image Slot { get; } = ClearanceArt.Picture("star_slot").Sized(side).At(x, y).Rotated(tilt);

        public Image Picture { get; } = ClearanceArt.Picture("star_big").Named("star").Sized(side).Inactive();

        public Particles Sparks { get; } = ClearanceArt.Sparks().At(x, y);

        public Sequence Fall()
        {
            Picture.At(x * 1.5f, y + 70).Scaled(2.6f).Rotated(tilt + 70).Node.Active = true;
            Picture.Alpha = 0;
            return Picture.Sequence()
                .Then(Picture.TweenScale(0.85f, FallSeconds).Eased(Ease.InQuad))
                .Join(Picture.TweenPosition(new Vector2(x, y), FallSeconds).Eased(Ease.InQuad))
                .Join(Picture.TweenRotation(tilt, FallSeconds))
                .Join(Picture.TweenAlpha(1, FallSeconds / 2));
        }

        /// <summary>
        /// The fall ends at scale 0.85, so growing to 1 here shows as a rebound; the slot can go
        /// because the star now lies in its place.
        /// </summary>
        public void Land()
        {
            Slot.Node.Active = false;
            Sparks.Node.Active = true;
            Picture.TweenScale(1, 0.25f).Eased(Ease.OutBack);
        }
    }
}
