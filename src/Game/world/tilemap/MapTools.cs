using System.Numerics;

namespace FishShore.Game;

/// <summary>Tile arithmetic of the top-down map: a tile (x, y) is world point (x, 0, y); indices run row by row.</summary>
public sealed class MapTools : BaseManager<MapTools>
{
    /// <summary>Tiles per map row: the map image's width.</summary>
    public int MapSize;

    /// <summary>The tile under a world point: nearest integers (halves to even), kept on the map.</summary>
    public Vector2 WposToV2(Vector3 wpos)
    {
        var last = Math.Max(0, MapSize - 1);
        return new Vector2(Math.Clamp((int)MathF.Round(wpos.X, MidpointRounding.ToEven), 0, last), Math.Clamp((int)MathF.Round(wpos.Z, MidpointRounding.ToEven), 0, last));
    }

    public int XYToIdx(int x, int y) => x + y * MapSize;

    public Vector2 IdxToV2(int idx) => new(idx % MapSize, idx / MapSize);

    public static Vector3 XYToWpos(int x, int y) => new(x, 0f, y);

    public Vector3 IdxToWpos(int idx)
    {
        var v = IdxToV2(idx);
        return XYToWpos((int)v.X, (int)v.Y);
    }
}
