namespace Dravik.Tools.Pipe;

/// <summary>What a level is made of.</summary>
/// <param name="Cover">The share of the cells that hold road, sources and garages not counted.</param>
internal sealed record PipeRecipe(int Width, int Colours, int Junctions, int Crossings, int DoubleElbows, double Cover)
{
    public int Roads => (int)Math.Ceiling(Cover * Width * Width);

    /// <summary>The difficulty curve. Each new kind of tile first shows up without the others.</summary>
    /// <param name="number">The level's number as the player sees it, from 1.</param>
    public static PipeRecipe For(int number)
    {
        // Neighbouring levels lean on different tiles, so that a stage does not feel like one level over and over.
        int More(int turn) => number % 3 == turn ? 1 : 0;
        return number switch
        {
            <= 3 => new(5, 1, 0, 0, 0, 0.12 + 0.08 * number),
            <= 5 => new(5, 2, 0, 0, 0, 0.44),
            <= 7 => new(5, 1, 1, 0, 0, 0.44),
            <= 10 => new(5, 2, 1, 0, 0, 0.48),
            <= 12 => new(5, 2, 0, 1, 0, 0.48),
            <= 20 => new(6, 2, 1, 1 + More(0), 0, 0.48),
            <= 22 => new(6, 2, 0, 0, 1, 0.48),
            <= 32 => new(6, 2 + More(0), 1, 1, 1, 0.52),
            <= 50 => new(7, 3, 1 + More(0), 1 + More(1), 1 + More(2), 0.52),
            <= 65 => new(7, 3 + More(1), 1 + More(0), 2, 1 + More(2), 0.58),
            <= 85 => new(8, 3 + More(1), 2 + More(0), 2 + More(1), 2 + More(2), 0.56),
            <= 110 => new(8, 4 + More(1), 2 + More(0), 3 + More(1), 2 + More(2), 0.6),
            <= 130 => new(9, 4 + More(1), 3 + More(0), 3 + More(1), 3 + More(2), 0.58),
            _ => new(9, 5 + More(1), 3 + More(0), 4 + More(1), 3 + More(2), 0.62),
        };
    }
}
