using Dravik.Engine;

namespace Dravik.Tools.Monkey;

/// <summary>Something that must always hold did not.</summary>
internal sealed class Finding(string message) : Exception(message);

/// <summary>The game time that has passed, over all restarts, and everything that the monkey did in it.</summary>
internal sealed class Journal
{
    private const int Shown = 30;

    private readonly List<string> lines = [];

    public long Frames { get; set; }

    public TimeSpan Elapsed => TimeSpan.FromSeconds((double)Frames / Time.FramesPerSecond);

    public int Steps => lines.Count;

    public void Note(string step) => lines.Add($@"  {Elapsed:h\:mm\:ss\.ff} {step}");

    /// <summary>Unless the other journal holds the same steps at the same times, the first that differs.</summary>
    public Finding? Mismatch(Journal other)
    {
        var first = Enumerable.Range(0, Math.Max(Steps, other.Steps))
            .FirstOrDefault(i => lines.ElementAtOrDefault(i) != other.lines.ElementAtOrDefault(i), -1);
        return first < 0
            ? null
            : new Finding(
                $"Played again, it took step {first + 1} otherwise:\n{lines.ElementAtOrDefault(first) ?? "  (none)"}\n"
                + $"and the second time:\n{other.lines.ElementAtOrDefault(first) ?? "  (none)"}");
    }

    /// <summary>The last steps.</summary>
    public override string ToString() => string.Join('\n', lines.TakeLast(Shown));
}
