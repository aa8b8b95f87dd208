/*
 * Checks in a real window that the secret aquarium and the shops above it appear on screen. The
 * first test places a fish and a chest in the tank, saves the last frame as a picture and reads
 * the colour at the points where AquariumCamera projects them. The second reads no pixels: it runs
 * a few frames and measures where a shop's title ends up. Both expect the host to return 0 and
 * delete the picture unless FISHSHORE_SHOTS is set.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.Raylib;
using FishShore.Engine.UI;
using FishShore.Game;
using static Raylib_cs.Raylib;

namespace FishShore.Window.Tests;

/// <summary>The secret aquarium in a window: its 3D fish and decorations show in front of the tank's backdrop.</summary>
[Collection(WindowCollection.Name)]
public sealed class AquariumScreenshotTests
{
    [WindowTheory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void A_secret_fish_and_a_decoration_draw_in_front_of_the_backdrop_under_a_speech_bubble(int width, int height)
    {
        var file = HudScreenshotTests.Shot($"aquarium-{width}x{height}.png");
        var world = new World();
        var hud = HudScreenshotTests.HudOnScreen(world);
        var tank = hud.Find("Pops_secret_aquarium")!;
        tank.GameObject.SetActive(true);
        var camera = tank.GameObject.AddComponent<AquariumCamera>();
        var fishes = tank.Find("fishesRoot")!;
        var decorations = tank.Find("decorationsRoot")!;
        camera.Init(tank.Find("tank")!.GetComponent<RawImage>(), fishes, decorations);
        var loader = new BundleLoader(Path.Combine(world.Services.App.FilesPath, "assetsresources"));
        // The fish is left of and above the root's origin and the chest right of and below it, so
        // the two sampled points lie well apart.
        var fish = Place(loader, "fish/fish_70", fishes, new Vector3(-120f, 60f, -125f), 60f, 90f);
        var decoration = Place(loader, "prefabs/dec/dec_03", decorations, new Vector3(220f, -160f, 500f), 300f, 0f);
        var dialog = hud.Find("Pops_fish_dialog")!;
        dialog.GameObject.SetActive(true);
        // The sample mixes Latin and Chinese text, so the bubble needs glyphs of both.
        dialog.GetComponentInChildren<Text>()!.Value = "I love my new home here. 我喜欢这里的新家。";
        // The picture is taken at frame 6, the last one run; a shorter run would leave no file to
        // load.
        var options = new WindowOptions { Width = width, Height = height, FixedStep = 1.0 / 60.0, ScreenshotFile = file, ScreenshotFrame = 6 };
        try
        {
            Assert.Equal(0, new RaylibHost(world, options).Run(new RunLimits(Frames: 6)));
            var image = LoadImage(file);
            try
            {
                var at = camera.WorldToScreen(fish.Position);
                // Screen points count y from the bottom and image rows from the top, so y is
                // flipped: at height 720, y 100 is row 619.
                var c = GetImageColor(image, (int)at.X, height - 1 - (int)at.Y);
                // Red must beat blue by more than 20: with R 120, B 99 passes and B 100 fails.
                // Plain blue water therefore fails.
                Assert.True(c.R > c.B + 20, $"the yellow-green fish at {at} does not show over the blue water ({c.R},{c.G},{c.B})");
                var chest = camera.WorldToScreen(decoration.Position);
                var d = GetImageColor(image, (int)chest.X, height - 1 - (int)chest.Y);
                Assert.True(d.R > d.B + 20, $"the chest at {chest} does not show over the blue water ({d.R},{d.G},{d.B})");
            }
            finally
            {
                // The image is native memory that the garbage collector does not free, so it is
                // released even when a colour check throws.
                UnloadImage(image);
            }
        }
        finally
        {
            if (Environment.GetEnvironmentVariable("FISHSHORE_SHOTS") == null) File.Delete(file);
        }
    }

    [WindowTheory]
    [InlineData("Pops_secret_shop", "root/group/img/Text_secret_name")]
    [InlineData("Pops_feed_shop", "bg1/Button/Text_name_love1")]
    public void A_shop_over_the_tank_shows_its_title_on_screen(string panel, string title)
    {
        var file = HudScreenshotTests.Shot($"aquarium-{panel}.png");
        var world = new World();
        var hud = HudScreenshotTests.HudOnScreen(world);
        // The tank is shown as well, so the shop is measured in the state where it lies over it.
        hud.Find("Pops_secret_aquarium")!.GameObject.SetActive(true);
        var root = hud.Find(panel)!;
        root.GameObject.SetActive(true);
        var text = root.Find(title)!.GetComponent<Text>()!;
        text.Value = "宝藏饲料包 Treasure";
        // No size is given, so the window opens at its default, which the check below takes to be
        // 1280 by 720.
        var options = new WindowOptions { FixedStep = 1.0 / 60.0, ScreenshotFile = file, ScreenshotFrame = 5 };
        try
        {
            Assert.Equal(0, new RaylibHost(world, options).Run(new RunLimits(Frames: 5)));
            // Measured after the run, when the layout has had its frames; a title without a
            // rectangle throws here.
            var rect = RectTransformUtility.ScreenRect(text.RectTransform, null)!.Value;
            Assert.True(rect.X >= 0 && rect.Y >= 0 && rect.XMax <= 1280 && rect.YMax <= 720, $"{panel} title at {rect} is off screen");
        }
        finally
        {
            if (Environment.GetEnvironmentVariable("FISHSHORE_SHOTS") == null) File.Delete(file);
        }
    }

    private static Transform Place(BundleLoader loader, string bundle, Transform parent, Vector3 at, float scale, float turn)
    {
        var thing = EngineObject.Instantiate(loader.Load<GameObject>(bundle)!, parent);
        ctrl_main.SetAllObjectAsUI(thing);
        // Written after parenting, so position, scale and turn count in the root's space and
        // replace the prefab's own. The turn is in degrees about y.
        thing.Transform.LocalPosition = at;
        thing.Transform.LocalScale = new Vector3(scale);
        thing.Transform.LocalEulerAngles = new Vector3(0f, turn, 0f);
        return thing.Transform;
    }
}
