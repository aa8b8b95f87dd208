using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game;

/// <summary>The tile map: one record per map pixel, the map scene's parts, and the camera placed over a tile.</summary>
public sealed class MapManager : BaseManagerBehaviour<MapManager>
{
    public const string MaskBundle = "map/mask";

    public int NowMode;
    public bool isInit;
    public Dictionary<int, NodeData> gridDatas = new();
    public GameObject? SceneObj, nightObj, mask, eff_wu;
    public Material[] mat_grid = [];
    public Transform? tmap;

    /// <summary>A tile per pixel of the read map image (<see cref="TableManager.ReadMapData"/>).</summary>
    public override void InitData() => InitData(TableManager.Ins.colors1);

    /// <summary>A tile per pixel of the map image (row by row), then the map's UI mask under the UI root.</summary>
    public void InitData(IReadOnlyList<MapPixel> colors1)
    {
        gridDatas = new Dictionary<int, NodeData>();
        var size = MapTools.Ins.MapSize;
        for (var i = 0; i < colors1.Count && size > 0; i++)
        {
            var node = new NodeData(i % size, i / size, colors1[i]);
            gridDatas[node.idx] = node;
        }
        SourceManager.Ins?.LoadGameObject(MaskBundle, loaded =>
        {
            if (loaded == null) return;
            mask = loaded;
            if (GameConst.tUIRoot is { } ui) Util.Ins.SetParentUI(ui, loaded);
        });
    }

    public void InitSceneObj()
    {
        var scene = SceneObj?.Transform;
        mat_grid = scene?.Find("environment/ground/grass")?.GameObject.GetComponent<Renderer>() is { } grass ? [grass.Material] : [];
        tmap = scene?.Find("environment/ground/tmap");
    }

    public NodeData? GetNodeData(int x, int y) => GetNodeData(MapTools.Ins.XYToIdx(x, y));

    public NodeData? GetNodeData(int idx) => gridDatas.GetValueOrDefault(idx);

    /// <summary>Puts the camera 6 units back on both ground axes from the point, at the drag camera's height.</summary>
    public Vector3 MoveCamera(Vector3 mtrans)
    {
        if (GameConst.tCamera is not { } cam) return Vector3.Zero;
        cam.Position = new Vector3(mtrans.X - 6f, DragMap.Ins?.CamHeight ?? DragMap.DefaultHeight, mtrans.Z - 6f);
        return cam.Position;
    }

    public void ShowOtherModel(bool isShow)
    {
        SceneObj?.Transform.Find("environment/Building")?.GameObject.SetActive(isShow);
        SceneObj?.Transform.Find("environment/farmland")?.GameObject.SetActive(isShow);
    }
}
