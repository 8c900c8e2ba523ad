namespace Dravik.Game.Pipe;

/// <summary>One channel of a tile: the two sides that a road joins.</summary>
public sealed class Outlet(int a, int b)
{
    public int a { get; private set; } = Sides.Wrap(a);

    public int b { get; private set; } = Sides.Wrap(b);

    /// <summary>Marks a junction's branch that the tracer has explored.</summary>
    public bool accupy { get; set; }

    /// <summary>The colour of the route that last passed through; 0 for none.</summary>
    public int Color { get; set; }

    public int oppositeOutlet(int side) => side == a ? b : a;

    public bool IsOneOfOutlet(int side) => side == a || side == b;

    internal void TurnClockwise(int quarters) => (a, b) = (Sides.Wrap(a - quarters), Sides.Wrap(b - quarters));
}
