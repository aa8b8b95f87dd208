/*
 * Builds stage 3 in a headless world and times it one frame at a time. Setup prepares tables, save
 * store, level data and bundles in a temporary folder, instantiates the stage and, if asked, lets
 * BusyStage.Build populate it. From then on each benchmark call steps the host once, and
 * BusyStage.Update feeds customers, cash collection and gulls from its own frame counter. The
 * world is kept between calls, so the frames follow one another and differ in load. The nested
 * config adds the percentile columns that show the slow frames.
 */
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
/// One headless frame of a busy stage 3, the game's own stage content with the world objects set up on it:
/// every tank open with ten fish and a full show tank swimming, thirty customers queueing while the player stands
/// at the desk (a new one every half second), the pile billed and collected every ten seconds (each note written
/// to the save store), the paid walls and the ship, and the stage's seagulls taking off. Each iteration is one
/// frame of a minute. The level manager, walking people and viewers are not part of it.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(PercentileConfig))]
[SimpleJob(launchCount: 1, warmupCount: 60, iterationCount: 3600, invocationCount: 1)]
public class BusyStageBenchmarks
{
    private string folder = "";
    private KeyValueStore store = null!;
    private HeadlessHost host = null!;

    /// <summary>With the world objects set up, or the bare stage (its engine work only) to set their share against.</summary>
    [Params(true, false)]
    public bool WorldObjects { get; set; }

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
        // Every price is set to zero and every fish count to ten, the number of fish Build puts in
        // each pond. The same level object is handed to Build below.
        Array.Fill(level.NeedMoney, 0);
        Array.Fill(level.FishCount, 10);
        data.SaveCurrentLevelData();
        TypeNames.RegisterAssembly(typeof(LevelManager).Assembly);
        var bundles = Path.Combine(folder, "bundles");
        foreach (var (path, bytes) in ContentCatalog.Build().Write())
        {
            // Catalog paths may contain folders, so each is created before its file. The loader
            // below reads from this same root.
            var file = Path.Combine(bundles, path);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, bytes);
        }
        var stage = EngineObject.Instantiate(new BundleLoader(bundles).Load<GameObject>("scene/level3")!);
        if (WorldObjects) BusyStage.Build(stage.Transform, level, TableManager.Ins.tabData.sceneByid[3]);
        // Runs 60 frames before timing, so the first updates after the stage is made are not
        // measured.
        host.StepFrames(60);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // The shared reference is dropped before the store is disposed, and the store is closed
        // before its folder is deleted, as its database file lies in there.
        SaveStore.Prefs = null;
        store.Dispose();
        Directory.Delete(folder, true);
    }

    /// <summary>
    /// The job makes 3600 iterations of one call, a minute at 60 frames a second. In that span the
    /// counter in BusyStage comes round to an arrival 120 times, to the gulls 12 times and to a
    /// collection 6 times.
    /// </summary>
    [Benchmark]
    public void OneBusyFrame() => host.StepFrame();

    private static string FindRoot()
    {
        // Climbs from the folder of the running program towards the drive root, where Parent is
        // null and the loop ends in the exception. The benchmark therefore has to run from
        // somewhere below the solution folder.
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
            // Statistics are in nanoseconds, so dividing by 1000 gives microseconds: 16700 becomes
            // "16.7 us". A case without results shows "-".
            return stats == null ? "-" : (stats.Percentiles.Percentile(99) / 1000.0).ToString("0.0 'us'", System.Globalization.CultureInfo.InvariantCulture);
        }

        public bool IsDefault(BenchmarkDotNet.Reports.Summary summary, BenchmarkDotNet.Running.BenchmarkCase benchmarkCase) => false;

        public bool IsAvailable(BenchmarkDotNet.Reports.Summary summary) => true;
    }
}

/// <summary>The world objects on the stage, and the customers' arrivals at the desk.</summary>
internal sealed class BusyStage : Behaviour
{
    /// <summary>
    /// Both the number of customer objects made and the queue length at which arrivals stop.
    /// </summary>
    private const int Waiting = 30;

    private readonly Pool pool = new();
    private NpcCustomerController queue = null!;
    private CashierController cashier = null!;
    private readonly List<GameObject> people = new();
    private int frame;

    /// <summary>
    /// The order matters: the ponds are initialised before their list is read for the fish and
    /// before the walls receive them, and the queue exists before the cashier takes it. Update uses
    /// queue and cashier, so both must be set before the first frame is stepped.
    /// </summary>
    public static void Build(Transform root, LevelData level, scene row)
    {
        var host = root.GameObject.AddComponent<BusyStage>();
        var ponds = root.Find("tanks")!.GameObject.AddComponent<FishPondController>();
        ponds.Init(row);
        foreach (var pond in ponds.fishPonds)
            for (var n = 0; n < 10; n++) Fish(root, pond, pond.fishId);
        // Deals the stage's show fish out in turn: with three kinds the order is 0, 1, 2, 0 and so
        // on. An empty list would fail with a division by zero.
        for (var n = 0; n < 20; n++) Fish(root, ponds.fishShow!, row.showfish[n % row.showfish.Count]);
        var walls = root.Find("wallmask")!;
        for (var i = 0; i < walls.ChildCount; i++)
        {
            var wall = walls.GetChild(i).GameObject.AddComponent<HideWallController>();
            // Wall indexes start at 1, child indexes at 0.
            wall.index = i + 1;
            wall.Init(row, level, ponds);
        }
        root.Find("ExpeditionShip")!.GameObject.AddComponent<ExpeditionShip>().Init(root, level, host.pool);

        var desk = root.Find("EffectRoot/cashierTrigger")!.GameObject;
        host.queue = root.GameObject.AddComponent<NpcCustomerController>();
        host.queue.Init(root.Find("Points/born")!, root.Find("Points/customererqueue")!, desk, level);
        host.cashier = desk.AddComponent<CashierController>();
        host.cashier.Init(root.Find("Points/cashborn")!, level, host.queue, host.pool);
        host.cashier.isPlayerInCharge = true;
        for (var n = 0; n < Waiting; n++)
        {
            var person = new GameObject("Customer");
            person.Transform.SetParent(root, false);
            host.people.Add(person);
        }
        foreach (var gull in root.Find("seagull")!.Children) gull.GameObject.AddComponent<seagullCtrl>();
    }

    protected override void Update()
    {
        // The counter is 1 in the first update, so the first arrival comes at frame 30. At frame
        // 600 all three branches run, and the new customer is charged before the pile is
        // collected.
        frame++;
        if (frame % 30 == 0 && queue.GetQueueCount() < Waiting)
        {
            // The id is read once, before AddCustomer, and the same value is used for adding,
            // queueing and releasing. The modulo reuses the 30 objects: id 31 takes person 1. With
            // a full queue nobody is added and nothing is charged.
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
                // A gull already in flight is not started again, but isLeave is set on all of
                // them.
                if (!gull.isfly) gull.TriFly();
                gull.isLeave = true;
            }
    }

    /// <summary>A fish of the stage's own model for that kind, swimming in the tank.</summary>
    private static void Fish(Transform root, FishPond pond, int id)
    {
        // The id is padded to two digits, so 7 looks up "fpos_07"; the model is that node's first
        // child. A missing node ends in an exception.
        var template = root.Find("fish/fpos_" + id.ToString("00"))!.GetChild(0).GameObject;
        var go = Instantiate(template, pond.Transform);
        go.SetActive(true);
        var fish = go.AddComponent<FishCtrl>();
        fish.Init(id);
        fish.NowFishState = FishState.Pond;
        fish.SetAnimState(FishAnimState.Swim);
        // The position is set first because its height is passed on to SetTankArea.
        go.Transform.Position = pond.SetCenterPos();
        fish.SetTankArea(pond, go.Transform.Position.Y);
        pond.AllFish.Add(fish);
    }

    /// <summary>The level's pools in small: notes are reused.</summary>
    private sealed class Pool : ILevelPool
    {
        /// <summary>
        /// Holds recycled objects, last in first out. There is one stack for all names, as the
        /// requested name just labels a newly made object.
        /// </summary>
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
            // A reused object would otherwise keep the offset it had at its last place.
            go.Transform.LocalPosition = Vector3.Zero;
            return go;
        }

        public void RecycleResource(GameObject go)
        {
            // Hidden until it is handed out again. An object must be recycled once per use, since
            // a second push would give it to two owners.
            go.SetActive(false);
            notes.Push(go);
        }

        public void RecycleResource(GameObject go, Type type) => RecycleResource(go);
    }
}
