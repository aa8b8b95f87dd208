using System.Runtime.CompilerServices;

namespace FishShore.Game;

/// <summary>
/// The grid's cells in flat arrays with a blocked border one cell wide, so that the eight neighbours of any
/// inner cell are at fixed index offsets. Cells run column by column: index = (x + 1) × Stride + y + 1.
/// </summary>
internal sealed class GridLayout
{
    public GridLayout(int sizeX, int sizeY)
    {
        SizeX = sizeX;
        SizeY = sizeY;
        Stride = sizeY + 2;
        Length = (sizeX + 2) * Stride;
        Walkable = new bool[Length];
        Penalty = new ushort[Length];
        Area = new int[Length];
        Nodes = new Node?[Length];
        strideMagic = ulong.MaxValue / (ulong)Stride + 1;
        var s = Stride;
        NeighbourOffsets = [-s - 1, -s, -s + 1, -1, 1, s - 1, s, s + 1];
    }

    public int SizeX { get; }
    public int SizeY { get; }
    public int Stride { get; }
    public int Length { get; }

    /// <summary>Columns -1..+1, and rows -1..+1 within each, without the cell itself.</summary>
    public int[] NeighbourOffsets { get; }

    public bool[] Walkable { get; }

    /// <summary>Entry penalties, held short so that a search touches less memory.</summary>
    public ushort[] Penalty { get; }

    /// <summary>Number of the connected walkable area a cell belongs to; 0 for blocked cells.</summary>
    public int[] Area { get; }

    public Node?[] Nodes { get; }

    /// <summary>Raised by every fill, so that searches know to take the new cells.</summary>
    public int Version { get; private set; }

    public int Index(int x, int y) => (x + 1) * Stride + y + 1;

    /// <summary>The padded column of a cell index (its column + 1), by multiplying with a precomputed reciprocal.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int Column(int index) => (int)Math.BigMul(strideMagic, (ulong)(uint)index, out _);

    private readonly ulong strideMagic;

    /// <summary>Copies the scanned cells in and numbers the areas connected by the eight-neighbour steps.</summary>
    public void Fill(Node[,] grid)
    {
        for (var x = 0; x < SizeX; x++)
        for (var y = 0; y < SizeY; y++)
        {
            var i = Index(x, y);
            var node = grid[x, y];
            Nodes[i] = node;
            Walkable[i] = node.walkable;
            Penalty[i] = (ushort)Math.Clamp(node.movementPenalty, 0, ushort.MaxValue);
        }
        NumberAreas();
        Version++;
    }

    private void NumberAreas()
    {
        Array.Clear(Area);
        var stack = new Stack<int>();
        var area = 0;
        for (var start = 0; start < Length; start++)
        {
            if (!Walkable[start] || Area[start] != 0) continue;
            Area[start] = ++area;
            stack.Push(start);
            while (stack.Count > 0)
            {
                var cell = stack.Pop();
                foreach (var offset in NeighbourOffsets)
                {
                    var next = cell + offset;
                    if (!Walkable[next] || Area[next] != 0) continue;
                    Area[next] = area;
                    stack.Push(next);
                }
            }
        }
    }
}
