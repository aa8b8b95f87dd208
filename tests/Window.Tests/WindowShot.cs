using FishShore.Engine;
using FishShore.Engine.Raylib;
using static Raylib_cs.Raylib;

namespace FishShore.Window.Tests;

/// <summary>Runs a world in the window for a few frames and reads pixels of the last one, or of frame <c>shown</c> (from the bottom left).</summary>
internal sealed class WindowShot
{
    private readonly Raylib_cs.Image image;

    private WindowShot(Raylib_cs.Image image) => this.image = image;

    public static void Run(World world, Action<WindowShot> check, int frames = 5, WindowOptions? options = null, int? shown = null)
    {
        var file = Path.Combine(Path.GetTempPath(), $"fishshore-shot-{Guid.NewGuid():N}.png");
        options = (options ?? new WindowOptions()) with { FixedStep = 1.0 / 60.0, ScreenshotFile = file, ScreenshotFrame = shown ?? frames };
        try
        {
            Assert.Equal(0, new RaylibHost(world, options).Run(new RunLimits(Frames: frames)));
            var image = LoadImage(file);
            try
            {
                check(new WindowShot(image));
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

    public int Width => image.Width;

    /// <summary>Writes the frame to a PNG for looking at.</summary>
    public void Save(string path) => ExportImage(image, path);

    public int Height => image.Height;

    public Color Pixel(int x, int y)
    {
        var c = GetImageColor(image, x, image.Height - 1 - y);
        return Color.FromBytes(c.R, c.G, c.B, c.A);
    }

    /// <summary>Fails unless the pixel is within 0.1 of the colour in every channel.</summary>
    public void AssertNear(int x, int y, Color expected, string what, float tolerance = 0.1f)
    {
        var actual = Pixel(x, y);
        var d = MathF.Max(MathF.Abs(expected.R - actual.R), MathF.Max(MathF.Abs(expected.G - actual.G), MathF.Abs(expected.B - actual.B)));
        Assert.True(d <= tolerance, $"{what} at ({x}, {y}): expected about {expected}, found {actual}");
    }
}
