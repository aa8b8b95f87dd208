using System.Numerics;
using FishShore.Engine;
using FishShore.Game;
using FishShore.Game.Tests.Level;
using FishShore.Game.Tests.Objects;

namespace FishShore.Game.Tests.Walking;

/// <summary>
/// Stage 1's own content with every tank open, its tanks, pay queue, cashier and hall set up as the level
/// does, and the walking grid the customer spawner lays under the level object.
/// </summary>
internal sealed class PeopleStage : IDisposable
{
    public PeopleStage()
    {
        Level = new LevelFixture();
        LevelFixture.Data.Stage = 1;
        LevelFixture.Data.CurrentGuideId = 40;
        var data = LevelFixture.Data.GetCurrentLevelData();
        Array.Fill(data.NeedMoney, 0);
        Root = Level.Clone(1).Transform;
        Root.Find("wallmask")?.GameObject.SetActive(false);
        Tanks = Root.Find("tanks")!.GameObject.AddComponent<FishPondController>();
        Tanks.Init(TableManager.Ins.tabData.sceneByid[1]);
        var desk = Root.Find("EffectRoot/cashierTrigger")!.GameObject;
        Customers = Root.GameObject.AddComponent<NpcCustomerController>();
        Customers.Init(Root.Find("Points/born")!, Root.Find("Points/customererqueue")!, desk, data);
        desk.AddComponent<CashierController>().Init(Root.Find("Points/cashborn")!, data, Customers, Pool);
        Hall = Root.GameObject.AddComponent<NpcCustomerViewerController>();
        Hall.Init(Root.Find("Points/born")!, Root.Find("Points/viewerqueue")!, data, Tanks);
        var brain = new GameObject("ABrain");
        brain.Transform.SetParent(Root, false);
        brain.Transform.LocalPosition = new Vector3(-15f, 0f, -35f);
        brain.AddComponent<Grid>().InitData(40, 80, 1 << SceneLayers.Floor, 1 << SceneLayers.Obstacle, 1f);
        brain.AddComponent<PathFinding>();
        brain.AddComponent<PathRequestManager>();
    }

    public LevelFixture Level { get; }
    public FixturePool Pool { get; } = new();
    public Transform Root { get; }
    public FishPondController Tanks { get; }
    public NpcCustomerController Customers { get; }
    public NpcCustomerViewerController Hall { get; }

    public HeadlessHost Host => Level.Save.Host;

    /// <summary>A figure under the level object at <paramref name="at"/>: an animator child first, then whatever else it needs.</summary>
    public GameObject Figure(string name, Vector3 at)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(Root, false);
        new GameObject("anim").AddComponent<Animator>().Transform.SetParent(go.Transform, false);
        go.Transform.Position = at;
        return go;
    }

    public void Dispose() => Level.Dispose();
}
