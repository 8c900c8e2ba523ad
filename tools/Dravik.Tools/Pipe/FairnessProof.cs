using Dravik.Game.Pipe;

namespace Dravik.Tools.Pipe;

/// <summary>
/// Proves that the picture and the win check agree on a board: only the solution links every garage to a source of its
/// colour, and the check passes only there.
/// </summary>
/// <remarks>
/// There are far too many arrangements to try, but each one that links every garage contains a walk from each garage to a
/// source. The search makes all such walks, fixing a tile's rotation when it first steps on it. The tiles that no walk
/// needed are then turned every way, and the game's tracer judges each result.
/// </remarks>
public sealed class FairnessProof
{
    private const int StepBudget = 60_000, StepsPerTracing = 100;

    private readonly PlumberPuzzleKiller board;
    private readonly bool[] isFixed;
    private readonly HashSet<(int Garage, int Cell)> junctionsOnWalk = [];
    private int steps;

    private FairnessProof(IReadOnlyList<ItemCongfig> solution)
    {
        board = new PlumberPuzzleKiller(solution, solution);
        isFixed = new bool[solution.Count];
    }

    /// <summary>Why the board is not proven fair; null when it is.</summary>
    public static string? FindFault(IReadOnlyList<ItemCongfig> solution) => new FairnessProof(solution).FindFault();

    private string? FindFault()
    {
        if (!LinksEveryGarage() || !board.CheckPlumberGameWin())
            return "the solution does not win";

        // The check pins the look of every other kind, so only double elbows can fool it.
        var doubleElbows = board.RoadItems.OfType<PlumberGameItem7>().ToArray<PlumberGameItem>();
        if (AnyArrangement(doubleElbows, () => !LinksEveryGarage() && board.CheckPlumberGameWin()))
            return "the check passes with a garage unlinked";
        if (!FindsRival(garage: 0))
            return null;
        return steps > StepBudget ? "the search is too large to finish" : "another arrangement links every garage";
    }

    private bool FindsRival(int garage)
    {
        if (garage == board.RoadsTail.Count)
        {
            var loose = board.RoadItems.Where(tile => tile.Road.IsRoad && !isFixed[tile.index]).ToArray();
            return AnyArrangement(loose, () => steps > StepBudget || (!LooksSolved() && LinksEveryGarage()));
        }

        // The tracer also enters a garage from behind.
        var tail = board.RoadsTail[garage];
        return Walk(garage, tail, tail.OutLetPairs[0].a) || Walk(garage, tail, tail.OutLetPairs[0].b);
    }

    private bool Walk(int garage, PlumberGameItem from, int direction)
    {
        if (++steps > StepBudget)
            return true;
        var entry = Sides.GetJointOutlet(direction);
        var tile = board.Beside(from, direction);
        if (tile is PlumberGameItem1)
            return tile.Road.Rotate == entry && tile.Road.color == board.RoadsTail[garage].Road.color && FindsRival(garage + 1);
        if (tile is not { Road.IsRoad: true })
            return false;
        if (isFixed[tile.index])
            return WalkAcross(garage, tile, entry);

        isFixed[tile.index] = true;
        var found = AnyArrangement([tile], () => WalkAcross(garage, tile, entry));
        isFixed[tile.index] = false;
        return found;
    }

    private bool WalkAcross(int garage, PlumberGameItem tile, int entry)
    {
        // Only a junction can lead a walk back onto its own track.
        if (tile is PlumberGameItem4 && !junctionsOnWalk.Add((garage, tile.index)))
            return false;
        var found = tile.OutLetPairs.Any(road => road.IsOneOfOutlet(entry) && Walk(garage, tile, road.oppositeOutlet(entry)));
        junctionsOnWalk.Remove((garage, tile.index));
        return found;
    }

    private static bool AnyArrangement(ReadOnlySpan<PlumberGameItem> tiles, Func<bool> matches)
    {
        if (tiles.IsEmpty)
            return matches();
        for (var rotation = 0; rotation < tiles[0].Road.Looks; rotation++)
        {
            tiles[0].TurnTo(rotation);
            if (AnyArrangement(tiles[1..], matches))
                return true;
        }
        return false;
    }

    private bool LooksSolved() =>
        board.RoadItems.All(tile => (tile.Road.Rotate - board.SolutionOf(tile)) % tile.Road.Looks == 0);

    private bool LinksEveryGarage()
    {
        steps += StepsPerTracing;
        board.makeAllRoadChangeColor();
        return board.RoadsTail.All(garage =>
            board.AllPathInGame.Exists(route => route.Garage == garage && board.ColorOf(route) == garage.Road.color));
    }
}
