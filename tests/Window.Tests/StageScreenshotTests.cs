using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.Raylib;
using FishShore.Game;
using static Raylib_cs.Raylib;

namespace FishShore.Window.Tests;

/// <summary>
/// A stage scene as the game shows it: cloned from its bundle with the player at its start point, people at
/// the tanks and the sea fish in their areas, seen by a follow camera. The pictures are kept under the temp
/// folder ("fishshore-stage-N.png") to look at.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class StageScreenshotTests
{
    [WindowFact]
    public void Stage_one_and_seven_show_sand_sea_and_the_hall()
    {
        foreach (var stage in new[] { 1, 7 })
        {
            var file = Path.Combine(Path.GetTempPath(), $"fishshore-stage-{stage}.png");
            var world = new World();
            var camera = StagePreview.Build(world, stage);
            var sand = camera.WorldToScreenPoint(new Vector3(-6f, 0f, -22f));
            var sea = camera.WorldToScreenPoint(new Vector3(14f, StagePreviewLayout.Surface, -12f));
            Assert.Equal(0, new RaylibHost(world, new WindowOptions { FixedStep = 1.0 / 60.0, ScreenshotFile = file, ScreenshotFrame = 30 })
                .Run(new RunLimits(Frames: 30)));
            var image = LoadImage(file);
            try
            {
                var s = Pixel(image, sand);
                var w = Pixel(image, sea);
                Assert.True(s.R > s.B, $"stage {stage}: the hall floor or sand should be warm, found {s}");
                Assert.True(w.B > w.R + 0.15f, $"stage {stage}: the sea should be blue, found {w}");
            }
            finally
            {
                UnloadImage(image);
            }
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
    public static Camera Build(World world, int stage)
    {
        TypeNames.RegisterAssembly(typeof(FigureRig).Assembly);
        var loader = new BundleLoader(Path.Combine(world.Services.App.FilesPath, "assetsresources"));
        var level = EngineObject.Instantiate(loader.Load<GameObject>("scene/level" + stage)!);
        var people = loader.Load<GameObject>("prefabs/allpeople")!;
        var start = level.Transform.Find("Points/playerpos")!.Position;
        var player = EngineObject.Instantiate(people.Transform.Find("player")!.GameObject);
        player.Transform.Position = start;
        var random = new Random(stage);
        var tanks = level.Transform.Find("tanks")!;
        foreach (var (tank, k) in tanks.Children.Where(t => t.Name != "tankshow").Take(2).Select((t, k) => (t, k)))
        {
            var buyer = EngineObject.Instantiate(people.Transform.Find(k == 0 ? "customer" : "vip_girl")!.GameObject);
            buyer.Transform.Position = tank.Find("round/pos5")!.Position;
        }
        foreach (var area in level.Transform.Find("fish")!.Children)
        {
            for (var i = 0; i < 3; i++)
            {
                var fish = EngineObject.Instantiate(area.GetChild(0).GameObject, level.Transform.Find("rootfish"));
                fish.SetActive(true);
                fish.Transform.LocalScale = Vector3.One;
                var half = area.LocalScale / 2f;
                fish.Transform.Position = area.Position + new Vector3((float)(random.NextDouble() * 2 - 1) * half.X, 0f, (float)(random.NextDouble() * 2 - 1) * half.Z);
                fish.Transform.LocalEulerAngles = new Vector3(0f, random.Next(360), 0f);
            }
        }
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Transform.LocalEulerAngles = new Vector3(50f, -30f, 0f);
        sun.Intensity = 0.75f;
        sun.Ambient = new Color(0.45f, 0.45f, 0.5f);
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.BackgroundColor = Color.FromBytes(140, 199, 242, 255);
        camera.FieldOfView = 60f;
        camera.Transform.LocalEulerAngles = new Vector3(45f, 0f, 0f);
        camera.Transform.Position = start - camera.Transform.Forward * 30f;
        return camera;
    }
}
