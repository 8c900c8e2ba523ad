/*
 * Maps a tween's time, from 0 to 1, to its progress. At picks the curve; the private shapes are
 * ease-ins, and Out and InOut derive the other variants from them.
 */
namespace Dravik.Engine;

public enum Ease
{
    /// <summary>
    /// As the zero value, this is what a Tween's Curve holds until it is set, so it must stay
    /// first.
    /// </summary>
    OutQuad,
    Linear,
    InQuad,
    InSine,
    OutSine,
    InOutSine,
    InCubic,
    OutCubic,
    OutQuart,
    InOutQuart,
    InBack,
    OutBack,
    OutBounce,
    InOutBounce,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The progress at time <paramref name="t"/>; exactly 0 at 0 and 1 at 1.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => Quad(t),
        Ease.OutQuad => Out(Quad, t),
        Ease.InSine => Sine(t),
        Ease.OutSine => Out(Sine, t),
        Ease.InOutSine => InOut(Sine, t),
        Ease.InCubic => Cubic(t),
        Ease.OutCubic => Out(Cubic, t),
        Ease.OutQuart => Out(Quart, t),
        Ease.InOutQuart => InOut(Quart, t),
        Ease.InBack => Back(t),
        Ease.OutBack => Out(Back, t),
        Ease.OutBounce => Out(Bounce, t),
        Ease.InOutBounce => InOut(Bounce, t),
        _ => t,
    };

    /// <summary>
    /// Turns the shape around in time and height: OutQuad at 0.25 is 1 - 0.75 * 0.75, or 0.4375.
    /// </summary>
    private static float Out(Func<float, float> easeIn, float t) => 1 - easeIn(1 - t);

    private static float InOut(Func<float, float> easeIn, float t) => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    private static float Quart(float t) => t * t * t * t;

    private static float Sine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    /// <summary>
    /// Negative until t passes about 0.63, so the motion first backs away: at 0.5 it is about
    /// -0.088.
    /// </summary>
    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    // Four parabolas, each a quarter as high as the next.
    private static float Bounce(float t)
    {
        var fall = (1 - t) * 2.75f;
        // A parabola's half-width is the square root of its height, so neighbours meet at 0. At t
        // = 0.5, fall is 1.375 and the result 0.25 - 0.125 * 0.125, about 0.234.
        var (peakAt, height) = fall < 1 ? (0, 1) : fall < 2 ? (1.5f, 1 / 4f) : fall < 2.5f ? (2.25f, 1 / 16f) : (2.625f, 1 / 64f);
        return height - Quad(fall - peakAt);
    }
}
