namespace Dravik.Game.Pipe;

/// <summary>One traced route.</summary>
/// <param name="pathID">The position of its source among the board's sources.</param>
public sealed class PlumberGamePath(int pathID)
{
    public int pathID { get; } = pathID;

    /// <summary>The tiles in travel order, without the source.</summary>
    public List<PlumberGameItem> path { get; } = [];

    /// <summary>The channel taken through each tile of <see cref="path"/>.</summary>
    public List<Outlet> Channels { get; } = [];

    /// <summary>The car's way-points, in cells from the board's bottom-left corner.</summary>
    public List<Vector2> Outletpath { get; } = [];

    /// <summary>The garage in which the route ends; null for a dead end.</summary>
    public PlumberGameItem? Garage => path is [.., PlumberGameItem2 garage] ? garage : null;
}
