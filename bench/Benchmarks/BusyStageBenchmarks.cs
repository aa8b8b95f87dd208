using System.Numerics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using FishShore.Content;
using FishShore.Engine;
using FishShore.Game;
using Type = FishShore.Game.Objects.Type;

namespace FishShore.Benchmarks;

/// <summary>
/// One headless frame of a busy stage 3 built from the world objects alone: seven open tanks of ten fish and a
/// full show tank swimming, customers joining the pay queue every half second while the player stands at the
/// desk, the pile billed and collected every ten seconds (each note written to the save store), and seagulls.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(PercentileConfig))]
[SimpleJob(launchCount: 1, warmupCount: 60, iterationCount: 3600, invocationCount: 1)]
public class BusyStageBenchmarks
{
    private string folder = "";
    private KeyValueStore store = null!;
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        folder = Directory.CreateTempSubdirectory("fishshore-busy-").FullName;
        var tables = Path.Combine(folder, "table_data.bin");
        TableExporter.Export(Path.Combine(FindRoot(), "content", "tables"), tables);
        TableManager.Ins.tabData = TableManager.ReadTableFile(tables);
        store = new KeyValueStore(Path.Combine(folder, "prefs.db"));
        SaveStore.Prefs = store;
        var world = new World(new WorldServices { Random = new GameRandom(3) });
        host = new HeadlessHost(world) { RecordDraws = false };
        Log.Console = false;

        var data = LocalDataManager.Ins;
        data.InitData();
        data.Stage = 3;
        data.CurrentGuideId = 40;
        var level = data.GetCurrentLevelData();
        Array.Fill(level.NeedMoney, 0);
        Array.Fill(level.FishCount, 10);
        data.SaveCurrentLevelData();
        BusyStage.Build(level, TableManager.Ins.tabData.sceneByid[3]);
        host.StepFrames(60);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        SaveStore.Prefs = null;
        store.Dispose();
        Directory.Delete(folder, true);
    }

    [Benchmark]
    public void OneBusyFrame() => host.StepFrame();

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "FishShore.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException("FishShore.sln not found");
    }

    /// <summary>Each iteration is one frame, so the percentiles are those of the minute's frame times.</summary>
    private sealed class PercentileConfig : ManualConfig
    {
        public PercentileConfig() => AddColumn(StatisticColumn.P50, StatisticColumn.P95, new P99Column(), StatisticColumn.P100);
    }

    private sealed class P99Column : IColumn
    {
        public string Id => "P99";
        public string ColumnName => "P99";
        public bool AlwaysShow => true;
        public ColumnCategory Category => ColumnCategory.Statistics;
        public int PriorityInCategory => 0;
        public bool IsNumeric => true;
        public UnitType UnitType => UnitType.Time;
        public string Legend => "99th percentile of the frame times";

        public string GetValue(BenchmarkDotNet.Reports.Summary summary, BenchmarkDotNet.Running.BenchmarkCase benchmarkCase)
            => GetValue(summary, benchmarkCase, BenchmarkDotNet.Reports.SummaryStyle.Default);

        public string GetValue(BenchmarkDotNet.Reports.Summary summary, BenchmarkDotNet.Running.BenchmarkCase benchmarkCase, BenchmarkDotNet.Reports.SummaryStyle style)
        {
            var stats = summary[benchmarkCase]?.ResultStatistics;
            return stats == null ? "-" : (stats.Percentiles.Percentile(99) / 1000.0).ToString("0.0 'us'", System.Globalization.CultureInfo.InvariantCulture);
        }

        public bool IsDefault(BenchmarkDotNet.Reports.Summary summary, BenchmarkDotNet.Running.BenchmarkCase benchmarkCase) => false;

        public bool IsAvailable(BenchmarkDotNet.Reports.Summary summary) => true;
    }
}

/// <summary>The busy stage: tanks, show tank, cashier with its queue and pile, seagulls, and the customers' arrivals.</summary>
internal sealed class BusyStage : Behaviour
{
    private const int Waiting = 30;

    private readonly Pool pool = new();
    private NpcCustomerController queue = null!;
    private CashierController cashier = null!;
    private readonly List<GameObject> people = new();
    private int frame;

    public static void Build(LevelData level, scene row)
    {
        var root = new GameObject("level").Transform;
        var tanks = new GameObject("tanks");
        tanks.Transform.SetParent(root, false);
        for (var i = 0; i < row.fishUnlock.Count; i++) Tank(tanks.Transform, row.fishUnlock[i], new Vector3(10 * i, 0, 0));
        var show = new GameObject("tankshow");
        show.Transform.SetParent(tanks.Transform, false);
        show.Transform.Position = new Vector3(0, 0, 30);
        var water = new GameObject("water").Transform;
        water.SetParent(show.Transform, false);
        water.LocalScale = new Vector3(8, 2, 4);
        var ponds = tanks.AddComponent<FishPondController>();
        ponds.Init(row);
        foreach (var pond in ponds.fishPonds)
            for (var n = 0; n < 10; n++) Fish(pond, pond.fishId, pond.Transform);
        for (var n = 0; n < 20; n++) Fish(ponds.fishShow!, row.showfish[n % row.showfish.Count], show.Transform);

        var desk = new GameObject("cashierTrigger");
        desk.Transform.SetParent(root, false);
        new GameObject("figure").Transform.SetParent(desk.Transform, false);
        var born = Point("born", new Vector3(0, 0, -20), root);
        var start = Point("customererqueue", new Vector3(10, 0, 0), root);
        var cashborn = Point("cashborn", new Vector3(20, 0, 5), root);
        var host = root.GameObject.AddComponent<BusyStage>();
        host.queue = root.GameObject.AddComponent<NpcCustomerController>();
        host.queue.Init(born, start, desk, level);
        host.cashier = desk.AddComponent<CashierController>();
        host.cashier.Init(cashborn, level, host.queue, host.pool);
        host.cashier.isPlayerInCharge = true;
        for (var n = 0; n < Waiting; n++)
        {
            var person = new GameObject("Customer");
            person.Transform.SetParent(root, false);
            host.people.Add(person);
        }
        for (var n = 0; n < 10; n++) Point("gull", new Vector3(n, 2, 40), root).GameObject.AddComponent<seagullCtrl>();
    }

    protected override void Update()
    {
        frame++;
        if (frame % 30 == 0 && queue.GetQueueCount() < Waiting)
        {
            var id = queue.cunstomerId;
            queue.AddCustomer(id, people[id % people.Count]);
            var place = queue.GetCustomerQueuePosId();
            queue.Enqueue(id, place, [13, 14, 15]);
            queue.ReleaseCustomerById(id);
            cashier.Charge();
        }
        if (frame % 600 == 0) cashier.WithDraw();
        if (frame % 300 == 0)
            foreach (var gull in GameObject.GetComponentsInChildren<seagullCtrl>())
            {
                if (!gull.isfly) gull.TriFly();
                gull.isLeave = true;
            }
    }

    private static void Fish(FishPond pond, int id, Transform parent)
    {
        var go = new GameObject("p_fish");
        go.Transform.SetParent(parent, false);
        new GameObject("model").Transform.SetParent(go.Transform, false);
        var fish = go.AddComponent<FishCtrl>();
        fish.Init(id);
        fish.NowFishState = FishState.Pond;
        fish.SetAnimState(FishAnimState.Swim);
        go.Transform.Position = pond.SetCenterPos();
        fish.SetTankArea(pond, go.Transform.Position.Y);
        pond.AllFish.Add(fish);
    }

    private static void Tank(Transform parent, int fish, Vector3 at)
    {
        var tank = new GameObject("tank" + fish.ToString("00"));
        tank.Transform.SetParent(parent, false);
        tank.Transform.Position = at;
        var model = new GameObject("model");
        model.Transform.SetParent(tank.Transform, false);
        model.AddComponent<BoxCollider>().Size = new Vector3(5, 2, 5);
        var build = new GameObject("build");
        build.Transform.SetParent(tank.Transform, false);
        build.AddComponent<BoxCollider>();
        var round = new GameObject("round");
        round.Transform.SetParent(tank.Transform, false);
        for (var k = 1; k <= 8; k++) Point("pos" + k, at + new Vector3(k, 0, -4), round.Transform);
    }

    private static Transform Point(string name, Vector3 at, Transform parent)
    {
        var t = new GameObject(name).Transform;
        t.SetParent(parent, false);
        t.Position = at;
        return t;
    }

    /// <summary>The level's pools in small: notes are reused.</summary>
    private sealed class Pool : ILevelPool
    {
        private readonly Stack<GameObject> notes = new();

        public GameObject? AddObjToScene(Type name, Transform parent)
        {
            if (!notes.TryPop(out var go))
            {
                go = new GameObject(name.ToString());
                new GameObject("model").Transform.SetParent(go.Transform, false);
                go.AddComponent<CashRotationComponent>().type = Type.Cash;
            }
            go.SetActive(true);
            go.Transform.SetParent(parent, false);
            go.Transform.LocalPosition = Vector3.Zero;
            return go;
        }

        public void RecycleResource(GameObject go)
        {
            go.SetActive(false);
            notes.Push(go);
        }
    }
}
