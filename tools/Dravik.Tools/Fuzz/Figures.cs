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

    /// <summary>In cells, of a piece that the finger does not hold, with the board and frame.</summary>
    public Mark? LargestStride { get; set; }

    /// <summary>Strides of more than a third of a cell.</summary>
    public int LongStrides { get; set; }

    /// <summary>Turns back with no input near.</summary>
    public int Reversals { get; set; }

    /// <summary>By the cells that the piece went before it turned back.</summary>
    public Mark? WorstReversal { get; set; }

    /// <summary>In seconds, of a piece with a glide pending, while no finger holds a piece.</summary>
    public Mark? LongestStall { get; set; }

    /// <summary>Stands of a second or more.</summary>
    public int LongStalls { get; set; }

    /// <summary>Boards that the game found stuck and put in place.</summary>
    public int GuardActs { get; set; }

    public int FailedBoards { get; set; }

    /// <summary>Each with the board and the actions that led to it.</summary>
    public List<string> Findings { get; } = [];

    public void Add(Figures other)
    {
        (Boards, Frames, Actions) = (Boards + other.Boards, Frames + other.Frames, Actions + other.Actions);
        FailedBoards += other.FailedBoards;
        (Catches, OffNearest) = (Catches + other.Catches, OffNearest + other.OffNearest);
        WorstOverlap = Math.Max(WorstOverlap, other.WorstOverlap);
        (LargestStride, LongStrides) = (Mark.Max(LargestStride, other.LargestStride), LongStrides + other.LongStrides);
        (WorstReversal, Reversals) = (Mark.Max(WorstReversal, other.WorstReversal), Reversals + other.Reversals);
        (LongestStall, LongStalls) = (Mark.Max(LongestStall, other.LongestStall), LongStalls + other.LongStalls);
        GuardActs += other.GuardActs;
        Findings.AddRange(other.Findings);
    }

    /// <summary>Where the worst of each motion was seen, a line each.</summary>
    public IEnumerable<string> Worst() =>
        new (string Name, Mark? Mark)[] { ("largest stride", LargestStride), ("worst reversal", WorstReversal), ("longest stall", LongestStall) }
            .Where(it => it.Mark != null)
            .Select(it => $"{it.Name}: {it.Mark!.Text.Split('\n')[0]}");

    public override string ToString() =>
        $"{Boards} boards, {Frames} frames, {Actions} actions, worst overlap {WorstOverlap:0.###} cells, "
        + $"largest stride {LargestStride?.Value ?? 0:0.###} cells ({LongStrides} over a third), "
        + $"{Reversals} reversals with no input near (worst after {WorstReversal?.Value ?? 0:0.##} cells), "
        + $"longest stall {LongestStall?.Value ?? 0:0.##} s ({LongStalls} of a second or more), {GuardActs} guard acts, "
        + $"{OffNearest} of {Catches} catches off the nearest cell, {FailedBoards} boards failed";
}
