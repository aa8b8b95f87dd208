using FishShore.Content;
using FishShore.Engine;
using Type = FishShore.Game.Objects.Type;

namespace FishShore.Game.Tests.Level;

/// <summary>
/// The game's real content, built once into a temp folder, and the real tables over a fresh save database;
/// stages load from their bundles and get a level manager as play does. Pools and the tick are the game's.
/// </summary>
public sealed class LevelFixture : IDisposable
{
    private static readonly Lazy<string> Bundles = new(BuildContent);
    private static readonly Lazy<Table> Tables = new(ReadTables);

    /// <summary>The people templates' names in the people prefab, by the kind a level pools them as.</summary>
    private static readonly Dictionary<Type, string> PeopleNames = new()
    {
        [Type.Customer] = "customer", [Type.VipGirl] = "vip_girl", [Type.VipMan] = "vip_man", [Type.CustomerViewer] = "customerViewer",
    };

    private readonly Func<int> tick = LevelManager.NowTick;
    private readonly string inFolder = GameConst._inFolder;
    private readonly string outFolder = GameConst._outFolder;
    private readonly bool useBundle = GameConst.isUseBundle;

    public LevelFixture()
    {
        Save = new SaveWorld(Tables.Value);
        TypeNames.RegisterAssembly(typeof(LevelManager).Assembly);
        FreshSaveData();
        LocalDataManager.Ins.InitData();
        Loader = new BundleLoader(Path.Combine(Bundles.Value, "assetsresources"));
        var pools = new GameObject("ObjectPoolManager").AddComponent<ObjectPoolManager>();
        pools.Init();
        LevelManager.NowTick = () => Tick;
    }

    public SaveWorld Save { get; }

    public BundleLoader Loader { get; }

    /// <summary>The game's tick count the pickups compare with.</summary>
    public int Tick { get; set; } = 1_000_000;

    public static LocalDataManager Data => LocalDataManager.Ins;

    /// <summary>A clone of stage <paramref name="stage"/>'s template, not yet set up.</summary>
    public GameObject Clone(int stage) => EngineObject.Instantiate(Loader.Load<GameObject>("scene/level" + stage)!);

    /// <summary>Loads stage <paramref name="stage"/> as the current stage and sets it up.</summary>
    public LevelManager Stage(int stage)
    {
        Data.Stage = stage;
        var manager = Clone(stage).AddComponent<LevelManager>();
        manager.Init(stage);
        return manager;
    }

    /// <summary>Hands the level the people templates of those kinds, as the game manager does.</summary>
    public void GivePeople(LevelManager manager, params Type[] kinds)
    {
        var people = Loader.Load<GameObject>("prefabs/allpeople")!.Transform;
        foreach (var kind in kinds) manager.ResourceTemplate[kind] = people.Find(PeopleNames[kind])!.GameObject;
    }

    /// <summary>The resource facade over the built content, for code that loads by bundle path.</summary>
    public void UseResources()
    {
        GameConst._inFolder = Bundles.Value;
        // The bundle locator takes its update folder once a run: the same one the resource tests use.
        GameConst._outFolder = Path.Combine(Path.GetTempPath(), "fishshore-resources-" + Environment.ProcessId, "data");
        GameConst.isUseBundle = true;
        GameConst.GlobalObj = new GameObject("GlobalObj");
        EngineObject.DontDestroyOnLoad(GameConst.GlobalObj);
        SourceManager.Ins!.InitData();
    }

    public void Run(float seconds) => Save.Host.StepFrames((int)MathF.Round(seconds / (float)Save.Host.FixedStep));

    /// <summary>Drops the shared save-data store, whose player level only ever rises, so the next user starts fresh.</summary>
    private static void FreshSaveData()
        => typeof(BaseManager<LocalDataManager>).GetField("_ins", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!
            .SetValue(null, null);

    public void Dispose()
    {
        FreshSaveData();
        LevelManager.NowTick = tick;
        FoundationServices.Pools = null;
        if (GameConst.GlobalObj.Exists())
        {
            EngineObject.DestroyImmediate(GameConst.GlobalObj);
            GameConst.GlobalObj = null;
            FoundationServices.Assets = null;
        }
        // The stage and its actors go with the test, so no level, player or bonus level of it outlives it.
        foreach (var root in Save.World.Roots.ToArray()) EngineObject.DestroyImmediate(root);
        // The stage bundles this fixture opened stay open for the whole process otherwise.
        AssetBundle.UnloadAllAssetBundles(true);
        (GameConst._inFolder, GameConst._outFolder, GameConst.isUseBundle) = (inFolder, outFolder, useBundle);
        Save.Dispose();
    }

    private static string BuildContent()
    {
        var folder = Directory.CreateTempSubdirectory("level-content-").FullName;
        foreach (var (path, bytes) in ContentCatalog.Build().Write())
        {
            var file = Path.Combine(folder, "assetsresources", path);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, bytes);
        }
        return folder;
    }

    private static Table ReadTables()
    {
        var file = Path.Combine(Directory.CreateTempSubdirectory("level-tables-").FullName, "table_data.bin");
        TableExporter.Export(BuildCommand.TablesSourceDir, file);
        using var stream = File.OpenRead(file);
        var table = new Table();
        table.Deserialize(new TableReader(stream));
        return table;
    }
}
