namespace Dravik.Game.Pipe;

/// <summary>
/// Traces the routes of one source, depth first. Every pass starts at the source and takes the first unexplored branch of
/// each junction; where it ends, the branch chosen last counts as explored. Branches are finite, so tracing always ends.
/// </summary>
internal sealed class RouteTracer(PlumberPuzzleKiller board, PlumberGameItem source, int pathID)
{
    private readonly Stack<Outlet> branchesTaken = [];
    private readonly List<Outlet> branchesSeen = [];

    public void Trace()
    {
        while (FollowOneRoute() && branchesTaken.TryPop(out var last))
        {
            last.accupy = true;
            if (branchesSeen.TrueForAll(branch => branch.accupy))
                return;
            branchesTaken.Clear();
            branchesSeen.Clear();
        }
    }

    /// <summary>False when nothing more of this source is to be traced.</summary>
    private bool FollowOneRoute()
    {
        var route = new PlumberGamePath(pathID);
        board.AllPathInGame.Add(route);
        var direction = source.Road.Rotate;
        for (var tile = board.Beside(source, direction); tile != null; tile = board.Beside(tile, direction))
        {
            var entry = Sides.GetJointOutlet(direction);
            if (ChooseChannel(tile, entry, route) is not { } channel)
                break;
            if (tile is PlumberGameItem1)
                return RunIntoSource(tile, route);

            channel.Color = source.Road.color;
            if (!tile.Road.HasTwoRoads && route.path.Contains(tile))
                return false;
            direction = channel.oppositeOutlet(entry);
            route.path.Add(tile);
            route.Channels.Add(channel);
            tile.GetOutletPair(entry, route.Outletpath, direction);
            if (tile is PlumberGameItem2)
                break;
        }
        return true;
    }

    private Outlet? ChooseChannel(PlumberGameItem tile, int entry, PlumberGamePath route)
    {
        var usable = tile.OutLetPairs.Where(channel => channel.IsOneOfOutlet(entry)).ToList();
        if (tile is not PlumberGameItem4 || usable.Count == 0)
            return usable.FirstOrDefault();

        branchesSeen.AddRange(usable);
        var branch = usable.Find(channel => !channel.accupy);
        if (branch == null)
            board.AllPathInGame.Remove(route); // It only repeats the start of routes that are already known.
        else
            branchesTaken.Push(branch);
        return branch;
    }

    /// <summary>A road between two sources is no route, and between two colours it spoils all routes of this source.</summary>
    private bool RunIntoSource(PlumberGameItem other, PlumberGamePath route)
    {
        if (other.Road.color == source.Road.color)
        {
            board.AllPathInGame.Remove(route);
            return true;
        }
        PlumberPuzzleKiller.ResetColor(board.AllPathInGame.Where(own => own.pathID == pathID).SelectMany(own => own.path));
        board.AllPathInGame.RemoveAll(own => own.pathID == pathID);
        return false;
    }
}
