using Dravik.Engine;

namespace Dravik.Tools.Monkey;

/// <summary>Something that must always hold did not.</summary>
internal sealed class Finding(string message) : Exception(message);

/// <summary>The game time that has passed, over all restarts, and the last things that the monkey did in it.</summary>
internal sealed class Journal
{
    private const int Kept = 30;

    private readonly Queue<string> lines = [];

    public long Frames { get; set; }

    public TimeSpan Elapsed => TimeSpan.FromSeconds((double)Frames / Time.FramesPerSecond);

    public int Steps { get; private set; }

    public void Note(string step)
    {
        Steps++;
        lines.Enqueue($@"  {Elapsed:h\:mm\:ss\.ff} {step}");
        if (lines.Count > Kept)
            lines.Dequeue();
    }

    public override string ToString() => string.Join('\n', lines);
}
