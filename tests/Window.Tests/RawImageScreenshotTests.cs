/*
 * Checks that a UI image shows a camera's render texture the right way up. A second camera draws a
 * box under a coloured sky into the texture, a RawImage on the canvas shows that texture, and the
 * host saves the tenth frame. The test then compares three pixels: sky near the image's top,
 * ground near its bottom and the main camera's black beside it.
 */
using System.Numerics;
using FishShore.Engine;
using FishShore.Engine.Raylib;
using FishShore.Engine.UI;
using static Raylib_cs.Raylib;

namespace FishShore.Window.Tests;

/// <summary>
/// Tests of one xUnit collection do not run in parallel with each other, which keeps their windows
/// apart.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class RawImageScreenshotTests
{
    /// <summary>
    /// Sky and Ground differ by 0.85 in red, far over the tolerance of 0.2, so a picture shown
    /// upside down fails at both ends.
    /// </summary>
    private static readonly Color Sky = new(0.95f, 0.45f, 0.75f);
    private static readonly Color Ground = new(0.1f, 0.3f, 0.9f);

    [WindowFact]
    public void A_raw_image_shows_what_a_camera_draws_into_its_render_texture_upright()
    {
        var file = Path.Combine(Path.GetTempPath(), $"fishshore-rawimage-{Guid.NewGuid():N}.png");
        var world = new World();
        new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>().BackgroundColor = Color.Black;

        // A camera looking at a wide box that fills the lower half of its picture, over a pink sky.
        var target = new RenderTexture(128, 128);
        var camera = new GameObject("Monitor Camera").AddComponent<Camera>();
        // A hundred units to the side, the box stays out of the main camera's view and reaches the
        // screen through the texture.
        camera.Transform.Position = new Vector3(100f, 0f, -10f);
        camera.BackgroundColor = Sky;
        camera.TargetTexture = target;
        var ground = new GameObject("Ground").AddComponent<MeshRenderer>();
        ground.Mesh = PrimitiveMesh.Box;
        ground.Color = Ground;
        // With its centre at -5 and a height of 10, the box has its top at y 0, level with the
        // camera, which puts the horizon in the middle of the picture.
        ground.Transform.Position = new Vector3(100f, -5f, 0f);
        ground.Transform.LocalScale = new Vector3(40f, 10f, 1f);

        var canvas = UiObjects.Create<Canvas>("Canvas");
        var image = UiObjects.Create<RawImage>("Monitor", canvas.Transform);
        image.RectTransform.SizeDelta = new Vector2(400f, 400f);
        image.Texture = target;

        var options = new WindowOptions { FixedStep = 1.0 / 60.0, ScreenshotFile = file, ScreenshotFrame = 10 };
        try
        {
            Assert.Equal(0, new RaylibHost(world, options).Run(new RunLimits(Frames: 10)));
            var shot = LoadImage(file);
            try
            {
                // Screen centre is (640, 360); the image spans 200 pixels each way.
                AssertNear(Sky, Pixel(shot, 640, 360 + 150), "top of the raw image");
                AssertNear(Ground, Pixel(shot, 640, 360 - 150), "bottom of the raw image");
                // 300 pixels from the centre is past the image's half width of 200, so the main
                // camera's background must show.
                AssertNear(Color.Black, Pixel(shot, 640 + 300, 360), "outside the raw image");
            }
            finally
            {
                UnloadImage(shot);
            }
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>The pixel at (x, y) from the bottom left.</summary>
    private static Color Pixel(Raylib_cs.Image image, int x, int y)
    {
        var c = GetImageColor(image, x, image.Height - 1 - y);
        return Color.FromBytes(c.R, c.G, c.B, c.A);
    }

    /// <summary>
    /// Compares by the largest difference in red, green or blue and ignores alpha. Sky against
    /// Ground gives 0.85, 0.15 and 0.15, so the distance is 0.85.
    /// </summary>
    private static void AssertNear(Color expected, Color actual, string what)
    {
        var d = MathF.Max(MathF.Abs(expected.R - actual.R), MathF.Max(MathF.Abs(expected.G - actual.G), MathF.Abs(expected.B - actual.B)));
        Assert.True(d <= 0.2f, $"{what}: expected about {expected}, found {actual}");
    }
}
