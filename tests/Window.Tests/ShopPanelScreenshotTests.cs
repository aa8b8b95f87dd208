/*
 * Opens one panel over the HUD and checks two of its widgets, a corner button and another button,
 * at a given window size. HudScreenshotTests builds the HUD, WindowShot runs the world and passes
 * the picture to the callback, and there each widget's screen rectangle must lie inside the window
 * and have a bright centre pixel.
 */
using FishShore.Engine;
using FishShore.Engine.Raylib;
using FishShore.Engine.UI;

namespace FishShore.Window.Tests;

/// <summary>The VIP, pet and skins panels over the HUD at the two usual window sizes: every corner widget on screen and drawn.</summary>
[Collection(WindowCollection.Name)]
public sealed class ShopPanelScreenshotTests
{
    [WindowTheory]
    [InlineData("Pops_vip", "TR_Layout/BT_Close", "bg/Button_week", 1280, 720)]
    [InlineData("Pops_vip", "TR_Layout/BT_Close", "bg/Button_week", 1920, 1080)]
    [InlineData("Pops_vip_upgrade", "Button_close", "VSequence/Button_vs", 1920, 1080)]
    [InlineData("Pops_bonus_pet", "BT_close", "BT_Pet1", 1280, 720)]
    [InlineData("Pops_bonus_pet", "BT_close", "BT_Pet1", 1920, 1080)]
    [InlineData("Pops_skin", "mask/BT_Close", "mask/Button_equipped", 1280, 720)]
    [InlineData("Pops_skin", "mask/BT_Close", "mask/Button_equipped", 1920, 1080)]
    public void The_panel_fits_the_window_and_draws_its_buttons(string panel, string corner, string button, int width, int height)
    {
        var file = HudScreenshotTests.Shot($"{panel}-{width}x{height}.png");
        var world = new World();
        var hud = HudScreenshotTests.HudOnScreen(world);
        var root = hud.Find(panel)!;
        root.GameObject.SetActive(true);
        WindowShot.Run(world, shot =>
        {
            // Pictures are saved only when the environment variable is set; the checks read the
            // shot in memory either way.
            if (Environment.GetEnvironmentVariable("FISHSHORE_SHOTS") != null) shot.Save(file);
            foreach (var path in new[] { corner, button })
            {
                // A path that no longer exists in the panel ends the test with an exception here,
                // before any message about its position.
                var rect = RectTransformUtility.ScreenRect(root.Find(path)!.GetComponent<RectTransform>()!, null)!.Value;
                Assert.True(rect.X >= 0 && rect.Y >= 0 && rect.XMax <= width && rect.YMax <= height, $"{panel}/{path} at {rect} is off the {width}x{height} screen");
                var c = shot.Pixel((int)rect.Center.X, (int)rect.Center.Y);
                // Channels run from 0 to 1, so the sum must exceed an average of 0.2: a dark (0.1,
                // 0.1, 0.1) gives 0.3 and fails.
                Assert.True(c.R + c.G + c.B > 0.6f, $"{panel}/{path} draws nothing bright at its centre ({c})");
            }
        }, options: new WindowOptions { Width = width, Height = height });
    }
}
