/*
 * Times opening, cloning and initialising a stage, for stages 1 and 7. Setup writes the bundles,
 * tables and save store that the level manager works with, and selects the stage. Each call then
 * destroys the level and unloads the bundles, so the next one opens them from disk again.
 */
using BenchmarkDotNet.Attributes;
using FishShore.Content;
using FishShore.Engine;
using FishShore.Game;

namespace FishShore.Benchmarks;

/// <summary>Standing a stage up as play does: open its bundle, clone the template, and set the level manager up.</summary>
[MemoryDiagnoser]
public class LevelLoadBenchmarks
{
    private string folder = "";
    private KeyValueStore? store;

    [Params(1, 7)]
    public int Stage { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _ = new World();
        folder = Directory.CreateTempSubdirectory("level-bench").FullName;
        foreach (var (path, bytes) in ContentCatalog.Build().Write())
        {
            // The loader in the benchmark is given this same subfolder as its root.
            var file = Path.Combine(folder, "assetsresources", path);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, bytes);
        }
        var tables = Path.Combine(folder, "table_data.bin");
        TableExporter.Export(BuildCommand.TablesSourceDir, tables);
        using (var stream = File.OpenRead(tables)) TableManager.Ins.tabData.Deserialize(new TableReader(stream));
        store = new KeyValueStore(Path.Combine(folder, "prefs.db"));
        SaveStore.Prefs = store;
        LocalDataManager.Ins.InitData();
        LocalDataManager.Ins.Stage = Stage;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // The store is closed first because its database lies in the folder being deleted.
        store?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public LevelManager OpenCloneAndInit()
    {
        var loader = new BundleLoader(Path.Combine(folder, "assetsresources"));
        var level = EngineObject.Instantiate(loader.Load<GameObject>("scene/level" + Stage)!);
        var manager = level.AddComponent<LevelManager>();
        manager.Init(Stage);
        // The level goes before the bundles, whose assets it still uses.
        EngineObject.DestroyImmediate(level);
        AssetBundle.UnloadAllAssetBundles(true);
        return manager;
    }
}
