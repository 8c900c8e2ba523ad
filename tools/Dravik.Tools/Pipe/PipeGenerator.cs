using Dravik.Game.Pipe;

namespace Dravik.Tools.Pipe;

/// <summary>
/// Makes a level by growing its roads a little at a time. A random dense board is almost never fair, so every step that
/// would spoil the proof is taken back at once.
/// </summary>
internal sealed class PipeGenerator(PipeRecipe recipe, Random random)
{
    private const int Patience = 250, ShortestRoute = 4, Candidates = 4;
    private const double WrongShare = 0.8;

    /// <summary>An S-bend whose middle straight lies across the road.</summary>
    public static PlumbergameConfig Tutorial()
    {
        const int Middle = 12;
        var draft = new RoadDraft(5, new ItemCongfig[25]);
        draft.AddRoute(5, Sides.Right, colour: 1);
        foreach (var direction in new[] { Sides.Right, Sides.Up, Sides.Up, Sides.Right, Sides.Right })
            draft.Extend(draft.Where(cell => cell.RoadsId == RoadKind.Garage)[0], direction);
        var start = draft.Cells.ToArray();
        start[Middle] = start[Middle] with { Rotate = Sides.Wrap(start[Middle].Rotate + 1) };
        return new(start, draft.Cells, 5);
    }

    public PlumbergameConfig Make()
    {
        var best = Drafts().Take(Candidates).MaxBy(Appeal)!;
        return new(Scramble(best.Cells), best.Cells, recipe.Width);
    }

    private IEnumerable<RoadDraft> Drafts()
    {
        while (true)
        {
            if (Grow() is { } draft)
                yield return draft;
        }
    }

    private RoadDraft? Grow()
    {
        var palette = Enumerable.Range(1, ItemCongfig.Colours).ToArray();
        random.Shuffle(palette.AsSpan(0, Math.Max(recipe.Colours, 4)));
        var draft = new RoadDraft(recipe.Width, new ItemCongfig[recipe.Width * recipe.Width]);
        for (var failures = 0; failures < Patience; failures++)
        {
            var next = draft.Copy();
            if (!Change(next, palette) || !IsWithinRecipe(next) || FairnessProof.FindFault(next.Cells) != null)
                continue;
            (draft, failures) = (next, 0);
            if (draft.Roads >= recipe.Roads && Missing(draft).All(count => count == 0) && Shortest(draft) > ShortestRoute)
                return draft;
        }
        return null;
    }

    private bool Change(RoadDraft draft, int[] palette)
    {
        var sources = draft.Count(RoadKind.Source);
        if (sources < recipe.Colours)
            return draft.AddRoute(Pick(draft, RoadKind.Empty), random.Next(4), palette[sources]) && ExtendAnEnd(draft);
        if (draft.Count(RoadKind.Junction) < recipe.Junctions && random.Next(5) == 0)
            return Pick(draft, RoadKind.Elbow, RoadKind.Straight) is >= 0 and var cell && draft.Branch(cell, random.Next(4));

        // Two steps at once get past positions that are unfair only in passing.
        return ExtendAnEnd(draft) && (random.Next(3) > 0 || ExtendAnEnd(draft));
    }

    private bool ExtendAnEnd(RoadDraft draft)
    {
        if (random.Next(2) == 0)
            return draft.Extend(Pick(draft, RoadKind.Source, RoadKind.Garage), random.Next(4));
        var board = draft.Traced();
        var route = board.AllPathInGame.MinBy(route => route.path.Count)!;
        return draft.Extend((random.Next(2) == 0 ? route.path[^1] : board.RoadsHead[route.pathID]).index, random.Next(4));
    }

    private bool IsWithinRecipe(RoadDraft draft) => draft.Roads <= recipe.Roads + 2 && Missing(draft).All(count => count >= 0);

    private int[] Missing(RoadDraft draft) =>
    [
        recipe.Colours - draft.Count(RoadKind.Source),
        recipe.Junctions - draft.Count(RoadKind.Junction),
        recipe.Crossings - draft.Count(RoadKind.Crossing),
        recipe.DoubleElbows - draft.Count(RoadKind.DoubleElbow),
    ];

    private static int Shortest(RoadDraft draft) => draft.Traced().AllPathInGame.Min(route => route.path.Count);

    /// <summary>Bends make a puzzle, and a board should reach into all its rows and columns.</summary>
    private int Appeal(RoadDraft draft)
    {
        var used = draft.Where(cell => cell.RoadsId != RoadKind.Empty);
        var lines = used.DistinctBy(cell => cell % recipe.Width).Count() + used.DistinctBy(cell => cell / recipe.Width).Count();
        return 3 * lines + draft.Count(RoadKind.Elbow) + Shortest(draft);
    }

    private int Pick(RoadDraft draft, params RoadKind[] kinds) =>
        draft.Where(cell => kinds.Contains(cell.RoadsId)) is { Length: > 0 } cells ? cells[random.Next(cells.Length)] : -1;

    /// <summary>Tiles that look right keep their exact rotation, so that no hint is spent on them.</summary>
    private ItemCongfig[] Scramble(IReadOnlyList<ItemCongfig> solution)
    {
        var start = solution.ToArray();
        var turnable = Enumerable.Range(0, start.Length).Where(i => start[i].Looks > 1).ToArray();
        random.Shuffle(turnable);
        foreach (var i in turnable.Take((int)Math.Ceiling(WrongShare * turnable.Length)))
        {
            var turns = random.Next(1, start[i].Looks);
            start[i] = start[i] with { Rotate = Sides.Wrap(start[i].Rotate + turns) };
        }
        return start;
    }
}
