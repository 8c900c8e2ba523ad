namespace Dravik.Game.Number;

/// <summary>One tile going from its cell to an empty one.</summary>
public readonly record struct TileMove(int Tile, int From, int To)
{
    /// <summary>A copy of the board with the move made.</summary>
    public int[] ApplyTo(int[] board)
    {
        int[] next = [.. board];
        (next[From], next[To]) = (NumberRules.Empty, Tile);
        return next;
    }
}
