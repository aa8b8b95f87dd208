using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// A* over the <see cref="Grid"/> on the same object, eight neighbours a cell: a straight step costs 10, a
/// diagonal one 14, plus the penalty of the cell entered. Only the entered cell is tested, so a diagonal step
/// between two blocked cells is allowed. Of two open cells the lower total cost, then the lower estimate, goes
/// first. The search keeps its working arrays between requests and allocates only the waypoints it answers.
/// </summary>
public sealed class PathFinding : Behaviour
{
    private const int Blocked = int.MaxValue;

    private Grid grid = null!;
    private GridLayout? layout;
    private int layoutVersion;
    private Heap openSet = null!;
    private Cell[] cells = [];
    private int[] trail = [];
    private Vector3[] turns = [];
    private int search;
    private int open;
    private int targetX;
    private int targetY;

    /// <summary>A cell's share of the search: its mark, best cost so far and predecessor, and what it costs to enter.</summary>
    private struct Cell
    {
        /// <summary>The search's open stamp, the closed stamp one above it, an older search's stamp, or <see cref="Blocked"/>.</summary>
        public int Mark;
        public int G;
        public int Parent;
        public int Penalty;
        public int X;
        public int Y;
    }

    protected override void Awake() => grid = GetComponent<Grid>()!;

    /// <summary>Searches a path for <paramref name="request"/> and hands the answer to <paramref name="callback"/>.</summary>
    public void FindPath(PathRequest request, Action<PathResult> callback)
    {
        var map = Prepare();
        var (sx, sy) = grid.CellOf(request.pathStart);
        var (tx, ty) = grid.CellOf(request.pathEnd);
        int start = map.Index(sx, sy), target = map.Index(tx, ty);
        // Cells in different areas cannot reach each other: no search needed to fail.
        Vector3[] waypoints = !map.Walkable[start] || !map.Walkable[target] || map.Area[start] != map.Area[target] ? []
            : start == target ? [request.pathEnd]
            : Search(map, start, target) ? RetracePath(map, start, target) : [];
        callback(new PathResult(waypoints, waypoints.Length > 0, request.callback));
    }

    /// <summary>Cost of the shortest eight-neighbour walk between two cells on open floor.</summary>
    public static int GetDistance(Node nodeA, Node nodeB)
        => GetDistance(Math.Abs(nodeA.gridX - nodeB.gridX), Math.Abs(nodeA.gridY - nodeB.gridY));

    private static int GetDistance(int dx, int dy) => dx > dy ? 14 * dy + 10 * (dx - dy) : 14 * dx + 10 * (dy - dx);

    private GridLayout Prepare()
    {
        var map = grid.Layout;
        if (map == layout && map.Version == layoutVersion) return map;
        layout = map;
        layoutVersion = map.Version;
        if (cells.Length != map.Length)
        {
            cells = new Cell[map.Length];
            trail = new int[map.Length];
            turns = new Vector3[map.Length];
            openSet = new Heap(map.SizeX * map.SizeY, map.Length);
        }
        for (var i = 0; i < map.Length; i++)
            cells[i] = new Cell { Mark = map.Walkable[i] ? 0 : Blocked, Penalty = map.Penalty[i], X = map.X[i], Y = map.Y[i] };
        search = 0;
        return map;
    }

    private bool Search(GridLayout map, int start, int target)
    {
        // Each search marks its cells with its own pair of stamps, open and closed = open + 1.
        if (search >= Blocked - 3)
        {
            foreach (ref var cell in cells.AsSpan())
                if (cell.Mark != Blocked) cell.Mark = 0;
            search = 0;
        }
        search += 2;
        open = search;
        targetX = cells[target].X;
        targetY = cells[target].Y;
        var closed = open + 1;
        var stride = map.Stride;

        // The blocked border keeps every neighbour of a walkable cell inside the array, so the cells are read
        // without bounds checks.
        ref var origin = ref MemoryMarshal.GetArrayDataReference(cells);
        openSet.Clear();
        ref var first = ref cells[start];
        first.G = 0;
        first.Mark = open;
        openSet.Add(start, Key(0, GetDistance(Math.Abs(first.X - targetX), Math.Abs(first.Y - targetY))));
        while (openSet.Count > 0)
        {
            var current = openSet.RemoveFirst();
            ref var cell = ref Unsafe.Add(ref origin, current);
            cell.Mark = closed;
            if (current == target) return true;
            var g = cell.G;
            Relax(ref origin, current, current - stride - 1, g + 14);
            Relax(ref origin, current, current - stride, g + 10);
            Relax(ref origin, current, current - stride + 1, g + 14);
            Relax(ref origin, current, current - 1, g + 10);
            Relax(ref origin, current, current + 1, g + 10);
            Relax(ref origin, current, current + stride - 1, g + 14);
            Relax(ref origin, current, current + stride, g + 10);
            Relax(ref origin, current, current + stride + 1, g + 14);
        }
        return false;
    }

    /// <summary>Reaches <paramref name="next"/> from <paramref name="current"/> at <paramref name="cost"/> before its own penalty.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Relax(ref Cell origin, int current, int next, int cost)
    {
        ref var cell = ref Unsafe.Add(ref origin, next);
        var mark = cell.Mark;
        if (mark > open) return;
        cost += cell.Penalty;
        if (mark == open)
        {
            if (cost >= cell.G) return;
            cell.G = cost;
            cell.Parent = current;
            openSet.UpdateItem(next, Key(cost, GetDistance(Math.Abs(cell.X - targetX), Math.Abs(cell.Y - targetY))));
            return;
        }
        cell.Mark = open;
        cell.G = cost;
        cell.Parent = current;
        openSet.Add(next, Key(cost, GetDistance(Math.Abs(cell.X - targetX), Math.Abs(cell.Y - targetY))));
    }

    /// <summary>Orders by total cost, then by estimate.</summary>
    private static long Key(int g, int h) => ((long)(g + h) << 32) | (uint)h;

    /// <summary>The cells from the target back to the start (start left out), reduced to their turning points.</summary>
    private Vector3[] RetracePath(GridLayout map, int start, int target)
    {
        var length = 0;
        for (var cell = target; cell != start; cell = cells[cell].Parent) trail[length++] = cell;
        return SimplifyPath(map, length);
    }

    /// <summary>
    /// Keeps the target, the cell next to it, and every cell where the step direction changes, walking from the
    /// target back; answers them start first.
    /// </summary>
    private Vector3[] SimplifyPath(GridLayout map, int length)
    {
        var count = 0;
        turns[count++] = map.Nodes[trail[0]]!.worldPosition;
        int oldX = 0, oldY = 0;
        for (var i = 1; i < length; i++)
        {
            int dx = cells[trail[i - 1]].X - cells[trail[i]].X, dy = cells[trail[i - 1]].Y - cells[trail[i]].Y;
            if (dx != oldX || dy != oldY) turns[count++] = map.Nodes[trail[i]]!.worldPosition;
            oldX = dx;
            oldY = dy;
        }
        var waypoints = new Vector3[count];
        for (var i = 0; i < count; i++) waypoints[i] = turns[count - 1 - i];
        return waypoints;
    }
}
