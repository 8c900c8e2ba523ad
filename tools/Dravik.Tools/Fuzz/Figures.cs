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

    public List<string> Findings { get; } = [];

    public void Add(Figures other)
    {
        (Boards, Frames, Actions) = (Boards + other.Boards, Frames + other.Frames, Actions + other.Actions);
        (Catches, OffNearest) = (Catches + other.Catches, OffNearest + other.OffNearest);
        WorstOverlap = Math.Max(WorstOverlap, other.WorstOverlap);
        Findings.AddRange(other.Findings);
    }

    public override string ToString() =>
        $"{Boards} boards, {Frames} frames, {Actions} actions, worst overlap {WorstOverlap:0.###} cells, "
        + $"{OffNearest} of {Catches} catches off the nearest cell, {Findings.Count} boards failed";
}
