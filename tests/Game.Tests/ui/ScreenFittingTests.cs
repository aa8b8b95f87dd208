/*
 * Builds a canvas with one object for each fitting component and checks the sizes they take at
 * screens of many shapes. Screen sets the size the app reports, Build creates the objects and runs
 * a frame so that they fit themselves, and the tests read the transforms it returns. To test a
 * later change of size, Screen is called again and more frames are stepped.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.UI;

namespace FishShore.Game.Tests.UI;

/// <summary>The root canvas's reference resolution and the fitted backgrounds, strips and sheets at screens of every shape.</summary>
public sealed class ScreenFittingTests : IDisposable
{
    private readonly World world;
    private readonly HeadlessHost host;

    public ScreenFittingTests()
    {
        world = new World();
        host = new HeadlessHost(world) { RecordDraws = false };
    }

    public void Dispose()
    {
        // Copies the roots first, because destroying them changes the collection being walked.
        foreach (var root in world.Roots.ToArray()) EngineObject.DestroyImmediate(root);
    }

    private void Screen(int width, int height)
    {
        world.Services.App.ScreenWidth = width;
        world.Services.App.ScreenHeight = height;
    }

    private (CanvasScaler Scaler, RectTransform Bg, RectTransform Strip, RectTransform Sheet, RectTransform View) Build()
    {
        var canvas = UiObjects.Create<Canvas>("Canvas");
        var scaler = canvas.AddComponent<CanvasScaler>();
        scaler.UiScaleMode = ScaleMode.ScaleWithScreenSize;
        canvas.AddComponent<autocanvas>();
        var bg = UiObjects.Create<Image>("Background", canvas.Transform);
        bg.AddComponent<AutoScaleBG>();
        var strip = UiObjects.Create("Strip", canvas.Transform);
        strip.GameObject.AddComponent<autoscale>();
        var sheet = UiObjects.Create("Sheet", canvas.Transform);
        sheet.GameObject.AddComponent<AutoScaleView>();
        // Has the same component as the sheet and differs from it only in name.
        var view = UiObjects.Create("view_shop", canvas.Transform);
        view.GameObject.AddComponent<AutoScaleView>();
        host.StepFrame();
        return (scaler, bg.RectTransform, strip, sheet, view);
    }

    /// <summary>
    /// In landscape the reference is 720 high and as wide as the screen's shape asks, but at least
    /// 1440: 2400 by 1080 gives 1600, while 1920 by 1080 would give 1280 and is raised. Both
    /// portrait rows use 720 by 1440 and match the height instead of the width.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1440, 720, 0f, 1620, 810)]
    [InlineData(1280, 720, 1440, 720, 0f, 1620, 810)]
    [InlineData(1440, 720, 1440, 720, 0f, 1440, 720)]
    [InlineData(2400, 1080, 1600, 720, 0f, 1600, 720)]
    [InlineData(1000, 1000, 1440, 720, 0f, 2880, 1440)]
    [InlineData(1080, 1920, 720, 1440, 1f, 810, 1620)]
    [InlineData(1080, 2400, 720, 1440, 1f, 720, 1440)]
    [InlineData(3440, 1440, 1720, 720, 0f, 1720, 720)]
    public void The_reference_and_the_background_follow_the_screen(int width, int height, float refW, float refH, float match, float bgW, float bgH)
    {
        Screen(width, height);
        var (scaler, bg, _, _, _) = Build();
        Assert.Equal(refW, scaler.ReferenceResolution.X, 0.01f);
        Assert.Equal(refH, scaler.ReferenceResolution.Y, 0.01f);
        Assert.Equal(match, scaler.MatchWidthOrHeight);
        // The background has to cover the canvas. At 1920 by 1080, matching the width of 1440
        // makes the canvas 810 high, so the 2:1 picture grows to 1620 by 810.
        Assert.Equal(new Vector2(bgW, bgH), bg.SizeDelta);
        Assert.Equal(new Vector2(0.5f, 0.5f), bg.AnchorMin);
        Assert.Equal(new Vector2(0.5f, 0.5f), bg.Pivot);
    }

    [Theory]
    [InlineData(1080, 2400, 1370f)]
    [InlineData(1080, 2160, 1440f)]
    public void Portrait_strips_span_the_width(int width, int height, float stripHeight)
    {
        Screen(width, height);
        var (_, _, strip, _, view) = Build();
        // A width of zero is an offset from the stretched anchors, so the strip is exactly as wide
        // as its parent.
        Assert.Equal(new Vector2(0f, stripHeight), strip.SizeDelta);
        Assert.Equal(new Vector2(1f, 0.5f), strip.AnchorMax);
        Assert.Equal(new Vector2(0f, 1440f), view.SizeDelta);
    }

    [Fact]
    public void A_sheet_at_two_to_one_is_a_centred_tall_page_and_strips_take_the_reference_width()
    {
        Screen(1440, 720);
        var (_, _, strip, sheet, _) = Build();
        Assert.Equal(new Vector2(2880, 5760), sheet.SizeDelta);
        Assert.Equal(new Vector2(1440, 0), strip.SizeDelta);
    }

    [Fact]
    public void Turning_the_screen_refits_everything_within_a_tenth_of_a_second()
    {
        Screen(1920, 1080);
        var (scaler, bg, _, _, _) = Build();
        Screen(1080, 1920);
        // Setting the size refits nothing by itself; the components notice it as frames run, and
        // eight must be enough.
        host.StepFrames(8);
        Assert.Equal(new Vector2(720, 1440), scaler.ReferenceResolution);
        Assert.Equal(new Vector2(810, 1620), bg.SizeDelta);
        Assert.Equal(1080f / 1920f, autocanvas.Ins!.GetNowRate(), 4);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1280, 0)]
    [InlineData(0, 720)]
    public void A_window_without_area_leaves_the_fit_as_it_was(int width, int height)
    {
        Screen(1920, 1080);
        var (scaler, bg, _, _, _) = Build();
        Screen(width, height);
        // Runs longer than the eight frames that suffice for a refit above, so unchanged sizes
        // mean that the empty window was ignored, not that it was yet to be noticed.
        host.StepFrames(10);
        Assert.Equal(new Vector2(1440, 720), scaler.ReferenceResolution);
        Assert.Equal(new Vector2(1620, 810), bg.SizeDelta);
        // Guards against a division by the zero width or height reaching the layout as infinity or
        // NaN.
        Assert.True(float.IsFinite(bg.Rect.Width));
    }
}
