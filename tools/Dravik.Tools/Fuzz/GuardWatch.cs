using Dravik.Game.Play;
using Dravik.Tools.Monkey;

namespace Dravik.Tools.Fuzz;

/// <summary>
/// Counts the times that the game found a board's glides waiting for each other for good and put every picture in place:
/// one fault line each.
/// </summary>
internal sealed class GuardWatch(Table table, Journal journal)
{
    private int seen;

    public int Acts { get; private set; }

    /// <summary>The first act, with the frame and the actions that led to it.</summary>
    public string? First { get; private set; }

    public void Look()
    {
        var faults = table.Game.Platform.Faults;
        if (faults.Count == seen)
            return;
        foreach (var line in faults.Skip(seen))
        {
            if (!line.StartsWith(RightOfWay.StuckFault, StringComparison.Ordinal))
                continue;
            Acts++;
            First ??= $"the game put the stuck pictures in place in frame {journal.Frames} "
                + $"({journal.Elapsed:h\\:mm\\:ss\\.ff}): \"{line}\"\n  the last actions:\n{journal}";
        }
        seen = faults.Count;
    }
}
