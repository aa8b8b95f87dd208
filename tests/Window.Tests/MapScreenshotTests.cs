using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.Raylib;
using FishShore.Game;

namespace FishShore.Window.Tests;

/// <summary>
/// The world map as the game shows it: the map camera's pose, high over the near end looking down the map's
/// length. The upper part of the picture is the sky over the horizon, which must hold more than the bare
/// background colour (clouds, the far sea, distant islands). The picture stays under the temp folder
/// ("fishshore-map.png") to look at.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class MapScreenshotTests
{
    private static readonly Color Background = Color.FromBytes(140, 199, 242, 255);

    [WindowFact]
    public void The_sky_over_the_world_map_is_not_left_empty()
    {
        var world = new World();
        TypeNames.RegisterAssembly(typeof(FigureRig).Assembly);
        var loader = new BundleLoader(Path.Combine(world.Services.App.FilesPath, "assetsresources"));
        EngineObject.Instantiate(loader.Load<GameObject>("scene/level_select")!);
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Transform.LocalEulerAngles = new Vector3(50f, -30f, 0f);
        sun.Intensity = 0.75f;
        sun.Ambient = new Color(0.45f, 0.45f, 0.5f);
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.BackgroundColor = Background;
        camera.FieldOfView = 45f;
        camera.FarClip = 1000f;
        camera.Transform.Position = new Vector3(0f, 110f, 90f);
        camera.Transform.Rotation = Euler.ToQuaternion(10f, 180f, 0f);
        WindowShot.Run(world, shot =>
        {
            shot.Save(Path.Combine(Path.GetTempPath(), "fishshore-map.png"));
            var bare = 0;
            var samples = 0;
            for (var y = shot.Height * 3 / 4; y < shot.Height; y += 8)
            for (var x = 0; x < shot.Width; x += 8)
            {
                samples++;
                var c = shot.Pixel(x, y);
                if (MathF.Abs(c.R - Background.R) + MathF.Abs(c.G - Background.G) + MathF.Abs(c.B - Background.B) < 0.03f) bare++;
            }
            Assert.True(bare < samples / 4, $"{bare} of {samples} samples of the sky are the bare background colour");
        }, frames: 5);
    }
}
