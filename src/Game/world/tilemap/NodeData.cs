using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

#pragma warning disable CS8981 // the slot record keeps its lower-case name

/// <summary>One map pixel: four bytes.</summary>
public readonly record struct MapPixel(byte r, byte g, byte b, byte a);

/// <summary>What a tile slot should show: a bundle, where and how it stands.</summary>
public sealed class loaddata
{
    public string abname = "";
    public string lastabname = "";
    public int buildId;
    public Vector3 loadpos;
    public float angle;
    public float scale = 1f;
}

/// <summary>A tile's state from the server.</summary>
public sealed class GridNetData
{
    public int idx;
    public byte buildid;
    public bool iscenter;
}

/// <summary>One tile of the map: its place, its pixel, and four slots of loaded models.</summary>
public sealed class NodeData
{
    public const int Slots = 4;
    private const int NetSlot = 2;
    private const int PoolSize = 10;

    public int idx;
    public short x, y;
    public Vector3 wpos;
    public MapPixel localinfo;
    public bool isLoaded;
    public GridNetData netdata = new();
    public readonly loaddata[] NeedLoad = [new(), new(), new(), new()];
    public readonly GameObject?[] LoadedObj = new GameObject?[Slots];
    public readonly bool[] isloading = new bool[Slots];

    public NodeData(int x, int y, MapPixel pixel)
    {
        this.x = (short)x;
        this.y = (short)y;
        idx = MapTools.Ins.XYToIdx(x, y);
        wpos = MapTools.XYToWpos(x, y);
        localinfo = pixel;
    }

    /// <summary>The blue byte when set, else the red one.</summary>
    public int GetGridType() => localinfo.b != 0 ? localinfo.b : localinfo.r;

    public void LoadAssets()
    {
        CheckNet();
        LoadNet();
    }

    public void CheckNet() => NeedLoad[NetSlot].abname = "";

    /// <summary>Brings slot 2's object in line with its bundle path: kept when it already shows it, else taken from the path's pool.</summary>
    public void LoadNet()
    {
        var need = NeedLoad[NetSlot];
        if (need.abname.Length == 0)
        {
            LoadedObj[NetSlot] = null;
            return;
        }
        if (isloading[NetSlot]) return;
        if (LoadedObj[NetSlot] is { } shown && shown.Name.StartsWith(need.abname[(need.abname.LastIndexOf('/') + 1)..], StringComparison.Ordinal)) return;
        LoadedObj[NetSlot] = null;
        isloading[NetSlot] = true;
        var path = need.abname;
        Util.Ins.GetASyPoolObj(path, PoolSize, obj =>
        {
            isloading[NetSlot] = false;
            if (obj == null)
            {
                Log.Error("Node Model Load Error :" + path);
                return;
            }
            LoadedObj[NetSlot] = obj;
            need.lastabname = path;
            obj.Transform.SetParent(MapManager.Ins?.tmap, false);
            obj.Transform.Position = need.loadpos;
            obj.Transform.Rotation = Euler.ToQuaternion(0f, need.angle, 0f);
        });
    }

    public void UnLoad()
    {
    }

    public void LoadState()
    {
    }
}
