using FishShore.Engine;
using FishShore.Game.ABSpace;

namespace FishShore.Game.Tests.Resources;

/// <summary>A template component that refers to a texture, so its bundle depends on the texture's.</summary>
public sealed class Skin : Component
{
    public Texture2D? texture;
}

/// <summary>
/// A world with "GlobalObj", bundle content written into the packaged folder (and, when asked, the update
/// folder) and the resource facade initialised over it. The log is captured.
/// </summary>
public sealed class ResourceFixture : IDisposable
{
    public const string Cash = "prefabs/cashnew";
    public const string Shared = "textures/shared";
    public const string Smoke = "effects/cj_smoke";
    public const string Atlas = "ui/atlas/atlas_general";
    public const string Scene = "scene/demo";

    // One folder for the whole run: the locator takes its update folder once.
    private static readonly string Root = Path.Combine(Path.GetTempPath(), "fishshore-resources-" + Environment.ProcessId);

    private readonly List<(LogLevel Level, string Text)> log = new();
    private readonly IDisposable capture;

    public ResourceFixture(Action<BundleSet>? content = null, bool init = true)
    {
        TypeNames.RegisterAssembly(typeof(Skin).Assembly);
        if (Directory.Exists(Root)) Directory.Delete(Root, recursive: true);
        GameConst._inFolder = Path.Combine(Root, "files");
        GameConst._outFolder = Path.Combine(Root, "data");
        GameConst.isUseBundle = true;
        Debugs.EnableLog = true;
        World = new World();
        Host = new HeadlessHost(World) { RecordDraws = false };
        GameConst.GlobalObj = new GameObject("GlobalObj");
        EngineObject.DontDestroyOnLoad(GameConst.GlobalObj);
        Action<LogLevel, string> sink = (level, text) => { lock (log) log.Add((level, text)); };
        capture = Log.Capture(sink);
        var set = new BundleSet();
        (content ?? DefaultContent)(set);
        Write(set, PackagedFolder);
        if (init) Sources.InitData();
    }

    public World World { get; }

    public HeadlessHost Host { get; }

    public SourceManager Sources => SourceManager.Ins!;

    public static string PackagedFolder => GameConst.AppStreamPath;

    public static string UpdateFolder => GameConst.ResourceFolder;

    public ResourceMgr Manager => ResourceMgr.Instance;

    public List<string> Lines { get { lock (log) return log.Select(static l => l.Text).ToList(); } }

    public List<string> Errors { get { lock (log) return log.Where(static l => l.Level == LogLevel.Error).Select(static l => l.Text).ToList(); } }

    public void ClearLog()
    {
        lock (log) log.Clear();
    }

    public static void DefaultContent(BundleSet set)
    {
        var texture = set.Add(Shared, "shared", new Texture2D(2, 2));
        var holder = new GameObject("holder");
        holder.SetActive(false);
        var cash = new GameObject("cashnew");
        cash.Transform.SetParent(holder.Transform, false);
        cash.AddComponent<Skin>().texture = texture;
        set.Add(Cash, "cashnew", cash);
        var smoke = new GameObject("cj_smoke");
        smoke.Transform.SetParent(holder.Transform, false);
        set.Add(Smoke, "cj_smoke", smoke);
        set.Add(Atlas, "atlas_general", new Texture2D(4, 4));
        var sea = new GameObject("sea");
        sea.Transform.SetParent(holder.Transform, false);
        set.AddScene(Scene, "demo", [sea]);
    }

    public static void Write(BundleSet set, string folder)
    {
        foreach (var (path, bytes) in set.Write()) WriteFile(folder, path, bytes);
    }

    public static void WriteFile(string folder, string path, byte[] bytes)
    {
        var file = Path.Combine(folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }

    /// <summary>Steps frames until the condition holds; fails the test after the limit.</summary>
    public int FramesUntil(Func<bool> condition, int maxFrames = 120)
    {
        var start = World.Time.FrameCount;
        Assert.True(Host.RunUntil(condition, maxFrames), "condition not reached");
        return World.Time.FrameCount - start;
    }

    public void Dispose()
    {
        // A fixture made inside a test method may be disposed on a flow that never saw its world.
        World.Current = World;
        EngineObject.DestroyImmediate(GameConst.GlobalObj);
        GameConst.GlobalObj = null;
        FoundationServices.Assets = null;
        FoundationServices.Pools = null;
        AssetBundle.UnloadAllAssetBundles(true);
        capture.Dispose();
        Debugs.EnableLog = false;
    }
}
