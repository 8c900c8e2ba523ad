namespace Dravik.Game;

/// <summary>What a platform calls to start the game.</summary>
public static class DravikApp
{
    public const string MainScene = "main";

    private static readonly Lazy<Catalog> Found = new(() => new Catalog(typeof(DravikApp).Assembly));

    public static string Version => typeof(DravikApp).Assembly.GetName().Version!.ToString(3);

    public static Catalog Catalog => Found.Value;

    /// <summary>Gets what the first frame needs ready on workers. Call it first of all, and open the window meanwhile.</summary>
    public static void WarmUp(IContent content)
    {
        Resources.Preload(content, ["Atlas/Home"], workers: 3);
        Task.Run(() => Catalog);
    }

    /// <summary>A run with the game's templates and scenes. Give it what it should use, then load a scene.</summary>
    /// <exception cref="UnreadableSaveException">A save file cannot be read; the run is over, and it has said why.</exception>
    public static Run CreateRun(IPlatform platform, TimeProvider clock, int seed)
    {
        var run = new Run(platform, clock, seed);
        run.Set(Catalog);
        try
        {
            // Both stores are read now, so that one that cannot be read stops the start before anything is played.
            run.Get(() => new PlayerPrefs());
            run.Get(() => new PrefsTextStore());
        }
        catch (Exception error) when (error is UnreadableSaveException or OperationCanceledException)
        {
            run.Dispose();
            throw;
        }
        return run;
    }
}
