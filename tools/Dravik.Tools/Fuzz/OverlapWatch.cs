using Dravik.Engine;
using Dravik.Game.Play;
using Dravik.Tools.Monkey;

namespace Dravik.Tools.Fuzz;

/// <summary>Measures, every frame, how deep the drawn pieces of a board go into each other.</summary>
/// <param name="state">What moves a piece, as the finding tells it.</param>
internal sealed class OverlapWatch(Table table, Journal journal, Func<ISliderMoveControl, string> state)
{
    /// <summary>In cells; pictures that only touch meet within float rounding.</summary>
    public const float Most = 0.01f;

    private readonly List<Node> pieces = [];

    /// <summary>In cells.</summary>
    public float Worst { get; private set; }

    /// <summary>
    /// The two pictures that went deepest into each other, if deeper than the most, with the actions that led to it and the
    /// frame in which they first went deeper than the most.
    /// </summary>
    public string? Breach => worstBreach == null ? null : $"{worstBreach}\n  first deeper than {Most} of a cell {firstBreach}";

    private string? worstBreach;
    private string? firstBreach;

    public void Look()
    {
        pieces.Clear();
        foreach (var piece in table.Pieces)
        {
            if (!piece.Node.IsDestroyed && !table.IsLeaving(piece))
                pieces.Add(piece.Node);
        }
        if (pieces.Count == 0)
            return;
        var cell = table.Cell;
        var deepest = PieceMotion.DeepestOverlap(pieces) / cell;
        if (deepest > Most && deepest > Worst)
        {
            worstBreach = $"{Describe(cell)}\n  the last actions:\n{journal}";
            firstBreach ??= $"at {journal.Elapsed:h\\:mm\\:ss\\.ff}";
        }
        Worst = Math.Max(Worst, deepest);
    }

    private string Describe(float cell)
    {
        var (first, second, deepest) = (0, 0, 0f);
        for (var i = 0; i < pieces.Count; i++)
        {
            for (var j = i + 1; j < pieces.Count; j++)
            {
                var depth = PieceMotion.DeepestOverlap([pieces[i], pieces[j]]);
                if (depth > deepest)
                    (first, second, deepest) = (i, j, depth);
            }
        }
        var names = table.Pieces.ToDictionary(piece => piece.Node, piece => $"{table.NameOf(piece)} ({state(piece)})");
        return $"{names[pieces[first]]} and {names[pieces[second]]} are drawn {deepest / cell:0.###} of a cell into each other";
    }
}
