using System.Globalization;

namespace TaskEvent;

/// <summary>Times and numbers as the task definitions write them. All times are local.</summary>
public static class TaskDataHelper
{
    /// <summary>Today at "hours:minutes:seconds".</summary>
    /// <exception cref="FormatException">The text is no such time.</exception>
    public static DateTime ParseTimeString(string timeString) =>
        timeString.Split(':') is [var hours, var minutes, var seconds, ..]
            ? Time.Now.Date.AddHours(ParseNumber(hours)).AddMinutes(ParseNumber(minutes)).AddSeconds(ParseNumber(seconds))
            : throw new FormatException($"'{timeString}' is not a time of day.");

    /// <summary>The index of the last window that holds the time, or -1.</summary>
    public static int TimeIndexInTimeListScope(DateTime testTime, List<DailyTaskTimeModel>? timeList) =>
        timeList?.FindLastIndex(window => window.StartTime <= testTime && testTime <= window.EndTime) ?? -1;

    /// <summary>When the next window opens; after the last one that is tomorrow's first.</summary>
    public static DateTime FindNextDailyTaskStartTime(
        DateTime testTime, List<DailyTaskTimeModel>? timeList, out int nextTaskTimeIndex)
    {
        if (timeList is null or [])
        {
            nextTaskTimeIndex = -1;
            return Time.Now;
        }
        var later = timeList.FindIndex(window => window.StartTime > testTime);
        nextTaskTimeIndex = Math.Max(later, 0);
        return later >= 0 ? timeList[later].StartTime : timeList[0].StartTime.AddHours(24);
    }

    /// <summary>"hh:mm:ss", without whole days.</summary>
    public static string TimeSpanStringBetweenTowTime(DateTime lowerTime, DateTime higherTime)
    {
        var span = higherTime - lowerTime;
        return string.Create(CultureInfo.InvariantCulture, $"{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}");
    }

    internal static int ParseNumber(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"'{text}' is not a number.");

    internal static List<int> ParseNumbers(string text) => [.. text.Split(',').Select(ParseNumber)];

    internal static string ShortDate(DateTime day) => day.ToString("d", CultureInfo.InvariantCulture);
}
