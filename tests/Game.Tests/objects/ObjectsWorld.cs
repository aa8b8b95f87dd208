using System.Numerics;
using FishShore.Engine;
using Type = FishShore.Game.Objects.Type;

namespace FishShore.Game.Tests.Objects;

/// <summary>
/// A save world with the store loaded into <see cref="LocalDataManager.Ins"/> on stage 1 (tanks of fish 1 to 4
/// priced 50, 70, 90, 110; coin value 10), past the tutorial, and a pool of plain objects by kind.
/// </summary>
internal sealed class ObjectsWorld : IDisposable
{
    public ObjectsWorld(int guideStep = 40)
    {
        Tables = new SaveTables();
        Tables.Fishes[0].price = 50;
        Tables.Fishes[1].price = 70;
        Tables.Fishes[2].price = 90;
        Tables.Fishes[3].price = 110;
        Save = new SaveWorld(Tables.Build());
        FreshSaveData();
        Data = LocalDataManager.Ins;
        Data.InitData();
        Data.AllPackFishCount = 0;
        Data.PackCapacity = null;
        Data.CurrentGuideId = guideStep;
        Level = Data.GetCurrentLevelData();
        Pool = new FixturePool();
    }

    public SaveTables Tables { get; }

    public SaveWorld Save { get; }

    public LocalDataManager Data { get; }

    public LevelData Level { get; private set; }

    public FixturePool Pool { get; }

    public HeadlessHost Host => Save.Host;

    /// <summary>Closes and reopens the store and loads the save data again, as a restart does; the scene goes.</summary>
    public void Restart()
    {
        foreach (var root in Save.World.Roots.ToArray()) EngineObject.DestroyImmediate(root);
        Save.Restart();
        Data.InitData();
        Level = Data.GetCurrentLevelData();
    }

    /// <summary>A player set up as at the start of play, standing on a flat ground at <paramref name="at"/>.</summary>
    public Player AddPlayer(Vector3 at)
    {
        var templates = new Players.TemplateLoader();
        templates.Add(Player.LinePath, Players.PlayerWorld.Line());
        templates.Add(Player.KeyPath, new GameObject("key"));
        FoundationServices.Assets = templates;
        var ground = new GameObject("Ground");
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.Transform.LocalScale = new Vector3(400f, 1f, 400f);
        ground.AddComponent<BoxCollider>();
        var player = Players.PlayerWorld.BuildPlayer();
        player.Transform.Position = at;
        player.Init();
        DataChangeBroadcast.Ins.RaiseEvent((int)AnimState.Idle);
        return player;
    }

    public static Transform Point(string name, Vector3 at, Transform? parent = null)
    {
        var t = new GameObject(name).Transform;
        t.SetParent(parent, false);
        t.Position = at;
        return t;
    }

    /// <summary>A new save-data store: its player level only ever rises, so none is shared between tests.</summary>
    private static void FreshSaveData() =>
        typeof(BaseManager<LocalDataManager>).GetField("_ins", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!
            .SetValue(null, null);

    public void Dispose()
    {
        foreach (var root in Save.World.Roots.ToArray()) EngineObject.DestroyImmediate(root);
        FoundationServices.Assets = null;
        Data.PackCapacity = null;
        FishConst.FirstCharge = 0;
        Save.Dispose();
        FreshSaveData();
    }
}

/// <summary>The level's pools in miniature: a plain object per take, the note kind spinning; recycled objects are kept.</summary>
internal sealed class FixturePool : ILevelPool
{
    public List<GameObject> Recycled { get; } = new();

    public GameObject? AddObjToScene(Type name, Transform parent)
    {
        var go = new GameObject(name.ToString());
        go.Transform.SetParent(parent, false);
        new GameObject("model").Transform.SetParent(go.Transform, false);
        if (name == Type.Cash) go.AddComponent<CashRotationComponent>().type = Type.Cash;
        else go.AddComponent<ColliderBase>().type = name;
        return go;
    }

    public void RecycleResource(GameObject go)
    {
        Recycled.Add(go);
        go.SetActive(false);
    }

    public void RecycleResource(GameObject go, Type type) => RecycleResource(go);
}
