namespace Dravik.Game.Pipe;

/// <summary>Which tiles a hint sets right.</summary>
public static class PlumberHint
{
    private const int TilesPerHintedTile = 5;

    /// <summary>A random few of the wrong tiles: at most a fifth of all tiles, rounded up.</summary>
    public static List<PlumberGameItem> Pick(PlumberPuzzleKiller board, Random random)
    {
        var wrong = board.RoadItems.Where(tile => IsWrong(tile, board.SolutionOf(tile))).ToArray();
        random.Shuffle(wrong);
        return [.. wrong.Take((board.RoadItems.Count + TilesPerHintedTile - 1) / TilesPerHintedTile)];
    }

    // Tiles with two roads pass the rotation test however they lie, so they are compared exactly.
    private static bool IsWrong(PlumberGameItem tile, int solution) =>
        tile.Road.HasTwoRoads ? tile.Road.Rotate != solution : !tile.checkRightRotation(solution);
}
