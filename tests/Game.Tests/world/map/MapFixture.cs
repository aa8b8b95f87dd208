using System.Globalization;
using System.Numerics;
using FishShore.Content;
using FishShore.Engine;
using FishShore.Engine.UI;
using FishShore.Game.Tests.Players;
using FishShore.Game.Tests.UI;

namespace FishShore.Game.Tests.Map;

/// <summary>
/// Stage 1 as play sets it up, with the HUD, the player, the camera rig and the world map's content; the
/// server clock is set by the test. Everything global is put back on dispose.
/// </summary>
public sealed class MapFixture : IDisposable
{
    public static readonly DateTime Now = new(2026, 12, 26, 10, 0, 0, DateTimeKind.Utc);

    private static readonly Lazy<Table> Tables = new(() =>
    {
        var file = Path.Combine(Path.GetTempPath(), "map-" + Guid.NewGuid().ToString("N"), "table_data.bin");
        TableExporter.Export(RepoPaths.TableSources, file);
        var table = TableManager.ReadTableFile(file);
        Directory.Delete(Path.GetDirectoryName(file)!, true);
        return table;
    });

    private readonly string folder = Directory.CreateTempSubdirectory("map-").FullName;

    public MapFixture(int playerLevel = 10, int guide = 40)
    {
        Ui = new ViewFixture(extra: set =>
        {
            var hud = MainView.AddTo(set);
            SelectLevelPanel.AddTo(hud);
            LevelUnlockPanel.AddTo(hud);
            BusinessPanel.AddTo(hud);
            TravelPanels.AddTo(hud);
            LevelContent.AddTo(set);
            PlayerPrefabs.AddTo(set);
            MapScene.AddTo(set);
        });
        var rig = new GameObject("tCamera");
        rig.Transform.Rotation = Euler.ToQuaternion(42f, 0f, 0f);
        var cam = new GameObject("Main Camera") { Tag = "MainCamera" };
        cam.Transform.SetParent(rig.Transform, false);
        GameConst.MCam = cam.AddComponent<Camera>();
        GameConst.tCamera = rig.Transform;
        // As the first scene builds it: a world canvas seen through the main camera.
        var worldCanvas = UiObjects.Create<Canvas>("worldcanvas");
        worldCanvas.RenderMode = RenderMode.WorldSpace;
        GameConst.tworldcanvas = worldCanvas.Transform;
        GameConst.GlobalObj!.AddComponent<InputManager>().InitData();
        TableManager.Ins.tabData = Tables.Value;
        Store = new KeyValueStore(Path.Combine(folder, "prefs.db"));
        SaveStore.Prefs = Store;
        Clock = Now;
        FreshSaveData();
        LocalDataManager.Ins.InitData();
        Data.Stage = 1;
        Data.PlayerLevel = playerLevel;
        Data.CurrentGuideId = guide;
        // Today's sign-in reward is taken and today's tasks seen, so their popups do not open over the stage and lock the controls.
        Data.dailyRewardClaimed = 1;
        Data.dailyTasksUnseen = false;
        // Past the tutorial, stage 1's bonus level is done and its world-map door open.
        var stage1 = Data.GetLevelData(1);
        (stage1.CopyState, stage1.LockState) = (3, 1);
        new GameObject("ObjectPoolManager").AddComponent<ObjectPoolManager>().Init();
        Player = PlayerWorld.BuildPlayer();
        Level = EngineObject.Instantiate(new BundleLoader(GameConst.AppStreamPath).Load<GameObject>("scene/level1")!).AddComponent<LevelManager>();
        Level.Init(1);
        Player.Init();
        Ui.Views.JumpView(UIID.main, null, new viewdata(false, true, true, false, null));
        Ui.Host.RunUntil(() => ctrl_main.Ins?.mview != null && ctrl_main.Ins.GameObject.World == Ui.World, 120);
    }

    public ViewFixture Ui { get; }

    public LevelManager Level { get; }

    public Player Player { get; }

    public KeyValueStore Store { get; }

    public LocalDataManager Data => LocalDataManager.Ins;

    public static LevelSelectManager? Map => LevelSelectManager.Instance;

    /// <summary>The server clock.</summary>
    public DateTime Clock
    {
        get => new(GameConst.TimeTick, DateTimeKind.Utc);
        set => GameConst.TimeTick = value.Ticks;
    }

    public void Frames(int count)
    {
        var frame = 0;
        Ui.Host.RunUntil(() => ++frame > count, count + 1);
    }

    /// <summary>Runs frames until the condition holds; false when it never did.</summary>
    public bool Until(Func<bool> done, int frames = 1200) => Ui.Host.RunUntil(done, frames);

    /// <summary>Opens the map as the level's world-map trigger does and waits for it.</summary>
    public LevelSelectManager OpenMap()
    {
        LevelSelectController.OpenMap();
        Assert.True(Until(() => Map != null), "the world map did not load");
        return Map!;
    }

    /// <summary>Plays scripted input lines whose times count from now, and lets them run out.</summary>
    public void Play(params string[] lines) => InputLines.Play(Ui.Host, lines, 0.3);

    /// <summary>
    /// Steers the player with the joystick towards the point, a second at a time, until <paramref name="done"/>
    /// holds; a push that gets nowhere (a tank or a wall in the way) is followed by one along the obstacle.
    /// </summary>
    public void WalkTo(Func<Vector3> target, Func<bool> done, int seconds = 40)
    {
        var stuck = false;
        for (var i = 0; i < seconds && !done(); i++)
        {
            var from = Player.Transform.Position;
            var d = target() - from;
            var dir = Vector2.Normalize(new Vector2(d.X, d.Z));
            if (stuck) dir = new Vector2(dir.Y, -dir.X);
            var knob = new Vector2(640f, 250f);
            var to = Px(knob + dir * 90f);
            Play("0.05 press " + Px(knob), "0.15 move " + to, "1.05 release " + to);
            stuck = !stuck && Vector3.Distance(from, Player.Transform.Position) < 1f;
        }
        Assert.True(done(), $"at step {Data.CurrentGuideId} the player stands at {Player.Transform.Position}, the goal is {target()}");
    }

    private static string Px(Vector2 p) => p.X.ToString("0", CultureInfo.InvariantCulture) + " " + p.Y.ToString("0", CultureInfo.InvariantCulture);

    /// <summary>The screen pixel of a world point through the main camera, as "x y".</summary>
    public static string Screen(Vector3 world)
    {
        var p = GameConst.MCam!.WorldToScreenPoint(world);
        return p.X.ToString("0", CultureInfo.InvariantCulture) + " " + p.Y.ToString("0", CultureInfo.InvariantCulture);
    }

    public void Dispose()
    {
        LevelSelectController.loading = false;
        PlayerNavigation.pathToRun.Clear();
        PlayerNavigation.pathes = null;
        GameConst.MCam = null;
        GameConst.tCamera = null;
        GameConst.TimeTick = 0;
        Ui.Dispose();
        SaveStore.Prefs = null;
        Store.Dispose();
        TableManager.Ins.tabData = new Table();
        FreshSaveData();
        Directory.Delete(folder, true);
    }

    private static void FreshSaveData()
        => typeof(BaseManager<LocalDataManager>).GetField("_ins", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!
            .SetValue(null, null);
}
