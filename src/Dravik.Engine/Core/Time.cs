namespace Dravik.Engine;

/// <summary>The time of the current run. The logic takes 60 equal steps a second, whatever the display does.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float UnscaledDeltaTime = 1f / FramesPerSecond;

    /// <summary>Keeps a wait of exactly n frames from taking n + 1 through rounding.</summary>
    internal const float Tolerance = 1e-4f;

    public static float DeltaTime => UnscaledDeltaTime * Scale;

    public static float Scale
    {
        get => Run.Current.Time.Scale;
        set => Run.Current.Time.Scale = value;
    }

    public static long Frame => Run.Current.Time.Frame;

    /// <summary>Scaled game time since the start.</summary>
    public static double Seconds => Run.Current.Time.Seconds;

    /// <summary>Real time since the start; setting the calendar clock does not move it.</summary>
    public static double RealSeconds => Run.Current.Time.RealSeconds;

    public static DateTime UtcNow => Run.Current.Clock.GetUtcNow().UtcDateTime;

    public static DateTime Now => Run.Current.Clock.GetLocalNow().DateTime;
}

internal sealed class FrameClock(TimeProvider clock)
{
    private readonly long start = clock.GetTimestamp();

    public float Scale { get; set; } = 1;

    public long Frame { get; private set; }

    public double Seconds { get; private set; }

    public double RealSeconds => clock.GetElapsedTime(start).TotalSeconds;

    public void Advance()
    {
        Frame++;
        Seconds += (double)Scale / Time.FramesPerSecond;
    }
}
