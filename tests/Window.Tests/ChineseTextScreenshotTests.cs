/*
 * Draws a panel with one English and one Chinese line, then counts dark pixels inside each line's
 * rectangle in the screenshot. Real Chinese glyphs need more ink per character than Latin letters,
 * while a fallback mark would not, so the ratio shows whether the font lookup worked. The test
 * runs once with the default font and once with a Latin-only font placed ahead of the usual
 * candidates.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.Raylib;
using FishShore.Engine.UI;
using static Raylib_cs.Raylib;

namespace FishShore.Window.Tests;

[Collection(WindowCollection.Name)]
public sealed class ChineseTextScreenshotTests
{
    /// <summary>A Latin-only font chosen first: the Chinese line must come from the next installed font, not draw as boxes.</summary>
    private const string LatinOnly = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_panel_draws_its_Chinese_text_with_real_glyphs(bool latinFontFirst)
    {
        var file = Path.Combine(Path.GetTempPath(), $"fishshore-ui-{Guid.NewGuid():N}.png");
        var world = new World();
        new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        Panel(latinFontFirst ? FontSettings.Load([(LatinOnly, 0), .. FontSettings.Candidates]) : null);
        var options = new WindowOptions { FixedStep = 1.0 / 60.0, ScreenshotFile = file, ScreenshotFrame = 20 };
        try
        {
            Assert.Equal(0, new RaylibHost(world, options).Run(new RunLimits(Frames: 20)));
            var chinese = GameObject.Find("Canvas/Panel/Chinese")!.GetComponent<Text>()!;
            var english = GameObject.Find("Canvas/Panel/Title")!.GetComponent<Text>()!;
            var image = LoadImage(file);
            try
            {
                // The width equals the canvas's reference width, so text rectangles and image
                // pixels share one scale.
                Assert.Equal(1280, image.Width);
                // Dark ink on the light panel: each CJK glyph has far more strokes than a fallback "?" would.
                var perChinese = Ink(image, chinese) / (float)chinese.Value.Length;
                // Spaces leave no ink and would lower the average; without its space the title has
                // 15 characters, as many as the Chinese line.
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

    /// <summary>A light panel with an English title and a Chinese line in dark ink.</summary>
    private static void Panel(Font? font)
    {
        var canvas = UiObjects.Create<Canvas>("Canvas");
        canvas.AddComponent<CanvasScaler>().ReferenceResolution = new Vector2(1280, 720);
        var panel = UiObjects.Create<Image>("Panel", canvas.Transform);
        panel.Color = new Color(0.97f, 0.97f, 0.95f);
        panel.RectTransform.SizeDelta = new Vector2(700, 300);
        Line(panel.RectTransform, "Title", "FishShore market", 60, font);
        Line(panel.RectTransform, "Chinese", "欢迎来到渔港！今天的鱼很新鲜。", -40, font);
    }

    private static void Line(RectTransform panel, string name, string value, float y, Font? font)
    {
        var text = UiObjects.Create<Text>(name, panel);
        // With null the text keeps the font it was created with, which is the case without the
        // Latin font.
        if (font != null) text.Font = font;
        text.Value = value;
        text.FontSize = 30;
        text.Color = new Color(0.1f, 0.18f, 0.3f);
        text.Alignment = TextAnchor.MiddleCenter;
        text.RectTransform.SizeDelta = new Vector2(640, 48);
        // The boxes are 48 high, so offsets 60 and -40 span 36 to 84 and -64 to -16: neither
        // line's ink is counted for the other.
        text.RectTransform.AnchoredPosition = new Vector2(0, y);
    }

    private static int Ink(Raylib_cs.Image image, Text text)
    {
        var rect = RectTransformUtility.ScreenRect(text.RectTransform, null)!.Value;
        var ink = 0;
        for (var y = (int)rect.Y; y < (int)rect.YMax; y++)
        {
            for (var x = (int)rect.X; x < (int)rect.XMax; x++)
            {
                // The rectangle's y grows upwards but image rows count from the top, so y = 0
                // reads row 719 of a 720-row picture.
                var c = GetImageColor(image, x, image.Height - 1 - y);
                // Counts a pixel whose channels average below 128. The panel sums to about 737 and
                // the text colour to about 148, so the limit of 384 also takes in the darker part
                // of smoothed edges.
                if (c.R + c.G + c.B < 3 * 128) ink++;
            }
        }
        return ink;
    }
}
