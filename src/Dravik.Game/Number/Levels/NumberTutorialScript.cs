namespace Dravik.Game.Number;

/// <summary>The board that teaches the slide, and the four moves that solve it.</summary>
public static class NumberTutorialScript
{
    public static IReadOnlyList<TileMove> Moves { get; } = [new(5, 1, 4), new(2, 2, 1), new(3, 5, 2), new(6, 8, 5)];

    public static int[] Board() => [1, 5, 2, 4, 0, 3, 7, 8, 6];
}
