namespace Dravik.Tools.Fuzz;

/// <summary>What the fuzz played of one puzzle, and the worst that it saw.</summary>
internal sealed class Figures
{
    public int Boards { get; set; }

    public long Frames { get; set; }

    public int Actions { get; set; }

    /// <summary>Caught pieces that were dragged and let go in a later frame than the press.</summary>
    public int Catches { get; set; }

    public int OffNearest { get; set; }

    /// <summary>In cells.</summary>
    public float WorstOverlap { get; set; }

    public int FailedBoards { get; set; }

    /// <summary>Each with the board and the actions that led to it.</summary>
    public List<string> Findings { get; } = [];

    public void Add(Figures other)
    {
        (Boards, Frames, Actions) = (Boards + other.Boards, Frames + other.Frames, Actions + other.Actions);
        FailedBoards += other.FailedBoards;
        (Catches, OffNearest) = (Catches + other.Catches, OffNearest + other.OffNearest);
        WorstOverlap = Math.Max(WorstOverlap, other.WorstOverlap);
        Findings.AddRange(other.Findings);
    }

    public override string ToString() =>
        $"{Boards} boards, {Frames} frames, {Actions} actions, worst overlap {WorstOverlap:0.###} cells, "
        + $"{OffNearest} of {Catches} catches off the nearest cell, {FailedBoards} boards failed";
}
