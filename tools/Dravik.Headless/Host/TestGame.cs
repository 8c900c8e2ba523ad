using System.Runtime.ExceptionServices;
using Dravik.Engine;
using Dravik.Game;
using Microsoft.Extensions.Time.Testing;

namespace Dravik.Headless;

/// <summary>
/// The real game on a manual clock, played through pointer events. An exception in any callback fails the step it
/// happens in. While it is the game that was started or stepped last, the static facades belong to it.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromTicks(166_667);

    private MemoryScreen? screen;

    private TestGame(GameOptions options)
    {
        Options = options;
        Clock = new FakeTimeProvider(options.Start.ToUniversalTime());
        Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Town", options.Start.Offset, null, null));
        if (options.Saved != null)
        {
            CreateRun();
            options.Saved();
            Run.Quit();
        }
        Start();
    }

    public GameOptions Options { get; set; }

    public FakeTimeProvider Clock { get; }

    public TempSaveFolder SaveFolder { get; } = new();

    /// <summary>A new one for each start.</summary>
    public HeadlessPlatform Platform { get; private set; } = null!;

    public Run Run { get; private set; } = null!;

    /// <summary>Nothing is drawn unless this is used.</summary>
    public MemoryScreen Screen => screen ??= new MemoryScreen(Run);

    /// <summary>Takes the place of the plain step, for whoever wants to draw, time or watch each frame.</summary>
    public Action? FrameRunner { get; set; }

    /// <summary>
    /// Called once a pause, a resume or a quit has saved between two frames, for whoever watches each commit; a quit's
    /// comes before the next start.
    /// </summary>
    public Action? BetweenFrames { get; set; }

    /// <summary>Starts a scene on a new save folder and runs its first frame.</summary>
    public static TestGame Boot(GameOptions? options = null) => new(options ?? new GameOptions());

    /// <summary>Starts without a scene, for trying one view or service alone.</summary>
    public static TestGame Empty(GameOptions? options = null) => new((options ?? new GameOptions()) with { Scene = null });

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            SaveFolder.Frame++;
            Clock.Advance(FrameTime);
            try
            {
                if (FrameRunner == null)
                    Run.Step();
                else
                    FrameRunner();
            }
            finally
            {
                // Whatever ends the frame, its save is on disk before anything else looks at the folder or writes to it.
                Run.Saves.Wait();
            }
            ThrowReportedError();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds * Time.FramesPerSecond));

    /// <summary>Steps until the condition holds, and returns the seconds that took.</summary>
    public double WaitUntil(Func<bool> condition, string what = "the condition", double mostSeconds = 30)
    {
        var frames = 0;
        for (Run.MakeCurrent(); !condition(); frames++)
        {
            if (frames > mostSeconds * Time.FramesPerSecond)
                throw new TimeoutException($"Waited {mostSeconds} s in vain for {what}; the top view is {TopView}.");
            Step();
        }
        return (double)frames / Time.FramesPerSecond;
    }

    /// <summary>Sets the calendar clock forwards or back; no game time passes.</summary>
    public void ShiftClock(TimeSpan by) => Clock.AdjustTime(Clock.GetUtcNow() + by);

    public void SetPaused(bool paused)
    {
        // What is saved between two frames is not the last frame's.
        SaveFolder.Frame++;
        Run.SetPaused(paused);
        ThrowReportedError();
        BetweenFrames?.Invoke();
    }

    public void Resize(int width, int height)
    {
        Options = Options with { Size = (width, height) };
        Run.MakeCurrent();
        Engine.Screen.Resize(width, height);
    }

    /// <summary>Kills the game between two frames and starts it again on the same save folder.</summary>
    public void Restart()
    {
        Kill();
        Start();
    }

    /// <summary>Kills the game and starts it again on the files that a kill could have left, at this game's time.</summary>
    public void RestartFrom(KillPoint point)
    {
        Kill();
        SaveFolder.Restore(point.Files);
        Start();
    }

    /// <summary>
    /// Plays the flow while noting each change to the save folder, then boots, in a second game at this game's time, every
    /// state that a kill during the flow could leave, and reads it.
    /// </summary>
    public IReadOnlyList<(KillPoint Point, T Read)> BootEveryKill<T>(Action flow, Func<TestGame, T> read)
    {
        var history = SaveFolder.Record();
        flow();
        SaveFolder.StopRecording();
        var now = Clock.GetUtcNow();
        var results = new List<(KillPoint, T)>();
        using (var reader = new TestGame(Options with { Saved = null, Start = Clock.GetLocalNow() }))
        {
            foreach (var point in history.KillPoints())
            {
                reader.Clock.AdjustTime(now);
                reader.RestartFrom(point);
                results.Add((point, read(reader)));
            }
        }
        Run.MakeCurrent();
        return results;
    }

    /// <summary>Closes the window and starts the game again.</summary>
    public void QuitAndRestart()
    {
        SaveFolder.Frame++;
        Run.Quit();
        ThrowReportedError();
        BetweenFrames?.Invoke();
        Restart();
    }

    public void Dispose()
    {
        Kill();
        SaveFolder.Dispose();
    }

    private void Kill()
    {
        screen?.Dispose();
        screen = null;
        Run.Dispose();
    }

    private void CreateRun()
    {
        Platform = new HeadlessPlatform(SaveFolder, Clock) { IsDebugBuild = Options.DebugBuild, Content = Options.Content };
        Run = DravikApp.CreateRun(Platform, Clock, Options.Seed);
        Engine.Screen.Resize(Options.Size.Width, Options.Size.Height);
    }

    private void Start()
    {
        CreateRun();
        Options.Configure?.Invoke(Run);
        if (Options.Scene != null)
            Scenes.LoadNow(Options.Scene);
        Step();
    }

    private void ThrowReportedError()
    {
        if (Platform.Errors.TryDequeue(out var error))
            ExceptionDispatchInfo.Throw(error);
    }
}
