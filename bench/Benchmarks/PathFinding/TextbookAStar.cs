/*
 * Copies the grid's nodes into cells once, then answers each FindPath call by expanding the
 * cheapest open cell until the target leaves the heap, and follows the Parent links back to make
 * waypoints. The cells outlive a search but the heap and closed set do not, so G, H, Parent and
 * HeapIndex can hold leftovers that must be set, or checked against the new heap, before they
 * count. Searches share those cells, so one instance can run only one search at a time. Walkable
 * flags and penalties changed in the grid after construction are not seen.
 */
using System.Numerics;
using FishShore.Game;

namespace FishShore.Benchmarks;

/// <summary>
/// The textbook eight-neighbour A* with a binary heap, for comparison: one node object per cell carrying its
/// costs, a heap array and a hash set made for each search, a neighbour list per expanded cell. Same costs,
/// penalties, diagonal rule (only the entered cell is tested), tie order and waypoints as the game's search.
/// </summary>
public sealed class TextbookAStar
{
    private readonly Cell[,] cells;
    private readonly int sizeX;
    private readonly int sizeY;
    private readonly Func<Vector3, Node> cellOf;

    public TextbookAStar(Grid grid)
    {
        sizeX = grid.gridSizeX;
        sizeY = grid.gridSizeY;
        // FindPath and Neighbours index this by gridX and gridY, so each node's own indexes must
        // match its place in the grid.
        cells = new Cell[sizeX, sizeY];
        for (var x = 0; x < sizeX; x++)
        for (var y = 0; y < sizeY; y++)
            cells[x, y] = new Cell(grid.grid[x, y]);
        cellOf = grid.NodeFromWorldPoint;
    }

    public Vector3[] FindPath(Vector3 from, Vector3 to)
    {
        var a = cellOf(from);
        var b = cellOf(to);
        var start = cells[a.gridX, a.gridY];
        var target = cells[b.gridX, b.gridY];
        // Gives an empty path when either end is blocked or both points fall in one cell, the same
        // result as when no route exists.
        if (!start.Walkable || !target.Walkable || start == target) return [];
        start.G = 0;
        start.H = Distance(start, target);
        var open = new Heap(sizeX * sizeY);
        var closed = new HashSet<Cell>();
        open.Add(start);
        while (open.Count > 0)
        {
            var current = open.RemoveFirst();
            closed.Add(current);
            if (current == target) return Retrace(start, target);
            foreach (var next in Neighbours(current))
            {
                if (!next.Walkable || closed.Contains(next)) continue;
                var cost = current.G + Distance(current, next) + next.Penalty;
                var inOpen = open.Contains(next);
                // G counts only while the cell is in the open heap; otherwise it may be left from
                // an earlier search and is overwritten whatever its value.
                if (cost >= next.G && inOpen) continue;
                next.G = cost;
                next.H = Distance(next, target);
                next.Parent = current;
                if (inOpen) open.UpdateItem(next);
                else open.Add(next);
            }
        }
        return [];
    }

    private List<Cell> Neighbours(Cell cell)
    {
        var list = new List<Cell>();
        for (var dx = -1; dx <= 1; dx++)
        for (var dy = -1; dy <= 1; dy++)
        {
            if (dx == 0 && dy == 0) continue;
            int x = cell.X + dx, y = cell.Y + dy;
            if (x >= 0 && x < sizeX && y >= 0 && y < sizeY) list.Add(cells[x, y]);
        }
        return list;
    }

    private static int Distance(Cell a, Cell b)
    {
        int dx = Math.Abs(a.X - b.X), dy = Math.Abs(a.Y - b.Y);
        // Diagonal steps cost 14 and straight ones 10: for dx 3 and dy 1 that is one diagonal and
        // two straight, 14 + 20 = 34.
        return dx > dy ? 14 * dy + 10 * (dx - dy) : 14 * dx + 10 * (dy - dx);
    }

    private static Vector3[] Retrace(Cell start, Cell end)
    {
        var path = new List<Cell>();
        // Runs from the end back to the start and leaves the start out; FindPath has ruled out
        // start == end, so path[0] exists.
        for (var c = end; c != start; c = c.Parent!) path.Add(c);
        var waypoints = new List<Vector3> { path[0].Centre };
        var old = (0, 0);
        for (var i = 1; i < path.Count; i++)
        {
            var dir = (path[i - 1].X - path[i].X, path[i - 1].Y - path[i].Y);
            // From (0,0) to (3,0) the path is (3,0), (2,0), (1,0): the first step always differs
            // from (0,0), so (2,0) is added, then (1,0) repeats the direction and is dropped,
            // giving (2,0), (3,0) once reversed.
            if (dir != old) waypoints.Add(path[i].Centre);
            old = dir;
        }
        waypoints.Reverse();
        return waypoints.ToArray();
    }

    private sealed class Cell(Node node)
    {
        public readonly bool Walkable = node.walkable;
        public readonly int X = node.gridX;
        public readonly int Y = node.gridY;
        public readonly int Penalty = node.movementPenalty;
        public readonly Vector3 Centre = node.worldPosition;
        public int G;
        public int H;
        public int HeapIndex;
        public Cell? Parent;

        public int F => G + H;

        /// <summary>Positive when this cell goes first: lower total cost, then lower estimate.</summary>
        public int CompareTo(Cell other)
        {
            var compare = F.CompareTo(other.F);
            if (compare == 0) compare = H.CompareTo(other.H);
            return -compare;
        }
    }

    private sealed class Heap(int maxSize)
    {
        private readonly Cell[] items = new Cell[maxSize];

        public int Count { get; private set; }

        public void Add(Cell item)
        {
            item.HeapIndex = Count;
            items[Count] = item;
            SortUp(item);
            Count++;
        }

        public Cell RemoveFirst()
        {
            var first = items[0];
            Count--;
            items[0] = items[Count];
            items[0].HeapIndex = 0;
            SortDown(items[0]);
            return first;
        }

        /// <summary>
        /// Sorting up is enough, since an open cell is updated only when its G falls, which can
        /// only move it towards the root.
        /// </summary>
        public void UpdateItem(Cell item) => SortUp(item);

        /// <summary>
        /// The identity test rejects an index left by an earlier search or by removal, so HeapIndex
        /// never needs resetting.
        /// </summary>
        public bool Contains(Cell item) => item.HeapIndex < Count && items[item.HeapIndex] == item;

        private void SortDown(Cell item)
        {
            while (true)
            {
                int left = item.HeapIndex * 2 + 1, right = left + 1;
                if (left >= Count) return;
                var swap = left;
                if (right < Count && items[left].CompareTo(items[right]) < 0) swap = right;
                if (item.CompareTo(items[swap]) >= 0) return;
                Swap(item, items[swap]);
            }
        }

        private void SortUp(Cell item)
        {
            while (true)
            {
                // For the root, (0 - 1) / 2 truncates to 0, so it compares with itself, ties and
                // stops.
                var parent = items[(item.HeapIndex - 1) / 2];
                if (item.CompareTo(parent) <= 0) return;
                Swap(item, parent);
            }
        }

        private void Swap(Cell a, Cell b)
        {
            items[a.HeapIndex] = b;
            items[b.HeapIndex] = a;
            (a.HeapIndex, b.HeapIndex) = (b.HeapIndex, a.HeapIndex);
        }
    }
}
