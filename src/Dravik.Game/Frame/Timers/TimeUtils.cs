namespace Dravik.Game.Frame;

/// <summary>The clock as whole seconds since 1970.</summary>
public static class TimeUtils
{
    private const int SecondsPerDay = 24 * 60 * 60;

    public static long GetCurrentUTSeconds() => (long)(Time.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>The local wall clock read as if it were UTC, so that days change at local midnight.</summary>
    public static long GetCurrentLocalSeconds() => (long)(Time.Now - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>The calendar days from the date of <paramref name="day2"/> to that of <paramref name="day1"/>.</summary>
    public static int DiffNaturalDay(long day1, long day2) => int.CreateSaturating(DayOf(day1) - DayOf(day2));

    private static double DayOf(long seconds) => Math.Floor((double)seconds / SecondsPerDay);
}
