using System.Numerics;
using Dravik.Game.Play;

namespace Dravik.Tools.Fuzz;

/// <summary>One sliding puzzle as the fuzz plays it: its boards, the game that shows them, and the buttons beside them.</summary>
internal abstract class Table(int seed) : IDisposable
{
    private TestGame? game;

    public abstract string Name { get; }

    /// <summary>The game that shows the board opened last.</summary>
    public TestGame Game => game ?? throw new InvalidOperationException("No board is open.");

    public abstract IReadOnlyList<ISliderMoveControl> Pieces { get; }

    /// <summary>The board is won, or its screen is gone.</summary>
    public abstract bool IsOver { get; }

    /// <summary>Something other than the player moves pieces: a hint or the history.</summary>
    public abstract bool IsBusy { get; }

    /// <summary>The buttons that a player presses between drags, and how often.</summary>
    public abstract IReadOnlyList<(int Weight, (string Name, Action<TestGame> Press) Choice)> Buttons { get; }

    /// <summary>The buttons of a run of quick presses, and how often: by default the others and restart.</summary>
    public virtual IReadOnlyList<(int Weight, (string Name, Action<TestGame> Press) Choice)> QuickButtons =>
        [.. Buttons, (1, Restart)];

    /// <summary>The button that lays the board out afresh.</summary>
    protected static (string Name, Action<TestGame> Press) Restart { get; } = ("restart", PressRestart);

    /// <summary>The seed of the boards and the game that shows them.</summary>
    public int Seed => seed;

    protected GameOptions Options => new() { Seed = seed };

    /// <summary>The side of a cell in world units.</summary>
    public float Cell
    {
        get
        {
            var piece = Pieces[0];
            var parent = piece.Node.Parent!;
            return Vector2.Distance(parent.ToWorld(Vector2.Zero), parent.ToWorld(new Vector2(piece.OneStepLen, 0)));
        }
    }

    public abstract IReadOnlyList<Layout> Boards(Random random, int count);

    public abstract string NameOf(ISliderMoveControl piece);

    /// <summary>A piece that leaves the board as it is won, and so rests nowhere.</summary>
    public virtual bool IsLeaving(ISliderMoveControl piece) => false;

    /// <summary>Shows the board in a game of its own, so that it plays the same after any other.</summary>
    public void Open(Layout board)
    {
        Dispose();
        game = Boot(board);
    }

    public void Dispose()
    {
        game?.Dispose();
        game = null;
    }

    protected abstract TestGame Boot(Layout board);

    // Now and then an interstitial follows, which a player closes at once.
    private static void PressRestart(TestGame game)
    {
        Press(game, "restartButton");
        if (game.Shows("adContinueButton"))
            game.TapWhenReady("adContinueButton");
    }

    /// <summary>Taps the button, or lets a frame pass where it takes no tap now.</summary>
    protected static void Press(TestGame game, string button)
    {
        var node = game.Find(button);
        if (game.CanTap(node))
            game.TapAt(node.WorldPosition);
        else
            game.Step();
    }
}
