using Dravik.Game.Parking;
using Dravik.Tools.Monkey;

namespace Dravik.Tools.Fuzz;

/// <summary>
/// Lots that the game takes, though not every one has a way out: the target car, something across its row, and a crowd.
/// </summary>
internal static class RandomLots
{
    private static readonly LotShape Shape = LotShape.Standard;

    public static string Make(Random random)
    {
        var side = Shape.cubeCount;
        var taken = new bool[side, side];
        List<string> cars = [];
        var target = random.Next(side - 3);
        Place(taken, cars, target, Shape.exitY, horizontal: true, length: 2, isTarget: true);
        // Blocks the exit, so that a drag of the target rarely wins at once.
        var blocker = random.Next(target + 2, side);
        var blockerLength = random.OneIn(3) ? 3 : 2;
        Place(taken, cars, blocker, Math.Max(0, Shape.exitY - random.Next(blockerLength)), false, blockerLength, false);
        for (var tries = random.Next(3, 30); tries > 0; tries--)
        {
            var (horizontal, length) = (random.OneIn(2), random.OneIn(4) ? 3 : 2);
            var (along, across) = (random.Next(side - length + 1), random.Next(side));
            var (x, y) = horizontal ? (along, across) : (across, along);
            // The exit row stays free of other horizontal cars, which would leave the target no way out.
            if (horizontal && y == Shape.exitY)
                continue;
            Place(taken, cars, x, y, horizontal, length, false);
        }
        var layout = string.Join(' ', cars);
        return ParkingLotModel.Parse(layout).Fault(Shape) is { } fault ? throw new InvalidOperationException(fault) : layout;
    }

    private static void Place(
        bool[,] taken, List<string> cars, int x, int y, bool horizontal, int length, bool isTarget)
    {
        var cells = Enumerable.Range(0, length).Select(i => horizontal ? (X: x + i, Y: y) : (X: x, Y: y + i)).ToList();
        if (cells.Any(cell => cell.X >= Shape.cubeCount || cell.Y >= Shape.cubeCount || taken[cell.X, cell.Y]))
            return;
        foreach (var (cellX, cellY) in cells)
            taken[cellX, cellY] = true;
        cars.Add($"{x},{y},{(horizontal ? 1 : 0)},{(isTarget ? 1 : 0)},{length}");
    }
}
