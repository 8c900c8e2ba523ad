namespace Dravik.Engine;

/// <summary>
/// Throws small sprites from anywhere in the node's rectangle. It starts whenever the node becomes active; pairs are the
/// least and the most of a range.
/// </summary>
public sealed class Particles(Sprite sprite) : Graphic
{
    private readonly List<Particle> live = [];
    private RasterSlot[] slots = [];
    private float age;
    private float owed;

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Vector2 ParticleSize { get; init; } = sprite.Size;

    /// <summary>Thrown at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Thrown each second after that, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public (float Min, float Max) Lifetime { get; init; } = (1, 1.5f);

    public (float Min, float Max) Speed { get; init; } = (100, 200);

    /// <summary>Degrees; 90 is up.</summary>
    public (float Min, float Max) Angle { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    public (float Min, float Max) Scale { get; init; } = (0.7f, 1);

    /// <summary>Units a second squared, downwards.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second, roughly.</summary>
    public float Drag { get; init; }

    public int Count => live.Count;

    /// <summary>Starts again, leaving what is in the air.</summary>
    public void Play() => (age, owed) = (0, Burst);

    internal override void Emit(DisplayList list, float alpha)
    {
        foreach (var particle in live)
        {
            var place = Matrix3x2.CreateScale(particle.Scale) * Matrix3x2.CreateRotation(particle.Turn);
            place.Translation = particle.Position;
            var color = Colors[particle.Kind];
            var opacity = color.A * Color.A * alpha * Math.Min(1, particle.Left / 0.3f);
            list.AddParticle(sprite, slots[particle.Kind], ParticleSize, place * Node.LocalToWorld, color.WithAlpha(opacity));
        }
    }

    protected internal override void Awake() => slots = [.. Colors.Select(_ => new RasterSlot())];

    protected internal override void OnEnable() => Play();

    protected internal override void OnDisable() => live.Clear();

    protected internal override void Update()
    {
        var seconds = Time.DeltaTime;
        age += seconds;
        for (owed += age < Duration ? Rate * seconds : 0; owed >= 1; owed--)
            live.Add(Throw());
        foreach (ref var particle in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(live))
        {
            particle.Velocity = particle.Velocity * Math.Max(0, 1 - Drag * seconds) - Vector2.UnitY * Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Turn += particle.Spin * seconds;
            particle.Left -= seconds;
        }
        live.RemoveAll(static particle => particle.Left <= 0);
    }

    protected override Art BuildArt() => sprite;

    private static float Draw((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Run.Current.Random.NextSingle());

    private Particle Throw()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Draw(Angle)));
        var spin = float.DegreesToRadians(Draw(Spin));
        return new Particle
        {
            Kind = Run.Current.Random.Next(Colors.Count),
            Position = Node.Rect.Min + Node.Size * new Vector2(Draw((0, 1)), Draw((0, 1))),
            Velocity = new Vector2(cos, sin) * Draw(Speed),
            Turn = spin,
            Spin = spin,
            Scale = Draw(Scale),
            Left = Draw(Lifetime),
        };
    }

    private struct Particle
    {
        public int Kind;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Turn;
        public float Spin;
        public float Scale;
        public float Left;
    }
}
