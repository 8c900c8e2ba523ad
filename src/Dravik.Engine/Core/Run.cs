using System.Collections.Concurrent;

namespace Dravik.Engine;

/// <summary>
/// One life of the game, from launch to quit. It owns all state: the static facades only forward to the current run,
/// so several runs can live in one process.
/// </summary>
public sealed class Run : IDisposable
{
    private static readonly AsyncLocal<Run?> Active = new();

    private readonly ConcurrentDictionary<Type, object> services = [];
    private readonly ConcurrentQueue<Action> posted = [];
    private readonly Lock making = new();

    public Run(IPlatform platform, TimeProvider clock, int seed)
    {
        Platform = platform;
        Clock = clock;
        Random = new Random(seed);
        Time = new FrameClock(clock);
        Components = new ComponentScheduler(this);
        Routines = new RoutineScheduler(this);
        Tweens = new TweenScheduler(this);
        Input = new PointerInput(this);
        Sound = new SoundManager(this);
        Saves = new SavedFiles(this);
        Root = Node.CreateRoot(this, Screen.DesignSize);
        MakeCurrent();
    }

    public static Run Current => Active.Value ?? throw new InvalidOperationException("No run is active.");

    public IPlatform Platform { get; }

    public IContent Content => Platform.Content;

    public TimeProvider Clock { get; }

    public Random Random { get; }

    /// <summary>The canvas. Its space is the world space: design units, origin in the middle, y upwards.</summary>
    public Node Root { get; }

    public PointerInput Input { get; }

    public SoundManager Sound { get; }

    public SavedFiles Saves { get; }

    public bool IsPaused { get; private set; }

    /// <summary>What is alive, for finding leaks.</summary>
    public (int Components, int Routines, int Tweens) Census => (Components.Count, Routines.Count, Tweens.Count);

    internal static Run? CurrentOrNull => Active.Value;

    internal bool LogEnabled { get; set; } = true;

    internal FrameClock Time { get; }

    internal ComponentScheduler Components { get; }

    internal RoutineScheduler Routines { get; }

    internal TweenScheduler Tweens { get; }

    internal List<TriggerArea> TriggerAreas { get; } = [];

    /// <summary>Points the static facades at this run, on this thread and on the tasks it starts.</summary>
    public void MakeCurrent()
    {
        if (Active.Value != this)
            Active.Value = this;
    }

    /// <summary>The run's one <typeparamref name="T"/>, made on first use.</summary>
    public T Get<T>() where T : class, new() => Find<T>() ?? Get(static () => new T());

    /// <summary>The <typeparamref name="T"/> that the run was given or has made; else the one that this call makes.</summary>
    public T Get<T>(Func<T> make) where T : class
    {
        lock (making)
            return Find<T>() ?? Set(make());
    }

    public T? Find<T>() where T : class => services.TryGetValue(typeof(T), out var service) ? (T)service : null;

    public T Set<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return service;
    }

    /// <summary>Runs an action at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs a callback so that its failure is reported and does not take the frame down.</summary>
    public void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception error)
        {
            Platform.ReportError(error);
        }
    }

    /// <summary>One frame of logic.</summary>
    public void Step()
    {
        MakeCurrent();
        Time.Advance();
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Guard(static run => run(), action);
        Components.StartNew();
        Input.Deliver();
        Components.Update();
        Tweens.Advance();
        Routines.Resume();
        Components.StartNew();
        Components.LateUpdate();
        Guard(TriggerArea.Detect, TriggerAreas);
        Routines.ResumeAtEndOfFrame();
        Components.StartNew();
        Components.FinishDestruction();
        Sound.Advance();
        Saves.WriteDue(Time.Frame);
    }

    /// <summary>The window lost or regained the player's attention.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        MakeCurrent();
        IsPaused = paused;
        if (paused)
            Input.Interrupt();
        Components.Pause(paused);
        Saves.WriteAll();
    }

    /// <summary>An orderly end: everybody is told, and everything is saved.</summary>
    public void Quit()
    {
        MakeCurrent();
        Components.Quit();
        Saves.WriteAll();
        Dispose();
    }

    /// <summary>Ends the run as a kill between two frames would: nobody is told, and nothing more is saved.</summary>
    public void Dispose()
    {
        Saves.Wait();
        Sound.Reset();
        foreach (var service in services.Values.OfType<IDisposable>().Distinct())
            service.Dispose();
        services.Clear();
    }
}
