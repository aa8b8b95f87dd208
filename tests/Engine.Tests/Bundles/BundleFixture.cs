/*
 * Writes a small set of asset bundles to a temporary folder and gives bundle tests the original
 * objects to compare with what they load. The constructor registers the component types, creates
 * the world and host, starts capturing the log and only then builds, since building needs all of
 * these. The bundles refer to one another: the probe template uses the atlas, material and sound
 * bundles, and the material uses the atlas. Open bundles are tracked statically, so Dispose must
 * run to keep one test's bundles from reaching the next.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Engine.Tests.Bundles;

/// <summary>
/// The gap before 7 tells storing the value from storing the position, which would be 2.
/// </summary>
public enum Mood { Calm, Busy, Sleepy = 7 }

[Serializable]
public class Stripe
{
    public Color color;
    public float width;
    public Texture2D? pattern;
}

/// <summary>A component with one settings field of every stored kind.</summary>
public sealed class Probe : Behaviour
{
    public int count;
    public string label = "";
    public Mood mood;
    public double weight;
    public Vector2 size;
    public Quaternion turn = Quaternion.Identity;
    public RectF area;
    public List<Vector3> points = new();
    public int[] codes = [];
    public Stripe stripe = new();
    public List<Stripe> stripes = new();
    public GameObject? target;
    public Transform? anchor;
    public Probe? partner;
    public Texture2D? texture;
    public Sprite? icon;
    public TintMaterial? material;
    public AudioClip? clip;
    /// <summary>
    /// Private, so it is stored only because of the attribute; the property lets tests reach it.
    /// </summary>
    [SerializeField] private long secret;

    public long Secret { get => secret; set => secret = value; }
}

/// <summary>An asset stored by its settings fields.</summary>
public sealed class TintMaterial : Asset
{
    public Color tint = Color.White;
    public Texture2D? mainTexture;
}

/// <summary>Builds a small content set into a temporary folder and cleans up after each test.</summary>
public sealed class BundleFixture : IDisposable
{
    public const string Atlas = "ui/atlas/atlas_general";
    public const string Materials = "materials/tint";
    public const string SharedMaterial = "materials/vurn_rt";
    public const string Sound = "sound/sound_2";
    public const string Font = "font/main";
    public const string Template = "prefabs/probe";
    public const string Scene = "scene/demo";

    /// <summary>
    /// The sink, Lines and ClearLog all lock this list, so lines may be logged from another thread
    /// while a test reads.
    /// </summary>
    private readonly List<(LogLevel Level, string Text)> log = new();
    private readonly IDisposable capture;

    public BundleFixture()
    {
        // Needed before assets are written or read, as Probe and TintMaterial belong to this
        // assembly and not to the engine.
        TypeNames.RegisterAssembly(typeof(Probe).Assembly);
        World = new World();
        Host = new HeadlessHost(World) { RecordDraws = false };
        Folder = Directory.CreateTempSubdirectory("bundles").FullName;
        Action<LogLevel, string> sink = (level, text) => { lock (log) log.Add((level, text)); };
        capture = Log.Capture(sink);
        Build(Folder);
    }

    public World World { get; }
    public HeadlessHost Host { get; }
    public string Folder { get; }
    /// <summary>
    /// Filled in by Build during construction, so it is set by the time a test sees the fixture.
    /// </summary>
    public Texture2D AtlasTexture { get; private set; } = null!;
    public AudioClip Clip { get; private set; } = null!;
    public byte[] FontBytes { get; } = [0, 1, 0, 0, 42, 7, 255];
    public GameObject Source { get; private set; } = null!;

    /// <summary>
    /// Returns a copy, so a test can go through it while further lines arrive.
    /// </summary>
    public IReadOnlyList<(LogLevel Level, string Text)> Lines { get { lock (log) return log.ToList(); } }

    public List<string> Errors => Lines.Where(static l => l.Level == LogLevel.Error).Select(static l => l.Text).ToList();
    public List<string> Warnings => Lines.Where(static l => l.Level == LogLevel.Warning).Select(static l => l.Text).ToList();

    public void ClearLog()
    {
        lock (log) log.Clear();
    }

    public string PathOf(string bundle) => Path.Combine(Folder, bundle);

    public BundleLoader Loader() => new(Folder);

    private void Build(string folder)
    {
        var set = new BundleSet();
        AtlasTexture = new Texture2D(4, 2);
        // 4 × 2 pixels of 4 bytes give 32 values up to 31 × 7 = 217. None wraps around a byte, so
        // they all differ and a misplaced byte shows.
        for (var i = 0; i < AtlasTexture.Pixels.Length; i++) AtlasTexture.Pixels[i] = (byte)(i * 7);
        AtlasTexture.Bilinear = false;
        set.Add(Atlas, "atlas_general_tex", AtlasTexture);
        // The two sprites split the texture into halves. This one passes every constructor
        // argument, while the next relies on the defaults.
        var coin = set.Add(Atlas, "coin", new Sprite(AtlasTexture, new RectF(0, 0, 2, 2), new Vector4(1, 0, 1, 0), new Vector2(0.5f, 0f), 50));
        var gem = set.Add(Atlas, "gem", new Sprite(AtlasTexture, new RectF(2, 0, 2, 2)));
        set.Add(Atlas, "atlas_general", new SpriteAtlas(AtlasTexture, [coin, gem]));
        // The texture lives in the atlas bundle, which makes that bundle a dependency of this one.
        var material = set.Add(Materials, "tint", new TintMaterial { tint = new Color(0.2f, 0.4f, 0.6f, 0.8f), mainTexture = AtlasTexture });
        var shared = new Material("vurn_rt") { Lit = false, Color = Color.Green, MainTexture = AtlasTexture };
        shared.SetFloat("_Cutoff", 0.25f);
        set.Add(SharedMaterial, "vurn_rt", new MaterialAsset(shared));
        Clip = set.Add(Sound, "sound_2", new AudioClip([0f, 0.5f, -0.5f, 1f, -1f, 0.25f], 2, 22050));
        set.Add(Font, "main", new FontAsset(FontBytes));

        var holder = new GameObject("holder");
        // An inactive parent keeps the objects below it inactive in the scene while their own
        // active flags stay as set, and those flags are what the template carries.
        holder.SetActive(false);
        Source = new GameObject("probe") { Layer = 5, Tag = "Player" };
        Source.Transform.SetParent(holder.Transform, false);
        Source.Transform.LocalPosition = new Vector3(1, 2, 3);
        Source.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.3f, 0.2f, 0.1f);
        Source.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = new GameObject("child");
        child.Transform.SetParent(Source.Transform, false);
        child.SetActive(false);
        var leaf = new GameObject("leaf");
        leaf.Transform.SetParent(child.Transform, false);
        leaf.Transform.LocalPosition = new Vector3(0, -1, 0);
        // Created ahead of the root's probe, which refers to it. The link back is set further
        // down, giving a cycle that a reader can restore only by creating both components before
        // filling in their fields.
        var leafProbe = leaf.AddComponent<Probe>();
        var probe = Source.AddComponent<Probe>();
        probe.count = -12;
        // 7 characters but 10 bytes in UTF-8, so mixing up the two lengths would damage this field
        // or the next.
        probe.label = "héllo 鱼";
        probe.mood = Mood.Sleepy;
        // Has no exact binary form, so a trip through float would change it.
        probe.weight = 1.0 / 3.0;
        probe.size = new Vector2(3, 4);
        probe.turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f);
        probe.area = new RectF(1, 2, 3, 4);
        probe.points = [Vector3.One, Vector3.UnitZ];
        probe.codes = [1, 2, 3];
        probe.stripe = new Stripe { color = Color.Red, width = 0.5f, pattern = AtlasTexture };
        probe.stripes = [new Stripe { width = 1 }, new Stripe { width = 2 }];
        probe.target = leaf;
        probe.anchor = child.Transform;
        probe.partner = leafProbe;
        probe.texture = AtlasTexture;
        probe.icon = coin;
        probe.material = material;
        probe.clip = Clip;
        // Needs all 64 bits, so storing it in 32 would lose it.
        probe.Secret = long.MinValue;
        leafProbe.partner = probe;
        leafProbe.target = Source;
        set.Add(Template, "probe", Source);

        var sea = new GameObject("sea");
        sea.Transform.SetParent(holder.Transform, false);
        sea.AddComponent<MeshRenderer>().Color = Color.Blue;
        set.AddScene(Scene, "demo", [sea]);

        foreach (var (path, bytes) in set.Write())
        {
            var file = Path.Combine(folder, path);
            // Bundle names contain slashes, so their subfolders must exist before the file is
            // written.
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, bytes);
        }
    }

    public void Dispose()
    {
        // Comes before the folder is deleted, because an open bundle may still hold its file, and
        // before the capture ends, so lines logged by unloading are still caught.
        AssetBundle.UnloadAllAssetBundles(true);
        capture.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
