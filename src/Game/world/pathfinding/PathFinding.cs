using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// A* over the <see cref="Grid"/> on the same object, eight neighbours a cell: a straight step costs 10, a
/// diagonal one 14, plus the penalty of the cell entered. Only the entered cell is tested, so a diagonal step
/// between two blocked cells is allowed. Of two open cells the lower total cost, then the lower estimate, goes
/// first. The search keeps its working arrays between requests, small so that few of them leave the cache
/// between frames; the waypoints it answers come from arrays made with it or handed back with <see cref="Recycle"/>,
/// new ones only for a length none is waiting for. All a cell's search state sits in one small record, so a short search
/// touches few cache lines.
/// </summary>
public sealed class PathFinding : Behaviour
{
    private const int Blocked = SearchCell.Blocked;

    private Grid grid = null!;
    private GridLayout? layout;
    private int layoutVersion;
    private Heap openSet = null!;
    private SearchCell[] cells = [];
    private Vector3[] centres = [];
    private int[] offsets = [];
    private int[] trail = [];
    private Vector3[] turns = [];
    private int search;

    // Paths across a stage turn fewer times than this: one array of each of these lengths is made with the search.
    private const int PreparedLengths = 32;

    /// <summary>Waypoint arrays given back after their answer was delivered, by length.</summary>
    private readonly Dictionary<int, Stack<Vector3[]>> spare = new();

    protected override void Awake()
    {
        grid = GetComponent<Grid>()!;
        for (var length = 1; length <= PreparedLengths; length++)
        {
            var kept = new Stack<Vector3[]>(4);
            kept.Push(new Vector3[length]);
            spare[length] = kept;
        }
    }

    /// <summary>Searches a path for <paramref name="request"/> and hands the answer to <paramref name="callback"/>.</summary>
    public void FindPath(PathRequest request, Action<PathResult> callback)
    {
        var map = Prepare();
        var (sx, sy) = grid.CellOf(request.pathStart);
        var (tx, ty) = grid.CellOf(request.pathEnd);
        int start = map.Index(sx, sy), target = map.Index(tx, ty);
        // Blocked cells are in area 0, and cells in different areas cannot reach each other: no search needed to fail.
        var area = map.Area[start];
        Vector3[] waypoints = area == 0 || area != map.Area[target] ? []
            : start == target ? Single(request.pathEnd)
            : Search(map, start, target) ? RetracePath(start, target) : [];
        callback(new PathResult(waypoints, waypoints.Length > 0, request.callback));
    }

    /// <summary>Takes back an answer's waypoints once its callback has run, for a later answer of the same length.</summary>
    internal void Recycle(Vector3[] waypoints)
    {
        if (waypoints.Length == 0) return;
        if (!spare.TryGetValue(waypoints.Length, out var kept)) spare[waypoints.Length] = kept = new Stack<Vector3[]>();
        kept.Push(waypoints);
    }

    private Vector3[] Waypoints(int count) => spare.TryGetValue(count, out var kept) && kept.Count > 0 ? kept.Pop() : new Vector3[count];

    private Vector3[] Single(Vector3 point)
    {
        var waypoints = Waypoints(1);
        waypoints[0] = point;
        return waypoints;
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
            cells = new SearchCell[map.Length];
            centres = new Vector3[map.Length];
            trail = new int[map.Length];
            turns = new Vector3[map.Length];
            openSet = new Heap(map.SizeX * map.SizeY, cells);
        }
        offsets = map.NeighbourOffsets;
        for (var i = 0; i < map.Length; i++)
        {
            cells[i] = new SearchCell { Mark = map.Walkable[i] ? 0 : Blocked, Penalty = map.Penalty[i] };
            centres[i] = map.Nodes[i]?.worldPosition ?? default;
        }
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
        int open = search, closed = open + 1;
        var stride = map.Stride;
        var targetColumn = map.Column(target);
        var targetRow = target - targetColumn * stride;

        // The blocked border keeps every neighbour of a walkable cell inside the arrays, so they are read
        // without bounds checks.
        ref var cell0 = ref MemoryMarshal.GetArrayDataReference(cells);
        var heap = openSet;
        heap.Clear();
        ref var first = ref Unsafe.Add(ref cell0, start);
        first.G = 0;
        first.Mark = open;
        heap.Add(start, Key(0, Estimate(map, start, targetColumn, targetRow)));
        while (heap.Count > 0)
        {
            var current = heap.RemoveFirst();
            ref var cell = ref Unsafe.Add(ref cell0, current);
            cell.Mark = closed;
            if (current == target) return true;
            var g = cell.G;
            Visit(map, heap, ref cell0, open, current - stride - 1, g + 14, 0, targetColumn, targetRow);
            Visit(map, heap, ref cell0, open, current - stride, g + 10, 1, targetColumn, targetRow);
            Visit(map, heap, ref cell0, open, current - stride + 1, g + 14, 2, targetColumn, targetRow);
            Visit(map, heap, ref cell0, open, current - 1, g + 10, 3, targetColumn, targetRow);
            Visit(map, heap, ref cell0, open, current + 1, g + 10, 4, targetColumn, targetRow);
            Visit(map, heap, ref cell0, open, current + stride - 1, g + 14, 5, targetColumn, targetRow);
            Visit(map, heap, ref cell0, open, current + stride, g + 10, 6, targetColumn, targetRow);
            Visit(map, heap, ref cell0, open, current + stride + 1, g + 14, 7, targetColumn, targetRow);
        }
        return false;
    }

    /// <summary>
    /// Reaches cell <paramref name="next"/> by neighbour step <paramref name="step"/> at <paramref name="cost"/> before
    /// its penalty: taken when the cell is not reached in this search yet, or open and reached cheaper now (closed
    /// and blocked cells stamp above the open stamp). One branch, as its outcome is hard to predict.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Visit(GridLayout map, Heap heap, ref SearchCell cell0, int open, int next, int cost, byte step, int targetColumn, int targetRow)
    {
        ref var neighbour = ref Unsafe.Add(ref cell0, next);
        var mark = neighbour.Mark;
        cost += neighbour.Penalty;
        var isNew = mark < open;
        if (!isNew & !(mark == open & cost < neighbour.G)) return;
        neighbour.Mark = open;
        neighbour.G = cost;
        neighbour.Step = step;
        heap.Push(next, Key(cost, Estimate(map, next, targetColumn, targetRow)), isNew);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Estimate(GridLayout map, int cell, int targetColumn, int targetRow)
    {
        var column = map.Column(cell);
        int dx = column - targetColumn, dy = cell - column * map.Stride - targetRow;
        dx = (dx ^ (dx >> 31)) - (dx >> 31);
        dy = (dy ^ (dy >> 31)) - (dy >> 31);
        // 14 a diagonal step and 10 a straight one: 10 × the longer side + 4 × the shorter.
        return 10 * Math.Max(dx, dy) + 4 * Math.Min(dx, dy);
    }

    /// <summary>Orders by total cost, then by estimate.</summary>
    private static long Key(int g, int h) => ((long)(g + h) << 32) | (uint)h;

    /// <summary>The cells from the target back to the start (start left out), reduced to their turning points.</summary>
    private Vector3[] RetracePath(int start, int target)
    {
        var length = 0;
        for (var cell = target; cell != start; cell -= offsets[cells[cell].Step]) trail[length++] = cell;
        return SimplifyPath(length);
    }

    /// <summary>
    /// Keeps the target, the cell next to it, and every cell where the step direction changes, walking from the
    /// target back; answers them start first.
    /// </summary>
    private Vector3[] SimplifyPath(int length)
    {
        var count = 0;
        turns[count++] = centres[trail[0]];
        var oldStep = -1;
        for (var i = 1; i < length; i++)
        {
            // The step from trail[i] to trail[i - 1] is the one that reached trail[i - 1].
            int step = cells[trail[i - 1]].Step;
            if (step != oldStep) turns[count++] = centres[trail[i]];
            oldStep = step;
        }
        var waypoints = Waypoints(count);
        for (var i = 0; i < count; i++) waypoints[i] = turns[count - 1 - i];
        return waypoints;
    }
}
