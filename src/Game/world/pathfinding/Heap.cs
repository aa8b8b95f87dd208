using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace FishShore.Game;

/// <summary>
/// The open set of a search: a binary heap of cell indices, the lowest key at the root. Each cell's slot is
/// kept in its <see cref="SearchCell"/> so that a lowered key can be sorted up in place. Items swap only on a
/// strict difference, so items with equal keys keep the order the heap gives them. The slot after the last item always holds the highest key,
/// so that sorting down picks the lower child without testing whether the right one exists.
/// </summary>
internal sealed class Heap
{
    private readonly long[] keys;
    private readonly int[] items;
    private readonly SearchCell[] cells;
    private int currentItemCount;

    public Heap(int maxSize, SearchCell[] cells)
    {
        keys = new long[maxSize + 1];
        Array.Fill(keys, long.MaxValue);
        items = new int[maxSize];
        this.cells = cells;
    }

    public int Count => currentItemCount;

    public void Clear()
    {
        keys.AsSpan(0, currentItemCount).Fill(long.MaxValue);
        currentItemCount = 0;
    }

    public void Add(int cell, long key) => Push(cell, key, true);

    /// <summary>
    /// Adds a cell that is not in the heap (<paramref name="isNew"/>), or gives one in it its new, lower key;
    /// chosen without a branch.
    /// </summary>
    public void Push(int cell, long key, bool isNew)
    {
        var count = currentItemCount;
        var slot = cells[cell].Slot;
        var added = isNew ? 1 : 0;
        currentItemCount = count + added;
        SortUp(slot + ((count - slot) & -added), cell, key);
    }

    /// <summary>Takes out the cell with the lowest key.</summary>
    public int RemoveFirst()
    {
        ref var key0 = ref MemoryMarshal.GetArrayDataReference(keys);
        ref var item0 = ref MemoryMarshal.GetArrayDataReference(items);
        var first = item0;
        var last = --currentItemCount;
        var item = Unsafe.Add(ref item0, last);
        var key = Unsafe.Add(ref key0, last);
        Unsafe.Add(ref key0, last) = long.MaxValue;
        SortDown(item, key, last);
        return first;
    }

    /// <summary>Places <paramref name="item"/> at slot <paramref name="i"/> or above it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void SortUp(int i, int item, long key)
    {
        ref var key0 = ref MemoryMarshal.GetArrayDataReference(keys);
        ref var item0 = ref MemoryMarshal.GetArrayDataReference(items);
        ref var cell0 = ref MemoryMarshal.GetArrayDataReference(cells);
        while (i > 0)
        {
            var parent = (i - 1) >> 1;
            var parentKey = Unsafe.Add(ref key0, parent);
            if (parentKey <= key) break;
            Place(ref key0, ref item0, ref cell0, i, Unsafe.Add(ref item0, parent), parentKey);
            i = parent;
        }
        Place(ref key0, ref item0, ref cell0, i, item, key);
    }

    /// <summary>Places <paramref name="item"/> at the root or below it, among the first <paramref name="count"/> slots.</summary>
    private void SortDown(int item, long key, int count)
    {
        ref var key0 = ref MemoryMarshal.GetArrayDataReference(keys);
        ref var item0 = ref MemoryMarshal.GetArrayDataReference(items);
        ref var cell0 = ref MemoryMarshal.GetArrayDataReference(cells);
        var i = 0;
        while (true)
        {
            var child = 2 * i + 1;
            if (child >= count) break;
            // The right child is taken only when it is strictly lower; written without a branch.
            child += Unsafe.Add(ref key0, child) > Unsafe.Add(ref key0, child + 1) ? 1 : 0;
            var childKey = Unsafe.Add(ref key0, child);
            if (key <= childKey) break;
            Place(ref key0, ref item0, ref cell0, i, Unsafe.Add(ref item0, child), childKey);
            i = child;
        }
        if (count > 0) Place(ref key0, ref item0, ref cell0, i, item, key);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Place(ref long key0, ref int item0, ref SearchCell cell0, int i, int item, long key)
    {
        Unsafe.Add(ref key0, i) = key;
        Unsafe.Add(ref item0, i) = item;
        Unsafe.Add(ref cell0, item).Slot = i;
    }
}
