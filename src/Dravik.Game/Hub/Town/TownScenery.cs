/*
 * Draws the town and keeps it moving. Screen adds the pieces from back to front, and the Add
 * methods also put a closure in the motions list for each thing that moves. Update hands the
 * game's seconds to those closures, which set positions outright and keep no state between frames.
 */
namespace Dravik.Game.Hub;

/// <summary>
/// The living town behind the loading and home screens. Every pose is worked out from the game's time, so the picture goes on
/// without a jump when one screen replaces the other.
/// </summary>
public sealed class TownScenery : Component
{
    public const float NearLaneY = -11;

    private const float FarLaneY = 28;
    private const float TrafficSpeed = 62;
    /// <summary>
    /// Vehicles wrap between -550 and 550, and one round takes about 17.7 s.
    /// </summary>
    private const float TrafficLoop = 1100;
    private const float WheelRadius = 46;

    private static readonly string[] CabinColours = ["red", "gold", "teal", "purple"];

    private static readonly (float X, float Y, float Scale, float Speed)[] Clouds =
        [(-150, 292, 0.8f, 4), (150, 196, 0.7f, 6), (50, 336, 0.55f, 3), (-60, 408, 0.9f, 5)];

    /// <summary>
    /// A motion must work its pose out from the time alone; one that added to the last pose would
    /// differ between two screens.
    /// </summary>
    private readonly List<Action<double>> motions = [];

    /// <summary>A view's root with the town in it.</summary>
    public static Node Screen()
    {
        var screen = Kit.View();
        var town = screen.Add(new Node("town").Stretched().Clipping().Blocking()).Attach(new TownScenery());
        town.AddSky();
        town.Place("skyline", 0, 122);
        town.AddBigWheel(149, 128);
        town.Place("town", 0, 109);
        town.Place("ground", 0, -203);
        town.AddTraffic();
        return screen;
    }

    public static Image Picture(string name) => Kit.Picture(name, "Atlas/Home/" + name);

    /// <summary>
    /// Poses the pieces at once, as the vehicles and the balloon are first placed at x 0.
    /// </summary>
    protected override void Start() => Update();

    protected override void Update()
    {
        foreach (var motion in motions)
            motion(Time.Seconds);
    }

    /// <summary>A position on a loop of that length around the screen's middle.</summary>
    private static float Around(double travelled, float loop) => (float)Math.IEEERemainder(travelled, loop);

    private Image Place(string name, float x, float y) => Node.Add(Picture(name).At(x, y));

    private void AddSky()
    {
        Place("sky", 0, 250);
        Place("sun", 0, 242);
        foreach (var (x, y, scale, speed) in Clouds)
        {
            var cloud = Node.Add(Kit.Picture("cloud", Icon.Cloud).At(x, y).Scaled(scale));
            cloud.Smooth = true;
            // The loop of 520 keeps x between -260 and 260. The first cloud is at 250 after 100 s;
            // after 105 s its 270 wraps to -250.
            motions.Add(seconds => cloud.Node.X = Around(x + speed * seconds, 520));
        }
        var balloon = Place("balloon", 0, 0).Scaled(0.8f);
        balloon.Smooth = true;
        // Sways 6 sideways and 9 up and down around (-176, 206), in periods of about 19 and 11 s.
        motions.Add(seconds => balloon.At(-176 + 6 * (float)Math.Sin(seconds / 3), 206 + 9 * (float)Math.Sin(seconds / 1.7)));
    }

    private void AddBigWheel(float x, float y)
    {
        var wheel = Place("wheel", x, y);
        Place("wheel_stand", x, y - 34);
        // Eight cabins share four colours, so cabins of one colour sit opposite each other.
        var cabins = Enumerable.Range(0, 8).Select(i => Place("cabin_" + CabinColours[i % CabinColours.Length], x, y)).ToArray();
        Array.ForEach(cabins, cabin => cabin.Smooth = true);
        motions.Add(seconds =>
        {
            // Clockwise, one turn in 30 s.
            wheel.Node.Rotation = Around(-12 * seconds, 360);
            for (var i = 0; i < cabins.Length; i++)
            {
                // Cabins are moved around the hub, not parented to the wheel, so they stay
                // upright. They sit 45 degrees apart: at 0 s cabin 2 is at 90 degrees, 46 above
                // the hub.
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(wheel.Node.Rotation + i * 360f / cabins.Length));
                cabins[i].At(x + WheelRadius * cos, y + WheelRadius * sin);
            }
        });
    }

    private void AddTraffic()
    {
        // All share one speed, so the gaps between them hold. A start beyond 550 wraps: the 660 of
        // car_teal appears at -440.
        foreach (var (name, start) in new[] { ("car_gold", 120), ("bus", 360), ("car_teal", 660), ("car_blue", 800) })
        {
            var vehicle = Place(name, 0, FarLaneY).Node;
            vehicle.Scale = new Vector2(-1, 1);
            motions.Add(seconds => vehicle.X = Around(start - TrafficSpeed * seconds, TrafficLoop));
        }
    }
}
