/*
 * Builds and tears down the world that the player tests run in. The constructor sets global state
 * in order: the save world and its input, the global object, the asset loader and the level
 * manager; it then copies eight save fields and overwrites five before the player is built. Tests
 * move time on with Run or Frames, which both step the save world's host. Dispose puts the copied
 * fields back, destroys the root objects and clears the globals, so a test that skips it leaks
 * state into the next. TemplateLoader answers asset requests by path from objects kept under an
 * inactive holder.
 */
using System.Numerics;
using FishShore.Engine;

namespace FishShore.Game.Tests.Players;

/// <summary>
/// A save world with "GlobalObj", a flat shore ground at y 0, templates served by path, and a player built like
/// the people template's "player" and set up as at the start of play. The shared save data is put back afterwards.
/// </summary>
internal sealed class PlayerWorld : IDisposable
{
    public PlayerWorld(bool withPlayer = true)
    {
        Save = new SaveWorld();
        Save.World.Services.InputSource = Input;
        GameConst.GlobalObj = new GameObject("GlobalObj");
        EngineObject.DontDestroyOnLoad(GameConst.GlobalObj);
        FoundationServices.Assets = Templates;
        LevelManagerBase.Init(null);
        var data = LocalDataManager.Ins;
        // Stage, Money and CurrentGuideId are not changed by this constructor, but tests assign
        // them, so they are copied here too.
        saved = (data.PackLev, data.isBuyVIP, data.SpeedLev, data.currentDiveStyle, data.currentPackStyle, data.Stage, data.Money, data.CurrentGuideId);
        data.PackLev = 1;
        data.isBuyVIP = 0;
        data.SpeedLev = 1;
        data.currentDiveStyle = 12;
        data.currentPackStyle = 10;
        data.CaughtFish.Clear();
        data.AllPackFishCount = 0;
        Ground = new GameObject("Ground");
        // The box is 1 high and centred at -0.5, which puts its top face at y 0, where the player
        // stands.
        Ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        Ground.Transform.LocalScale = new Vector3(200f, 1f, 200f);
        Ground.AddComponent<BoxCollider>();
        // Both templates are registered before Player.Init, since a request for an unknown path is
        // answered with null.
        Templates.Add(FishShore.Game.Player.LinePath, Line());
        Templates.Add(FishShore.Game.Player.KeyPath, new GameObject("key"));
        // Without a player the Player property stays null, although its type says otherwise.
        if (!withPlayer) return;
        Player = BuildPlayer();
        Player.Init();
    }

    private readonly (int PackLev, int Vip, int SpeedLev, int Dive, int Pack, int Stage, int Money, int Guide) saved;

    public SaveWorld Save { get; }

    public ScriptedInput Input { get; } = new();

    public TemplateLoader Templates { get; } = new();

    public GameObject Ground { get; }

    public FishShore.Game.Player Player { get; } = null!;

    /// <summary>Makes an empty level the current one until disposed: the tutorial moves on only inside a level of the first stages.</summary>
    public static IDisposable InEmptyLevel()
    {
        var level = new GameObject("level").AddComponent<LevelManager>();
        var instance = typeof(LevelManager).GetProperty(nameof(LevelManager.Instance))!;
        // Reflection reaches the static setter even if it is not public. Disposing sets Instance
        // to null, not to an earlier level, and the level object itself stays until the world is
        // disposed.
        instance.SetValue(null, level);
        return new Restore(() => instance.SetValue(null, null));
    }

    private sealed class Restore(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }

    /// <summary>
    /// Turns seconds into whole frames at 60 a second: 0.9 gives 54 frames and 1.1 gives 66.
    /// </summary>
    public void Run(double seconds) => Save.Host.StepFrames((int)Math.Round(seconds * 60));

    public void Frames(int n) => Save.Host.StepFrames(n);

    public static FishShore.Game.Player BuildPlayer()
    {
        var root = new GameObject("player") { Layer = 8 };
        // The root sleeps while its parts are put together and wakes just before Player is added,
        // so the player component meets a complete, active figure.
        root.SetActive(false);
        root.AddComponent<FigureRig>().kind = FigureKind.Player;
        var cc = root.AddComponent<CharacterController>();
        cc.Height = 1.8f;
        cc.Radius = 0.4f;
        cc.Center = new Vector3(0f, 0.9f, 0f);
        var model = Child(root, "anim", Vector3.Zero);
        foreach (var part in new[] { "Body", "Head", "ArmL", "ArmR", "LegL", "LegR" }) Child(model, part, Vector3.UnitY);
        model.AddComponent<Animator>();
        Child(root, "top", new Vector3(0f, 2.2f, 0f));
        Child(root, "jumptop", new Vector3(0f, 2.2f, 1.5f));
        Child(root, "center", new Vector3(0f, 1f, 0f));
        var area = Child(root, "tarea", Vector3.Zero);
        area.Transform.LocalScale = new Vector3(9f);
        Child(area, "area", Vector3.Zero).AddComponent<MeshRenderer>().Material.Color = new Color(1f, 1f, 1f, 0f);
        var trig = Child(root, "trig", new Vector3(0f, 1f, 0f));
        var sphere = trig.AddComponent<SphereCollider>();
        sphere.IsTrigger = true;
        Child(root, "RW_trail", Vector3.Zero).SetActive(false);
        Child(root, "RW_wet", Vector3.Zero).SetActive(false);
        var glasses = Child(root, "sunglass", Vector3.Zero);
        Child(glasses, "lens", Vector3.Zero);
        Child(glasses, "sparkle", Vector3.Zero);
        glasses.SetActive(false);
        var glass = Child(root, "glasspack", Vector3.Zero);
        glass.SetActive(false);
        var pack = Child(root, "pack", Vector3.Zero);
        // The order counts for whoever reads by index: sunglass is 0, glasspack 1 and pack 2.
        root.AddComponent<refsave>().objs = [glasses, glass, pack];
        root.SetActive(true);
        return root.AddComponent<FishShore.Game.Player>();
    }

    public static GameObject Line()
    {
        var line = new GameObject("line");
        var renderer = line.AddComponent<LineRenderer>();
        // The two points are relative to the line's own transform, so the template is one unit
        // long along z and follows wherever its copy is placed.
        renderer.UseWorldSpace = false;
        renderer.SetPositions([Vector3.Zero, Vector3.UnitZ]);
        renderer.SharedMaterial = new Material("arrow");
        return line;
    }

    public static GameObject Child(GameObject parent, string name, Vector3 at)
    {
        var go = new GameObject(name);
        // With false the child takes on the parent's space, so the offset set next is scaled by
        // the parent: 1 unit under the ninefold "tarea" would be 9 in the world.
        go.Transform.SetParent(parent.Transform, false);
        go.Transform.LocalPosition = at;
        return go;
    }

    public void Dispose()
    {
        var data = LocalDataManager.Ins;
        // The callbacks go before the saved levels are written back, so none set up for this
        // player is still attached at that point.
        data.PackCapacity = null;
        data.CbPackLev = null;
        data.CaughtFish.Clear();
        data.AllPackFishCount = 0;
        (data.PackLev, data.isBuyVIP, data.SpeedLev, data.currentDiveStyle, data.currentPackStyle, data.Stage, data.Money, data.CurrentGuideId) = saved;
        // Destroying a root changes the list of roots, so the loop walks a copy. It runs before
        // Save.Dispose, while the world still exists.
        foreach (var root in Save.World.Roots.ToArray()) EngineObject.DestroyImmediate(root);
        LevelManagerBase.Init(null);
        GameConst.GlobalObj = null;
        GameConst.MCam = null;
        GameConst.tCamera = null;
        FoundationServices.Assets = null;
        Save.Dispose();
    }
}

/// <summary>Serves templates by bundle path at once, as the resource facade does for cached assets.</summary>
internal sealed class TemplateLoader : IAssetLoader
{
    private readonly Dictionary<string, GameObject> templates = new();
    private GameObject? holder;

    public List<string> Asked { get; } = new();

    /// <summary>Keeps the template asleep under an inactive holder, as a loaded bundle does.</summary>
    public void Add(string path, GameObject template)
    {
        // The holder is made at the first Add and not with the field, because the loader is
        // constructed before the constructor body creates the save world.
        if (!holder.Exists())
        {
            holder = new GameObject("templates");
            holder.SetActive(false);
        }
        template.Transform.SetParent(holder!.Transform, false);
        // Adding a path again replaces the template served for it.
        templates[path] = template;
    }

    public void Load(string path, Type type, Action<object?> done)
    {
        // The path is noted before the lookup, so Asked also lists requests that found nothing.
        // The callback runs before Load returns, and the type is not checked.
        Asked.Add(path);
        if (!templates.TryGetValue(path, out var template))
        {
            done(null);
            return;
        }
        done(template);
    }

    public void WaitInvoke(float seconds, Action? func) => throw new NotSupportedException("the player's delays run on its own routines");
}
