namespace PuzzleKiller;

/// <summary>A slide of <c>step</c> cells; direction +1 goes right or down, -1 left or up.</summary>
public readonly record struct Move(int carId, int step, int direction)
{
    /// <summary>The move that leads to the start position.</summary>
    public static Move None => new(-1, 0, 0);

    public override string ToString() => $"move {carId} {step} step {(direction > 0 ? "forward" : "backward")}";
}

/// <summary>What never changes about a car. Its lane is its row when horizontal, else its column.</summary>
public readonly record struct CarConfig(int index, int length, bool isHorizontal, bool isTarget, int lane);

/// <summary>A position met by the search, with the place of its parent in the solver's node list.</summary>
public readonly record struct SearchNode(int parent, Move move, long NodeHashCode, int Level)
{
    public override string ToString() => $"level {Level}, {move}";
}
