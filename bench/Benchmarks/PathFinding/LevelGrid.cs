/*
 * Builds a repeatable test level and the start and goal points for the path searches. The
 * constructor does everything in order: it places the boxes, sets up the grid over them, then
 * picks pairs of cells from that grid. The fixed seed gives the same props and pairs each time.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Game;

namespace FishShore.Benchmarks;

/// <summary>
/// A 40 × 80 level floor with three long walls, a row of tanks, a closed room and random props (a third of them
/// obstacles), 300 colliders in all, scanned into the walking grid the game uses (floor layer 0, obstacles layer 4, cells of 1 unit).
/// </summary>
public sealed class LevelGrid
{
    private const int Floor = 0;
    private const int Obstacle = 4;

    public LevelGrid()
    {
        World = new World();
        World.Current = World;
        var colliders = 0;
        void Box(float x, float z, float sx, float sz, int layer)
        {
            var go = new GameObject("box") { Layer = layer };
            // Floor boxes reach from -1 to 0 and obstacles from 0 to 2, so both meet at ground
            // level.
            go.Transform.Position = new Vector3(x, layer == Floor ? -0.5f : 1f, z);
            go.AddComponent<BoxCollider>().Size = new Vector3(sx, layer == Floor ? 1f : 2f, sz);
            colliders++;
        }

        Box(20f, 40f, 40f, 80f, Floor);
        Box(15f, 20f, 30f, 1f, Obstacle);
        Box(25f, 40f, 30f, 1f, Obstacle);
        Box(15f, 60f, 30f, 1f, Obstacle);
        // These four boxes form the closed room. They overlap at the corners, spanning 29.5 to
        // 38.5 in x and 65.5 to 76.5 in z, which leaves no gap.
        Box(34f, 66f, 9f, 1f, Obstacle);
        Box(34f, 76f, 9f, 1f, Obstacle);
        Box(30f, 71f, 1f, 11f, Obstacle);
        Box(38f, 71f, 1f, 11f, Obstacle);
        for (var i = 0; i < 6; i++) Box(5f + 5f * i, 30f, 3f, 2f, Obstacle);
        var random = new Random(7);
        // 14 boxes stand already, so 286 props follow. Box does the counting, so a skipped
        // position is simply drawn again.
        while (colliders < 300)
        {
            var x = random.NextSingle() * 40f;
            var z = random.NextSingle() * 80f;
            // Keeps prop centres away from the closed room.
            if (x > 29f && z > 65f && z < 77f) continue;
            Box(x, z, random.NextSingle() + 0.3f, random.NextSingle() + 0.3f, colliders % 3 == 0 ? Obstacle : Floor);
        }

        var holder = new GameObject("ABrain");
        holder.Transform.Position = new Vector3(20f, 0f, 40f);
        Grid = holder.AddComponent<Grid>();
        Grid.InitData(40, 80, 1 << Floor, 1 << Obstacle, 1f);
        Finder = holder.AddComponent<PathFinding>();

        var main = Walkable(0.5f, 0.5f, 1, 1);
        Corner = (Centre(main), Centre(Walkable(39.5f, 79.5f, -1, -1)));
        var inRoom = Walkable(34f, 71f, 1, 1);
        Enclosed = (Centre(main), Centre(inRoom));
        var left = Walkable(10.5f, 50.5f, 1, 0);
        var right = Grid.grid[left.gridX + 1, left.gridY];
        // Takes the neighbour in x if it is walkable, otherwise the next cell in y.
        Adjacent = (Centre(left), Centre(right.walkable ? right : Grid.grid[left.gridX, left.gridY + 1]));
        var open = new List<Node>();
        foreach (var node in Grid.grid)
            if (node.walkable) open.Add(node);
        // The length must stay a power of two, because the path benchmark wraps its index with a
        // mask of length minus 1: 4095 is followed by 0.
        RandomPairs = new (Vector3, Vector3)[4096];
        for (var i = 0; i < RandomPairs.Length; i++)
            RandomPairs[i] = (Centre(open[random.Next(open.Count)]), Centre(open[random.Next(open.Count)]));
    }

    public World World { get; }
    public Grid Grid { get; }
    public PathFinding Finder { get; }
    public (Vector3 From, Vector3 To) Corner { get; }
    public (Vector3 From, Vector3 To) Enclosed { get; }
    public (Vector3 From, Vector3 To) Adjacent { get; }
    public (Vector3 From, Vector3 To)[] RandomPairs { get; }

    private static Vector3 Centre(Node node) => node.worldPosition;

    /// <summary>The first walkable cell from the point, stepping by (dx, dy) cells.</summary>
    private Node Walkable(float x, float z, int dx, int dy)
    {
        // The point needs a walkable cell ahead of it, as the loop has no other end inside the
        // grid. With (1, 0) it moves along x alone.
        var node = Grid.NodeFromWorldPoint(new Vector3(x, 0f, z));
        while (!node.walkable) node = Grid.grid[node.gridX + dx, node.gridY + Math.Max(dy, dx == 0 ? 1 : 0)];
        return node;
    }
}
