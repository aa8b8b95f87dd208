/*
 * Renders the demo panel in a real window, saves a screenshot and counts dark pixels inside the
 * rectangles of two texts to tell real Chinese glyphs from fallback marks. The objects stay alive
 * after the host has run, so their layout says where to look in the saved image.
 */
using FishShore.Desktop;
using FishShore.Engine;
using FishShore.Engine.Raylib;
using FishShore.Engine.UI;
using static Raylib_cs.Raylib;

namespace FishShore.Window.Tests;

/// <summary>
/// Tests of one xUnit collection run one after another, which matters because raylib allows one
/// window per process.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class DemoPanelScreenshotTests
{
    [WindowFact]
    public void The_demo_panel_draws_its_Chinese_text_with_real_glyphs()
    {
        var file = Path.Combine(Path.GetTempPath(), $"fishshore-ui-{Guid.NewGuid():N}.png");
        var world = new World();
        new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        Assert.NotNull(DemoScene.LoadView(world));
        // The screenshot is taken at frame 20, which is also the last frame of the run below, so
        // the two numbers must change together.
        var options = new WindowOptions { FixedStep = 1.0 / 60.0, ScreenshotFile = file, ScreenshotFrame = 20 };
        try
        {
            Assert.Equal(0, new RaylibHost(world, options).Run(new RunLimits(Frames: 20)));
            var chinese = GameObject.Find("DemoCanvas/Panel/Chinese")!.GetComponent<Text>()!;
            var english = GameObject.Find("DemoCanvas/Panel/Title")!.GetComponent<Text>()!;
            var image = LoadImage(file);
            try
            {
                Assert.Equal(1280, image.Width);
                // Dark ink on the light panel: each CJK glyph has far more strokes than a fallback "?" would.
                var perChinese = Ink(image, chinese) / (float)chinese.Value.Length;
                // Spaces carry no ink and would pull the Latin average down, so they are left out
                // of the count.
                var perLatin = Ink(image, english) / (float)english.Value.Replace(" ", "").Length;
                Assert.True(perChinese > 80, $"only {perChinese:0} ink pixels per Chinese character");
                Assert.True(perChinese > perLatin * 1.3f, $"Chinese {perChinese:0} vs Latin {perLatin:0} ink pixels per character");
            }
            finally
            {
                UnloadImage(image);
            }
        }
        finally
        {
            File.Delete(file);
        }
    }

    private static int Ink(Raylib_cs.Image image, Text text)
    {
        // A null camera gives the rectangle in screen pixels, with y growing upwards.
        var rect = RectTransformUtility.ScreenRect(text.RectTransform, null)!.Value;
        var ink = 0;
        for (var y = (int)rect.Y; y < (int)rect.YMax; y++)
        {
            for (var x = (int)rect.X; x < (int)rect.XMax; x++)
            {
                // Image rows count from the top, so y is flipped: y = 0 reads the last row, 719 in
                // an image 720 high.
                var c = GetImageColor(image, x, image.Height - 1 - y);
                // Ink is a pixel whose channels average below 128: (100, 100, 100) sums to 300 and
                // counts, (200, 200, 200) sums to 600 and does not.
                if (c.R + c.G + c.B < 3 * 128) ink++;
            }
        }
        return ink;
    }
}
