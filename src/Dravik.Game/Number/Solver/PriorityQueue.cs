namespace Dravik.Game.Number;

/// <summary>
/// The search's min-heap. The children of index k are 2k and 2k + 1, and a tie keeps the node that is already higher;
/// that order decides which of several equally good solutions is found.
/// </summary>
public sealed class PriorityQueue
{
    private const int FirstCapacity = 4;

    // The weight stands beside its node, so that sifting reads one array and no nodes.
    private (int Weight, NumPuzzleStatus Node)[] heap = new (int, NumPuzzleStatus)[FirstCapacity];

    public int Count { get; private set; }

    /// <summary>1 when the first node is to be tried before the second, -1 when after, 0 for a tie.</summary>
    public static int Compare(NumPuzzleStatus a, NumPuzzleStatus b) => b.weights.CompareTo(a.weights);

    public NumPuzzleStatus Top() => Count > 0 ? heap[0].Node : throw new InvalidOperationException("优先队列为空");

    public void Push(NumPuzzleStatus node)
    {
        if (Count == heap.Length)
            Array.Resize(ref heap, 2 * Count);
        var index = Count++;
        for (; index > 0 && node.weights < heap[index / 2].Weight; index /= 2)
            heap[index] = heap[index / 2];
        heap[index] = (node.weights, node);
    }

    public NumPuzzleStatus Pop()
    {
        var top = Top();
        var sinking = heap[0] = heap[--Count];
        var index = 0;
        for (var child = 0; child < Count; index = child, child *= 2)
        {
            if (child + 1 < Count && heap[child + 1].Weight < heap[child].Weight)
                child++;
            if (sinking.Weight <= heap[child].Weight)
                break;
            heap[index] = heap[child];
        }
        heap[index] = sinking;
        return top;
    }

    public void clear()
    {
        heap = new (int, NumPuzzleStatus)[FirstCapacity];
        Count = 0;
    }
}
