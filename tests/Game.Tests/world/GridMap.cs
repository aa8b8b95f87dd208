using System.Numerics;
using FishShore.Engine;
using FishShore.Game;

namespace FishShore.Game.Tests.Walking;

/// <summary>
/// A walking grid scanned from a text map: one character a cell, '#' an obstacle, anything else floor; line
/// i is row i, character j column j. Cell (x, y) has its centre at (x + 0.5, 0, y + 0.5).
/// </summary>
internal sealed class GridMap
{
    public const int FloorLayer = 0;
    public const int ObstacleLayer = 4;

    public GridMap(params string[] rows)
    {
        SizeX = rows[0].Length;
        SizeY = rows.Length;
        var floor = new GameObject("floor") { Layer = FloorLayer };
        floor.Transform.Position = new Vector3(SizeX / 2f, -0.5f, SizeY / 2f);
        floor.AddComponent<BoxCollider>().Size = new Vector3(SizeX, 1f, SizeY);
        for (var y = 0; y < SizeY; y++)
        for (var x = 0; x < SizeX; x++)
            if (rows[y][x] == '#') Obstacle(x, y);

        Holder = new GameObject("ABrain");
        Holder.Transform.Position = new Vector3(SizeX / 2f, 0f, SizeY / 2f);
        Grid = Holder.AddComponent<Grid>();
        Grid.InitData(SizeX, SizeY, 1 << FloorLayer, 1 << ObstacleLayer, 1f);
        Finder = Holder.AddComponent<PathFinding>();
        Requests = Holder.AddComponent<PathRequestManager>();
    }

    public int SizeX { get; }
    public int SizeY { get; }
    public GameObject Holder { get; }
    public Grid Grid { get; }
    public PathFinding Finder { get; }
    public PathRequestManager Requests { get; }

    public static Vector3 Centre(int x, int y) => new(x + 0.5f, 0f, y + 0.5f);

    /// <summary>A box on the obstacle layer filling most of cell (x, y), so that only that cell is blocked.</summary>
    public static GameObject Obstacle(int x, int y)
    {
        var box = new GameObject("wall") { Layer = ObstacleLayer };
        box.Transform.Position = new Vector3(x + 0.5f, 1f, y + 0.5f);
        box.AddComponent<BoxCollider>().Size = new Vector3(0.8f, 2f, 0.8f);
        return box;
    }

    /// <summary>Runs one search at once and gives back its answer.</summary>
    public PathResult Find(Vector3 from, Vector3 to)
    {
        PathResult answer = default;
        Finder.FindPath(new PathRequest(from, to, (_, _) => { }), r => answer = r);
        return answer;
    }

    public PathResult Find((int X, int Y) from, (int X, int Y) to) => Find(Centre(from.X, from.Y), Centre(to.X, to.Y));

    /// <summary>The waypoints as cells.</summary>
    public static (int X, int Y)[] Cells(Vector3[] path) => path.Select(p => ((int)MathF.Floor(p.X), (int)MathF.Floor(p.Z))).ToArray();
}
