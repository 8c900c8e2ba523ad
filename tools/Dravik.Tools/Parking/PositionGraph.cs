using System.Runtime.InteropServices;

namespace Dravik.Tools.Parking;

/// <summary>
/// Every position that one set of cars can reach, and how far each is from a solved one. It prunes nothing and shares
/// nothing with the game's solver, so each checks the other. One graph is reused for many walks.
/// </summary>
public sealed class PositionGraph(int maxPositions)
{
    private const int Unreached = -1;

    private readonly List<long> positions = [];
    private readonly Dictionary<long, int> numbers = [];
    private readonly List<int> edges = [];
    private readonly List<int> firstEdge = [];
    private readonly List<int> byDistance = [];
    private readonly int[] distance = new int[maxPositions];

    // The cells of each car at each start. A start off the lot collides with everything.
    private readonly ulong[] cells = new ulong[20 * 8];
    private Car[] cars = [];

    /// <summary>Walks from a position, the target car first. False when none is solved or there are too many.</summary>
    public bool Explore(Car[] start)
    {
        cars = start;
        for (var id = 0; id < cars.Length; id++)
        {
            cells.AsSpan(8 * id, 8).Fill(ulong.MaxValue);
            for (var at = 0; at + cars[id].Length <= Car.LotSize; at++)
                cells[8 * id + at + 1] = (cars[id] with { Start = at }).Cells;
        }
        positions.Clear();
        numbers.Clear();
        edges.Clear();
        firstEdge.Clear();
        byDistance.Clear();

        Number(Key(start));
        for (var at = 0; at < positions.Count; at++)
        {
            if (positions.Count > maxPositions)
                return false;
            Expand(at);
        }
        firstEdge.Add(edges.Count);
        SpreadDistances();
        return byDistance.Count > 0;
    }

    /// <summary>The least number of moves from the position that the walk began at.</summary>
    public int MovesFromStart => distance[0];

    /// <summary>Whether a position is a solved one that a shortest solution from the start can end in.</summary>
    public bool EndsShortestSolution(Car[] position)
    {
        HashSet<int> front = [0];
        for (var moves = MovesFromStart; moves > 0; moves--)
            front = [.. front.SelectMany(Closer)];
        return numbers.TryGetValue(Key(position), out var number) && front.Contains(number);
    }

    /// <summary>The position farthest from a solved one.</summary>
    public Puzzle Hardest()
    {
        var start = byDistance[^1];
        var end = start;
        var moved = 0L;
        while (distance[end] > 0)
        {
            end = Closer(end).First();
            moved |= positions[end] ^ positions[start];
        }
        var idle = Enumerable.Range(1, cars.Length - 1).Count(id => StartOf(moved, id) == 0);
        return new Puzzle(CarsAt(start), CarsAt(end), distance[start], idle);
    }

    private void Expand(int number)
    {
        var position = positions[number];
        var taken = 0UL;
        for (var id = 0; id < cars.Length; id++)
            taken |= cells[8 * id + StartOf(position, id) + 1];

        firstEdge.Add(edges.Count);
        distance[number] = Unreached;
        for (var id = 0; id < cars.Length; id++)
        {
            var start = StartOf(position, id);
            var here = 8 * id + start + 1;
            // The top bit is no cell: it stops a lone car at the edge of the lot.
            var others = (taken ^ cells[here]) | (1UL << 63);
            var step = -1;
            for (; (cells[here + step] & others) == 0; step--)
                edges.Add(Number(position + ((long)step << (3 * id))));
            for (step = 1; (cells[here + step] & others) == 0; step++)
                edges.Add(Number(position + ((long)step << (3 * id))));
            if (id == 0 && start + step + cars[0].Length > Car.LotSize)
            {
                distance[number] = 0;
                byDistance.Add(number);
            }
        }
    }

    private void SpreadDistances()
    {
        for (var at = 0; at < byDistance.Count; at++)
        {
            var from = byDistance[at];
            for (var edge = firstEdge[from]; edge < firstEdge[from + 1]; edge++)
            {
                var to = edges[edge];
                if (distance[to] != Unreached)
                    continue;
                distance[to] = distance[from] + 1;
                byDistance.Add(to);
            }
        }
    }

    private int Number(long position)
    {
        ref var number = ref CollectionsMarshal.GetValueRefOrAddDefault(numbers, position, out var known);
        if (!known)
        {
            number = positions.Count;
            positions.Add(position);
        }
        return number;
    }

    private IEnumerable<int> Closer(int from) =>
        edges[firstEdge[from]..firstEdge[from + 1]].Where(to => distance[to] == distance[from] - 1);

    private Car[] CarsAt(int number) => [.. cars.Select((car, id) => car with { Start = StartOf(positions[number], id) })];

    private static long Key(Car[] cars) => cars.Select((car, id) => (long)car.Start << (3 * id)).Sum();

    private static int StartOf(long position, int id) => (int)(position >> (3 * id)) & 7;
}
