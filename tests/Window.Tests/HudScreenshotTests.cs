/*
 * Puts the game's main view on a canvas, runs a real window for five fixed steps and checks where
 * parts of the HUD land, and in the first test also what they draw. HudOnScreen builds camera,
 * canvas and view, so a World must exist before it is called. Each test then sets texts or active
 * states, and only after that starts RaylibHost, whose exit code must be 0. Screen rectangles are
 * read after the run. Shot names the picture file, and the finally blocks delete it unless
 * FISHSHORE_SHOTS is set.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.Raylib;
using FishShore.Engine.UI;
using static Raylib_cs.Raylib;

namespace FishShore.Window.Tests;

/// <summary>The main HUD as a player sees it at the two usual window sizes: counters, badge and buttons in their corners, on screen.</summary>
[Collection(WindowCollection.Name)]
public sealed class HudScreenshotTests
{
    [WindowTheory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_HUD_corners_hold_their_counters_and_buttons_on_screen(int width, int height)
    {
        var file = Shot($"hud-{width}x{height}.png");
        var world = new World();
        var hud = HudOnScreen(world);
        hud.Find("T_Layout/image_money/Text_money")!.GetComponent<Text>()!.Value = "1095";
        hud.Find("T_Layout/image_gem/Text_gem")!.GetComponent<Text>()!.Value = "12";
        hud.Find("T_Layout/ItemPack/Text_pnum")!.GetComponent<Text>()!.Value = "3/5";
        // ScreenshotFrame equals the frame limit of the run below, so the picture shows the last
        // frame. Change both together: a limit under 5 would end the run before the file is
        // written that LoadImage needs.
        var options = new WindowOptions { Width = width, Height = height, FixedStep = 1.0 / 60.0, ScreenshotFile = file, ScreenshotFrame = 5 };
        try
        {
            Assert.Equal(0, new RaylibHost(world, options).Run(new RunLimits(Frames: 5)));
            var image = LoadImage(file);
            try
            {
                foreach (var path in new[] { "T_Layout/image_money/image_money", "TL_Layout/image_lev/image_lev", "objSet/BT_Set", "BR_Layout/BT_Daily_Task", "BL_Layout/BT_Cup" })
                {
                    var rect = RectTransformUtility.ScreenRect(hud.Find(path)!.GetComponent<RectTransform>()!, null)!.Value;
                    Assert.True(rect.X >= 0 && rect.Y >= 0 && rect.XMax <= width && rect.YMax <= height, $"{path} at {rect} is off the {width}x{height} screen");
                    // Screen rectangles count y from the bottom and image rows from the top, hence
                    // the flip: in a 720-high window a centre at y = 700 is read from row 19.
                    var c = GetImageColor(image, (int)rect.Center.X, height - 1 - (int)rect.Center.Y);
                    // The channels are bytes here, so the sum goes up to 765 and 150 means an
                    // average of 50.
                    Assert.True(c.R + c.G + c.B > 150, $"{path} draws nothing bright at its centre ({c.R},{c.G},{c.B})");
                }
            }
            finally
            {
                UnloadImage(image);
            }
        }
        finally
        {
            // This also runs after a failed assertion, so set FISHSHORE_SHOTS to keep the picture
            // of a failing case.
            if (Environment.GetEnvironmentVariable("FISHSHORE_SHOTS") == null) File.Delete(file);
        }
    }

    [WindowTheory]
    [InlineData("Pops_level_up", "Text_title")]
    [InlineData("Pops_upgrade", "Text_title")]
    [InlineData("Pops_options", "bg/Text_title")]
    [InlineData("Pops_rank", "TC_Layout/bg_mid/Text_midtitle")]
    [InlineData("Pops_collection", "Text_title")]
    [InlineData("Pops_parts", "bg/Text_percent")]
    [InlineData("Pops_double_money", "bg/Text_tltle")]
    [InlineData("Pops_daily_task", "Text_title")]
    public void A_panel_opened_over_the_HUD_shows_its_title_on_its_frame(string panel, string title)
    {
        // The panel name is part of the file name, so the cases do not overwrite each other's
        // pictures.
        var file = Shot($"hud-{panel}.png");
        var world = new World();
        var hud = HudOnScreen(world);
        var root = hud.Find(panel)!;
        root.GameObject.SetActive(true);
        var text = root.Find(title)!.GetComponent<Text>()!;
        text.Value = "Level Up 升级";
        var options = new WindowOptions { FixedStep = 1.0 / 60.0, ScreenshotFile = file, ScreenshotFrame = 5 };
        try
        {
            Assert.Equal(0, new RaylibHost(world, options).Run(new RunLimits(Frames: 5)));
            var rect = RectTransformUtility.ScreenRect(text.RectTransform, null)!.Value;
            // The options above name no size, so the 720 here has to agree with the default window
            // height.
            Assert.True(rect.X >= 0 && rect.YMax <= 720, $"{panel} title at {rect} is off screen");
        }
        finally
        {
            if (Environment.GetEnvironmentVariable("FISHSHORE_SHOTS") == null) File.Delete(file);
        }
    }

    [WindowTheory]
    [InlineData(1, 0, "1000", "0/4")]
    [InlineData(8, 1, "450", "2/4")]
    [InlineData(12, 2, "100", "5/5")]
    public void The_HUD_at_a_tutorial_step_shows_only_what_that_step_allows(int step, int level, string money, string pack)
    {
        var file = Shot($"hud-step{step}.png");
        var world = new World();
        var hud = HudOnScreen(world);
        // The game's own rule decides what is visible at this level and step. Each path it returns
        // must exist in the view, or the lookup fails on null.
        foreach (var (path, shown) in FishShore.Game.HudVisibility.Items(new FishShore.Game.HudFacts(level, step)))
            hud.Find(path)!.GameObject.SetActive(shown);
        hud.Find("T_Layout/image_money/Text_money")!.GetComponent<Text>()!.Value = money;
        hud.Find("T_Layout/ItemPack/Text_pnum")!.GetComponent<Text>()!.Value = pack;
        hud.Find("TL_Layout/image_lev/Text_lev")!.GetComponent<Text>()!.Value = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var options = new WindowOptions { FixedStep = 1.0 / 60.0, ScreenshotFile = file, ScreenshotFrame = 5 };
        try
        {
            Assert.Equal(0, new RaylibHost(world, options).Run(new RunLimits(Frames: 5)));
            Assert.False(hud.Find("T_Layout/image_gem")!.GameObject.ActiveSelf);
            // Of the three cases only the last, step 12 at level 2, expects the shop item. The gem
            // counter above must be hidden in all three.
            Assert.Equal(level >= 2, hud.Find("TL_Layout/ItemShop")!.GameObject.ActiveSelf);
        }
        finally
        {
            if (Environment.GetEnvironmentVariable("FISHSHORE_SHOTS") == null) File.Delete(file);
        }
    }

    /// <summary>The HUD under a screen canvas fitted as the game fits it: a 1440-wide reference column over the full height.</summary>
    internal static Transform HudOnScreen(World world)
    {
        // Registration comes before the load, so that the game's component types are known when
        // the view is built.
        TypeNames.RegisterAssembly(typeof(FishShore.Game.GuidePath).Assembly);
        new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        var canvas = UiObjects.Create<Canvas>("Canvas");
        var scaler = canvas.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = new Vector2(1440, 720);
        // A match of 0 takes the scale from the width alone: 1280 / 1440 is about 0.89 and 1920 /
        // 1440 about 1.33.
        scaler.MatchWidthOrHeight = 0f;
        var loader = new BundleLoader(Path.Combine(world.Services.App.FilesPath, "assetsresources"));
        var template = loader.Load<GameObject>("ui/view/view_main") ?? throw new InvalidOperationException("no view_main in the content");
        var view = EngineObject.Instantiate(template, canvas.Transform);
        var rect = (RectTransform)view.Transform;
        // Both x anchors sit at the middle, so SizeDelta.X is the full width of 1440. The y
        // anchors span the parent, so a SizeDelta.Y of 0 means exactly its height.
        rect.AnchorMin = new Vector2(0.5f, 0f);
        rect.AnchorMax = new Vector2(0.5f, 1f);
        rect.SizeDelta = new Vector2(1440, 0);
        rect.AnchoredPosition = Vector2.Zero;
        return view.Transform;
    }

    /// <summary>
    /// The dialog tests name their pictures through this too, so both sets end up in the same
    /// folder.
    /// </summary>
    internal static string Shot(string name)
        => Path.Combine(Environment.GetEnvironmentVariable("FISHSHORE_SHOTS") ?? Path.GetTempPath(), name);
}
