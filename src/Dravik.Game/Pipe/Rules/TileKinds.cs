/*
 * Gives each kind of tile its channels, rotation test and way-points. The base class calls
 * setOutletPairs once, on creation, and later turns shift those channels in place. RouteTracer
 * picks a channel and calls GetOutletPair with board sides; OwnSide maps them back to the unturned
 * tile, and Append turns the chosen points onto the board. The point at the entry edge is left
 * out, because a road tile before this one already ended there.
 */
namespace Dravik.Game.Pipe;

/// <summary>A source: the start of a coloured route, where a car waits.</summary>
public sealed class PlumberGameItem1 : PlumberGameItem
{
    protected override Outlet[] setOutletPairs(int r) => [new(r, r)];
}

/// <summary>A garage. Its door is on the right when it is unturned.</summary>
public sealed class PlumberGameItem2 : PlumberGameItem
{
    private static readonly Vector2[] Points = [Vector2.Zero, new(0.25f, 0)];

    protected override IReadOnlyList<Vector2> Outlets => Points;

    public override void GetOutletPair(int outlet, List<Vector2> path, int outlet2) => Append(path, 1, 0);

    /// <summary>
    /// Side a has to be the door, since the win check reads it from there: at rotation 0 it is 3,
    /// the right; at rotation 1 the sum is 4, which Outlet wraps to 0, the top.
    /// </summary>
    protected override Outlet[] setOutletPairs(int r) => [new(r + 3, r + 1)];
}

/// <summary>An elbow.</summary>
public sealed class PlumberGameItem3 : PlumberGameItem
{
    /// <summary>A quarter circle from the top to the left side.</summary>
    internal static readonly Vector2[] Bend = [Top, new(-0.067f, 0.25f), new(-0.25f, 0.067f), LeftEdge];

    protected override IReadOnlyList<Vector2> Outlets => Bend;

    public override bool checkRightRotation(int succcessRotation) => Road.Rotate == succcessRotation;

    public override void GetOutletPair(int outlet, List<Vector2> path, int outlet2) =>
        Append(path, OwnSide(outlet) == Sides.Up ? [1, 2, 3] : [2, 1, 0]);

    protected override Outlet[] setOutletPairs(int r) => [new(r, r + 1)];
}

/// <summary>A T-junction.</summary>
public sealed class PlumberGameItem4 : PlumberGameItem
{
    /// <summary>
    /// The first three indices equal the side codes, so an own side serves as an index; 3 is the
    /// middle.
    /// </summary>
    private static readonly Vector2[] Points = [Top, LeftEdge, Bottom, Vector2.Zero];

    protected override IReadOnlyList<Vector2> Outlets => Points;

    public override bool checkRightRotation(int succcessRotation) => Road.Rotate == succcessRotation;

    public override void GetOutletPair(int outlet, List<Vector2> path, int outlet2) => Append(path, 3, OwnSide(outlet2));

    /// <summary>
    /// The order decides which branch is explored first: a car entering at r tries r + 2, straight
    /// on, before r + 1.
    /// </summary>
    protected override Outlet[] setOutletPairs(int r) => [new(r, r + 2), new(r, r + 1), new(r + 1, r + 2)];
}

/// <summary>A straight.</summary>
public sealed class PlumberGameItem5 : PlumberGameItem
{
    private static readonly Vector2[] Points = [Top, Bottom];

    protected override IReadOnlyList<Vector2> Outlets => Points;

    /// <summary>
    /// Half a turn maps a straight onto itself, so 0 matches 2 and 1 matches 3.
    /// </summary>
    public override bool checkRightRotation(int succcessRotation) => Road.Rotate % 2 == succcessRotation % 2;

    public override void GetOutletPair(int outlet, List<Vector2> path, int outlet2) =>
        Append(path, OwnSide(outlet) == Sides.Up ? 1 : 0);

    protected override Outlet[] setOutletPairs(int r) => [new(r, r + 2)];
}

/// <summary>A crossing: its second road bridges the first.</summary>
public sealed class PlumberGameItem6 : PlumberGameItem
{
    private static readonly Vector2[] Points = [Top, LeftEdge, Bottom, RightEdge];

    protected override IReadOnlyList<Vector2> Outlets => Points;

    public override void GetOutletPair(int outlet, List<Vector2> path, int outlet2) => Append(path, OwnSide(outlet + 2));

    protected override Outlet[] setOutletPairs(int r) => [new(r, r + 2), new(r + 3, r + 1)];
}

/// <summary>A double elbow: two bends back to back.</summary>
public sealed class PlumberGameItem7 : PlumberGameItem
{
    private static readonly Vector2[] Points = [.. PlumberGameItem3.Bend, .. PlumberGameItem3.Bend.Select(point => -point)];
    /// <summary>
    /// Indexed by the own side of entry. Points 0 to 3 bend from top to left, 4 to 7 from bottom to
    /// right, so entry at the right (3) takes 6, 5, 4 and leaves at the bottom.
    /// </summary>
    private static readonly int[][] WaysByEntry = [[1, 2, 3], [2, 1, 0], [5, 6, 7], [6, 5, 4]];

    protected override IReadOnlyList<Vector2> Outlets => Points;

    public override void GetOutletPair(int outlet, List<Vector2> path, int outlet2) => Append(path, WaysByEntry[OwnSide(outlet)]);

    protected override Outlet[] setOutletPairs(int r) => [new(r, r + 1), new(r + 2, r + 3)];
}
