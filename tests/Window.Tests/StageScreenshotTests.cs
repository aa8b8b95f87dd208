using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.Raylib;
using FishShore.Game;
using static Raylib_cs.Raylib;

namespace FishShore.Window.Tests;

/// <summary>
/// A stage scene as the game shows it: cloned from its bundle and set up by the level manager over the real
/// tables and a fresh save with its first two tanks bought, so the sea fish swim in their areas and the
/// later tanks wait on their building sites; the player stands at its start point with people at the tanks,
/// seen by a follow camera. The pictures are kept under the temp folder ("fishshore-stage-N-WxH.png") to look at.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class StageScreenshotTests
{
    [WindowTheory]
    [InlineData(1, 1280, 720)]
    [InlineData(2, 1280, 720)]
    [InlineData(3, 1280, 720)]
    [InlineData(4, 1280, 720)]
    [InlineData(5, 1280, 720)]
    [InlineData(6, 1280, 720)]
    [InlineData(7, 1280, 720)]
    [InlineData(1, 1920, 1080)]
    [InlineData(7, 1920, 1080)]
    public void Every_stage_shows_sand_sea_and_the_hall_and_two_at_both_window_sizes(int stage, int width, int height)
    {
        var file = Path.Combine(Path.GetTempPath(), $"fishshore-stage-{stage}-{width}x{height}.png");
        var world = new World();
        using var save = new StagePreview.Save();
        var camera = StagePreview.Build(world, stage, standUp: true);
        var options = new WindowOptions { Width = width, Height = height, FixedStep = 1.0 / 60.0, ScreenshotFile = file, ScreenshotFrame = 30 };
        Assert.Equal(0, new RaylibHost(world, options).Run(new RunLimits(Frames: 30)));
        // Open floor between the rows of tanks; people walking by may cover one of them.
        var floor = new[] { new Vector3(-10f, 0f, -28.5f), new Vector3(-20f, 0f, -28.5f), new Vector3(-17f, 0f, -41.5f) }
            .Select(camera.WorldToScreenPoint).ToArray();
        var sea = camera.WorldToScreenPoint(new Vector3(14f, StagePreviewLayout.Surface, -12f));
        var image = LoadImage(file);
        try
        {
            Assert.Equal((width, height), (image.Width, image.Height));
            var warm = floor.Select(p => Pixel(image, p)).ToArray();
            var w = Pixel(image, sea);
            Assert.True(warm.Count(c => c.R > c.B) >= 2, $"stage {stage}: the hall floor should be warm, found {string.Join(", ", warm)}");
            Assert.True(w.B > w.R + 0.15f, $"stage {stage}: the sea should be blue, found {w}");
        }
        finally
        {
            UnloadImage(image);
        }
    }

    private static Color Pixel(Raylib_cs.Image image, Vector3 screen)
    {
        var c = GetImageColor(image, (int)screen.X, image.Height - 1 - (int)screen.Y);
        return Color.FromBytes(c.R, c.G, c.B, c.A);
    }
}

internal static class StagePreviewLayout
{
    public const float Surface = -0.3f;
}

/// <summary>Builds a stage the way play stands it up, without the game's managers.</summary>
internal static class StagePreview
{
    /// <summary>The real tables and a fresh save database for the time of one picture; a fresh save-data store before and after.</summary>
    public sealed class Save : IDisposable
    {
        private readonly string folder = Directory.CreateTempSubdirectory("stage-preview-").FullName;
        private readonly KeyValueStore store;

        public Save()
        {
            var tables = Path.Combine(AppContext.BaseDirectory, "files", "assetsresources", "databin", "table_data.bin");
            using (var stream = File.OpenRead(tables))
            {
                TableManager.Ins.tabData = new Table();
                TableManager.Ins.tabData.Deserialize(new TableReader(stream));
            }
            store = new KeyValueStore(Path.Combine(folder, "prefs.db"));
            SaveStore.Prefs = store;
            Fresh();
            LocalDataManager.Ins.InitData();
        }

        public void Dispose()
        {
            Fresh();
            SaveStore.Prefs = null;
            FoundationServices.Pools = null;
            TableManager.Ins.tabData = new Table();
            store.Dispose();
            Directory.Delete(folder, true);
        }

        private static void Fresh() => typeof(BaseManager<LocalDataManager>)
            .GetField("_ins", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!.SetValue(null, null);
    }

    /// <summary>
    /// The stage with the player at its start and two buyers at the tanks; <paramref name="standUp"/> (inside a
    /// <see cref="Save"/>) also sets it up through its level manager and stocks the sea.
    /// </summary>
    public static Camera Build(World world, int stage, bool standUp = false)
    {
        TypeNames.RegisterAssembly(typeof(FigureRig).Assembly);
        var loader = new BundleLoader(Path.Combine(world.Services.App.FilesPath, "assetsresources"));
        var level = EngineObject.Instantiate(loader.Load<GameObject>("scene/level" + stage)!);
        var people = loader.Load<GameObject>("prefabs/allpeople")!;
        var start = level.Transform.Find("Points/playerpos")!.Position;
        var player = EngineObject.Instantiate(people.Transform.Find("player")!.GameObject);
        player.Transform.Position = start;
        if (standUp) StandUp(level, stage);
        var tanks = level.Transform.Find("tanks")!;
        foreach (var (tank, k) in tanks.Children.Where(t => t.Name != "tankshow").Take(2).Select((t, k) => (t, k)))
        {
            var buyer = EngineObject.Instantiate(people.Transform.Find(k == 0 ? "customer" : "vip_girl")!.GameObject);
            buyer.Transform.Position = tank.Find("round/pos5")!.Position;
        }
        return SunAndCamera(start, 45f, 30f);
    }

    /// <summary>Stage set up as play does, with its first two tanks bought and stocked.</summary>
    private static void StandUp(GameObject level, int stage)
    {
        var data = LocalDataManager.Ins;
        data.Stage = stage;
        var record = data.GetCurrentLevelData();
        record.NeedMoney[0] = record.NeedMoney[1] = 0;
        record.FishCount[0] = record.FishCount[1] = 6;
        data.PlayerLevel = TableManager.Ins.tabData.sceneByid[stage].fishUnlock[1];
        new GameObject("ObjectPoolManager").AddComponent<ObjectPoolManager>().Init();
        var manager = level.AddComponent<LevelManager>();
        manager.Init(stage);
        manager.CheckNormalFish();
    }

    /// <summary>The stage's sun and a camera looking down at <paramref name="look"/> from <paramref name="distance"/> away.</summary>
    public static Camera SunAndCamera(Vector3 look, float pitch, float distance)
    {
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Transform.LocalEulerAngles = new Vector3(50f, -30f, 0f);
        sun.Intensity = 0.75f;
        sun.Ambient = new Color(0.45f, 0.45f, 0.5f);
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.BackgroundColor = Color.FromBytes(140, 199, 242, 255);
        camera.FieldOfView = 60f;
        camera.Transform.LocalEulerAngles = new Vector3(pitch, 0f, 0f);
        camera.Transform.Position = look - camera.Transform.Forward * distance;
        return camera;
    }
}
