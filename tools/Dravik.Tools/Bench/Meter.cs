using System.Diagnostics;
using Dravik.Game.Frame;

namespace Dravik.Tools.Bench;

/// <summary>Times code and frames, and prints the figures. A frame is one step of logic and its drawing in memory.</summary>
public sealed class Meter
{
    private const int SampleFrames = 120;

    private readonly double floor;

    internal Meter(GameOptions options)
    {
        Options = options;
        // A player's game warms up behind the loading view, during seconds that pass in an instant here.
        using (var game = TestGame.Boot(options))
        {
            PrefabPreloadUtils.PreloadAssets().Wait();
            Frames(game, game.WaitForHome, inFull: false);
        }
        floor = Floor.Measure(options.Size.Width, options.Size.Height);
        Report("floor", floor, "ms");
    }

    /// <summary>Start each game from these; they hold the size that was asked for.</summary>
    public GameOptions Options { get; }

    public static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <param name="share">0.5 for the median, 1 for the worst.</param>
    public static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Count) - 1, 0, sorted.Count - 1)];
    }

    public void Report(string name, double value, string unit) => Console.WriteLine($"{name} {value:0.###} {unit}");

    /// <summary>The screen as it stands: its median frame, its cost when drawn in full, and what a frame allocates.</summary>
    public void Screen(string name, TestGame game)
    {
        var frames = Frames(game, () => game.Step(SampleFrames), inFull: false);
        var full = Frames(game, () => game.Step(SampleFrames / 4), inFull: true);
        Report(name + ".frame", Percentile(frames.Select(frame => frame.Milliseconds), 0.5) / floor, "floors");
        Report(name + ".full_redraw", Percentile(full.Select(frame => frame.Milliseconds), 0.5) / floor, "floors");
        Report(name + ".allocated", Percentile(frames.Select(frame => (double)frame.Bytes), 0.5), "bytes/frame");
    }

    /// <summary>The frames while something is played: their median, and the worst, which should stay under 16.7 ms.</summary>
    public void Play(string name, TestGame game, Action play)
    {
        var times = Frames(game, play, inFull: false).ConvertAll(frame => frame.Milliseconds);
        Report(name + ".frame", Percentile(times, 0.5) / floor, "floors");
        Report(name + ".worst_frame", times.Max(), "ms");
    }

    private static List<(double Milliseconds, long Bytes)> Frames(TestGame game, Action play, bool inFull)
    {
        var frames = new List<(double, long)>();
        game.Screen.Draw();
        game.FrameRunner = () =>
        {
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            game.Run.Step();
            game.Screen.Draw(inFull);
            frames.Add((Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated));
        };
        play();
        game.FrameRunner = null;
        return frames;
    }
}
