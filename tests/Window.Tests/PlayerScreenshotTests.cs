/*
 * Runs the player on stage 1 in one of three settings and checks from a screenshot that its figure
 * stands out from the ground or water behind it. The test method builds the scene first, runs the
 * host for 40 frames, then projects the player's position through the camera from Follow and
 * samples the saved picture around that point. Bundles hands content to game code through
 * FoundationServices.Assets. That slot, the GameConst camera fields and the last broadcast
 * animation state are static, so the test resets them when it ends.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.Raylib;
using FishShore.Game;
using static Raylib_cs.Raylib;

namespace FishShore.Window.Tests;

/// <summary>
/// The player on stage 1 as the follow camera shows it: running on the sand with the guide arrow and the key,
/// swimming in the sea, and standing at a tank. The pictures stay under the temp folder
/// ("fishshore-player-land.png", "-sea.png", "-tank.png") to look at.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class PlayerScreenshotTests
{
    public static TheoryData<string> Places => new() { "land", "sea", "tank" };

    [WindowTheory]
    [MemberData(nameof(Places))]
    public void ThePlayerShowsOnLandInTheSeaAndAtATank(string place)
    {
        // The place is part of the name, so the three cases write separate files and a rerun
        // replaces its own picture.
        var file = Path.Combine(Path.GetTempPath(), $"fishshore-player-{place}.png");
        var world = new World();
        TypeNames.RegisterAssembly(typeof(FigureRig).Assembly);
        var loader = new BundleLoader(Path.Combine(world.Services.App.FilesPath, "assetsresources"));
        FoundationServices.Assets = new Bundles(loader);
        var level = EngineObject.Instantiate(loader.Load<GameObject>("scene/level1")!);
        var people = loader.Load<GameObject>("prefabs/allpeople")!;
        var player = EngineObject.Instantiate(people.Transform.Find("player")!.GameObject).AddComponent<Player>();
        var tank = level.Transform.Find("tanks")!.GetChild(0);
        player.Transform.Position = place switch
        {
            "land" => level.Transform.Find("Points/playerpos")!.Position,
            "sea" => new Vector3(16f, -1.2f, -20f),
            _ => tank.Position + new Vector3(0f, 0f, -4f),
        };
        player.Init();
        var rig = Follow(player.Transform);
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Transform.LocalEulerAngles = new Vector3(50f, -30f, 0f);
        sun.Intensity = 0.75f;
        sun.Ambient = new Color(0.45f, 0.45f, 0.5f);
        // The broadcast carries the enum's number, so land raises Running, sea raises Swim and the
        // tank case raises Idle.
        var state = place switch { "land" => AnimState.Running, "sea" => AnimState.Swim, _ => AnimState.Idle };
        DataChangeBroadcast.Ins.RaiseEvent((int)state);
        if (place == "land")
        {
            player.StartFindCopy();
            player.ShowArrow(tank, null, false, 3f);
        }
        if (place == "sea") player.tAnim!.LocalPosition = player.animInwater;
        try
        {
            // The picture is taken on the last frame run, so the positions read after the run
            // match it. Raising Frames alone would let the player move on from where the picture
            // shows it.
            Assert.Equal(0, new RaylibHost(world, new WindowOptions { FixedStep = 1.0 / 60.0, ScreenshotFile = file, ScreenshotFrame = 40 })
                .Run(new RunLimits(Frames: 40)));
            var image = LoadImage(file);
            try
            {
                // Aims one unit above the player's origin, towards the body rather than the ground
                // under it.
                var at = rig.WorldToScreenPoint(player.Transform.Position + new Vector3(0f, 1f, 0f));
                var figure = 0;
                // Samples 41 rows of 21 pixels, 861 in all, of which at least 20 must differ from
                // the backdrop.
                for (var dy = -20; dy <= 20; dy++)
                {
                    for (var dx = -10; dx <= 10; dx++)
                    {
                        // Screen points count y upwards from the bottom and image rows count down
                        // from the top. In a picture 720 rows high, screen y 0 reads row 719.
                        var c = GetImageColor(image, (int)at.X + dx, image.Height - 1 - ((int)at.Y + dy));
                        var seen = Color.FromBytes(c.R, c.G, c.B, c.A);
                        // Water counts as backdrop when blue leads red by over 0.15 and is not
                        // clearly below green; elsewhere warm floor does, with red over blue by
                        // 0.1 and green above blue. Any other colour counts as figure.
                        var backdrop = place == "sea" ? seen.B > seen.R + 0.15f && seen.B > seen.G - 0.05f : seen.R > seen.B + 0.1f && seen.G > seen.B;
                        if (!backdrop) figure++;
                    }
                }
                Assert.True(figure >= 20, $"{place}: only {figure} pixels of the player stand out around its place on screen");
            }
            finally
            {
                UnloadImage(image);
            }
        }
        finally
        {
            // Runs after a failed assertion too, so the next test does not start with this one's
            // animation state, loader or camera.
            DataChangeBroadcast.Ins.RaiseEvent((int)AnimState.Idle);
            FoundationServices.Assets = null;
            GameConst.MCam = null;
            GameConst.tCamera = null;
        }
    }

    /// <summary>The level camera's rig with the follow on it, already settled behind the target.</summary>
    private static Camera Follow(Transform target)
    {
        var rig = new GameObject("tCamera").Transform;
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.Transform.SetParent(rig, false);
        camera.Transform.LocalEulerAngles = new Vector3(45f, 0f, 0f);
        camera.BackgroundColor = Color.FromBytes(140, 199, 242, 255);
        GameConst.MCam = camera;
        GameConst.tCamera = rig;
        var follow = rig.GameObject.AddComponent<CamFollowBack>();
        follow.InitData();
        follow.SetTarget(target, 30f);
        // The distance is read after InitData and SetTarget, so a value they set is the one used.
        // The camera sits at the rig's origin and looks down at 45 degrees, so the rig goes about
        // 0.71 of the distance up and as much back.
        rig.Position = target.Position - follow.distance * camera.Transform.Forward;
        return camera;
    }

    /// <summary>Serves the built content's templates as the resource facade does.</summary>
    private sealed class Bundles(BundleLoader loader) : IAssetLoader
    {
        /// <summary>
        /// Calls done before returning, so callers get their asset within the same call.
        /// </summary>
        public void Load(string path, Type type, Action<object?> done) => done(loader.Load(path, null, type));

        /// <summary>
        /// Throws so that a delayed call made during the test shows up as an error instead of a
        /// callback that silently never comes.
        /// </summary>
        public void WaitInvoke(float seconds, Action? func) => throw new NotSupportedException();
    }
}
