namespace Dravik.Game.Hub;

/// <summary>The pictures and small motions that the clearance views and the luck draw share.</summary>
public static class ClearanceArt
{
    public static Sprite Sprite(string name) => Engine.Sprite.At("Atlas/GameClearance/" + name);

    public static Image Picture(string name) => Kit.Picture(name, Sprite(name));

    /// <summary>Twelve rays of a soft light.</summary>
    public static Image Light(string name) => Kit.Picture(name, new Spokes(Sprite("rays_light"), 12, 15));

    /// <summary>Rays that fan out whenever they become active, and then rest.</summary>
    public static Image Rays()
    {
        var rays = Light("rays").Inactive();
        rays.Node.Attach(new Animator().WithDefault("shine", () => rays.Scaled(0.3f).Sequence()
            .Then(rays.TweenScale(1, 0.6f).Eased(Ease.OutCubic))
            .Join(rays.TweenRotationBy(-90, 1.4f).Eased(Ease.OutCubic))));
        return rays;
    }

    /// <summary>A ring of sparks whenever it becomes active.</summary>
    public static Particles Sparks(int count = 12) => new Node("sparks").Inactive().Attach(new Particles(Sprite("sparkle"))
    {
        Colors = [Color.White, Theme.Reward],
        Burst = count,
        Speed = (220, 420),
        Drag = 4,
        Scale = (0.4f, 0.9f),
        Lifetime = (0.4f, 0.7f),
    });

    /// <summary>A fountain of coins whenever it becomes active.</summary>
    public static Particles Coins(string name) => new Node(name).Inactive().Attach(new Particles(Icon.Coin)
    {
        ParticleSize = new Vector2(28),
        Burst = 14,
        Rate = 16,
        Duration = 1.2f,
        Angle = (50, 130),
        Speed = (380, 640),
        Gravity = 900,
        Drag = 0.6f,
        Spin = (-300, 300),
        Lifetime = (1.1f, 1.6f),
    });

    /// <summary>Shows a button with a little spring.</summary>
    public static void PopUp(this SlabButton button)
    {
        button.Node.Active = true;
        button.Node.Spring();
    }

    /// <summary>Sweeps a sheen across a button every two seconds.</summary>
    public static Tween LoopSheen(this SlabButton button) => button.Sequence()
        .Then(button.TweenValue(-130, 140, 2 / 3f, x => button.Face.Highlight = 0.5f + x / button.Node.Width))
        .Call(() => button.Face.Highlight = null)
        .Pause(4 / 3f)
        .Looped();
}
