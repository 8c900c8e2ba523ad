using Dravik.Game.Number;

namespace Dravik.Tools.Number;

/// <summary>Every solvable 3 × 3 board by the fewest moves that solve it; there are few enough to list.</summary>
internal sealed class SmallBoards
{
    private readonly Dictionary<int, int> fewestMoves = [];
    private readonly List<List<int[]>> layers = [];

    public SmallBoards()
    {
        List<int[]> layer = [Scrambler.Solved(3, 1)];
        fewestMoves[Key(layer[0])] = 0;
        while (layer.Count > 0)
        {
            layers.Add(layer);
            layer = [.. layer.SelectMany(OneSlideAway).Where(board => fewestMoves.TryAdd(Key(board), layers.Count))];
        }
    }

    public IReadOnlyList<int[]> Needing(int moves) => layers[moves];

    /// <summary>-1 for a board that is not among them.</summary>
    public int FewestMoves(int[] board) => fewestMoves.GetValueOrDefault(Key(board), -1);

    private static int Key(int[] board) => board.Aggregate(0, (key, value) => key * 9 + value);

    private static IEnumerable<int[]> OneSlideAway(int[] board)
    {
        var empty = Array.IndexOf(board, NumberRules.Empty);
        return Scrambler.Neighbours(empty, 3).Select(cell => new TileMove(board[cell], cell, empty).ApplyTo(board));
    }
}
