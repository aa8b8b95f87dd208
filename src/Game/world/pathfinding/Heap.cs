namespace FishShore.Game;

/// <summary>
/// The open set of a search: a binary heap of cell indices, the lowest key at the root. Each cell's slot is
/// kept so that a lowered key can be sorted up in place. Items swap only on a strict difference, so items with
/// equal keys keep the order the heap gives them.
/// </summary>
internal sealed class Heap
{
    private readonly long[] keys;
    private readonly int[] items;
    private readonly int[] slots;
    private int currentItemCount;

    public Heap(int maxSize, int cellCount)
    {
        keys = new long[maxSize];
        items = new int[maxSize];
        slots = new int[cellCount];
    }

    public int Count => currentItemCount;

    public void Clear() => currentItemCount = 0;

    public void Add(int cell, long key)
    {
        var i = currentItemCount++;
        items[i] = cell;
        keys[i] = key;
        slots[cell] = i;
        SortUp(i);
    }

    /// <summary>Takes out the cell with the lowest key.</summary>
    public int RemoveFirst()
    {
        var first = items[0];
        var last = --currentItemCount;
        items[0] = items[last];
        keys[0] = keys[last];
        slots[items[0]] = 0;
        SortDown(0);
        return first;
    }

    /// <summary>Gives a cell already in the heap its new, lower key.</summary>
    public void UpdateItem(int cell, long key)
    {
        var i = slots[cell];
        keys[i] = key;
        SortUp(i);
    }

    private void SortUp(int i)
    {
        var item = items[i];
        var key = keys[i];
        while (i > 0)
        {
            var parent = (i - 1) >> 1;
            if (keys[parent] <= key) break;
            Place(i, items[parent], keys[parent]);
            i = parent;
        }
        Place(i, item, key);
    }

    private void SortDown(int i)
    {
        var item = items[i];
        var key = keys[i];
        var count = currentItemCount;
        while (true)
        {
            var child = 2 * i + 1;
            if (child >= count) break;
            if (child + 1 < count && keys[child] > keys[child + 1]) child++;
            if (key <= keys[child]) break;
            Place(i, items[child], keys[child]);
            i = child;
        }
        Place(i, item, key);
    }

    private void Place(int i, int item, long key)
    {
        items[i] = item;
        keys[i] = key;
        slots[item] = i;
    }
}
