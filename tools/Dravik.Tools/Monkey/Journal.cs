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

    /// <summary>Writes every step, then how the seed ended, so that two runs of it can be compared line by line.</summary>
    public void Save(string path, Exception? ending) =>
        File.WriteAllLines(path, [.. lines, ending == null ? "passed" : "failed: " + ending.Message]);

    /// <summary>The last steps.</summary>
    public override string ToString() => string.Join('\n', lines.TakeLast(Shown));
}
