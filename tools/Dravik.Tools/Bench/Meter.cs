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
        Report(name + ".allocated", Allocated(frames), "bytes/frame");
    }

    /// <summary>
    /// The frames while something is played: their median, the worst, which should stay under 16.7 ms, and what the median
    /// frame allocates.
    /// </summary>
    /// <param name="counted">Whether a frame counts towards what is allocated, asked after it; by default each does.</param>
    public void Play(string name, TestGame game, Action play, Func<bool>? counted = null)
    {
        var frames = Frames(game, play, inFull: false, counted);
        var times = frames.ConvertAll(frame => frame.Milliseconds);
        Report(name + ".frame", Percentile(times, 0.5) / floor, "floors");
        Report(name + ".worst_frame", times.Max(), "ms");
        Report(name + ".allocated", Allocated(frames.Where(frame => frame.Counted)), "bytes/frame");
    }

    /// <summary>What the median frame allocates while something is played.</summary>
    public void Allocation(string name, TestGame game, Action play) =>
        Report(name + ".allocated", Allocated(Frames(game, play, inFull: false)), "bytes/frame");

    private static double Allocated(IEnumerable<Frame> frames) => Percentile(frames.Select(frame => (double)frame.Bytes), 0.5);

    private static List<Frame> Frames(TestGame game, Action play, bool inFull, Func<bool>? counted = null)
    {
        var frames = new List<Frame>();
        game.Screen.Draw();
        game.FrameRunner = () =>
        {
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            game.Run.Step();
            game.Screen.Draw(inFull);
            var time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            frames.Add(new(time, GC.GetAllocatedBytesForCurrentThread() - allocated, counted?.Invoke() ?? true));
        };
        play();
        game.FrameRunner = null;
        return frames;
    }

    private readonly record struct Frame(double Milliseconds, long Bytes, bool Counted);
}
