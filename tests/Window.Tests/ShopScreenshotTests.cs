/*
 * Shows one shop or popup panel over the HUD, with its title replaced by mixed Chinese and Latin
 * text, and saves the fifth frame. After the run it checks that the title's rectangle lies inside
 * the window and that a pixel below the middle of the picture is light.
 */
using FishShore.Engine;
using FishShore.Engine.Raylib;
using FishShore.Engine.UI;
using static Raylib_cs.Raylib;

namespace FishShore.Window.Tests;

/// <summary>The gem shop and the bonus popups over the HUD at the two usual window sizes, with a title in both scripts; pictures "shop-*.png".</summary>
[Collection(WindowCollection.Name)]
public sealed class ShopScreenshotTests
{
    [WindowTheory]
    [InlineData("Pops_shopnew", "bg/Text_title", 1280, 720)]
    [InlineData("Pops_shopnew", "bg/Text_title", 1920, 1080)]
    [InlineData("Pops_adv", "Text_title", 1920, 1080)]
    [InlineData("Pops_gem_bank", "pop/Text_title", 1280, 720)]
    [InlineData("Pops_golden_fish", "bg/Text_tltle", 1920, 1080)]
    [InlineData("Pops_pearl_reward", "bg/Text_tltle", 1280, 720)]
    [InlineData("Pops_new_legendary", "Text_title", 1920, 1080)]
    public void A_shop_panel_stands_on_screen_with_its_frame_and_title(string panel, string title, int width, int height)
    {
        var file = HudScreenshotTests.Shot($"shop-{panel}-{width}x{height}.png");
        var world = new World();
        var root = HudScreenshotTests.HudOnScreen(world).Find(panel)!;
        root.GameObject.SetActive(true);
        // A panel that has this item template gets six clones of it in its scroll list, so the
        // list is drawn with content; other panels skip the step.
        if (root.Find("GroupPre/Item0") is { } pack)
            for (var i = 0; i < 6; i++) EngineObject.Instantiate(pack.GameObject, root.Find("ScrollView_shop/Viewport/Content/Obj_Limit3"));
        var text = root.Find(title)!.GetComponent<Text>()!;
        text.Value = "钻石 Gems";
        // The screenshot frame equals the number of frames run, so the title's rectangle read
        // afterwards belongs to the saved picture.
        var options = new WindowOptions { Width = width, Height = height, FixedStep = 1.0 / 60.0, ScreenshotFile = file, ScreenshotFrame = 5 };
        try
        {
            Assert.Equal(0, new RaylibHost(world, options).Run(new RunLimits(Frames: 5)));
            var rect = RectTransformUtility.ScreenRect(text.RectTransform, null)!.Value;
            Assert.True(rect.X >= 0 && rect.XMax <= width && rect.Y >= 0 && rect.YMax <= height, $"{panel} title at {rect} is off the {width}x{height} screen");
            var image = LoadImage(file);
            try
            {
                // Image rows count from the top, so adding a fifth of the height goes down: at 720
                // rows this reads row 504, at 1080 row 756.
                var c = GetImageColor(image, width / 2, height / 2 + height / 5);
                // These channels are bytes, so a sum over 300 means an average over 100 of 255.
                Assert.True(c.R + c.G + c.B > 300, $"{panel} draws no light frame below its middle ({c.R},{c.G},{c.B})");
            }
            finally
            {
                UnloadImage(image);
            }
        }
        finally
        {
            if (Environment.GetEnvironmentVariable("FISHSHORE_SHOTS") == null) File.Delete(file);
        }
    }
}
