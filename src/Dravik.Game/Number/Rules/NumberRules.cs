namespace Dravik.Game.Number;

/// <summary>The rules on a board: its cells row by row from the top, 0 for an empty cell, else the tile's value.</summary>
public static class NumberRules
{
    public const int Empty = 0;

    /// <summary>The length of a side.</summary>
    public static int Order(ReadOnlySpan<int> board) => (int)Math.Sqrt(board.Length);

    public static int[] EmptyCells(ReadOnlySpan<int> board)
    {
        var cells = new int[board.Count(Empty)];
        for (int cell = 0, found = 0; found < cells.Length; cell++)
        {
            if (board[cell] == Empty)
                cells[found++] = cell;
        }
        return cells;
    }

    /// <summary>The unbroken run of empty cells beside a cell. Positive steps go right and down.</summary>
    public static int FreeRun(ReadOnlySpan<int> board, int cell, int dx, int dy)
    {
        var order = Order(board);
        var (row, column) = Math.DivRem(cell, order);
        for (var run = 0; ; run++)
        {
            (row, column) = (row + dy, column + dx);
            if (row < 0 || row >= order || column < 0 || column >= order || board[row * order + column] != Empty)
                return run;
        }
    }

    public static bool IsHome(int value, int cell) => value == cell + 1;

    public static bool IsSolved(ReadOnlySpan<int> board) => Distance(board) == 0;

    /// <summary>The rows plus the columns between two cells.</summary>
    public static int Distance(int from, int to, int order) =>
        Math.Abs(from / order - to / order) + Math.Abs(from % order - to % order);

    /// <summary>The sum of every tile's distance from home. No solution is shorter.</summary>
    public static int Distance(ReadOnlySpan<int> board)
    {
        var (order, sum) = (Order(board), 0);
        for (var cell = 0; cell < board.Length; cell++)
        {
            if (board[cell] != Empty)
                sum += Distance(cell, board[cell] - 1, order);
        }
        return sum;
    }

    /// <summary>Whether the board is a square whose tiles are 1 to their count, each once.</summary>
    public static bool IsWellFormed(int[] board)
    {
        var tiles = board.Where(value => value != Empty).Order().ToArray();
        return tiles.Length > 0 && Order(board) * Order(board) == board.Length
            && tiles.SequenceEqual(Enumerable.Range(1, tiles.Length));
    }

    public static bool IsSolvable(int[] board)
    {
        if (!IsWellFormed(board))
            return false;
        var empties = EmptyCells(board);
        if (empties.Length != 1)
            return empties.Length > 1 || IsSolved(board);

        // Each move is one exchange and takes the gap one cell on, so these two parities change together.
        var gapDistance = Distance(empties[0], board.Length - 1, Order(board));
        var ranks = Array.ConvertAll(board, value => value == Empty ? board.Length : value);
        var inversions = ranks.Select((rank, cell) => ranks.Skip(cell + 1).Count(later => later < rank)).Sum();
        return (inversions + gapDistance) % 2 == 0;
    }

    /// <summary>The slide of one tile by one cell that turns a board into the next; null when no such slide does.</summary>
    public static TileMove? MoveBetween(int[] before, int[] after)
    {
        if (before.Length != after.Length)
            return null;
        if (Enumerable.Range(0, before.Length).Where(cell => before[cell] != after[cell]).ToArray() is not [var a, var b])
            return null;
        var (from, to) = before[a] == Empty ? (b, a) : (a, b);
        var slides = before[to] == Empty && after[from] == Empty && after[to] == before[from];
        return slides && Distance(from, to, Order(before)) == 1 ? new TileMove(before[from], from, to) : null;
    }
}
