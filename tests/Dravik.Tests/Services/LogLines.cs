namespace Dravik.Tests.Services;

internal static class LogLines
{
    /// <summary>The rest of each log line that starts with the prefix.</summary>
    public static List<string> LinesAfter(this ServiceRun game, string prefix) =>
    [
        .. game.Platform.Log.Where(line => line.StartsWith(prefix, StringComparison.Ordinal)).Select(line => line[prefix.Length..]),
    ];
}
