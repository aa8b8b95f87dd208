/*
 * Times a complete game start, from the first scene to a standing stage 1. The content is built
 * once in the setup, while each call empties the data folder, makes a new world, host and save
 * store, and steps frames until the level manager and HUD exist. The game keeps much of its state
 * in statics, so the finally block resets them to let the next call start afresh.
 */
using BenchmarkDotNet.Attributes;
using FishShore.Content;
using FishShore.Engine;
using FishShore.Game;

namespace FishShore.Benchmarks;

/// <summary>
/// The whole start of play on a new save, headless: the first scene, the start-up windows, the game manager's
/// start (shared templates, atlases, stage 1's bundle) until stage 1 stands with its level manager and the HUD.
/// </summary>
[MemoryDiagnoser]
public class GameStartBenchmarks
{
    private string files = "";
    private string data = "";

    [GlobalSetup]
    public void Setup()
    {
        _ = new World();
        files = Directory.CreateTempSubdirectory("game-start-files").FullName;
        if (BuildCommand.Run(files) != 0) throw new InvalidOperationException("the content build failed");
        data = Directory.CreateTempSubdirectory("game-start-data").FullName;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Directory.Delete(files, recursive: true);
        Directory.Delete(data, recursive: true);
    }

    /// <summary>Frames stepped from loading the first scene until stage 1 stands.</summary>
    [Benchmark]
    public int FirstSceneToStandingLevel()
    {
        // Must come before the store is opened below, as the last call's database is among the
        // files deleted.
        foreach (var entry in Directory.EnumerateFileSystemEntries(data))
        {
            if (Directory.Exists(entry)) Directory.Delete(entry, true);
            else File.Delete(entry);
        }
        // A fixed clock gives every call the same time of day and date.
        var services = new WorldServices { Clock = new ManualClock(new DateTime(2026, 12, 26, 10, 0, 0, DateTimeKind.Utc)) };
        services.App.FilesPath = files;
        services.App.PersistentDataPath = data;
        services.App.SystemLanguage = "en-US";
        var world = new World(services);
        var host = new HeadlessHost(world) { RecordDraws = false };
        using var store = new KeyValueStore(Path.Combine(data, "prefs.db"));
        SaveStore.Prefs = store;
        DeviceBridge.Current = new DesktopDevice();
        PlatSDKInterface.Reset();
        FreshSaveData();
        Log.Console = false;
        try
        {
            if (!FirstScene.Load(world)) throw new InvalidOperationException("the first scene did not load");
            var frames = 0;
            var stood = host.RunUntil(() =>
            {
                // Counts the checks of the condition, which are given up after a limit of 3000.
                // The world comparison rejects a level manager belonging to another world.
                frames++;
                return LevelManager.Instance.Exists() && LevelManager.Instance!.GameObject.World == world && ctrl_main.Ins.Exists();
            }, 3000);
            if (!stood) throw new InvalidOperationException("stage 1 did not stand");
            return frames;
        }
        finally
        {
            // Iterates over a copy because destroying a root changes the collection.
            foreach (var root in world.Roots.ToArray()) EngineObject.DestroyImmediate(root);
            AssetBundle.UnloadAllAssetBundles(true);
            // Cleared while the store is still open: the using declaration disposes it after this
            // block, when the method ends.
            SaveStore.Prefs = null;
            GameConst.GlobalObj = null;
            FoundationServices.Pools = null;
            FoundationServices.Assets = null;
            TableManager.Ins.tabData = new Table();
            LocalDataManager.skinsData = new Dictionary<int, List<skins>>();
            FreshSaveData();
            Log.Console = true;
        }
    }

    /// <summary>
    /// Nulls the private static instance by reflection, so the manager of an earlier call is no
    /// longer held. The field is found by name; if it were renamed, GetField would return null and
    /// this would throw.
    /// </summary>
    private static void FreshSaveData()
        => typeof(BaseManager<LocalDataManager>).GetField("_ins", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!
            .SetValue(null, null);
}
