namespace Dravik.Game.Number;

/// <summary>Mixes a board with legal slides, which keeps it solvable.</summary>
public static class Scrambler
{
    public static int[] Solved(int order, int empties) =>
        [.. Enumerable.Range(1, order * order - empties), .. new int[empties]];

    /// <summary>The cells that share an edge with a cell.</summary>
    public static IEnumerable<int> Neighbours(int cell, int order) =>
        new[] { cell + order, cell - order, cell + 1, cell - 1 }
            .Where(other => other >= 0 && other < order * order && NumberRules.Distance(cell, other, order) == 1);

    /// <summary>The board after each slide of an endless random walk that never takes back its last slide.</summary>
    public static IEnumerable<int[]> Walk(int[] board, Random random)
    {
        var order = NumberRules.Order(board);
        var filledLast = -1;
        while (true)
        {
            var slides = NumberRules.EmptyCells(board)
                .SelectMany(empty => Neighbours(empty, order), (empty, cell) => new TileMove(board[cell], cell, empty))
                .Where(move => move.Tile != NumberRules.Empty && move.From != filledLast)
                .ToArray();
            if (slides.Length == 0)
                yield break;
            var slide = slides[random.Next(slides.Length)];
            filledLast = slide.To;
            yield return board = slide.ApplyTo(board);
        }
    }
}
