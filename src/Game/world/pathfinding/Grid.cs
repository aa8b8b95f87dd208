using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>
/// The walking grid laid over a level floor: each cell is walkable unless an obstacle collider overlaps it, and
/// carries a movement penalty that rises near obstacles. Cells run along world +x (columns) and +z (rows) from
/// the corner half the grid's size below the object's position.
/// </summary>
public sealed partial class Grid : Behaviour
{
    public int unwalkableMask;
    public Vector2 gridWorldSize = new(50f, 50f);
    public float nodeRadius = 0.5f;
    public int obstacleProximityPenalty = 10;
    public TerrainType[] walkableRegions = [];
    public int walkableMask;
    public readonly Dictionary<int, int> walkableRegionsDictionary = new();

    public Node[,] grid = new Node[0, 0];
    public float nodeDiameter;
    public int gridSizeX;
    public int gridSizeY;

    public int MaxSize => gridSizeX * gridSizeY;

    /// <summary>
    /// Sets up a grid of <paramref name="sizeX"/> by <paramref name="sizeY"/> cells of edge
    /// <paramref name="diameter"/> over the floor layers of <paramref name="walkable"/>, blocked by the colliders
    /// of <paramref name="unwalkable"/>, and scans it.
    /// </summary>
    public void InitData(int sizeX, int sizeY, int walkable, int unwalkable, float diameter)
    {
        gridSizeX = Math.Max(1, sizeX);
        gridSizeY = Math.Max(1, sizeY);
        nodeDiameter = diameter;
        nodeRadius = diameter / 2f;
        gridWorldSize = new Vector2(gridSizeX * diameter, gridSizeY * diameter);
        walkableRegions = [new TerrainType(walkable, 0)];
        unwalkableMask = unwalkable;
        walkableMask = 0;
        walkableRegionsDictionary.Clear();
        foreach (var region in walkableRegions)
        {
            walkableMask |= region.terrainMask;
            walkableRegionsDictionary[(int)Math.Round(Math.Log2(region.terrainMask))] = region.terrainPenalty;
        }
        CreateGrid();
        CheckGrid();
    }

    /// <summary>Makes the cell array for the current size.</summary>
    public void CreateGrid()
    {
        grid = new Node[gridSizeX, gridSizeY];
        Layout = new GridLayout(gridSizeX, gridSizeY);
    }

    /// <summary>Scans every cell for obstacles and floor, then blurs the penalties.</summary>
    public void CheckGrid()
    {
        var physics = PhysicsWorld.Of(GameObject.World);
        var corner = BottomLeft;
        for (var x = 0; x < gridSizeX; x++)
        for (var y = 0; y < gridSizeY; y++)
        {
            var centre = corner + new Vector3(x * nodeDiameter + nodeRadius, 0f, y * nodeDiameter + nodeRadius);
            var blocked = physics.CheckSphere(centre, nodeRadius, unwalkableMask);
            var penalty = 0;
            if (physics.Raycast(new Ray(centre + new Vector3(0f, 50f, 0f), -Vector3.UnitY), out var hit, 100f, walkableMask))
                walkableRegionsDictionary.TryGetValue(hit.GameObject.Layer, out penalty);
            if (blocked) penalty += obstacleProximityPenalty;
            grid[x, y] = new Node(!blocked, centre, x, y, penalty);
        }
        BlurPenaltyMap(3);
        Layout.Fill(grid);
    }

    /// <summary>The cell holding <paramref name="worldPosition"/>; points outside map to the nearest border cell.</summary>
    public Node NodeFromWorldPoint(Vector3 worldPosition)
    {
        var (x, y) = CellOf(worldPosition);
        return grid[x, y];
    }

    internal (int X, int Y) CellOf(Vector3 worldPosition)
    {
        var q = worldPosition - Transform.Position;
        var x = (int)MathF.Floor((q.X + gridWorldSize.X / 2f) / nodeDiameter);
        var y = (int)MathF.Floor((q.Z + gridWorldSize.Y / 2f) / nodeDiameter);
        return (Math.Clamp(x, 0, gridSizeX - 1), Math.Clamp(y, 0, gridSizeY - 1));
    }

    /// <summary>The flat cell arrays the search runs on; rebuilt with each scan.</summary>
    internal GridLayout Layout { get; private set; } = new(1, 1);

    private Vector3 BottomLeft => Transform.Position - new Vector3(gridWorldSize.X / 2f, 0f, gridWorldSize.Y / 2f);
}
