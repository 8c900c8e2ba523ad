namespace Dravik.Headless;

/// <summary>Plays one of the four puzzles, tutorial included, with pointer events alone.</summary>
public interface IPuzzlePlayer
{
    /// <summary>"parking", "fill", "pipe" or "number".</summary>
    string Name { get; }

    /// <summary>Whether the top view is this puzzle's play screen or tutorial.</summary>
    bool IsOnScreen(TestGame game);

    /// <summary>Waits until the board takes input, and plays it from whatever state it is in up to the winning move.</summary>
    void Solve(TestGame game);

    /// <summary>How the picture and the model of a board at rest differ; null when they agree or something moves.</summary>
    string? Disagreement(TestGame game);
}

public sealed partial class TestGame
{
    private static readonly IReadOnlyList<IPuzzlePlayer> Players = Plugins.All<IPuzzlePlayer>();

    /// <summary>The player of the puzzle on screen; null on any other screen.</summary>
    public IPuzzlePlayer? Player => Players.FirstOrDefault(player => player.IsOnScreen(this));

    /// <summary>Wins the puzzle on screen and waits for the view that follows.</summary>
    public void Solve()
    {
        var player = Player ?? throw new InvalidOperationException($"{TopView} is no puzzle.");
        player.Solve(this);
        WaitUntil(() => !player.IsOnScreen(this), "the end of the level", 60);
    }
}
