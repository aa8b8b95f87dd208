/*
 * Runs the desktop program with a screenshot, then loads the same scene a second time without a
 * window, only to project known world points to screen pixels. The colours at those pixels show
 * whether the figure is drawn and whether the monitor's render texture is the right way up. Both
 * scenes must use the same camera and a 1280 x 720 picture, or the projected points would miss
 * their targets.
 */
using System.Numerics;
using FishShore.Demo;
using FishShore.Desktop;
using FishShore.Engine;
using static Raylib_cs.Raylib;

namespace FishShore.Window.Tests;

[Collection(WindowCollection.Name)]
public class DemoScreenshotTests
{
    private const int Frames = 60;

    [WindowFact]
    public void The_demo_shows_the_figure_and_the_render_texture_of_the_second_camera()
    {
        var file = Path.Combine(Path.GetTempPath(), $"fishshore-demo-{Environment.ProcessId}.png");
        // The run gets no input, so the figure should still stand at its start, where the second
        // scene places it.
        var code = DesktopApp.Run(["--frames", Frames.ToString(), "--fixed-dt", "0.0166667", "--screenshot", file]);
        Assert.Equal(0, code);

        // The same scene, headless, tells where things stand on the 1280 x 720 screen.
        var world = new World();
        Assert.True(DemoScene.Load(world));
        var camera = Camera.Main!;
        var shirt = camera.WorldToScreenPoint(DemoLayout.FigureStart + new Vector3(0f, 1.1f, 0f));
        // The two points lie 0.8 above and below the monitor's centre, so a flipped picture would
        // swap what they show.
        var monitorTop = camera.WorldToScreenPoint(DemoLayout.MonitorAt + new Vector3(0f, 0.8f, 0f));
        var monitorBottom = camera.WorldToScreenPoint(DemoLayout.MonitorAt - new Vector3(0f, 0.8f, 0f));

        var image = LoadImage(file);
        try
        {
            Assert.Equal((1280, 720), (image.Width, image.Height));
            AssertNear(DemoLayout.Shirt, Pixel(image, shirt), 0.3f, "figure's shirt");
            // The second camera's pink sky fills the top of its picture, sea and buoy the bottom: upright, not flipped.
            AssertNear(DemoLayout.MonitorSky, Pixel(image, monitorTop), 0.12f, "top of the monitor");
            var bottom = Pixel(image, monitorBottom);
            // One clear difference in green or blue is enough; red is not compared. This check
            // catches a picture that is sky from top to bottom, which the check of the top alone
            // would pass.
            Assert.True(MathF.Abs(bottom.G - DemoLayout.MonitorSky.G) > 0.1f || MathF.Abs(bottom.B - DemoLayout.MonitorSky.B) > 0.1f,
                $"bottom of the monitor should not show the sky, found {bottom}");
        }
        finally
        {
            UnloadImage(image);
            File.Delete(file);
        }
    }

    private static Color Pixel(Raylib_cs.Image image, Vector3 screen)
    {
        // Screen y grows upwards and image rows downwards, so screen y 0 reads row 719 of 720.
        var c = GetImageColor(image, (int)screen.X, image.Height - 1 - (int)screen.Y);
        return Color.FromBytes(c.R, c.G, c.B, c.A);
    }

    private static void AssertNear(Color expected, Color actual, float tolerance, string what)
    {
        // The distance is the largest difference in a single channel, with alpha left out:
        // differences of 0.05, 0.2 and 0.1 give 0.2, which passes at 0.3 and fails at 0.12.
        var d = MathF.Max(MathF.Abs(expected.R - actual.R), MathF.Max(MathF.Abs(expected.G - actual.G), MathF.Abs(expected.B - actual.B)));
        Assert.True(d <= tolerance, $"{what}: expected about {expected}, found {actual}");
    }
}
