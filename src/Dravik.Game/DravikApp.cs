namespace Dravik.Game;

/// <summary>What a platform calls to start the game.</summary>
public static class DravikApp
{
    public const string MainScene = "main";

    public static Catalog Catalog { get; } = new(typeof(DravikApp).Assembly);

    /// <summary>A run with the game's templates and scenes. Give it what it should use, then load a scene.</summary>
    public static Run CreateRun(IPlatform platform, TimeProvider clock, int seed)
    {
        var run = new Run(platform, clock, seed);
        run.Set(Catalog);
        return run;
    }
}
