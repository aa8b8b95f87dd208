using FishShore.Content;
using FishShore.Engine;

namespace FishShore.Game.Tests.Startup;

/// <summary>
/// The real first scene in a headless world: the application's files from a content build, an empty data
/// folder with its save database, the desktop device answering at once, the log captured. Shared state is
/// put back on dispose.
/// </summary>
public sealed class StartWorld : IDisposable
{
    public static readonly DateTime Start = new(2026, 12, 26, 10, 0, 0, DateTimeKind.Utc);

    // The bundle locator keeps the first update folder it sees, so every start uses the resource tests' folder.
    private static readonly string Root = Path.Combine(Path.GetTempPath(), "fishshore-resources-" + Environment.ProcessId);
    private static readonly Lazy<string> BuiltFiles = new(BuildContent);
    private readonly IDisposable capture;

    public StartWorld(Action<StartWorld>? prepare = null, bool keepData = false)
    {
        if (Directory.Exists(FilesPath)) Directory.Delete(FilesPath, true);
        CopyTree(BuiltFiles.Value, FilesPath);
        if (!keepData && Directory.Exists(DataPath)) Directory.Delete(DataPath, true);
        Directory.CreateDirectory(DataPath);
        Action<LogLevel, string> sink = (level, message) => { lock (Lines) Lines.Add((level, message)); };
        capture = Log.Capture(sink);
        Log.Console = false;
        Clock = new ManualClock(Start);
        var services = new WorldServices { Clock = Clock, Random = new GameRandom(3) };
        services.App.FilesPath = FilesPath;
        services.App.PersistentDataPath = DataPath;
        services.App.SystemLanguage = "en-US";
        services.App.UrlOpener = url => OpenedUrls.Add(url);
        World = new World(services);
        Host = new HeadlessHost(World) { RecordDraws = false };
        Store = new KeyValueStore(DatabasePath);
        SaveStore.Prefs = Store;
        Device = new DesktopDevice { UserName = "tester" };
        DeviceBridge.Current = Device;
        PlatSDKInterface.Reset();
        FreshSaveData();
        prepare?.Invoke(this);
    }

    public static string FilesPath => Path.Combine(Root, "files");

    public static string DataPath => Path.Combine(Root, "data");

    public static string DatabasePath => Path.Combine(DataPath, "prefs.db");

    public ManualClock Clock { get; }

    public World World { get; }

    public HeadlessHost Host { get; }

    public KeyValueStore Store { get; }

    public DesktopDevice Device { get; }

    public List<(LogLevel Level, string Message)> Lines { get; } = new();

    public List<string> OpenedUrls { get; } = new();

    public IEnumerable<string> Messages
    {
        get
        {
            lock (Lines) return Lines.Select(static l => l.Message).ToList();
        }
    }

    /// <summary>Loads the first scene, as the executable does.</summary>
    public StartWorld Load()
    {
        Assert.True(FirstScene.Load(World), "the first scene did not load");
        return this;
    }

    /// <summary>Steps until the game manager has started; false when it has not within the frames.</summary>
    public bool RunToPlay(int maxFrames = 600) => Host.RunUntil(() => GameManager.Ins != null && Messages.Contains("GameManager start"), maxFrames);

    public void Dispose()
    {
        World.Current = World;
        foreach (var root in World.Roots.ToArray()) EngineObject.DestroyImmediate(root);
        AssetBundle.UnloadAllAssetBundles(true);
        capture.Dispose();
        Log.Console = true;
        Store.Dispose();
        SaveStore.Prefs = null;
        StartOptions.Reset();
        PatchHooks.Clear();
        HotPatch.PublicKeyPem = null;
        PlatSDKInterface.Reset();
        DeviceBridge.Current = new DesktopDevice();
        LocalDataManager.skinsData = new Dictionary<int, List<skins>>();
        FreshSaveData();
        TableManager.Ins.tabData = new Table();
        GameConst.GlobalObj = null;
        GameConst.TimeTick = 0;
        GameConst.TimeDate = new DateTime(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        GameConst.BuildType = 0;
        GameConst.isUseTD = false;
        GameConst.isUsePack = false;
        GameConst.isUseExamine = false;
        GameConst.isUseHotPath = true;
        GameConst.isInitSuc = false;
        GameConst.isUseDevAids = false;
        GameConst.LangType = 0;
        GameConst.ServerVersion = null;
        GameConst.NetStateQuery = null;
        GameConst.s1 = "";
        Debugs.EnableLog = false;
        FoundationServices.Pools = null;
        FoundationServices.Assets = null;
    }

    /// <summary>A run starts with a new save-data store, as a new process does; its singleton slot is emptied.</summary>
    internal static void FreshSaveData()
        => typeof(BaseManager<LocalDataManager>).GetField("_ins", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!
            .SetValue(null, null);

    private static string BuildContent()
    {
        var folder = Directory.CreateTempSubdirectory("fishshore-start-files").FullName;
        _ = new World();
        if (BuildCommand.Run(folder) != 0) throw new InvalidOperationException("the content build failed");
        return folder;
    }

    private static void CopyTree(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, true);
        }
    }
}
