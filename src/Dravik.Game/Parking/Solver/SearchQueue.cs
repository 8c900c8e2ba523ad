using System.Buffers;

namespace PuzzleKiller;

/// <summary>The nodes of one search in breadth-first order. Its memory is borrowed, so a hint leaves no garbage.</summary>
internal sealed class SearchQueue : IDisposable
{
    private const int FirstCapacity = 4096;

    private SearchNode[] nodes = ArrayPool<SearchNode>.Shared.Rent(FirstCapacity);

    // An open hash table whose size is a power of two, at most half full. For each key it holds 1 + the place of its first
    // node, negated once it has had a second.
    private int[] searchedBoards = EmptyTable(2 * FirstCapacity);

    public int Count { get; private set; }

    public SearchNode this[int place] => nodes[place];

    /// <summary>
    /// Appends a node unless its position is known. A position may come up once more, one level after it first did: another
    /// car has then moved last, which opens moves that the first visit left out.
    /// </summary>
    public void Offer(in SearchNode node)
    {
        if (Count == nodes.Length)
            Grow();
        ref var entry = ref EntryOf(node.NodeHashCode);
        if (entry < 0 || (entry > 0 && nodes[entry - 1].Level != node.Level - 1))
            return;
        nodes[Count++] = node;
        entry = entry == 0 ? Count : -entry;
    }

    public void Dispose()
    {
        ArrayPool<SearchNode>.Shared.Return(nodes);
        ArrayPool<int>.Shared.Return(searchedBoards);
    }

    private ref int EntryOf(long key)
    {
        for (var slot = (int)((ulong)key * 0x9E37_79B9_7F4A_7C15 >> 36); ; slot++)
        {
            ref var entry = ref searchedBoards[slot & (searchedBoards.Length - 1)];
            if (entry == 0 || nodes[Math.Abs(entry) - 1].NodeHashCode == key)
                return ref entry;
        }
    }

    private void Grow()
    {
        var (full, oldTable) = (nodes, searchedBoards);
        nodes = ArrayPool<SearchNode>.Shared.Rent(4 * full.Length);
        searchedBoards = EmptyTable(2 * nodes.Length);
        full.CopyTo(nodes, 0);
        foreach (var entry in oldTable)
        {
            if (entry != 0)
                EntryOf(nodes[Math.Abs(entry) - 1].NodeHashCode) = entry;
        }
        ArrayPool<SearchNode>.Shared.Return(full);
        ArrayPool<int>.Shared.Return(oldTable);
    }

    private static int[] EmptyTable(int size)
    {
        var table = ArrayPool<int>.Shared.Rent(size);
        Array.Clear(table);
        return table;
    }
}
