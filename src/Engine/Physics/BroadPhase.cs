using System.Numerics;

namespace FishShore.Engine;

/// <summary>Visits colliders met along a ray; returns the nearest hit distance so far so the walk can stop early.</summary>
internal interface IRayVisitor
{
    float Visit(Collider collider);
}

/// <summary>
/// A uniform grid of world bounds. Colliders covering too many cells are kept in a list that every query
/// checks. Entries are not filtered here; callers test liveness, layers and the exact shape.
/// </summary>
internal sealed class BroadPhase
{
    private const int MaxCellsPerItem = 512;
    // Most colliders sit in one to a few cells; a cell holds a handful at once.
    private const int CellStartCapacity = 8;
    private readonly Dictionary<long, List<int>> cells = new();
    // Lists of cells that emptied, handed to the next cell entered, so moving into new ground makes none.
    private readonly Stack<List<int>> spare = new(1024);
    private readonly List<int> oversized = new();
    private Collider[] items = [];
    private Bounds[] boxes = [];
    private (Int3 Lo, Int3 Hi, bool Oversized)[] ranges = [];
    private int[] stamps = [];
    private int stamp;
    private int count;
    private Bounds all;

    public BroadPhase(float cellSize) => CellSize = cellSize;

    public float CellSize { get; }

    public void Build(IReadOnlyList<Collider> colliders)
    {
        // Every cell's list goes back to the spare ones, keeping the size it grew to, so a rebuild as colliders come and go makes none.
        foreach (var list in cells.Values)
        {
            list.Clear();
            spare.Push(list);
        }
        cells.Clear();
        oversized.Clear();
        count = colliders.Count;
        if (items.Length < count)
        {
            items = new Collider[count * 2];
            boxes = new Bounds[count * 2];
            ranges = new (Int3, Int3, bool)[count * 2];
            stamps = new int[count * 2];
        }
        for (var i = 0; i < count; i++)
        {
            var b = colliders[i].Bounds;
            items[i] = colliders[i];
            if (i == 0) all = b;
            Insert(i, b);
        }
        Array.Clear(items, count, items.Length - count);
    }

    /// <summary>Moves one entry to new bounds, touching only the cells it leaves and enters.</summary>
    public void Move(int i, Bounds b)
    {
        var (lo, hi) = CellRange(b);
        var old = ranges[i];
        if (!old.Oversized && Same(old.Lo, lo) && Same(old.Hi, hi))
        {
            boxes[i] = b;
            all.Encapsulate(b);
            return;
        }
        if (old.Oversized) oversized.Remove(i);
        else ForCells(old.Lo, old.Hi, i, add: false);
        Insert(i, b);
    }

    private static bool Same(Int3 a, Int3 b) => a.X == b.X && a.Y == b.Y && a.Z == b.Z;

    private void Insert(int i, Bounds b)
    {
        boxes[i] = b;
        all.Encapsulate(b);
        var (lo, hi) = CellRange(b);
        var span = (long)(hi.X - lo.X + 1) * (hi.Y - lo.Y + 1) * (hi.Z - lo.Z + 1);
        ranges[i] = (lo, hi, span > MaxCellsPerItem);
        if (span > MaxCellsPerItem) oversized.Add(i);
        else ForCells(lo, hi, i, add: true);
    }

    private void ForCells(Int3 lo, Int3 hi, int i, bool add)
    {
        for (var x = lo.X; x <= hi.X; x++)
        for (var y = lo.Y; y <= hi.Y; y++)
        for (var z = lo.Z; z <= hi.Z; z++)
        {
            if (add) Cell(Key(x, y, z), create: true)!.Add(i);
            else Leave(Key(x, y, z), i);
        }
    }

    /// <summary>Colliders whose bounds meet <paramref name="box"/>, each once.</summary>
    public void Query(Bounds box, List<Collider> output)
    {
        NextStamp();
        foreach (var i in oversized) Offer(i, box, output);
        var (lo, hi) = CellRange(box);
        var span = (long)(hi.X - lo.X + 1) * (hi.Y - lo.Y + 1) * (hi.Z - lo.Z + 1);
        if (span > count * 4L)
        {
            for (var i = 0; i < count; i++) Offer(i, box, output);
            return;
        }
        for (var x = lo.X; x <= hi.X; x++)
        for (var y = lo.Y; y <= hi.Y; y++)
        for (var z = lo.Z; z <= hi.Z; z++)
        {
            var list = Cell(Key(x, y, z), create: false);
            if (list == null) continue;
            foreach (var i in list) Offer(i, box, output);
        }
    }

    private void Offer(int i, Bounds box, List<Collider> output)
    {
        if (stamps[i] == stamp) return;
        stamps[i] = stamp;
        if (boxes[i].Intersects(box)) output.Add(items[i]);
    }

    /// <summary>Walks the cells along a ray in order, stopping once a hit nearer than the next cell is known.</summary>
    public void Traverse<T>(Vector3 origin, Vector3 dir, float maxDistance, ref T visitor) where T : struct, IRayVisitor
    {
        NextStamp();
        var best = float.PositiveInfinity;
        foreach (var i in oversized)
        {
            stamps[i] = stamp;
            best = MathF.Min(best, visitor.Visit(items[i]));
        }
        if (count == 0 || !ClipToBounds(origin, dir, maxDistance, out var t0, out var t1)) return;

        var p = origin + dir * t0;
        var cell = new Int3(Floor(p.X), Floor(p.Y), Floor(p.Z));
        var step = new Int3(MathF.Sign(dir.X), MathF.Sign(dir.Y), MathF.Sign(dir.Z));
        var next = new Vector3(Boundary(p.X, dir.X, cell.X), Boundary(p.Y, dir.Y, cell.Y), Boundary(p.Z, dir.Z, cell.Z));
        var tMax = new Vector3(Crossing(p.X, dir.X, next.X), Crossing(p.Y, dir.Y, next.Y), Crossing(p.Z, dir.Z, next.Z)) + new Vector3(t0);
        var tDelta = new Vector3(Delta(dir.X), Delta(dir.Y), Delta(dir.Z));
        while (true)
        {
            var list = Cell(Key(cell.X, cell.Y, cell.Z), create: false);
            if (list != null)
            {
                foreach (var i in list)
                {
                    if (stamps[i] == stamp) continue;
                    stamps[i] = stamp;
                    best = MathF.Min(best, visitor.Visit(items[i]));
                }
            }
            var exit = MathF.Min(tMax.X, MathF.Min(tMax.Y, tMax.Z));
            if (best <= exit || exit > t1) return;
            if (tMax.X <= tMax.Y && tMax.X <= tMax.Z) { cell.X += step.X; tMax.X += tDelta.X; }
            else if (tMax.Y <= tMax.Z) { cell.Y += step.Y; tMax.Y += tDelta.Y; }
            else { cell.Z += step.Z; tMax.Z += tDelta.Z; }
        }
    }

    private bool ClipToBounds(Vector3 o, Vector3 d, float maxDistance, out float t0, out float t1)
    {
        t0 = 0f;
        t1 = maxDistance;
        var min = all.Min - new Vector3(1e-3f);
        var max = all.Max + new Vector3(1e-3f);
        for (var i = 0; i < 3; i++)
        {
            if (MathF.Abs(d[i]) < 1e-12f)
            {
                if (o[i] < min[i] || o[i] > max[i]) return false;
                continue;
            }
            var a = (min[i] - o[i]) / d[i];
            var b = (max[i] - o[i]) / d[i];
            if (a > b) (a, b) = (b, a);
            t0 = MathF.Max(t0, a);
            t1 = MathF.Min(t1, b);
            if (t0 > t1) return false;
        }
        return true;
    }

    private float Boundary(float p, float d, int cell) => (d > 0f ? cell + 1 : cell) * CellSize;

    private static float Crossing(float p, float d, float boundary) => MathF.Abs(d) < 1e-12f ? float.PositiveInfinity : (boundary - p) / d;

    private float Delta(float d) => MathF.Abs(d) < 1e-12f ? float.PositiveInfinity : CellSize / MathF.Abs(d);

    private void NextStamp()
    {
        if (++stamp == int.MaxValue)
        {
            Array.Clear(stamps);
            stamp = 1;
        }
    }

    private (Int3 Lo, Int3 Hi) CellRange(Bounds b)
    {
        var min = b.Min;
        var max = b.Max;
        return (new Int3(Floor(min.X), Floor(min.Y), Floor(min.Z)), new Int3(Floor(max.X), Floor(max.Y), Floor(max.Z)));
    }

    private int Floor(float v) => (int)MathF.Floor(Math.Clamp(v / CellSize, -1e6f, 1e6f));

    private List<int>? Cell(long key, bool create)
    {
        if (cells.TryGetValue(key, out var list)) return list;
        if (!create) return null;
        list = spare.Count > 0 ? spare.Pop() : new List<int>(CellStartCapacity);
        cells[key] = list;
        return list;
    }

    /// <summary>Takes entry <paramref name="i"/> out of a cell; a cell left empty is dropped and its list kept spare.</summary>
    private void Leave(long key, int i)
    {
        if (!cells.TryGetValue(key, out var list)) return;
        list.Remove(i);
        if (list.Count > 0) return;
        cells.Remove(key);
        spare.Push(list);
    }

    private static long Key(int x, int y, int z)
        => ((long)(x & 0x1FFFFF) << 42) | ((long)(y & 0x1FFFFF) << 21) | (uint)(z & 0x1FFFFF);

    private struct Int3(int x, int y, int z)
    {
        public int X = x;
        public int Y = y;
        public int Z = z;
    }
}
